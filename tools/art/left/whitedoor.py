"""The white door in the room beyond the train, in its own units (380 x 1100).

Its window has four panes, each crossed by one dark bar: "\\" "/" over "/" "\\" (the oven's
lock copies them). Two planks are nailed across it; the six nails lie bent flat along the
planks and point like arrows: right, down, left on the upper plank, left, up, right on the
lower one (the lock on the raised platform copies them).
"""

import math

from common.palette import (METAL_DARK, METAL_SHINE, OUTLINE, WHITE_SHADOW, WHITE_THING, WOOD_DARK, WOOD_LIGHT, YELLOW,
                            darken, lighten)

from .palette import DARK_ROOM
from .shading import solid
from .svgkit import CLICKABLE, SCENERY

SIZE = (380, 1100)
PANES = [(64, 64), (196, 64), (64, 196), (196, 196)]
PANE = 120
PANE_BARS = ["\\", "/", "/", "\\"]
GLASS = "#dde8ee"
PLANKS = [(-30, 540, 440, 180), (-30, 760, 440, 180)]
NAIL_X = (50, 190, 330)
NAILS = [("right", "down", "left"), ("left", "up", "right")]
_DIRS = {"right": (1, 0), "left": (-1, 0), "down": (0, 1), "up": (0, -1)}


def frame(pen, sw=SCENERY):
    return [pen.rect(-34, -34, 448, 1134, lighten(WHITE_SHADOW, 0.3), sw=sw, rx=6),
            pen.rect(-6, -6, 392, 1106, darken(WHITE_SHADOW, 0.15), sw=SCENERY)]


def window(pen, sw=SCENERY):
    bar = max(6.0, 18 * pen.s)
    parts = [pen.rect(46, 46, 288, 288, WHITE_THING, sw=sw, rx=10)]
    for (x, y), kind in zip(PANES, PANE_BARS):
        parts.append(pen.rect(x, y, PANE, PANE, GLASS, sw=SCENERY, rx=4))
        parts.append(pen.poly([(x + 4, y + 4), (x + PANE * 0.45, y + 4), (x + 4, y + PANE * 0.45)], "#ffffff", sw=0, opacity=0.55))
        a, b = (x + 14, y + 14), (x + PANE - 14, y + PANE - 14)
        if kind == "/":
            a, b = (x + 14, y + PANE - 14), (x + PANE - 14, y + 14)
        parts.append(pen.line(*a, *b, sw=bar, stroke=OUTLINE))
    return parts


def nail(pen, cx, cy, direction, length=112, sw=6):
    """A nail bent flat: its round head behind, its point in front, so that it reads as an arrow."""
    dx, dy = _DIRS[direction]
    nx, ny = -dy, dx
    hx, hy = cx - dx * length / 2, cy - dy * length / 2
    tx, ty = cx + dx * length / 2, cy + dy * length / 2
    w = 9
    bx, by = tx - dx * 34, ty - dy * 34
    shank = [(hx + nx * w, hy + ny * w), (bx + nx * w, by + ny * w), (tx, ty), (bx - nx * w, by - ny * w), (hx - nx * w, hy - ny * w)]
    parts = [pen.poly([(x + 6, y + 8) for x, y in shank], "#000000", sw=0, opacity=0.18),
             pen.poly(shank, METAL_DARK, sw=sw),
             pen.line(hx + nx * 3 - dx * 0, hy + ny * 3, bx + nx * 3, by + ny * 3, sw=max(2.0, 5 * pen.s), stroke=METAL_SHINE),
             pen.circle(hx, hy, 24, METAL_DARK, sw=sw),
             pen.circle(hx - 6, hy - 6, 9, METAL_SHINE, sw=0)]
    return parts


