"""The toy train standing in the room, the card reader beside it and the nook behind it.

Drawn in the left wall's own units; close-ups draw the same thing through a scaled pen.
The double door carries the fridge's clue: the left leaf blue, yellow, blue, yellow and the
right leaf blue, white, blue, white, top to bottom.
"""

import math

from common.palette import (BLUE, FLOOR, METAL, METAL_DARK, METAL_SHINE, OUTLINE, WALL_SHADOW, WHITE, WOOD_DARK,
                            WOOD_MID, YELLOW, darken, lighten)

from .palette import DARK_ROOM, NOOK, TRAIN_BODY, TRAIN_INSIDE, TRAIN_ROOF, TRAIN_STRIPE
from .room import floor_boards
from .shading import cast_shadow, solid
from .svgkit import CLICKABLE, SCENERY
from . import whitedoor

BODY = (800, 1200, 640, 940)          # x, y, w, h
DOOR = (990, 1262, 260, 858)          # both leaves together
FAR_DOOR = (DOOR[0] + 42, DOOR[1] + 60, DOOR[2] - 84, DOOR[3] - 120)   # the carriage's far door, seen through it
LEAF = {"left": [BLUE, YELLOW, BLUE, YELLOW], "right": [BLUE, WHITE, BLUE, WHITE]}
WINDOWS = [(836, 1290, 124, 210), (1280, 1290, 124, 210)]
WHEELS = (880, 1010, 1230, 1360)
READER = (676, 1396, 104, 150)        # the card reader's box on its post
NOOK_OPENING = (820, 420, 600, 1620)
NOOK_BACK = (872, 470, 496, 1240)
DOOR_AT = (930, 600)                  # where the white door stands on the nook's back wall

# The train is a toy: drawn in the units above, then made smaller about the floor under its middle, so that it
# stands well below the white door behind it and a child could climb through it. Rectangles on the wall come
# from on_wall.
TOY, TOY_AT = 0.72, (1120, 2262)


def toy(pen):
    """The pen the train is drawn through, for a pen of the wall."""
    ax, ay = TOY_AT
    return pen.at(ax * (1 - TOY), ay * (1 - TOY), TOY)


def above_roof():
    """The nook above the train's roof, as rectangles of the wall (the roof's lamp left out): where the white
    door shows over the toy train, and where a change of that door shows from the walls that see it so."""
    x0, y0, w, h = NOOK_OPENING
    bx, by, bw, _ = BODY
    lamp_x, lamp_y, lamp_w, lamp_h = on_wall((bx + bw / 2 - 110, by - 126, 220, 44))
    roof = on_wall((bx, by - 86, bw, 0))[1]
    return [(x0, y0, w, lamp_y - y0), (x0, lamp_y, lamp_x - x0, roof - lamp_y),
            (lamp_x + lamp_w, lamp_y, x0 + w - lamp_x - lamp_w, roof - lamp_y)]


def nook_door(doc, pen, state):
    """The white door on the nook's wall in a later state, only where it shows above the train: its nails out
    and planks pulled (nails), standing open with the cable (open) or without (emptied)."""
    p = pen.at(*DOOR_AT)
    if state == "nails":
        parts = whitedoor.white_door(doc, p, sw=SCENERY, nailed=False) + whitedoor.pulled_planks(p)
    else:
        from . import beyond
        parts = beyond.door(doc, p, opened=True, with_cable=state == "open", sw=SCENERY)
    cid = doc.clip("".join(pen.rect(*r, "#000", sw=0) for r in above_roof()))
    return doc.clipped(cid, parts)


def on_wall(rect):
    """A rectangle of the train's units, where the wall has it."""
    ax, ay = TOY_AT
    x, y, w, h = rect
    return (ax + (x - ax) * TOY, ay + (y - ay) * TOY, w * TOY, h * TOY)


