"""The office chair in the loft, seen from the front, on a five-legged base with twin-wheel casters.

Local units: 800 wide, 1400 tall, top-left at (0, 0), the front caster's wheels on y = 1400.
"""

import math

from common.palette import METAL, METAL_DARK, METAL_SHINE, OUTLINE, darken, lighten

from .svgkit import _num, block, cast_shadow, circle, ellipse, line, path, rect

W, H = 800, 1400
CLOTH = "#55606b"
HUB = (400, 1110)
# Leg tips, far ones first so the near ones are drawn over them; the last number is the caster's size.
TIPS = [(235, 1200, 0.8), (565, 1200, 0.8), (70, 1250, 0.95), (730, 1250, 0.95), (400, 1300, 1.0)]


def _caster(x, y, s, ink, bold):
    """A twin-wheel caster hanging from a leg tip at (x, y): swivel plate with its screw, hood, wheel."""
    sw = ink.bold if bold else ink.thin
    out = [rect(x - 26 * s, y - 6 * s, 52 * s, 20 * s, METAL, sw=ink.thin, rx=6 * s)]
    out.append(circle(x, y + 4 * s, 7 * s, METAL_SHINE, sw=ink.thin * 0.7))
    out.append(line(x - 4 * s, y + 4 * s, x + 4 * s, y + 4 * s, sw=max(1.5, 2.5 * s), stroke=OUTLINE))
    out.append(path(f"M{_num(x - 48 * s)},{_num(y + 70 * s)} Q{_num(x - 48 * s)},{_num(y + 14 * s)} {_num(x)},{_num(y + 14 * s)} "
                    f"Q{_num(x + 48 * s)},{_num(y + 14 * s)} {_num(x + 48 * s)},{_num(y + 70 * s)} Z", "#3a3a3a", sw=sw))
    out.append(path(f"M{_num(x - 30 * s)},{_num(y + 30 * s)} Q{_num(x)},{_num(y + 20 * s)} {_num(x + 24 * s)},{_num(y + 30 * s)}",
                    "none", sw=max(2, 5 * s), stroke="#6a6a6a", cap="round"))
    out.append(rect(x - 44 * s, y + 62 * s, 88 * s, 38 * s, "#242424", sw=sw, rx=18 * s))
    out.append(rect(x - 6 * s, y + 64 * s, 12 * s, 34 * s, METAL_DARK, sw=0))
    return "".join(out)


def _tip_socket(x, y, s, ink):
    """A leg tip with its caster taken off: the empty socket and the screw hole."""
    return (rect(x - 26 * s, y - 6 * s, 52 * s, 20 * s, METAL, sw=ink.thin, rx=6 * s)
            + circle(x, y + 4 * s, 8 * s, "#2a2a2a", sw=ink.thin * 0.7))


def _leg(tx, ty, near):
    """A tapered leg from the hub to a tip, as a quadrilateral across the leg's direction."""
    hx, hy = HUB
    dx, dy = tx - hx, ty - hy
    n = math.hypot(dx, dy)
    px, py = -dy / n, dx / n
    w0, w1 = 30, 18
    pts = [(hx + px * w0, hy + py * w0), (tx + px * w1, ty + py * w1), (tx - px * w1, ty - py * w1), (hx - px * w0, hy - py * w0)]
    return "M" + " L".join(f"{_num(x)},{_num(y)}" for x, y in pts) + " Z"


def base(ink, casters=True):
    hx, hy = HUB
    out = [cast_shadow(430, H - 10, 380, 40)]
    for tx, ty, s in TIPS:
        near = ty > 1220
        out.append(path(_leg(tx, ty - 10, near), "#3f3f3f" if near else "#2e2e2e", sw=ink.thin))
        if near:
            out.append(path(f"M{_num(hx)},{_num(hy - 8)} L{_num(tx)},{_num(ty - 22)}", "none", sw=6, stroke="#6a6a6a", cap="round"))
        out.append(_caster(tx, ty, s, ink, True) if casters else _tip_socket(tx, ty, s, ink))
    out.append(ellipse(hx, hy, 70, 40, "#3a3a3a", sw=ink.thin))
    out.append(ellipse(hx - 18, hy - 12, 26, 10, "#5a5a5a", sw=0))
    return "".join(out)


def lift(ink):
    out = [rect(372, 760, 56, 300, METAL_DARK, sw=ink.thin, rx=12)]
    out.append(line(388, 780, 388, 1040, sw=8, stroke=METAL_SHINE, opacity=0.7))
    out.append(rect(350, 930, 100, 160, "#2f2f2f", sw=ink.thin, rx=14))
    return "".join(out)


def upper(ink):
    """Everything above the base: seat, arms and back."""
    # back rest on its spine
    out = []
    out.append(rect(370, 520, 60, 160, "#2f2f2f", sw=ink.thin, rx=10))
    out.append(block(160, 0, 480, 560, CLOTH, sw=ink.edge, rx=120, depth=30))
    out.append(path("M230,110 Q400,60 570,110", "none", sw=6, stroke=darken(CLOTH, 0.25), cap="round"))
    out.append(path("M230,430 Q400,470 570,430", "none", sw=6, stroke=darken(CLOTH, 0.25), cap="round"))
    # arms
    for ax in (70, 640):
        out.append(rect(ax + 35, 640, 22, 130, "#2f2f2f", sw=ink.thin, rx=8))
        out.append(block(ax, 600, 90, 50, "#3a3a3a", sw=ink.thin, rx=24, depth=10))
    # the seat cushion
    out.append(block(110, 640, 580, 150, CLOTH, sw=ink.edge, rx=70, depth=30))
    out.append(path("M180,672 Q400,650 620,672", "none", sw=10, stroke=lighten(CLOTH, 0.25), cap="round"))
    return "".join(out)


def chair(ink, casters=True):
    return lift(ink) + base(ink, casters) + upper(ink)
