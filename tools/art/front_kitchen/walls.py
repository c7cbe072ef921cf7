"""The thirteen walls of the kitchen side of the front row: what each picture
shows, where its hotspots lie and which after-states change it."""

from dataclasses import dataclass, field

from common.palette import WOOD_MID, lighten

from . import cooker
from . import counter
from . import decor
from . import fridge
from . import hall
from . import items
from . import room
from .canvas import CLICK, SCENERY
from .layout import (BOARDQ, BOURU, FRONT_COUNTER, FRONT_UNIT, KAGAMIQ, KITCHN,
                    KONRO, OBUN, RCENTER, RDOWN, REIKONRO, REIZOUKO, RUP,
                    SUIDO, hotspot, to_wall)
from .lock_lamp import indicator


@dataclass
class Hotspot:
    closeup: str
    rect: tuple
    says: str


@dataclass
class AfterState:
    name: str
    picture: str
    says: str
    draw: object
    hotspots: list = field(default_factory=list)


@dataclass
class Wall:
    name: str
    x: int                      # where the wall's content lies in the view panel
    says: str
    draw: object
    hotspots: list = field(default_factory=list)
    after: list = field(default_factory=list)

    @property
    def picture(self):
        return f"walls/front/{self.name.lower()}.svg"


# --------------------------------------------------------------------------- the front wall

def _front(pic):
    room.main_frame(pic)
    decor.garden_picture(pic, 120, 560, 300, 230)
    decor.clock(pic, 750, 820, 120)
    decor.plant_shelf(pic, 1010, 960, 420)
    decor.pendant(pic, 270, 180, 430)
    hall.doorway(pic)
    with pic.at(*FRONT_COUNTER):
        counter.counter(pic, detail=False, bowl_line=SCENERY, drawer_line=SCENERY)
        pic.rect(-15, 0, 1030, 40, None, rx=4, line=CLICK)
        pic.rect(0, 40, 1000, 860, None, line=CLICK)
    with pic.at(*FRONT_UNIT):
        cooker.unit(pic, detail=False, fridge_line=CLICK, oven_line=SCENERY, hob_line=SCENERY)
        pic.rect(*cooker.COOKER, None, rx=12, line=CLICK)


# --------------------------------------------------------------------------- the counter

def _kitchn(pic):
    ox, oy, s = KITCHN
    room.closeup_room(pic, oy + counter.FLOOR_Y * s, 60 * s)
    with pic.at(*KITCHN):
        counter.counter(pic, tap_line=CLICK)


def _suido(pic):
    room.closeup_room(pic, 2600, 0)
    with pic.at(*SUIDO):
        counter.counter(pic, tap_line=CLICK, bowl_line=SCENERY, drawer_line=SCENERY)


def _bouru(pic):
    room.closeup_room(pic, 2600, 0)
    with pic.at(*BOURU):
        counter.counter(pic, bowl_line=CLICK, drawer_line=SCENERY)


def _boardq(pic):
    room.closeup_room(pic, 2600, 0)
    with pic.at(*BOARDQ):
        counter.counter(pic, bowl_line=SCENERY, drawer_line=SCENERY)


def _kagamiq(pic):
    ox, oy, s = KAGAMIQ
    room.closeup_room(pic, oy + counter.FLOOR_Y * s, 60 * s)
    with pic.at(*KAGAMIQ):
        counter.counter(pic, bowl_line=SCENERY, drawer_line=SCENERY)


UPPER_OPEN = dict(drop=0.5, grow=0.06)
LOWER_OPEN = dict(drop=0.45, grow=0.06)
EM_AT = (740, 158, -8)           # the pencil in the opened upper drawer: centre, tilt
PENCIL = (250, 40)               # its length and thickness
ENO_AT = (740, 515)              # the paints in the opened lower drawer


def upper_open(pic, with_pencil=True):
    """The upper drawer pulled out by its keypad, the pencil in it or taken (in counter millimetres)."""
    def inside(p, bounds):
        items.pencil(p, EM_AT[0], EM_AT[1], EM_AT[2], length=PENCIL[0], thick=PENCIL[1])
    counter.opened_drawer(pic, counter.UPPER_DRAWER, 372,
                          lambda p: counter.keypad_panel(p, True, buttons=True, lit=True),
                          inside if with_pencil else None, **UPPER_OPEN)


def _lower_open(pic, parts=("cavity", "floor", "inside", "front")):
    def inside(p, bounds):
        items.paints(p, *ENO_AT)
    counter.opened_drawer(pic, counter.LOWER_DRAWER, 795,
                          lambda p: counter.mirror_panel(p, True, lamps_off=True, lit=True), inside, parts=parts,
                          **LOWER_OPEN)


