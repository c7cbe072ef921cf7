"""The lamps' stroke glyphs (common/glyphs.py) drawn with this folder's writer."""
from common.glyphs import STROKES

from .svg import n


def draw(svg, key, x, y, h, colour, mirrored=False, width=17):
    """One mark h units tall, its box's top-left corner at (x, y)."""
    s = h / 160.0
    w = 100 * s
    if mirrored:
        svg.open(f"translate({n(x + w)} {n(y)}) scale({n(-s)} {n(s)})")
    else:
        svg.open(f"translate({n(x)} {n(y)}) scale({n(s)})")
    for d in STROKES[key]:
        svg.path(d, None, width, colour)
    svg.close()
