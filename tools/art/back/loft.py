"""The loft under the roof: a gable wall with a round window, the roof's slopes and rafters, a plank floor."""

from common.palette import OUTLINE, SKIRTING, SKY, WALL, WALL_SHADOW, WOOD_DARK, WOOD_LIGHT, WOOD_MID, darken, lighten

from .room import floor_boards
from .svgkit import circle, line, path, poly, rect

FLOOR_Y = 2060
SLOPE_L = ((0, 760), (520, 170))
SLOPE_R = ((980, 170), (1500, 760))


def room():
    out = [rect(0, 0, 1500, FLOOR_Y, WALL, sw=0)]
    # the roof's underside: boarded slopes either side, a flat strip at the top
    roof = lighten(WOOD_MID, 0.1)
    out.append(poly([(0, 0), (1500, 0), (1500, 760), (980, 170), (520, 170), (0, 760)], roof, sw=0))
    for k in range(9):
        t = (k + 0.5) / 9
        out.append(line(520 * t, 760 - (760 - 170) * t, 520 * t - 60, 0, sw=3, stroke=darken(roof, 0.12)))
        out.append(line(1500 - 520 * t, 760 - (760 - 170) * t, 1560 - 520 * t, 0, sw=3, stroke=darken(roof, 0.12)))
    out.append(rect(520, 0, 460, 170, darken(roof, 0.06), sw=0))
    # rafters along the edges of the slopes and the ridge beam
    for (x0, y0), (x1, y1) in (SLOPE_L, SLOPE_R):
        out.append(line(x0, y0, x1, y1, sw=44, stroke=OUTLINE, cap="butt"))
        out.append(line(x0, y0, x1, y1, sw=36, stroke=WOOD_DARK, cap="butt"))
        out.append(line(x0, y0 - 10, x1, y1 - 10, sw=8, stroke=lighten(WOOD_DARK, 0.2), cap="butt"))
    out.append(rect(500, 150, 500, 44, WOOD_DARK, sw=4))
    out.append(rect(500, 150, 500, 10, lighten(WOOD_DARK, 0.2), sw=0))
    # soft shadow under the slopes
    out.append(poly([(0, 780), (540, 194), (960, 194), (1500, 780), (1500, 840), (960, 240), (540, 240), (0, 840)],
                    WALL_SHADOW, sw=0, opacity=0.7))
    # the round window in the gable
    cx, cy, r = 750, 470, 150
    out.append(circle(cx, cy, r + 30, WOOD_MID, sw=4))
    out.append(circle(cx, cy, r, SKY, sw=4))
    out.append(path(f"M{cx - r + 20},{cy + 60} Q{cx - 40},{cy + 10} {cx + r - 10},{cy + 70} L{cx + r - 30},{cy + 100} "
                    f"Q{cx},{cy + r + 10} {cx - r + 30},{cy + 100} Z", "#8cc466", sw=0))
    out.append(line(cx - r, cy, cx + r, cy, sw=14, stroke=WOOD_MID, cap="butt"))
    out.append(line(cx, cy - r, cx, cy + r, sw=14, stroke=WOOD_MID, cap="butt"))
    out.append(circle(cx, cy, r, "none", sw=4))
    out.append(path(f"M{cx - 110},{cy - 40} Q{cx - 100},{cy - 100} {cx - 40},{cy - 115}", "none", sw=12,
                    stroke="#ffffff", cap="round", opacity=0.6))
    # skirting and floor
    out.append(floor_boards(FLOOR_Y, 2500, vx=750, vy=1100, pitch=110))
    out.append(rect(0, FLOOR_Y - 50, 1500, 50, SKIRTING, sw=0))
    out.append(rect(0, FLOOR_Y - 50, 1500, 9, lighten(SKIRTING), sw=0))
    out.append(line(0, FLOOR_Y - 50, 1500, FLOOR_Y - 50, sw=4))
    out.append(line(0, FLOOR_Y, 1500, FLOOR_Y, sw=4))
    return "".join(out)
