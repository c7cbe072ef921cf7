"""The greenhouse around the things: the garden seen through the glass, the white glazing bars, the low wooden
knee wall and the floor boards. Close-ups use the same glass seen nearer (bigger panes, thicker bars)."""

from svg import rect, path, poly, stroke, line, shade, light, ellipse, linear_gradient

SKY = "#bfe3f2"
GRASS = "#8cc466"
LEAF = "#5f9e48"
LEAF_DARK = "#467d36"
BARK = "#7a5233"
FRAME = "#fbfaf6"
FRAME_SHADOW = "#dcdcd4"
WOOD_LIGHT = "#d9a86c"
WOOD_MID = "#b98149"
WOOD_DARK = "#8a5a30"
FLOOR = "#b7834f"
FLOOR_JOINT = "#9a6a3c"
SKIRT = "#c89f73"

DEFS = linear_gradient("ghsky", [(0, "#a9d8ec"), (0.55, SKY), (1, "#e4f3f9")])


def _garden(horizon, scale=1.0):
    """Trees and hedge beyond the glass; horizon is where the lawn begins."""
    s = scale
    parts = [rect(0, 0, 1500, horizon + 40, "url(#ghsky)", 0)]
    # soft clouds
    for cx, cy, r in ((300, 420, 90), (1120, 300, 110)):
        cy = cy * s
        parts.append(ellipse(cx, cy, r * 1.8, r * 0.55, "#ffffff", 0, 'opacity="0.7"'))
        parts.append(ellipse(cx + r * 0.5, cy - r * 0.3, r, r * 0.5, "#ffffff", 0, 'opacity="0.7"'))
    # two trees and a hedge line
    for tx, top, w in ((230, horizon - 620 * s, 330 * s), (1230, horizon - 700 * s, 380 * s)):
        parts.append(rect(tx - 22 * s, top + w * 0.8, 44 * s, horizon - top - w * 0.8 + 10, BARK, 0))
        parts.append(ellipse(tx, top + w * 0.55, w * 0.62, w * 0.6, LEAF_DARK, 0))
        parts.append(ellipse(tx - w * 0.12, top + w * 0.45, w * 0.48, w * 0.46, LEAF, 0))
    hedge = horizon - 150 * s
    d = f"M0,{horizon + 10:g} V{hedge:g}"
    x = 0
    while x < 1500:
        d += f" Q{x + 60:g},{hedge - 70 * s:g} {x + 125:g},{hedge:g}"
        x += 125
    d += f" V{horizon + 10:g} Z"
    parts.append(path(d, LEAF_DARK, 0))
    parts.append(rect(0, horizon, 1500, 3000, GRASS, 0))
    return parts


def _bar(x, y, w, h):
    """One white glazing bar with its shadow side."""
    if w < h:
        return rect(x, y, w, h, FRAME, 0) + rect(x + w * 0.6, y, w * 0.4, h, FRAME_SHADOW, 0) + \
            rect(x, y, w, h, "none", 4)
    return rect(x, y, w, h, FRAME, 0) + rect(x, y + h * 0.6, w, h * 0.4, FRAME_SHADOW, 0) + \
        rect(x, y, w, h, "none", 4)


def _glints(xs, top, bottom, width):
    """Daylight streaks on the panes, slanting like the light from the upper left."""
    parts = []
    for x in xs:
        parts.append(poly([(x, bottom), (x + width, bottom), (x + width + (bottom - top) * 0.35, top),
                           (x + (bottom - top) * 0.35, top)], "#ffffff", 0, 'opacity="0.22"'))
    return parts


def room(knee_top=1780, floor_top=2040):
    """The greenhouse as seen from a few steps away: glass wall, knee wall and floor."""
    parts = _garden(1620)
    # the roof glass slopes away above the eaves
    parts.append(rect(0, 0, 1500, 190, "#a3cfe3", 0))
    for x in range(-200, 1700, 250):
        parts.append(poly([(x, 0), (x + 26, 0), (x + 26 + 120, 190), (x + 120, 190)], FRAME, 3))
    parts += _glints([120, 520, 900, 1270], 230, knee_top, 60)
    parts.append(rect(0, 0, 1500, 2500, "#ffffff", 0, 'opacity="0.10"'))
    for x in (0, 370, 740, 1110, 1460):
        parts.append(_bar(x, 190, 40, knee_top - 190))
    parts.append(_bar(0, 170, 1500, 44))
    parts.append(_bar(0, 1000, 1500, 34))
    # knee wall of painted boards
    parts.append(rect(0, knee_top, 1500, floor_top - knee_top, WOOD_MID, 0))
    for y in range(knee_top + 65, floor_top, 65):
        parts.append(line(0, y, 1500, y, 3, WOOD_DARK))
    parts.append(rect(0, knee_top, 1500, 24, WOOD_LIGHT, 4))
    parts.append(rect(0, floor_top - 30, 1500, 30, shade(WOOD_MID), 4))
    parts += floor(floor_top)
    return parts


def floor(top, vanish=750):
    parts = [rect(0, top, 1500, 2500 - top, FLOOR, 0)]
    for y in (top + 70, top + 160, top + 270, top + 400):
        parts.append(line(0, y, 1500, y, 3, FLOOR_JOINT))
    for x in range(-1500, 3000, 240):
        parts.append(line(vanish + (x - vanish) * 0.45, top, x, 2500, 3, FLOOR_JOINT))
    parts.append(line(0, top, 1500, top, 4))
    return parts


def knee_wall(top, bottom, board=90):
    parts = [rect(0, top, 1500, bottom - top, WOOD_MID, 0)]
    for y in range(int(top + board), int(bottom), board):
        parts.append(line(0, y, 1500, y, 3, WOOD_DARK))
    parts.append(rect(0, top, 1500, 34, WOOD_LIGHT, 4))
    parts.append(rect(0, bottom - 40, 1500, 40, shade(WOOD_MID), 4))
    return parts


def close_glass(floor_top=None, bars=(0, 720, 1460), rail=None, horizon=1500, knee_top=None):
    """The greenhouse glass right behind a close-up: two big panes and the garden, nearer."""
    parts = _garden(horizon, 1.6)
    parts += _glints([140, 900], 0, 2500, 110)
    parts.append(rect(0, 0, 1500, 2500, "#ffffff", 0, 'opacity="0.10"'))
    for x in bars:
        parts.append(_bar(x, 0, 70 if x not in (0, 1460) else 40, 2500))
    if rail is not None:
        parts.append(_bar(0, rail, 1500, 60))
    if knee_top is not None:
        parts += knee_wall(knee_top, floor_top)
    if floor_top is not None:
        parts += floor(floor_top)
    return parts
