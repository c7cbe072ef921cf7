"""The box, near: its lid with fifteen lamp sockets; opened, the front-door key on a cushion inside."""

from common.palette import WHITE_SHADOW

from . import beyond
from . import box
from . import items
from .svgkit import CLICKABLE, Doc, Pen, SCENERY

LID = box.Quad((200, 900), (1300, 900), (1400, 1290), (100, 1290))
BODY = (100, 1290, 1300, 780)
HOTSPOTS = {"MoniQ": (200, 880, 1100, 430)}
KEY_AT = (560, 470, 0.9, -12)       # in lid units, on the cushion
KEY_REGION = (700, 1020, 500, 260)   # in wall units, around the key


def scenery(pen):
    return [beyond.back_wall(pen), beyond.floor(pen),
            pen.rect(-40, 0, 120, 2020, WHITE_SHADOW, sw=SCENERY)]


def wall():
    doc = Doc()
    pen = Pen()
    doc.add(scenery(pen), box.body(pen, *BODY, sw=CLICKABLE), box.lid(pen, LID))
    return doc


def key(pen):
    x, y, s, a = KEY_AT
    px, py = LID(x, y)
    return items.front_key(pen.at(px, py, s), 0, 0, angle=a)


def opened():
    """MoniQ.Op: the lid swung up and the key lying on the cushion."""
    doc = Doc()
    pen = Pen()
    doc.add(box.raised_lid(pen, 200, 1300, 900, 760), box.interior(pen, LID), key(pen))
    doc.add(box.body(pen, *BODY, sw=CLICKABLE)[1:])
    return doc


def key_taken():
    """GKeyL: the cushion without the key."""
    doc = Doc()
    pen = Pen()
    cid = doc.clip(pen.rect(*KEY_REGION, "#000", sw=0))
    doc.add(doc.clipped(cid, box.interior(pen, LID)))
    return doc


def pictures():
    return {"mbox.svg": wall(), "mbox-MoniQ-open.svg": opened(), "mbox-GKeyL.svg": key_taken()}
