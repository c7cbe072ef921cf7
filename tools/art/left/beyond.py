"""The little room beyond the train: its back wall and floor, the white door and the box."""

from common.palette import WOOD_MID, darken, lighten

from . import box
from . import items
from . import whitedoor
from .palette import NOOK
from .room import floor_boards
from .svgkit import CLICKABLE, SCENERY

FLOOR_Y = 2020
CABLE = (190, 566, 0.42)          # in the white door's units, hanging on its hook


def back_wall(pen, floor_y=FLOOR_Y):
    parts = [pen.rect(0, 0, 1500, floor_y, NOOK, sw=0),
             pen.rect(0, 0, 1500, 120, darken(NOOK, 0.08), sw=0),
             pen.line(0, 120, 1500, 120, sw=SCENERY)]
    if floor_y < 2500:
        parts.append(pen.rect(0, floor_y - 50, 1500, 50, darken(WOOD_MID, 0.1), sw=SCENERY))
    return parts


def floor(pen, top=FLOOR_Y, vy=1300):
    return floor_boards(pen, 0, 1500, top, 2500, vx=750, vy=vy, pitch=120, variant=19, colour=darken("#b7834f", 0.1))


def cable(pen):
    x, y, s = CABLE
    return items.cable_coil(pen.at(x, y, s), 0, 0)


def door(doc, pen, opened=False, with_cable=True, sw=CLICKABLE):
    if not opened:
        return whitedoor.white_door(doc, pen, sw=sw)
    parts = whitedoor.opened_door(doc, pen, sw=sw)
    if with_cable:
        parts.append(cable(pen))
    return parts


def cable_region(pen, margin=30):
    x, y, s = CABLE
    return (x - 320 * s - margin, y - 130 * s - margin, 640 * s + 2 * margin, 390 * s + 2 * margin)


def wall_lamp(pen, x, y):
    return [pen.rect(x - 14, y, 28, 60, darken(WOOD_MID), sw=SCENERY, rx=6),
            pen.path(f"M {x - 80} {y + 150} L {x - 40} {y + 40} L {x + 40} {y + 40} L {x + 80} {y + 150} Z", "#f6e7bf", sw=SCENERY),
            pen.poly([(x - 80, y + 150), (x + 80, y + 150), (x + 240, y + 600), (x - 240, y + 600)], "#fff6d8", sw=0, opacity=0.25)]
