"""The office chair's base, near: five twin-wheel casters, each held on by a screw at the leg tip."""

from . import chair as ch
from .overlay import cut
from .svgkit import doc
from .wall_rofuto import zoomed_on_chair

S = 2.0
AT = (750 - ch.W / 2 * S, 2040 - ch.H * S)


def casters_box():
    """Where the casters are, in wall units: from the far tips to the near wheels."""
    return (AT[0] + 10 * S, AT[1] + 1180 * S, 780 * S, 230 * S)


def scene(state=frozenset()):
    return zoomed_on_chair(*AT, S, state)


def pictures():
    x, y, w, h = casters_box()
    return {
        "caster.svg": doc(scene()),
        # the casters taken off: the leg tips end in empty sockets
        "caster-CasterL.svg": cut(scene({"casters_off"}), [(x - 20, y - 20, w + 40, h + 40)]),
    }
