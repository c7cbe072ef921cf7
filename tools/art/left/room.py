"""The room's shared frame: ceiling, cornice, cream wall, skirting and floor boards toward the centre."""

import random

from common.palette import CEILING, FLOOR, FLOOR_JOINT, OUTLINE, SKIRTING, WALL, WALL_SHADOW, darken, lighten


def floor_boards(pen, x0, x1, top, bottom, vx=750, vy=1200, pitch=110, variant=3, colour=FLOOR):
    """Boards running away from the viewer, drawn between y top and bottom, converging on (vx, vy)."""
    rnd = random.Random(variant)
    parts = [pen.rect(x0, top, x1 - x0, bottom - top, colour, sw=0)]
    spread = (bottom - vy) / (top - vy)
    lines = []
    x = vx - pitch * 40
    while x < vx + pitch * 40:
        xb = vx + (x - vx) * spread
        if max(x, xb) > x0 - pitch and min(x, xb) < x1 + pitch:
            lines.append((x, xb))
        x += pitch
    for k, (xt, xb) in enumerate(lines):
        if k % 3 == 0:
            # every third board a touch darker, as real boards differ
            if k + 1 < len(lines):
                xt2, xb2 = lines[k + 1]
                parts.append(pen.poly([(xt, top), (xt2, top), (xb2, bottom), (xb, bottom)], darken(colour, 0.06), sw=0))
    for xt, xb in lines:
        parts.append(pen.line(xt, top, xb, bottom, sw=4, stroke=FLOOR_JOINT))
        # board ends, staggered
        for _ in range(2):
            t = rnd.uniform(0.15, 0.9)
            y = top + (bottom - top) * t
            xa = xt + (xb - xt) * t
            xn = xa + pitch * (1 + (spread - 1) * t)
            parts.append(pen.line(xa, y, xn, y, sw=4, stroke=FLOOR_JOINT))
    return parts


def main_frame(pen, sun=None):
    """The frame every main wall shares (docs/art.md): the turn between walls must feel like turning in place."""
    parts = [
        pen.rect(0, 0, 1500, 180, CEILING, sw=0),
        pen.rect(0, 180, 1500, 1800, WALL, sw=0),
        # a faint wash that darkens toward the floor, as light falls off from the ceiling
        pen.rect(0, 1500, 1500, 480, darken(WALL, 0.04), sw=0, opacity=0.6),
    ]
    parts += floor_boards(pen, 0, 1500, 2040, 2500)
    if sun:
        parts.append(pen.poly(sun, "#ffffff", sw=0, opacity=0.14))
    parts += [
        # cornice
        pen.rect(0, 168, 1500, 24, lighten(CEILING, 0.3), sw=0),
        pen.line(0, 168, 1500, 168, sw=4),
        pen.line(0, 192, 1500, 192, sw=4),
        pen.rect(0, 192, 1500, 14, WALL_SHADOW, sw=0),
        # skirting
        pen.rect(0, 1980, 1500, 60, SKIRTING, sw=0),
        pen.rect(0, 1980, 1500, 12, lighten(SKIRTING), sw=0),
        pen.line(0, 1980, 1500, 1980, sw=4),
        pen.line(0, 2040, 1500, 2040, sw=4),
        # the corners where this wall meets its neighbours
        pen.rect(0, 0, 40, 2040, WALL_SHADOW, sw=0),
        pen.rect(1460, 0, 40, 2040, WALL_SHADOW, sw=0),
        pen.line(40, 0, 40, 2040, sw=4, stroke=OUTLINE, opacity=0.5),
        pen.line(1460, 0, 1460, 2040, sw=4, stroke=OUTLINE, opacity=0.5),
    ]
    return parts
