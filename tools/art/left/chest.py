"""The small chest of two drawers that stands on the white table, in its own units (1080 x 1730)."""

from common.palette import WOOD_DARK, WOOD_MID, darken, lighten

from .drawers import lower_face, upper_face
from .shading import cast_shadow, solid
from .svgkit import CLICKABLE, SCENERY

SIZE = (1080, 1730)
UPPER_AT = (40, 100)
LOWER_AT = (40, 740)


def small_chest(doc, pen, drawer_sw=CLICKABLE, detail=True):
    parts = [cast_shadow(pen, 600, 1735, 640, 50)]
    parts += solid(pen, 0, 50, 1080, 1640, WOOD_MID, rx=16, band=30)
    parts += [pen.rect(30, 1680, 130, 50, WOOD_DARK, sw=SCENERY, rx=8),
              pen.rect(920, 1680, 130, 50, WOOD_DARK, sw=SCENERY, rx=8)]
    parts += solid(pen, -30, 0, 1140, 64, lighten(WOOD_MID, 0.1), rx=18, band=16)
    parts.append(pen.rect(0, 64, 1080, 18, darken(WOOD_MID, 0.3), sw=0))
    parts += upper_face(doc, pen.at(*UPPER_AT), sw=drawer_sw, detail=detail)
    parts += lower_face(doc, pen.at(*LOWER_AT), sw=drawer_sw, detail=detail)
    return parts
