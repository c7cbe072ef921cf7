"""The double-door wardrobe on the left of the right wall, its digit-lamp panel with a coloured
paper above each lamp, and its inside with the ten-yen coin (Right wall coordinates; the panel and
the inside are laid out in the TumikiQ close-up's own coordinates and mapped back)."""

from common.palette import darken, lighten
from common import palette as P
from common.paint_marks import marks

from .kit import CLICKABLE, SCENERY, View, n
from . import views

BODY = (200, 680, 470, 2060)
CROWN = (188, 655, 482, 702)
LEFT_DOOR = (214, 718, 333, 1992)
RIGHT_DOOR = (337, 718, 456, 1992)
HANDLES_X = (322, 348)
HANDLE_Y = (1600, 1690)

# the panel, in TumikiQ coordinates
PLATE = (250, 880, 1250, 1468)
SOCKETS = [(315, 1130), (545, 1130), (775, 1130), (1005, 1130)]
SOCKET = 180
# the paper above each lamp: the colours the painted toy blocks give to 7, 0, 8 and 3, each printed with its
# colour's mark (common/paint_marks.py), as the block is
PAPERS = [P.RED, P.BLUE, P.YELLOW, P.GREEN]
PAPER_TILT = (-4, 3, -2, 5)

TUMIKIQ = views.TUMIKIQ


def _door(svg, v, box):
    x0, y0, x1, y1 = box
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), P.WOOD_MID, rx=v.l(4), shade=0.05, hi=0.025)
    for a, b in ((760, 1430), (1610, 1950)):
        svg.solid(v.x(x0 + 16), v.y(a), v.l(x1 - x0 - 32), v.l(b - a), lighten(P.WOOD_MID, 0.06), rx=v.l(6),
                  shade=0.06, hi=0.04)
        for gx in (x0 + 40, x0 + 75):
            svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(gx)), n(v.y(a + 30)), n(v.x(gx + 6)), n(v.y((a + b) / 2)),
                                                 n(v.x(gx - 2)), n(v.y(b - 30))), stroke=darken(P.WOOD_MID, 0.1), sw=3)


def body(svg, v):
    x0, y0, x1, y1 = BODY
    svg.drop_shadow(v.x((x0 + x1) / 2 + 40), v.y(y1 + 4), v.l(170), v.l(24))
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - 20 - y0), P.WOOD_DARK, rx=v.l(6), shade=0.04, hi=0.02)
    cx0, cy0, cx1, cy1 = CROWN
    svg.solid(v.x(cx0), v.y(cy0), v.l(cx1 - cx0), v.l(cy1 - cy0), P.WOOD_MID, rx=v.l(6), shade=0.3, hi=0.15)
    for fx in (x0 + 8, x1 - 38):
        svg.rect(v.x(fx), v.y(y1 - 22), v.l(30), v.l(22), darken(P.WOOD_DARK), rx=v.l(4), stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(x0), v.y(1992), v.l(x1 - x0), v.l(26), darken(P.WOOD_DARK, 0.1), stroke=P.OUTLINE, sw=SCENERY)


def doors(svg, v):
    _door(svg, v, LEFT_DOOR)
    _door(svg, v, RIGHT_DOOR)
    for hx in HANDLES_X:
        svg.rect(v.x(hx - 4), v.y(HANDLE_Y[0]), v.l(8), v.l(HANDLE_Y[1] - HANDLE_Y[0]), P.METAL, rx=v.l(4),
                 stroke=P.OUTLINE, sw=SCENERY)
        svg.rect(v.x(hx - 3), v.y(HANDLE_Y[0] + 6), v.l(2.5), v.l(HANDLE_Y[1] - HANDLE_Y[0] - 14), P.METAL_SHINE)
    for hy in (800, 1880):
        for hx in (LEFT_DOOR[0] + 2, RIGHT_DOOR[2] - 6):
            svg.rect(v.x(hx), v.y(hy), v.l(4), v.l(40), P.METAL_DARK, stroke=P.OUTLINE, sw=2)


