"""The electric jigsaw on the workbench, near: a bench scroll saw, its toothed blade through the table."""

from common.palette import WALL

from . import jigsaw as js
from . import workshop as ws
from .overlay import cut
from .svgkit import Ink, doc, g, rect

K = 2.71
SAW_X, SAW_Y, SAW_S = ws.SAW_AT
AT = (100 - SAW_X * K, 2000 - ws.BENCH_Y * K)
S = SAW_S * K


def to_wall(x, y):
    return (AT[0] + (SAW_X + x * SAW_S) * K, AT[1] + (SAW_Y + y * SAW_S) * K)


def saw_box():
    x0, y0 = to_wall(0, 0)
    return (x0, y0, js.W * S, js.H * S)


def scene(state=frozenset()):
    out = [rect(0, 0, 1500, 2500, WALL, sw=0), ws.placed(K, *AT)]
    ink = Ink(S, True)
    extra = ""
    if "key_gone" in state:
        extra = js.offcut(ink)
    elif "key_cut" in state:
        extra = js.key_cut(ink)
    elif "board_on" in state:
        extra = js.board_on_table(ink)
    if extra:
        out.append(g(extra, *to_wall(0, 0), S))
    return "".join(out)


def _table_region():
    x0, y0 = to_wall(0, js.TABLE_Y - 260)
    x1, y1 = to_wall(760, js.TABLE_Y + 50)
    return [(x0, y0, x1 - x0, y1 - y0)]


def pictures():
    return {
        "itonoko.svg": doc(scene()),
        # the finished board laid on the saw's table against the blade
        "itonoko-ItaKOn.svg": cut(scene({"board_on"}), _table_region()),
        # the board cut: the wooden key lies on the table beside the offcut
        "itonoko-WKeyOp.svg": cut(scene({"key_cut"}), _table_region()),
        # the key taken: only the offcut is left
        "itonoko-WKeyL.svg": cut(scene({"key_gone"}), _table_region()),
    }
