"""The items that lie in the kitchen, in millimetres, drawn with the heavy
outline of things the player picks up."""

import math

from common.palette import (BLACK, BLUE, GREEN, METAL, METAL_SHINE, ORANGE, OUTLINE, PURPLE, RED, WHITE, WHITE_SHADOW,
                            WHITE_THING, WOOD_DARK, WOOD_LIGHT, WOOD_MID, YELLOW, darken, lighten)

from .canvas import CLICK

EGG = "#f7ead2"
PAPER = "#f4ecdc"


def ingredients(pic, cx, base):
    """Zai: a small basket with a bag of flour, two eggs and a block of butter.
    About 180 wide and 170 tall."""
    # flour bag standing at the back
    pic.path(f"M {cx - 70} {base - 60} L {cx - 66} {base - 150} L {cx - 58} {base - 168} "
             f"L {cx - 6} {base - 168} L {cx + 2} {base - 150} L {cx + 6} {base - 60} Z", PAPER, line=CLICK)
    pic.path(f"M {cx - 66} {base - 150} L {cx + 2} {base - 150}", None, 4)
    # a sheaf of wheat printed on the bag
    pic.line(cx - 32, base - 76, cx - 32, base - 132, 4, WOOD_MID)
    for k in range(3):
        y = base - 128 + k * 14
        pic.ellipse(cx - 40, y, 6, 10, WOOD_LIGHT, line=3)
        pic.ellipse(cx - 24, y, 6, 10, WOOD_LIGHT, line=3)
    # butter block in its paper
    pic.box(cx + 2, base - 102, 74, 44, YELLOW, rx=6, line=CLICK)
    pic.rect(cx + 2, base - 86, 74, 14, WHITE, line=3, opacity=0.9)
    # two eggs
    for ex in (cx - 34, cx + 4):
        pic.ellipse(ex, base - 74, 20, 26, darken(EGG, 0.08), line=CLICK)
        pic.ellipse(ex - 5, base - 82, 6, 9, WHITE, line=0, opacity=0.8)
    # the basket in front
    pic.path(f"M {cx - 92} {base - 70} L {cx + 92} {base - 70} L {cx + 78} {base} L {cx - 78} {base} Z",
             WOOD_MID, line=0)
    for k in range(1, 4):
        y = base - 70 + k * 17.5
        pic.line(cx - 92 + k * 3.5, y, cx + 92 - k * 3.5, y, 3, darken(WOOD_MID, 0.25))
    for k in range(-3, 4):
        pic.line(cx + k * 26, base - 70, cx + k * 22, base, 3, darken(WOOD_MID, 0.25))
    pic.rect(cx - 96, base - 80, 192, 16, WOOD_LIGHT, rx=8, line=0)
    pic.path(f"M {cx - 92} {base - 70} L {cx + 92} {base - 70} L {cx + 78} {base} L {cx - 78} {base} Z",
             None, line=CLICK)
    pic.rect(cx - 96, base - 80, 192, 16, None, rx=8, line=CLICK)
    pic.path(f"M {cx - 80} {base - 80} C {cx - 70} {base - 200} {cx + 70} {base - 200} {cx + 80} {base - 80}",
             None, 8 * pic.scale + CLICK, OUTLINE)
    pic.path(f"M {cx - 80} {base - 80} C {cx - 70} {base - 200} {cx + 70} {base - 200} {cx + 80} {base - 80}",
             None, 8 * pic.scale, WOOD_LIGHT)


INGREDIENTS_BOX = (-96, -200, 192, 200)   # around (cx, base)


