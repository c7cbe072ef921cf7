"""The kitchen counter, drawn in millimetres.

Origin: the front-left corner of the worktop's top surface; x to the right,
y downwards; the floor is at y 900.  The same drawing is placed on the front
wall, on the counter's close-up and on the four close-ups below it, so that
every view of the counter shows the same thing.
"""

from common.palette import (BLACK, BLUE, GREEN, METAL, METAL_DARK, METAL_SHINE, ORANGE, OUTLINE, PINK, PURPLE, RED,
                            WALL_SHADOW, WHITE, WHITE_SHADOW, WHITE_THING, WOOD_DARK, WOOD_DEEP, WOOD_LIGHT, WOOD_MID,
                            YELLOW, darken, lighten)

from .canvas import CLICK, SCENERY
from .glyphs import digit, digit_width
from .lock_lamp import indicator
from .palette import TILE

FLOOR_Y = 900
TOP_DEPTH = 70          # the worktop's top surface seen from a standing eye

SINK = (90, 470)
TAP_X = 250
BOWL = (610, 910, -190)  # left, right, rim height

UPPER_DRAWER = (500, 60, 480, 340)   # x, y, w, h: the drawer with the digit keypad
LOWER_DRAWER = (500, 420, 480, 420)  # the drawer with the 3 x 3 lamp panel

# The digit keypad: two rows of five; a digit is engraved above each socket.
KEY_SOCKET = 62
KEY_LABEL = 40
KEYPAD_ROWS = ("12345", "67890")
KEYPAD_X = (580, 660, 740, 820, 900)
KEYPAD_Y = (190, 310)


def keypad_sockets():
    """digit -> (centre x, centre y) of its button, in counter millimetres."""
    out = {}
    for r, row in enumerate(KEYPAD_ROWS):
        for c, ch in enumerate(row):
            out[ch] = (KEYPAD_X[c], KEYPAD_Y[r])
    return out


# The mirror panel: three rows of three lamps, each framed in a colour of its own.
MIRROR_SOCKET = 68
MIRROR_FRAME = 96
MIRROR_X = (640, 740, 840)
MIRROR_Y = (510, 610, 710)
# The same colours mark the corners of the plant pots behind the mirror in the greenhouse.
MIRROR_COLOURS = (RED, BLUE, YELLOW,
                  GREEN, PURPLE, ORANGE,
                  WHITE, BLACK, PINK)
MIRROR_COLOUR_NAMES = ("red", "blue", "yellow", "green", "purple", "orange",
                       "white", "black", "pink")


def mirror_sockets():
    """lamp number (1..9, row by row) -> (centre x, centre y)."""
    out = {}
    n = 1
    for y in MIRROR_Y:
        for x in MIRROR_X:
            out[n] = (x, y)
            n += 1
    return out


# ---------------------------------------------------------------------------

def backsplash(pic, top=-640, detail=True):
    pic.rect(-15, top, 1030, -TOP_DEPTH - top, TILE, line=0)
    if detail:
        step = 100
        y = -TOP_DEPTH - step
        while y > top:
            pic.line(-15, y, 1015, y, 3, WALL_SHADOW)
            y -= step
        x = 0
        while x <= 1000:
            pic.line(x, top, x, -TOP_DEPTH, 3, WALL_SHADOW)
            x += step
    pic.line(-15, top, 1015, top, SCENERY)


def wall_cabinets(pic, detail=True):
    """The wall cupboards hung over the counter (their bottom 650 above the worktop)."""
    pic.rect(10, -650, 1000, 40, "#000000", line=0, opacity=0.12)   # shadow on the tiles
    pic.box(0, -1350, 1000, 700, WOOD_MID, rx=10)
    for x in (15, 505):
        pic.box(x, -1335, 480, 670, WOOD_LIGHT, rx=8)
        if detail:
            pic.rect(x + 40, -1295, 400, 590, None, rx=6, line=3, stroke=darken(WOOD_LIGHT, 0.25))
    for x in (465, 535):
        pic.rect(x - 7, -800, 14, 90, METAL, rx=7)


def utensil_rail(pic):
    # hung high enough that the whisk clears a bowl heaped with dough
    with pic.at(0, -50):
        _utensils(pic)


