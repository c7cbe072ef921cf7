"""Prints where the clickable things are drawn on each back-row wall, in wall units, so the scene's hotspot
and lamp rectangles can be checked against the pictures: tools/art/run back.geometry
"""

from . import computer as pc
from . import strip as st
from . import wall_back
from . import wall_board
from . import wall_cable
from . import wall_caster
from . import wall_chair
from . import wall_consent
from . import wall_hammer
from . import wall_itonoko
from . import wall_kinko
from . import wall_kougu
from . import wall_leafdoor
from . import wall_rofuto
from . import workshop as ws


def r(box, margin=0):
    x, y, w, h = box
    return [round(x - margin), round(y - margin), round(w + 2 * margin), round(h + 2 * margin)]


def rows():
    yield "Back: leaf door", r(wall_back.door_box(), 20)
    yield "Back: workbench corner", r(wall_back.shop_box(), 20)
    yield "LeafDoor: doorway (after the cut)", r(wall_leafdoor.doorway_box(), 20)
    yield "Rofuto: bookshelf", r(wall_rofuto.shelf_box(), 20)
    yield "Rofuto: monitor", r(wall_rofuto.monitor_box(), 20)
    yield "Rofuto: chair", r(wall_rofuto.chair_box(), 20)
    yield "Rofuto: power strip", r(wall_rofuto.strip_box(), 20)
    yield "Board: keyboard", r(wall_board.key_box(), 20)
    yield "Board: screen", r(wall_board.screen_box())
    yield "Cable: power strip", r(st.BODY, 20)
    yield "Cable: wall socket", r(st.WALL_SOCKET, 20)
    for i, box in enumerate(st.lamp_boxes()):
        yield f"Cable: lamp {i + 1} ({['red', 'blue', 'green', 'yellow', 'purple', 'black', 'white'][i]})", r(box)
    yield "Consent: socket", r(wall_consent.socket_box(), 20)
    yield "Chair: base and casters", r(wall_chair.base_box(), 20)
    yield "Caster: casters", r(wall_caster.casters_box(), 20)
    for name, box in (("safe", ws.safe_box()), ("jigsaw", ws.saw_box()), ("hammer", ws.hammer_box())):
        yield f"Kougu: {name}", r(wall_kougu.wall_box(box), 20)
    for i, box in enumerate(wall_kinko.lamp_rects()):
        yield f"Kinko: lamp {i + 1}", list(box)
    yield "Itonoko: jigsaw", r(wall_itonoko.saw_box(), 20)
    yield "Hammer: hammer and chain", r(wall_hammer.hammer_box(), 20)
    yield "Hammer: bench spot under it", r(wall_hammer.spot_box(), 20)


if __name__ == "__main__":
    for name, box in rows():
        print(f"{name:38s} {box}")