def pencil(pic, cx, cy, angle=-18, length=190, thick=30, sharpened=False):
    """Em: an unsharpened pencil, both ends flat, lying at an angle; EmK, sharpened by the cutter, ends in a
    cone of bare wood and a black point instead."""
    with pic.at(cx, cy, 1.0, angle):
        h = thick / 2
        x0, x1 = -length / 2, length / 2
        body_end = x1 - (thick * 1.3 if sharpened else 0)
        pic.rect(x0 + 8, h - 2, length, 12, "#000000", line=0, opacity=0.15)
        # the six-sided body: three faces seen
        pic.rect(x0 + 30, -h, body_end - x0 - 30, thick, YELLOW, line=0)
        pic.rect(x0 + 30, -h, body_end - x0 - 30, thick / 3, lighten(YELLOW, 0.3), line=0)
        pic.rect(x0 + 30, h - thick / 3, body_end - x0 - 30, thick / 3, darken(YELLOW), line=0)
        pic.rect(x0 + 30, -h, body_end - x0 - 30, thick, None, line=CLICK)
        if sharpened:
            # the cone the cutter whittled: scalloped where it meets the paint, the lead bared at its tip
            tip = thick * 0.42
            pic.poly([(body_end, -h), (x1 - tip, -h * 0.22), (x1 - tip, h * 0.22), (body_end, h)], WOOD_LIGHT, line=CLICK)
            pic.path(f"M {body_end} {-h} Q {body_end + 5} {-h / 2} {body_end} 0 Q {body_end + 5} {h / 2} {body_end} {h}",
                     None, 3, darken(WOOD_LIGHT, 0.25))
            pic.poly([(x1 - tip, -h * 0.22), (x1, 0), (x1 - tip, h * 0.22)], BLACK, line=4)
        else:
            # flat end: the wood and the lead in its middle
            pic.ellipse(x1, 0, 5, h, WOOD_LIGHT, line=4)
            pic.circle(x1, 0, 3.5, BLACK, line=0)
        # ferrule and eraser
        pic.rect(x0 + 14, -h - 1, 18, thick + 2, METAL, line=CLICK)
        pic.line(x0 + 20, -h, x0 + 20, h, 3, METAL_SHINE)
        pic.rect(x0, -h + 1, 16, thick - 2, "#f08c8c", rx=5, line=CLICK)


def pencil_box(cx, cy, angle=-18, length=190, thick=30):
    """The axis-aligned box around the pencil (millimetres)."""
    a = math.radians(angle)
    hw = abs(length / 2 * math.cos(a)) + abs(thick / 2 * math.sin(a))
    hh = abs(length / 2 * math.sin(a)) + abs(thick / 2 * math.cos(a))
    return (cx - hw, cy - hh, 2 * hw, 2 * hh)


PAINT_COLOURS = (RED, BLUE, YELLOW, GREEN, PURPLE, ORANGE, WHITE, BLACK)


def paints(pic, cx, cy):
    """Eno: an open tin of eight watercolour pans with a brush.  About 230 x 130."""
    w, h = 220, 118
    x, y = cx - w / 2, cy - h / 2
    pic.rect(x + 8, y + 8, w, h, "#000000", rx=12, line=0, opacity=0.15)
    pic.box(x, y, w, h, WHITE_THING, rx=12, line=CLICK)
    pw, ph = 40, 38
    for i, col in enumerate(PAINT_COLOURS):
        r, c = divmod(i, 4)
        px = x + 14 + c * (pw + 9)
        py = y + 14 + r * (ph + 14)
        pic.rect(px, py, pw, ph, WHITE_SHADOW, rx=6, line=3)
        pic.rect(px + 5, py + 5, pw - 10, ph - 10, col, rx=5, line=3)
        pic.ellipse(px + 14, py + 12, 6, 3.5, WHITE, line=0, opacity=0.6)
    # a brush across the tin
    with pic.at(cx + 4, cy + h / 2 + 14, 1.0, -8):
        pic.rect(-120, -7, 170, 14, RED, rx=7, line=CLICK)
        pic.rect(50, -8, 30, 16, METAL, line=CLICK)
        pic.path("M 80 -8 Q 118 -8 128 0 Q 118 8 80 8 Z", WOOD_DARK, line=CLICK)


PAINTS_BOX = (-124, -72, 252, 170)   # around (cx, cy)
