"""Where the lamps of the box on the raised platform lie on the wall that sees the platform from farther off,
in wall units: the same sockets of the greenhouse picture, seen through that wall's view. The box's lock's scene
file puts there a copy of each lamp that shows whatever the lamp shows now.

On its own: tools/art/run right_greenhouse.far_lamps (prints them)."""

from . import stand
from . import views


def far_lamps():
    """lock -> {wall: the lamps' rects there, lamp 1 first}."""
    v = views.TAKADAI
    return {"KugiQ": {"Takadai": [(round(v.x(x), 1), round(v.y(y), 1), round(s * v.s, 1), round(s * v.s, 1))
                                  for x, y, s in stand.lamp_sockets()]}}


if __name__ == "__main__":
    for lock, walls in far_lamps().items():
        for wall, rects in walls.items():
            print(lock, wall, rects)
