"""The white door, near: its four-pane window, the planks and the six bent nails; opened, the cable inside."""

from back import hammer as back_hammer
from back import svgkit as back_kit

from . import beyond
from . import whitedoor
from .svgkit import Doc, Pen

DOOR_PEN = Pen(313, 150, 2.3)
HOTSPOTS = {}
_P = DOOR_PEN


def _rect(x, y, w, h):
    return (round(_P.X(x)), round(_P.Y(y)), round(_P.L(w)), round(_P.L(h)))


# where the hammer is used and where the cable is taken (their buttons come with those items)
NAILS = _rect(-30, 540, 440, 391)
CABLE = _rect(*beyond.cable_region(_P))


def wall():
    doc = Doc()
    pen = Pen()
    doc.add(beyond.back_wall(pen, floor_y=2500), beyond.door(doc, DOOR_PEN))
    return doc


def door_opened():
    """The door swung open, seen near, with the cable on its hook (shown with MDoorOp)."""
    doc = Doc()
    doc.add(beyond.door(doc, DOOR_PEN, opened=True), whitedoor.pulled_planks(DOOR_PEN))
    return doc


def hammer_at_work():
    """HammerOn: the hammer's claw under the upper plank's middle nail, its handle pulled up to the right (the
    blackout hides it at once; the opened door covers it afterwards)."""
    doc = Doc()
    doc.add(back_kit.g(back_hammer.hammer(back_kit.Ink(1.3, clickable=True)), 1176, 548, 1.3, 40))
    return doc


def cable_taken():
    """KodoL: the cupboard with its hook empty (the whole doorway, so that no seam shows around the spot)."""
    doc = Doc()
    doc.add(beyond.door(doc, DOOR_PEN, opened=True, with_cable=False))
    return doc


def pictures():
    return {"mdoor.svg": wall(), "mdoor-MDoorOp.svg": door_opened(), "mdoor-KodoL.svg": cable_taken(),
            "mdoor-HammerOn.svg": hammer_at_work()}
