"""The raised platform and the box on it, in the greenhouse picture's coordinates.

The box: dark wood with a lighter lid and a metal hasp. Seen near, its front carries a metal plate with six empty
lamp sockets in two rows of three, and a nail drawn aslant on a small plate left of the hasp: the legend that ties
the lamps to the nails. From on top of the platform the lid's top shows, and the scratch card lies on it. Opened,
the lid stands up behind and the bolt cutter lies inside.
"""

import math

from common.palette import BLACK, METAL, METAL_DARK, METAL_SHINE, WOOD_DARK, WOOD_LIGHT, WOOD_MID

from .svg import rect, path, poly, circle, ellipse, stroke, line, shade, light, solid, hu, zoom, THIN, THICK
from .chest import socket
from .greenhouse_shapes import DECK, LEGS, BRACE, TOP_BOX, LID, HASP

LAMP = 27
LAMP_CENTRES = [(1240, 945), (1295, 945), (1350, 945), (1240, 977), (1295, 977), (1350, 977)]
PLATE = (1215, 928, 1375, 994)
LID_BACK = 832          # the back edge of the lid's top, seen from above


def raised_platform():
    x0, y0, x1, y1 = DECK
    parts = []
    for lx0, lx1 in LEGS:
        parts.append(solid(lx0, y1, lx1 - lx0, 2060 - y1, WOOD_MID, THIN, rx=4, shade_k=0.25, hi_k=0.1))
    (bx0, by0), (bx1, by1) = BRACE
    parts.append(line(bx0, by0, bx1, by1, hu(22) + 8))
    parts.append(line(bx0, by0, bx1, by1, hu(22), WOOD_DARK))
    parts.append(ellipse(1300, 2062, 170, 18, "#000000", 0, 'opacity="0.15"'))
    parts.append(solid(x0, y0, x1 - x0, y1 - y0, WOOD_LIGHT, THICK, rx=6, shade_k=0.22, hi_k=0.1))
    parts.append(rect(x0 + 10, y1, x1 - x0 - 20, 18, "#000000", 0, 'opacity="0.18"'))
    return parts


def deck_top():
    """The platform's top board seen from just above it, under the box."""
    x0, y0, x1, y1 = DECK
    parts = [poly([(x0 + 10, 830), (x1 - 10, 830), (x1, y0), (x0, y0)], light(WOOD_LIGHT, 0.08), THIN)]
    for y in (880, 940):
        parts.append(line(x0 + 4, y, x1 - 4, y, 3, shade(WOOD_LIGHT, 0.2)))
    return parts


def _nail_legend():
    x0, y0, x1, y1 = 1217, 895, 1270, 924
    parts = [solid(x0, y0, x1 - x0, y1 - y0, METAL_SHINE, THIN, rx=4, shade_k=0.1, hi_k=0.05)]
    a = math.radians(-30)
    cx, cy, half = (x0 + x1) / 2, (y0 + y1) / 2, 19
    dx, dy = math.cos(a) * half, math.sin(a) * half
    hx, hy = cx - dx, cy - dy
    parts.append(line(hx, hy, cx + dx * 0.8, cy + dy * 0.8, hu(3.4), BLACK))
    parts.append(poly([(cx + dx * 0.78 - dy * 0.09, cy + dy * 0.78 + dx * 0.09), (cx + dx * 1.1, cy + dy * 1.1),
                       (cx + dx * 0.78 + dy * 0.09, cy + dy * 0.78 - dx * 0.09)], BLACK, 0))
    parts.append(line(hx + math.sin(a) * 6, hy - math.cos(a) * 6, hx - math.sin(a) * 6, hy + math.cos(a) * 6,
                      hu(3.4), BLACK))
    return parts


