"""The wall socket under the loft desk, near: a plate of two outlets, both empty at first."""

import strip as st
from room import closeup_wall
from svgkit import OUT, Ink, doc, g, path

FLOOR = 1900
S = 3.0
SX, SY, SW, SH = st.WALL_SOCKET
AT = (750 - (SX + SW / 2) * S, 400 - SY * S)


def socket_box():
    return (750 - SW * S / 2, 400, SW * S, SH * S)


def _extension():
    """The orange extension's plug in the lower outlet, its cable dropping to the floor and away."""
    x, y, w, h = socket_box()
    cx = x + w / 2
    top = y + 170 * S
    d = f"M{cx},{top + 200} C{cx},{top + 520} {cx + 260},{FLOOR + 60} {cx + 700},{FLOOR + 260}"
    return (path(d, "none", sw=34 * S / 1.5 + 8, stroke=OUT, cap="round") + path(d, "none", sw=34 * S / 1.5, stroke="#f08a32", cap="round")
            + g(st.extension_plug(Ink(S, True)), *AT, S))


def scene(state=frozenset()):
    out = [closeup_wall(FLOOR, skirting=120), g(st.wall_socket(Ink(S, False)), *AT, S)]
    if "extension" in state:
        out.append(_extension())
    return "".join(out)


def pictures():
    return {
        "consent.svg": doc(scene()),
        # the extension cable plugged into the lower outlet
        "consent-KodoOn.svg": doc(_extension()),
    }
