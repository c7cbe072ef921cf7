"""The office chair in the loft, near: fabric seat and back on a five-legged base with casters."""

import chair as ch
from overlay import cut
from room import closeup_wall
from svgkit import Ink, doc, g

S = 1.4
FLOOR = 1820                      # the wall meets the floor behind the chair, above its far casters
AT = (750 - ch.W / 2 * S, 2150 - ch.H * S)


def base_box():
    """The base and its casters, in wall units."""
    return (AT[0] + 40 * S, AT[1] + 1070 * S, 720 * S, 340 * S)


def scene(state=frozenset()):
    return closeup_wall(FLOOR) + g(ch.chair(Ink(S, True), casters="casters_off" not in state), *AT, S)


def pictures():
    x, y, w, h = base_box()
    return {
        "chair.svg": doc(scene()),
        # the casters unscrewed: bare sockets at the leg tips (the same change as on the casters' close-up)
        "chair-CasterL.svg": cut(scene({"casters_off"}), [(x - 40, y + 60, w + 80, h + 40)]),
    }
