"""The loft: the bookshelf, the desk with its computer, the office chair and the power strip under the desk."""

from common.palette import OUTLINE

from . import bookshelf as bs
from . import chair as ch
from . import computer as pc
from . import strip as st
from .desk import desk_front
from .decor import pendant
from .loft import FLOOR_Y, room
from .overlay import cut
from .room import closeup_wall
from .svgkit import Ink, _num, aside, doc, g, line, path, rect

SHELF = (190, 2075, 0.42)           # x, floor, scale
DESK = (880, 1380, 570)             # x, top, width
MON = (910, 0.34)                   # x, scale (it stands on the desk top)
CHAIR = (640, 2200, 0.58)
STRIP = (1135, 2150, 0.24)          # where the strip's body top-left lands, and its scale
SOCKET = (1310, 1860, 0.24)


def shelf_box():
    x, floor, s = SHELF
    return (x, floor - bs.H * s, bs.W * s, bs.H * s)


def monitor_box():
    x, s = MON
    return (x, DESK[1] - pc.MON_H * s, pc.MON_W * s, pc.MON_H * s)


def chair_box():
    x, floor, s = CHAIR
    return (x, floor - ch.H * s, ch.W * s, ch.H * s)


def _strip_xy():
    x, y, s = STRIP
    return x - st.BODY[0] * s, y - st.BODY[1] * s, s


def strip_box():
    x, y, s = STRIP
    return (x, y, st.BODY[2] * s, st.BODY[3] * s)


def plug_xy():
    ox, oy, s = _strip_xy()
    return ox + st.PLUG_AT[0] * s, oy + st.PLUG_AT[1] * s


def _cables(z=1.0):
    ox, oy, s = _strip_xy()
    out = []
    for i, c in enumerate(st.CABLES):
        x0 = ox + st.unit_x(i) * s
        y0 = oy + st.OUTLET_Y * s
        x1 = DESK[0] + 140 + i * 38
        d = (f"M{_num(x0)},{_num(y0)} C{_num(x0)},{_num(y0 - 160)} {_num(x1 + 20)},{_num(DESK[1] + 300)} "
             f"{_num(x1)},{_num(DESK[1] + 96)}")
        out.append(path(d, "none", sw=10 + 6 / z, stroke=OUTLINE, cap="round"))
        out.append(path(d, "none", sw=10, stroke=c, cap="round"))
    return "".join(out)


def _socket(z=1.0):
    x, y, s = SOCKET
    sx, sy = st.WALL_SOCKET[0], st.WALL_SOCKET[1]
    return g(st.wall_socket(Ink(s * z, False)), x - sx * s, y - sy * s, s)


def _powered_cable(z=1.0):
    """The orange extension from the strip's plug, along the skirting, up into the wall socket."""
    px, py = plug_xy()
    x, y, s = SOCKET
    d = (f"M{_num(px + 30)},{_num(py)} C{_num(px + 200)},{_num(py + 20)} 1420,2280 1450,2100 "
         f"S{_num(x + 30)},{_num(y + 120)} {_num(x + 25)},{_num(y + 50)}")
    return (path(d, "none", sw=9 + 7 / z, stroke=OUTLINE, cap="round") + path(d, "none", sw=9, stroke="#f08a32", cap="round")
            + rect(px + 24, py - 12, 40, 28, "#f08a32", sw=4 / z, rx=6) + rect(x + 12, y + 40, 28, 26, "#f08a32", sw=4 / z, rx=6))


def furniture(state=frozenset(), z=1.0):
    """Everything standing in the loft, in the loft's wall units. `z` is the zoom the caller will place it at,
    so that a nearer view of the chair shows the same desk, cables and shelf behind it with 4-unit outlines."""
    powered = "powered" in state
    out = []
    x, floor, s = SHELF
    out.append(g(bs.shelf(Ink(s * z, True)), x, floor - bs.H * s, s))
    out.append(_socket(z))
    out.append(desk_front(DESK[0], DESK[1], DESK[2], 2075, Ink(z)))
    mx, ms = MON
    my = DESK[1] - pc.MON_H * ms
    out.append(g(pc.monitor(Ink(ms * z, True), lit=powered) + (pc.screen_icons(Ink(ms * z)) if powered else ""), mx, my, ms))
    out.append(rect(mx + 40, DESK[1] - 22, pc.MON_W * ms - 80, 24, "#c9ced3", sw=8 / z, rx=8))
    out.append(_cables(z))
    ox, oy, ss = _strip_xy()
    sink = Ink(ss * z, True)
    body = st.body(sink) + "".join(st._plug(i, sink) for i in range(7)) + st.cord(sink)
    if powered:
        body += st.lamps_lit(sink)
    out.append(g(body, ox, oy, ss))
    if powered:
        out.append(_powered_cable(z))
    cx, cfloor, cs = CHAIR
    out.append(g(ch.chair(Ink(cs * z, True), casters="casters_off" not in state), cx, cfloor - ch.H * cs, cs))
    return "".join(out)


def zoomed_on_chair(chair_x, chair_y, chair_scale, state=frozenset()):
    """The loft seen nearer, so that the chair's top-left lands at (chair_x, chair_y) drawn at chair_scale:
    a cream wall and plank floor meeting where the loft's do, and the furniture in front."""
    cx, cfloor, cs = CHAIR
    z = chair_scale / cs
    ox = chair_x - cx * z
    oy = chair_y - (cfloor - ch.H * cs) * z
    return closeup_wall(oy + FLOOR_Y * z, skirting=50 * z) + g(furniture(state, z), ox, oy, z)


def scene(state=frozenset()):
    return room() + pendant(560, 194, 760) + furniture(state)


def chair_base_box():
    """The chair's base and its casters, in wall units (as the chair's close-up takes them)."""
    x, y, _, _ = chair_box()
    s = CHAIR[2]
    return (x + 40 * s, y + 1070 * s, 720 * s, 340 * s)


def pictures():
    mx, my, mw, mh = monitor_box()
    bx, by, bw, bh = chair_base_box()
    sx, sy, sw_, sh = strip_box()
    px, py = plug_xy()
    return {
        "rofuto.svg": doc(scene()),
        # power on: the monitor lit with its icons, the strip's lamps glowing, the extension in the socket
        "rofuto-RohutoKan.svg": cut(scene({"powered"}), [
            (mx - 10, my - 10, mw + 20, mh * 0.82),
            (px - 60, sy - 40, 1500 - px + 60, 2500 - sy + 40),
            (SOCKET[0] - 20, SOCKET[1] - 20, 114, 240),
        ]),
        # the casters taken off the chair (the same change as on the chair's close-ups); clear of the strip's region
        "rofuto-CasterL.svg": aside(lambda: cut(scene({"casters_off"}), [(bx - 17, by + 25, bw + 34, bh + 17)])),
    }