def _utensils(pic):
    k = pic.scale
    pic.line(560, -470, 960, -470, 12 * k + 4, OUTLINE)
    pic.line(560, -470, 960, -470, 12 * k - 4, METAL)
    for x in (560, 960):
        pic.circle(x, -470, 10, METAL_DARK)
    # ladle
    pic.line(620, -470, 620, -330, 12 * k + 4, OUTLINE)
    pic.line(620, -470, 620, -330, 12 * k - 4, METAL)
    pic.path("M 585 -335 Q 585 -290 620 -290 Q 655 -290 655 -335 Z", METAL)
    # whisk
    pic.rect(752, -470, 16, 70, WOOD_MID, rx=6)
    pic.path("M 760 -400 C 720 -360 730 -290 760 -285 C 790 -290 800 -360 760 -400 Z", None, 4, METAL_DARK)
    pic.path("M 760 -400 C 745 -360 748 -300 760 -285 C 772 -300 775 -360 760 -400", None, 3, METAL_DARK)
    # wooden spatula
    pic.rect(872, -470, 16, 90, WOOD_MID, rx=6)
    pic.path("M 860 -385 L 900 -385 L 905 -300 Q 880 -285 855 -300 Z", WOOD_MID)


def worktop(pic):
    pic.rect(-15, -TOP_DEPTH, 1030, TOP_DEPTH, lighten(WOOD_LIGHT, 0.25), line=0)
    pic.rect(-15, -TOP_DEPTH, 1030, TOP_DEPTH,
             pic.linear([(0, "#000000", 0.10), (1, "#000000", 0.0)]), line=0)
    pic.line(-15, -TOP_DEPTH, 1015, -TOP_DEPTH, SCENERY)
    pic.box(-15, 0, 1030, 40, WOOD_LIGHT, rx=4, depth=8)


def sink(pic, line=SCENERY):
    x0, x1 = SINK
    pic.rect(x0, -60, x1 - x0, 50, METAL, rx=22, line=line)
    pic.rect(x0 + 16, -52, x1 - x0 - 32, 34, METAL_DARK, rx=16, line=0)
    pic.rect(x0 + 16, -30, x1 - x0 - 32, 12, darken(METAL_DARK), rx=6, line=0)
    pic.circle((x0 + x1) / 2, -28, 7, darken(METAL_DARK, 0.4), line=0)


def tap(pic, line=SCENERY, water=False):
    x = TAP_X
    d = f"M {x} -70 L {x} -300 Q {x} -360 {x + 60} -360 Q {x + 120} -360 {x + 120} -300 L {x + 120} -240"
    # a thick pipe: the outline stroke under the metal stroke
    pic.path(d, None, 34 * pic.scale + line, OUTLINE)
    pic.path(d, None, 34 * pic.scale - line, METAL)
    pic.path(f"M {x - 8} -80 L {x - 8} -296 Q {x - 8} -350 {x + 50} -352", None, 6 * pic.scale, METAL_SHINE)
    pic.rect(x + 104, -250, 32, 16, METAL_DARK, rx=4, line=line)
    # lever handle
    pic.path(f"M {x - 14} -150 L {x - 70} -205", None, 22 * pic.scale + line, OUTLINE)
    pic.path(f"M {x - 14} -150 L {x - 70} -205", None, 22 * pic.scale - line, METAL)
    pic.circle(x, -150, 22, METAL, line=line)
    pic.ellipse(x, -72, 48, 12, METAL_DARK, line=line)
    if water:
        pic.rect(x + 108, -234, 24, 200, "#bfe3f2", rx=10, line=SCENERY, opacity=0.9)


