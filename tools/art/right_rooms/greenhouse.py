"""The greenhouse's glass house: roof, glazed back wall with the garden behind, brick knee wall, stone floor."""

import math

from common.palette import darken, lighten
from common import palette as P

from .kit import HOME, n

KNEE_TOP = 1900
FLOOR_TOP = 2040
MULLIONS = [40, 290, 540, 790, 1040, 1290, 1460]
TRANSOM = 1180
ROOF_EDGE = 280


def outside(svg, v, x, y, w, h):
    """The garden seen through the glass: sky, a far tree line, the lawn."""
    cid = svg.clip_rect(x, y, w, h)
    svg.open_group('clip-path="url(#%s)"' % cid)
    sky = svg.linear([(0, lighten(P.SKY, 0.35)), (1, P.SKY)])
    svg.rect(x, y, w, h, sky)
    hill = v.y(1520)
    svg.pathd("M %s %s " % (n(x), n(hill)) + " ".join(
        "Q %s %s %s %s" % (n(v.x(a + 90)), n(hill - v.l(90)), n(v.x(a + 180)), n(hill))
        for a in range(-200, 1700, 180)) + " L %s %s L %s %s Z" % (n(x + w), n(y + h), n(x), n(y + h)),
        fill=lighten(P.LEAF_DARK, 0.25))
    for i, tx in enumerate(range(-100, 1700, 230)):
        r = v.l(95 + (i * 37) % 50)
        svg.circle(v.x(tx), hill - r * 0.45, r, lighten(P.LEAF, 0.2) if i % 2 else lighten(P.LEAF_DARK, 0.3))
    svg.rect(x, v.y(1600), w, y + h - v.y(1600), P.GRASS)
    svg.rect(x, v.y(1600), w, v.l(18), lighten(P.GRASS, 0.25))
    svg.close_group()


def back_wall(svg, v=HOME, left=0, right=1500):
    """Glass back wall and roof of the greenhouse, drawn in the greenhouse's own coordinates."""
    outside(svg, v, v.x(left), v.y(0), v.l(right - left), v.y(KNEE_TOP) - v.y(0))
    glass = svg.linear([(0, "#ffffff"), (1, "#ffffff")], 0, 0, 1, 1)
    svg.rect(v.x(left), v.y(0), v.l(right - left), v.y(KNEE_TOP) - v.y(0), glass, extra=' opacity="0.12"')
    # roof: glazing bars running up and away, toward the ridge over the middle
    svg.poly([(v.x(left), v.y(0)), (v.x(right), v.y(0)), (v.x(right), v.y(ROOF_EDGE)), (v.x(left), v.y(ROOF_EDGE))],
             "#ffffff", extra=' opacity="0.28"')
    for mx in MULLIONS:
        top_x = 750 + (mx - 750) * 0.55
        svg.line(v.x(mx), v.y(ROOF_EDGE), v.x(top_x), v.y(0), stroke=P.OUTLINE, sw=4)
        svg.line(v.x(mx), v.y(ROOF_EDGE), v.x(top_x), v.y(0), stroke=P.WHITE_THING, sw=v.l(10))
    frame_bar(svg, v, left, ROOF_EDGE - 12, right - left, 24)
    frame_bar(svg, v, left, TRANSOM - 9, right - left, 18)
    for mx in MULLIONS:
        frame_bar(svg, v, mx - 11, ROOF_EDGE, 22, KNEE_TOP - ROOF_EDGE)
    # glints on the panes, from the upper left
    for mx in MULLIONS[:-1]:
        gx = mx + 60
        svg.poly([v.p(gx, ROOF_EDGE + 80), v.p(gx + 40, ROOF_EDGE + 80), v.p(gx - 60, ROOF_EDGE + 380),
                  v.p(gx - 100, ROOF_EDGE + 380)], "#ffffff", extra=' opacity="0.18"')
    knee_wall(svg, v, left, right)


def frame_bar(svg, v, x, y, w, h):
    svg.rect(v.x(x), v.y(y), v.l(w), v.l(h), P.WHITE_THING, stroke=P.OUTLINE, sw=4)


def knee_wall(svg, v, left, right):
    top, h = v.y(KNEE_TOP), v.l(FLOOR_TOP - KNEE_TOP)
    svg.rect(v.x(left), top, v.l(right - left), h, P.BRICK)
    rows = 4
    for r in range(rows):
        y = KNEE_TOP + r * (FLOOR_TOP - KNEE_TOP) / rows
        svg.line(v.x(left), v.y(y), v.x(right), v.y(y), stroke=P.BRICK_JOINT, sw=3)
        off = 0 if r % 2 else 45
        for bx in range(left - 90 + off, right + 90, 90):
            svg.line(v.x(bx), v.y(y), v.x(bx), v.y(y + (FLOOR_TOP - KNEE_TOP) / rows), stroke=P.BRICK_JOINT, sw=3)
    svg.rect(v.x(left), top - v.l(14), v.l(right - left), v.l(22), P.STONE, stroke=P.OUTLINE, sw=4)
    svg.line(v.x(left), v.y(FLOOR_TOP), v.x(right), v.y(FLOOR_TOP), sw=4)


