"""The left main wall: the big window onto the deck, the train in front of its nook, the card reader."""

from common.palette import WALL_SHADOW, WOOD_LIGHT, WOOD_MID, darken, lighten

from . import chest
from . import garden
from . import table
from . import train
from .room import main_frame
from .svgkit import CLICKABLE, Doc, Pen, SCENERY

WINDOW = (96, 330, 564, 1660)       # outer frame
GLASS = (122, 356, 512, 1608)
HOTSPOTS = {
    "Deki": (200, 380, 430, 1560),
    "DenKey": (660, 560, 640, 1720),
}


def window_view(doc, pen, felled=False):
    gx, gy, gw, gh = GLASS
    parts = [garden.sky(doc, pen, gx, gy, gw, 900),
             garden.cloud(doc, pen, 250, 520, 0.8), garden.cloud(doc, pen, 560, 700, 0.6)]
    parts += garden.grass(pen, gx, 1140, gw, 340, variant=4)
    parts += garden.hedge(doc, pen, gx, gx + gw, 1020, height=150, variant=11)
    parts += garden.fence(pen, gx - 20, gx + gw + 20, 1110, 1290, pitch=56)
    if felled:
        parts += garden.felled_tree(doc, pen.at(520, 1420, 0.62), shortened=True)
    else:
        parts += garden.tree(doc, pen.at(520, 1420, 0.84))
    parts += garden.deck(pen, gx, gx + gw, 1470, gy + gh, rows=6)
    parts += table.white_table(pen, 170, 470, 1650, 40, 22, 1900, inset=14, sw=SCENERY)
    parts += chest.small_chest(doc, pen.at(262, 1500, 0.087), drawer_sw=SCENERY, detail=False)
    parts += garden.gnome(doc, pen.at(540, 1640, 0.3))
    parts += garden.gnome(doc, pen.at(600, 1700, 0.26), hat="#a8735a", coat="#8b7aa0")
    return parts


def window(doc, pen, felled=False):
    x, y, w, h = WINDOW
    gx, gy, gw, gh = GLASS
    cid = doc.clip(pen.rect(gx, gy, gw, gh, "#000", sw=0))
    parts = [pen.rect(x - 10, y - 10, w + 20, h + 20, darken(WALL_SHADOW, 0.05), sw=0, opacity=0.6),
             pen.rect(x, y, w, h, WOOD_LIGHT, sw=CLICKABLE, rx=10),
             doc.clipped(cid, window_view(doc, pen, felled)),
             pen.rect(gx, gy, gw, gh, None, sw=SCENERY),
             # the glass catches the light in two soft streaks
             doc.clipped(cid, pen.poly([(gx, gy + 500), (gx + 260, gy), (gx + 360, gy), (gx, gy + 700)], "#ffffff", sw=0, opacity=0.16)),
             pen.rect(gx + gw / 2 - 12, gy, 24, gh, WOOD_LIGHT, sw=SCENERY),
             pen.rect(gx, 900, gw, 24, WOOD_LIGHT, sw=SCENERY),
             pen.rect(gx + gw / 2 + 4, gy, 8, gh, darken(WOOD_LIGHT), sw=0),
             pen.rect(gx + gw / 2 - 30, 1180, 14, 110, darken(WOOD_MID, 0.1), sw=SCENERY, rx=6),
             pen.rect(x, y, w, h, None, sw=CLICKABLE, rx=10)]
    return parts


def curtains(pen):
    parts = [pen.rect(50, 290, 660, 22, WOOD_MID, sw=SCENERY, rx=11),
             pen.circle(50, 301, 20, WOOD_MID, sw=SCENERY), pen.circle(710, 301, 20, WOOD_MID, sw=SCENERY)]
    cloth = "#e6d3b3"
    for x0, w, sign in ((58, 96, 1), (610, 96, -1)):
        parts.append(pen.path(f"M {x0} 310 L {x0 + w} 310 Q {x0 + w - 10 * sign} 1100 {x0 + w + 6} 1960 L {x0 - 6} 1960 Q {x0 + 6} 1100 {x0} 310 Z",
                              cloth, sw=SCENERY))
        for k in (0.3, 0.62):
            fx = x0 + w * k
            parts.append(pen.path(f"M {fx} 320 Q {fx - 6} 1100 {fx + 4} 1950", None, sw=6, stroke=darken(cloth, 0.15)))
        parts.append(pen.rect(x0 - 4, 1180, w + 8, 30, darken(cloth, 0.2), sw=SCENERY, rx=12))
    return parts


def room(doc, pen, train_sw=CLICKABLE, door_sw=CLICKABLE, reader_sw=SCENERY, felled=False):
    """Everything on this wall, through any pen: the close-ups of the train draw it nearer."""
    return [main_frame(pen, sun=[(130, 2040), (650, 2040), (960, 2500), (300, 2500)]),
            train.nook(doc, pen), train.nook_frame(pen),
            window(doc, pen, felled), curtains(pen),
            train.train(doc, pen, sw=train_sw, door_sw=door_sw),
            train.reader(pen, sw=reader_sw)]


def wall():
    doc = Doc()
    doc.add(room(doc, Pen()))
    return doc


def felled_overlay():
    """LeftK: only the window changes, the tree outside it felled."""
    doc = Doc()
    pen = Pen()
    doc.add(window(doc, pen, felled=True), curtains(pen))
    return doc


def opened_train():
    """DenOp seen from here: the train's double door slid open, the room beyond small through the carriage."""
    from . import wall_denf  # it draws the train through this wall's room(), so it can only be loaded once this is
    return wall_denf.opened_far(Pen())


def beyond_opened():
    """The white door opened and emptied, seen through the open train from here."""
    from . import wall_denf  # as in opened_train
    return wall_denf.beyond_far(Pen(), "left")


def card_in(pen, sw=SCENERY):
    """DenCardKan seen from a wall that draws the reader through pen: the card in the slot, the lamp green."""
    doc = Doc()
    doc.add(train.reader(pen, sw=sw, lit=True, card=True)[4:])
    return doc


def nook_changes(pen, wall):
    """The white door's later states where it shows above the toy train (train.nook_door), for a wall."""
    out = {}
    for state, name in (("nails", "HammerOn"), ("open", "MDoorOp"), ("emptied", "MDoorKan")):
        doc = Doc()
        doc.add(train.nook_door(doc, pen, state))
        out[f"{wall}-{name}-nook.svg"] = doc
    return out


def pictures():
    return {"left.svg": wall(), "left-LeftK.svg": felled_overlay(), "left-DenOp.svg": opened_train(), **beyond_opened(),
            **nook_changes(Pen(), "left"), "left-DenCardKan.svg": card_in(Pen())}
