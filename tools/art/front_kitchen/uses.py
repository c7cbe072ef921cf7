"""What the first stretch of play changes on these walls: the ingredients in
the bowl, the dough, the mould's three cutters and the cut cookies; the batch
baking in the oven; the bucket filled at the tap.  Each is a full-wall overlay named after
the object that shows it."""

from common.palette import METAL, METAL_DARK, WHITE, WOOD_LIGHT, YELLOW, darken, lighten

from . import cooker
from . import cookies
from . import counter
from . import walls
from .canvas import CLICK, SCENERY
from .layout import BOURU, FRONT_COUNTER, KITCHN, OBUN, SUIDO

DOUGH = "#f1d7a4"
WATER = "#7fb4e6"
EGG = "#f7ead2"

_x0, _x1, RIM = counter.BOWL
CX = (_x0 + _x1) / 2
INNER_RX, INNER_RY = (_x1 - _x0) / 2 - 16, 15
MOULD_Y = RIM - 40        # the mould pressed into the dough's front
# the three cutters side by side on the dough, seen at a slant; the hollows they leave lie at the same places
CUTTER_SIZE, CUTTER_PITCH, CUTTER_SQUASH = 58, 76, 0.5


def _rim_front(pic, line=CLICK):
    """The front half of the bowl's rim, drawn again over what fills the bowl."""
    rx = (_x1 - _x0) / 2
    pic.path(f"M {_x0} {RIM} A {rx} 24 0 0 0 {_x1} {RIM} L {CX + INNER_RX} {RIM + 3} "
             f"A {INNER_RX} {INNER_RY} 0 0 1 {CX - INNER_RX} {RIM + 3} Z", "#fbfaf6", line=0)
    pic.path(f"M {_x0} {RIM} A {rx} 24 0 0 0 {_x1} {RIM}", None, line)
    pic.path(f"M {CX + INNER_RX} {RIM + 3} A {INNER_RX} {INNER_RY} 0 0 1 {CX - INNER_RX} {RIM + 3}", None, 3)


def _dough(pic, line=CLICK):
    top = RIM - 124
    d = (f"M {CX - INNER_RX} {RIM + 3} C {CX - INNER_RX} {top} {CX + INNER_RX} {top} {CX + INNER_RX} {RIM + 3} "
         f"A {INNER_RX} {INNER_RY} 0 0 1 {CX - INNER_RX} {RIM + 3} Z")
    pic.path(d, darken(DOUGH, 0.12), line=0)
    # the lit face and its highlight stay inside the mound's outline (its top is at RIM - 92)
    with pic.group(clip=pic.clip_path(d)):
        pic.path(f"M {CX - INNER_RX} {RIM + 3} C {CX - INNER_RX} {top} {CX + INNER_RX * 0.4} {top - 4} "
                 f"{CX + INNER_RX * 0.55} {RIM - 20} C {CX + 20} {RIM - 6} {CX - 60} {RIM} {CX - INNER_RX} {RIM + 3} Z",
                 DOUGH, line=0)
        pic.path(f"M {CX - INNER_RX + 30} {RIM - 18} C {CX - INNER_RX + 36} {RIM - 58} {CX - 70} {RIM - 76} {CX - 10} {RIM - 76}",
                 None, 7 * pic.scale, lighten(DOUGH, 0.5))
    pic.path(d, None, line)
    _rim_front(pic, line)


# --------------------------------------------------------------------------- the bowl

def _ingredients_in_bowl(pic):
    # a heap of flour, two eggs and the butter, tipped in
    pic.path(f"M {CX - 84} {RIM + 4} C {CX - 60} {RIM - 40} {CX - 30} {RIM - 70} {CX - 8} {RIM - 70} "
             f"C {CX + 14} {RIM - 70} {CX + 34} {RIM - 30} {CX + 50} {RIM + 4} Z", WHITE, line=CLICK)
    pic.path(f"M {CX - 52} {RIM - 20} C {CX - 40} {RIM - 46} {CX - 26} {RIM - 58} {CX - 12} {RIM - 60}",
             None, 5, "#e6e0d2")
    pic.box(CX + 26, RIM - 40, 64, 40, YELLOW, rx=6, line=CLICK)
    for ex in (CX - 88, CX + 98):
        pic.ellipse(ex, RIM - 12, 18, 22, darken(EGG, 0.06), line=CLICK)
        pic.ellipse(ex - 5, RIM - 19, 5, 7, WHITE, line=0, opacity=0.8)
    _rim_front(pic)


def _bouru_zaion(pic):
    with pic.at(*BOURU):
        _ingredients_in_bowl(pic)


def _bouru_dough(pic):
    with pic.at(*BOURU):
        _dough(pic)


def _mould_on_dough(pic):
    cookies.mould_in_dough(pic, CX, MOULD_Y, CUTTER_SIZE, CUTTER_SQUASH, CUTTER_PITCH)


def _bouru_kataon(pic):
    # the whole dough under the mould: it lies over the cut dough that follows KitchnEmp, shown at the same press
    with pic.at(*BOURU):
        _dough(pic)
        _mould_on_dough(pic)


def _cut_dough(pic):
    _dough(pic)
    # where the cookies were cut out: a triangle, a circle and a square lifted from the dough
    for i, kind in enumerate(cookies.KINDS):
        cookies.hollow_in_dough(pic, kind, CX + (i - 1) * CUTTER_PITCH, MOULD_Y, CUTTER_SIZE, CUTTER_SQUASH,
                                dough=DOUGH)


