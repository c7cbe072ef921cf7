"""The steel safe on the workbench, with its six-lamp book lock.

Local units: the safe is 1000 wide and 1250 tall (feet included), top-left at (0, 0). The lamp sockets are
empty recesses; the lamps themselves are scene objects laid over them.
"""

from common.palette import (BLACK, BLUE, GREEN, METAL, METAL_DARK, METAL_SHINE, ORANGE, OUTLINE, PURPLE, RED,
                            WOOD_LIGHT, WOOD_MID, YELLOW, darken, lighten)

from . import woodkey
from .svgkit import Ink, _num, block, cast_shadow, circle, line, path, rect, uid

W, H = 1000, 1250
BODY = "#66727d"
DOOR = "#7b8893"

# Frame colour of each lamp, row by row: top left, top right, middle left, middle right, bottom left, bottom right.
# The loft bookshelf flanks a black book with two books of each of these colours.
FRAME_COLOURS = [RED, BLUE, GREEN, YELLOW, PURPLE, ORANGE]
SOCKET = 180          # the recess a lamp sits in
FRAME = 30            # the coloured ring round it
COLS = (300, 580)     # socket centres
ROWS = (450, 710, 970)


def socket_boxes():
    """Each lamp's recess as (x, y, w, h) in local units, lamp 1 first."""
    out = []
    for r in ROWS:
        for c in COLS:
            out.append((c - SOCKET / 2, r - SOCKET / 2, SOCKET, SOCKET))
    return out


def _book_icon(x, y, s, color, tilt=0):
    return (f'<g transform="translate({_num(x)},{_num(y)}) rotate({_num(tilt)})">'
            + rect(-14 * s, -60 * s, 28 * s, 120 * s, color, sw=3, rx=3)
            + line(-8 * s, -44 * s, 8 * s, -44 * s, sw=3, stroke=lighten(color, 0.5))
            + "</g>")


def legend(ink):
    """A little enamel plate above the lamps: a shelf of books, the black one between two coloured ones."""
    x, y, w, h = 190, 150, 500, 150
    out = [rect(x, y, w, h, "#efe6d2", sw=ink.thin, rx=16)]
    out.append(line(x + 40, y + 125, x + w - 40, y + 125, sw=8, stroke=WOOD_MID))
    cols = [WOOD_LIGHT, "#c46b5a", BLACK, "#c46b5a", WOOD_LIGHT]
    xs = [x + 130, x + 190, x + 250, x + 310, x + 370]
    for cx, c in zip(xs, cols):
        out.append(_book_icon(cx, y + 60, 0.9, c))
    out.append(circle(x + 22, y + 22, 8, METAL, sw=2))
    out.append(circle(x + w - 22, y + 22, 8, METAL, sw=2))
    out.append(circle(x + 22, y + h - 22, 8, METAL, sw=2))
    out.append(circle(x + w - 22, y + h - 22, 8, METAL, sw=2))
    return "".join(out)


def sockets(ink):
    out = []
    for (x, y, w, h), colour in zip(socket_boxes(), FRAME_COLOURS):
        out.append(rect(x - FRAME, y - FRAME, w + 2 * FRAME, h + 2 * FRAME, colour, sw=ink.bold, rx=28))
        out.append(rect(x - FRAME + 6, y - FRAME + 6, w + 2 * FRAME - 12, 10, lighten(colour, 0.35), sw=0, rx=5))
        out.append(rect(x, y, w, h, "#2e353c", sw=ink.thin, rx=14))
        out.append(rect(x + 8, y + 8, w - 16, 18, "#1f2429", sw=0, rx=8))
    return "".join(out)


def handle(ink):
    cx, cy = 800, 710
    out = [circle(cx, cy, 50, METAL, sw=ink.thin)]
    for a in (0, 120, 240):
        out.append(f'<g transform="translate({cx},{cy}) rotate({a})">'
                   + rect(-11, -92, 22, 62, METAL_DARK, sw=ink.thin, rx=10)
                   + circle(0, -96, 19, METAL_SHINE, sw=ink.thin) + "</g>")
    out.append(circle(cx, cy, 26, METAL_SHINE, sw=ink.thin))
    return "".join(out)


def body(ink):
    out = [cast_shadow(W * 0.55, H - 8, W * 0.5, 30)]
    out.append(rect(60, H - 70, 120, 70, darken(BODY, 0.35), sw=ink.thin, rx=10))
    out.append(rect(W - 180, H - 70, 120, 70, darken(BODY, 0.35), sw=ink.thin, rx=10))
    out.append(block(0, 0, W, H - 60, BODY, sw=ink.edge, rx=40, depth=34))
    out.append(rect(90, 0, 40, H - 60, darken(BODY, 0.1), sw=0, opacity=0.0))
    return "".join(out)


