"""The workbench corner: pegboard, bench, and on it the safe, the jigsaw and the chained hammer.

Local units: 1300 wide, top of the pegboard at y = 0, bench top at y = 1250, floor at y = 2100. The same
drawing is the right half of the back wall (small) and the whole of the workbench close-up.
"""

import random

from common.palette import (METAL, METAL_DARK, OUTLINE, RED, WALL_SHADOW, WOOD_DARK, WOOD_LIGHT, WOOD_MID, darken,
                            lighten)

from . import hammer as hm
from . import jigsaw as js
from . import safe as sf
from .svgkit import Ink, block, cast_shadow, circle, g, line, path, rect, shadow_band

W = 1300
BENCH_Y = 1250
FLOOR_Y = 2100
PEG = "#c9a57a"

SAFE_AT = (100, BENCH_Y - sf.H * 0.4, 0.4)
SAW_AT = (520, BENCH_Y - js.H * 0.48, 0.48)
HAMMER_AT = (1010, 270, 0.72)


def box_of(at, w, h):
    x, y, s = at
    return (x, y, w * s, h * s)


def safe_box():
    return box_of(SAFE_AT, sf.W, sf.H)


def saw_box():
    return box_of(SAW_AT, js.W, js.H)


def hammer_box():
    return box_of(HAMMER_AT, hm.W, hm.H)


def pegboard(x, y, w, h, ink):
    out = [block(x, y, w, h, PEG, sw=ink.thin, rx=10, depth=14)]
    step = 56
    yy = y + 40
    while yy < y + h - 30:
        xx = x + 40
        while xx < x + w - 30:
            out.append(circle(xx, yy, 6, darken(PEG, 0.35), sw=0))
            xx += step
        yy += step
    return "".join(out)


def _wall_tools(ink):
    """Scenery hung on the pegboard: a spanner, pliers, a carpenter's square and a brush."""
    out = []
    # carpenter's square
    out.append(path("M90,90 H140 V560 H330 V610 H90 Z", METAL, sw=ink.thin))
    for i in range(8):
        out.append(line(100, 130 + i * 55, 120, 130 + i * 55, sw=3, stroke=METAL_DARK))
    # spanner
    out.append(path("M428,96 C400,120 405,170 440,182 V440 Q460,470 480,440 V182 C515,170 520,120 492,96 L478,140 H442 Z",
                    METAL_DARK, sw=ink.thin))
    # pliers
    out.append(path("M610,120 L640,300 L600,520 L630,525 L665,320 L700,525 L730,520 L690,300 L720,120 L690,112 L665,260 L640,112 Z",
                    "#c0504a", sw=ink.thin))
    out.append(path("M628,112 L650,260 L665,270 L680,260 L702,112", "none", sw=0))
    out.append(circle(665, 300, 16, METAL, sw=ink.thin))
    # brush
    out.append(rect(815, 100, 36, 280, WOOD_LIGHT, sw=ink.thin, rx=16))
    out.append(rect(800, 370, 66, 40, METAL, sw=ink.thin, rx=6))
    out.append(path("M796,410 H870 L876,520 H790 Z", "#5b4a3a", sw=ink.thin))
    return "".join(out)


def bench(ink):
    out = [cast_shadow(W * 0.55, FLOOR_Y - 6, W * 0.52, 34)]
    # legs and the low shelf
    for lx in (40, W - 120):
        out.append(block(lx, BENCH_Y + 60, 80, FLOOR_Y - BENCH_Y - 60, WOOD_DARK, sw=ink.thin, depth=12))
    out.append(block(110, 1820, W - 230, 50, WOOD_MID, sw=ink.thin, depth=10))
    # offcuts and a tin on the low shelf
    out.append(block(200, 1700, 260, 120, WOOD_LIGHT, sw=ink.thin, rx=6, depth=10))
    out.append(block(480, 1740, 200, 80, lighten(WOOD_MID, 0.2), sw=ink.thin, rx=6, depth=10))
    out.append(block(900, 1690, 150, 130, METAL, sw=ink.thin, rx=16, depth=12))
    out.append(rect(900, 1690, 150, 24, METAL_DARK, sw=ink.thin, rx=10))
    # apron with two drawers
    out.append(block(20, BENCH_Y + 40, W - 40, 210, WOOD_MID, sw=ink.thin, depth=14))
    for dx in (80, 700):
        out.append(rect(dx, BENCH_Y + 80, 520, 130, darken(WOOD_MID, 0.08), sw=ink.thin, rx=10))
        out.append(rect(dx + 210, BENCH_Y + 130, 100, 30, WOOD_DARK, sw=ink.thin, rx=12))
    # the thick top
    out.append(block(0, BENCH_Y, W, 70, WOOD_LIGHT, sw=ink.thin, depth=16))
    return "".join(out)