def panel(svg, v):
    """The lock panel across the doors' meeting edge; sockets stay empty for the lamps."""
    w = _in_tumikiq(v)
    x0, y0, x1, y1 = PLATE
    svg.solid(w.x(x0), w.y(y0), w.l(x1 - x0), w.l(y1 - y0), P.METAL, rx=w.l(34), shade=0.05, hi=0.03, sw=CLICKABLE)
    for bx, by in ((x0 + 40, y0 + 40), (x1 - 40, y0 + 40), (x0 + 40, y1 - 40), (x1 - 40, y1 - 40)):
        svg.circle(w.x(bx), w.y(by), w.l(14), P.METAL_SHINE, stroke=P.OUTLINE, sw=3)
        svg.line(w.x(bx - 8), w.y(by), w.x(bx + 8), w.y(by), stroke=P.OUTLINE, sw=3)
    for (sx, sy), colour, tilt in zip(SOCKETS, PAPERS, PAPER_TILT):
        cx = sx + SOCKET / 2
        svg.open_group('transform="rotate(%s %s %s)"' % (tilt, n(w.x(cx)), n(w.y(1005))))
        svg.rect(w.x(cx - 88), w.y(930 + 6), w.l(176), w.l(150), "#000000", extra=' opacity="0.15"')
        svg.rect(w.x(cx - 92), w.y(926), w.l(176), w.l(150), colour, rx=w.l(4), stroke=P.OUTLINE, sw=SCENERY + 2)
        svg.add(marks(colour, w.x(cx - 80), w.y(944), w.l(152), w.l(120)))
        svg.rect(w.x(cx - 40), w.y(910), w.l(80), w.l(34), "#f4ecd2", extra=' opacity="0.9"')
        svg.rect(w.x(cx - 40), w.y(910), w.l(80), w.l(34), "none", stroke=darken("#f4ecd2", 0.3), sw=2)
        svg.close_group()
        svg.rect(w.x(sx), w.y(sy), w.l(SOCKET), w.l(SOCKET), "#3d444a", rx=w.l(22), stroke=P.OUTLINE, sw=SCENERY)
        svg.rect(w.x(sx + 10), w.y(sy + 10), w.l(SOCKET - 20), w.l(22), "#000000", rx=w.l(10),
                 extra=' opacity="0.25"')


def _in_tumikiq(v):
    """The view that maps TumikiQ coordinates through v (the panel is designed there)."""
    from .kit import compose
    inverse = View(TUMIKIQ.X0, TUMIKIQ.Y0, 1 / TUMIKIQ.s, TUMIKIQ.x0, TUMIKIQ.y0)
    return compose(v, inverse)


def wardrobe(svg, v):
    body(svg, v)
    doors(svg, v)
    panel(svg, v)


# --- the wardrobe opened (TumikiQ coordinates only) ---------------------------------------------

INSIDE = "#5a3d26"
SHELF_Y = 1560
COIN = (750, 1385, 130)
COPPER = "#c7794a"
TRAY = (530, 1440, 970, 1560)


def opened(svg, with_coin=True):
    svg.rect(0, 0, 1500, 2500, darken(P.WOOD_DARK, 0.1))
    svg.rect(150, 0, 1200, 2500, INSIDE, stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(150, 0, 1200, 2500, "none")
    svg.rect(150, 0, 60, 2500, "#000000", extra=' opacity="0.2"')
    # hanging clothes, their hems coming down from the rail above
    for x0, x1, bottom, colour in ((200, 520, 760, "#8aa4b8"), (470, 780, 900, "#c9b48a"), (760, 1060, 700, "#b5838a"),
                                   (1010, 1320, 820, "#9bb08a")):
        svg.pathd("M %d 0 L %d 0 L %d %d Q %d %d %d %d Z" % (x0, x1, x1 + 10, bottom, (x0 + x1) / 2, bottom + 30,
                                                           x0 - 10, bottom), fill=colour, stroke=P.OUTLINE, sw=SCENERY)
        svg.line((x0 + x1) / 2 + 30, 0, (x0 + x1) / 2 + 40, bottom - 20, stroke=darken(colour, 0.15), sw=4)
        svg.rect(x1 - 60, 0, 50, bottom, "#000000", extra=' opacity="0.1"')
    svg.solid(150, SHELF_Y, 1200, 50, P.WOOD_MID, rx=6, shade=0.3, hi=0.12)
    svg.rect(150, SHELF_Y + 50, 1200, 26, "#000000", extra=' opacity="0.25"')
    tx0, ty0, tx1, ty1 = TRAY
    svg.poly([(tx0, ty1), (tx1, ty1), (tx1 - 30, ty0 + 60), (tx0 + 30, ty0 + 60)], P.WOOD_LIGHT, stroke=P.OUTLINE,
             sw=SCENERY)
    if with_coin:
        coin(svg, *COIN)
    svg.solid(tx0, ty1 - 60, tx1 - tx0, 60, P.WOOD_LIGHT, rx=8, shade=0.2, hi=0.1)
    # folded jumpers under the shelf
    for i, (x0, colour) in enumerate(((220, "#c98f6a"), (560, "#8fa7c4"), (900, "#b9c28c"))):
        for k in range(4):
            y = 2380 - k * 150
            svg.solid(x0, y - 140, 360, 140, lighten(colour, 0.04 * k), rx=40, shade=0.14, hi=0.06)
            svg.line(x0 + 40, y - 70, x0 + 320, y - 70, stroke=darken(colour, 0.12), sw=4)
    _door_leaf(svg, 0, 150)
    _door_leaf(svg, 1350, 1500)


def opened_far(svg, v, with_coin=True):
    """The wardrobe opened as the right wall and the chests' close-up see it (right wall coordinates through v):
    both doors swung wide at its sides, the clothes on their rail, the shelf with the coin's tray, the jumpers
    below. The close-up's own inside (opened) is the same, nearer."""
    x0, y0, x1, y1 = LEFT_DOOR[0], LEFT_DOOR[1], RIGHT_DOOR[2], RIGHT_DOOR[3]
    svg.rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), INSIDE, stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(x0), v.y(y0), v.l(14), v.l(y1 - y0), "#000000", extra=' opacity="0.2"')
    rail = y0 + 40
    svg.line(v.x(x0 + 6), v.y(rail), v.x(x1 - 6), v.y(rail), stroke=P.METAL_DARK, sw=max(2, v.l(6)))
    for gx0, gx1, bottom, colour in ((222, 282, 1150, "#8aa4b8"), (272, 334, 1210, "#c9b48a"),
                                     (328, 390, 1120, "#b5838a"), (382, 448, 1180, "#9bb08a")):
        svg.poly([v.p(gx0 + 6, rail), v.p(gx1 - 6, rail), v.p(gx1, bottom), v.p(gx0, bottom)], colour,
                 stroke=P.OUTLINE, sw=SCENERY)
    shelf = wardrobe_y(SHELF_Y)
    svg.solid(v.x(x0), v.y(shelf), v.l(x1 - x0), v.l(10), P.WOOD_MID, rx=v.l(2), shade=0.3, hi=0.12)
    tx0, tx1 = wardrobe_x(TRAY[0]), wardrobe_x(TRAY[2])
    svg.solid(v.x(tx0), v.y(shelf - 10), v.l(tx1 - tx0), v.l(10), P.WOOD_LIGHT, rx=v.l(2), shade=0.2, hi=0.1)
    if with_coin:
        coin(svg, v.x(wardrobe_x(COIN[0])), v.y(wardrobe_y(COIN[1])), v.l(COIN[2] / TUMIKIQ.s))
    for k, (jx, colour) in enumerate(((226, "#c98f6a"), (302, "#8fa7c4"), (378, "#b9c28c"))):
        for row in range(6):
            y = y1 - 14 - row * 62
            svg.solid(v.x(jx), v.y(y - 56), v.l(70), v.l(56), lighten(colour, 0.04 * row), rx=v.l(14), shade=0.14, hi=0.06)
    # the doors swung wide, seen at a slant beyond the wardrobe's sides
    for hinge, out in ((x0, x0 - 58), (x1, x1 + 58)):
        svg.poly([v.p(hinge, y0), v.p(out, y0 - 26), v.p(out, y1 + 26), v.p(hinge, y1)], P.WOOD_MID, stroke=P.OUTLINE,
                 sw=SCENERY)
        svg.poly([v.p(hinge, y0), v.p(out, y0 - 26), v.p(out, y1 + 26), v.p(hinge, y1)], "#000000",
                 extra=' opacity="0.12"')


