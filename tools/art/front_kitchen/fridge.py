"""The fridge, in millimetres of the fridge-and-cooker unit (x 0..560,
y 0..1750, floor at 1750), closed with its eight-lamp lock, and open.

Inside, three compartments hold the food the mixer's clue points at.  Seen
as the drawer under the mixer is laid out: the top shelf has three places
(left, centre, right), the middle and bottom shelves two (left, right)."""

from common.palette import (BLUE, METAL, METAL_DARK, METAL_SHINE, OUTLINE, SKY, WHITE_SHADOW, WHITE_THING, WOOD_DARK,
                            WOOD_LIGHT, WOOD_MID, YELLOW, darken, lighten)

from .canvas import CLICK, SCENERY
from .food import apple, cheese, fish_plate, kiwi, orange, strawberries, tomato
from .items import ingredients
from .lock_lamp import indicator

FRIDGE = (0, 0, 560, 1750)
DOOR = (10, 10, 540, 1685)
DENQ_PANEL = (60, 600, 420, 600)
DENQ_LAMP = 120
DENQ_COLS = (150, 390)
DENQ_ROWS = (690, 830, 970, 1110)
SLATE = "#4d5862"

INSIDE = (30, 30, 500, 1660)
SHELF_TOPS = (580, 1130, 1690)          # what each compartment's food stands on
SHELF_EDGE = 16
INTERIOR = "#f1f4f2"

# place -> (x centre, drawing, size); compartments top to bottom
FOOD = {
    "RUp": ((113, tomato, 1.3), (280, cheese, 1.3), (440, strawberries, 1.3)),
    "RCenter": ((165, fish_plate, 1.45), (405, orange, 1.6)),
    "RDown": ((155, apple, 1.6), (405, kiwi, 1.55)),
}
FOOD_NAMES = {
    "RUp": ("tomato", "cheese", "strawberries"),
    "RCenter": ("fish", "orange"),
    "RDown": ("apple", "kiwi"),
}

# the open door's inner face, hinged at x 0, swung to the left
DOOR_FACE = ((0, 12), (-190, -25), (-190, 1785), (0, 1738))
POCKET_X = (-184, -6)
POCKETS = (420, 980, 1500)               # bottom of each door pocket
ZAI_AT = (-95, 972)                      # the ingredients' centre and base
ZAI_SIZE = 0.85


def denq_sockets():
    """lamp number (1..8, row by row: left then right) -> centre."""
    out = {}
    n = 1
    for y in DENQ_ROWS:
        for x in DENQ_COLS:
            out[n] = (x, y)
            n += 1
    return out


def train_badge(pic, cx, cy, s=1.0):
    """The little blue-and-yellow train printed between the lamp columns."""
    with pic.at(cx, cy, s):
        pic.rect(-34, 52, 68, 8, METAL_SHINE, rx=3, line=3)
        pic.path("M -40 50 L -40 -30 Q -40 -60 0 -62 Q 40 -60 40 -30 L 40 50 Z", BLUE)
        pic.rect(-40, 8, 80, 22, YELLOW, line=3)
        pic.rect(-28, -46, 56, 34, SKY, rx=8, line=3)
        pic.line(0, -46, 0, -12, 3)
        pic.circle(-24, 40, 6, YELLOW, line=3)
        pic.circle(24, 40, 6, YELLOW, line=3)
        pic.line(-12, -62, -22, -84, 3)
        pic.line(12, -62, 22, -84, 3)
        pic.line(-26, -84, 26, -84, 4)


DENQ_READY = (270, 566, 19)


def denq_panel(pic, detail=True):
    indicator(pic, *DENQ_READY)
    x, y, w, h = DENQ_PANEL
    pic.rect(x + 8, y + 10, w, h, "#000000", rx=26, line=0, opacity=0.12)
    pic.box(x, y, w, h, METAL, rx=26, depth=10)
    pic.rect(x + 16, y + 16, w - 32, h - 32, SLATE, rx=18)
    for cx, cy in denq_sockets().values():
        s = DENQ_LAMP
        pic.rect(cx - s / 2 - 6, cy - s / 2 - 6, s + 12, s + 12, darken(SLATE, 0.15), rx=18, line=0)
        pic.rect(cx - s / 2, cy - s / 2, s, s, darken(SLATE, 0.5), rx=14)
        if detail:
            pic.path(f"M {cx - s / 2 + 7} {cy + s / 2 - 9} L {cx - s / 2 + 7} {cy - s / 2 + 7} "
                     f"L {cx + s / 2 - 9} {cy - s / 2 + 7}", None, 7 * pic.scale, "#000000", opacity=0.4)
    train_badge(pic, (DENQ_COLS[0] + DENQ_COLS[1]) / 2, (DENQ_ROWS[1] + DENQ_ROWS[2]) / 2, 1.0)


