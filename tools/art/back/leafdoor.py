"""The door up to the loft: a panelled wooden door, first overgrown with branches, later cut free and open.

Local units: the door's frame is 600 wide and 1560 tall, top-left at (0, 0); the floor line is y = 1560.
"""

import random

from common.palette import BARK, LEAF, LEAF_DARK, OUTLINE, WALL_SHADOW, WOOD_DARK, WOOD_LIGHT, WOOD_MID, darken, lighten

from .svgkit import Ink, _num, block, cast_shadow, circle, ellipse, g, line, path, poly, rect

W, H = 600, 1560
LEAF_X, LEAF_Y, LEAF_W, LEAF_H = 50, 50, 500, 1510   # the door leaf inside the frame


def frame(ink):
    """The architrave around the doorway."""
    return (block(0, 0, W, H, WOOD_MID, sw=ink.edge, depth=14)
            + rect(LEAF_X - 6, LEAF_Y - 6, LEAF_W + 12, LEAF_H + 6, darken(WOOD_MID, 0.35), sw=ink.thin))


def leaf(ink):
    """The closed door leaf: two tall panels, a short one, a round brass knob."""
    x, y, w, h = LEAF_X, LEAF_Y, LEAF_W, LEAF_H
    out = [block(x, y, w, h, WOOD_LIGHT, sw=ink.thin, depth=16)]
    for px, py, pw, ph in ((x + 60, y + 70, 160, 560), (x + 280, y + 70, 160, 560),
                           (x + 60, y + 720, 380, 200), (x + 60, y + 1010, 160, 420), (x + 280, y + 1010, 160, 420)):
        out.append(rect(px, py, pw, ph, darken(WOOD_LIGHT, 0.08), sw=ink.thin, rx=8))
        out.append(line(px + 10, py + ph - 8, px + pw - 8, py + ph - 8, sw=ink.thin * 1.5, stroke=darken(WOOD_LIGHT, 0.25)))
        out.append(line(px + pw - 8, py + 10, px + pw - 8, py + ph - 8, sw=ink.thin * 1.5, stroke=darken(WOOD_LIGHT, 0.25)))
    out.append(rect(x + w - 96, y + 760, 44, 120, "#c9a24a", sw=ink.thin, rx=18))
    out.append(circle(x + w - 74, y + 800, 30, "#e0b85a", sw=ink.thin))
    out.append(circle(x + w - 82, y + 790, 10, lighten("#e0b85a", 0.5), sw=0))
    return "".join(out)


def _leaf_shape(cx, cy, size, angle, color, sw):
    d = (f"M0,0 C{_num(size * 0.35)},{_num(-size * 0.32)} {_num(size * 0.8)},{_num(-size * 0.22)} {_num(size)},0 "
         f"C{_num(size * 0.8)},{_num(size * 0.22)} {_num(size * 0.35)},{_num(size * 0.32)} 0,0 Z")
    vein = f"M{_num(size * 0.08)},0 L{_num(size * 0.8)},0"
    return (f'<g transform="translate({_num(cx)},{_num(cy)}) rotate({_num(angle)})">'
            + path(d, color, sw=sw) + path(vein, "none", sw=sw * 0.6, stroke=darken(color, 0.3)) + "</g>")


def _branch_paths(rng):
    """Thick boughs that climb across the doorway from both jambs and the lintel."""
    boughs = []
    starts = [(-40, 1500, -70), (-30, 1100, -40), (-20, 700, -20), (640, 1400, -110), (630, 950, -150),
              (620, 500, -170), (120, -40, 70), (420, -30, 110), (300, 1580, -95)]
    for sx, sy, ang in starts:
        pts = [(sx, sy)]
        a = ang
        x, y = sx, sy
        import math
        for _ in range(6):
            a += rng.uniform(-28, 28)
            step = rng.uniform(90, 150)
            x += step * math.cos(math.radians(a))
            y += step * math.sin(math.radians(a))
            pts.append((x, y))
        boughs.append(pts)
    return boughs


def _smooth(pts):
    d = f"M{_num(pts[0][0])},{_num(pts[0][1])}"
    for i in range(1, len(pts) - 1):
        mx = (pts[i][0] + pts[i + 1][0]) / 2
        my = (pts[i][1] + pts[i + 1][1]) / 2
        d += f" Q{_num(pts[i][0])},{_num(pts[i][1])} {_num(mx)},{_num(my)}"
    d += f" L{_num(pts[-1][0])},{_num(pts[-1][1])}"
    return d


