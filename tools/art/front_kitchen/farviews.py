"""The fridge, the oven and the counter's upper drawer opened, as the farther
walls see them, and the hall's changes as the front wall's doorway sees them.

The fridge's and the oven's close-ups change when their locks give; the
fridge-and-cooker wall, the front wall and the close-ups beside them show the
same unit, so each gets an overlay of its own: the unit's own opened drawing
(fridge.fridge_open, cooker.oven_open) placed at that wall's scale, cropped to
what it covers.  Nothing else is painted, so these overlays can lie on top of
each other.  The hall's are its own cropped pictures, placed as the doorway
places the hall (hall.hall_overlay)."""

from . import cooker
from . import fridge
from . import hall
from . import walls
from .canvas import CLICK, Picture
from .layout import FRONT_COUNTER, FRONT_UNIT, KITCHN, KONRO, REIKONRO, REIZOUKO

# what the opened fridge covers, in unit millimetres: the body and the door swung to the left
FRIDGE_OPEN_BOX = (-222, -27, 784, 1814)


def _oven_open_box():
    """What the opened oven covers: the door's frame and, below it, the door let down toward the player."""
    x, y, w, h = cooker.OVEN_DOOR
    return (x - 42, y - 2, w + 84, h + 200)


def _wall_crop(place, box):
    """The box (millimetres) on the wall, widened for the outlines and kept inside the wall."""
    ox, oy, s = place
    x, y, w, h = box
    x0, y0 = max(0, int(ox + x * s) - 6), max(0, int(oy + y * s) - 6)
    x1, y1 = min(1500, int(ox + (x + w) * s) + 7), min(2500, int(oy + (y + h) * s) + 7)
    return (x0, y0, x1 - x0, y1 - y0)


def _fridge(place, line):
    def draw(pic):
        with pic.at(*place):
            fridge.fridge_open(pic, line=line)
    return _wall_crop(place, FRIDGE_OPEN_BOX), draw


# the open door alone, hinge to free edge: repainted with its middle pocket empty once the ingredients are taken
FRIDGE_DOOR_BOX = (-222, -27, 224, 1814)


def _fridge_door_emptied(place):
    def draw(pic):
        with pic.at(*place):
            fridge.door_open(pic, with_ingredients=False)
    crop = _wall_crop(place, FRIDGE_DOOR_BOX)
    return (crop[0], crop[1], max(crop[2], 1), crop[3]), draw


def _oven(place):
    def draw(pic):
        with pic.at(*place):
            cooker.oven_open(pic)
    return _wall_crop(place, _oven_open_box()), draw


# what the upper drawer pulled out by its keypad covers, in counter millimetres: the front come nearer and lower
UPPER_OPEN_BOX = (480, 55, 520, 530)


def _upper_drawer(place, with_pencil):
    """The counter's upper drawer pulled out (BoardQ.Op), or pulled out with the pencil taken (EmL)."""
    def draw(pic):
        with pic.at(*place):
            walls.upper_open(pic, with_pencil)
    return _wall_crop(place, UPPER_OPEN_BOX), draw


# what the lower drawer pulled out by its mirror lock covers, in counter millimetres
LOWER_OPEN_BOX = (480, 415, 520, 645)


def _lower_drawer(place, with_paints):
    """The counter's lower drawer pulled out (KagamiQ.Op), or pulled out with the paints taken (EnoL)."""
    def draw(pic):
        with pic.at(*place):
            walls.lower_open(pic, with_paints)
    return _wall_crop(place, LOWER_OPEN_BOX), draw


# The hall's front door, as its own picture genkan-GDoorOp.svg paints it (the door's rectangle in the hall's
# wall units, without the crop's margin); that picture must be built before this one.
GENKAN_DOOR = (660, 906.44, 440, 943.56)


def _front_door_open():
    def draw(pic):
        hall.hall_overlay(pic, "genkan-GDoorOp.svg", GENKAN_DOOR, "gdoorop")
    x, y, w, h = hall.hall_box_on_front(GENKAN_DOOR)
    x0, y0 = int(x) - 4, int(y) - 4
    return (x0, y0, int(x + w) + 5 - x0, int(y + h) + 5 - y0), draw


# The aeroplane's patch of garden through the hall's open door, as genkan-GHiko.svg paints it mended.
GENKAN_PLANE = (796, 1556, 304, 206)


def _front_plane_mended():
    def draw(pic):
        hall.hall_overlay(pic, "genkan-GHiko.svg", GENKAN_PLANE, "ghiko")
    x, y, w, h = hall.hall_box_on_front(GENKAN_PLANE)
    x0, y0 = int(x), int(y)
    return (x0, y0, int(x + w) + 1 - x0, int(y + h) + 1 - y0), draw


# Where the pigeon stood in the hall, as genkan-HasaOp.svg repaints it without the bird (the hall's wall units).
GENKAN_PIGEON = (349, 1492, 265, 260)


def _front_pigeon_flown(hall_picture="genkan-HasaOp.svg", stem="hasaop"):
    def draw(pic):
        hall.hall_overlay(pic, hall_picture, GENKAN_PIGEON, stem)
    x, y, w, h = hall.hall_box_on_front(GENKAN_PIGEON)
    x0, y0 = int(x), int(y)
    return (x0, y0, int(x + w) + 1 - x0, int(y + h) + 1 - y0), draw


# picture name -> (its rectangle on the wall, how it is drawn); the fridge is clickable on both walls
FAR_VIEWS = {
    "reikonro-DenQ-open.svg": _fridge(REIKONRO, CLICK),
    "front-DenQ-open.svg": _fridge(FRONT_UNIT, CLICK),
    "reikonro-ZaiL.svg": _fridge_door_emptied(REIKONRO),
    "front-ZaiL.svg": _fridge_door_emptied(FRONT_UNIT),
    "reikonro-DoorQ-open.svg": _oven(REIKONRO),
    "front-DoorQ-open.svg": _oven(FRONT_UNIT),
    # the close-ups beside the oven see a part of it: the hob's the top of its door, the fridge's its left side
    "konro-DoorQ-open.svg": _oven(KONRO),
    "reizouko-DoorQ-open.svg": _oven(REIZOUKO),
    "front-GDoorOp.svg": _front_door_open(),
    "front-GHiko.svg": _front_plane_mended(),
    "front-HasaOp.svg": _front_pigeon_flown(),
    "front-HasaL.svg": _front_pigeon_flown("genkan-HasaL.svg", "hasal"),
    # the counter sees its upper drawer pulled out by the keypad, and then without the pencil
    "kitchn-BoardQ-open.svg": _upper_drawer(KITCHN, True),
    "kitchn-EmL.svg": _upper_drawer(KITCHN, False),
    "front-BoardQ-open.svg": _upper_drawer(FRONT_COUNTER, True),
    "front-EmL.svg": _upper_drawer(FRONT_COUNTER, False),
    # and its lower drawer pulled out by the mirror lock, then without the paints
    "kitchn-KagamiQ-open.svg": _lower_drawer(KITCHN, True),
    "kitchn-EnoL.svg": _lower_drawer(KITCHN, False),
    "front-KagamiQ-open.svg": _lower_drawer(FRONT_COUNTER, True),
    "front-EnoL.svg": _lower_drawer(FRONT_COUNTER, False),
}


def picture(crop, draw):
    pic = Picture(crop=crop)
    draw(pic)
    return pic


def rects():
    return {name: crop for name, (crop, _) in FAR_VIEWS.items()}