def nook(doc, pen, door=True):
    """The nook behind the train, with the white door on its back wall."""
    x, y, w, h = NOOK_OPENING
    bx, by, bw, bh = NOOK_BACK
    parts = [pen.rect(x, y, w, h, darken(NOOK, 0.12), sw=0),
             pen.poly([(x, y), (x + w, y), (bx + bw, by), (bx, by)], darken(NOOK, 0.2), sw=0),
             pen.poly([(x + w, y), (x + w, y + h), (bx + bw, by + bh), (bx + bw, by)], darken(NOOK, 0.28), sw=0),
             pen.rect(bx, by, bw, bh, NOOK, sw=SCENERY)]
    parts += floor_boards(pen, x, x + w, by + bh, y + h, vx=bx + bw / 2, vy=by + bh - 500, pitch=70, variant=9,
                          colour=darken(FLOOR, 0.1))
    parts.append(pen.poly([(x, y + h), (bx, by + bh), (bx, by), (x, y)], darken(NOOK, 0.05), sw=0))
    parts.append(pen.rect(bx, by + bh - 24, bw, 24, darken(WOOD_MID, 0.1), sw=SCENERY))
    if door:
        parts += whitedoor.white_door(doc, pen.at(*DOOR_AT), sw=SCENERY)
    return parts


def nook_frame(pen):
    x, y, w, h = NOOK_OPENING
    t = 34
    return [pen.rect(x - t, y - t, w + 2 * t, t, WOOD_MID, sw=SCENERY, rx=4),
            pen.rect(x - t, y, t, h, WOOD_MID, sw=SCENERY),
            pen.rect(x + w, y, t, h, darken(WOOD_MID), sw=SCENERY),
            pen.rect(x - t + 6, y - t + 6, w + 2 * t - 12, 8, lighten(WOOD_MID, 0.2), sw=0)]


def _leaf(pen, x, y, w, h, colours, sw):
    parts = [pen.rect(x, y, w, h, METAL, sw=0, rx=10)]
    inner = (x + 16, y + 16, w - 32, h - 32)
    bh = inner[3] / 4
    for k, c in enumerate(colours):
        parts.append(pen.rect(inner[0], inner[1] + k * bh, inner[2], bh, c, sw=SCENERY))
    parts.append(pen.rect(inner[0] + inner[2] * 0.72, inner[1], inner[2] * 0.28, inner[3], "#000000", sw=0, opacity=0.08))
    parts.append(pen.rect(x, y, w, h, None, sw=sw, rx=10))
    return parts


def door_leaves(pen, sw=CLICKABLE):
    x, y, w, h = DOOR
    half = w / 2
    parts = [pen.rect(x - 14, y - 14, w + 28, h + 14, METAL_DARK, sw=SCENERY, rx=12)]
    parts += _leaf(pen, x, y, half, h, LEAF["left"], sw)
    parts += _leaf(pen, x + half, y, half, h, LEAF["right"], sw)
    parts.append(pen.line(x + half, y + 4, x + half, y + h - 4, sw=6, stroke=OUTLINE))
    return parts


