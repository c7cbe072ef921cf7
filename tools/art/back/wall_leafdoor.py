"""The door up to the loft, near: overgrown with branches until the shears cut them away."""

from . import leafdoor as ld
from .overlay import cut
from .room import closeup_wall
from .svgkit import Ink, doc, g

S = 1.3
FLOOR = 2250
AT = (360, FLOOR - ld.H * S)


def scene(state=frozenset()):
    ink = Ink(S, True)
    door = ld.cleared_door(ink) if "branches_cut" in state else ld.overgrown_door(ink)
    return closeup_wall(FLOOR) + g(door, *AT, S)


def doorway_box():
    """The open doorway onto the stair, in wall units."""
    return (AT[0] + ld.LEAF_X * S, AT[1] + ld.LEAF_Y * S, ld.LEAF_W * S, ld.LEAF_H * S)


def pictures():
    return {
        "leafdoor.svg": doc(scene()),
        # branches and leaves reach well past the frame, so the whole wall above the floor is redrawn
        "leafdoor-HasaOn.svg": cut(scene({"branches_cut"}), [(0, 0, 1500, 2500)]),
    }