def _bouru_kukikata(pic):
    with pic.at(*BOURU):
        _cut_dough(pic)


def _kitchn_kizi(pic):
    with pic.at(*KITCHN):
        _dough(pic)


def _front_kitchn_kizi(pic):
    with pic.at(*FRONT_COUNTER):
        _dough(pic, line=SCENERY)


def _kitchn_emp(pic):
    """The cookies cut out: the counter sees the dough left in the bowl with its three hollows, as the bowl's
    close-up does (KukiKata there, and KitchnEmp.Bouru on a continued game)."""
    with pic.at(*KITCHN):
        _cut_dough(pic)


# --------------------------------------------------------------------------- the oven

def _obun_kukion(pic):
    with pic.at(*OBUN):
        cookies.batch_on_rack(pic, cooker.BATCH_X, cooker.rack_y(), cooker.BATCH_SIZE, baked=False,
                              pitch=cooker.BATCH_PITCH)


def _obun_kukikati(pic):
    """The door shut again and the oven on: its window glows.  The dropped door
    of the opened state goes, so the whole wall is drawn again."""
    walls.obun_wall(pic, baking=True)


def _obun_kukiowa(pic):
    """Baked: the door let down again, the rack empty (the cookies have gone to the
    player).  Drawn whole, so that it reads the same alone, as after a continue."""
    walls.obun_wall(pic)
    with pic.at(*OBUN):
        cooker.oven_open(pic)


# --------------------------------------------------------------------------- the tap

def _bucket(pic, cx, top, line=CLICK):
    w_top, w_bot, h = 170, 140, 170
    body = [(cx - w_top / 2, top), (cx + w_top / 2, top), (cx + w_bot / 2, top + h), (cx - w_bot / 2, top + h)]
    pic.poly(body, WOOD_LIGHT, line=0)
    for i in range(1, 6):
        t = i / 6
        pic.line(cx - w_top / 2 + t * w_top, top + 6, cx - w_bot / 2 + t * w_bot, top + h - 4, 3,
                 darken(WOOD_LIGHT, 0.18))
    pic.poly([(cx + w_top / 2 - 34, top), (cx + w_top / 2, top), (cx + w_bot / 2, top + h),
              (cx + w_bot / 2 - 28, top + h)], darken(WOOD_LIGHT), line=0)
    for hy, hw in ((top + 32, w_top - 10), (top + h - 30, w_bot + 10)):
        pic.rect(cx - hw / 2, hy - 10, hw, 20, METAL_DARK, rx=5, line=3)
    pic.ellipse(cx, top, w_top / 2, 16, WATER, line=SCENERY)
    pic.ellipse(cx - 24, top - 3, 28, 5, lighten(WATER, 0.5), line=0)
    pic.poly(body, None, line=line)


def _suido_okekon(pic):
    with pic.at(*SUIDO):
        spout = counter.TAP_X + 120
        top = -215
        with pic.group(clip=pic.clip_rect(-500, -2000, 3000, 1990)):
            _bucket(pic, spout, top)
        # the sink's front lip and the worktop in front of the bucket
        pic.rect(counter.SINK[0], -24, counter.SINK[1] - counter.SINK[0], 14, METAL, rx=7)
        # water running from the spout
        pic.rect(spout - 10, -236, 20, 26, WATER, rx=8, line=3, opacity=0.95)


def _kitchn_okekon(pic):
    # the bucket in the sink under the running tap, as the counter sees it
    with pic.at(*KITCHN):
        _bucket(pic, counter.TAP_X + 120, -215, line=SCENERY)
        pic.rect(counter.SINK[0], -24, counter.SINK[1] - counter.SINK[0], 14, METAL, rx=7)


def _kitchn_okewl(pic):
    # the bucket taken: the tiles, the sink and the tap again where it stood (the bowl beside it left alone)
    with pic.at(*KITCHN):
        spout = counter.TAP_X + 120
        with pic.group(clip=pic.clip_rect(spout - 110, -260, 220, 262)):
            counter.backsplash(pic)
            counter.worktop(pic)
            counter.sink(pic)
            counter.tap(pic)


def _suido_okewl(pic):
    """The bucket filled and taken: the tiles, the worktop, the sink and the tap as they were."""
    with pic.at(*SUIDO):
        counter.backsplash(pic)
        counter.worktop(pic)
        counter.sink(pic, line=CLICK)
        counter.tap(pic, line=CLICK)


USE_OVERLAYS = {
    "kitchn-KitchnKizi.svg": _kitchn_kizi,
    "kitchn-KitchnEmp.svg": _kitchn_emp,
    "front-KitchnKizi.svg": _front_kitchn_kizi,
    "bouru-ZaiOn.svg": _bouru_zaion,
    "bouru-Kizi.svg": _bouru_dough,
    "bouru-KiziOn.svg": _bouru_dough,
    "bouru-KataOn.svg": _bouru_kataon,
    "bouru-KukiKata.svg": _bouru_kukikata,
    "obun-KukiOn.svg": _obun_kukion,
    "obun-KukiKati.svg": _obun_kukikati,
    "obun-KukiOwa.svg": _obun_kukiowa,
    "suido-OkeKOn.svg": _suido_okekon,
    "suido-OkeWL.svg": _suido_okewl,
    "kitchn-OkeKOn.svg": _kitchn_okekon,
    "kitchn-OkeWL.svg": _kitchn_okewl,
}
