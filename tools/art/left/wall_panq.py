"""The chest's upper drawer, near: the pan emblem and the 2 x 2 lamp sockets; opened, the cookie mould (three
cutters on a ring)."""

from . import chest
from . import chest_near
from . import drawers
from . import items
from .svgkit import Doc, Pen

# the chest's top high in the view, so that the lower drawer's printed rows end above the back button
OY = 220
LAMPS = chest_near.socket_rects(OY, chest.UPPER_AT, drawers.PANQ_SOCKETS)
HOTSPOTS = {}
MOULD = (500, 420, 1.15)            # in the drawer front's units
MOULD_REGION = (300, 220, 400, 400)


def wall():
    doc = Doc()
    pen = Pen()
    doc.add(chest_near.background(doc, pen), chest_near.near_chest(doc, OY))
    return doc


def mould(pen):
    x, y, s = MOULD
    return [items.cookie_mould(pen.at(x, y, s), 0, 0)]


def opened():
    """PanQ.Op: the drawer pulled out and the mould lying in it."""
    doc = Doc()
    doc.add(chest_near.opened(doc, OY, chest.UPPER_AT, drawers.UPPER, mould))
    return doc


def mould_taken():
    """KataL: the drawer's bottom where the mould lay."""
    doc = Doc()
    doc.add(chest_near.emptied(doc, OY, chest.UPPER_AT, drawers.UPPER, MOULD_REGION))
    return doc


def pictures():
    return {"panq.svg": wall(), "panq-PanQ-open.svg": opened(), "panq-KataL.svg": mould_taken()}
