"""Writes the kitchen side of the front row: the wall pictures, their
overlays and the walls' scene files.

    tools/art/build-all front_kitchen         # write everything
    tools/art/run front_kitchen.build --lamps # print the lamp and item rectangles
"""

import sys

from common import paths

from . import cooker
from . import farviews
from . import counter
from . import fridge
from .canvas import Picture
from .layout import BOARDQ, BOURU, KAGAMIQ, OBUN, REIZOUKO, SUIDO, hotspot, to_wall
from .uses import USE_OVERLAYS
from .walls import OVERLAYS, WALLS, ingredients_box, paints_box, pencil_box


def _rect(r):
    return "[" + ", ".join(str(int(round(v))) for v in r) + "]"


def _hotspot_yaml(wall, h, indent):
    pad = " " * indent
    return [
        f"{pad}- name: Hotspot.{wall}.{h.closeup}   # {h.says}",
        f"{pad}  rect: {_rect(h.rect)}",
        f"{pad}  button: [Move.PushButton{h.closeup}]",
    ]


def scene_yaml(wall):
    lines = [paths.written_by(__file__) + f"# {wall.says}", "objects:",
             f"  - name: Wall.{wall.name}",
             "    parent: panelWalls",
             f"    rect: [{wall.x}, 0, 1500, 2500]",
             f"    picture: {wall.picture}"]
    if wall.hotspots or wall.after:
        lines.append("    children:")
    for h in wall.hotspots:
        lines += _hotspot_yaml(wall.name, h, 6)
    for a in wall.after:
        lines += [f"      - name: {a.name}   # {a.says}",
                  "        shown: false",
                  f"        picture: {a.picture}"]
        if a.hotspots:
            lines.append("        children:")
            for h in a.hotspots:
                lines += _hotspot_yaml(wall.name, h, 10)
    return "\n".join(lines) + "\n"


def _draw(draw):
    pic = Picture()
    draw(pic)
    return pic


def build():
    for wall in WALLS:
        _draw(wall.draw).save(paths.assets("pictures", wall.picture))
        for a in wall.after:
            _draw(a.draw).save(paths.assets("pictures", a.picture))
        paths.write(paths.assets("scenes", "House", "walls", "front", f"{wall.name}.yaml"), scene_yaml(wall))
    for name, draw in {**OVERLAYS, **USE_OVERLAYS}.items():
        _draw(draw).save(paths.assets("pictures", "walls", "front", name))
    for name, (crop, draw) in farviews.FAR_VIEWS.items():
        farviews.picture(crop, draw).save(paths.assets("pictures", "walls", "front", name))


def _square(place, centre, size):
    cx, cy = centre
    return to_wall(place, (cx - size / 2, cy - size / 2, size, size))


def lamps():
    """The rectangles (wall units) where the lamps and buttons go, and the items."""
    out = []
    out.append(("Reizouko: DenQ lamps 1-8 (row by row, left then right)",
                [(n, _square(REIZOUKO, c, fridge.DENQ_LAMP)) for n, c in fridge.denq_sockets().items()]))
    out.append(("Obun: DoorQ lamps 1-4 (row by row)",
                [(n, _square(OBUN, c, cooker.DOORQ_SOCKET)) for n, c in cooker.doorq_sockets().items()]))
    out.append(("BoardQ: keypad buttons (digit)",
                [(d, _square(BOARDQ, c, counter.KEY_SOCKET)) for d, c in sorted(counter.keypad_sockets().items())]))
    out.append(("KagamiQ: lamps 1-9 (row by row) and their frame colours",
                [(f"{n} {counter.MIRROR_COLOUR_NAMES[n - 1]}", _square(KAGAMIQ, c, counter.MIRROR_SOCKET))
                 for n, c in counter.mirror_sockets().items()]))
    out.append(("Items", [("Zai on Reizouko (door pocket, in DenQ.Op)", to_wall(REIZOUKO, ingredients_box())),
                          ("Em on BoardQ (in the opened drawer)", to_wall(BOARDQ, pencil_box())),
                          ("Eno on KagamiQ (in the opened drawer)", to_wall(KAGAMIQ, paints_box()))]))
    ox, oy, ow, oh = cooker.OVEN_DOOR
    out.append(("Targets", [("Suido: the tap and the sink", hotspot(SUIDO, (80, -375, 400, 375))),
                            ("Bouru: the bowl", hotspot(BOURU, (605, -215, 310, 215))),
                            ("Obun: inside the opened oven", hotspot(OBUN, (ox + 28, oy + 26, ow - 56, oh - 70), 0))]))
    out.append(("Far views (each picture's rectangle on its wall)", list(farviews.rects().items())))
    for title, rows in out:
        print(title)
        for k, r in rows:
            print(f"  {k}: {_rect(r)}")


def main(args=()):
    if "--lamps" in args:
        lamps()
    else:
        build()


if __name__ == "__main__":
    main(sys.argv[1:])
