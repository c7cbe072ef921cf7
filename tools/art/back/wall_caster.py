"""The office chair's base, near: five twin-wheel casters, each held on by a screw at the leg tip."""

import chair as ch
from overlay import cut
from room import closeup_wall
from svgkit import Ink, doc, g

S = 2.0
FLOOR = 1560                      # the wall meets the floor behind the chair, above its far casters
AT = (750 - ch.W / 2 * S, 2040 - ch.H * S)


def casters_box():
    """Where the casters are, in wall units: from the far tips to the near wheels."""
    return (AT[0] + 10 * S, AT[1] + 1180 * S, 780 * S, 230 * S)


def scene(state=frozenset()):
    return closeup_wall(FLOOR) + g(ch.chair(Ink(S, True), casters="casters_off" not in state), *AT, S)


def pictures():
    x, y, w, h = casters_box()
    return {
        "caster.svg": doc(scene()),
        # the casters taken off: the leg tips end in empty sockets
        "caster-CasterL.svg": cut(scene({"casters_off"}), [(x - 20, y - 20, w + 40, h + 40)]),
    }