def branches(ink, variant=7, density=1.6):
    """The overgrowth: boughs in bark brown, then a thick cover of leaves in the two greens."""
    rng = random.Random(variant)
    out = []
    boughs = _branch_paths(rng)
    for pts in boughs:
        d = _smooth(pts)
        out.append(path(d, "none", sw=ink.bold * 2 + 26, stroke=OUTLINE, cap="round"))
        out.append(path(d, "none", sw=26, stroke=BARK, cap="round"))
        out.append(path(d, "none", sw=8, stroke=lighten(BARK, 0.25), cap="round", opacity=0.8))
    lrng = random.Random(variant * 31 + 1)
    n = int(230 * density)
    for i in range(n):
        pts = boughs[i % len(boughs)]
        j = lrng.randrange(1, len(pts))
        t = lrng.random()
        bx = pts[j - 1][0] + (pts[j][0] - pts[j - 1][0]) * t + lrng.uniform(-70, 70)
        by = pts[j - 1][1] + (pts[j][1] - pts[j - 1][1]) * t + lrng.uniform(-70, 70)
        color = LEAF if lrng.random() < 0.55 else LEAF_DARK
        out.append(_leaf_shape(bx, by, lrng.uniform(70, 110), lrng.uniform(0, 360), color, ink.thin))
    return "".join(out)


def stairs(ink):
    """What shows through the open doorway: a steep wooden stair rising to a lit landing."""
    x, y, w, h = LEAF_X, LEAF_Y, LEAF_W, LEAF_H
    out = [rect(x, y, w, h, "#6b4a2e", sw=0)]
    out.append(rect(x, y, w, 420, "#fff3d6", sw=0, opacity=0.9))
    out.append(rect(x, y + 380, w, 60, "#f1dcb0", sw=0))
    steps = 9
    for i in range(steps):
        sy = y + h - (i + 1) * 120
        sx = x + i * 10
        out.append(rect(sx, sy, w - i * 20, 34, lighten(WOOD_MID, 0.1), sw=ink.thin))
        out.append(rect(sx, sy + 34, w - i * 20, 86, darken(WOOD_MID, 0.25 - i * 0.015), sw=ink.thin))
    # the handrail up the right-hand wall of the stair
    out.append(line(x + w - 40, y + h - 200, x + w - 90, y + 470, sw=ink.thin * 4, stroke=OUTLINE))
    out.append(line(x + w - 40, y + h - 200, x + w - 90, y + 470, sw=ink.thin * 2.5, stroke=WOOD_DARK))
    return "".join(out)


def open_leaf(ink):
    """The leaf swung into the room against the left jamb, seen edge-on."""
    x, y, h = LEAF_X, LEAF_Y, LEAF_H
    d = f"M{x},{y} L{x - 150},{y - 40} L{x - 150},{y + h + 40} L{x},{y + h} Z"
    return (path(d, darken(WOOD_LIGHT, 0.05), sw=ink.thin)
            + path(f"M{x - 40},{y - 10} L{x - 40},{y + h + 10}", "none", sw=ink.thin, stroke=darken(WOOD_LIGHT, 0.3))
            + circle(x - 120, y + 800, 22, "#e0b85a", sw=ink.thin))


def cut_pile(ink, variant=11):
    """The cut branches heaped on the floor beside the door, to the right of the frame."""
    rng = random.Random(variant)
    out = [cast_shadow(W + 140, H - 20, 150, 30)]
    for i in range(7):
        x0 = W + 10 + rng.uniform(0, 40)
        y0 = H - 40 - rng.uniform(0, 150)
        x1 = x0 + rng.uniform(160, 220)
        y1 = y0 + rng.uniform(-40, 40)
        out.append(line(x0, y0, x1, y1, sw=ink.thin * 2 + 20, stroke=OUTLINE))
        out.append(line(x0, y0, x1, y1, sw=20, stroke=BARK))
    for i in range(26):
        out.append(_leaf_shape(W + 20 + rng.uniform(0, 180), H - 60 - rng.uniform(0, 170), rng.uniform(55, 80),
                               rng.uniform(0, 360), LEAF if i % 2 else LEAF_DARK, ink.thin))
    return "".join(out)


def stubs(ink):
    """Sawn-off stumps where the boughs met the frame: the cut ends show pale wood."""
    out = []
    for sx, sy, ang in ((-10, 1470, -70), (-5, 1090, -40), (0, 700, -20), (610, 1390, -110), (605, 950, -150),
                        (600, 510, -170), (130, -10, 70), (420, -5, 110)):
        import math
        ex = sx + 60 * math.cos(math.radians(ang))
        ey = sy + 60 * math.sin(math.radians(ang))
        out.append(line(sx, sy, ex, ey, sw=ink.thin * 2 + 26, stroke=OUTLINE))
        out.append(line(sx, sy, ex, ey, sw=26, stroke=BARK))
        out.append(ellipse(ex, ey, 14, 14, "#e8cf9a", sw=ink.thin))
    return "".join(out)


def overgrown_door(ink):
    return frame(ink) + leaf(ink) + branches(ink)


def cleared_door(ink):
    """The door after the shears: branches gone, the door standing open onto the stair."""
    return frame(ink) + stairs(ink) + stubs(ink) + open_leaf(ink) + cut_pile(ink)
