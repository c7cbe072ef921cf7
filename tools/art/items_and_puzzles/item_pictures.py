"""Slot icons (200 x 200) and inspection views (1500 x 2500) of the items, and the detail views of the board.

Every item is drawn by the code of the row where it lies or is used, so that the icon and the inspection show the
same thing as the wall: the kitchen's ingredients, cookies and pencil, the left row's mould, cutter, card key,
extension cable and front-door key, the entrance's shears, cloth and axe, the workshop's board, wooden key, hammer
and the bolt cutter that frees it, the right wall's gear. This module only lays them out.
Writes assets/pictures/items/<item>/; on its own: tools/art/run items_and_puzzles.item_pictures
"""
from back import hammer as back_hammer
from back import safe as back_safe
from back import woodkey as back_woodkey
from back.svgkit import Ink as BackInk, doc as back_doc, g as back_g
from common import paths
from common.inline import inner
from front_entrance import kit as entrance_kit
from front_entrance import things as entrance_things
from front_kitchen import cookies as kitchen_cookies
from front_kitchen import items as kitchen_items
from front_kitchen.canvas import Picture
from left import items as left_items
from left.svgkit import Doc, Pen
from common.palette import PANEL
from right_rooms import gear as rooms_gear
from right_rooms.kit import Svg as RoomsSvg, View as RoomsView

from .svg import Svg

SIZES = {"icon": (200, 200), "view": (1500, 2500)}

KITCHEN = {
    "zai": lambda pic: kitchen_items.ingredients(pic, 0, 0),
    # the batch the mould cut: a triangle, a circle and a square, raw and then baked
    "kuki": lambda pic: kitchen_cookies.batch_top(pic, 0, 0, baked=False),
    "kukik": lambda pic: kitchen_cookies.batch_top(pic, 0, 0, baked=True),
    # the pencil from the kitchen's upper drawer, and the same sharpened by the cutter
    "em": lambda pic: kitchen_items.pencil(pic, 0, 0, angle=-35),
    "emk": lambda pic: kitchen_items.pencil(pic, 0, 0, angle=-35, sharpened=True),
}


def kitchen(name, w, h, x, y, s):
    """An item drawn with the kitchen's canvas, at (x, y) and s times the size the kitchen draws it."""
    pic = Picture(w, h)
    with pic.at(x, y, s):
        KITCHEN[name](pic)
    return pic.svg()


def left(name, w, h, x, y, s, item, args=None):
    """An item drawn with the left row's pen: `item` names a function of its items module."""
    doc = Doc(w, h)
    doc.add(getattr(left_items, item)(Pen(x, y, s), 0, 0, **(args or {})))
    return doc.svg()


# the workshop's items, each centred on its own origin: the board (half drawn, and finished) and the wooden key
_BX, _BY, _BW, _BH = back_safe.BOARD_BOX
WORKSHOP = {
    "ita": lambda ink: back_g(back_safe.board_item(ink), -(_BX + _BW / 2), -(_BY + _BH / 2)),
    "itak": lambda ink: back_g(back_safe.board_item(ink, finished=True), -(_BX + _BW / 2), -(_BY + _BH / 2)),
    "wkey": lambda ink: back_g(back_woodkey.key(ink.bold, hole=PANEL), -119, -62),
}


def workshop(name, w, h, x, y, s):
    """An item drawn with the back row's kit, centred at (x, y), s times its own size."""
    return back_doc(back_g(WORKSHOP[name](BackInk(s, True)), x, y, s), w, h)


def rooms(name, w, h, x, y, s):
    """The gear, drawn by the right wall's own code (the one set on the mount), centred at (x, y)."""
    svg = RoomsSvg(w, h)
    rooms_gear.gear(svg, RoomsView(0, 0, s, x, y), 0, 0, angle=8)
    return svg.text()


def entrance(name, w, h, item, args, transform=None):
    """An item drawn with the entrance's kit: `item` names a function of its things module."""
    body = getattr(entrance_things, item)(*args)
    if transform:
        body = entrance_kit.group(body, transform)
    return entrance_kit.document(body, w, h)


def workbench(name, w, h, x, y, s, item, rot=0):
    """The hammer and the bolt cutter, drawn by the workbench's own code: `item` names a function of its hammer module."""
    return back_doc(back_g(getattr(back_hammer, item)(BackInk(s, True)), x, y, s, rot), w, h)


