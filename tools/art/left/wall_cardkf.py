"""The card reader beside the train, near: its slot and its lamp; with the card in, the lamp turns green."""

from . import train
from . import wall_left
from .svgkit import CLICKABLE, Doc, Pen

_S = 6.5
_CX = train.READER[0] + train.READER[2] / 2
_CY = train.READER[1] + train.READER[3] / 2
PEN = Pen(750 - _CX * _S, 1150 - _CY * _S, _S)
HOTSPOTS = {}
# where the card goes in (the button is added with the card key)
SLOT = tuple(round(v) for v in (PEN.X(train.READER[0]) - 20, PEN.Y(train.READER[1] + 60) - 20,
                                PEN.L(train.READER[2]) + 40, PEN.L(60) + 40))


def wall():
    doc = Doc()
    doc.add(wall_left.room(doc, PEN, reader_sw=CLICKABLE))
    return doc


def card_in():
    """DenCardKan: the card key pushed into the slot and the lamp green."""
    doc = Doc()
    doc.add(train.reader(PEN, sw=CLICKABLE, lit=True, card=True)[4:])
    return doc


def pictures():
    return {"cardkf.svg": wall(), "cardkf-DenCardKan.svg": card_in()}