def planks(pen, sw=SCENERY, nail_sw=None):
    nail_sw = nail_sw if nail_sw is not None else max(4.0, 8 * min(1.0, pen.s))
    parts = []
    for (x, y, w, h), row in zip(PLANKS, NAILS):
        parts += solid(pen, x, y, w, h, WOOD_LIGHT, rx=10, sw=sw, band=14)
        for gx in (x + 70, x + 250, x + 380):
            parts.append(pen.path(f"M {gx} {y + 30} Q {gx + 40} {y + 60} {gx + 20} {y + 110}", None, sw=3, stroke=darken(WOOD_LIGHT, 0.25)))
        for nx, direction in zip(NAIL_X, row):
            parts += nail(pen, nx, y + h / 2, direction, sw=nail_sw)
    return parts


def white_door(doc, pen, sw=CLICKABLE, nailed=True):
    parts = frame(pen)
    parts += solid(pen, 0, 0, 380, 1100, WHITE_THING, rx=6, sw=sw, band=26)
    parts += [pen.rect(60, 400, 260, 300, None, sw=SCENERY, rx=8, stroke=darken(WHITE_SHADOW, 0.2)),
              pen.rect(60, 750, 260, 300, None, sw=SCENERY, rx=8, stroke=darken(WHITE_SHADOW, 0.2)),
              pen.rect(70, 410, 240, 280, WHITE_SHADOW, sw=0, rx=6, opacity=0.45),
              pen.rect(70, 760, 240, 280, WHITE_SHADOW, sw=0, rx=6, opacity=0.45)]
    parts += window(pen)
    parts += [pen.rect(318, 618, 40, 70, darken(YELLOW, 0.2), sw=SCENERY, rx=10),
              pen.circle(338, 640, 24, YELLOW, sw=SCENERY)]
    if nailed:
        parts += planks(pen)
    return parts


def opened_door(doc, pen, sw=CLICKABLE):
    """The white door swung inward on its left hinges, the planks off, the dark cupboard behind it."""
    parts = frame(pen)
    parts.append(pen.rect(0, 0, 380, 1100, DARK_ROOM, sw=SCENERY))
    parts += [pen.poly([(0, 0), (380, 0), (340, 40), (40, 40)], darken(DARK_ROOM, 0.25), sw=0),
              pen.poly([(40, 1040), (340, 1040), (380, 1100), (0, 1100)], lighten(DARK_ROOM, 0.12), sw=0),
              pen.rect(40, 40, 300, 1000, lighten(DARK_ROOM, 0.06), sw=SCENERY),
              # the hook the cable hangs from
              pen.rect(170, 440, 40, 24, WOOD_DARK, sw=SCENERY, rx=6),
              pen.path("M 190 464 L 190 500 Q 190 520 206 514", None, sw=max(4, 10 * pen.s), stroke=METAL_DARK)]
    # the leaf, seen almost edge-on against the left jamb
    leaf = [(0, 0), (70, 50), (70, 1060), (0, 1100)]
    parts += [pen.poly(leaf, WHITE_SHADOW, sw=sw),
              pen.poly([(14, 40), (58, 70), (58, 230), (14, 230)], GLASS, sw=SCENERY),
              pen.circle(56, 640, 12, YELLOW, sw=SCENERY)]
    return parts


def pulled_planks(pen, sw=SCENERY):
    """The two planks leaning beside the door once the nails are out, and the nails on the floor."""
    parts = []
    for k, x in enumerate((430, 500)):
        parts.append(pen.poly([(x, 1100), (x + 40, 1100), (x + 150, 620), (x + 110, 610)], WOOD_LIGHT, sw=sw))
        parts.append(pen.poly([(x + 26, 1100), (x + 40, 1100), (x + 150, 620), (x + 136, 616)], darken(WOOD_LIGHT), sw=0))
    for k in range(6):
        x = 120 + 40 * k + (k % 2) * 12
        a = math.radians(10 + 35 * k)
        parts.append(pen.line(x, 1090, x + 50 * math.cos(a), 1090 - 10 * math.sin(a), sw=max(4, 8 * pen.s), stroke=METAL_DARK))
    return parts
