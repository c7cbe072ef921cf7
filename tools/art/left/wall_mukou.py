"""The room beyond the train: the white door nailed shut with two planks, and the box on the floor."""

from . import beyond
from . import box
from . import whitedoor
from .svgkit import CLICKABLE, Doc, Pen

DOOR_PEN = Pen(300, 262, 1.6)
LID = box.Quad((950, 1570), (1390, 1570), (1440, 1730), (900, 1730))
BODY = (900, 1730, 540, 400)
HOTSPOTS = {
    "MDoor": (250, 220, 630, 1830),
    "MBox": (890, 1540, 520, 620),
}


def scenery(doc, pen):
    return [beyond.back_wall(pen), beyond.floor(pen), beyond.wall_lamp(pen, 1180, 300)]


def door(doc, pen, state="nailed"):
    """The white door through any pen placed on this wall's own units: nailed shut, its "nails" out (HammerOn:
    the planks pulled and leaning, the door still shut), "open" on the cable, or "emptied" once the cable is taken."""
    p = pen.at(DOOR_PEN.ox, DOOR_PEN.oy, DOOR_PEN.s)
    if state == "nailed":
        return beyond.door(doc, p)
    if state == "nails":
        return whitedoor.white_door(doc, p, sw=CLICKABLE, nailed=False) + whitedoor.pulled_planks(p)
    return beyond.door(doc, p, opened=True, with_cable=state == "open") + whitedoor.pulled_planks(p)


def the_box(pen):
    return box.body(pen, *BODY, sw=CLICKABLE) + box.lid(pen, LID, sw=CLICKABLE)


def wall():
    doc = Doc()
    pen = Pen()
    doc.add(scenery(doc, pen), beyond.door(doc, DOOR_PEN), the_box(pen))
    return doc


def door_opened(with_cable=True):
    """MDoorOp (with the cable hanging inside) and MDoorKan (once the cable is taken)."""
    doc = Doc()
    doc.add(beyond.door(doc, DOOR_PEN, opened=True, with_cable=with_cable),
            whitedoor.pulled_planks(DOOR_PEN))
    doc.add(the_box(Pen()))
    return doc


def box_opened(with_key=True):
    """MoniQ.Op as this wall sees the box: the lid swung up on its back hinges, the key on the cushion (the box's
    own wall's drawing of it, at this wall's lid); without the key once it is taken (GKeyL)."""
    from . import items
    from . import wall_mbox
    doc = Doc()
    pen = Pen()
    (bl, br), (mbl, mbr) = LID.c[:2], wall_mbox.LID.c[:2]
    k = (br[0] - bl[0]) / (mbr[0] - mbl[0])
    doc.add(box.raised_lid(pen, bl[0], br[0], bl[1], 760 * k), box.interior(pen, LID))
    if with_key:
        x, y, s, a = wall_mbox.KEY_AT
        px, py = LID(x, y)
        doc.add(items.front_key(pen.at(px, py, s * k), 0, 0, angle=a))
    doc.add(box.body(pen, *BODY, sw=CLICKABLE)[1:])
    return doc


def nails_out():
    """HammerOn seen from here, as the blackout lifts: the planks pulled off and leaning by the door, still shut."""
    doc = Doc()
    doc.add(whitedoor.white_door(doc, DOOR_PEN, sw=CLICKABLE, nailed=False), whitedoor.pulled_planks(DOOR_PEN))
    doc.add(the_box(Pen()))
    return doc


def pictures():
    return {"mukou.svg": wall(), "mukou-MDoorOp.svg": door_opened(), "mukou-MDoorKan.svg": door_opened(with_cable=False),
            "mukou-MoniQ-open.svg": box_opened(), "mukou-GKeyL.svg": box_opened(with_key=False),
            "mukou-HammerOn.svg": nails_out()}