def train(doc, pen, sw=CLICKABLE, door_sw=CLICKABLE, doors=True):
    pen = toy(pen)
    x, y, w, h = BODY
    parts = [cast_shadow(pen, x + w / 2 + 40, 2262, w * 0.6, 30)]
    # wheels and the skirt under the body
    parts.append(pen.rect(x + 20, y + h - 10, w - 40, 60, METAL_DARK, sw=SCENERY, rx=8))
    for wx in WHEELS:
        parts += [pen.circle(wx, 2205, 52, darken(METAL_DARK, 0.3), sw=SCENERY),
                  pen.circle(wx, 2205, 22, METAL, sw=SCENERY),
                  pen.line(wx - 40, 2205, wx + 40, 2205, sw=SCENERY)]
    parts.append(pen.rect(x + 60, 2186, w - 120, 18, METAL, sw=SCENERY, rx=6))
    # roof
    parts += [pen.path(f"M {x - 10} {y + 6} Q {x} {y - 80} {x + 60} {y - 86} L {x + w - 60} {y - 86} Q {x + w} {y - 80} {x + w + 10} {y + 6} Z",
                       TRAIN_ROOF, sw=SCENERY),
              pen.path(f"M {x + 60} {y - 70} L {x + w - 60} {y - 70}", None, sw=8, stroke=lighten(TRAIN_ROOF, 0.25)),
              pen.rect(x + w / 2 - 110, y - 126, 220, 44, lighten(TRAIN_ROOF, 0.1), sw=SCENERY, rx=14)]
    # body
    parts += solid(pen, x, y, w, h, TRAIN_BODY, rx=18, sw=sw, band=30)
    parts += [pen.rect(x + 4, y + 350, w - 8, 42, TRAIN_STRIPE, sw=SCENERY),
              pen.rect(x + 4, y + 820, w - 8, 26, TRAIN_STRIPE, sw=SCENERY)]
    for wx, wy, ww, wh in WINDOWS:
        glass = doc.gradient([(0, "#9fb4be"), (1, "#6f8793")])
        parts += [pen.rect(wx - 10, wy - 10, ww + 20, wh + 20, lighten(TRAIN_BODY, 0.4), sw=SCENERY, rx=22),
                  pen.rect(wx, wy, ww, wh, glass, sw=SCENERY, rx=16),
                  pen.poly([(wx + 12, wy + wh - 30), (wx + 12, wy + 20), (wx + 50, wy + 12)], "#ffffff", sw=0, opacity=0.35)]
    for hx in (DOOR[0] - 44, DOOR[0] + DOOR[2] + 30):
        parts += [pen.rect(hx, DOOR[1] + 240, 14, 380, METAL_SHINE, sw=SCENERY, rx=7)]
    # rivets and a little headlamp at the corner: it is a toy, after all
    for rx_ in (x + 30, x + w - 44):
        for ry in (y + 40, y + 600, y + 780):
            parts.append(pen.circle(rx_ + 7, ry, 7, darken(TRAIN_BODY, 0.15), sw=3))
    parts.append(pen.rect(DOOR[0] - 14, DOOR[1] + DOOR[3], DOOR[2] + 28, 30, METAL, sw=SCENERY, rx=4))
    if doors:
        parts += door_leaves(pen, sw=door_sw)
    return parts


def doorway(doc, pen, sw=CLICKABLE, beyond=None):
    """The door slid open: inside the carriage, its far door open too, and the room beyond.

    beyond(doc, rect) draws the room beyond into rect (wall units); without it the nook is shown as the
    left wall has it."""
    room_pen, pen = pen, toy(pen)
    x, y, w, h = DOOR
    parts = [pen.rect(x - 14, y - 14, w + 28, h + 14, METAL_DARK, sw=SCENERY, rx=12),
             pen.rect(x, y, w, h, TRAIN_INSIDE, sw=SCENERY)]
    fx, fy, fw, fh = FAR_DOOR
    cid = doc.clip(pen.rect(fx, fy, fw, fh, "#000", sw=0))
    if beyond:
        far_wall = (pen.X(fx), pen.Y(fy), pen.L(fw), pen.L(fh))
        parts.append(doc.clipped(cid, beyond(doc, far_wall)))
    else:
        parts.append(doc.clipped(cid, nook(doc, room_pen)))
    parts += [pen.rect(fx, fy, fw, fh, None, sw=10, stroke=darken(TRAIN_INSIDE, 0.3)),
              # the carriage floor, ceiling and the ends of the two benches
              pen.poly([(x, y + h), (fx, fy + fh), (fx + fw, fy + fh), (x + w, y + h)], darken(WOOD_MID, 0.15), sw=SCENERY),
              pen.poly([(x, y), (fx, fy), (fx + fw, fy), (x + w, y)], darken(TRAIN_INSIDE, 0.2), sw=SCENERY),
              pen.rect(fx + fw / 2 - 40, y + 18, 80, 20, "#fff3c4", sw=SCENERY, rx=8),
              pen.poly([(x, y + 380), (fx, fy + 350), (fx, fy + 520), (x, y + 600)], darken(BLUE, 0.35), sw=SCENERY),
              pen.poly([(x + w, y + 380), (fx + fw, fy + 350), (fx + fw, fy + 520), (x + w, y + 600)], darken(BLUE, 0.35), sw=SCENERY),
              pen.poly([(x, y), (fx, fy), (fx, fy + fh), (x, y + h)], None, sw=SCENERY),
              pen.poly([(x + w, y), (fx + fw, fy), (fx + fw, fy + fh), (x + w, y + h)], None, sw=SCENERY)]
    # the leaves have slid into the body; their edges show at the jambs
    parts += [pen.rect(x - 14, y, 22, h, BLUE, sw=sw * 0.6, rx=4),
              pen.rect(x + w - 8, y, 22, h, BLUE, sw=sw * 0.6, rx=4),
              pen.rect(x, y, w, h, None, sw=sw)]
    return parts