def _front(sw):
    x0, y0, x1, y1 = TOP_BOX
    parts = [solid(x0, y0 + 30, x1 - x0, y1 - y0 - 30, WOOD_DARK, sw, rx=6, shade_k=0.14, hi_k=0.06)]
    near = zoom() >= 4
    if near:
        for cx, sx in ((x0, 1), (x1, -1)):
            parts.append(path(f"M{cx},{y1} h{sx * 20} v-6 h{-sx * 14} v-16 h{-sx * 6} Z", METAL_DARK, THIN))
    # The plate and the legend are drawn from every distance, so that the greenhouse and the raised
    # platform show the box that DaiUp shows; from afar the sockets are plain dark squares.
    px0, py0, px1, py1 = PLATE
    parts.append(rect(px0 + 2, py0 + 3, px1 - px0, py1 - py0, "#000000", 0, 'opacity="0.2"', rx=5))
    parts.append(solid(px0, py0, px1 - px0, py1 - py0, METAL, THICK if near else THIN, rx=5, shade_k=0.08,
                       hi_k=0.04))
    if near:
        for sx, sy in ((px0 + 5, py0 + 5), (px1 - 5, py0 + 5), (px0 + 5, py1 - 5), (px1 - 5, py1 - 5)):
            parts.append(circle(sx, sy, 2, METAL_SHINE, 3))
    for cx, cy in LAMP_CENTRES:
        if near:
            parts += socket(cx - LAMP / 2, cy - LAMP / 2, LAMP)
        else:
            parts.append(rect(cx - LAMP / 2, cy - LAMP / 2, LAMP, LAMP, "#4a535b", THIN, rx=LAMP * 0.16))
    parts += _nail_legend()
    hx0, hy0, hx1, hy1 = HASP
    parts.append(rect(hx0, hy0, hx1 - hx0, hy1 - hy0, METAL, THIN))
    if zoom() >= 4:
        parts.append(rect(hx0 + 11, hy0 + 18, 10, 10, BLACK, 0, rx=3))
    return parts


def _lid(sw):
    x0, y0, x1, y1 = LID
    parts = []
    if zoom() >= 4:
        parts += lid_top()
    parts.append(solid(x0, y0, x1 - x0, y1 - y0, WOOD_MID, sw, rx=6, shade_k=0.2, hi_k=0.1))
    return parts


def lid_top():
    """The lid's top face, seen from on top of the platform."""
    x0, y0, x1, y1 = LID
    parts = [poly([(x0 + 10, LID_BACK), (x1 - 10, LID_BACK), (x1, y0 + 4), (x0, y0 + 4)], WOOD_MID, THIN)]
    for t in (0.33, 0.66):
        y = LID_BACK + (y0 + 4 - LID_BACK) * t
        parts.append(line(x0 + 10 - 10 * t + 3, y, x1 - 10 + 10 * t - 3, y, 3, WOOD_DARK))
    parts.append(poly([(x0 + 10, LID_BACK), (x0 + 18, LID_BACK), (x0 + 8, y0 + 4), (x0, y0 + 4)],
                      light(WOOD_MID), 0))
    return parts


def box(with_card=False):
    parts = _front(THICK) + _lid(THIN)
    if with_card:
        parts += scratch_card()
    return parts


def _on_lid(u, v):
    """A point on the lid's top: u across (0 left, 1 right), v from the back (0) to the front (1)."""
    x0, y0, x1, y1 = LID
    top = y0 + 4
    left = x0 + 10 - 10 * v
    width = (x1 - x0 - 20) + 20 * v
    return left + u * width, LID_BACK + (top - LID_BACK) * v


CARD_ASPECT = 5 / 3     # the scratch card's width over its height
CARD_YELLOW = "#f2c83a"
SCRATCHED = "#fff3cf"   # the card's ground where the silver has been scratched off


def _star(at, cu, cv, r, sw):
    """A red star centred at (cu, cv) of the card, r of its width across."""
    pts = []
    for i in range(10):
        rr = r if i % 2 == 0 else r * 0.43
        ang = -math.pi / 2 + i * math.pi / 5
        pts.append(at(cu + math.cos(ang) * rr, cv + math.sin(ang) * rr * CARD_ASPECT))
    return poly(pts, "#e0483e", sw)


def card_face(at, sw=THICK, scratched=False):
    """The scratch card drawn through at(u, v), which takes a point of the card (u across, v down, both 0 to 1) to
    the picture: a yellow card with a red border and a red star, three silver panels below. Scratched (the
    ten-yen coin's work), the silver is gone from the panels and each shows a red star: three alike, a win."""
    def quad(u0, v0, u1, v1):
        return [at(u0, v0), at(u1, v0), at(u1, v1), at(u0, v1)]

    parts = [poly(quad(0, 0, 1, 1), "#e0483e", sw), poly(quad(0.036, 0.12, 0.964, 0.88), CARD_YELLOW, 0)]
    for i in range(3):
        a = 0.071 + 0.31 * i
        if scratched:
            parts.append(poly(quad(a, 0.53, a + 0.238, 0.82), SCRATCHED, 3))
            for fu, fv in ((0, 0), (0.19, 0.24), (0.2, 0)):
                parts.append(poly(quad(a + fu, 0.53 + fv, a + fu + 0.04, 0.58 + fv), METAL, 0))
            parts.append(_star(at, a + 0.119, 0.675, 0.075, 3))
        else:
            parts.append(poly(quad(a, 0.53, a + 0.238, 0.82), METAL, 3))
            parts.append(poly(quad(a + 0.029, 0.59, a + 0.083, 0.76), METAL_SHINE, 0))
    parts.append(_star(at, 0.476, 0.33, 0.05, 3))
    return parts


