"""The wooden key: a round bow with a hole and a shank with two teeth. The board in the safe has it drawn in
pencil, half-way and then finished; the jigsaw cuts it out along that drawing, so every picture of the key takes
its shape from here.

Local units: the bow's centre at (0, 62), radius 62; the shank runs right to x 300.
"""

from common.palette import METAL

from .svgkit import circle, path

BOW = (0, 62, 62)
HOLE = 22
WOOD = "#d9a86c"
SHANK = "M58,44 H300 V80 H270 V112 H236 V80 H200 V102 H170 V80 H58 Z"
# what the half-finished drawing has of the shank: its two edges, part of the way
SHANK_BEGUN = "M58,44 H200 M58,80 H160"
SHANK_DASHED = "M215,44 H290"


def key(sw, hole=METAL):
    """The key cut out of wood, flat, upright: as the player holds it. Through the bow's hole shows `hole`."""
    cx, cy, r = BOW
    return (circle(cx, cy, r, WOOD, sw=sw) + circle(cx, cy, HOLE, hole, sw=sw * 0.6)
            + path(SHANK, WOOD, sw=sw))


def drawing(sw, colour, finished):
    """The key drawn in pencil on the board: finished, or its bow and the start of its shank, the rest dashed."""
    cx, cy, r = BOW
    out = circle(cx, cy, r, "none", sw=sw, stroke=colour) + circle(cx, cy, HOLE, "none", sw=sw * 0.85, stroke=colour)
    if finished:
        return out + path(SHANK, "none", sw=sw, stroke=colour)
    return (out + path(SHANK_BEGUN, "none", sw=sw, stroke=colour, cap="round")
            + path(SHANK_DASHED, "none", sw=sw * 0.7, stroke=colour, cap="round", extra='stroke-dasharray="14 14"'))
