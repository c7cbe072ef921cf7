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


def room_beyond(white_door="nailed"):
    """The room beyond as its own wall shows it, smaller for the distance, the white door in the middle: nailed
    shut, its "nails" out (HammerOn), "open" on the cable (MDoorOp), or "emptied" once the cable is taken (MDoorKan).

    Scaled with the doorway it is seen through, so the train's wall and the left wall show it as this one
    does, only smaller."""
    def draw(doc, rect):
        x, y, w, h = rect
        s = 0.66 * h / PEN.L(_FAR_H)
        pen = Pen(x + w / 2 - 604 * s, y + h - 2150 * s, s)
        ceiling = Pen().rect(x, y, w, h, darken(NOOK, 0.08), sw=0)
        return [ceiling] + wall_mukou.scenery(doc, pen) + wall_mukou.door(doc, pen, white_door) + wall_mukou.the_box(pen)
    return draw


def opened(pen=PEN, crop=None, white_door="nailed"):
    """DenOp: the leaves slid into the body; through the carriage and its far door, the room beyond.

    Through another wall's pen and cropped to the doorway, the same for the walls further out."""
    doc = Doc(crop=crop)
    doc.add(train.doorway(doc, pen, beyond=room_beyond(white_door)))
    return doc


def opened_far(pen, white_door="nailed"):
    """DenOp seen from a wall that draws the train through pen: only the doorway, in that wall's units."""
    return opened(pen, train.doorway_box(pen), white_door)


def beyond_far(pen, stem):
    """The white door's nails out (HammerOn), opened (MDoorOp) and emptied (MDoorKan), seen through the open train
    from a wall's pen."""
    return {f"{stem}-HammerOn.svg": opened_far(pen, "nails"), f"{stem}-MDoorOp.svg": opened_far(pen, "open"),
            f"{stem}-MDoorKan.svg": opened_far(pen, "emptied")}


def unlocked():
    """CardOn: the card has been read: the seam between the leaves glows green and arrows show them about to
    slide apart. It lies inside the doorway, so DenOp covers it once the door has opened."""
    doc = Doc()
    x, y, w, h = train.DOOR
    seam = x + w / 2
    glow = "#7be07b"
    doc.add(PEN.rect(seam - 9, y + 6, 18, h - 12, glow, sw=0, opacity=0.35),
            PEN.rect(seam - 3, y + 6, 6, h - 12, glow, sw=0),
            PEN.circle(seam, y - 4, 9, glow, sw=SCENERY))
    for sign in (-1, 1):
        x0, x1 = seam + sign * 20, seam + sign * 100
        doc.add(PEN.poly([(x0, y + 120), (x1 - sign * 30, y + 120), (x1 - sign * 30, y + 104), (x1, y + 130),
                          (x1 - sign * 30, y + 156), (x1 - sign * 30, y + 140), (x0, y + 140)], "#ffffff", sw=SCENERY))
    return doc


def pictures():
    # the white door beyond, once opened: the whole doorway again, as DenOp draws it
    return {"denf.svg": wall(), "denf-DenOp.svg": opened(), "denf-CardOn.svg": unlocked(),
            "denf-HammerOn.svg": opened(white_door="nails"), "denf-MDoorOp.svg": opened(white_door="open"), "denf-MDoorKan.svg": opened(white_door="emptied")}
