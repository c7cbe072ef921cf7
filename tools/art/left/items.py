"""Things the player can pick up on the left side of the house, each in its own units."""

import math

from common.palette import BLUE, METAL, METAL_DARK, METAL_SHINE, OUTLINE, WHITE, WOOD_DARK, YELLOW, darken, lighten

from .svgkit import CLICKABLE, group


def cutter(pen, x, y, angle=0, sw=CLICKABLE):
    """The cutter: a yellow handle with a slider, its snap-off blade to the right. About 300 x 64."""
    p = pen.at(x, y)
    body = [p.rect(0, -32, 236, 64, YELLOW, sw=0, rx=28),
            p.rect(0, 6, 236, 26, darken(YELLOW), sw=0, rx=14),
            p.line(24, -18, 150, -18, sw=6, stroke=lighten(YELLOW, 0.4)),
            p.poly([(236, -20), (318, -8), (318, 6), (236, 20)], METAL, sw=0),
            p.poly([(236, 4), (318, 6), (236, 20)], METAL_DARK, sw=0),
            p.line(262, -16, 254, 16, sw=3, stroke=METAL_DARK),
            p.line(288, -12, 280, 12, sw=3, stroke=METAL_DARK),
            p.poly([(236, -20), (318, -8), (318, 6), (236, 20)], None, sw=sw),
            p.rect(0, -32, 236, 64, None, sw=sw, rx=28),
            p.rect(120, -46, 56, 26, METAL_DARK, sw=sw * 0.6, rx=8)]
    for k in range(4):
        body.append(p.line(30 + 18 * k, -10, 30 + 18 * k, 18, sw=4, stroke=darken(YELLOW, 0.35)))
    return group(body, rotate=(angle, p.X(0), p.Y(0)))


def card_key(pen, x, y, angle=0, sw=CLICKABLE):
    """The card key: a blue card with a white band, a chip and a little train, about 340 x 215."""
    p = pen.at(x, y)
    parts = [p.rect(0, 0, 340, 215, BLUE, sw=0, rx=22),
             p.rect(0, 150, 340, 65, darken(BLUE), sw=0, rx=22),
             p.rect(0, 40, 340, 46, WHITE, sw=0),
             p.rect(36, 112, 64, 52, "#e8c45a", sw=4, rx=8),
             p.line(36, 138, 100, 138, sw=3), p.line(68, 112, 68, 164, sw=3),
             # the train on the card says which door it opens
             p.rect(180, 112, 120, 52, WHITE, sw=4, rx=14),
             p.rect(196, 122, 24, 20, BLUE, sw=3, rx=4), p.rect(230, 122, 24, 20, BLUE, sw=3, rx=4),
             p.rect(264, 122, 24, 20, YELLOW, sw=3, rx=4),
             p.circle(206, 168, 9, OUTLINE, sw=0), p.circle(274, 168, 9, OUTLINE, sw=0),
             p.rect(0, 0, 340, 215, None, sw=sw, rx=22)]
    return group(parts, rotate=(angle, p.X(0), p.Y(0)))


def front_key(pen, x, y, angle=0, sw=CLICKABLE):
    """The front-door key: brass, a round bow with a hole, a long shank and a toothed bit. About 380 x 150."""
    p = pen.at(x, y)
    brass, dark = YELLOW, darken(YELLOW, 0.3)
    parts = [p.path("M 110 -22 L 340 -22 L 340 22 L 110 22 Z", brass, sw=sw),
             p.path("M 272 22 L 272 70 L 300 70 L 300 50 L 318 50 L 318 70 L 340 70 L 340 22 Z", brass, sw=sw),
             p.line(130, 8, 330, 8, sw=6, stroke=dark),
             p.circle(60, 0, 74, brass, sw=sw),
             p.circle(60, 0, 74, None, sw=14, stroke=lighten(brass, 0.3), opacity=0.5),
             p.circle(60, 0, 26, WOOD_DARK, sw=sw * 0.7)]
    return group(parts, rotate=(angle, p.X(0), p.Y(0)))


