"""The toy blocks out of the cardboard box, as the inventory shows them: eight wooden cubes with a digit on each, a
pillar and a roof piece, and the little card that came with them.

Painted (the paints used on the toy), every cube takes one of the paint tin's eight colours. Four of them are the
wardrobe's lock: the cube with 7 is red, 0 blue, 8 yellow, 3 green, and each of these carries its colour's mark
(common/paint_marks.py), the same mark the paper above its lamp carries; the other four cubes are purple, orange,
white and black, plain. The cubes are laid out of the lock's order, so that the papers have to be read.

Own units: the toy is drawn in a box 1000 wide and 820 tall, top-left at (0, 0).
"""

from common.glyphs import STROKES
from common.paint_marks import marks
from common.palette import BLACK, BLUE, GREEN, ORANGE, PURPLE, RED, WHITE, YELLOW, WOOD_DARK, WHITE_SHADOW

from .cardboard import BLOCK
from .svg import rect, path, poly, circle, ellipse, stroke, shade, light, THIN, THICK

W, H = 1000, 820
SIZE = 200          # a cube's front face
DEPTH = 44          # how much of its top and right side shows
LABEL = "#fffdf6"   # the round label the digit is printed on, as the lamps' ground

# (digit, paint) row by row, left to right
CUBES = [("2", ORANGE), ("8", YELLOW), ("4", BLACK), ("0", BLUE),
         ("7", RED), ("5", WHITE), ("3", GREEN), ("1", PURPLE)]
ROWS_Y = (300, 570)


def cube_at(k):
    """The top-left corner of cube k's front face."""
    row, col = divmod(k, 4)
    return col * (SIZE + 50), ROWS_Y[row]


def _digit(key, cx, cy, h, colour):
    s = h / 160
    body = "".join(f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="17" stroke-linecap="round" '
                   f'stroke-linejoin="round"/>' for d in STROKES[key])
    return f'<g transform="translate({cx - 50 * s:g},{cy - 80 * s:g}) scale({s:g})">{body}</g>'


def cube(x, y, digit, paint=None, s=SIZE, sw=THICK):
    """One cube, its front face s wide with its top-left at (x, y); painted, it has its colour and its mark."""
    t = s * DEPTH / SIZE
    face = paint or BLOCK
    parts = [poly([(x, y), (x + t, y - t), (x + s + t, y - t), (x + s, y)], light(face, 0.3 if paint == BLACK else 0.15), 0),
             poly([(x + s, y), (x + s + t, y - t), (x + s + t, y + s - t), (x + s, y + s)],
                  shade(face, 0.12 if paint == BLACK else 0.2), 0),
             rect(x, y, s, s, face, 0)]
    if paint:
        # the mark on all three faces that show, so that it reads around the label too
        parts.append(marks(paint, x + s * 0.06, y + s * 0.06, s * 0.88, s * 0.88))
        parts.append(f'<g transform="matrix({s:g} 0 {t:g} {-t:g} {x:g} {y:g})">{marks(paint, 0.04, 0.1, 0.92, 0.8)}</g>')
        parts.append(f'<g transform="matrix({t:g} {-t:g} 0 {s:g} {x + s:g} {y:g})">{marks(paint, 0.1, 0.06, 0.8, 0.88)}</g>')
    else:
        parts.append(rect(x + s * 0.1, y + s * 0.1, s * 0.8, s * 0.8, "none", 3, rx=s * 0.06,
                          outline=shade(BLOCK, 0.25)))
    parts.append(circle(x + s / 2, y + s / 2, s * 0.25, LABEL, THIN))
    parts.append(_digit(digit, x + s / 2, y + s / 2, s * 0.34, BLACK))
    parts.append(path(f"M{x:g},{y:g} L{x + t:g},{y - t:g} H{x + s + t:g} V{y + s - t:g} L{x + s:g},{y + s:g} H{x:g} Z "
                      f"M{x:g},{y:g} H{x + s:g} V{y + s:g} M{x + s:g},{y:g} L{x + s + t:g},{y - t:g}", "none", sw))
    return parts


