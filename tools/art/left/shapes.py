"""Printed marks: the shapes on the lower drawer, an equals sign, and the pan that marks the upper drawer."""

import math

from common.palette import BLACK, METAL_DARK, OUTLINE

INK = OUTLINE
PAPER = "#fff8ec"


def _regular(cx, cy, r, n, start=-90):
    return [(cx + r * math.cos(math.radians(start + 360 * k / n)), cy + r * math.sin(math.radians(start + 360 * k / n)))
            for k in range(n)]


def shape(pen, name, cx, cy, d, sw=10, fill=PAPER, stroke=INK):
    """A shape about d local units across, drawn as a thick outline so it reads as a printed sign."""
    r = d / 2
    if name == "square":
        return pen.rect(cx - r * 0.86, cy - r * 0.86, r * 1.72, r * 1.72, fill, sw=sw, stroke=stroke)
    if name == "circle":
        return pen.circle(cx, cy, r * 0.92, fill, sw=sw, stroke=stroke)
    if name == "triangle":
        return pen.poly([(cx, cy - r), (cx + r * 0.98, cy + r * 0.78), (cx - r * 0.98, cy + r * 0.78)], fill, sw=sw, stroke=stroke)
    if name == "pentagon":
        return pen.poly(_regular(cx, cy + r * 0.06, r, 5), fill, sw=sw, stroke=stroke)
    if name == "hexagon":
        return pen.poly(_regular(cx, cy, r, 6, start=0), fill, sw=sw, stroke=stroke)
    if name == "star":
        pts = []
        for k in range(10):
            rr = r if k % 2 == 0 else r * 0.45
            a = math.radians(-90 + 36 * k)
            pts.append((cx + rr * math.cos(a), cy + 0.06 * r + rr * math.sin(a)))
        return pen.poly(pts, fill, sw=sw, stroke=stroke)
    if name == "cross":
        return pen.poly(_x_shape(cx, cy, r, r * 0.26), fill, sw=sw, stroke=stroke)
    raise ValueError(name)


def _x_shape(cx, cy, r, t):
    a = r * 0.76          # half the span of each bar along x and y
    c = t * 1.41          # the inner corner's distance from the centre
    return [(cx - a, cy - a + t), (cx - a + t, cy - a), (cx, cy - c), (cx + a - t, cy - a), (cx + a, cy - a + t),
            (cx + c, cy), (cx + a, cy + a - t), (cx + a - t, cy + a), (cx, cy + c), (cx - a + t, cy + a),
            (cx - a, cy + a - t), (cx - c, cy)]


def equals(pen, cx, cy, w, sw=6):
    h = w * 0.22
    return [pen.rect(cx - w / 2, cy - h * 1.6, w, h, INK, sw=0, rx=h / 2),
            pen.rect(cx - w / 2, cy + h * 0.6, w, h, INK, sw=0, rx=h / 2)]


def frying_pan(pen, cx, cy, d, colour=BLACK):
    """A pan seen from above with its handle to the right: the emblem of the upper drawer."""
    r = d * 0.3
    return [pen.path(f"M {cx + r * 0.8} {cy - r * 0.16} L {cx + d * 0.7} {cy - r * 0.2} Q {cx + d * 0.78} {cy} {cx + d * 0.7} {cy + r * 0.2} "
                     f"L {cx + r * 0.8} {cy + r * 0.16} Z", colour, sw=0),
            pen.circle(cx, cy, r, colour, sw=0),
            pen.circle(cx, cy, r * 0.72, METAL_DARK, sw=0, opacity=0.55)]
