"""The lamp locks' lamps as the farther walls see them, gathered from the rows that draw those walls: each row
carries its own sockets to its own walls (front_kitchen, front_entrance, left, back, right_rooms and
right_greenhouse each have a far_lamps module). lock -> {wall: the lamps' rects there, lamp 1 first}."""

from back import far_lamps as back
from front_entrance import far_lamps as entrance
from front_kitchen import far_lamps as kitchen
from left import far_lamps as left
from right_greenhouse import far_lamps as greenhouse
from right_rooms import far_lamps as rooms


def _gather(name):
    out = {}
    for row in (kitchen, entrance, left, back, rooms, greenhouse):
        for lock, walls in getattr(row, name, dict)().items():
            out.setdefault(lock, {}).update(walls)
    return out


def far_lamps():
    return _gather("far_lamps")


def ajar_lamps():
    """The same for a lock that stands ajar on a farther wall once it gives way (a drawer, the safe's door): where
    its lamps are then, on the moved front."""
    return _gather("ajar_lamps")
