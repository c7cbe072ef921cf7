"""A drawer of the small chest pulled out, looked down into, in the drawer front's own units.

The front has come toward the player and down, so its lamps are out of sight below the
front board; what shows is the inside of the drawer with whatever lies in it.
"""

from common.palette import WOOD_LIGHT, WOOD_MID, darken, lighten

from .svgkit import CLICKABLE, SCENERY

INSIDE = "#ead3ad"


def bottom_shape(w, h):
    return [(40, h * 0.16), (w - 40, h * 0.16), (w + 40, h * 1.22), (-40, h * 1.22)]


def inside(pen, w, h):
    """The drawer's bottom board with its grain: also what an emptied spot is painted with."""
    parts = [pen.poly(bottom_shape(w, h), INSIDE, sw=SCENERY)]
    for k in range(1, 6):
        t = k / 6
        y = h * 0.16 + (h * 1.22 - h * 0.16) * t
        parts.append(pen.line(40 - 80 * t, y, w - 40 + 80 * t, y, sw=3, stroke=darken(INSIDE, 0.12)))
    return parts


def open_drawer(pen, w, h, sw=CLICKABLE):
    parts = [pen.rect(0, 0, w, h * 0.3, "#2f241e", sw=SCENERY, rx=12),
             pen.rect(30, h * 0.08, w - 60, h * 0.08, WOOD_MID, sw=SCENERY)]
    parts += inside(pen, w, h)
    parts += [pen.poly([(-6, h * 0.1), (40, h * 0.16), (-40, h * 1.22), (-100, h * 1.22)], WOOD_MID, sw=SCENERY),
              pen.poly([(w + 6, h * 0.1), (w - 40, h * 0.16), (w + 40, h * 1.22), (w + 100, h * 1.22)], darken(WOOD_MID), sw=SCENERY),
              pen.rect(-100, h * 1.22, w + 200, h * 0.1, lighten(WOOD_LIGHT, 0.1), sw=sw, rx=10),
              pen.rect(-100, h * 1.32, w + 200, h * 0.34, WOOD_LIGHT, sw=sw, rx=14),
              pen.rect(-100 + w * 0.02, h * 1.32, w + 200, h * 0.06, darken(WOOD_LIGHT, 0.3), sw=0),
              pen.path(f"M {w / 2 - 90} {h * 1.32} Q {w / 2} {h * 1.4} {w / 2 + 90} {h * 1.32}", darken(WOOD_LIGHT, 0.45), sw=SCENERY)]
    return parts
