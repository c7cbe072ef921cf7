"""The train's double door, near; opened by the card key, it shows the way through to the room beyond."""

import train
import wall_left
from svgkit import CLICKABLE, SCENERY, Doc, Pen

PEN = Pen(-2050, -2975, 2.5)
HOTSPOTS = {}
_X, _Y, _W, _H = train.DOOR
# inside DenOp: the open doorway leads through the carriage
OPEN_HOTSPOTS = {"Mukou": (round(PEN.X(_X)), round(PEN.Y(_Y)) + 20, round(PEN.L(_W)), 2280 - round(PEN.Y(_Y)) - 20)}


def wall():
    doc = Doc()
    doc.add(wall_left.room(doc, PEN, train_sw=SCENERY, door_sw=CLICKABLE))
    return doc


def opened():
    """DenOp: the leaves slid into the body; through the carriage and its far door, the white door."""
    doc = Doc()
    doc.add(train.doorway(doc, PEN))
    return doc


def pictures():
    return {"denf.svg": wall(), "denf-DenOp.svg": opened()}
