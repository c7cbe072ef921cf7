"""The low wooden platform in the greenhouse, with four "+" stickers where its casters belong.

Coordinates are the greenhouse wall's (Onsitu). `lift` raises the box onto fitted casters.
"""

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY, n

HOME_X0, HOME_X1 = 205, 470
TOP, BASE = 1850, 2060
STICKERS_X = (232, 300, 375, 443)
STICKER_Y = 2030
STICKER_R = 13
CASTER_H = 34


def body(svg, v, dx=0, lift=0, sw=SCENERY):
    x0, x1 = HOME_X0 + dx, HOME_X1 + dx
    top, base = TOP - lift, BASE - lift
    svg.drop_shadow(v.x((x0 + x1) / 2 + 30), v.y(BASE), v.l((x1 - x0) * 0.62), v.l(22))
    # top boards overhang the box a little
    svg.solid(v.x(x0 + 6), v.y(top + 26), v.l(x1 - x0 - 12), v.l(base - top - 26), P.WOOD_MID, rx=v.l(6),
              shade=0.1, hi=0.05, sw=sw)
    svg.solid(v.x(x0 - 6), v.y(top), v.l(x1 - x0 + 12), v.l(30), P.WOOD_LIGHT, rx=v.l(6), shade=0.22, hi=0.12, sw=sw)
    svg.line(v.x((x0 + x1) / 2), v.y(top + 2), v.x((x0 + x1) / 2), v.y(top + 28), sw=3)
    # a hand-hold cut into the front
    hx = (x0 + x1) / 2
    svg.rect(v.x(hx - 40), v.y(top + 60), v.l(80), v.l(22), darken(P.WOOD_DARK, 0.3), rx=v.l(11), stroke=P.OUTLINE,
             sw=SCENERY)
    # grain
    for gy in (top + 110, top + 150):
        svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(x0 + 30)), n(v.y(gy)), n(v.x(hx)), n(v.y(gy - 8)),
                                             n(v.x(x1 - 40)), n(v.y(gy + 2))), stroke=darken(P.WOOD_MID, 0.12), sw=3)


def stickers(svg, v, dx=0, lift=0, sw=SCENERY):
    for sx in STICKERS_X:
        cx, cy, r = v.x(sx + dx), v.y(STICKER_Y - lift), v.l(STICKER_R)
        svg.circle(cx, cy, r, P.WHITE, stroke=P.OUTLINE, sw=sw)
        arm = r * 0.62
        svg.line(cx - arm, cy, cx + arm, cy, stroke=P.BLACK, sw=max(3, r * 0.26))
        svg.line(cx, cy - arm, cx, cy + arm, stroke=P.BLACK, sw=max(3, r * 0.26))


def caster(svg, v, cx, top, crooked=0.0, sw=SCENERY):
    """One caster: a mounting plate, a swivel fork and a rubber wheel; crooked tilts a loose one."""
    rot = 'transform="rotate(%s %s %s)"' % (n(crooked), n(v.x(cx)), n(v.y(top)))
    svg.open_group(rot)
    svg.rect(v.x(cx - 16), v.y(top), v.l(32), v.l(6), P.METAL, rx=v.l(2), stroke=P.OUTLINE, sw=sw)
    for bx in (cx - 10, cx + 10):
        svg.circle(v.x(bx), v.y(top + 3), v.l(2.2), P.METAL_DARK)
    svg.poly([v.p(cx - 10, top + 6), v.p(cx + 10, top + 6), v.p(cx + 8, top + 20), v.p(cx - 8, top + 20)],
             P.METAL_DARK, stroke=P.OUTLINE, sw=sw)
    svg.circle(v.x(cx), v.y(top + 23), v.l(11), "#4a4a4a", stroke=P.OUTLINE, sw=sw)
    svg.circle(v.x(cx), v.y(top + 23), v.l(4.5), P.METAL_SHINE, stroke=P.OUTLINE, sw=max(2, sw / 2))
    svg.close_group()


def platform(svg, v, dx=0, lift=0, with_casters=False, sw=SCENERY):
    body(svg, v, dx, lift, sw)
    stickers(svg, v, dx, lift, sw)
    if with_casters:
        for sx in STICKERS_X:
            caster(svg, v, sx + dx, BASE - lift, sw=sw)
