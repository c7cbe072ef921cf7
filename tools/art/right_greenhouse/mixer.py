"""The mixer on the big chest, in the greenhouse picture's coordinates: a white base with a red button, a glass jar
with a black lid and a handle on the right.

In the jar, two groups of fruit, each marked with a round sticker on the glass: A above, B below. Group A: an
orange, and above it half a kiwi. Group B: a strawberry at the bottom, a tomato above it, an apple on top. Red
arrows between the fruit point upwards: each group is read from the bottom up, A first, then B:
orange, kiwi, strawberry, tomato, apple.
"""

from common.palette import BLACK, GLASS, RED, WHITE_THING

from .svg import rect, path, poly, circle, stroke, line, shade, light, solid, hu, zoom, THIN, THICK
from .fruit import orange, kiwi_half, strawberry, tomato, apple, red_arrow
from .glyphs import glyph, glyph_width
from .greenhouse_shapes import MIXER_BASE, MIXER_JAR, MIXER_LID


COLUMN_X = 880
# (fruit, y, r) from the top of the jar down
FRUIT = [(kiwi_half, 1096, 15), (orange, 1147, 15), (apple, 1187, 14), (tomato, 1228, 14), (strawberry, 1267, 13)]
ARROWS = [(1131, 1114), (1215, 1202), (1255, 1242)]      # from, to (pointing up)
STICKERS = {"A": 1121, "B": 1228}
STICKER_X, STICKER_R = 836, 11
SPLIT_Y = 1168        # between group A and group B


def _jar_outline():
    x0, y0, x1, y1 = MIXER_JAR
    return [(x0, y0), (x1, y0), (x1 - 16, y1), (x0 + 16, y1)]


def contents():
    sw = 6 if zoom() >= 4 else 3
    parts = [f(COLUMN_X, y, r, sw) for f, y, r in FRUIT]
    for y_from, y_to in ARROWS:
        parts.append(red_arrow(COLUMN_X, y_from, COLUMN_X, y_to, 9, sw))
    return parts


def _sticker(letter, cy, sw):
    parts = [circle(STICKER_X + 1.5, cy + 2, STICKER_R, "#000000", 0, 'opacity="0.15"'),
             circle(STICKER_X, cy, STICKER_R, "#ffffff", sw)]
    h = 13
    parts.append(glyph(letter, STICKER_X - glyph_width(h) / 2, cy - h / 2, h, hu(2.4), BLACK))
    return parts


def base(sw=THIN):
    x0, y0, x1, y1 = MIXER_BASE
    return [solid(x0, y0, x1 - x0, y1 - y0, WHITE_THING, sw, rx=14, shade_k=0.18, hi_k=0.08),
            circle((x0 + x1) / 2, (y0 + y1) / 2, 16, RED, THIN),
            circle((x0 + x1) / 2 - 5, (y0 + y1) / 2 - 5, 5, light(RED, 0.5), 0)]


def jar(sw=THICK):
    x0, y0, x1, y1 = MIXER_JAR
    parts = contents()
    parts.append(poly(_jar_outline(), GLASS, 0, 'fill-opacity="0.16"'))
    parts.append(line(x0 + 20, y0 + 20, x0 + 30, y1 - 30, hu(8), "#ffffff", 'opacity="0.8"'))
    if zoom() >= 4:
        for i in range(5):
            y = y0 + 40 + i * 38
            parts.append(line(x1 - 22 - (y - y0) * 0.07, y, x1 - 12 - (y - y0) * 0.07, y, 3, "#6f7b86"))
    # a dashed line printed on the glass between the two groups
    parts.append(line(x0 + 14, SPLIT_Y, x1 - 18, SPLIT_Y, 4, "#3b2a22",
                      f'stroke-dasharray="{hu(6):g} {hu(4):g}" opacity="0.55"'))
    parts.append(poly(_jar_outline(), "none", sw))
    for letter, cy in STICKERS.items():
        parts += _sticker(letter, cy, THIN)
    lx0, ly0, lx1, ly1 = MIXER_LID
    parts.append(rect(lx0, ly0, lx1 - lx0, ly1 - ly0, BLACK, THIN, rx=8))
    parts.append(rect(lx0 + 8, ly0 + 5, lx1 - lx0 - 30, 5, "#555555", 0, rx=2.5))
    handle = f"M{x1 - 4},{y0 + 30} Q{x1 + 40},{y0 + 90} {x1 - 8},{y0 + 160}"
    parts.append(stroke(handle, hu(14) + 8))
    parts.append(stroke(handle, hu(14), GLASS))
    return parts


def mixer(sw=THICK):
    return base() + jar(sw)
