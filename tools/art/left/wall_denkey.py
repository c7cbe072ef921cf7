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


# The strip of the garden window at this wall's left edge, where the tree shows.
WINDOW_CROP = (0, 0, 270, 1980)


def wall(felled=False, crop=None):
    doc = Doc(crop=crop)
    doc.add(wall_left.room(doc, PEN, train_sw=CLICKABLE, door_sw=CLICKABLE, reader_sw=CLICKABLE, felled=felled))
    return doc


def pictures():
    # the double door slid open (DenOp on DenF): the same doorway, nearer than the left wall, farther than DenF;
    # the tree felled (LeftK on the left wall): the window's strip at the left edge; the card in the reader
    return {"denkey.svg": wall(), "denkey-DenOp.svg": wall_denf.opened_far(PEN),
            "denkey-LeftK.svg": wall(felled=True, crop=WINDOW_CROP), **wall_denf.beyond_far(PEN, "denkey"),
            **wall_left.nook_changes(PEN, "denkey"), "denkey-DenCardKan.svg": wall_left.card_in(PEN, CLICKABLE)}
