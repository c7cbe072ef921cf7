"""The mould's three cutters and the cookies they cut: a triangle, a circle and a square.

The baked batch is what the player later lays at the pigeon's feet, where eight such cookies in a row are the
clue of a keypad with the same three shapes; so the shapes and the baked colours follow the cookies drawn in
the pigeon's tray (tools/art/front_entrance/things.py), and the mould on the white table's drawer
(tools/art/left/items.py) has the same three cutters.

Everything here is drawn in the caller's units; `squash` flattens a shape seen at a slant (on the dough's
front, on the oven rack); 1.0 is seen from straight above."""

import math

from common.palette import METAL, METAL_DARK, METAL_SHINE, darken, lighten

from .canvas import CLICK, fmt, pts_d

KINDS = ("tri", "circle", "square")          # the batch, read left to right

RAW, RAW_MARK = "#f5e0b6", "#d4b27a"          # pale dough, its fork pricks a little darker
BAKED, BAKED_MARK = "#f3c77e", "#c98a3e"      # golden brown, as in the pigeon's tray


def outline(kind, cx, cy, size, squash=1.0):
    """The shape's outline as points; size is its width, as in the pigeon's tray."""
    if kind == "tri":
        r, h = size * 0.56, size
        pts = [(0, -h * 0.6), (r, h * 0.4), (-r, h * 0.4)]
    elif kind == "circle":
        r = size / 2
        pts = [(r * math.cos(2 * math.pi * k / 48), r * math.sin(2 * math.pi * k / 48)) for k in range(48)]
    else:
        a, rc = size * 0.45, size * 0.07      # a rounded square, 0.9 of the width a side
        pts = []
        for sx, sy, start in ((1, 1, 0), (-1, 1, 90), (-1, -1, 180), (1, -1, 270)):
            for k in range(7):
                t = math.radians(start + 15 * k)
                pts.append((sx * (a - rc) + rc * math.cos(t), sy * (a - rc) + rc * math.sin(t)))
    return [(cx + x, cy + y * squash) for x, y in pts]


def _scaled(pts, cx, cy, k, dx=0.0, dy=0.0):
    return [(cx + (x - cx) * k + dx, cy + (y - cy) * k + dy) for x, y in pts]


def _dotted(pic, pts, colour, width):
    """The row of fork pricks inside a cookie's edge (dots, as on the pigeon's cookies)."""
    pic.raw(f'<path d="{pts_d(pts)}" fill="none" stroke="{colour}" stroke-width="{fmt(width / pic.scale)}" '
            f'stroke-dasharray="{fmt(2 / pic.scale)} {fmt(14 / pic.scale)}" stroke-linecap="round"/>')


def _centre(kind, cx, cy, size, squash):
    """Where a shape's middle lies (a triangle's sits lower than its box's)."""
    return (cx, cy + size * 0.067 * squash) if kind == "tri" else (cx, cy)


def cookie(pic, kind, cx, cy, size, baked, squash=1.0, thick=0.0):
    """One cookie; thick is its edge's height, shown below the top when it is seen at a slant."""
    body, mark = (BAKED, BAKED_MARK) if baked else (RAW, RAW_MARK)
    pts = outline(kind, cx, cy, size, squash)
    mx, my = _centre(kind, cx, cy, size, squash)
    pic.poly([(x + size * 0.06, y + size * 0.08 + thick) for x, y in pts], "#000000", line=0, opacity=0.18)
    if thick:
        pic.poly([(x, y + thick) for x, y in pts], darken(body, 0.2), line=CLICK)
    pic.poly(pts, body, line=CLICK)
    if baked:
        # the edge browns first in the oven
        pic.poly(_scaled(pts, mx, my, 0.86), None, line=9, stroke=lighten(BAKED_MARK, 0.25), opacity=0.55)
    pic.poly(_scaled(pts, mx - size * 0.1, my - size * 0.1 * squash, 0.34), lighten(body, 0.35), line=0,
             opacity=0.8)
    _dotted(pic, _scaled(pts, mx, my, 0.64), mark, 5)
    for dx, dy in ((-0.1, -0.02), (0.12, 0.1)):
        pic.ellipse(mx + size * dx, my + size * dy * squash, size * 0.035, size * 0.035 * max(squash, 0.5),
                    mark, line=0)


