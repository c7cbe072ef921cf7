"""The room's shared frame for a main wall (docs/art.md) and the floor of close-ups."""

from kit import darken
import palette as P

VANISH_X = 750
VANISH_Y = 1100


def floor_boards(svg, top=2040, bottom=2500, left=0, right=1500, pitch=125, vx=VANISH_X, vy=VANISH_Y,
                 base=P.FLOOR, joint=P.FLOOR_JOINT):
    """Boards running toward the vanishing point, with cross joints that widen toward the viewer."""
    svg.rect(left, top, right - left, bottom - top, base)
    k = (bottom - vy) / (top - vy)
    x = left - pitch * 6
    while x <= right + pitch * 6:
        xb = vx + (x - vx) * k
        svg.line(x, top, xb, bottom, stroke=joint, sw=4)
        x += pitch
    y, gap, row = top + 40, 50, 0
    while y < bottom:
        # staggered short joints, so the boards read as planks and not as stripes
        t = (y - vy) / (top - vy)
        step = pitch * t
        start = vx + (left - pitch * 6 - vx) * t + (step * 0.5 if row % 2 else 0)
        xx = start
        while xx < right + step * 6:
            if left <= xx <= right:
                svg.line(xx, y, xx + step, y, stroke=joint, sw=3)
            xx += step * 3
        y += gap
        gap *= 1.25
        row += 1
    svg.rect(left, top, right - left, 14, "#000000", extra=' opacity="0.12"')


def main_wall(svg):
    """Ceiling, cornice, cream wall, skirting, floor and the two corner shadows, shared by the four walls."""
    svg.rect(0, 0, 1500, 2500, P.CREAM)
    svg.rect(0, 0, 1500, 180, P.CEILING)
    svg.rect(0, 170, 1500, 22, darken(P.CEILING, 0.08))
    svg.line(0, 180, 1500, 180, sw=4)
    svg.line(0, 192, 1500, 192, stroke=darken(P.CEILING, 0.2), sw=3)
    floor_boards(svg)
    svg.rect(0, 1980, 1500, 60, P.SKIRTING)
    svg.rect(0, 1980, 1500, 10, "#ffffff", extra=' opacity="0.25"')
    svg.rect(0, 2028, 1500, 12, darken(P.SKIRTING))
    svg.line(0, 1980, 1500, 1980, sw=4)
    svg.line(0, 2040, 1500, 2040, sw=4)
    corners(svg)


def corners(svg):
    svg.rect(0, 0, 40, 2040, P.CREAM_SHADOW)
    svg.rect(1460, 0, 40, 2040, P.CREAM_SHADOW)
    svg.line(40, 0, 40, 2040, stroke=darken(P.CREAM_SHADOW, 0.12), sw=3)
    svg.line(1460, 0, 1460, 2040, stroke=darken(P.CREAM_SHADOW, 0.12), sw=3)


def wall_strip(svg, top, bottom, skirting_top=None, floor_top=None, view=None, vx=VANISH_X):
    """A close-up's wall and floor: cream plaster down to the skirting, boards below."""
    svg.rect(0, top, 1500, bottom - top, P.CREAM)
    if skirting_top is not None:
        h = floor_top - skirting_top
        if floor_top < 2500:
            floor_boards(svg, top=floor_top, bottom=2500, pitch=h * 2.1, vx=vx, vy=floor_top - (2500 - floor_top) * 2.2)
        svg.rect(0, skirting_top, 1500, h, P.SKIRTING)
        svg.rect(0, skirting_top, 1500, h * 0.17, "#ffffff", extra=' opacity="0.25"')
        svg.rect(0, floor_top - h * 0.2, 1500, h * 0.2, darken(P.SKIRTING))
        svg.line(0, skirting_top, 1500, skirting_top, sw=4)
        svg.line(0, floor_top, 1500, floor_top, sw=4)