def stone_floor(svg, v=HOME, top=FLOOR_TOP, bottom=2500):
    """Square stone flags in one-point perspective toward the middle of the greenhouse."""
    T, B = v.y(top), v.y(bottom)
    if T >= 2500:
        return
    svg.rect(0, T, 1500, B - T, P.STONE)
    vx, vy = v.x(750), v.y(1150)
    k = (B - vy) / (T - vy)
    for i in range(-10, 11):
        x = 750 + i * 150
        X = v.x(x)
        svg.line(X, T, vx + (X - vx) * k, B, stroke=P.STONE_JOINT, sw=4)
    y, gap = top, 70
    while y < bottom:
        svg.line(0, v.y(y), 1500, v.y(y), stroke=P.STONE_JOINT, sw=4)
        y += gap
        gap *= 1.35
    svg.rect(0, T, 1500, v.l(16), "#000000", extra=' opacity="0.12"')


def fern(svg, v, cx, base, size=1.0):
    """A potted fern standing on the floor, scenery for the greenhouse's edges."""
    pot_w, pot_h = 150 * size, 150 * size
    svg.drop_shadow(v.x(cx + 40 * size), v.y(base), v.l(110 * size), v.l(26 * size))
    for i, ang in enumerate(range(-80, 81, 20)):
        a = math.radians(ang)
        L = (330 + (i % 3) * 60) * size
        tip = (cx + math.sin(a) * L, base - pot_h - math.cos(a) * L * 0.9)
        mid = (cx + math.sin(a) * L * 0.45, base - pot_h - math.cos(a) * L * 0.75)
        col = P.LEAF if i % 2 else P.LEAF_DARK
        d = "M %s %s Q %s %s %s %s" % (n(v.x(cx)), n(v.y(base - pot_h)), n(v.x(mid[0])), n(v.y(mid[1])),
                                       n(v.x(tip[0])), n(v.y(tip[1])))
        svg.pathd(d, stroke=P.OUTLINE, sw=v.l(34 * size) + 8)
        svg.pathd(d, stroke=col, sw=v.l(34 * size))
    x0 = cx - pot_w / 2
    svg.poly([v.p(x0, base - pot_h), v.p(x0 + pot_w, base - pot_h), v.p(x0 + pot_w * 0.85, base),
              v.p(x0 + pot_w * 0.15, base)], "#c7744a", stroke=P.OUTLINE, sw=4)
    svg.poly([v.p(x0 + pot_w * 0.62, base - pot_h), v.p(x0 + pot_w, base - pot_h), v.p(x0 + pot_w * 0.85, base),
              v.p(x0 + pot_w * 0.55, base)], darken("#c7744a"))
    svg.rect(v.x(x0 - 10 * size), v.y(base - pot_h - 10 * size), v.l(pot_w + 20 * size), v.l(30 * size), "#d4855a",
             rx=v.l(6), stroke=P.OUTLINE, sw=4)


def hanging_basket(svg, v, cx, top, length):
    svg.line(v.x(cx), v.y(0), v.x(cx), v.y(top + length - 60), stroke=P.OUTLINE, sw=4)
    by = top + length
    for i, ang in enumerate(range(-70, 71, 28)):
        a = math.radians(ang)
        tip = (cx + math.sin(a) * 150, by + 60 + abs(math.sin(a)) * 120 + (i % 2) * 60)
        svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(cx)), n(v.y(by)), n(v.x(cx + math.sin(a) * 120)), n(v.y(by - 30)),
                                             n(v.x(tip[0])), n(v.y(tip[1]))), stroke=P.LEAF_DARK, sw=v.l(8))
        svg.ellipse(v.x(tip[0]), v.y(tip[1]), v.l(20), v.l(30), P.LEAF, stroke=P.OUTLINE, sw=3)
    svg.pathd("M %s %s Q %s %s %s %s Z" % (n(v.x(cx - 90)), n(v.y(by - 40)), n(v.x(cx)), n(v.y(by + 90)),
                                          n(v.x(cx + 90)), n(v.y(by - 40))), fill="#c7744a", stroke=P.OUTLINE, sw=4)
    svg.line(v.x(cx - 90), v.y(by - 40), v.x(cx), v.y(top + length - 60), sw=3)
    svg.line(v.x(cx + 90), v.y(by - 40), v.x(cx), v.y(top + length - 60), sw=3)