def lower_open(pic, with_paints=True):
    """The lower drawer pulled out by its mirror lock, the paints in it or taken, drawn whole (counter millimetres)."""
    _lower_open(pic, parts=("cavity", "floor", "inside", "front") if with_paints else ("cavity", "floor", "front"))


def pencil_box():
    return items.pencil_box(EM_AT[0], EM_AT[1], EM_AT[2], length=PENCIL[0], thick=PENCIL[1])


def paints_box():
    bx, by, bw, bh = items.PAINTS_BOX
    return (ENO_AT[0] + bx, ENO_AT[1] + by, bw, bh)


def _boardq_open(pic):
    with pic.at(*BOARDQ):
        upper_open(pic)


def _boardq_eml(pic):
    # the opened drawer again, whole, without the pencil: a continued game shows it in place of the keypad's own
    with pic.at(*BOARDQ):
        upper_open(pic, with_pencil=False)


def _kagamiq_open(pic):
    with pic.at(*KAGAMIQ):
        _lower_open(pic)


def _kagamiq_enol(pic):
    # the brush's tip lies under the drawer's front: repaint the floor and the front
    with pic.at(*KAGAMIQ):
        _lower_open(pic, parts=("floor", "front"))


def _lamp_lit(place, lamp):
    def draw(pic):
        with pic.at(*place):
            indicator(pic, *lamp, lit=True)
    return draw


def _grow(box, m):
    x, y, w, h = box
    return (x - m, y - m, w + 2 * m, h + 2 * m)


# --------------------------------------------------------------------------- fridge and cooker

def _jamb(pic, place):
    """The doorway's frame and the hall beyond it, left of the fridge."""
    ox, oy, s = place
    frame_r = ox - 62 * s
    opening_r = ox - 110 * s
    if frame_r <= 0:
        return
    pic.rect(-10, -10, opening_r + 10, 2600, hall.HALL_WALL, line=SCENERY)
    pic.rect(-10, -10, opening_r + 10, 2600, "#3b2a22", line=0, opacity=0.12)
    pic.rect(opening_r, -10, frame_r - opening_r, 2600, WOOD_MID, line=SCENERY)
    pic.rect(opening_r + 6, -10, 8, 2600, lighten(WOOD_MID), line=0)


def _reikonro(pic):
    ox, oy, s = REIKONRO
    room.closeup_room(pic, oy + 1750 * s, 60 * s)
    _jamb(pic, REIKONRO)
    with pic.at(*REIKONRO):
        cooker.unit(pic, fridge_line=CLICK, oven_line=CLICK, hob_line=CLICK, board_line=CLICK)


def obun_wall(pic, baking=False):
    ox, oy, s = OBUN
    room.closeup_room(pic, oy + 1750 * s, 60 * s)
    with pic.at(*OBUN):
        cooker.unit(pic, oven_line=SCENERY, hob_line=SCENERY, baking=baking)


def _obun_open(pic):
    with pic.at(*OBUN):
        cooker.oven_open(pic)


def _konro(pic):
    room.closeup_room(pic, 2600, 0)
    with pic.at(*KONRO):
        cooker.unit(pic, oven_line=SCENERY, hob_line=SCENERY)


def _reizouko(pic):
    ox, oy, s = REIZOUKO
    room.closeup_room(pic, oy + 1750 * s, 60 * s)
    _jamb(pic, REIZOUKO)
    with pic.at(*REIZOUKO):
        cooker.unit(pic, fridge_line=SCENERY, oven_line=SCENERY, hob_line=SCENERY)


def _reizouko_open(pic):
    with pic.at(*REIZOUKO):
        fridge.fridge_open(pic, line=SCENERY, shelf_line=CLICK)


def _reizouko_zail(pic):
    # the open door, repainted without the ingredients in its middle pocket
    with pic.at(*REIZOUKO):
        fridge.door_open(pic, with_ingredients=False)


def _shelf_view(place, own):
    def draw(pic):
        ox, oy, s = place
        room.closeup_room(pic, oy + 1750 * s, 60 * s)
        with pic.at(*place):
            fridge.fridge_open(pic, line=SCENERY, places=(own,))
    return draw


def ingredients_box():
    bx, by, bw, bh = items.INGREDIENTS_BOX
    zx, zb = fridge.ZAI_AT
    k = fridge.ZAI_SIZE
    return (zx + bx * k, zb + by * k, bw * k, bh * k)


# --------------------------------------------------------------------------- the walls

def _compartment(i):
    x, _, w, _ = fridge.INSIDE
    tops = (fridge.INSIDE[1],) + tuple(t + fridge.SHELF_EDGE for t in fridge.SHELF_TOPS[:2])
    bottoms = tuple(t + fridge.SHELF_EDGE for t in fridge.SHELF_TOPS[:2]) + (fridge.SHELF_TOPS[2],)
    return (x, tops[i], w, bottoms[i] - tops[i])


