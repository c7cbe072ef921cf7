"""Things the player can pick up on the left side of the house, each in its own units."""

import math

from palette import BLUE, METAL, METAL_DARK, METAL_SHINE, OUT, WHITE, WOOD_DARK, YELLOW, light, shade
from svgkit import CLICKABLE, group


def cutter(pen, x, y, angle=0, sw=CLICKABLE):
    """The cutter: a yellow handle with a slider, its snap-off blade to the right. About 300 x 64."""
    p = pen.at(x, y)
    body = [p.rect(0, -32, 236, 64, YELLOW, sw=0, rx=28),
            p.rect(0, 6, 236, 26, shade(YELLOW), sw=0, rx=14),
            p.line(24, -18, 150, -18, sw=6, stroke=light(YELLOW, 0.4)),
            p.poly([(236, -20), (318, -8), (318, 6), (236, 20)], METAL, sw=0),
            p.poly([(236, 4), (318, 6), (236, 20)], METAL_DARK, sw=0),
            p.line(262, -16, 254, 16, sw=3, stroke=METAL_DARK),
            p.line(288, -12, 280, 12, sw=3, stroke=METAL_DARK),
            p.poly([(236, -20), (318, -8), (318, 6), (236, 20)], None, sw=sw),
            p.rect(0, -32, 236, 64, None, sw=sw, rx=28),
            p.rect(120, -46, 56, 26, METAL_DARK, sw=sw * 0.6, rx=8)]
    for k in range(4):
        body.append(p.line(30 + 18 * k, -10, 30 + 18 * k, 18, sw=4, stroke=shade(YELLOW, 0.35)))
    return group(body, rotate=(angle, p.X(0), p.Y(0)))


def card_key(pen, x, y, angle=0, sw=CLICKABLE):
    """The card key: a blue card with a white band, a chip and a little train, about 340 x 215."""
    p = pen.at(x, y)
    parts = [p.rect(0, 0, 340, 215, BLUE, sw=0, rx=22),
             p.rect(0, 150, 340, 65, shade(BLUE), sw=0, rx=22),
             p.rect(0, 40, 340, 46, WHITE, sw=0),
             p.rect(36, 112, 64, 52, "#e8c45a", sw=4, rx=8),
             p.line(36, 138, 100, 138, sw=3), p.line(68, 112, 68, 164, sw=3),
             # the train on the card says which door it opens
             p.rect(180, 112, 120, 52, WHITE, sw=4, rx=14),
             p.rect(196, 122, 24, 20, BLUE, sw=3, rx=4), p.rect(230, 122, 24, 20, BLUE, sw=3, rx=4),
             p.rect(264, 122, 24, 20, YELLOW, sw=3, rx=4),
             p.circle(206, 168, 9, OUT, sw=0), p.circle(274, 168, 9, OUT, sw=0),
             p.rect(0, 0, 340, 215, None, sw=sw, rx=22)]
    return group(parts, rotate=(angle, p.X(0), p.Y(0)))


def front_key(pen, x, y, angle=0, sw=CLICKABLE):
    """The front-door key: brass, a round bow with a hole, a long shank and a toothed bit. About 380 x 150."""
    p = pen.at(x, y)
    brass, dark = YELLOW, shade(YELLOW, 0.3)
    parts = [p.path("M 110 -22 L 340 -22 L 340 22 L 110 22 Z", brass, sw=sw),
             p.path("M 272 22 L 272 70 L 300 70 L 300 50 L 318 50 L 318 70 L 340 70 L 340 22 Z", brass, sw=sw),
             p.line(130, 8, 330, 8, sw=6, stroke=dark),
             p.circle(60, 0, 74, brass, sw=sw),
             p.circle(60, 0, 74, None, sw=14, stroke=light(brass, 0.3), opacity=0.5),
             p.circle(60, 0, 26, WOOD_DARK, sw=sw * 0.7)]
    return group(parts, rotate=(angle, p.X(0), p.Y(0)))


def cable_coil(pen, x, y, sw=CLICKABLE):
    """The extension cable: an orange lead coiled in loops, its socket block and plug showing. About 420 x 300."""
    p = pen.at(x, y)
    lead = "#f08a32"
    parts = []
    for k, (rx, ry) in enumerate(((190, 110), (170, 98), (150, 86))):
        parts.append(p.ellipse(0, 10 * k, rx, ry, None, sw=sw * 3.2, stroke=OUT))
        parts.append(p.ellipse(0, 10 * k, rx, ry, None, sw=sw * 2, stroke=lead))
    parts.append(p.ellipse(-40, -92, 60, 18, None, sw=sw * 1.2, stroke=light(lead, 0.35), opacity=0.8))
    parts += [p.path("M 150 40 C 200 90 230 120 250 170", None, sw=sw * 3.2, stroke=OUT),
              p.path("M 150 40 C 200 90 230 120 250 170", None, sw=sw * 2, stroke=lead),
              p.rect(200, 160, 140, 90, WHITE, sw=sw, rx=14),
              p.rect(222, 186, 30, 40, OUT, sw=0, rx=6), p.rect(286, 186, 30, 40, OUT, sw=0, rx=6),
              p.path("M -150 40 C -210 80 -240 100 -250 150", None, sw=sw * 3.2, stroke=OUT),
              p.path("M -150 40 C -210 80 -240 100 -250 150", None, sw=sw * 2, stroke=lead),
              p.rect(-300, 140, 100, 70, WHITE, sw=sw, rx=12),
              p.rect(-284, 204, 14, 40, METAL_SHINE, sw=4), p.rect(-234, 204, 14, 40, METAL_SHINE, sw=4)]
    return group(parts)


def cookie_mould(pen, x, y, sw=CLICKABLE):
    """The cookie mould: a metal cutter in the shape of a flower, with a handle strip across it. About 300 x 300."""
    p = pen.at(x, y)
    pts = []
    for k in range(60):
        a = math.radians(6 * k)
        r = 130 + 22 * math.cos(6 * a)
        pts.append((r * math.cos(a), r * math.sin(a)))
    inner = [(px * 0.8, py * 0.8) for px, py in pts]
    return group([p.poly(pts, METAL, sw=sw),
                  p.poly(inner, shade(METAL, 0.35), sw=4),
                  p.poly([(px * 0.72, py * 0.72) for px, py in pts], "#e9d3b0", sw=0),
                  p.rect(-150, -22, 300, 44, METAL_SHINE, sw=sw * 0.7, rx=14),
                  p.line(-120, -8, 60, -8, sw=4, stroke=WHITE)])