def door(ink):
    """The closed door with its panel."""
    x, y, w, h = 60, 60, W - 150, H - 190
    out = [block(x, y, w, h, DOOR, sw=ink.thin, rx=24, depth=20)]
    for hy in (170, H - 340):
        out.append(rect(18, hy, 48, 150, METAL_DARK, sw=ink.thin, rx=12))
        out.append(line(42, hy + 10, 42, hy + 140, sw=4, stroke=METAL_SHINE, opacity=0.7))
    out.append(legend(ink))
    out.append(sockets(ink))
    out.append(handle(ink))
    return "".join(out)


def closed(ink):
    return body(ink) + door(ink)


# The safe opened: the door swung out to the left, the lit-less inside with one shelf.
INSIDE = (60, 60, W - 150, H - 190)
SHELF_Y = 640


def interior(ink):
    x, y, w, h = INSIDE
    out = [rect(x, y, w, h, "#3a4249", sw=ink.thin, rx=24)]
    out.append(rect(x + 30, y + 30, w - 60, h - 60, "#4a535b", sw=ink.thin, rx=14))
    out.append(rect(x + 30, SHELF_Y, w - 60, 30, METAL, sw=ink.thin))
    out.append(rect(x + 30, y + 30, 40, h - 60, "#000", sw=0, opacity=0.12))
    return "".join(out)


def swung_door(ink):
    """The door seen nearly edge-on, hinged on the safe's left side."""
    x0 = 60
    d = f"M{x0},40 L{x0 - 260},-30 L{x0 - 260},{H - 110} L{x0},{H - 140} Z"
    out = [path(d, DOOR, sw=ink.thin)]
    out.append(path(f"M{x0 - 220},0 L{x0 - 220},{H - 120}", "none", sw=ink.thin, stroke=darken(DOOR, 0.25)))
    out.append(path(f"M{x0},40 L{x0 - 30},36 L{x0 - 30},{H - 138} L{x0},{H - 140} Z", darken(DOOR, 0.3), sw=ink.thin))
    out.append(path(f"M{x0 - 190},60 L{x0 - 70},70 L{x0 - 70},{H - 220} L{x0 - 190},{H - 200} Z", darken(DOOR, 0.12), sw=ink.thin))
    for by in (260, 560, 860):
        out.append(rect(x0 - 18, by, 30, 60, METAL_SHINE, sw=ink.thin, rx=8))
    return "".join(out)


BOARD_BOX = (200, 300, 500, 330)
PLYWOOD = "#e3c08b"


PENCIL = "#6b6b6b"
KEY_AT = (130, 103)   # where the drawn key's local origin lies on the board's face


def board_face(x, y, w, h, sw, finished=False):
    """The board's face: plywood grain and the key drawn in pencil on it, KEY_AT from its top-left corner."""
    out = []
    for i in range(5):
        out.append(line(x + 30, y + 50 + i * 60, x + w - 40, y + 40 + i * 60, sw=3, stroke=darken(PLYWOOD, 0.12)))
    out.append(f'<g transform="translate({_num(x + KEY_AT[0])},{_num(y + KEY_AT[1])})">'
               + woodkey.drawing(sw, PENCIL, finished) + "</g>")
    return "".join(out)


def board_item(ink, finished=False):
    """The board `Ita`: a square of plywood with a pencil drawing of a key, half-finished (or, as `ItaK`,
    finished), standing on the shelf."""
    x, y, w, h = BOARD_BOX
    out = [cast_shadow(x + w * 0.55, y + h + 4, w * 0.5, 14)]
    out.append(block(x, y, w, h, PLYWOOD, sw=ink.bold, rx=10, depth=14))
    out.append(board_face(x, y, w, h, 7, finished))
    return "".join(out)


def opened(ink, with_board=True):
    out = interior(ink) + swung_door(ink)
    if with_board:
        out += board_item(ink)
    return out


def emptied(ink):
    """The bare inside once the board has been taken; it covers the inside only, where the board stood."""
    return interior(ink)


def ajar(ink):
    """The door just swung open: seen from the bench it stands ajar, a dark gap down its free edge."""
    x, y, w, h = INSIDE
    out = [rect(x, y, w, h, "#2a3036", sw=ink.thin, rx=24)]
    out.append(f'<g transform="translate({x},{y}) matrix(0.74,-0.05,0,1.04,0,0) translate({-x},{-y})">' + door(ink) + "</g>")
    return "".join(out)
