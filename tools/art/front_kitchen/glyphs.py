"""Digits drawn as strokes, so that a keypad reads the same whatever fonts the
player's machine has.  Each digit lives in a 60 x 100 box (top-left origin)."""

DIGITS = {
    "0": "M 30 4 C 2 4 2 96 30 96 C 58 96 58 4 30 4 Z",
    "1": "M 16 20 L 34 4 L 34 96 M 16 96 L 52 96",
    "2": "M 6 24 C 8 2 54 0 54 28 C 54 50 20 66 6 96 L 56 96",
    "3": "M 8 12 C 20 -2 54 2 52 26 C 50 44 36 48 24 48 C 40 48 56 56 54 74 C 52 100 14 102 6 86",
    "4": "M 42 96 L 42 4 L 4 68 L 58 68",
    "5": "M 52 4 L 12 4 L 8 44 C 26 34 56 38 56 66 C 56 98 16 102 6 84",
    "6": "M 50 10 C 36 -2 6 4 6 52 C 6 80 16 96 32 96 C 50 96 56 80 56 68 "
         "C 56 50 44 42 32 42 C 20 42 8 50 6 60",
    "7": "M 4 4 L 56 4 L 24 96",
    "8": "M 30 48 C 4 48 6 4 30 4 C 54 4 56 48 30 48 C 2 48 2 96 30 96 C 58 96 58 48 30 48 Z",
    "9": "M 10 90 C 24 102 54 96 54 48 C 54 20 44 4 28 4 C 10 4 4 20 4 32 "
         "C 4 50 16 58 28 58 C 40 58 52 50 54 40",
}


def digit(pic, ch, x, y, height, colour, width):
    """Draws digit ch with its box's top-left at (x, y), height units tall."""
    with pic.at(x, y, height / 100.0):
        pic.path(DIGITS[ch], None, width, colour)


def digit_width(height):
    return height * 0.6
