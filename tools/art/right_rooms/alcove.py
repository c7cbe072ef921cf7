"""The alcove behind the shutter, in the coordinates of its own close-up (Kanyou, 1500 x 2500):
a tall mirror with two shelves, three small potted houseplants on each, and the glyphs the mirror shows.
"""

import math

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY, n
from .palette import MIRROR_GLASS, POT_GLAZE
from . import glyphs
from . import mirror_puzzle as M

MIRROR = (150, 160, 1350, 1780)     # the glass
FRAME = 40
COLUMNS = (350, 750, 1150)
ROW_TOP = (240, 1060)
GLYPH_H = 340
POT_W, POT_H = 214, 190
TRIANGLE = 84


def cell_box(row, col):
    """The rectangle of one glyph with its pot, glyph top to shelf."""
    cx, top = COLUMNS[col], ROW_TOP[row]
    return cx - 190, top, 380, 700


def glyph_origin(row, col):
    cx, top = COLUMNS[col], ROW_TOP[row]
    return cx - GLYPH_H * 100 / 160 / 2, top + 20


def pot_box(row, col):
    cx, top = COLUMNS[col], ROW_TOP[row]
    return cx - POT_W / 2, top + 470, POT_W, POT_H


def back_wall(svg, v):
    svg.rect(v.x(0), v.y(0), v.l(1500), v.l(4200), "#d9cdb6")


def mirror(svg, v):
    x0, y0, x1, y1 = MIRROR
    svg.solid(v.x(x0 - FRAME), v.y(y0 - FRAME), v.l(x1 - x0 + 2 * FRAME), v.l(y1 - y0 + 2 * FRAME), P.WOOD_MID,
              rx=v.l(14), shade=0.04, hi=0.03)
    glass = svg.linear([(0, lighten(MIRROR_GLASS, 0.4)), (0.55, MIRROR_GLASS), (1, darken(MIRROR_GLASS, 0.06))], 0, 0, 1, 1)
    svg.rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), glass, stroke=P.OUTLINE, sw=SCENERY)
    # glints running down from the upper left, kept on the glass
    cid = svg.clip_rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0))
    svg.open_group('clip-path="url(#%s)"' % cid)
    for gx, w in ((380, 60), (480, 24), (1020, 70), (1130, 26)):
        svg.poly([v.p(gx, y0), v.p(gx + w, y0), v.p(gx + w - 420, y1), v.p(gx - 420, y1)],
                 "#ffffff", extra=' opacity="0.45"')
    svg.close_group()


def shelf(svg, v, y):
    x0, _, x1, _ = MIRROR
    svg.solid(v.x(x0 - 20), v.y(y), v.l(x1 - x0 + 40), v.l(40), P.WOOD_LIGHT, rx=v.l(6), shade=0.25, hi=0.15)
    svg.rect(v.x(x0 - 20), v.y(y + 40), v.l(x1 - x0 + 40), v.l(22), "#000000", extra=' opacity="0.15"')
    for bx in (x0 + 40, x1 - 70):
        svg.poly([v.p(bx, y + 40), v.p(bx + 30, y + 40), v.p(bx + 30, y + 110)], P.METAL_DARK,
                 stroke=P.OUTLINE, sw=SCENERY)


def plant(svg, v, cx, base, kind):
    """A low houseplant, kept below the mirror's glyph so that nothing hides it."""
    leaves = {0: (-62, -30, 0, 30, 62), 1: (-70, -40, -12, 16, 44, 72), 2: (-55, -20, 20, 55)}[kind % 3]
    for i, a in enumerate(leaves):
        r = math.radians(a)
        L = 105 - abs(a) * 0.45
        tx, ty = cx + math.sin(r) * L * 1.3, base - math.cos(r) * L
        col = P.LEAF if i % 2 == 0 else P.LEAF_DARK
        d = "M %s %s Q %s %s %s %s Q %s %s %s %s Z" % (
            n(v.x(cx)), n(v.y(base)),
            n(v.x(cx + math.sin(r - 0.5) * L)), n(v.y(base - math.cos(r - 0.5) * L * 0.8)),
            n(v.x(tx)), n(v.y(ty)),
            n(v.x(cx + math.sin(r + 0.5) * L)), n(v.y(base - math.cos(r + 0.5) * L * 0.8)),
            n(v.x(cx)), n(v.y(base)))
        svg.pathd(d, fill=col, stroke=P.OUTLINE, sw=SCENERY)
        svg.line(v.x(cx), v.y(base), v.x((cx + tx) / 2), v.y((base + ty) / 2), stroke=lighten(col, 0.3), sw=v.l(3))


