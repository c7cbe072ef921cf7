"""The giving-way pictures of the two locks whose rows drew none (KugiQ, TumiQ): their lamps flash with light.

The glow sits on each lamp's rect from the lock table, so it follows the lamps if they move.
Writes assets/pictures/puzzles/<lock>/frontop.svg; on its own: tools/art/run items_and_puzzles.lock_glow
"""
from common import paths

from .locks import LOCKS
from .svg import Svg

GLOWING = ["KugiQ", "TumiQ"]


def glow(rects):
    s = Svg(1500, 2500)
    s.defs.append('<radialGradient id="g" cx="0.5" cy="0.5" r="0.6"><stop offset="0" stop-color="#fff6c8" stop-opacity="0.85"/>'
                  '<stop offset="1" stop-color="#f2c83a" stop-opacity="0"/></radialGradient>')
    for x, y, w, h in rects:
        s.rect(x - 40, y - 40, w + 80, h + 80, "url(#g)", 0, 60)
        s.rect(x - 6, y - 6, w + 12, h + 12, None, 10, 20, stroke="#f2c83a", opacity=0.9)
    return s


def main():
    for name in GLOWING:
        lock = LOCKS[name]
        _, picture = lock["front"]
        glow(lock["lamps"]).save(paths.assets("pictures", picture))
        print(picture)


if __name__ == "__main__":
    main()
