"""Potted plants: the greenhouse's scenery, never clickable (thin lines, muted colours)."""

from svg import path, poly, ellipse, rect, shade, light, THIN

POT = "#c46a45"
LEAF = "#5f9e48"
LEAF_DARK = "#467d36"


def _leaf(x, y, length, angle, colour):
    return (f'<g transform="translate({x:g},{y:g}) rotate({angle:g})">'
            + path(f"M0,0 Q{length * 0.35:g},{-length * 0.28:g} {length:g},0 Q{length * 0.35:g},{length * 0.28:g} 0,0 Z",
                   colour, THIN)
            + path(f"M0,0 L{length * 0.85:g},0", "none", 2)
            + "</g>")


def potted(cx, base, size):
    """A leafy plant in a terracotta pot standing on the floor at (cx, base)."""
    w = size
    h = size * 0.8
    parts = [ellipse(cx + w * 0.15, base, w * 0.6, w * 0.09, "#000000", 0, 'opacity="0.15"')]
    top = base - h
    for i, ang in enumerate((-150, -120, -95, -70, -45, -20, -160, -30)):
        colour = LEAF if i % 2 else LEAF_DARK
        parts.append(_leaf(cx, top + 10, size * (0.75 + 0.1 * (i % 3)), ang, colour))
    parts.append(poly([(cx - w * 0.45, top), (cx + w * 0.45, top), (cx + w * 0.33, base), (cx - w * 0.33, base)],
                      POT, 0))
    parts.append(poly([(cx + w * 0.2, top), (cx + w * 0.45, top), (cx + w * 0.33, base), (cx + w * 0.12, base)],
                      shade(POT), 0))
    parts.append(poly([(cx - w * 0.45, top), (cx + w * 0.45, top), (cx + w * 0.33, base), (cx - w * 0.33, base)],
                      "none", THIN))
    parts.append(rect(cx - w * 0.5, top - size * 0.08, w, size * 0.12, light(POT), THIN, rx=6))
    return "".join(parts)
