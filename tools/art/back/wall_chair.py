"""The office chair in the loft, near: fabric seat and back on a five-legged base with casters; the desk and\nthe bookshelf behind it are the loft's, zoomed."""

from . import chair as ch
from .overlay import cut
from .svgkit import doc
from .wall_rofuto import zoomed_on_chair

S = 1.4
AT = (750 - ch.W / 2 * S, 2150 - ch.H * S)


def base_box():
    """The base and its casters, in wall units."""
    return (AT[0] + 40 * S, AT[1] + 1070 * S, 720 * S, 340 * S)


# the end of the power strip at the lower right, behind the chair's base
STRIP_CORNER = (1290, 1880, 210, 620)


def scene(state=frozenset()):
    return zoomed_on_chair(*AT, S, state)


def pictures():
    x, y, w, h = base_box()
    return {
        "chair.svg": doc(scene()),
        # the casters unscrewed: bare sockets at the leg tips (the same change as on the casters' close-up)
        "chair-CasterL.svg": cut(scene({"casters_off"}), [(x - 40, y + 60, w + 80, h + 40)]),
        # the power on (TakoH): the end of the strip behind the chair, its red outlet's lamp glowing and the
        # extension cable at the edge; by then the casters are always gone
        "chair-TakoH.svg": cut(scene({"casters_off", "powered"}), [STRIP_CORNER]),
    }
