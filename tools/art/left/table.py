"""The white garden table on the deck, seen a little from above."""

from common.palette import WHITE_SHADOW, WHITE_THING, lighten

from .shading import cast_shadow
from .svgkit import CLICKABLE


def white_table(pen, x0, x1, top, depth, edge, legs_to, inset=40, sw=CLICKABLE):
    """Top surface from y top to top + depth (narrower at the back), a front edge, four legs down to legs_to."""
    front = top + depth
    w = x1 - x0
    back_in = w * 0.05
    leg_w = max(28, w * 0.05)
    parts = [cast_shadow(pen, (x0 + x1) / 2 + w * 0.06, legs_to, w * 0.55, max(18, w * 0.04))]
    for lx in (x0 + inset + back_in, x1 - inset - back_in - leg_w * 0.8):
        parts.append(pen.rect(lx, front, leg_w * 0.8, legs_to - front - (legs_to - front) * 0.08, WHITE_SHADOW, sw=sw * 0.5))
    for lx in (x0 + inset, x1 - inset - leg_w):
        parts.append(pen.rect(lx, front + edge, leg_w, legs_to - front - edge, WHITE_THING, sw=sw * 0.5))
        parts.append(pen.rect(lx + leg_w * 0.62, front + edge, leg_w * 0.38, legs_to - front - edge, WHITE_SHADOW, sw=0))
        parts.append(pen.rect(lx, front + edge, leg_w, legs_to - front - edge, None, sw=sw * 0.5))
    parts.append(pen.poly([(x0 + back_in, top), (x1 - back_in, top), (x1, front), (x0, front)], WHITE_THING, sw=sw))
    parts.append(pen.line(x0 + back_in + 30, top + 14, x0 + w * 0.5, top + 14, sw=max(4, depth * pen.s * 0.06), stroke=lighten(WHITE_THING)))
    parts.append(pen.rect(x0, front, w, edge, WHITE_SHADOW, sw=sw, rx=6))
    return parts