def _pillar(x, y, sw):
    """The round pillar lying on its side along the top."""
    w, h = 330, 110
    return [rect(x, y, w, h, BLOCK, 0, rx=0),
            rect(x, y + h * 0.62, w, h * 0.38, shade(BLOCK), 0),
            rect(x + 10, y + 12, w - 30, 14, light(BLOCK, 0.4), 0, rx=7),
            ellipse(x + w, y + h / 2, 26, h / 2, light(BLOCK), 0),
            ellipse(x + w, y + h / 2, 16, h / 2 - 16, "none", 3, outline=shade(BLOCK, 0.25)),
            path(f"M{x:g},{y:g} H{x + w:g} A26,{h / 2:g} 0 0 1 {x + w:g},{y + h:g} H{x:g} A26,{h / 2:g} 0 0 1 {x:g},{y:g} Z",
                 "none", sw)]


def _roof(x, y, sw):
    """The roof piece: a triangular prism standing on its long face."""
    w, h, t = 380, 170, DEPTH
    return [poly([(x + w / 2, y), (x + w / 2 + t, y - t), (x + w + t, y + h - t), (x + w, y + h)], shade(BLOCK), 0),
            poly([(x, y + h), (x + w / 2, y), (x + w, y + h)], BLOCK, 0),
            poly([(x + 26, y + h - 14), (x + w / 2, y + 30), (x + w / 2 + 10, y + 48), (x + 50, y + h - 14)],
                 light(BLOCK, 0.3), 0),
            poly([(x, y + h), (x + w / 2, y), (x + w / 2 + t, y - t), (x + w + t, y + h - t), (x + w, y + h)], "none", sw),
            stroke(f"M{x + w / 2:g},{y:g} L{x + w:g},{y + h:g}", sw)]


def toy(painted=False, sw=THICK):
    """The whole toy in its own units: pillar and roof piece along the top, the eight cubes in two rows under them."""
    parts = [ellipse(W / 2 + 30, ROWS_Y[1] + SIZE + 14, W / 2 + 10, 26, "#000000", 0, 'opacity="0.15"')]
    parts += _pillar(40, 96, sw) + _roof(560, 30, sw)
    for k, (digit, paint) in enumerate(CUBES):
        parts += cube(*cube_at(k), digit, paint if painted else None, sw=sw)
    return parts


def pile(painted=False, sw=THICK):
    """The toy as its slot icon shows it, in a box 260 wide and 250 tall: two cubes with a third on them."""
    parts = [ellipse(140, 244, 128, 10, "#000000", 0, 'opacity="0.15"')]
    for digit, x, y in (("7", 0, 140), ("0", 122, 140), ("8", 62, 30)):
        paint = dict(CUBES)[digit] if painted else None
        parts += cube(x, y, digit, paint, s=104, sw=sw)
    return parts


# --- the card that came in the box (the toy's detail view) -----------------------------------------------------

CARD_W, CARD_H = 1000, 640
PAINTS = (RED, BLUE, YELLOW, GREEN, PURPLE, ORANGE, WHITE, BLACK)


def card(sw=THICK):
    """A cream card, in its own units (1000 x 640): a brush laying a stroke of colour on a plain cube, and under it
    the eight paints of the tin in a row: the toy is there to be painted."""
    parts = [rect(14, 18, CARD_W, CARD_H, "#000000", 0, 'opacity="0.18"', rx=36),
             rect(0, 0, CARD_W, CARD_H, LABEL, sw, rx=36),
             rect(26, 26, CARD_W - 52, CARD_H - 52, "none", 3, rx=24, outline=WHITE_SHADOW)]
    parts += cube(300, 150, "5", None, s=220, sw=sw)
    # the stroke of paint across the cube's face, and the brush at its end that lays it
    parts.append(path("M318,322 C380,300 440,318 500,300 L506,336 C446,354 384,340 322,358 Z", RED, 3))
    parts.append('<g transform="rotate(-38 506 318)">'
                 + path("M506,318 Q530,300 580,303 V333 Q530,336 506,318 Z", RED, sw)
                 + rect(580, 300, 44, 36, "#aab4bd", sw)
                 + rect(624, 304, 250, 28, "#e0483e", sw, rx=14)
                 + "</g>")
    for i, colour in enumerate(PAINTS):
        cx = 140 + i * 103
        parts.append(ellipse(cx, 530, 40, 34, colour, THIN))
        parts.append(ellipse(cx - 12, 518, 12, 7, "#ffffff", 0, 'opacity="0.5"'))
    return parts
