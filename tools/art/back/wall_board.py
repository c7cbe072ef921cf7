"""The loft desk, near: the monitor at the back, the keyboard lying in front, caked with grime at first."""

from common.palette import WALL, WALL_SHADOW

from . import computer as pc
from .desk import desk_top
from .overlay import cut
from .svgkit import Ink, doc, g, rect

MON_AT = (170, 130)
KEY_AT = (30, 1450)
DESK_FROM = 860


def key_box():
    return (KEY_AT[0], KEY_AT[1], pc.KEY_W, pc.KEY_H)


def screen_box():
    x, y, w, h = pc.SCREEN
    return (MON_AT[0] + x, MON_AT[1] + y, w, h)


def scene(state=frozenset()):
    ink = Ink(1.0, True)
    out = [rect(0, 0, 1500, DESK_FROM, WALL, sw=0), rect(0, 0, 1500, 30, WALL_SHADOW, sw=0, opacity=0.6)]
    out.append(desk_top(DESK_FROM, 2330, Ink(1.0)))
    out.append(g(pc.monitor(ink, lit="powered" in state) + (pc.screen_icons(ink) if "powered" in state else ""), *MON_AT))
    keys = pc.keyboard(ink)
    keys += pc.trail(ink) if "wiped" in state else pc.dirt(ink)
    out.append(g(keys, *KEY_AT))
    return "".join(out)


def pictures():
    kx, ky, kw, kh = key_box()
    sx, sy, sw_, sh = screen_box()
    return {
        "board.svg": doc(scene()),
        # wiped with the cloth: clean keys, and the red trail over 6, 5, 8, 2, 2, 6 that the grime hid
        "board-ZouOn.svg": cut(scene({"wiped"}), [(kx - 20, ky - 20, kw + 40, kh + 60)]),
        # the power on: the screen lights up with three rows of square and round icons
        "board-MoniOn.svg": cut(scene({"powered"}), [(sx - 6, sy - 6, sw_ + 12, sh + 12), (MON_AT[0] + pc.MON_W - 120, MON_AT[1] + 740, 60, 60)]),
    }
