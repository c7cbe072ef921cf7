"""The train's double door, near; opened by the card key, it shows the way through to the room beyond."""

from palette import NOOK, shade
import train
import wall_left
import wall_mukou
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


def room_beyond(doc, rect):
    """The room beyond as its own wall shows it, smaller for the distance, the white door in the middle."""
    x, y, w, h = rect
    s = 0.66
    pen = Pen(x + w / 2 - 604 * s, y + h - 2150 * s, s)
    ceiling = Pen().rect(x, y, w, h, shade(NOOK, 0.08), sw=0)
    return [ceiling] + wall_mukou.scenery(doc, pen) + wall_mukou.door(doc, pen) + wall_mukou.the_box(pen)


def opened():
    """DenOp: the leaves slid into the body; through the carriage and its far door, the room beyond."""
    doc = Doc()
    doc.add(train.doorway(doc, PEN, beyond=room_beyond))
    return doc


def pictures():
    return {"denf.svg": wall(), "denf-DenOp.svg": opened()}
