"""The loft bookshelf: the clue to the safe.

Six black books stand among ordinary ones. Each black book is flanked by two books of one strong colour,
the frame colour of one of the safe's lamps, and lies at the angle that lamp must show:
standing, leaning "\\" (top to the left), lying flat, or leaning "/" (top to the right).

Local units: 1300 wide, 2100 tall, top-left at (0, 0), standing on y = 2100.
"""

import math

from common.palette import (BLACK, BLUE, GREEN, ORANGE, OUTLINE, PURPLE, RED, WOOD_DARK, WOOD_LIGHT, WOOD_MID, YELLOW,
                            darken, lighten)

from .svgkit import _num, block, cast_shadow, line, path, rect

W, H = 1300, 2100
SIDE = 50
TOP = 70
SHELF = 40
INNER_W = W - 2 * SIDE
COMPARTMENT = 460          # inner height of each of the three upper compartments
BOOK_H = 290
BOOK_W = 90

# What each lamp of the safe expects, by its frame colour (answer: lying, "/", lying, lying, "\", standing).
STANDING, LEAN_LEFT, LYING, LEAN_RIGHT = "standing", "lean_left", "lying", "lean_right"
ANSWER = {RED: LYING, BLUE: LEAN_RIGHT, GREEN: LYING, YELLOW: LYING, PURPLE: LEAN_LEFT, ORANGE: STANDING}

# Plain books, deliberately muted so that only the clue colours stand out.
PLAIN = ["#d8c29d", "#9c7655", "#a8a29a", "#efe3c8", "#6e5240", "#c7b08a", "#8f8a80"]

# Shelf by shelf, left to right: ("p", n) is n plain books, a colour is a clue group of coloured, black, coloured.
SHELVES = [
    [("p", 1), PURPLE, ("p", 1), GREEN, ("p", 1)],
    [("p", 2), ORANGE, ("p", 1), RED, ("p", 1)],
    [("p", 1), YELLOW, ("p", 1), BLUE, ("p", 1)],
]


def compartment_top(i):
    return TOP + i * (COMPARTMENT + SHELF)


def _book(x, floor, w, h, color, ink, sw=None, band=True):
    """A standing book whose bottom-left corner is at (x, floor)."""
    sw = ink.thin if sw is None else sw
    y = floor - h
    out = [block(x, y, w, h, color, sw=sw, rx=6, depth=max(6, w * 0.14))]
    if band:
        out.append(rect(x + 8, y + h * 0.16, w - 16, 12, darken(color, 0.25) if color != BLACK else "#555555", sw=0))
        out.append(rect(x + 8, y + h * 0.78, w - 16, 12, darken(color, 0.25) if color != BLACK else "#555555", sw=0))
    return "".join(out)


def _rotated(x, floor, w, h, color, ink, angle, pivot):
    """A book rotated about one of its bottom corners (pivot 'left' or 'right'), in degrees clockwise."""
    px = x if pivot == "left" else x + w
    return (f'<g transform="rotate({_num(angle)},{_num(px)},{_num(floor)})">'
            + _book(x, floor, w, h, color, ink, sw=ink.thin * 1.5) + "</g>")


