"""The binoculars on their little stand on the window ledge, looking out at the garden (Right wall
coordinates)."""

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY, n
from .window import WX

BODY = P.BLACK


def binoculars(svg, v):
    base_y = 1136
    # tripod legs on the ledge
    for fx in (WX - 30, WX, WX + 30):
        svg.line(v.x(WX), v.y(1108), v.x(fx), v.y(base_y), stroke=P.OUTLINE, sw=v.l(3.2) + 4)
        svg.line(v.x(WX), v.y(1108), v.x(fx), v.y(base_y), stroke=P.METAL_DARK, sw=v.l(3.2))
    svg.ellipse(v.x(WX + 6), v.y(base_y + 1), v.l(40), v.l(4), "#000000", extra=' opacity="0.18"')
    svg.rect(v.x(WX - 5), v.y(1098), v.l(10), v.l(12), P.METAL, stroke=P.OUTLINE, sw=SCENERY)
    # two barrels pointing away from us: we see their eyepieces end-on, a bridge between them
    for cx in (WX - 18, WX + 18):
        svg.rect(v.x(cx - 15), v.y(1062), v.l(30), v.l(38), BODY, rx=v.l(9), stroke=P.OUTLINE, sw=CLICKABLE)
        svg.rect(v.x(cx - 11), v.y(1066), v.l(7), v.l(28), lighten(BODY, 0.25), rx=v.l(3))
        svg.circle(v.x(cx), v.y(1070), v.l(12), "#4a4a4a", stroke=P.OUTLINE, sw=SCENERY)
        svg.circle(v.x(cx), v.y(1070), v.l(7), "#6fa3c8", stroke=P.OUTLINE, sw=3)
        svg.circle(v.x(cx - 2.5), v.y(1068), v.l(2.2), "#ffffff")
    svg.rect(v.x(WX - 4), v.y(1076), v.l(8), v.l(16), P.METAL_DARK, stroke=P.OUTLINE, sw=SCENERY)
    svg.circle(v.x(WX), v.y(1072), v.l(5), P.METAL, stroke=P.OUTLINE, sw=3)
    # the strap hanging down over the ledge
    svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(WX - 32)), n(v.y(1092)), n(v.x(WX - 50)), n(v.y(1150)), n(v.x(WX - 38)),
                                         n(v.y(1166))), stroke=P.OUTLINE, sw=v.l(3) + 4)
    svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(WX - 32)), n(v.y(1092)), n(v.x(WX - 50)), n(v.y(1150)), n(v.x(WX - 38)),
                                         n(v.y(1166))), stroke="#8a4a3a", sw=v.l(3))
