"""The computer on the loft desk: the monitor and the keyboard.

Monitor, local units: 1160 wide, 1000 tall (screen, bezel, neck and foot), top-left at (0, 0).
Keyboard, local units: 1440 wide, 700 tall, seen from above as it lies on the desk.
"""

import math
import random

from common.palette import GREEN, METAL, METAL_DARK, OUTLINE, RED, WHITE, darken, lighten

from .glyphs import digit
from .svgkit import _num, block, cast_shadow, circle, ellipse, line, path, poly, rect, uid

MON_W, MON_H = 1160, 1000
SCREEN = (50, 50, 1060, 690)          # x, y, w, h inside the bezel
PLASTIC = "#3d434a"

KEY_W, KEY_H = 1440, 790
DIGIT_ROW = "1234567890"
KEY = 128
PITCH = 140
ROW_Y = 250                            # top of the number row
KEY_FACE = "#eef0f2"


def key_centre(ch):
    i = DIGIT_ROW.index(ch)
    return (20 + KEY / 2 + 4 + PITCH * i, ROW_Y + KEY / 2)


def monitor(ink, lit=False):
    out = [ellipse(MON_W / 2 + 20, MON_H - 24, 300, 30, "#000000", sw=0, opacity=0.15)]
    out.append(rect(MON_W / 2 - 60, 780, 120, 180, darken(PLASTIC, 0.1), sw=ink.thin))
    out.append(path(f"M{MON_W / 2 - 260},{MON_H - 10} Q{MON_W / 2 - 250},{MON_H - 60} {MON_W / 2 - 120},{MON_H - 60} "
                    f"H{MON_W / 2 + 120} Q{MON_W / 2 + 250},{MON_H - 60} {MON_W / 2 + 260},{MON_H - 10} Z", PLASTIC, sw=ink.thin))
    out.append(block(0, 0, MON_W, 800, PLASTIC, sw=ink.edge, rx=36, depth=22))
    x, y, w, h = SCREEN
    out.append(rect(x, y, w, h, "#1e2328", sw=ink.thin, rx=10))
    if not lit:
        out.append(path(f"M{x + 60},{y + 40} L{x + 260},{y + 40} L{x + 80},{y + h - 40} L{x + 20},{y + h - 40} Z",
                        "#ffffff", sw=0, opacity=0.06))
        out.append(path(f"M{x + 330},{y + 40} L{x + 400},{y + 40} L{x + 220},{y + h - 40} L{x + 150},{y + h - 40} Z",
                        "#ffffff", sw=0, opacity=0.05))
    out.append(circle(MON_W - 90, 770, 12, GREEN if lit else "#60666c", sw=ink.thin * 0.7))
    return "".join(out)


def screen_icons(ink):
    """The lit screen: a calm blue desktop with three rows of five icons, squares and circles."""
    x, y, w, h = SCREEN
    rows = ["SMSMS", "SMMMS", "SMSMS"]
    out = [rect(x, y, w, h, "#6fa8dc", sw=ink.thin, rx=10)]
    out.append(rect(x, y + h - 70, w, 70, "#3d6f9e", sw=0, rx=0))
    out.append(rect(x + 16, y + h - 56, 130, 42, "#ffffff", sw=0, rx=12, opacity=0.85))
    cell_w, cell_h = w / 5, (h - 80) / 3
    size = 140
    for r, row in enumerate(rows):
        for c, kind in enumerate(row):
            cx = x + cell_w * (c + 0.5)
            cy = y + 10 + cell_h * (r + 0.5)
            if kind == "S":
                out.append(rect(cx - size / 2, cy - size / 2, size, size, WHITE, sw=12, rx=6))
            else:
                out.append(circle(cx, cy, size / 2 + 6, WHITE, sw=12))
    return "".join(out)


def _key(x, y, w, h, ink, face=KEY_FACE):
    return (rect(x, y + 10, w, h - 4, darken(face, 0.25), sw=0, rx=16)
            + rect(x, y, w, h - 8, face, sw=ink.thin, rx=16)
            + rect(x + 12, y + 10, w - 24, 10, "#ffffff", sw=0, rx=5, opacity=0.9))


def keyboard(ink):
    """The whole keyboard, clean: a number row with its digits, then blank letter rows."""
    out = [rect(18, 28, KEY_W - 10, KEY_H - 10, "#000000", sw=0, rx=40, opacity=0.15)]
    out.append(block(0, 0, KEY_W, KEY_H, "#c9ced3", sw=ink.edge, rx=40, depth=20))
    out.append(rect(24, 24, KEY_W - 48, ROW_Y - 50, darken("#c9ced3", 0.06), sw=0, rx=24))
    # the number row
    for ch in DIGIT_ROW:
        cx, cy = key_centre(ch)
        out.append(_key(cx - KEY / 2, ROW_Y, KEY, KEY, ink))
        out.append(digit(ch, cx, cy - 4, 92, OUTLINE, weight=0.15))
    # three rows of letter keys, left blank
    y = ROW_Y + PITCH
    for r, (offset, n) in enumerate(((70, 9), (100, 9), (140, 8))):
        for k in range(n):
            out.append(_key(24 + offset + k * PITCH, y, KEY, 118, ink, face="#e6e9ec"))
        y += 128
    return "".join(out)