def batch_top(pic, cx, cy, baked, size=120):
    """The batch seen from above, as the player holds it: one cookie of each shape."""
    for kind, dx, dy in (("tri", -70, -52), ("circle", 72, -50), ("square", 0, 72)):
        cookie(pic, kind, cx + dx, cy + dy, size, baked)


def batch_on_rack(pic, cx, rack_y, size, baked, pitch=None):
    """The batch in a row on an oven rack, seen from the front and a little above."""
    pitch = pitch or size * 1.0
    squash = 0.42
    for i, kind in enumerate(KINDS):
        x = cx + (i - 1) * pitch
        # each one's front edge rests on the rack
        front = {"tri": 0.4, "circle": 0.5, "square": 0.45}[kind] * size * squash
        cookie(pic, kind, x, rack_y - front - 10, size, baked, squash, thick=10)


# --------------------------------------------------------------------------- the mould

def _band(pic, pts, colour, band, line=CLICK):
    """A cutter's metal strip: the shape stroked wide, so the inside stays open."""
    pic.poly(pts, None, line=band * pic.scale + 2 * line)
    pic.poly(pts, None, line=band * pic.scale, stroke=colour)


def cutter_in_dough(pic, kind, cx, cy, size, squash, band=6.0, wall=7.0):
    """A cutter pressed into the dough: the metal wall stands a little proud of it, its rim catching the light."""
    pts = outline(kind, cx, cy, size, squash)
    _band(pic, [(x, y + wall) for x, y in pts], METAL_DARK, band)
    pic.poly([(x, y + wall * 0.5) for x, y in pts], None, line=band * pic.scale, stroke=darken(METAL, 0.2))
    _band(pic, pts, METAL, band)
    pic.poly([(x - 1, y - 1) for x, y in pts], None, line=band * pic.scale * 0.3, stroke=METAL_SHINE, opacity=0.9)


def hollow_in_dough(pic, kind, cx, cy, size, squash, depth=9.0, dough="#f1d7a4"):
    """Where a cutter lifted a cookie out: the hollow's shaded wall and its floor."""
    pts = outline(kind, cx, cy, size, squash)
    mx, my = _centre(kind, cx, cy, size, squash)
    pic.poly(pts, darken(dough, 0.22), line=4)
    pic.poly(_scaled(pts, mx, my, 0.86, dy=depth * 0.45), darken(dough, 0.32), line=0)


def _link(pic, x1, y1, x2, y2, wire=4.0):
    pic.line(x1, y1, x2, y2, wire * pic.scale + 2 * CLICK * 0.6)
    pic.line(x1, y1, x2, y2, wire * pic.scale, METAL)


def mould_in_dough(pic, cx, cy, size, squash, pitch):
    """The mould's three cutters in a row on the dough's front, their ring lying on the dough behind them."""
    xs = [cx + (i - 1) * pitch for i in range(3)]
    rr = size * 0.3
    ring_y = cy - size * squash * 0.6 - rr * squash
    for x in xs:
        # each cutter's little link, up to the ring
        ex = cx + (x - cx) * 0.25
        _link(pic, x + (cx - x) * 0.2, cy - size * 0.4 * squash, ex, ring_y + rr * squash * 0.5)
    pic.ellipse(cx, ring_y, rr, rr * squash, None, line=4 * pic.scale + 2 * CLICK * 0.6)
    pic.ellipse(cx, ring_y, rr, rr * squash, None, line=4 * pic.scale, stroke=METAL)
    pic.ellipse(cx - 1, ring_y - 1, rr, rr * squash, None, line=1.2 * pic.scale, stroke=METAL_SHINE)
    for x, kind in zip(xs, KINDS):
        cutter_in_dough(pic, kind, x, cy, size, squash)
