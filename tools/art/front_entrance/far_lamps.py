"""Where the switch box's switches lie on the lawn's wall, which sees the box small on its post: the box's own
sockets through the lawn's placing of it, in wall units. The switch box's lock's scene file puts there a copy of
each switch that shows whatever the switch shows now.

On its own: tools/art/run front_entrance.far_lamps (prints them)."""

from . import hiko
from . import switchbox


def far_lamps():
    """lock -> {wall: the lamps' rects there, lamp 1 first}."""
    bx, by = switchbox.BOX[:2]
    s = hiko.SB_S
    return {"KodoQ": {"Hiko": [(round(hiko.SB_X + (x - bx) * s, 1), round(hiko.SB_Y + (y - by) * s, 1), round(w * s, 1),
                                round(h * s, 1)) for x, y, w, h in switchbox.sockets()]}}


if __name__ == "__main__":
    for lock, walls in far_lamps().items():
        for wall, rects in walls.items():
            print(lock, wall, rects)
