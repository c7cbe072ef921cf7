"""Where the wardrobe's lamps lie on the walls that see it from farther off: the panel's sockets, laid out in the
wardrobe's close-up, carried through the chests' close-up and the right wall, in wall units. The wardrobe's lock's
scene file puts there a copy of each lamp that shows whatever the lamp shows now.

On its own: tools/art/run right_rooms.far_lamps (prints them)."""

from . import views
from . import wardrobe
from .kit import View

_VIEWS = {"ChestTan": views.CHESTTAN, "Right": View()}


def _on(view):
    w = wardrobe._in_tumikiq(view)
    s = wardrobe.SOCKET
    return [(round(w.x(x), 1), round(w.y(y), 1), round(w.l(s), 1), round(w.l(s), 1)) for x, y in wardrobe.SOCKETS]


def far_lamps():
    """lock -> {wall: the lamps' rects there, lamp 1 first}."""
    return {"TumiQ": {wall: _on(view) for wall, view in _VIEWS.items()}}


if __name__ == "__main__":
    for lock, walls in far_lamps().items():
        for wall, rects in walls.items():
            print(lock, wall, rects)