def bowl(pic, line=CLICK, contents=None):
    x0, x1, rim = BOWL
    cx = (x0 + x1) / 2
    pic.shadow_ellipse(cx + 20, -12, 150, 14)
    pic.rect(cx - 45, -30, 90, 22, WHITE_SHADOW, rx=6, line=SCENERY)
    body = (f"M {x0} {rim} C {x0 + 8} {rim + 120} {cx - 70} -26 {cx} -26 "
            f"C {cx + 70} -26 {x1 - 8} {rim + 120} {x1} {rim} Z")
    pic.path(body, WHITE_SHADOW, line=0)
    shade = (f"M {x0} {rim} C {x0 + 8} {rim + 120} {cx - 70} -26 {cx} -26 "
             f"C {cx + 40} -26 {cx + 80} {rim + 80} {cx + 60} {rim} Z")
    pic.path(shade, WHITE_THING, line=0)
    pic.path(f"M {x0 + 30} {rim + 30} C {x0 + 40} {rim + 100} {cx - 60} -48 {cx - 20} -44",
             None, 10 * pic.scale, WHITE, opacity=0.9)
    # a band of blue glaze the bowl is known by
    pic.path(f"M {x0 + 14} {rim + 62} C {cx - 60} {rim + 84} {cx + 60} {rim + 84} {x1 - 14} {rim + 62}",
             None, 9 * pic.scale, "#9fb8d8")
    pic.path(body, None, line)
    pic.ellipse(cx, rim, (x1 - x0) / 2, 24, WHITE_THING, line=line)
    pic.ellipse(cx, rim + 3, (x1 - x0) / 2 - 16, 15, WHITE_SHADOW, line=0)
    if contents:
        contents(pic, cx, rim)


def _socket(pic, cx, cy, size, detail):
    h = size / 2
    pic.rect(cx - h, cy - h, size, size, darken(METAL_DARK, 0.45), rx=size * 0.16)
    if detail:
        # recessed: the shadow falls on its upper-left inner edge
        pic.path(f"M {cx - h + 6} {cy + h - 8} L {cx - h + 6} {cy - h + 6} L {cx + h - 8} {cy - h + 6}",
                 None, 6 * pic.scale, "#000000", opacity=0.35)


KEYPAD_READY = (517, 118, 12)
MIRROR_READY = (538, 472, 16)


def keypad_panel(pic, detail=True, buttons=False, lit=False):
    """The plate on the upper drawer; its ten sockets are left for the buttons."""
    indicator(pic, *KEYPAD_READY, lit=lit)
    pic.box(535, 95, 410, 270, METAL, rx=18, depth=10)
    if detail:
        for x, y in ((552, 112), (928, 112), (552, 348), (928, 348)):
            pic.circle(x, y, 6, METAL_SHINE, line=3)
    sockets = keypad_sockets()
    for ch, (cx, cy) in sockets.items():
        if buttons:
            pic.box(cx - KEY_SOCKET / 2, cy - KEY_SOCKET / 2, KEY_SOCKET, KEY_SOCKET, WHITE_THING, rx=10)
        else:
            _socket(pic, cx, cy, KEY_SOCKET, detail)
        if detail:
            top = cy - KEY_SOCKET / 2 - 8 - KEY_LABEL
            digit(pic, ch, cx - digit_width(KEY_LABEL) / 2, top, KEY_LABEL, OUTLINE, 7 * pic.scale)


def mirror_panel(pic, detail=True, lamps_off=False, lit=False):
    """The plate on the lower drawer: nine sockets, each in a frame of its colour."""
    indicator(pic, *MIRROR_READY, lit=lit)
    pic.box(575, 445, 330, 330, METAL, rx=20, depth=10)
    for n, (cx, cy) in mirror_sockets().items():
        h = MIRROR_FRAME / 2
        pic.rect(cx - h, cy - h, MIRROR_FRAME, MIRROR_FRAME, MIRROR_COLOURS[n - 1], rx=12)
        g = MIRROR_SOCKET / 2 + 5
        pic.rect(cx - g, cy - g, 2 * g, 2 * g, METAL_SHINE, rx=9, line=0)
        if lamps_off:
            pic.box(cx - MIRROR_SOCKET / 2, cy - MIRROR_SOCKET / 2, MIRROR_SOCKET, MIRROR_SOCKET,
                    WHITE_THING, rx=8)
        else:
            _socket(pic, cx, cy, MIRROR_SOCKET, detail)


def drawer_front(pic, x, y, w, h, line, pull_y):
    pic.box(x, y, w, h, WOOD_LIGHT, rx=10, line=line)
    pic.rect(x + w / 2 - 55, pull_y, 110, 18, METAL, rx=9)
    pic.rect(x + w / 2 - 45, pull_y + 4, 60, 5, METAL_SHINE, rx=2, line=0)


