"""What the mirror puzzle says: which glyph each close-up shows, and the lamp colours beside it.

The kitchen drawer's 3 x 3 lamps, numbered row by row, want 3 6 9 / 5 -> 1 / 9 5 1. Each lamp is
marked with a colour of its own; a glyph's pot carries the colours of every lamp that wants it.
"""

from common import palette as P

LAMP_COLOURS = {
    1: ("red", P.RED), 2: ("blue", P.BLUE), 3: ("yellow", P.YELLOW),
    4: ("green", P.GREEN), 5: ("purple", P.PURPLE), 6: ("orange", P.ORANGE),
    7: ("white", P.WHITE), 8: ("black", P.BLACK), 9: ("pink", P.PINK),
}

# close-up wall -> (glyph key, lamps it belongs to, (row, column) of its pot on the mirror's shelves)
CELLS = {
    "Three": ("3", (1,), (0, 0)),
    "Kyu": ("9", (3, 7), (0, 1)),
    "Migi": (">", (5,), (0, 2)),
    "Go": ("5", (4, 8), (1, 0)),
    "One": ("1", (6, 9), (1, 1)),
    "Six": ("6", (2,), (1, 2)),
}


def corner_colours(lamps):
    """Top-left, top-right, bottom-left, bottom-right: one lamp colours all four corners, two split left/right."""
    cols = [LAMP_COLOURS[k][1] for k in lamps]
    left, right = cols[0], cols[-1]
    return left, right, left, right