def doorway_box(pen, margin=12):
    """The wall rectangle doorway() draws into through pen, in whole units, with a margin for the outlines."""
    pen = toy(pen)
    x, y, w, h = DOOR
    x0, y0 = math.floor(pen.X(x - 14) - margin), math.floor(pen.Y(y - 14) - margin)
    return (x0, y0, math.ceil(pen.X(x + w + 14) + margin) - x0, math.ceil(pen.Y(y + h) + margin) - y0)


def reader(pen, sw=CLICKABLE, lit=False, card=False):
    """The card reader on its post beside the train: a slot, a lamp, a card-and-train sign."""
    x, y, w, h = READER
    cx = x + w / 2
    parts = [cast_shadow(pen, cx + 24, 2262, 60, 12),
             pen.ellipse(cx, 2250, 44, 12, METAL_DARK, sw=SCENERY),
             pen.rect(cx - 14, y + h, 28, 2250 - y - h, METAL, sw=SCENERY),
             pen.rect(cx + 2, y + h, 12, 2250 - y - h, METAL_DARK, sw=0)]
    parts += solid(pen, x, y, w, h, METAL, rx=12, sw=sw, band=10)
    for sx, sy in ((x + 7, y + 7), (x + w - 13, y + 7), (x + 7, y + h - 15), (x + w - 13, y + h - 15)):
        parts.append(pen.circle(sx + 3, sy + 3, 2.6, METAL_DARK, sw=0))
    parts += [pen.rect(x + 60, y + 116, 30, 22, METAL_SHINE, sw=2, rx=3),
              pen.rect(x + 64, y + 121, 8, 6, BLUE, sw=0), pen.rect(x + 76, y + 121, 8, 6, YELLOW, sw=0),
              pen.rect(x + 12, y + 14, w - 24, 56, "#2f3b44", sw=SCENERY, rx=6),
              pen.rect(x + 22, y + 26, 34, 22, WHITE, sw=3, rx=3),
              pen.rect(x + 28, y + 30, 8, 6, BLUE, sw=0),
              pen.path(f"M {x + 62} {y + 37} L {x + 82} {y + 37} M {x + 76} {y + 31} L {x + 82} {y + 37} L {x + 76} {y + 43}",
                       None, sw=3, stroke=WHITE),
              pen.rect(x + 14, y + 92, w - 28, 12, OUTLINE, sw=0, rx=4),
              pen.circle(x + 30, y + 127, 9, "#48b45a" if lit else "#7d3b35", sw=3)]
    if card:
        # the card key standing in the slot, its top half out
        parts += [pen.rect(x + 24, y + 74, w - 48, 30, BLUE, sw=sw * 0.6, rx=3),
                  pen.rect(x + 24, y + 80, w - 48, 7, WHITE, sw=0),
                  pen.rect(x + 60, y + 90, 22, 10, YELLOW, sw=2, rx=2),
                  pen.rect(x + 14, y + 98, w - 28, 8, OUTLINE, sw=0, rx=3)]
    return parts


def interior_glow(pen):
    pen = toy(pen)
    x, y, w, h = DOOR
    return pen.rect(x, y, w, h, "#fff3c4", sw=0, opacity=0.08)