def cabinet(pic, detail=True, drawer_line=CLICK, open_upper=False, open_lower=False):
    pic.floor_shadow(25, FLOOR_Y - 14, 1060, 36)
    pic.rect(0, 40, 1000, 820, WOOD_MID, line=SCENERY)
    pic.rect(0, 40, 1000, 14, "#000000", line=0, opacity=0.15)   # under the worktop
    pic.box(15, 860, 970, 40, WOOD_DARK, depth=6)
    # cupboard under the sink
    for x in (20, 255):
        pic.box(x, 60, 225, 780, WOOD_LIGHT, rx=8)
        if detail:
            pic.rect(x + 28, 92, 169, 716, None, rx=6, line=3, stroke=darken(WOOD_LIGHT, 0.25))
    for x in (225, 275):
        pic.circle(x, 170, 12, METAL)
    if not open_upper:
        upper_drawer(pic, detail, drawer_line)
    if not open_lower:
        lower_drawer(pic, detail, drawer_line)


def upper_drawer(pic, detail=True, line=CLICK, buttons=False):
    x, y, w, h = UPPER_DRAWER
    drawer_front(pic, x, y, w, h, line, 372)
    keypad_panel(pic, detail, buttons)


def lower_drawer(pic, detail=True, line=CLICK, lamps_off=False):
    x, y, w, h = LOWER_DRAWER
    drawer_front(pic, x, y, w, h, line, 795)
    mirror_panel(pic, detail, lamps_off)


def counter(pic, detail=True, tap_line=SCENERY, bowl_line=CLICK, drawer_line=CLICK, bowl_contents=None):
    """The whole counter; without detail (on the front wall) small details are left out."""
    counter_top(pic, detail, tap_line, bowl_line, bowl_contents)
    cabinet(pic, detail=detail, drawer_line=drawer_line)


def counter_top(pic, detail=True, tap_line=SCENERY, bowl_line=CLICK, bowl_contents=None):
    """Everything above the cupboards: wall cupboards, tiles, rail, worktop, sink, tap and bowl."""
    backsplash(pic, detail=detail)
    wall_cabinets(pic, detail=detail)
    if detail:
        utensil_rail(pic)
    worktop(pic)
    sink(pic, line=tap_line)
    tap(pic, line=tap_line)
    bowl(pic, line=bowl_line, contents=bowl_contents)


def opened_drawer(pic, drawer, pull_y, panel, inside, drop=0.28, grow=0.06,
                  parts=("cavity", "floor", "inside", "front")):
    """A drawer pulled out toward the player: its cavity, the inside seen from
    above, and its front, nearer and a little lower.  panel(pic) draws what is
    on the front in the drawer's own (closed) coordinates.  parts picks the
    layers drawn, so that a picture of the spot without an item can repaint
    exactly the layers that lay over the item, and nothing else."""
    x, y, w, h = drawer
    dy = h * drop
    gx = w * grow / 2
    fx0, fx1 = x - gx, x + w + gx
    fy = y + dy
    back = y + 26
    if "cavity" in parts:
        pic.rect(x, y, w, h, WOOD_DEEP, rx=6)
        pic.rect(x + 10, y + 10, w - 20, 30, darken(WOOD_DEEP, 0.3), line=0)
    if "floor" in parts:
        # the drawer's inside: back edge in the cavity, front edge at the pulled front's top
        pic.poly([(x + 18, back), (x + w - 18, back), (fx1 - 10, fy + 4), (fx0 + 10, fy + 4)],
                 lighten(WOOD_LIGHT, 0.1))
        pic.poly([(x + 18, back), (fx0 + 10, fy + 4), (fx0 + 24, fy + 4), (x + 30, back)],
                 darken(WOOD_LIGHT, 0.1), line=3)
        pic.poly([(x + w - 18, back), (fx1 - 10, fy + 4), (fx1 - 24, fy + 4), (x + w - 30, back)],
                 darken(WOOD_LIGHT, 0.22), line=3)
    if inside and "inside" in parts:
        inside(pic, (x + 30, back, x + w - 30, fy))
    if "front" in parts:
        # the front, nearer: scaled about its top centre and lowered
        s = 1 + grow
        cx = x + w / 2
        with pic.at(cx - cx * s, fy - y * s, s):
            drawer_front(pic, x, y, w, h, CLICK, pull_y)
            panel(pic)
