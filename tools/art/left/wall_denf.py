"""The train's double door, near; opened by the card key, it shows the way through to the room beyond."""

from common.palette import darken

from .palette import NOOK
from . import train
from . import wall_left
from . import wall_mukou
from .svgkit import CLICKABLE, Doc, Pen, SCENERY

# the door fills the view as before the train became a toy: 2.5 times the door's full size
_S = 2.5 / train.TOY
_DX, _DY = train.on_wall(train.DOOR)[:2]
PEN = Pen(425 - _DX * _S, 180 - _DY * _S, _S)
HOTSPOTS = {}
_X, _Y, _W, _H = train.on_wall(train.DOOR)
_FAR_H = train.on_wall(train.FAR_DOOR)[3]
# inside DenOp: the open doorway leads through the carriage
OPEN_HOTSPOTS = {"Mukou": (round(PEN.X(_X)), round(PEN.Y(_Y)) + 20, round(PEN.L(_W)), 2280 - round(PEN.Y(_Y)) - 20)}


def wall():
    doc = Doc()
    doc.add(wall_left.room(doc, PEN, train_sw=SCENERY, door_sw=CLICKABLE))
    return doc


def room_beyond(doc, rect):
    """The room beyond as its own wall shows it, smaller for the distance, the white door in the middle.

    Scaled with the doorway it is seen through, so the train's wall and the left wall show it as this one
    does, only smaller."""
    x, y, w, h = rect
    s = 0.66 * h / PEN.L(_FAR_H)
    pen = Pen(x + w / 2 - 604 * s, y + h - 2150 * s, s)
    ceiling = Pen().rect(x, y, w, h, darken(NOOK, 0.08), sw=0)
    return [ceiling] + wall_mukou.scenery(doc, pen) + wall_mukou.door(doc, pen) + wall_mukou.the_box(pen)


def opened(pen=PEN, crop=None):
    """DenOp: the leaves slid into the body; through the carriage and its far door, the room beyond.

    Through another wall's pen and cropped to the doorway, the same for the walls further out."""
    doc = Doc(crop=crop)
    doc.add(train.doorway(doc, pen, beyond=room_beyond))
    return doc


def opened_far(pen):
    """DenOp seen from a wall that draws the train through pen: only the doorway, in that wall's units."""
    return opened(pen, train.doorway_box(pen))


def pictures():
    return {"denf.svg": wall(), "denf-DenOp.svg": opened()}
