"""The right wall's scenery: a framed picture of the garden over the chest and a pendant lamp."""

from common.palette import darken, lighten
from common import palette as P

from .kit import SCENERY, n

PICTURE = (505, 1300, 670, 1520)


def picture(svg, v):
    x0, y0, x1, y1 = PICTURE
    svg.rect(v.x(x0 + 6), v.y(y0 + 8), v.l(x1 - x0), v.l(y1 - y0), "#000000", extra=' opacity="0.12"')
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), P.WOOD_DARK, rx=v.l(4), shade=0.08, hi=0.05)
    ix0, iy0, ix1, iy1 = x0 + 16, y0 + 16, x1 - 16, y1 - 16
    svg.rect(v.x(ix0), v.y(iy0), v.l(ix1 - ix0), v.l(iy1 - iy0), lighten(P.SKY, 0.2), stroke=P.OUTLINE, sw=SCENERY)
    svg.pathd("M %s %s Q %s %s %s %s Q %s %s %s %s L %s %s L %s %s Z" % (
        n(v.x(ix0)), n(v.y(iy1 - 70)), n(v.x(ix0 + 40)), n(v.y(iy1 - 110)), n(v.x(ix0 + 80)), n(v.y(iy1 - 80)),
        n(v.x(ix0 + 110)), n(v.y(iy1 - 60)), n(v.x(ix1)), n(v.y(iy1 - 90)), n(v.x(ix1)), n(v.y(iy1)),
        n(v.x(ix0)), n(v.y(iy1))), fill=P.GRASS, stroke=P.OUTLINE, sw=3)
    svg.rect(v.x(ix0 + 88), v.y(iy1 - 120), v.l(10), v.l(50), P.BARK)
    svg.circle(v.x(ix0 + 93), v.y(iy1 - 130), v.l(28), P.LEAF, stroke=P.OUTLINE, sw=3)
    svg.circle(v.x(ix1 - 30), v.y(iy0 + 30), v.l(14), P.YELLOW if False else "#f6dc7a", stroke=P.OUTLINE, sw=3)


def lamp(svg, v):
    cx = 560
    svg.line(v.x(cx), v.y(180), v.x(cx), v.y(330), stroke=P.OUTLINE, sw=4)
    svg.poly([v.p(cx - 22, 330), v.p(cx + 22, 330), v.p(cx + 70, 410), v.p(cx - 70, 410)], "#e9c98f",
             stroke=P.OUTLINE, sw=SCENERY)
    svg.poly([v.p(cx + 6, 330), v.p(cx + 22, 330), v.p(cx + 70, 410), v.p(cx + 36, 410)], darken("#e9c98f"))
    svg.ellipse(v.x(cx), v.y(414), v.l(26), v.l(10), "#fff6d8", stroke=P.OUTLINE, sw=3)


def plant_on_wardrobe(svg, v):
    """A trailing houseplant in a pot on top of the wardrobe."""
    import math
    cx, base = 335, 655
    for i, a in enumerate((-70, -40, -15, 10, 35, 60, 85)):
        r = math.radians(a)
        tip = (cx + math.sin(r) * 120, base - 40 - math.cos(r) * 80 + (40 if abs(a) > 55 else 0))
        svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(cx)), n(v.y(base - 40)), n(v.x(cx + math.sin(r) * 70)),
                                             n(v.y(base - 110)), n(v.x(tip[0])), n(v.y(tip[1]))),
                  stroke=P.LEAF_DARK, sw=v.l(5))
        svg.ellipse(v.x(tip[0]), v.y(tip[1]), v.l(16), v.l(24), P.LEAF if i % 2 else P.LEAF_DARK, stroke=P.OUTLINE,
                    sw=3, extra=' transform="rotate(%d %s %s)"' % (a, n(v.x(tip[0])), n(v.y(tip[1]))))
    svg.poly([v.p(cx - 40, base - 56), v.p(cx + 40, base - 56), v.p(cx + 30, base), v.p(cx - 30, base)], "#c7744a",
             stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(cx - 46), v.y(base - 64), v.l(92), v.l(16), "#d4855a", rx=v.l(5), stroke=P.OUTLINE, sw=3)


def thermometer(svg, v):
    """A garden thermometer by the greenhouse door, hung above the arrow that turns to the back wall."""
    x, y0, y1 = 1385, 740, 1040
    svg.rect(v.x(x - 22), v.y(y0), v.l(44), v.l(y1 - y0), P.WHITE_THING, rx=v.l(20), stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(x - 5), v.y(y0 + 30), v.l(10), v.l(y1 - y0 - 70), "#f3d6d2", rx=v.l(5), stroke=P.OUTLINE, sw=2)
    svg.rect(v.x(x - 5), v.y(y0 + 140), v.l(10), v.l(y1 - y0 - 180), P.RED, rx=v.l(5))
    svg.circle(v.x(x), v.y(y1 - 34), v.l(13), P.RED, stroke=P.OUTLINE, sw=3)
    for k in range(8):
        ty = y0 + 40 + k * 28
        svg.line(v.x(x + 9), v.y(ty), v.x(x + 16), v.y(ty), stroke=P.OUTLINE, sw=2)


def watering_can(svg, v):
    """A watering can on the floor by the door, for the greenhouse."""
    can = "#7fa58a"
    svg.drop_shadow(v.x(1410), v.y(2084), v.l(70), v.l(12))
    svg.pathd("M %s %s L %s %s L %s %s" % (n(v.x(1350)), n(v.y(2040)), n(v.x(1318)), n(v.y(1980)),
                                           n(v.x(1306)), n(v.y(1976))), stroke=P.OUTLINE, sw=v.l(12) + 8)
    svg.pathd("M %s %s L %s %s L %s %s" % (n(v.x(1350)), n(v.y(2040)), n(v.x(1318)), n(v.y(1980)),
                                           n(v.x(1306)), n(v.y(1976))), stroke=can, sw=v.l(12))
    svg.solid(v.x(1345), v.y(1990), v.l(110), v.l(90), can, rx=v.l(14), shade=0.2, hi=0.1)
    svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(1365)), n(v.y(1992)), n(v.x(1400)), n(v.y(1930)), n(v.x(1440)),
                                         n(v.y(1994))), stroke=P.OUTLINE, sw=v.l(9) + 8)
    svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(1365)), n(v.y(1992)), n(v.x(1400)), n(v.y(1930)), n(v.x(1440)),
                                         n(v.y(1994))), stroke=can, sw=v.l(9))
