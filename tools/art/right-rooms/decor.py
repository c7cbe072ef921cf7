"""The right wall's scenery: a framed picture of the garden over the chest and a pendant lamp."""

from kit import darken, lighten, n, SCENERY
import palette as P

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
