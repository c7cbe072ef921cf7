"""The six marks of the mirror puzzle, drawn as strokes in a 100 x 160 box.

The mirror shows each of them reversed left to right, so `draw` flips them: a 3 reads as an
open-right "E" shape, a 6 as "d", a 9 as "P", the arrow points left.
"""

from .kit import n

STROKES = {
    "3": ["M 20 34 C 26 12 80 8 80 42 C 80 64 62 76 46 78 C 68 78 84 94 84 116 C 84 152 26 156 16 126"],
    "6": ["M 76 20 C 66 12 58 10 50 10 C 28 10 20 36 20 70 L 20 116",
          "M 20 116 C 20 140 34 152 52 152 C 72 152 84 138 84 114 C 84 90 70 78 52 78 C 34 78 20 92 20 112"],
    "9": ["M 80 46 C 80 22 68 10 50 10 C 30 10 18 24 18 46 C 18 68 32 80 50 80 C 66 80 80 70 80 50 L 80 152"],
    "5": ["M 80 14 L 28 14 L 22 72 C 34 64 44 62 54 62 C 74 62 86 80 86 104 C 86 136 66 152 46 152 "
          "C 32 152 22 146 14 134"],
    "1": ["M 28 42 L 58 14 L 58 152", "M 30 152 L 84 152"],
    ">": ["M 8 80 L 90 80", "M 58 44 L 92 80 L 58 116"],
}


def draw(svg, key, x, y, h, colour, mirrored=True, outline=None):
    """Draws one mark h units tall with its top-left corner at (x, y)."""
    s = h / 160.0
    w = 100 * s
    if mirrored:
        transform = "translate(%s %s) scale(%s %s)" % (n(x + w), n(y), n(-s), n(s))
    else:
        transform = "translate(%s %s) scale(%s)" % (n(x), n(y), n(s))
    width = 17
    svg.open_group('transform="%s"' % transform)
    for d in STROKES[key]:
        if outline:
            svg.pathd(d, stroke=outline, sw=width + 7)
        svg.pathd(d, stroke=colour, sw=width)
    svg.close_group()
