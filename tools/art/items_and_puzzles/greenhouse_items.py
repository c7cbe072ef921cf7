"""Slot icons and inspection views of the items of the greenhouse's stretches, from the wood and nails to the
scratched card, and the toy's detail view.

As for the first stretch (item_pictures.py), each item is drawn by the code of the row where it lies or is made:
the wood and nails, the screwdriver, the toy and the scratch card by the greenhouse's close-ups, the bucket by the
workbench, the bucket of water and the paints by the kitchen, the casters by the loft's chair, the ten-yen coin by
the wardrobe. This module only lays them out. The painted toy is the clue of the wardrobe's lock: its cubes keep
their digits readable on a cream label and carry their colour's mark (common/paint_marks.py).
Writes assets/pictures/items/<item>/; on its own: tools/art/run items_and_puzzles.greenhouse_items
"""
from back import chair as back_chair
from back import workshop as back_workshop
from back.svgkit import Ink, doc as back_doc, g as back_g
from common import paths
from common.inline import inner
from front_kitchen import items as kitchen_items
from front_kitchen import uses as kitchen_uses
from front_kitchen.canvas import Picture
from right_greenhouse import chest as greenhouse_chest
from right_greenhouse import stand as greenhouse_stand
from right_greenhouse import toy as greenhouse_toy
from right_greenhouse.svg import document as greenhouse_document, placed
from right_rooms import wardrobe as rooms_wardrobe
from right_rooms.kit import Svg as RoomsSvg

from . import item_pictures
from .svg import Svg

# Where a toy's view lays the toy (its own units are 1000 x 820) and the card a tap opens (TumiKaku).
TOY_AT = (250, 700, 1.0)
CARD_AT = (575, 1588, 0.35)
# the buttons of the toy's inspection, in the view's units, for the scene file
TOY_TARGET = (230, 620, 1060, 940)
CARD_BUTTON = (555, 1568, 390, 260)


def greenhouse(w, h, x, y, s, parts):
    """Parts drawn by the greenhouse's close-ups' code, placed at (x, y) s times their size."""
    with placed(x, y, s) as g:
        g.add(parts())
    return greenhouse_document([g.svg()], crop=(0, 0, w, h))


def kitchen(w, h, x, y, s, draw):
    pic = Picture(w, h)
    with pic.at(x, y, s):
        draw(pic)
    return pic.svg()


def workbench(w, h, x, y, s, draw):
    """Parts drawn by the back row's code, in its local units, placed at (x, y) s times their size."""
    return back_doc(back_g(draw(Ink(s, True)), x, y, s), w, h)


def wardrobe(w, h, draw):
    svg = RoomsSvg(w, h)
    draw(svg)
    return svg.text()


def _planks_and_nails():
    """The wood and nails as the chest's drawer holds them: three boards and a tin of nails (greenhouse units)."""
    return greenhouse_chest._planks(greenhouse_chest.THICK) + greenhouse_chest._nails(greenhouse_chest.THICK)


def _bucket(ink):
    return back_workshop.bucket(ink)


def _casters(ink):
    """The chair's five casters, taken off: two rows, the far ones a little smaller."""
    out = []
    for x, y, s in ((130, 40, 0.9), (290, 40, 0.9), (60, 170, 1.0), (210, 170, 1.0), (360, 170, 1.0)):
        out.append(back_chair._caster(x, y, s, ink, True))
    return "".join(out)


def _screwdriver():
    """The screwdriver turned up to the right, as a hand would hold it out (greenhouse units, 150 long)."""
    return ['<g transform="rotate(-28 75 7)">' + "".join(greenhouse_chest.screwdriver(0, 0, 150)) + "</g>"]


def _wb(bench_y):
    """The workbench's bucket is drawn standing on the bench line; this lifts it into the picture's own frame."""
    return lambda ink: back_g(_bucket(ink), -back_workshop.SPOT[0] - 30, -bench_y)


