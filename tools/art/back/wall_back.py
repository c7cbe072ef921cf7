"""The back main wall: the overgrown door up to the loft on the left, the workbench corner on the right."""

from . import leafdoor as ld
from . import workshop as ws
from .decor import pendant, plant_shelf
from .overlay import cut
from .room import main_frame
from .svgkit import Ink, aside, doc, g

DOOR_S = 0.8
DOOR_AT = (150, 2045 - ld.H * DOOR_S)
# small enough, and far enough left, that the hammer on its chain hangs clear of the arrow at the wall's right
SHOP_K = 0.48
SHOP_AT = (680, 2080 - ws.FLOOR_Y * SHOP_K)


def door_box():
    return (DOOR_AT[0], DOOR_AT[1], ld.W * DOOR_S, ld.H * DOOR_S)


def shop_box():
    return (SHOP_AT[0], SHOP_AT[1], ws.W * SHOP_K, ws.FLOOR_Y * SHOP_K)


def scene(state=frozenset(), with_door=True):
    """The whole wall; `with_door` False leaves out the leafy door, for changes far from it."""
    ink = Ink(DOOR_S, True)
    door = ld.cleared_door(ink) if "branches_cut" in state else ld.overgrown_door(ink)
    return (main_frame()
            + pendant(690, 180, 560)
            + plant_shelf(960, 760)
            + ws.placed(SHOP_K, *SHOP_AT, state=frozenset(s for s in state if s != "branches_cut"))
            + (g(door, *DOOR_AT, DOOR_S) if with_door else ""))


def hammer_region():
    return ws.local_box_to_wall(ws.hammer_box(), SHOP_K, *SHOP_AT, margin=14)


def pictures():
    x, y, w, h = door_box()
    return {
        "back.svg": doc(scene()),
        # the branches cut: the door stands open onto the loft stair, the cut boughs heaped beside it
        "back-BackL.svg": cut(scene({"branches_cut"}), [(0, y - 140, x + w + 300, h + 240)]),
        # the hammer taken down from the pegboard: only the sheared chain still hangs there
        "back-BackKan.svg": cut(scene({"hammer_gone"}, with_door=False), [hammer_region()]),
        # the bench under the hammer, small: the wood and nails, the bucket, the bucket gone
        **{f"back-{name}.svg": aside(lambda state=state: cut(scene({state}, with_door=False),
                                                             [ws.spot_region(SHOP_K, *SHOP_AT)]))
           for name, state in (("OkeOn", "oke_on"), ("OkeKOp", "bucket"), ("OkeKL", "bucket_gone"))},
    }


def safe_ajar():
    """The safe's lock given way: its door stands ajar on the bench, as the bench's close-up shows it."""
    return cut(scene({"safe_open"}, with_door=False), [ws.local_box_to_wall(ws.safe_box(), SHOP_K, *SHOP_AT, margin=8)])