def pot(svg, v, row, col, lamps):
    x, y, w, h = pot_box(row, col)
    svg.drop_shadow(v.x(x + w / 2 + 14), v.y(y + h), v.l(w * 0.55), v.l(12))
    svg.solid(v.x(x), v.y(y), v.l(w), v.l(h), POT_GLAZE, rx=v.l(10), shade=0.1, hi=0.05, sw=CLICKABLE * 0.75)
    svg.rect(v.x(x - 10), v.y(y - 8), v.l(w + 20), v.l(28), lighten(POT_GLAZE, 0.1), rx=v.l(8), stroke=P.OUTLINE,
             sw=SCENERY)
    tl, tr, bl, br = M.corner_colours(lamps)
    t = TRIANGLE
    top = y + 20
    corners = [
        (tl, [(x, top), (x + t, top), (x, top + t)]),
        (tr, [(x + w, top), (x + w - t, top), (x + w, top + t)]),
        (bl, [(x, y + h), (x + t, y + h), (x, y + h - t)]),
        (br, [(x + w, y + h), (x + w - t, y + h), (x + w, y + h - t)]),
    ]
    for colour, pts in corners:
        svg.poly([v.p(a, b) for a, b in pts], colour, stroke=P.OUTLINE, sw=SCENERY + 1)
    svg.rect(v.x(x), v.y(y), v.l(w), v.l(h), "none", rx=v.l(10), stroke=P.OUTLINE, sw=SCENERY + 2)


def cabinet(svg, v, top=1830):
    """A low cupboard the mirror stands on, filling the alcove to the floor."""
    x0, _, x1, _ = MIRROR
    svg.solid(v.x(x0 - 40), v.y(top), v.l(x1 - x0 + 80), v.l(4100 - top), P.WOOD_MID, rx=v.l(10), shade=0.06, hi=0.03)
    svg.rect(v.x(x0 - 60), v.y(top), v.l(x1 - x0 + 120), v.l(40), P.WOOD_LIGHT, rx=v.l(8), stroke=P.OUTLINE, sw=SCENERY)
    for dx in (x0, (x0 + x1) / 2 + 10):
        svg.solid(v.x(dx + 20), v.y(top + 90), v.l((x1 - x0) / 2 - 50), v.l(640), P.WOOD_LIGHT, rx=v.l(10),
                  shade=0.08, hi=0.04)
    for kx in ((x0 + x1) / 2 - 50, (x0 + x1) / 2 + 70):
        svg.circle(v.x(kx), v.y(top + 300), v.l(16), P.WOOD_DARK, stroke=P.OUTLINE, sw=SCENERY)


def mirror_wall(svg, v):
    """The whole alcove: wall, mirror and glyphs, shelves, pots and plants, cupboard."""
    back_wall(svg, v)
    mirror(svg, v)
    for name, (key, lamps, (row, col)) in M.CELLS.items():
        gx, gy = glyph_origin(row, col)
        glyphs.draw(svg, key, v.x(gx), v.y(gy), v.l(GLYPH_H), P.BLACK)
    for row in (0, 1):
        shelf(svg, v, ROW_TOP[row] + 660)
    for i, (name, (key, lamps, (row, col))) in enumerate(sorted(M.CELLS.items(), key=lambda c: c[1][2])):
        x, y, w, h = pot_box(row, col)
        plant(svg, v, x + w / 2, y + 6, i)
        pot(svg, v, row, col, lamps)
    cabinet(svg, v)
