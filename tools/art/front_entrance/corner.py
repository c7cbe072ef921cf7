"""The pigeon's corner: a low wooden platform with a tray on it and the pigeon behind the tray.

Drawn around (cx, floor) at scale s, where s is also the pigeon's scale, so that the entrance hall,
the corner and the pigeon's close-up show the same arrangement at three distances."""
import math

from .kit import *
from .pigeon import pigeon
from .things import shears, tray_front

PLAT_W, PLAT_TOP, PLAT_BAND = 700, 220, 30
TRAY_W, TRAY_TOP = 540, 300
FEET = 305


def platform(cx, floor, s, sw=LINE):
    hw = PLAT_W / 2 * s
    top = floor - PLAT_TOP * s
    band = PLAT_BAND * s
    return [shadow(cx + 30 * s, floor + 8 * s, hw + 20 * s, 16 * s),
            rect(cx - hw, top, 2 * hw, PLAT_TOP * s, WOOD_MID, sw),
            shade(f"M{cx + hw * 0.7},{top} L{cx + hw},{top} L{cx + hw},{floor} L{cx - hw},{floor} L{cx - hw},{floor - 24 * s} L{cx + hw * 0.7},{floor - 24 * s} Z"),
            rect(cx - hw - 10 * s, top - band, 2 * hw + 20 * s, band, WOOD_LIGHT, sw)]


def back_rim(cx, floor, s, sw=LINE):
    hw = TRAY_W / 2 * s
    y = floor - (TRAY_TOP + 14) * s
    return [rect(cx - hw + 12 * s, y, 2 * hw - 24 * s, 16 * s, darken(WOOD_LIGHT, 0.12), sw)]


def tray(cx, floor, s, sw=BOLD):
    hw = TRAY_W / 2 * s
    top = floor - TRAY_TOP * s
    return tray_front(cx - hw, top, 2 * hw, (TRAY_TOP - PLAT_TOP - PLAT_BAND + 30) * s, sw)


def corner(cx, floor, s, with_pigeon=True, sw=LINE, tray_sw=BOLD, bird_sw=BOLD):
    b = platform(cx, floor, s, sw) + back_rim(cx, floor, s, sw)
    if with_pigeon:
        b.append(pigeon(cx - 10 * s, floor - FEET * s, s, bird_sw))
    b += tray(cx, floor, s, tray_sw)
    return b


def tray_box(cx, floor, s):
    """The tray's outline box in wall units: (x, y, w, h)."""
    hw = TRAY_W / 2 * s
    top = floor - TRAY_TOP * s
    return (cx - hw, top, 2 * hw, (TRAY_TOP - PLAT_TOP - PLAT_BAND + 30) * s)


def pigeon_box(cx, floor, s):
    feet = floor - FEET * s
    return (cx - 272 * s, feet - 560 * s, 600 * s, 590 * s)


def flown_box(cx, floor, s):
    """Where the pigeon stood, in whole wall units with a margin for its outline: (x, y, w, h)."""
    x, y, w, h = pigeon_box(cx, floor, s)
    m = 12
    x0, y0 = math.floor(x - m), math.floor(y - m)
    return (x0, y0, math.ceil(x + w + m) - x0, math.ceil(y + h + m) - y0)


# Where the pigeon leaves the pruning shears: lying on the tray's back rim, in the corner's units around (cx, floor).
SHEARS_DX, SHEARS_DY, SHEARS_S, SHEARS_TILT = -10.5, -322, 0.658, -6


def shears_on_rim(cx, floor, s):
    return shears(cx + SHEARS_DX * s, floor + SHEARS_DY * s, SHEARS_S * s, SHEARS_TILT)


def flown(view, cx, floor, s, note, with_shears=True):
    """The pigeon flown, for a view drawn by view(with_pigeon): that same view without the pigeon, cropped to
    flown_box, the shears it left on the rim (HasaOp) or not (HasaL, once taken). Being the view's own drawing,
    the platform, the rim, the tray and whatever stands behind the bird line up with the base picture to the unit."""
    x, y, w, h = flown_box(cx, floor, s)
    body = view(with_pigeon=False) + ([shears_on_rim(cx, floor, s)] if with_shears else [])
    return document(body, w, h, note, x, y)