def flat_card(x, y, w, scratched=False, sw=THICK):
    """The card lying flat before the viewer, top-left at (x, y), w wide (the inventory's pictures)."""
    h = w / CARD_ASPECT
    parts = [rect(x + w * 0.03, y + h * 0.05, w, h, "#000000", 0, 'opacity="0.2"')]
    return parts + card_face(lambda u, v: (x + u * w, y + v * h), sw, scratched)


def scratch_card(sw=THICK):
    """The card on the lid, turned a little: its right edge lies a little further back."""
    u0, u1, v0, v1 = 0.18, 0.6, 0.1, 0.95

    def at(u, v):
        return _on_lid(u0 + u * (u1 - u0), v0 + v * (v1 - v0) - 0.05 * u)

    shadow = [(x + 2, y + 2) for x, y in (at(0, 0), at(1, 0), at(1, 1), at(0, 1))]
    return [poly(shadow, "#000000", 0, 'opacity="0.25"')] + card_face(at, sw)


def lid_without_card():
    return lid_top()


def _mouth():
    """The open top of the box: the rim of its walls, the dark inside, the bottom in shadow."""
    x0, y0, x1, y1 = LID
    inside = shade(WOOD_DARK, 0.4)
    return [poly([(x0 + 10, LID_BACK), (x1 - 10, LID_BACK), (x1, 896), (x0, 896)], light(WOOD_DARK, 0.2), THIN),
            poly([(x0 + 16, LID_BACK + 4), (x1 - 16, LID_BACK + 4), (x1 - 8, 888), (x0 + 8, 888)], inside, THIN),
            poly([(x0 + 16, LID_BACK + 4), (x1 - 16, LID_BACK + 4), (x1 - 15, LID_BACK + 16),
                  (x0 + 15, LID_BACK + 16)], shade(inside, 0.4), 0)]


def _lid_raised():
    x0, y0, x1, y1 = LID
    under = shade(WOOD_MID, 0.15)
    return [poly([(x0 + 8, LID_BACK), (x1 - 8, LID_BACK), (x1 - 2, LID_BACK - 70), (x0 + 2, LID_BACK - 70)], under,
                 THIN),
            poly([(x1 - 24, LID_BACK), (x1 - 8, LID_BACK), (x1 - 2, LID_BACK - 70), (x1 - 18, LID_BACK - 70)],
                 shade(under), 0),
            poly([(x0 + 20, LID_BACK - 8), (x1 - 20, LID_BACK - 8), (x1 - 16, LID_BACK - 62),
                  (x0 + 16, LID_BACK - 62)], "none", 3),
            rect(x0 + 30, LID_BACK - 4, 14, 6, METAL_DARK, THIN, rx=1),
            rect(x1 - 44, LID_BACK - 4, 14, 6, METAL_DARK, THIN, rx=1)]


def bolt_cutter(sw=THICK):
    """Long red-gripped handles and short steel jaws, lying aslant in the box."""
    g = [rect(1215, 852, 92, 8, "#e0483e", sw, rx=4), rect(1217, 866, 92, 8, "#e0483e", sw, rx=4),
         rect(1220, 853.5, 60, 2.2, light("#e0483e", 0.45), 0, rx=1),
         poly([(1307, 853), (1330, 859), (1330, 867), (1309, 875)], METAL, sw),
         poly([(1330, 857), (1362, 849), (1366, 855), (1334, 863)], METAL_DARK, sw),
         poly([(1330, 865), (1364, 872), (1362, 878), (1333, 870)], METAL_DARK, sw),
         circle(1330, 863, 3.5, METAL_SHINE, 4)]
    return [f'<g transform="rotate(-3 1290 863)">' + "".join(g) + "</g>"]


def box_opened(with_bolt_cutter=True):
    parts = _lid_raised() + _mouth()
    if with_bolt_cutter:
        parts += bolt_cutter()
    return parts


def box_emptied():
    return _mouth()


def lamp_sockets():
    """The six lamp places, as (x, y, size) in the greenhouse's coordinates, row by row."""
    return [(cx - LAMP / 2, cy - LAMP / 2, LAMP) for cx, cy in LAMP_CENTRES]
