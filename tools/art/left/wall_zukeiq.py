"""The chest's lower drawer, near: its legend, four rows of shapes and their lamp sockets; opened, the card key."""

from . import chest
from . import chest_near
from . import drawers
from . import garden
from . import items
from . import table
from .svgkit import Doc, Pen

OY = -297
LAMPS = chest_near.socket_rects(OY, chest.LOWER_AT, drawers.ZUKEIQ_SOCKETS)
HOTSPOTS = {}
CARD = (330, 560, 1.2, -6)          # in the drawer front's units
CARD_REGION = (290, 450, 500, 420)


def wall():
    doc = Doc()
    pen = Pen()
    doc.add(chest_near.background(doc, pen))
    doc.add(garden.deck(pen, 0, 1500, 2000, 2500, rows=3))
    doc.add(table.white_table(pen, -200, 1700, 1930, 420, 90, 2900, inset=120))
    doc.add(chest_near.near_chest(doc, OY))
    return doc


def card(pen):
    x, y, s, a = CARD
    return [items.card_key(pen.at(x, y, s), 0, 0, angle=a)]


def opened():
    """ZukeiQ.Op: the drawer pulled out and the card key lying in it."""
    doc = Doc()
    doc.add(chest_near.opened(doc, OY, chest.LOWER_AT, drawers.LOWER, card))
    return doc


def card_taken():
    """CardL: the drawer's bottom where the card key lay."""
    doc = Doc()
    doc.add(chest_near.emptied(doc, OY, chest.LOWER_AT, drawers.LOWER, CARD_REGION))
    return doc


def pictures():
    return {"zukeiq.svg": wall(), "zukeiq-ZukeiQ-open.svg": opened(), "zukeiq-CardL.svg": card_taken()}
