"""The small chest seen near, filling the view: shared by the close-ups of its two drawers."""

from . import chest
from . import garden
from . import open_drawer
from .svgkit import Pen, SCENERY

SCALE = 1.3
X = 48


def chest_pen(oy):
    return Pen(X, oy, SCALE)


def face_pen(oy, at):
    return chest_pen(oy).at(*at)


def background(doc, pen):
    """The garden behind the chest's top, the fence and hedge much nearer than from the table."""
    parts = [garden.sky(doc, pen, 0, 0, 1500, 400)]
    parts += garden.grass(pen, 0, 300, 1500, 1800, variant=21)
    parts += garden.hedge(doc, pen, -100, 1600, -260, height=700, variant=13)
    parts += garden.fence(pen, -200, 1700, 430, 2000, pitch=480)
    return parts


def near_chest(doc, oy):
    return chest.small_chest(doc, chest_pen(oy), drawer_sw=SCENERY, detail=True)


def socket_rects(oy, at, sockets):
    """Lamp rectangles in wall units, one per socket of a drawer front."""
    p = face_pen(oy, at)
    return [(round(p.X(x)), round(p.Y(y)), round(p.L(w)), round(p.L(h))) for x, y, w, h in sockets]


def opened(doc, oy, at, size, contents):
    pen = face_pen(oy, at)
    w, h = size
    return open_drawer.open_drawer(pen, w, h) + contents(pen)


def emptied(doc, oy, at, size, region):
    """The drawer's bottom board painted back over where its item lay."""
    pen = face_pen(oy, at)
    w, h = size
    cid = doc.clip(pen.rect(*region, "#000", sw=0))
    return doc.clipped(cid, open_drawer.inside(pen, w, h))
