"""The wall socket under the loft desk, near: a plate of two outlets, both empty at first.

It is the cable close-up zoomed in on the socket, so the white cable that passes beside the socket and the
skirting are where the cable close-up has them.
"""

from . import strip as st
from .room import closeup_wall
from .svgkit import Ink, doc, g

Z = 3.0
SX, SY, SW, SH = st.WALL_SOCKET
AT = (750 - (SX + SW / 2) * Z, 400 - SY * Z)
FLOOR = AT[1] + 1250 * Z            # the cable close-up's floor line, zoomed


def socket_box():
    return (AT[0] + SX * Z, AT[1] + SY * Z, SW * Z, SH * Z)


def scene(state=frozenset()):
    ink = Ink(Z)
    near = st.wall_socket(Ink(Z, False)) + st.strip(ink)
    if "extension" in state:
        near += st.extension(ink)
    return closeup_wall(FLOOR, skirting=50 * Z) + g(near, *AT, Z)


def pictures():
    return {
        "consent.svg": doc(scene()),
        # the extension cable plugged into the lower outlet, as on the cable close-up
        "consent-KodoOn.svg": doc(g(st.extension(Ink(Z)), *AT, Z)),
    }
