"""The train, near: its double door, the card reader beside it, the white door's window above its roof."""

from . import train
from . import wall_denf
from . import wall_left
from .svgkit import CLICKABLE, Doc, Pen

PEN = Pen(-622, -777, 1.4)


def _box(rect, margin=20):
    x, y, w, h = rect
    return (round(PEN.X(x) - margin), round(PEN.Y(y) - margin), round(PEN.L(w) + 2 * margin), round(PEN.L(h) + 2 * margin))


HOTSPOTS = {
    "CardKF": _box(train.READER),
    "DenF": _box(train.on_wall(train.DOOR)),
}


def wall():
    doc = Doc()
    doc.add(wall_left.room(doc, PEN, train_sw=CLICKABLE, door_sw=CLICKABLE, reader_sw=CLICKABLE))
    return doc


def pictures():
    # the double door slid open (DenOp on DenF): the same doorway, nearer than the left wall, farther than DenF
    return {"denkey.svg": wall(), "denkey-DenOp.svg": wall_denf.opened_far(PEN)}
