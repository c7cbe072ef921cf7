"""The loft bookshelf, near: six black books among the others, each between two books of one colour."""

from . import bookshelf as bs
from .room import closeup_wall
from .svgkit import Ink, doc, g

AT = (100, 220)
FLOOR = AT[1] + bs.H


def scene():
    return closeup_wall(FLOOR - 20) + g(bs.shelf(Ink(1.0)), *AT)


def pictures():
    return {"book.svg": doc(scene())}
