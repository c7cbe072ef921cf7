"""The four shapes of the binoculars' clue, as filled marks centred on (cx, cy) with radius r."""

import math

from common import palette as P

from .kit import n


def points(kind, cx, cy, r):
    if kind == "pentagon":
        return [(cx + r * math.sin(math.radians(72 * i)), cy - r * math.cos(math.radians(72 * i))) for i in range(5)]
    if kind == "triangle":
        return [(cx, cy - r), (cx + r * 0.95, cy + r * 0.72), (cx - r * 0.95, cy + r * 0.72)]
    if kind == "cross":
        a, b = r, r * 0.34
        # an X: a square rotated, with notches
        pts = []
        for k in range(4):
            ang = math.radians(45 + 90 * k)
            c, s = math.cos(ang), math.sin(ang)
            for px, py in ((a, -b), (a, b)):
                pts.append((px * c - py * s, px * s + py * c))
            ang2 = math.radians(90 + 90 * k)
            pts.append((b * 1.41 * math.cos(ang2), b * 1.41 * math.sin(ang2)))
        return [(cx + x, cy + y) for x, y in pts]
    raise ValueError(kind)


def draw(svg, kind, cx, cy, r, colour, sw=8):
    if kind == "circle":
        svg.circle(cx, cy, r, colour, stroke=P.OUTLINE, sw=sw)
    else:
        svg.poly(points(kind, cx, cy, r), colour, stroke=P.OUTLINE, sw=sw)
