"""Walls, floors and ceilings: the room's shared frame and the backgrounds of the close-ups."""

from common.palette import CEILING, FLOOR, FLOOR_JOINT, OUTLINE, SKIRTING, WALL, WALL_SHADOW, WOOD_MID, darken, lighten

from .svgkit import _num, line, path, poly, rect, uid


def floor_boards(y0, y1, vx=750, vy=None, pitch=100, x0=0, x1=1500, base=FLOOR, joint=FLOOR_JOINT, rows=3):
    """Boards running toward the vanishing point (vx, vy), with staggered butt joints."""
    if vy is None:
        vy = y0 - (y1 - y0) * 2.2
    k = (y1 - vy) / (y0 - vy)
    out = [rect(x0, y0, x1 - x0, y1 - y0, base, sw=0)]
    n0 = int((x0 - vx) / pitch) - 12
    n1 = int((x1 - vx) / pitch) + 12
    for i in range(n0, n1):
        xa = vx + i * pitch
        xb = vx + (i + 1) * pitch
        if i % 2 == 0:
            tone = lighten(base, 0.06)
            out.append(poly([(xa, y0), (xb, y0), (vx + (xb - vx) * k, y1), (vx + (xa - vx) * k, y1)], tone, sw=0))
        out.append(line(xa, y0, vx + (xa - vx) * k, y1, sw=3, stroke=joint))
        for r in range(rows):
            t = (r + 0.5 + (0.5 if i % 2 else 0)) / (rows + 0.5)
            yy = y0 + (y1 - y0) * (t ** 1.4)
            kk = (yy - vy) / (y0 - vy)
            out.append(line(vx + (xa - vx) * kk, yy, vx + (xb - vx) * kk, yy, sw=3, stroke=joint))
    cid = uid("floor")
    return (f'<clipPath id="{cid}">{rect(x0, y0, x1 - x0, y1 - y0, "#000", sw=0)}</clipPath>'
            f'<g clip-path="url(#{cid})">' + "".join(out) + "</g>")


def main_frame():
    """The frame the four main walls share, so the corners meet when the player turns."""
    parts = [
        rect(0, 0, 1500, 180, CEILING, sw=0),
        rect(0, 170, 1500, 10, darken(CEILING, 0.12), sw=0),
        line(0, 180, 1500, 180, sw=4),
        rect(0, 180, 1500, 1800, WALL, sw=0),
        rect(0, 180, 1500, 24, WALL_SHADOW, sw=0, opacity=0.7),
        floor_boards(2040, 2500, vx=750, vy=1000),
        rect(0, 1980, 1500, 60, SKIRTING, sw=0),
        rect(0, 1980, 1500, 10, lighten(SKIRTING), sw=0),
        rect(0, 2028, 1500, 12, darken(SKIRTING), sw=0),
        line(0, 1980, 1500, 1980, sw=4),
        line(0, 2040, 1500, 2040, sw=4),
        rect(0, 0, 40, 2500, WALL_SHADOW, sw=0, opacity=0.85),
        rect(1460, 0, 40, 2500, WALL_SHADOW, sw=0, opacity=0.85),
        line(40, 180, 40, 2040, sw=3, stroke=darken(WALL_SHADOW, 0.1)),
        line(1460, 180, 1460, 2040, sw=3, stroke=darken(WALL_SHADOW, 0.1)),
    ]
    return "".join(parts)


def closeup_wall(floor_y, skirting=50, wall=WALL, top_shadow=True):
    """A close-up background: cream wall down to a skirting board, boards below."""
    parts = [rect(0, 0, 1500, floor_y, wall, sw=0)]
    if top_shadow:
        parts.append(rect(0, 0, 1500, 30, WALL_SHADOW, sw=0, opacity=0.6))
    if floor_y < 2500:
        parts.append(floor_boards(floor_y, 2500, vx=750, vy=floor_y - 1600, pitch=180))
        parts.append(rect(0, floor_y - skirting, 1500, skirting, SKIRTING, sw=0))
        parts.append(rect(0, floor_y - skirting, 1500, skirting * 0.18, lighten(SKIRTING), sw=0))
        parts.append(rect(0, floor_y - skirting * 0.2, 1500, skirting * 0.2, darken(SKIRTING), sw=0))
        parts.append(line(0, floor_y - skirting, 1500, floor_y - skirting, sw=4))
        parts.append(line(0, floor_y, 1500, floor_y, sw=4))
    return "".join(parts)


def plank_wall(x, y, w, h, base=WOOD_MID, pitch=120):
    """Vertical wooden boarding, used for the loft's walls under the roof."""
    out = [rect(x, y, w, h, base, sw=0)]
    i = 0
    xx = x
    while xx < x + w:
        if i % 2:
            out.append(rect(xx, y, min(pitch, x + w - xx), h, lighten(base, 0.07), sw=0))
        out.append(line(xx, y, xx, y + h, sw=3, stroke=darken(base, 0.18)))
        xx += pitch
        i += 1
    return "".join(out)