def _blob(rng, cx, cy, rx, ry, n=9):
    """A soft irregular smear: a closed curve through jittered points round an ellipse."""
    pts = []
    for k in range(n):
        a = k / n * 2 * math.pi
        rr = 1 + rng.uniform(-0.22, 0.18)
        pts.append((cx + rx * rr * math.cos(a), cy + ry * rr * math.sin(a)))
    mids = [((pts[i][0] + pts[(i + 1) % n][0]) / 2, (pts[i][1] + pts[(i + 1) % n][1]) / 2) for i in range(n)]
    d = f"M{_num(mids[-1][0])},{_num(mids[-1][1])}"
    for i in range(n):
        d += f" Q{_num(pts[i][0])},{_num(pts[i][1])} {_num(mids[i][0])},{_num(mids[i][1])}"
    return d + " Z"


def dirt(ink, variant=5):
    """Grime caked over the keys: brown smears heavy enough to hide whatever was drawn on them."""
    rng = random.Random(variant)
    cid = uid("kb")
    out = [f'<clipPath id="{cid}">{rect(0, 0, KEY_W, KEY_H, "#000", sw=0, rx=40)}</clipPath><g clip-path="url(#{cid})">']
    # a solid belt of grime over the number row and the space round it, where anything written would be
    out.append(path(_blob(rng, KEY_W / 2, ROW_Y + KEY / 2, KEY_W * 0.62, 260, n=14), "#7d6447", sw=0, opacity=0.93))
    for i in range(22):
        out.append(path(_blob(rng, rng.uniform(60, KEY_W - 60), rng.uniform(60, KEY_H - 60), rng.uniform(90, 170),
                              rng.uniform(60, 110)), "#7d6447" if i % 3 else "#6e563b", sw=0, opacity=0.88))
    for i in range(60):
        out.append(circle(rng.uniform(40, KEY_W - 40), rng.uniform(40, KEY_H - 40), rng.uniform(6, 18), "#54402c", sw=0, opacity=0.8))
    for i in range(20):
        out.append(path(_blob(rng, rng.uniform(60, KEY_W - 60), rng.uniform(60, KEY_H - 60), rng.uniform(30, 70),
                              rng.uniform(10, 22)), "#a08563", sw=0, opacity=0.8))
    out.append("</g>")
    out.append(rect(0, 0, KEY_W, KEY_H, "none", sw=ink.edge, rx=40))
    return "".join(out)


# The marks wiped clean: a red trail that starts with a dot on 6 and leads 6, 5, 8, 2, 2 (a loop), 6.
TRAIL = "658226"


def _arrowhead(x, y, angle, size=62):
    import math
    a = math.radians(angle)
    p1 = (x, y)
    p2 = (x - size * math.cos(a) + size * 0.55 * math.sin(a), y - size * math.sin(a) - size * 0.55 * math.cos(a))
    p3 = (x - size * math.cos(a) - size * 0.55 * math.sin(a), y - size * math.sin(a) + size * 0.55 * math.cos(a))
    return poly([p1, p2, p3], RED, sw=7)


def _arc(a, b, side, height, da=0, db=0):
    """A curved arrow from key a to key b, bulging above (side -1) or below (side 1) the number row;
    da and db shift where it leaves and lands along the key's edge."""
    ax, ay = key_centre(a)
    bx, by = key_centre(b)
    ax += da
    bx += db
    y0 = ay + side * (KEY / 2 - 4)
    cy = y0 + side * height * 1.33
    d = f"M{_num(ax)},{_num(y0)} C{_num(ax)},{_num(cy)} {_num(bx)},{_num(cy)} {_num(bx)},{_num(y0 + side * 56)}"
    out = [path(d, "none", sw=34, stroke=OUTLINE, cap="round"), path(d, "none", sw=20, stroke=RED, cap="round")]
    out.append(_arrowhead(bx, y0 + side * 4, -90 * side))
    return "".join(out)


def _loop(ch):
    """Press it again: a loop hanging under the key that comes back up into it."""
    cx, cy = key_centre(ch)
    y0 = cy + KEY / 2 - 4
    d = (f"M{_num(cx - 34)},{_num(y0 + 4)} C{_num(cx - 150)},{_num(y0 + 190)} {_num(cx + 150)},{_num(y0 + 190)} "
         f"{_num(cx + 34)},{_num(y0 + 56)}")
    return (path(d, "none", sw=34, stroke=OUTLINE, cap="round") + path(d, "none", sw=20, stroke=RED, cap="round")
            + _arrowhead(cx + 30, y0 + 6, -100))


def trail(ink):
    """Above the row the arcs nest (6-5 inside 2-6 inside 8-2), below them 5-8 and the loop on 2: no two cross."""
    cx, cy = key_centre("6")
    out = [
        _arc("6", "5", -1, 70, da=-30),
        _arc("5", "8", 1, 150),
        _arc("8", "2", -1, 190, db=-30),
        _loop("2"),
        _arc("2", "6", -1, 125, da=30, db=30),
        circle(cx - 30, cy - KEY / 2 + 4, 28, RED, sw=8),
    ]
    return "".join(out)
