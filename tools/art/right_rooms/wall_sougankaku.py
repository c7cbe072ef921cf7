"""SouganKaku: the garden through the binoculars. The four painted boards out on the lawn, which the
window shows small, fill the two round views: a blue circle, a green cross, a purple pentagon and a
black triangle, in the same order and at the same heights as from the window."""

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY, Svg, n
from . import shapes
from . import window

LENSES = ((500, 1250), (1000, 1250))
LENS_R = 640
# (shape, colour, centre of its board); window.BOARDS gives the order and the slight drops
BOARDS = [("circle", P.BLUE, (300, 1150)), ("cross", P.GREEN, (640, 1290)),
          ("pentagon", P.PURPLE, (930, 1140)), ("triangle", P.BLACK, (1220, 1270))]
BOARD = 300
MARK_R = 118


def _lens_clip(svg):
    (ax, ay), (bx, by) = LENSES
    r = LENS_R
    d = ("M %s %s A %s %s 0 1 0 %s %s A %s %s 0 1 0 %s %s Z M %s %s A %s %s 0 1 0 %s %s A %s %s 0 1 0 %s %s Z"
         % (ax - r, ay, r, r, ax + r, ay, r, r, ax - r, ay, bx - r, by, r, r, bx + r, by, r, r, bx - r, by))
    return svg.clip_path(d)


def garden(svg):
    sky = svg.linear([(0, lighten(P.SKY, 0.25)), (1, lighten(P.SKY, 0.05))])
    svg.rect(0, 0, 1500, 2500, sky)
    for cx, cy, r in ((380, 760, 110), (1080, 840, 80)):
        svg.ellipse(cx, cy, r * 1.7, r * 0.6, "#ffffff", extra=' opacity="0.9"')
        svg.ellipse(cx + r * 0.4, cy - r * 0.35, r, r * 0.55, "#ffffff", extra=' opacity="0.9"')
    for i, tx in enumerate(range(-100, 1700, 200)):
        r = 150 + (i * 37) % 60
        svg.circle(tx, 1010 - r * 0.3, r, lighten(P.LEAF_DARK, 0.15) if i % 2 else P.LEAF, stroke=P.OUTLINE,
                   sw=SCENERY)
    svg.rect(0, 1040, 1500, 1460, P.GRASS)
    svg.rect(0, 1040, 1500, 20, lighten(P.GRASS, 0.3))
    for gx, gy in ((120, 1500), (460, 1620), (820, 1560), (1180, 1640), (1400, 1520), (260, 1750)):
        for k in (-14, 0, 14):
            svg.line(gx + k, gy, gx + k * 1.6, gy - 40, stroke=darken(P.GRASS, 0.2), sw=5)


def board(svg, kind, colour, cx, cy):
    """A white signboard on a post, one big shape painted on it."""
    post_top = cy + BOARD / 2
    svg.rect(cx - 22, post_top - 10, 44, 330, P.BARK, stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(cx - 22, post_top - 10, 14, 330, lighten(P.BARK, 0.2))
    svg.ellipse(cx + 30, post_top + 320, 90, 18, "#000000", extra=' opacity="0.15"')
    svg.rect(cx - BOARD / 2 + 12, cy - BOARD / 2 + 14, BOARD, BOARD, "#000000", rx=26, extra=' opacity="0.15"')
    svg.solid(cx - BOARD / 2, cy - BOARD / 2, BOARD, BOARD, P.WHITE_THING, rx=26, shade=0.05, hi=0.03)
    shapes.draw(svg, kind, cx, cy + (14 if kind == "triangle" else 0), MARK_R, colour, sw=CLICKABLE)


def fence(svg):
    for fx in range(-20, 1520, 110):
        svg.rect(fx, 1590, 46, 200, P.WHITE_THING, rx=10, stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(0, 1640, 1500, 34, P.WHITE_THING, stroke=P.OUTLINE, sw=SCENERY)


def picture():
    svg = Svg()
    svg.rect(0, 0, 1500, 2500, "#1d1a18")
    # the rims: only their outer halves stay, the garden covers the rest, so no rim crosses the view
    for lx, ly in LENSES:
        svg.circle(lx, ly, LENS_R + 16, "none", stroke=P.OUTLINE, sw=SCENERY)
        svg.circle(lx, ly, LENS_R, "none", stroke="#4a423c", sw=32)
    cid = _lens_clip(svg)
    svg.open_group('clip-path="url(#%s)"' % cid)
    garden(svg)
    fence(svg)
    for kind, colour, (cx, cy) in BOARDS:
        board(svg, kind, colour, cx, cy)
    svg.close_group()
    return svg


PICTURES = {"sougankaku.svg": picture}