def _group(x, floor, color, ink):
    """Coloured book, black book at its angle, coloured book. Returns (svg, width used)."""
    pose = ANSWER[color]
    ch = BOOK_H + 20
    out = [_book(x, floor, BOOK_W + 6, ch, color, ink, sw=ink.thin * 1.5)]
    bx = x + BOOK_W + 6
    if pose == STANDING:
        out.append(_book(bx + 4, floor, BOOK_W, BOOK_H, BLACK, ink, sw=ink.thin * 1.5))
        used = BOOK_W + 8
    elif pose == LYING:
        out.append(block(bx + 10, floor - BOOK_W, BOOK_H, BOOK_W, BLACK, sw=ink.thin * 1.5, rx=6, depth=10))
        out.append(rect(bx + 10 + BOOK_H * 0.16, floor - BOOK_W + 8, 12, BOOK_W - 16, "#555555", sw=0))
        out.append(rect(bx + 10 + BOOK_H * 0.78, floor - BOOK_W + 8, 12, BOOK_W - 16, "#555555", sw=0))
        used = BOOK_H + 20
    else:
        a = 30
        reach = BOOK_H * math.sin(math.radians(a)) + BOOK_W * math.cos(math.radians(a))
        left = bx + 4
        if pose == LEAN_RIGHT:
            # resting on its bottom-right corner, the top against the right-hand coloured book
            pivot = left + BOOK_W * math.cos(math.radians(a))
            out.append(_rotated(pivot - BOOK_W, floor, BOOK_W, BOOK_H, BLACK, ink, a, "right"))
        else:
            # resting on its bottom-left corner, the top against the left-hand coloured book
            pivot = left + BOOK_H * math.sin(math.radians(a))
            out.append(_rotated(pivot, floor, BOOK_W, BOOK_H, BLACK, ink, -a, "left"))
        used = reach + 8
    out.append(_book(bx + used, floor, BOOK_W + 6, ch, color, ink, sw=ink.thin * 1.5))
    return "".join(out), (BOOK_W + 6) * 2 + used


def _plain_run(x, floor, n, turn, ink):
    out = []
    for i in range(n):
        k = (turn * 3 + i * 5) % len(PLAIN)
        w = 54 + ((turn + i * 7) % 4) * 6
        h = BOOK_H - 60 + ((turn * 5 + i * 3) % 5) * 22
        out.append(_book(x, floor, w, h, PLAIN[k], ink))
        x += w + 4
    return "".join(out), x


def carcass(ink):
    out = [cast_shadow(W * 0.55, H - 8, W * 0.52, 30)]
    out.append(block(0, 0, W, H, WOOD_MID, sw=ink.edge, rx=10, depth=20))
    out.append(rect(SIDE, TOP, INNER_W, H - TOP - 90, lighten(WOOD_LIGHT, 0.35), sw=ink.thin))
    out.append(rect(SIDE, TOP, 24, H - TOP - 90, darken(lighten(WOOD_LIGHT, 0.35), 0.12), sw=0))
    for i in range(1, 4):
        y = compartment_top(i) - SHELF
        out.append(block(SIDE - 4, y, INNER_W + 8, SHELF, WOOD_MID, sw=ink.thin, depth=10))
        out.append(rect(SIDE, y + SHELF, INNER_W, 16, "#000000", sw=0, opacity=0.12))
    out.append(block(0, H - 90, W, 90, darken(WOOD_MID, 0.1), sw=ink.thin, depth=12))
    return "".join(out)


def books(ink):
    out = []
    for i, shelf in enumerate(SHELVES):
        floor = compartment_top(i) + COMPARTMENT
        x = 0
        turn = i * 4 + 1
        row = []
        for item in shelf:
            if isinstance(item, tuple):
                svg, x = _plain_run(x, floor, item[1], turn, ink)
                turn += 3
                row.append(svg)
                x += 8
            else:
                svg, used = _group(x, floor, item, ink)
                row.append(svg)
                x += used + 12
        # spread the row evenly across the compartment
        assert x <= INNER_W - 10, f"shelf {i} is {x:.0f} wide, more than {INNER_W - 10}"
        out.append(f'<g transform="translate({_num(SIDE + (INNER_W - x) / 2)},0)">' + "".join(row) + "</g>")
    # the bottom compartment: boxes and a stack of magazines, nothing to read
    floor = H - 90
    out.append(block(SIDE + 40, floor - 260, 420, 260, "#c9a97c", sw=ink.thin, rx=8, depth=14))
    out.append(line(SIDE + 40, floor - 200, SIDE + 460, floor - 200, sw=ink.thin, stroke=darken("#c9a97c", 0.3)))
    for k in range(5):
        out.append(block(SIDE + 560, floor - 40 * (k + 1), 360 - k * 12, 40, PLAIN[(k * 2) % len(PLAIN)], sw=ink.thin, rx=4, depth=6))
    out.append(block(SIDE + 960, floor - 200, 200, 200, "#b79a70", sw=ink.thin, rx=8, depth=12))
    return "".join(out)


def shelf(ink):
    return carcass(ink) + books(ink)
