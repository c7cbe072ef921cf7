"""The wooden bucket of water, hanging by its handle from the chain's hook (greenhouse coordinates)."""

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY, n

WATER = "#7fb4e6"


def bucket(svg, v, hook_x, hook_y):
    top = hook_y + 80
    w_top, w_bot, h = 96, 76, 84
    cx = hook_x - 16
    # the handle's wire runs from the rim up over the hook
    svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(cx - w_top / 2 + 4)), n(v.y(top + 6)), n(v.x(cx)), n(v.y(hook_y - 10)),
                                         n(v.x(cx + w_top / 2 - 4)), n(v.y(top + 6))), stroke=P.OUTLINE, sw=v.l(4) + 4)
    svg.pathd("M %s %s Q %s %s %s %s" % (n(v.x(cx - w_top / 2 + 4)), n(v.y(top + 6)), n(v.x(cx)), n(v.y(hook_y - 10)),
                                         n(v.x(cx + w_top / 2 - 4)), n(v.y(top + 6))), stroke=P.METAL_DARK, sw=v.l(4))
    body = [v.p(cx - w_top / 2, top), v.p(cx + w_top / 2, top), v.p(cx + w_bot / 2, top + h), v.p(cx - w_bot / 2, top + h)]
    svg.poly(body, P.WOOD_LIGHT, stroke=P.OUTLINE, sw=CLICKABLE)
    for i in range(1, 5):
        t = i / 5
        xa = cx - w_top / 2 + (w_top - w_bot) / 2 * 0 + t * w_top
        xb = cx - w_bot / 2 + t * w_bot
        svg.line(v.x(xa), v.y(top + 4), v.x(xb), v.y(top + h - 4), stroke=darken(P.WOOD_LIGHT, 0.18), sw=3)
    svg.poly([v.p(cx + w_top / 2 - 20, top), v.p(cx + w_top / 2, top), v.p(cx + w_bot / 2, top + h),
              v.p(cx + w_bot / 2 - 16, top + h)], darken(P.WOOD_LIGHT))
    for hy, hw in ((top + 18, w_top - 9), (top + h - 16, w_bot + 7)):
        svg.rect(v.x(cx - hw / 2), v.y(hy - 6), v.l(hw), v.l(12), P.METAL_DARK, rx=v.l(3), stroke=P.OUTLINE, sw=3)
    svg.ellipse(v.x(cx), v.y(top), v.l(w_top / 2), v.l(10), WATER, stroke=P.OUTLINE, sw=SCENERY)
    svg.ellipse(v.x(cx - 14), v.y(top - 2), v.l(16), v.l(3), lighten(WATER, 0.5))
    svg.poly(body, "none", stroke=P.OUTLINE, sw=CLICKABLE)
