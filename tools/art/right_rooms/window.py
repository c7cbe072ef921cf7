"""The window over the ledge in the middle of the right wall, and the garden beyond it (Right wall
coordinates). Far out on the lawn stand the four painted boards that the binoculars show."""

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY, n
from . import shapes

WX = 810                            # the window's centre line
FRAME = (WX - 120, 520, WX + 120, 1120)
GLASS = (WX - 98, 542, WX + 98, 1098)
MULLION_X, TRANSOM_Y = WX, 820
SILL = (WX - 150, 1120, WX + 150, 1170)
SILL_TOP = 1136                     # where the sill's upper face meets its front edge
CURTAIN = "#e7c9b8"
# the signboards as seen from the window: (shape, colour, x, y) at the foot of each post
BOARDS = [("circle", P.BLUE, WX - 62, 1022), ("cross", P.GREEN, WX - 20, 1034),
          ("pentagon", P.PURPLE, WX + 24, 1020), ("triangle", P.BLACK, WX + 64, 1030)]


def garden(svg, v):
    x0, y0, x1, y1 = GLASS
    cid = svg.clip_rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0))
    svg.open_group('clip-path="url(#%s)"' % cid)
    sky = svg.linear([(0, lighten(P.SKY, 0.3)), (1, P.SKY)])
    svg.rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), sky)
    for cx, cy, r in ((WX - 50, 620, 34), (WX + 55, 660, 26)):
        svg.ellipse(v.x(cx), v.y(cy), v.l(r * 1.7), v.l(r * 0.6), "#ffffff", extra=' opacity="0.85"')
        svg.ellipse(v.x(cx + r * 0.4), v.y(cy - r * 0.35), v.l(r), v.l(r * 0.55), "#ffffff", extra=' opacity="0.85"')
    # a far hedge of round trees, then the lawn
    for i, tx in enumerate(range(WX - 150, WX + 150, 46)):
        r = 34 + (i * 13) % 16
        svg.circle(v.x(tx), v.y(930 - r * 0.3), v.l(r), lighten(P.LEAF_DARK, 0.15) if i % 2 else P.LEAF,
                   stroke=P.OUTLINE, sw=2)
    svg.rect(v.x(x0), v.y(950), v.l(x1 - x0), v.l(y1 - 950), P.GRASS)
    svg.rect(v.x(x0), v.y(950), v.l(x1 - x0), v.l(6), lighten(P.GRASS, 0.3))
    for fx in range(WX - 114, WX + 110, 24):
        svg.rect(v.x(fx), v.y(1040), v.l(8), v.l(34), P.WHITE_THING, stroke=P.OUTLINE, sw=2)
    svg.rect(v.x(x0), v.y(1050), v.l(x1 - x0), v.l(6), P.WHITE_THING, stroke=P.OUTLINE, sw=2)
    for kind, colour, bx, by in BOARDS:
        svg.line(v.x(bx), v.y(by), v.x(bx), v.y(by - 16), stroke=P.BARK, sw=max(2, v.l(2.5)))
        svg.rect(v.x(bx - 9), v.y(by - 34), v.l(18), v.l(18), P.WHITE_THING, rx=v.l(2), stroke=P.OUTLINE, sw=2)
        shapes.draw(svg, kind, v.x(bx), v.y(by - 25), v.l(6.5), colour, sw=1.5)
    svg.close_group()


def window(svg, v):
    x0, y0, x1, y1 = FRAME
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), P.WHITE_THING, rx=v.l(6), shade=0.05, hi=0.03)
    garden(svg, v)
    gx0, gy0, gx1, gy1 = GLASS
    svg.rect(v.x(gx0), v.y(gy0), v.l(gx1 - gx0), v.l(gy1 - gy0), "none", stroke=P.OUTLINE, sw=SCENERY)
    cid = svg.clip_rect(v.x(gx0), v.y(gy0), v.l(gx1 - gx0), v.l(gy1 - gy0))
    svg.open_group('clip-path="url(#%s)"' % cid)
    svg.poly([v.p(gx0 + 70, gy0), v.p(gx0 + 110, gy0), v.p(gx0 - 10, gy0 + 300), v.p(gx0 - 50, gy0 + 300)],
             "#ffffff", extra=' opacity="0.3"')
    svg.close_group()
    svg.rect(v.x(MULLION_X - 7), v.y(gy0), v.l(14), v.l(gy1 - gy0), P.WHITE_THING, stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(gx0), v.y(TRANSOM_Y - 7), v.l(gx1 - gx0), v.l(14), P.WHITE_THING, stroke=P.OUTLINE, sw=SCENERY)
    svg.circle(v.x(MULLION_X), v.y(TRANSOM_Y + 40), v.l(6), P.METAL, stroke=P.OUTLINE, sw=2)


def curtains(svg, v):
    for cx, side in ((WX - 128, -1), (WX + 128, 1)):
        top, bottom = 500, 1110
        w = 34
        d = ("M %s %s L %s %s Q %s %s %s %s Q %s %s %s %s Z" % (
            n(v.x(cx - w)), n(v.y(top)), n(v.x(cx + w)), n(v.y(top)),
            n(v.x(cx + w * 0.3)), n(v.y(800)), n(v.x(cx + w * 0.9)), n(v.y(bottom)),
            n(v.x(cx - w * 0.2)), n(v.y(bottom + 10)), n(v.x(cx - w)), n(v.y(bottom))))
        svg.pathd(d, fill=CURTAIN, stroke=P.OUTLINE, sw=SCENERY)
        for fx in (cx - w * 0.4, cx + w * 0.25):
            svg.line(v.x(fx), v.y(top + 10), v.x(fx + side * 4), v.y(bottom - 20), stroke=darken(CURTAIN, 0.15), sw=3)
        svg.rect(v.x(cx - w - 4), v.y(820), v.l(2 * w + 8), v.l(16), darken(CURTAIN, 0.2), rx=v.l(6),
                 stroke=P.OUTLINE, sw=3)
    svg.rect(v.x(WX - 170), v.y(488), v.l(340), v.l(14), P.WOOD_DARK, rx=v.l(7), stroke=P.OUTLINE, sw=SCENERY)


def sill(svg, v, sw=SCENERY):
    x0, y0, x1, y1 = SILL
    svg.poly([v.p(x0 + 18, y0), v.p(x1 - 18, y0), v.p(x1, SILL_TOP), v.p(x0, SILL_TOP)], lighten(P.WOOD_LIGHT),
             stroke=P.OUTLINE, sw=sw)
    svg.solid(v.x(x0), v.y(SILL_TOP), v.l(x1 - x0), v.l(y1 - SILL_TOP), P.WOOD_LIGHT, rx=v.l(3), shade=0.25, hi=0.1,
              sw=sw)
    svg.rect(v.x(x0 + 20), v.y(y1), v.l(x1 - x0 - 40), v.l(10), "#000000", extra=' opacity="0.13"')