def fridge_closed(pic, detail=True, line=CLICK):
    x, y, w, h = FRIDGE
    # it stops at the cooker beside it: drawn after the cooker, it would lie on the cooker's foot
    pic.floor_shadow(x + 20, h - 16, w - 5, 36)
    pic.box(x, y, w, h, WHITE_THING, rx=28)
    dx, dy, dw, dh = DOOR
    pic.box(dx, dy, dw, dh, WHITE_THING, rx=22, line=line)
    # kick plate
    pic.rect(24, 1702, 512, 40, METAL_DARK, rx=8)
    if detail:
        for k in range(10):
            pic.rect(44 + k * 48, 1712, 30, 20, darken(METAL_DARK, 0.3), rx=4, line=0)
    # handle on the free edge (the door is hinged on the left)
    pic.rect(508, 600, 24, 600, METAL, rx=12, line=line)
    pic.rect(513, 616, 6, 560, METAL_SHINE, rx=3, line=0)
    pic.ellipse(280, 80, 40, 12, METAL, line=3)
    note(pic)
    denq_panel(pic, detail)


def note(pic):
    """A shopping note under a round magnet: scribbles only, nothing to read into."""
    with pic.at(150, 1340, 1.0, -4):
        pic.rect(4, 6, 170, 200, "#000000", rx=4, line=0, opacity=0.12)
        pic.rect(0, 0, 170, 200, "#fff8ec", rx=4)
        for k in range(5):
            y = 52 + k * 30
            pic.path(f"M 22 {y} q 14 -10 28 0 t 28 0 t 28 0 t 28 0", None, 4, WOOD_MID if k % 2 else WOOD_DARK)
        pic.circle(85, 8, 20, WOOD_LIGHT)
        pic.circle(80, 3, 6, lighten(WOOD_LIGHT, 0.4), line=0)


def _interior(pic):
    x, y, w, h = INSIDE
    back = (x + 50, y + 40, w - 100, h - 80)
    pic.rect(x, y, w, h, INTERIOR, rx=10)
    bx, by, bw, bh = back
    pic.rect(bx, by, bw, bh, pic.linear([(0, "#fffbe8"), (1, INTERIOR)]), line=3)
    pic.poly([(x, y), (bx, by), (bx, by + bh), (x, y + h)], darken(INTERIOR, 0.06), line=3)
    pic.poly([(x + w, y), (bx + bw, by), (bx + bw, by + bh), (x + w, y + h)], darken(INTERIOR, 0.12), line=3)
    pic.poly([(x, y), (x + w, y), (bx + bw, by), (bx, by)], lighten(INTERIOR, 0.4), line=3)
    _side_rails(pic)
    # the cold air's vent at the back, under the lamp, and the thermostat's dial on the right-hand wall
    for k in range(5):
        pic.rect(bx + bw / 2 - 90, by + 60 + k * 22, 180, 9, darken(INTERIOR, 0.16), rx=4, line=0)
    dx, dy = x + w - 25, y + 300
    pic.ellipse(dx, dy, 13, 30, darken(INTERIOR, 0.1), line=3)
    pic.ellipse(dx, dy, 6, 16, WHITE_THING, line=2)
    pic.line(dx, dy - 12, dx, dy - 2, 3, stroke=BLUE)
    # the lamp and its light
    pic.rect(x + w / 2 - 60, y + 6, 120, 24, "#fff3b8", rx=10, line=3)
    pic.ellipse(x + w / 2, y + 160, 230, 150, "#fff6cc", line=0, opacity=0.35)


# the heights where a shelf could also go: ribs moulded into both side walls, in every compartment
RAIL_YS = (200, 390, 760, 950, 1320, 1510)


def _side_rails(pic):
    """The side walls' shelf ribs, drawn in the walls' perspective from the front edge to the back."""
    x, y, w, h = INSIDE
    bx, by, bh = x + 50, y + 40, h - 80
    bw = w - 100
    for ry in RAIL_YS:
        back = by + (ry - y) * bh / h
        for front_x, back_x in ((x + 3, bx - 2), (x + w - 3, bx + bw + 2)):
            pic.poly([(front_x, ry), (back_x, back), (back_x, back + 7), (front_x, ry + 12)],
                     darken(INTERIOR, 0.2), line=0)
            pic.poly([(front_x, ry), (back_x, back), (back_x, back + 2), (front_x, ry + 4)], WHITE_THING, line=0)