# Each item: its icon and its view, each a function giving the SVG of the item's drawing alone.
ITEMS = {
    "oke": (lambda: greenhouse(200, 200, 100 - 845 * 1.3, 104 - 1500 * 1.3, 1.3, _planks_and_nails),
            lambda: greenhouse(1500, 2500, 750 - 842 * 6.0, 1200 - 1502 * 6.0, 6.0, _planks_and_nails)),
    "okek": (lambda: workbench(200, 200, 40, 190, 0.48, _wb(back_workshop.BENCH_Y)),
             lambda: workbench(1500, 2500, 438, 1560, 2.6, _wb(back_workshop.BENCH_Y))),
    "okew": (lambda: kitchen(200, 200, 100, 34, 0.9, lambda pic: kitchen_uses._bucket(pic, 0, 0)),
             lambda: kitchen(1500, 2500, 750, 1010, 3.2, lambda pic: kitchen_uses._bucket(pic, 0, 0))),
    "eno": (lambda: kitchen(200, 200, 100, 92, 0.72, lambda pic: kitchen_items.paints(pic, 0, 0)),
            lambda: kitchen(1500, 2500, 740, 1160, 4.4, lambda pic: kitchen_items.paints(pic, 0, 0))),
    "tumi": (lambda: greenhouse(200, 200, 30, 8, 0.7, lambda: greenhouse_toy.pile(painted=False)),
             lambda: _toy_view(painted=False)),
    "tumik": (lambda: greenhouse(200, 200, 30, 8, 0.7, lambda: greenhouse_toy.pile(painted=True)),
              lambda: _toy_view(painted=True)),
    "jyu": (lambda: wardrobe(200, 200, lambda svg: rooms_wardrobe.coin(svg, 96, 96, 78)),
            lambda: wardrobe(1500, 2500, lambda svg: rooms_wardrobe.coin(svg, 740, 1200, 330))),
    "driver": (lambda: greenhouse(200, 200, 100 - 75 * 1.25, 100 - 7 * 1.25, 1.25, _screwdriver),
               lambda: greenhouse(1500, 2500, 750 - 75 * 7.2, 1180 - 7 * 7.2, 7.2, _screwdriver)),
    "caster": (lambda: workbench(200, 200, 4, 18, 0.46, _casters),
               lambda: workbench(1500, 2500, 120, 840, 3.0, _casters)),
    "kuzi": (lambda: greenhouse(200, 200, 8, 46, 1.0, lambda: greenhouse_stand.flat_card(0, 0, 180)),
             lambda: greenhouse(1500, 2500, 240, 880, 1.0, lambda: greenhouse_stand.flat_card(0, 0, 1020))),
    "kuzik": (lambda: greenhouse(200, 200, 8, 46, 1.0, lambda: greenhouse_stand.flat_card(0, 0, 180, scratched=True)),
              lambda: greenhouse(1500, 2500, 240, 880, 1.0,
                                 lambda: greenhouse_stand.flat_card(0, 0, 1020, scratched=True))),
}


def _toy_view(painted):
    """The toy laid out on the panel; unpainted, the card that came with it lies below (its button opens it)."""
    def parts():
        out = []
        x, y, s = TOY_AT
        with placed(x, y, s) as toy:
            toy.add(greenhouse_toy.toy(painted))
        out.append(toy.svg())
        if not painted:
            cx, cy, cs = CARD_AT
            with placed(cx, cy, cs) as card:
                card.add(greenhouse_toy.card())
            out.append(card.svg())
        return out
    return greenhouse_document(parts())


def detail():
    """TumiKaku: the toy's card, big, over the toy's inspection (it shares the inspection's dimmed view and panel)."""
    s = Svg(1500, 2500)
    s.rect(150, 470, 1200, 1360, "#f6ecd9", 4, 28, stroke="#e2cfb0")
    with placed(250, 830, 1.0) as card:
        card.add(greenhouse_toy.card())
    s.raw(inner(greenhouse_document([card.svg()]), "tumikaku"))
    s.save(paths.assets("pictures", "items", "tumi", "tumi-detail.svg"))


def main():
    for name, (icon, view) in ITEMS.items():
        item_pictures.icon(name, inner(icon(), name))
        item_pictures.view(name, inner(view(), name))
        print(name)
    detail()
    print("tumi-detail")


if __name__ == "__main__":
    main()