def safe_at(ink_s, opened=False):
    x, y, s = SAFE_AT
    ink = Ink(ink_s * s, True)
    return g(sf.body(ink) + (sf.ajar(ink) if opened else sf.door(ink)), x, y, s)


def saw_at(ink_s, extra=""):
    x, y, s = SAW_AT
    return g(js.saw(Ink(ink_s * s, True)) + extra, x, y, s)


def _saw_table(saw_s, state):
    """What lies on the jigsaw's table, drawn by the jigsaw's own code, as the close-up of the jigsaw shows it."""
    ink = Ink(saw_s, True)
    if "key_gone" in state:
        return js.offcut(ink)
    if "key_cut" in state:
        return js.key_cut(ink)
    if "board_on" in state:
        return js.board_on_table(ink)
    return ""


def saw_table_box():
    """The jigsaw's table and what lies on it, in the corner's local units."""
    x, y, s = SAW_AT
    return (x, y + (js.TABLE_Y - 260) * s, 760 * s, 310 * s)


def hammer_at(ink_s, present=True):
    x, y, s = HAMMER_AT
    ink = Ink(ink_s * s, True)
    return g(hm.hung(ink) if present else hm.cut_free(ink), x, y, s)


# Where things are put on the bench below the hammer, in the corner's local units.
SPOT = (1000, BENCH_Y - 330, 300, 330)


def wood_and_nails(ink):
    """The wood and nails laid on the bench under the hammer: staves, two hoops and a tin of nails."""
    x, y = SPOT[0], BENCH_Y
    out = [cast_shadow(x + 160, y - 6, 140, 12)]
    for i in range(4):
        out.append(block(x + 20 + i * 8, y - 50 - i * 34, 230, 34, WOOD_LIGHT if i % 2 else lighten(WOOD_MID, 0.15),
                         sw=ink.bold, rx=6, depth=6))
    out.append(path(f"M{x + 40},{y - 172} a90,22 0 1,0 180,0 a90,22 0 1,0 -180,0", "none", sw=14, stroke=OUTLINE))
    out.append(path(f"M{x + 40},{y - 172} a90,22 0 1,0 180,0 a90,22 0 1,0 -180,0", "none", sw=8, stroke=METAL_DARK))
    out.append(block(x + 200, y - 90, 80, 90, METAL, sw=ink.bold, rx=10, depth=8))
    for k in range(4):
        out.append(line(x + 212 + k * 16, y - 96, x + 216 + k * 16, y - 130, sw=6, stroke=METAL_DARK))
    return "".join(out)


def bucket(ink):
    """The finished wooden bucket, hoops and a rope handle, standing under the hammer."""
    x, y = SPOT[0] + 30, BENCH_Y
    w, h = 240, 250
    out = [cast_shadow(x + w / 2 + 16, y - 6, w / 2 + 10, 14)]
    body = f"M{x},{y - h} H{x + w} L{x + w - 26},{y} H{x + 26} Z"
    out.append(path(body, WOOD_LIGHT, sw=ink.bold))
    for i in range(1, 6):
        t = i / 6
        out.append(line(x + w * t, y - h + 6, x + 26 + (w - 52) * t, y - 6, sw=3, stroke=darken(WOOD_LIGHT, 0.3)))
    out.append(path(f"M{x + w - 30},{y - h + 6} L{x + w - 50},{y - 6} H{x + w - 28} L{x + w - 6},{y - h + 6} Z", darken(WOOD_LIGHT), sw=0))
    for hy in (y - h + 50, y - 60):
        inset = 26 * (hy - (y - h)) / h
        out.append(path(f"M{x + inset - 4},{hy} H{x + w - inset + 4} L{x + w - inset + 2},{hy + 22} H{x + inset - 2} Z", METAL_DARK, sw=ink.thin))
    out.append(path(f"M{x + 20},{y - h} Q{x + w / 2},{y - h - 150} {x + w - 20},{y - h}", "none", sw=16, stroke=OUTLINE, cap="round"))
    out.append(path(f"M{x + 20},{y - h} Q{x + w / 2},{y - h - 150} {x + w - 20},{y - h}", "none", sw=9, stroke="#d8c08a", cap="round"))
    out.append(path(f"M{x + 6},{y - h} H{x + w - 6}", "none", sw=10, stroke=darken(WOOD_LIGHT, 0.35)))
    return "".join(out)


