"""The safe on the workbench, near: six empty lamp sockets, each in a coloured frame, under a little book plate."""

from common.palette import WALL

from . import safe as sf
from . import workshop as ws
from .overlay import cut
from .svgkit import Ink, doc, g, rect

K = 3.0
SAFE_LOCAL_X, SAFE_LOCAL_Y, SAFE_S = ws.SAFE_AT
AT = (150 - SAFE_LOCAL_X * K, 520 - SAFE_LOCAL_Y * K)
S = SAFE_S * K                      # the safe's own scale on this wall


def to_wall(x, y):
    return (AT[0] + (SAFE_LOCAL_X + x * SAFE_S) * K, AT[1] + (SAFE_LOCAL_Y + y * SAFE_S) * K)


def lamp_rects():
    """The six lamp places, lamp 1 first (row by row, left to right), in wall units."""
    out = []
    for x, y, w, h in sf.socket_boxes():
        wx, wy = to_wall(x, y)
        out.append((round(wx), round(wy), round(w * S), round(h * S)))
    return out


def _safe(drawing):
    x, y = to_wall(0, 0)
    return g(drawing, x, y, S)


def scene(state=frozenset()):
    out = [rect(0, 0, 1500, 2500, WALL, sw=0), ws.placed(K, *AT)]
    if "open" in state or "taken" in state:
        out.append(_safe(sf.opened(Ink(S, True), with_board="taken" not in state)))
    return "".join(out)


def pictures():
    x0, y0 = to_wall(-300, 0)
    x1, y1 = to_wall(sf.W, sf.H)
    opened = [(0, y0 - 120, x1 + 10, y1 - y0 + 60)]
    return {
        "kinko.svg": doc(scene()),
        # the safe opened: the door swung out to the left (covering the lamps), the board on the shelf inside
        "kinko-BookQ-open.svg": cut(scene({"open"}), opened),
        # the board taken: the safe open with its bare shelf, whole, as a continued game shows it
        "kinko-ItaL.svg": cut(scene({"taken"}), opened),
    }