COUNTER_BOX = (-15, -380, 1030, 1280)
UNIT_BOX = (0, -20, 1100, 1770)

WALLS = [
    Wall("Front", 0,
         "The front wall: the kitchen counter, the doorway to the entrance hall, the fridge and cooker.",
         _front, [
             Hotspot("Kitchn", hotspot(FRONT_COUNTER, COUNTER_BOX), "the kitchen counter"),
             Hotspot("Genkan", hotspot((0, 0, 1), hall.OPENING, margin=10), "the doorway to the entrance hall"),
             Hotspot("ReiKonro", hotspot(FRONT_UNIT, UNIT_BOX), "the fridge and the cooker"),
         ]),
    Wall("Kitchn", 1500,
         "The kitchen counter: tap and sink, mixing bowl, the keypad drawer and the lamp-panel drawer.",
         _kitchn, [
             Hotspot("Suido", hotspot(KITCHN, (80, -375, 400, 375)), "the tap over the sink"),
             Hotspot("Bouru", hotspot(KITCHN, (605, -215, 310, 215)), "the mixing bowl"),
             Hotspot("BoardQ", hotspot(KITCHN, counter.UPPER_DRAWER, margin=8), "the upper drawer, its digit keypad"),
             Hotspot("KagamiQ", hotspot(KITCHN, counter.LOWER_DRAWER, margin=8), "the lower drawer, its nine-lamp panel"),
         ]),
    Wall("Suido", 3000, "The tap over the kitchen sink, near.", _suido),
    Wall("Bouru", 4500, "The mixing bowl on the worktop, near.", _bouru),
    Wall("BoardQ", 6000, "The counter's upper drawer with its digit keypad.", _boardq),
    Wall("KagamiQ", 7500, "The counter's lower drawer with its panel of nine colour-framed lamps.", _kagamiq),
    Wall("ReiKonro", 9000,
         "The fridge and the cooker: fridge door, oven, hob with the pans on the pegboard.",
         _reikonro, [
             Hotspot("Reizouko", hotspot(REIKONRO, fridge.FRIDGE), "the fridge door"),
             Hotspot("Obun", hotspot(REIKONRO, cooker.OVEN_DOOR), "the oven door"),
             Hotspot("Konro", hotspot(REIKONRO, (580, 110, 520, 770)), "the hob and the hanging pans"),
         ]),
    Wall("Obun", 10500, "The oven door with its four-lamp lock in the glass.", obun_wall),
    Wall("Konro", 12000, "The hob and the four frying pans hanging on the pegboard above it.", _konro),
    Wall("Reizouko", 13500, "The fridge door with its eight-lamp lock.", _reizouko, after=[
        AfterState("DenQ.Op", "walls/front/reizouko-DenQ-open.svg",
                   "the fridge opened by its lock: shelves, food, the ingredients in the door",
                   _reizouko_open, [
                       Hotspot("RUp", hotspot(REIZOUKO, _compartment(0), margin=0), "the top shelf"),
                       Hotspot("RCenter", hotspot(REIZOUKO, _compartment(1), margin=0), "the middle shelf"),
                       Hotspot("RDown", hotspot(REIZOUKO, _compartment(2), margin=0), "the bottom shelf"),
                   ]),
    ]),
    Wall("RUp", 15000, "The fridge's top shelf: tomato, cheese, strawberries.", _shelf_view(RUP, "RUp")),
    Wall("RCenter", 16500, "The fridge's middle shelf: a fish, an orange.", _shelf_view(RCENTER, "RCenter")),
    Wall("RDown", 18000, "The fridge's bottom shelf: an apple, a kiwi.", _shelf_view(RDOWN, "RDown")),
]

# Pictures that no scene object of these walls shows yet: the spots without
# their items, and the opened locks (the lock and item work lays them over).
OVERLAYS = {
    "reizouko-ZaiL.svg": _reizouko_zail,
    "boardq-BoardQ-open.svg": _boardq_open,
    "boardq-EmL.svg": _boardq_eml,
    "kagamiq-KagamiQ-open.svg": _kagamiq_open,
    "kagamiq-EnoL.svg": _kagamiq_enol,
    "obun-DoorQ-open.svg": _obun_open,
    # the lamp beside each lock lights as the lock gives (FrontOp; the keypad's Mae)
    "reizouko-DenQ-FrontOp.svg": _lamp_lit(REIZOUKO, fridge.DENQ_READY),
    "obun-DoorQ-FrontOp.svg": _lamp_lit(OBUN, cooker.DOORQ_READY),
    "kagamiq-KagamiQ-FrontOp.svg": _lamp_lit(KAGAMIQ, counter.MIRROR_READY),
    "boardq-BoardQ-Mae.svg": _lamp_lit(BOARDQ, counter.KEYPAD_READY),
}
