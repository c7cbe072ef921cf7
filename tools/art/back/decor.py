"""Scenery with nothing to find in it: the ceiling lamp and a wall shelf of plants."""

from common.palette import CEILING, LEAF, LEAF_DARK, METAL_DARK, OUTLINE, WOOD_MID, darken, lighten

from .svgkit import block, circle, ellipse, line, path, rect


def pendant(x, cord_from, y):
    """A pendant lamp hanging on its cord from the ceiling; the shade's rim is at height y."""
    shade = "#e9d3a4"
    return (line(x, cord_from, x, y - 120, sw=6, stroke=OUTLINE)
            + rect(x - 18, y - 130, 36, 30, METAL_DARK, sw=4, rx=6)
            + path(f"M{x - 40},{y - 100} H{x + 40} L{x + 130},{y} H{x - 130} Z", shade, sw=4)
            + path(f"M{x + 40},{y - 100} L{x + 130},{y} H{x + 70} L{x + 14},{y - 100} Z", darken(shade), sw=0)
            + ellipse(x, y + 6, 52, 18, "#fff4cf", sw=4))


def plant_shelf(x, y, w=340):
    """A short wall shelf on two brackets with two potted plants and a jar."""
    out = [block(x, y, w, 30, WOOD_MID, sw=4, depth=8)]
    for bx in (x + 40, x + w - 60):
        out.append(path(f"M{bx},{y + 30} V{y + 90} L{bx + 20},{y + 90} L{bx + 20},{y + 50} Z", darken(WOOD_MID), sw=4))
    # pot one, trailing leaves
    px = x + 60
    for i, (dx, dy, a) in enumerate(((-30, -70, -40), (20, -95, 10), (55, -60, 50), (-55, -20, -80), (80, -10, 80))):
        out.append(f'<g transform="translate({px + 40 + dx},{y - 40 + dy}) rotate({a})">'
                   + ellipse(0, 0, 20, 44, LEAF if i % 2 else LEAF_DARK, sw=4) + "</g>")
    out.append(path(f"M{px},{y - 70} H{px + 80} L{px + 70},{y} H{px + 10} Z", "#c9714f", sw=4))
    # pot two, a round cactus
    qx = x + 190
    out.append(ellipse(qx + 35, y - 100, 34, 44, "#7aa860", sw=4))
    out.append(line(qx + 35, y - 140, qx + 35, y - 60, sw=3, stroke=darken("#7aa860", 0.3)))
    out.append(path(f"M{qx},{y - 60} H{qx + 70} L{qx + 62},{y} H{qx + 8} Z", "#e8dcc4", sw=4))
    # a jar
    jx = x + w - 70
    out.append(rect(jx, y - 80, 44, 80, lighten("#a8c4cc", 0.2), sw=4, rx=10))
    out.append(rect(jx - 2, y - 92, 48, 16, darken(WOOD_MID), sw=4, rx=4))
    return "".join(out)