def cable_coil(pen, x, y, sw=CLICKABLE):
    """The extension cable: an orange lead coiled in loops, its socket block and plug showing. About 420 x 300."""
    p = pen.at(x, y)
    lead = "#f08a32"
    parts = []
    for k, (rx, ry) in enumerate(((190, 110), (170, 98), (150, 86))):
        parts.append(p.ellipse(0, 10 * k, rx, ry, None, sw=sw * 3.2, stroke=OUTLINE))
        parts.append(p.ellipse(0, 10 * k, rx, ry, None, sw=sw * 2, stroke=lead))
    parts.append(p.ellipse(-40, -92, 60, 18, None, sw=sw * 1.2, stroke=lighten(lead, 0.35), opacity=0.8))
    parts += [p.path("M 150 40 C 200 90 230 120 250 170", None, sw=sw * 3.2, stroke=OUTLINE),
              p.path("M 150 40 C 200 90 230 120 250 170", None, sw=sw * 2, stroke=lead),
              p.rect(200, 160, 140, 90, WHITE, sw=sw, rx=14),
              p.rect(222, 186, 30, 40, OUTLINE, sw=0, rx=6), p.rect(286, 186, 30, 40, OUTLINE, sw=0, rx=6),
              p.path("M -150 40 C -210 80 -240 100 -250 150", None, sw=sw * 3.2, stroke=OUTLINE),
              p.path("M -150 40 C -210 80 -240 100 -250 150", None, sw=sw * 2, stroke=lead),
              p.rect(-300, 140, 100, 70, WHITE, sw=sw, rx=12),
              p.rect(-284, 204, 14, 40, METAL_SHINE, sw=4), p.rect(-234, 204, 14, 40, METAL_SHINE, sw=4)]
    return group(parts)


# The mould's three cutters, their shapes and proportions those of the cookies in the pigeon's tray
# (tools/art/front_entrance/things.py) and of the kitchen's batch (tools/art/front_kitchen/cookies.py).
def _cutter_outline(kind, size):
    if kind == "tri":
        r, h = size * 0.56, size
        return [(0, -h * 0.6), (r, h * 0.4), (-r, h * 0.4)]
    if kind == "circle":
        r = size / 2
        return [(r * math.cos(2 * math.pi * k / 48), r * math.sin(2 * math.pi * k / 48)) for k in range(48)]
    a, rc = size * 0.45, size * 0.07
    pts = []
    for sx, sy, start in ((1, 1, 0), (-1, 1, 90), (-1, -1, 180), (1, -1, 270)):
        for k in range(7):
            t = math.radians(start + 15 * k)
            pts.append((sx * (a - rc) + rc * math.cos(t), sy * (a - rc) + rc * math.sin(t)))
    return pts


def _band(p, pts, colour, band, sw):
    """A metal strip along the outline: stroked wide, so the cutter's inside stays open."""
    return [p.poly(pts, None, sw=p.L(band) + 2 * sw), p.poly(pts, None, sw=p.L(band), stroke=colour)]


# (shape, centre, width) in the mould's units: each cutter's edge runs under the ring, threaded on it
_CUTTERS = [("tri", (-88, -58), 120), ("circle", (80, -54), 116), ("square", (0, 96), 110)]
_RING = (0, 0, 30)


def cookie_mould(pen, x, y, sw=CLICKABLE):
    """The cookie mould: three steel cutters, a triangle, a circle and a square, on one split ring. Lying flat,
    seen from above, about 300 x 300. Their insides are open: what they lie on shows through."""
    p = pen.at(x, y)
    band = 15
    parts = []
    for kind, (cx, cy), size in _CUTTERS:
        pts = [(cx + px, cy + py) for px, py in _cutter_outline(kind, size)]
        parts.append(p.poly([(px + 7, py + 10) for px, py in pts], None, sw=p.L(band) + sw, stroke="#000000",
                            opacity=0.15))
    for kind, (cx, cy), size in _CUTTERS:
        pts = [(cx + px, cy + py) for px, py in _cutter_outline(kind, size)]
        # the inner wall's far side, seen through the opening, then the rolled top edge and its shine
        parts += _band(p, [(px + 3, py + 4) for px, py in pts], METAL_DARK, band, sw * 0.5)
        parts += _band(p, pts, METAL, band, sw)
        parts.append(p.poly([(px - 2, py - 2) for px, py in pts], None, sw=p.L(band) * 0.3, stroke=METAL_SHINE))
    rx, ry, rr = _RING
    parts += [p.circle(rx, ry, rr, None, sw=p.L(8) + sw * 1.2),
              p.circle(rx, ry, rr, None, sw=p.L(8), stroke=METAL),
              p.circle(rx - 2, ry - 2, rr, None, sw=p.L(2.5), stroke=WHITE, opacity=0.8)]
    return group(parts)
