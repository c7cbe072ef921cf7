"""Genkan: the entrance hall seen from the kitchen doorway: the corner with the old man and the pigeon, the front door."""
import math

from .kit import *
from . import hall
from .door import placed_door, door_frame, DOOR_W, DOOR_H
from .oldman import old_man, old_man_bench
from .corner import corner, flown
from .outside import through_door, plane_only, PLANE_PATCH

FLOOR_Y = 1850
DOOR_X, DOOR_WIDTH = 660, 440
DOOR_S = DOOR_WIDTH / DOOR_W
DOOR_Y = FLOOR_Y - DOOR_H * DOOR_S
CORNER_X, CORNER_S = 470, 0.4


def base(with_pigeon=True):
    b = hall.wall(0, FLOOR_Y) + hall.ceiling(150)
    b += hall.pendant(880, 164, 420)
    b += hall.picture_frame(200, 760, 300, 240)
    # coat hook with the old man's umbrella
    b += [rect(1300, 760, 140, 30, WOOD_DARK, LINE, 8), circle(1335, 800, 10, METAL, LINE), circle(1405, 800, 10, METAL, LINE),
          path("M1330,806 C1300,900 1290,1000 1300,1080 L1370,1080 C1380,1000 1370,900 1340,806 Z", "#6b7fa0", LINE)]
    b += hall.skirting(FLOOR_Y - 40, 40)
    b += hall.tiles(FLOOR_Y, 2140)
    b += [rect(0, 2140, 1500, 70, WOOD_DARK, LINE), rect(0, 2140, 1500, 16, lighten(WOOD_DARK), 0)]
    b += hall.boards(2210)
    # the door and its frame
    b += door_frame(DOOR_X, DOOR_Y, DOOR_WIDTH, DOOR_H * DOOR_S, 40)
    b.append(placed_door(DOOR_X, DOOR_Y, DOOR_WIDTH, sw=LINE, plate_sw=LINE))
    b.append(rect(DOOR_X, DOOR_Y, DOOR_WIDTH, DOOR_H * DOOR_S, "none", BOLD))
    b += hall.shoe_cabinet(1290, 1510, 180, 330)
    # a pair of shoes on the tiles
    b += [path("M780,1960 C780,1920 880,1920 910,1950 L910,1975 L780,1975 Z", "#5a3d26", LINE),
          path("M930,1985 C930,1945 1030,1945 1060,1975 L1060,2000 L930,2000 Z", "#5a3d26", LINE)]
    # the corner: the old man on his bench, the pigeon on its platform to his right
    s = CORNER_S
    b.append(old_man_bench(262, FLOOR_Y - 460 * s, 480, s))
    b.append(old_man(262, FLOOR_Y - 460 * s, s))
    b += corner(CORNER_X, FLOOR_Y, s, with_pigeon)
    return b


def door_open():
    """GenKanK: the front door standing open onto the garden, the broken aeroplane on the grass."""
    h = DOOR_H * DOOR_S
    view = through_door()
    return [group(view, f"translate({DOOR_X},{DOOR_Y}) scale({DOOR_S})"),
            rect(DOOR_X, DOOR_Y, DOOR_WIDTH, h, "none", LINE)]


def plane_box():
    """The aeroplane's patch of garden through the door, in whole hall units: (x, y, w, h)."""
    px, py, pw, ph = PLANE_PATCH
    x0, y0 = math.floor(DOOR_X + px * DOOR_S), math.floor(DOOR_Y + py * DOOR_S)
    return (x0, y0, math.ceil(DOOR_X + (px + pw) * DOOR_S) - x0, math.ceil(DOOR_Y + (py + ph) * DOOR_S) - y0)


def plane_mended():
    """GHiko seen from the hall: the aeroplane through the open door, mended."""
    return [group(plane_only(True), f"translate({DOOR_X},{DOOR_Y}) scale({DOOR_S})")]


def door_box():
    """The front door's rectangle with a margin for its outline, in whole wall units: (x, y, w, h)."""
    x0, y0 = math.floor(DOOR_X - 6), math.floor(DOOR_Y - 6)
    return (x0, y0, math.ceil(DOOR_X + DOOR_WIDTH + 6) - x0, math.ceil(FLOOR_Y + 6) - y0)


def pictures():
    return {"genkan.svg": document(base(), note="Entrance hall: old man and pigeon in the left corner, the front door"),
            "genkan-GenKanK.svg": document(door_open(), note="The front door standing open (after the key)"),
            # the same open door cropped to the door, for GDoorOp: the hall sees the door its close-up opened
            "genkan-GDoorOp.svg": document(door_open(), *door_box()[2:], "The front door open onto the garden",
                                           *door_box()[:2]),
            "genkan-GHiko.svg": document(plane_mended(), *plane_box()[2:], "Through the open door: the aeroplane mended",
                                         *plane_box()[:2]),
            "genkan-HasaOp.svg": flown(base, CORNER_X, FLOOR_Y, CORNER_S, "The pigeon flown off, the shears on the rim"),
            "genkan-HasaL.svg": flown(base, CORNER_X, FLOOR_Y, CORNER_S, "The shears taken: the platform empty",
                                      with_shears=False)}