# item: (the row that draws it, icon job, inspection job); a job says where that row's code draws the item.
ITEMS = {
    "zai": (kitchen, dict(x=100, y=178, s=0.74), dict(x=750, y=1620, s=4.4)),
    "kuki": (kitchen, dict(x=100, y=100, s=0.64), dict(x=750, y=1140, s=3.7)),
    "kukik": (kitchen, dict(x=100, y=100, s=0.64), dict(x=750, y=1140, s=3.7)),
    "kata": (left, dict(x=100, y=100, s=0.5, item="cookie_mould"), dict(x=750, y=1140, s=2.8, item="cookie_mould")),
    "cut": (left, dict(x=100 - 138 * 0.5 * 0.82, y=100 + 138 * 0.5 * 0.57, s=0.5, item="cutter", args=dict(angle=-35)),
            dict(x=750 - 160 * 3.2 * 0.94, y=1140 + 160 * 3.2 * 0.34, s=3.2, item="cutter", args=dict(angle=-20))),
    "hasa": (entrance, dict(item="shears", args=[100 + 12, 100 + 22, 0.3, -35, 7]),
             dict(item="shears", args=[750 + 70, 1140 + 40, 2.0, -20, 9])),
    "zou": (entrance, dict(item="cloth", args=[0, 0, 400, 300, 20], transform="translate(24 40) scale(0.38)"),
            dict(item="cloth", args=[0, 0, 400, 300, 3.4], transform="translate(270 780) scale(2.4)")),
    "ita": (workshop, dict(x=100, y=100, s=0.34), dict(x=750, y=1140, s=2.1)),
    "em": (kitchen, dict(x=100, y=100, s=0.85), dict(x=750, y=1140, s=4.8)),
    "emk": (kitchen, dict(x=100, y=100, s=0.85), dict(x=750, y=1140, s=4.8)),
    "itak": (workshop, dict(x=100, y=100, s=0.34), dict(x=750, y=1140, s=2.1)),
    "wkey": (workshop, dict(x=100, y=100, s=0.5), dict(x=750, y=1140, s=3.0)),
    "hagu": (rooms, dict(x=100, y=100, s=1.4), dict(x=750, y=1140, s=7.5)),
    "card": (left, dict(x=15, y=46, s=0.5, item="card_key"), dict(x=274, y=839, s=2.8, item="card_key")),
    "bolt": (workbench, dict(x=6, y=8, s=0.21, item="bolt_cutter"), dict(x=370, y=600, s=1.25, item="bolt_cutter")),
    "hammer": (workbench, dict(x=-109, y=-94, s=0.42, item="hammer", rot=-30),
               dict(x=-446, y=29, s=2.4, item="hammer", rot=-30)),
    "kodo": (left, dict(x=94, y=74, s=0.29, item="cable_coil"), dict(x=720, y=1010, s=1.9, item="cable_coil")),
    "gkey": (left, dict(x=22, y=100, s=0.47, item="front_key", args=dict(angle=-30)),
             dict(x=294, y=1240, s=2.6, item="front_key", args=dict(angle=-30))),
    "ono": (entrance, dict(item="axe", args=[44, 186, 0.235, 40, 7]),
            dict(item="axe", args=[340, 1650, 1.65, 40, 9])),
}

# The board's detail views, over the inspection panel's inside (1200 x 1360): its face near, the key drawn on it
# half-way ("ita", the sharpened pencil's target) and finished ("itak").
DETAIL = (1200, 1360)


def detail(name):
    w, h = DETAIL
    s = 2.2
    face = (back_g(back_safe.board_face(0, 0, _BW, _BH, 18 / s, finished=name == "itak"), w / 2 - _BW * s / 2,
                   h / 2 - _BH * s / 2, s))
    board = (f'<rect x="40" y="{h / 2 - _BH * s / 2 - 70:g}" width="{w - 80}" height="{_BH * s + 140:g}" rx="40" '
             f'fill="{back_safe.PLYWOOD}" stroke="#3b2a22" stroke-width="8"/>')
    text = back_doc(board + face, w, h)
    paths.write(paths.assets("pictures", "items", name, f"{name}-kaku.svg"), text)


def drawing(name, kind):
    """The item's drawing by its row, lifted out of its own document, its ids made the item's own."""
    row, icon_job, view_job = ITEMS[name]
    job = icon_job if kind == "icon" else view_job
    return inner(row(name, *SIZES[kind], **job), name)


def icon(name, body=None):
    """The slot icon: the item's drawing by its row, or the body given."""
    s = Svg(*SIZES["icon"])
    s.raw(body if body is not None else drawing(name, "icon"))
    s.save(paths.assets("pictures", "items", name, f"{name}-icon.svg"))


def view(name, body=None, file=None):
    """The inspection: the view dimmed, a cream panel, the item large on it (its row's drawing, or the body given).
    The close button is its own object."""
    s = Svg(*SIZES["view"])
    s.rect(0, 0, 1500, 2500, "#2a1f19", opacity=0.55)
    s.rect(112, 292, 1300, 1760, "#000000", 0, 44, opacity=0.25)
    s.rect(90, 270, 1320, 1760, PANEL, 8, 40)
    s.rect(150, 470, 1200, 1360, "#f6ecd9", 4, 28, stroke="#e2cfb0")
    s.shadow(760, 1560, 420, 46)
    s.raw(body if body is not None else drawing(name, "view"))
    s.save(paths.assets("pictures", "items", name, file or f"{name}-view.svg"))


def main():
    for name in ITEMS:
        icon(name)
        view(name)
        print(name)
    for name in ("ita", "itak"):
        detail(name)
        print(f"{name}-kaku")


if __name__ == "__main__":
    main()
