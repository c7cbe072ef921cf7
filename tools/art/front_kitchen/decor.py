"""The quiet things on the upper front wall: a clock over the doorway, a
framed picture, a plant shelf and a pendant lamp.  Wall coordinates."""

import math

from common.palette import (GRASS, LEAF, LEAF_DARK, METAL_DARK, OUTLINE, SKY, WHITE_THING, WOOD_DARK, WOOD_LIGHT,
                            WOOD_MID, darken, lighten)

POT = "#c8765a"


def clock(pic, cx, cy, r):
    pic.circle(cx + 10, cy + 12, r, "#000000", line=0, opacity=0.15)
    pic.circle(cx, cy, r, WOOD_MID)
    pic.circle(cx, cy, r * 0.82, WHITE_THING)
    for k in range(12):
        a = k * math.pi / 6
        r0 = r * (0.62 if k % 3 == 0 else 0.68)
        pic.line(cx + math.sin(a) * r0, cy - math.cos(a) * r0, cx + math.sin(a) * r * 0.74,
                 cy - math.cos(a) * r * 0.74, 6 if k % 3 == 0 else 4)
    pic.line(cx, cy, cx + r * 0.32, cy - r * 0.2, 9)
    pic.line(cx, cy, cx - r * 0.08, cy - r * 0.58, 6)
    pic.circle(cx, cy, 7, OUTLINE, line=0)


def garden_picture(pic, x, y, w, h):
    """A small framed painting of a garden: the house likes its garden."""
    pic.rect(x + 10, y + 12, w, h, "#000000", line=0, opacity=0.15)
    pic.box(x, y, w, h, WOOD_DARK, rx=6)
    ix, iy, iw, ih = x + 22, y + 22, w - 44, h - 44
    pic.rect(ix, iy, iw, ih, SKY)
    pic.path(f"M {ix} {iy + ih * 0.62} Q {ix + iw * 0.3} {iy + ih * 0.45} {ix + iw * 0.6} {iy + ih * 0.6} "
             f"T {ix + iw} {iy + ih * 0.55} L {ix + iw} {iy + ih} L {ix} {iy + ih} Z", GRASS, line=3)
    pic.circle(ix + iw * 0.72, iy + ih * 0.42, ih * 0.16, LEAF, line=3)
    pic.rect(ix + iw * 0.71, iy + ih * 0.5, 8, ih * 0.18, WOOD_DARK, line=0)
    pic.circle(ix + iw * 0.22, iy + ih * 0.24, ih * 0.1, "#fff3b8", line=3)
    pic.rect(ix, iy, iw, ih, None, line=4)


def plant_shelf(pic, x, y, w):
    pic.rect(x + 8, y + 22, w, 14, "#000000", line=0, opacity=0.12)
    pic.box(x, y, w, 22, WOOD_MID, rx=4, depth=6)
    for bx in (x + 30, x + w - 50):
        pic.poly([(bx, y + 22), (bx + 20, y + 22), (bx + 20, y + 60)], WOOD_DARK, line=3)
    # a pot with a trailing plant
    px = x + 70
    for k, (dx, dy) in enumerate(((-40, -60), (-10, -92), (25, -78), (50, -40), (-30, -20), (60, 10))):
        pic.ellipse(px + 40 + dx, y - 40 + dy, 26, 15, LEAF if k % 2 else LEAF_DARK, line=3)
    pic.path(f"M {px + 60} {y - 30} C {px + 110} {y} {px + 100} {y + 80} {px + 120} {y + 130}", None, 5, LEAF_DARK)
    for t in (0.35, 0.7, 1.0):
        pic.ellipse(px + 60 + 60 * t, y - 30 + 160 * t, 14, 9, LEAF, line=3)
    pic.path(f"M {px} {y - 70} L {px + 80} {y - 70} L {px + 70} {y} L {px + 10} {y} Z", POT)
    pic.rect(px - 4, y - 78, 88, 16, lighten(POT), rx=4)
    # two jars
    for jx, col in ((x + w - 170, "#e8c27a"), (x + w - 95, "#c98a5a")):
        pic.rect(jx, y - 90, 60, 90, lighten(SKY, 0.55), rx=10)
        pic.rect(jx + 6, y - 50, 48, 44, col, rx=6, line=0)
        pic.rect(jx - 4, y - 104, 68, 20, WOOD_LIGHT, rx=5)


def pendant(pic, x, top, bottom):
    pic.line(x, top, x, bottom - 60, 4)
    pic.rect(x - 14, bottom - 70, 28, 22, METAL_DARK, rx=4)
    pic.path(f"M {x - 22} {bottom - 50} L {x + 22} {bottom - 50} L {x + 90} {bottom + 20} "
             f"L {x - 90} {bottom + 20} Z", WOOD_LIGHT)
    pic.path(f"M {x - 14} {bottom - 44} L {x - 70} {bottom + 14}", None, 6, lighten(WOOD_LIGHT, 0.4))
    pic.ellipse(x, bottom + 20, 90, 12, darken(WOOD_LIGHT, 0.2))
    pic.ellipse(x, bottom + 26, 24, 10, "#fff3b8", line=3)