def wardrobe_x(x):
    """A TumikiQ x as the right wall's."""
    return TUMIKIQ.x0 + (x - TUMIKIQ.X0) / TUMIKIQ.s


def wardrobe_y(y):
    """A TumikiQ y as the right wall's."""
    return TUMIKIQ.y0 + (y - TUMIKIQ.Y0) / TUMIKIQ.s


def _door_leaf(svg, x0, x1):
    """A door swung wide, seen nearly edge-on at the side of the picture."""
    svg.rect(x0, 0, x1 - x0, 2500, P.WOOD_MID, stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(x0 + (x1 - x0) * 0.6 if x0 == 0 else x0, 0, (x1 - x0) * 0.4, 2500, darken(P.WOOD_MID))


def coin(svg, cx, cy, r):
    """The ten-yen coin, standing in its tray (an item: the thick outline)."""
    svg.circle(cx + 10, cy + 12, r, "#000000", extra=' opacity="0.2"')
    svg.circle(cx, cy, r, COPPER, stroke=P.OUTLINE, sw=CLICKABLE)
    svg.circle(cx, cy, r * 0.84, "none", stroke=darken(COPPER, 0.25), sw=5)
    for k in range(36):
        import math
        a = math.radians(k * 10)
        svg.line(cx + math.cos(a) * r * 0.88, cy + math.sin(a) * r * 0.88, cx + math.cos(a) * r * 0.96,
                 cy + math.sin(a) * r * 0.96, stroke=darken(COPPER, 0.2), sw=3)
    # the little temple hall stamped on its face
    s = r / 100
    svg.poly([(cx - 48 * s, cy - 6 * s), (cx, cy - 40 * s), (cx + 48 * s, cy - 6 * s)], darken(COPPER, 0.15),
             stroke=darken(COPPER, 0.35), sw=4)
    svg.rect(cx - 34 * s, cy - 6 * s, 68 * s, 36 * s, "none", stroke=darken(COPPER, 0.35), sw=4)
    svg.line(cx - 60 * s, cy + 34 * s, cx + 60 * s, cy + 34 * s, stroke=darken(COPPER, 0.35), sw=4)
    svg.pathd("M %s %s A %s %s 0 0 1 %s %s" % (n(cx - r * 0.55), n(cy - r * 0.5), n(r * 0.75), n(r * 0.75),
                                               n(cx - r * 0.05), n(cy - r * 0.74)), stroke=lighten(COPPER, 0.45),
              sw=8)
