"""The power strip on the loft floor, its seven cables, its own short cord, and the wall socket.

Drawn in the cable close-up's own wall units (1500 x 2500); the loft view places the same drawing scaled.
Each of the seven outlets has a switch with a lamp in front of it and a plug in it; the plugs and their
cables are red, blue, green, yellow, purple, black and white, left to right. Once powered the lamps of the
switched-on outlets glow: red, blue, green, yellow and white; purple and black stay dark.
"""

from common.palette import (BLACK, BLUE, GREEN, OUTLINE, PURPLE, RED, WHITE, WHITE_SHADOW, WHITE_THING, YELLOW, darken,
                            lighten)

from .svgkit import _num, block, cast_shadow, circle, line, path, radial, rect, uid

CABLES = [RED, BLUE, GREEN, YELLOW, PURPLE, BLACK, WHITE]
LIT = [True, True, True, True, False, False, True]

BODY = (60, 1380, 1260, 380)
UNIT = 1260 / 7
OUTLET_Y = 1420
LAMP_Y = 1590
LAMP = (120, 112)

WALL_SOCKET = (1100, 820, 200, 300)       # the socket plate on the wall, beyond reach of the strip's cord
PLUG_AT = (240, 2090)                      # where the strip's own plug lies on the floor


def unit_x(i):
    return BODY[0] + UNIT * (i + 0.5)


def lamp_boxes():
    """Each outlet's lamp as (x, y, w, h), red first."""
    w, h = LAMP
    return [(unit_x(i) - w / 2, LAMP_Y, w, h) for i in range(7)]


def _cable_path(i):
    x = unit_x(i)
    top_x = 250 + i * 95
    return (f"M{_num(x)},{OUTLET_Y + 40} C{_num(x)},{OUTLET_Y - 220} {_num(top_x + (i - 3) * 30)},{_num(900 - i * 20)} "
            f"{_num(top_x)},{_num(520 - (i % 3) * 40)} S{_num(top_x + 40)},120 {_num(top_x + 20)},-20")


def cables(ink):
    out = []
    for i, c in enumerate(CABLES):
        d = _cable_path(i)
        out.append(path(d, "none", sw=44 + 2 * ink.thin, stroke=OUTLINE, cap="round"))
        out.append(path(d, "none", sw=44, stroke=c, cap="round"))
        out.append(path(d, "none", sw=10, stroke=lighten(c, 0.35) if c != BLACK else "#5a5a5a", cap="round", opacity=0.8))
    return "".join(out)


def _plug(i, ink):
    x = unit_x(i)
    c = CABLES[i]
    return (block(x - 58, OUTLET_Y - 30, 116, 130, c, sw=ink.bold, rx=22, depth=14)
            + rect(x - 30, OUTLET_Y - 10, 60, 14, darken(c, 0.3) if c != BLACK else "#555555", sw=0, rx=6))


def body(ink):
    x, y, w, h = BODY
    out = [cast_shadow(x + w / 2 + 30, y + h + 10, w / 2 + 20, 40)]
    out.append(block(x, y, w, h, WHITE_THING, sw=ink.bold, rx=50, depth=26))
    for i in range(1, 7):
        xx = x + UNIT * i
        out.append(line(xx, y + 24, xx, y + h - 30, sw=ink.thin, stroke=WHITE_SHADOW))
    for i in range(7):
        cx = unit_x(i)
        # the switch with its lamp window, then the outlet the plug sits in
        out.append(rect(cx - 80, LAMP_Y - 20, 160, LAMP[1] + 40, "#ecebe4", sw=ink.thin, rx=22))
        out.append(rect(cx - LAMP[0] / 2, LAMP_Y, LAMP[0], LAMP[1], "#6e675d", sw=ink.bold, rx=18))
        out.append(rect(cx - LAMP[0] / 2 + 12, LAMP_Y + 10, LAMP[0] - 24, 16, "#8a8276", sw=0, rx=8))
        out.append(rect(cx - 70, OUTLET_Y - 20, 140, 140, "#e9e7de", sw=ink.thin, rx=20))
    return "".join(out)


def lamps_lit(ink):
    out = []
    for (x, y, w, h), lit in zip(lamp_boxes(), LIT):
        if not lit:
            continue
        gid = uid("glow")
        out.append(f'<defs>{radial(gid, [(0, "#fff7c2", 0.95), (0.55, "#ffcf4a", 0.55), (1, "#ffcf4a", 0)])}</defs>')
        out.append(circle(x + w / 2, y + h / 2, 130, f"url(#{gid})", sw=0))
        out.append(rect(x, y, w, h, "#ffd54a", sw=ink.bold, rx=18))
        out.append(rect(x + 14, y + 12, w - 28, h - 24, "#fff6c4", sw=0, rx=12))
    return "".join(out)



def cord(ink):
    """The strip's own cord: out of its left end, across the floor, ending in a plug far from the socket."""
    px, py = PLUG_AT
    d = f"M{BODY[0] + 20},{BODY[1] + 200} C-40,1760 -20,2000 {px - 60},{py + 10}"
    return (path(d, "none", sw=30 + 2 * ink.thin, stroke=OUTLINE, cap="round") + path(d, "none", sw=30, stroke="#e8e6dc", cap="round")
            + block(px - 70, py - 40, 150, 100, "#e8e6dc", sw=ink.thin, rx=20, depth=10)
            + rect(px + 80, py - 20, 60, 14, "#c9ced3", sw=ink.thin, rx=4) + rect(px + 80, py + 18, 60, 14, "#c9ced3", sw=ink.thin, rx=4))


def wall_socket(ink, clickable=True):
    x, y, w, h = WALL_SOCKET
    sw = ink.bold if clickable else ink.thin
    out = [block(x, y, w, h, WHITE_THING, sw=sw, rx=24, depth=14)]
    for oy in (y + 50, y + 170):
        out.append(rect(x + 45, oy, w - 90, 90, "#ecebe4", sw=ink.thin, rx=18))
        out.append(rect(x + 78, oy + 22, 14, 46, OUTLINE, sw=0, rx=4))
        out.append(rect(x + w - 92, oy + 22, 14, 46, OUTLINE, sw=0, rx=4))
    out.append(circle(x + w / 2, y + h / 2 - 10, 9, "#c9ced3", sw=ink.thin * 0.7))
    return "".join(out)


def strip(ink):
    """The strip with its plugs and cables, unlit."""
    return cables(ink) + body(ink) + "".join(_plug(i, ink) for i in range(7))


def extension(ink):
    """The extension cable bridging the gap: from the strip's plug across the floor and up into the socket."""
    px, py = PLUG_AT
    x, y, w, h = WALL_SOCKET
    d = (f"M{px + 150},{py} C700,{py + 60} 1300,2120 1400,1900 C1460,1760 1430,1400 1390,1300 "
         f"S{x + w / 2 + 40},{y + h + 40} {x + w / 2},{y + 170 + 60}")
    return (path(d, "none", sw=34 + 2 * ink.thin, stroke=OUTLINE, cap="round") + path(d, "none", sw=34, stroke="#f08a32", cap="round")
            + block(px + 110, py - 50, 170, 120, "#f08a32", sw=ink.bold, rx=22, depth=12)
            + extension_plug(ink))


def extension_plug(ink):
    """The extension's plug pushed into the socket's lower outlet."""
    x, y, w, h = WALL_SOCKET
    return block(x + 40, y + 150, w - 80, 130, "#f08a32", sw=ink.bold, rx=22, depth=12)
