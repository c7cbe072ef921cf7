"""The wooden front door, drawn at one design size (900 x 1930) and scaled into each view."""
from .kit import *

GLASS = "#d6e9ef"
DOOR_W, DOOR_H = 900, 1930
# where the lock plate sits on the leaf, in the door's own units
PLATE = (730, 900, 90, 360)
KEYHOLE = (775, 1160)


def lock_plate(sw):
    px, py, pw, ph = PLATE
    kx, ky = KEYHOLE
    b = [rect(px, py, pw, ph, METAL, sw, 40),
         shine(f"M{px + 14},{py + 40} L{px + 14},{py + ph - 40} L{px + 28},{py + ph - 40} L{px + 28},{py + 40} Z", 0.7),
         shade(f"M{px + pw - 22},{py + 40} L{px + pw - 22},{py + ph - 40} L{px + pw - 8},{py + ph - 50} L{px + pw - 8},{py + 50} Z"),
         # lever pointing to the hinge side
         path(f"M{kx + 20},{py + 60} L{kx - 190},{py + 60} C{kx - 215},{py + 60} {kx - 215},{py + 110} {kx - 190},{py + 110} "
              f"L{kx + 20},{py + 110} Z", METAL, sw),
         shine(f"M{kx - 185},{py + 70} L{kx},{py + 70} L{kx},{py + 80} L{kx - 185},{py + 80} Z", 0.8),
         circle(kx, py + 85, 34, METAL_SHINE, sw),
         # keyhole
         circle(kx, ky - 18, 20, BLACK, 0),
         path(f"M{kx - 9},{ky - 12} L{kx - 18},{ky + 40} L{kx + 18},{ky + 40} L{kx + 9},{ky - 12} Z", BLACK, 0),
         circle(kx, ky + 5, 52, "none", sw * 0.6)]
    return b


def door_leaf(sw=LINE, plate_sw=BOLD):
    """The closed leaf in door units: frosted window, two raised panels, lock plate on the right."""
    b = [rect(0, 0, DOOR_W, DOOR_H, WOOD_MID, sw),
         shade(f"M640,0 L{DOOR_W},0 L{DOOR_W},{DOOR_H} L640,{DOOR_H} Z"),
         shine(f"M0,0 L{DOOR_W},0 L{DOOR_W},24 L0,24 Z", 0.25)]
    # frosted window with muntins
    b.append(rect(240, 130, 420, 540, WOOD_DARK, sw, 30))
    b.append(rect(270, 160, 360, 480, GLASS, sw, 14))
    b.append(shine("M300,560 L300,200 L380,200 Z", 0.6))
    b.append(shine("M520,610 L600,470 L600,610 Z", 0.45))
    b.append(line(450, 160, 450, 640, sw))
    b.append(line(270, 400, 630, 400, sw))
    # two tall raised panels
    for px in (110, 490):
        b.append(rect(px, 770, 300, 1030, darken(WOOD_MID, 0.1), sw, 12))
        b.append(rect(px + 30, 800, 240, 970, WOOD_LIGHT, sw, 8))
        b.append(shade(f"M{px + 230},800 L{px + 270},800 L{px + 270},1770 L{px + 30},1770 L{px + 30},1740 L{px + 230},1740 Z"))
    b += lock_plate(plate_sw)
    return b


def door_frame(x, y, w, h, t, sw=LINE):
    """The jambs and head of the frame around a doorway of the given opening; t is the jamb width."""
    return [path(f"M{x - t},{y + h} L{x - t},{y - t} L{x + w + t},{y - t} L{x + w + t},{y + h} "
                 f"L{x + w},{y + h} L{x + w},{y} L{x},{y} L{x},{y + h} Z", WOOD_DARK, sw),
            shine(f"M{x - t + 6},{y + h} L{x - t + 6},{y - t + 6} L{x + w + t - 6},{y - t + 6} L{x + w + t - 6},{y - t + 16} "
                  f"L{x - t + 16},{y - t + 16} L{x - t + 16},{y + h} Z", 0.25)]


def placed_door(x, y, w, sw=LINE, plate_sw=BOLD):
    """The closed leaf scaled to width w with its top-left corner at (x, y)."""
    s = w / DOOR_W
    return group(door_leaf(sw / s, plate_sw / s), f"translate({x},{y}) scale({s})")


def open_leaf(x, y, w, h, sw=LINE):
    """The leaf swung outwards on its left hinges: its inside face seen at a slant inside the opening."""
    lw = w * 0.2
    d = h * 0.06
    return [poly([(x, y), (x + lw, y + d), (x + lw, y + h - d * 0.6), (x, y + h)], WOOD_MID, sw),
            shade(f"M{x + lw * 0.6},{y + d * 0.6} L{x + lw},{y + d} L{x + lw},{y + h - d * 0.6} L{x + lw * 0.6},{y + h - d * 0.36} Z"),
            poly([(x + lw * 0.2, y + h * 0.08), (x + lw * 0.8, y + h * 0.1), (x + lw * 0.8, y + h * 0.33), (x + lw * 0.2, y + h * 0.34)], GLASS, sw)]
