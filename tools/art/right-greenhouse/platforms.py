"""The raised platform at the end of the greenhouse, and the low wheeled platform that is rolled under it."""

from svg import rect, poly, circle, ellipse, line, stroke, shade, light, block, THIN
from chest import WOOD_LIGHT, WOOD_MID, WOOD_DARK, METAL, METAL_DARK

TOP_X = (230, 1270)


def raised(top):
    """A tall wooden stand: a thick top board on four legs, braced at the sides."""
    x0, x1 = TOP_X
    parts = [rect(x0 + 60, 2150, x1 - x0 + 40, 40, "#000000", 0, 'opacity="0.15"')]
    # back legs and the rail between them, in the shade under the board
    for lx in (x0 + 110, x1 - 150):
        parts.append(rect(lx, top + 100, 40, 2080 - top - 100, shade(WOOD_MID), THIN))
    parts.append(rect(x0 + 110, 1880, x1 - x0 - 220, 36, shade(WOOD_MID), THIN))
    parts.append(rect(x0 + 20, top + 60, x1 - x0 - 40, 60, "#000000", 0, 'opacity="0.2"'))
    # front legs with diagonal braces towards the back legs
    for lx in (x0 + 20, x1 - 90):
        parts.append(block(lx, top + 110, 70, 2200 - top - 110, WOOD_MID, THIN, side=18))
    parts.append(poly([(x0 + 90, 1300), (x0 + 150, 1300), (x0 + 150, 1340), (x0 + 90, 1340)], WOOD_DARK, THIN))
    parts.append(poly([(x1 - 90, 1300), (x1 - 150, 1300), (x1 - 150, 1340), (x1 - 90, 1340)], WOOD_DARK, THIN))
    # apron and top board
    parts.append(block(x0 + 10, top + 56, x1 - x0 - 20, 70, WOOD_MID, THIN, bottom=16))
    parts.append(block(x0, top - 4, x1 - x0, 64, WOOD_LIGHT, THIN, rx=8, bottom=14))
    return parts


def wheeled(x0, x1, top):
    """The low platform on its four casters, as it stands once the casters are screwed in."""
    parts = [ellipse((x0 + x1) / 2 + 40, top + 185, (x1 - x0) / 2 + 40, 26, "#000000", 0, 'opacity="0.15"'),
             poly([(x0 + 40, top), (x1 - 40, top), (x1, top + 40), (x0, top + 40)], light(WOOD_LIGHT), THIN),
             block(x0, top + 40, x1 - x0, 70, WOOD_LIGHT, THIN, rx=6, side=14, bottom=12)]
    for cx, r, back in ((x0 + 90, 36, True), (x1 - 90, 36, True), (x0 + 60, 46, False), (x1 - 60, 46, False)):
        y = top + 110
        if back:
            y -= 6
        parts.append(rect(cx - 26, y, 52, 34, METAL_DARK if back else METAL, THIN, rx=6))
        parts.append(circle(cx, y + 34 + r * 0.8, r, "#2b2b2b", THIN))
        parts.append(circle(cx, y + 34 + r * 0.8, r * 0.38, METAL, 3))
    return parts
