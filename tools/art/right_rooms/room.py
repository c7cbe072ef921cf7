"""The room's shared frame for a main wall (docs/art.md), drawn through a View so that close-ups
of the right wall show the same skirting, floor and corner, nearer."""

from common.palette import darken
from common import palette as P

from .kit import HOME

VANISH = (750, 1100)


def floor_boards(svg, v, top=2040, bottom=2500):
    """Boards running toward the vanishing point, with staggered joints that widen toward the viewer."""
    T, B = v.y(top), max(2500, v.y(bottom))
    if T >= 2500:
        return
    svg.rect(0, T, 1500, B - T, P.FLOOR)
    vx, vy = v.x(VANISH[0]), v.y(VANISH[1])
    k = (B - vy) / (T - vy)
    for i in range(-14, 15):
        X = v.x(750 + i * 125)
        svg.line(X, T, vx + (X - vx) * k, B, stroke=P.FLOOR_JOINT, sw=4)
    y, gap, row = top + 40, 50, 0
    while v.y(y) < B:
        t = (v.y(y) - vy) / (T - vy)
        step = v.l(125) * t
        x = vx + (v.x(750 - 125 * 14) - vx) * t + (step * 0.5 if row % 2 else 0)
        while x < 1500 + step:
            if -step < x < 1500:
                svg.line(x, v.y(y), x + step, v.y(y), stroke=P.FLOOR_JOINT, sw=3)
            x += step * 3
        y += gap
        gap *= 1.25
        row += 1
    svg.rect(0, T, 1500, v.l(14), "#000000", extra=' opacity="0.12"')


def frame(svg, v=HOME):
    """Ceiling, cornice, cream wall, skirting, floor and the corner shadows of the right wall."""
    svg.rect(0, 0, 1500, 2500, P.WALL)
    if v.y(192) > 0:
        svg.rect(0, 0, 1500, v.y(180), P.CEILING)
        svg.rect(0, v.y(170), 1500, v.l(22), darken(P.CEILING, 0.08))
        svg.line(0, v.y(180), 1500, v.y(180), sw=4)
        svg.line(0, v.y(192), 1500, v.y(192), stroke=darken(P.CEILING, 0.2), sw=3)
    floor_boards(svg, v)
    svg.rect(0, v.y(1980), 1500, v.l(60), P.SKIRTING)
    svg.rect(0, v.y(1980), 1500, v.l(10), "#ffffff", extra=' opacity="0.25"')
    svg.rect(0, v.y(2028), 1500, v.l(12), darken(P.SKIRTING))
    svg.line(0, v.y(1980), 1500, v.y(1980), sw=4)
    svg.line(0, v.y(2040), 1500, v.y(2040), sw=4)
    for x0 in (0, 1460):
        svg.rect(v.x(x0), 0, v.l(40), v.y(2040), P.WALL_SHADOW)
    svg.line(v.x(40), 0, v.x(40), v.y(2040), stroke=darken(P.WALL_SHADOW, 0.12), sw=3)
    svg.line(v.x(1460), 0, v.x(1460), v.y(2040), stroke=darken(P.WALL_SHADOW, 0.12), sw=3)