def _shelf(pic, top, line=SCENERY):
    x, _, w, _ = INSIDE
    # glass, seen a little from above, and its front edge
    pic.poly([(x + 50, top - 40), (x + w - 50, top - 40), (x + w, top), (x, top)], SKY, line=3, opacity=0.45)
    pic.rect(x - 2, top, w + 4, SHELF_EDGE, METAL_SHINE, rx=5, line=line)
    pic.rect(x - 2, top + SHELF_EDGE, w + 4, 10, "#000000", line=0, opacity=0.1)


def shelves_and_food(pic, places=("RUp", "RCenter", "RDown"), shelf_line=SCENERY):
    for i, place in enumerate(("RUp", "RCenter", "RDown")):
        top = SHELF_TOPS[i]
        if i < 2:
            _shelf(pic, top, shelf_line)
        if place in places:
            for cx, draw, k in FOOD[place]:
                with pic.at(cx - cx * k, top - top * k, k):
                    draw(pic, cx, top)


def pocket(pic, bottom, contents=None):
    """A pocket on the door's inner face: its back, what stands in it, its lip."""
    x0, x1 = POCKET_X
    pic.rect(x0, bottom - 150, x1 - x0, 150, darken(WHITE_THING, 0.04), rx=6, line=3)
    if contents:
        contents(pic)
    pic.poly([(x0 - 4, bottom - 46), (x1, bottom - 42), (x1, bottom), (x0 - 4, bottom)], SKY, line=SCENERY,
             opacity=0.9)
    pic.rect(x0 - 2, bottom - 44, x1 - x0, 10, lighten(SKY, 0.4), line=0)


def _bottles_top(pic):
    b = POCKETS[0] - 8
    x = -160
    pic.path(f"M {x} {b} L {x} {b - 150} Q {x} {b - 178} {x + 12} {b - 186} L {x + 12} {b - 220} L {x + 34} {b - 220} "
             f"L {x + 34} {b - 186} Q {x + 46} {b - 178} {x + 46} {b - 150} L {x + 46} {b} Z", WOOD_DARK)
    pic.rect(x + 8, b - 236, 30, 20, OUTLINE, rx=4, line=3)
    pic.rect(x + 4, b - 130, 38, 50, WOOD_LIGHT, rx=4, line=3)
    pic.rect(-96, b - 120, 76, 120, lighten(WOOD_LIGHT, 0.3), rx=14)
    pic.rect(-100, b - 146, 84, 30, METAL, rx=8)


def _bottles_bottom(pic):
    b = POCKETS[2] - 8
    x = -170
    pic.path(f"M {x} {b} L {x} {b - 190} Q {x} {b - 230} {x + 24} {b - 240} L {x + 24} {b - 262} L {x + 50} {b - 262} "
             f"L {x + 50} {b - 240} Q {x + 74} {b - 230} {x + 74} {b - 190} L {x + 74} {b} Z", lighten(SKY, 0.3),
             opacity=0.95)
    pic.rect(x + 20, b - 282, 34, 24, BLUE, rx=5, line=3)
    pic.path(f"M -84 {b} L -84 {b - 160} L -54 {b - 196} L -24 {b - 160} L -24 {b} Z", WHITE_THING)
    pic.rect(-84, b - 130, 60, 60, lighten(SKY, 0.2), line=3)


def _ingredients_in_door(pic):
    zx, zb = ZAI_AT
    k = ZAI_SIZE
    with pic.at(zx - zx * k, zb - zb * k, k):
        ingredients(pic, zx, zb)


def door_open(pic, with_ingredients=True):
    pic.poly([(-190, -25), (-220, -14), (-220, 1774), (-190, 1785)], WHITE_SHADOW)
    pic.poly(DOOR_FACE, lighten(WHITE_THING, 0.5))
    pic.poly([(-12, 38), (-178, 10), (-178, 1752), (-12, 1716)], None, line=3, stroke=METAL)
    pocket(pic, POCKETS[0], _bottles_top)
    pocket(pic, POCKETS[1], _ingredients_in_door if with_ingredients else None)
    pocket(pic, POCKETS[2], _bottles_bottom)


def fridge_open(pic, line=CLICK, with_ingredients=True, places=("RUp", "RCenter", "RDown"),
                shelf_line=SCENERY):
    """The opened fridge as it replaces the closed one (same place, same body)."""
    x, y, w, h = FRIDGE
    pic.box(x, y, w, h, WHITE_THING, rx=28, line=line)
    _interior(pic)
    shelves_and_food(pic, places, shelf_line)
    pic.rect(24, 1702, 512, 40, METAL_DARK, rx=8)
    door_open(pic, with_ingredients)
