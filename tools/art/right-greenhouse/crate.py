"""The box on the raised platform, drawn in its own units: 1000 wide, 1300 tall, origin at the back-left corner of
its lid seen from the front (the lid's top face runs from y 0 at the back to y 300 at the front).

Its front carries a metal plate with six empty lamp sockets in two rows of three and a nail drawn aslant above
them, the plate's legend. The scratch card lies on the lid. Opened, the lid stands up behind and the bolt cutter
lies inside.
"""

import math

from svg import rect, path, poly, circle, ellipse, stroke, line, shade, light, block, THIN, THICK
from chest import socket, WOOD_LIGHT, WOOD_MID, WOOD_DARK, METAL, METAL_DARK, METAL_SHINE

LID_FRONT = 300
LID_EDGE = 64            # the lid's thickness seen at its front
FRONT_TOP = LID_FRONT + LID_EDGE
BOTTOM = 1300
PLATE = (110, 430, 780, 700)
LAMP = 200
LAMPS = [(150, 590), (400, 590), (650, 590), (150, 860), (400, 860), (650, 860)]


def lid_point(u, v):
    """A point on the lid's top face: u across from left to right, v from the back (0) to the front (1)."""
    left = 100 - 100 * v
    width = 800 + 200 * v
    return left + u * width, v * LID_FRONT


def _lid_top(sw):
    parts = [poly([(100, 0), (900, 0), (1000, LID_FRONT), (0, LID_FRONT)], WOOD_MID, 0)]
    for v in (0.25, 0.5, 0.75):
        a, b = lid_point(0, v), lid_point(1, v)
        parts.append(line(a[0] + 6, a[1], b[0] - 6, b[1], 3, WOOD_DARK))
    parts.append(poly([(100, 0), (140, 0), (40, LID_FRONT), (0, LID_FRONT)], light(WOOD_MID), 0))
    parts.append(poly([(100, 0), (900, 0), (1000, LID_FRONT), (0, LID_FRONT)], "none", sw))
    return parts


def _nail_icon(cx, cy, length, sw):
    """A nail drawn aslant: the legend that ties the lamps to the nails of the room beyond the train."""
    a = math.radians(-35)
    dx, dy = math.cos(a) * length / 2, math.sin(a) * length / 2
    x0, y0, x1, y1 = cx - dx, cy - dy, cx + dx, cy + dy
    return [line(x0, y0, x1, y1, 18, "#2b2b2b"),
            line(x0 - math.sin(a) * 26, y0 + math.cos(a) * 26, x0 + math.sin(a) * 26, y0 - math.cos(a) * 26, 16,
                 "#2b2b2b"),
            poly([(x1 + math.cos(a) * 30, y1 + math.sin(a) * 30), (x1 - math.sin(a) * 9, y1 + math.cos(a) * 9),
                  (x1 + math.sin(a) * 9, y1 - math.cos(a) * 9)], "#2b2b2b", 0)]


def _front(sw):
    parts = [rect(20, BOTTOM - 20, 1000, 50, "#000000", 0, 'opacity="0.15"'),
             block(0, FRONT_TOP, 1000, BOTTOM - FRONT_TOP, WOOD_LIGHT, sw, rx=10, side=40, bottom=40)]
    # metal corner brackets
    for x, y, sx, sy in ((0, FRONT_TOP, 1, 1), (1000, FRONT_TOP, -1, 1), (0, BOTTOM, 1, -1), (1000, BOTTOM, -1, -1)):
        parts.append(path(f"M{x:g},{y:g} h{sx * 110:g} v{sy * 30:g} h{-sx * 80:g} v{sy * 80:g} h{-sx * 30:g} Z",
                          METAL_DARK, THIN))
    # the staple the hasp closes over
    parts.append(path(f"M478,{FRONT_TOP:g} v38 a22,22 0 0 0 44,0 v-38", "none", 12))
    parts.append(path(f"M478,{FRONT_TOP:g} v38 a22,22 0 0 0 44,0 v-38", "none", 5, outline=METAL))
    x, y, w, h = PLATE
    parts.append(rect(x + 12, y + 14, w, h, "#000000", 0, 'opacity="0.15"', rx=30))
    parts.append(block(x, y, w, h, METAL, THICK, rx=30, side=18, bottom=18))
    for sx, sy in ((x + 30, y + 30), (x + w - 30, y + 30), (x + 30, y + h - 30), (x + w - 30, y + h - 30)):
        parts.append(circle(sx, sy, 11, METAL_SHINE, 3))
        parts.append(line(sx - 6, sy - 3, sx + 6, sy + 3, 3))
    parts.append(rect(x + 250, y + 30, w - 500, 100, METAL_SHINE, 3, rx=16))
    parts += _nail_icon(x + w / 2, y + 80, 170, sw)
    for lx, ly in LAMPS:
        parts.append(socket(lx, ly, LAMP, THIN))
    return parts


