"""The two drawer fronts of the small chest on the white table, in their own units.

Upper drawer (1000 x 600): the pan emblem and a 2 x 2 grid of lamp sockets.
Lower drawer (1000 x 900): the legend (square = white, hexagon = red, star = yellow) and four
rows of three printed shapes, each row ending in a wide lamp socket whose three colour bands
answer the shapes from left to right.
The lamps themselves are scene objects laid over the sockets.
"""

from common.palette import OUTLINE, RED, WHITE, WOOD_LIGHT, YELLOW, darken, lighten

from .shading import solid
from .shapes import PAPER, equals, frying_pan, shape
from .svgkit import CLICKABLE, SCENERY

UPPER = (1000, 600)
LOWER = (1000, 900)

PANQ_SOCKETS = [(440, 80, 200, 200), (700, 80, 200, 200), (440, 330, 200, 200), (700, 330, 200, 200)]

ZUKEIQ_LEGEND = [("square", WHITE), ("hexagon", RED), ("star", YELLOW)]
ZUKEIQ_ROWS = [("circle", "square", "cross"), ("pentagon", "circle", "triangle"),
               ("square", "triangle", "circle"), ("hexagon", "circle", "star")]
ZUKEIQ_SOCKETS = [(600, 262 + 158 * k, 300, 124) for k in range(4)]
_ROW_SHAPE_X = (130, 285, 440)

SOCKET = "#4d3d33"


def socket(pen, x, y, w, h, rx=24):
    """An empty recess waiting for its lamp."""
    return [pen.rect(x - 10, y - 10, w + 20, h + 20, darken(PAPER, 0.18), sw=SCENERY, rx=rx + 8),
            pen.rect(x, y, w, h, SOCKET, sw=SCENERY, rx=rx),
            pen.rect(x + 10, y + h * 0.55, w - 20, h * 0.4, "#000000", sw=0, rx=rx * 0.6, opacity=0.18)]


def swatch(pen, x, cy, colour, w=96, h=72):
    """A colour chip shaped like one band of a lamp, so that it cannot be read as one of the shapes."""
    return [pen.rect(x, cy - h / 2, w, h, colour, sw=10, rx=16),
            pen.rect(x + 12, cy - h / 2 + 10, w * 0.4, 10, lighten(colour, 0.5), sw=0, rx=5)]


def _face(pen, w, h, sw):
    parts = solid(pen, 0, 0, w, h, WOOD_LIGHT, rx=26, sw=sw, band=22)
    # the finger pull cut into the top edge
    parts += [pen.path(f"M {w / 2 - 90} 0 Q {w / 2} 70 {w / 2 + 90} 0 Z", darken(WOOD_LIGHT, 0.45), sw=SCENERY)]
    return parts


def upper_face(doc, pen, sw=CLICKABLE, detail=True):
    w, h = UPPER
    parts = _face(pen, w, h, sw)
    parts += [pen.rect(40, 50, 360, 500, PAPER, sw=SCENERY, rx=30),
              pen.rect(410, 50, 550, 500, PAPER, sw=SCENERY, rx=30)]
    parts += frying_pan(pen, 180, 300, 260)
    if not detail:
        for x, y, ww, hh in PANQ_SOCKETS:
            parts.append(pen.rect(x, y, ww, hh, SOCKET, sw=0, rx=24))
        return parts
    parts.append(pen.rect(70, 80, 300, 440, None, sw=3, rx=20, stroke=darken(PAPER, 0.3)))
    for x, y, sw_, sh in PANQ_SOCKETS:
        parts += socket(pen, x, y, sw_, sh)
    return parts


def lower_face(doc, pen, sw=CLICKABLE, detail=True):
    w, h = LOWER
    parts = _face(pen, w, h, sw)
    parts.append(pen.rect(40, 60, 920, 190, PAPER, sw=SCENERY, rx=30))
    if not detail:
        # seen from afar: the printed rows blur into lines beside their sockets
        parts.append(pen.rect(40, 250 - 4, 920, 632, PAPER, sw=SCENERY, rx=30))
        for k, (name, colour) in enumerate(ZUKEIQ_LEGEND):
            parts.append(pen.rect(262 + k * 300, 125, 90, 60, colour, sw=SCENERY, rx=20))
        for x, yy, ww, hh in ZUKEIQ_SOCKETS:
            parts += [pen.rect(90, yy + 30, 420, hh - 60, darken(PAPER, 0.3), sw=0, rx=20),
                      pen.rect(x, yy, ww, hh, SOCKET, sw=0, rx=20)]
        return parts
    for k, (name, colour) in enumerate(ZUKEIQ_LEGEND):
        x0 = 70 + k * 300
        parts.append(shape(pen, name, x0 + 52, 155, 104, sw=10))
        parts += equals(pen, x0 + 132, 155, 44)
        parts += swatch(pen, x0 + 166, 155, colour, w=90)
    parts.append(pen.rect(40, 250 - 4, 920, 632, PAPER, sw=SCENERY, rx=30))
    for k, row in enumerate(ZUKEIQ_ROWS):
        y = ZUKEIQ_SOCKETS[k][1] + ZUKEIQ_SOCKETS[k][3] / 2
        for x, name in zip(_ROW_SHAPE_X, row):
            parts.append(shape(pen, name, x, y, 110, sw=10))
        parts.append(pen.path(f"M 515 {y - 22} L 545 {y} L 515 {y + 22}", None, sw=8, stroke=lighten(OUTLINE, 0.35)))
        x, yy, ww, hh = ZUKEIQ_SOCKETS[k]
        parts += socket(pen, x, yy, ww, hh, rx=20)
        if k < 3:
            parts.append(pen.line(70, yy + hh + 17, 930, yy + hh + 17, sw=3, stroke=darken(PAPER, 0.25)))
    return parts
