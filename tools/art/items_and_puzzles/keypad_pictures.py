"""The buttons of the three keypads: one white key, as the opened kitchen drawer draws its keys, and the same key
lit while it is pressed (its highlight, shown for a tenth of a second). The keypads' plates print the digit or
the shape beside each socket, so the keys themselves are plain.

Writes assets/pictures/puzzles/keypad/; on its own: tools/art/run items_and_puzzles.keypad_pictures
"""
from common import paths
from common.palette import OUTLINE, WHITE_SHADOW, WHITE_THING, YELLOW, lighten

from .svg import Svg

KEY = "puzzles/keypad/key.svg"
KEY_LIT = "puzzles/keypad/key-lit.svg"


def key(lit):
    s = Svg(200, 200)
    if lit:
        # the glow spills over the socket's rim
        s.rect(0, 0, 200, 200, YELLOW, 0, 44, opacity=0.45)
    face = lighten(YELLOW, 0.35) if lit else WHITE_THING
    side = YELLOW if lit else WHITE_SHADOW
    s.rect(14, 22, 172, 166, side, 8, 30)
    s.rect(14, 14, 172, 156, face, 8, 30)
    s.path("M 40 40 L 120 40", None, 10, "#ffffff", opacity=0.9)
    if lit:
        s.rect(14, 14, 172, 156, None, 6, 30, stroke=OUTLINE)
    return s


def main():
    for path, lit in ((KEY, False), (KEY_LIT, True)):
        key(lit).save(paths.assets("pictures", path))
        print(path)


if __name__ == "__main__":
    main()