def _lid_edge(sw):
    return [block(-12, LID_FRONT, 1024, LID_EDGE, WOOD_MID, sw, rx=8, bottom=16),
            # the lid's hasp; it goes up with the lid
            rect(462, LID_FRONT + 6, 76, LID_EDGE - 2, METAL_DARK, sw, rx=10),
            rect(488, LID_FRONT + 22, 24, 30, "#2b2b2b", 0, rx=6)]


def scratch_card(sw=THICK):
    """Lying on the lid, turned a little: a yellow card with a red border and three silver panels to scratch."""
    def quad(u0, v0, u1, v1, turn=0.06):
        pts = []
        for u, v in ((u0, v0), (u1, v0 - turn), (u1, v1 - turn), (u0, v1)):
            pts.append(lid_point(u, v))
        return pts

    u0, u1, v0, v1 = 0.2, 0.62, 0.3, 0.92
    parts = [poly([(x + 14, y + 10) for x, y in quad(u0, v0, u1, v1)], "#000000", 0, 'opacity="0.2"'),
             poly(quad(u0, v0, u1, v1), "#e0483e", sw),
             poly(quad(u0 + 0.02, v0 + 0.07, u1 - 0.02, v1 - 0.07), "#f2c83a", 0)]
    for i in range(3):
        a = u0 + 0.04 + i * 0.13
        parts.append(poly(quad(a, v0 + 0.38, a + 0.1, v1 - 0.12, 0.06 * 0.1 / 0.42), METAL, 3))
        parts.append(poly(quad(a + 0.01, v0 + 0.4, a + 0.04, v1 - 0.16, 0.01), METAL_SHINE, 0))
    sx, sy = lid_point(u0 + 0.21, v0 + 0.18)
    star = []
    for i in range(10):
        r = 34 if i % 2 == 0 else 14
        ang = -math.pi / 2 + i * math.pi / 5
        star.append((sx + math.cos(ang) * r, sy - 8 + math.sin(ang) * r * 0.55))
    parts.append(poly(star, "#e0483e", 3))
    return parts


def closed(with_card=True):
    parts = _front(THICK) + _lid_top(THIN) + _lid_edge(THIN)
    if with_card:
        parts += scratch_card()
    return parts


def lid_without_card():
    """Laid over the box once the scratch card is taken."""
    return _lid_top(THIN)


def _opened_mouth():
    """The open top: the rim of the box walls, the dark inside, the bottom in shadow."""
    inside = shade(WOOD_DARK, 0.35)
    return [poly([(100, 0), (900, 0), (1000, FRONT_TOP), (0, FRONT_TOP)], WOOD_LIGHT, THIN),
            poly([(130, 24), (870, 24), (950, FRONT_TOP - 30), (50, FRONT_TOP - 30)], inside, THIN),
            poly([(130, 24), (870, 24), (860, 110), (140, 110)], shade(inside, 0.3), 0),
            poly([(140, 110), (860, 110), (930, FRONT_TOP - 44), (70, FRONT_TOP - 44)], shade(WOOD_DARK, 0.15), 0)]


def _lid_raised():
    """The lid swung up on its back hinges, showing its underside."""
    under = shade(WOOD_MID, 0.15)
    return [poly([(100, 0), (900, 0), (930, -430), (70, -430)], under, THIN),
            poly([(830, 0), (900, 0), (930, -430), (860, -430)], shade(under), 0),
            poly([(160, -40), (840, -40), (862, -392), (138, -392)], "none", 3),
            rect(460, -470, 80, 60, METAL_DARK, THIN, rx=10),
            rect(180, -12, 70, 24, METAL_DARK, THIN, rx=4), rect(750, -12, 70, 24, METAL_DARK, THIN, rx=4)]


def bolt_cutter(sw=THICK):
    """Long red-gripped handles and short steel jaws, lying aslant in the box."""
    g = [rect(120, 160, 470, 40, "#e0483e", sw, rx=20), rect(130, 228, 470, 40, "#e0483e", sw, rx=20),
         rect(140, 168, 300, 10, light("#e0483e", 0.45), 0, rx=5),
         poly([(590, 170), (700, 196), (700, 236), (600, 262)], METAL, sw),
         poly([(700, 190), (860, 150), (880, 178), (720, 214)], METAL_DARK, sw),
         poly([(700, 220), (870, 252), (860, 282), (710, 246)], METAL_DARK, sw),
         circle(700, 214, 18, METAL_SHINE, 4)]
    return [f'<g transform="rotate(-4 500 215)">' + "".join(g) + "</g>"]


def opened(with_bolt_cutter=True):
    parts = _lid_raised() + _opened_mouth()
    if with_bolt_cutter:
        parts += bolt_cutter()
    return parts


def opened_emptied():
    """Laid over the open box once the bolt cutter is taken."""
    return _opened_mouth()
