"""Where the fridge's, the oven's and the kitchen's lower drawer's lamps lie on the walls that see them from
farther off: the same sockets, carried to each wall's place of the unit or the counter, in wall units. The lamp
locks' scene files put a copy of each lamp there that shows whatever colour the lamp has now.

On its own: tools/art/run front_kitchen.far_lamps (prints them)."""

from . import cooker, counter, fridge
from .layout import BOARDQ, FRONT_COUNTER, FRONT_UNIT, KITCHN, REIKONRO, to_wall


def _squares(place, sockets, size):
    return [tuple(round(v, 1) for v in to_wall(place, (cx - size / 2, cy - size / 2, size, size)))
            for cx, cy in sockets.values()]


def far_lamps():
    """lock -> {wall: the lamps' rects there, lamp 1 first}."""
    return {
        "DenQ": {wall: _squares(place, fridge.denq_sockets(), fridge.DENQ_LAMP)
                 for wall, place in (("ReiKonro", REIKONRO), ("Front", FRONT_UNIT))},
        "DoorQ": {wall: _squares(place, cooker.doorq_sockets(), cooker.DOORQ_SOCKET)
                  for wall, place in (("ReiKonro", REIKONRO), ("Front", FRONT_UNIT))},
        # the lower drawer also shows at the foot of the upper drawer's close-up
        "KagamiQ": {wall: _squares(place, counter.mirror_sockets(), counter.MIRROR_SOCKET)
                    for wall, place in (("Kitchn", KITCHN), ("BoardQ", BOARDQ), ("Front", FRONT_COUNTER))},
    }


if __name__ == "__main__":
    for lock, walls in far_lamps().items():
        for wall, rects in walls.items():
            print(lock, wall, rects)