def leftovers(ink):
    """After the bucket is taken: a few shavings and a bent nail on the bench."""
    x, y = SPOT[0], BENCH_Y
    return (path(f"M{x + 60},{y - 4} q20,-30 40,0 q20,-30 40,0", "none", sw=6, stroke="#e3c08b", cap="round")
            + path(f"M{x + 190},{y - 6} l30,-4 l6,-26", "none", sw=6, stroke=METAL_DARK, cap="round"))


def workshop(ink_s, state=frozenset()):
    """The corner as a whole. `ink_s` is the scale the whole corner is placed at on the wall; `state` names
    what has happened here: "hammer_gone", "bolt_on", "oke_on", "bucket", "bucket_gone", "safe_open", and on the
    jigsaw's table "board_on", "key_cut", "key_gone" (the finished board, the key cut out of it, the offcut)."""
    ink = Ink(ink_s)
    out = [pegboard(0, 0, W, 1000, ink), g(_wall_tools(ink), 0, 0)]
    out.append(hammer_at(ink_s, "hammer_gone" not in state))
    if "bolt_on" in state and "hammer_gone" not in state:
        x, y, s = HAMMER_AT
        out.append(g(hm.bolt_cutter(Ink(ink_s * s, True)), x, y, s))
    out.append(bench(ink))
    out.append(shadow_band(0, BENCH_Y - 4, W, 8))
    out.append(safe_at(ink_s, "safe_open" in state))
    out.append(saw_at(ink_s, _saw_table(ink_s * SAW_AT[2], state)))
    bench_ink = Ink(ink_s, True)
    if "bucket_gone" in state:
        out.append(leftovers(bench_ink))
    elif "bucket" in state:
        out.append(bucket(bench_ink))
    elif "oke_on" in state:
        out.append(wood_and_nails(bench_ink))
    return "".join(out)


# The room's right-hand corner, just past the pegboard's end (where the back wall's corner shadow begins).
CORNER_X = 1324


def side_wall(k, ox, floor_y=2500):
    """The right wall seen edge-on beyond the corner, in shade: what a near view past the hammer shows."""
    x = ox + CORNER_X * k
    if x >= 1500:
        return ""
    return (rect(x, 0, 1500 - x, floor_y, WALL_SHADOW, sw=0)
            + rect(x, 0, 24, floor_y, darken(WALL_SHADOW, 0.06), sw=0)
            + line(x, 0, x, floor_y, sw=3, stroke=darken(WALL_SHADOW, 0.15)))


def placed(k, ox, oy, state=frozenset()):
    """The corner zoomed by k and shifted so that local (0, 0) lands at (ox, oy) on the wall."""
    return g(workshop(k, state), ox, oy, k)


def spot_region(k, ox, oy):
    """Where the things laid under the hammer change the bench, in wall units for the corner placed at zoom k: the
    spot, with room above it for the bucket's rope handle and round it for the outlines, stopping short of the
    hammer's region (the hammer taken down repaints that one)."""
    x, y, w, h = SPOT
    return local_box_to_wall((x - 18, y - 33, w + 36, h + 35), k, ox, oy)


def local_box_to_wall(box, k, ox, oy, margin=0):
    x, y, w, h = box
    return (ox + x * k - margin, oy + y * k - margin, w * k + 2 * margin, h * k + 2 * margin)
