"""Under the loft desk, near: the power strip with its seven coloured cables, its cord too short for the socket."""

from . import strip as st
from .room import closeup_wall
from .svgkit import Ink, doc

FLOOR = 1250


def scene(state=frozenset()):
    ink = Ink(1.0)
    out = [closeup_wall(FLOOR), st.wall_socket(Ink(1.0, True)), st.cord(ink), st.strip(ink)]
    if "powered" in state:
        out.append(st.lamps_lit(ink))
    if "extension" in state:
        out.append(st.extension(ink))
    return "".join(out)


def pictures():
    ink = Ink(1.0)
    return {
        "cable.svg": doc(scene()),
        # the power on: the lamps of the switched-on outlets glow (red, blue, green, yellow, white), with the
        # extension cable that brought it, so that a continued game, which shows this without KodoOn, agrees
        "cable-TakoH.svg": doc(st.lamps_lit(ink) + st.extension(ink)),
        # the extension cable plugged in, from the strip's plug across the floor and up into the socket, the
        # lamps still dark: the moment of the use, before the power reaches them
        "cable-KodoOn.svg": doc(st.extension(ink)),
    }
