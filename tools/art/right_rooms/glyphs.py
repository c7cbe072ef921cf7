"""The six marks of the mirror puzzle (3, 6, 9, 5, 1 and the arrow of common/glyphs.py), drawn as strokes.

The mirror shows each of them reversed left to right, so `draw` flips them: a 3 reads as an
open-right "E" shape, a 6 as "d", a 9 as "P", the arrow points left.
"""

from common.glyphs import STROKES

from .kit import n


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
