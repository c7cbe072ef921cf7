"""The cardboard box right of the big chest, in the greenhouse picture's coordinates.

Closed: the flaps shut, parcel tape down the middle of the front, an address label low on the left. Cut open (after
the cutter): the tape slit, the front flap folded down, the back and side flaps standing out, the wooden toy blocks
showing above the rim, the cutter left on the floor beside the box. Emptied: the same open box without the blocks.
"""

from common.palette import CARDBOARD

from .svg import rect, path, poly, circle, ellipse, stroke, line, shade, light, solid, zoom, THIN, THICK
from .greenhouse_shapes import BOX, LABEL, TAPE

BLOCK = "#ecd2a4"
INSIDE = shade(CARDBOARD, 0.45)


def _front(sw):
    x0, y0, x1, y1 = BOX
    cx = (x0 + x1) / 2
    parts = [ellipse(cx + 30, y1, 110, 20, "#000000", 0, 'opacity="0.15"'),
             solid(x0, y0, x1 - x0, y1 - y0, CARDBOARD, sw, rx=4, shade_k=0.16, hi_k=0.06),
             line(x0, y0 + 8, x1, y0 + 8, 3, shade(CARDBOARD, 0.3))]
    parts.append(rect(x0 + 20, y1 - 90, 60, 40, LABEL, 3))
    parts.append(line(x0 + 30, y1 - 78, x0 + 70, y1 - 78, 3))
    parts.append(line(x0 + 30, y1 - 64, x0 + 60, y1 - 64, 3))
    if zoom() >= 4:
        for i, bx in enumerate(range(int(x0 + 30), int(x0 + 72), 3)):
            parts.append(line(bx, y1 - 59, bx, y1 - 53, 3 if i % 3 else 5, "#2b2b2b"))
        # a printed glass: handle with care
        gx, gy = x1 - 45, y0 + 150
        parts.append(stroke(f"M{gx - 14},{gy} H{gx + 14} Q{gx + 14},{gy + 24} {gx},{gy + 26} Q{gx - 14},{gy + 24} "
                            f"{gx - 14},{gy} Z M{gx},{gy + 26} V{gy + 44} M{gx - 10},{gy + 45} H{gx + 10}", 8,
                            "#7a5233", 'opacity="0.7"'))
    return parts


def _tape(cut=False):
    x0, y0, x1, y1 = BOX
    cx = (x0 + x1) / 2
    if not cut:
        parts = [rect(cx - 18, y0, 36, 110, TAPE, 3)]
        if zoom() >= 4:
            parts.append(line(cx - 10, y0 + 6, cx - 10, y0 + 100, 6, light(TAPE, 0.5)))
            parts.append(path(f"M{cx - 18},{y0 + 110} l6,5 l6,-5 l6,5 l6,-5 l6,5 l6,-5 V{y0 + 110} Z", TAPE, 0))
        return parts
    return []


def closed(sw=THICK):
    return _front(sw) + _tape()


def _back_and_sides(sw):
    x0, y0, x1, y1 = BOX
    cx = (x0 + x1) / 2
    return [poly([(x0 + 8, y0), (x1 - 8, y0), (x1 - 4, y0 - 66), (x0 + 4, y0 - 66)], light(CARDBOARD, 0.05), sw),
            poly([(x1 - 30, y0), (x1 - 8, y0), (x1 - 4, y0 - 66), (x1 - 26, y0 - 66)], shade(CARDBOARD, 0.16), 0),
            poly([(x0 + 8, y0), (x1 - 8, y0), (x1 - 4, y0 - 66), (x0 + 4, y0 - 66)], "none", sw),
            poly([(cx - 18, y0 - 66), (cx + 18, y0 - 66), (cx + 18, y0 - 44), (cx - 18, y0 - 44)], TAPE, 3),
            # side flaps splayed outwards
            poly([(x0 + 2, y0), (x0 - 46, y0 - 16), (x0 - 30, y0 - 58), (x0 + 8, y0 - 20)], CARDBOARD, sw),
            poly([(x1 - 2, y0), (x1 + 46, y0 - 16), (x1 + 30, y0 - 58), (x1 - 8, y0 - 20)], shade(CARDBOARD), sw),
            # the dark inside, seen over the rim
            poly([(x0 + 8, y0 - 14), (x1 - 8, y0 - 14), (x1, y0), (x0, y0)], INSIDE, THIN)]


def _front_flap(sw):
    x0, y0, x1, y1 = BOX
    cx = (x0 + x1) / 2
    return [poly([(x0, y0), (x1, y0), (x1 + 3, y0 + 62), (x0 - 3, y0 + 62)], light(CARDBOARD, 0.1), sw),
            rect(cx - 18, y0, 36, 38, TAPE, 3),
            stroke(f"M{cx - 18},{y0 + 38} l6,-5 l6,5 l6,-5 l6,5 l6,-5 l6,5", 3)]


def toy_block(x, y, s, sw=THICK):
    """A wooden cube, its front face s wide, a little of its top showing."""
    t = s * 0.3
    return [poly([(x, y), (x + t, y - t), (x + s + t, y - t), (x + s, y)], light(BLOCK), 0),
            poly([(x + s, y), (x + s + t, y - t), (x + s + t, y + s - t), (x + s, y + s)], shade(BLOCK), 0),
            rect(x, y, s, s, BLOCK, 0),
            rect(x + s * 0.15, y + s * 0.15, s * 0.7, s * 0.7, "none", 3, rx=s * 0.08),
            path(f"M{x:g},{y:g} L{x + t:g},{y - t:g} H{x + s + t:g} V{y + s - t:g} L{x + s:g},{y + s:g} H{x:g} Z "
                 f"M{x:g},{y:g} H{x + s:g} V{y + s:g} M{x + s:g},{y:g} L{x + s + t:g},{y - t:g}", "none", sw)]


def toys(sw=THICK):
    """The heap of blocks in the box: cubes, a pillar, a roof piece, their tops above the rim."""
    x0, y0, x1, y1 = BOX
    parts = [rect(x0 + 16, y0 - 44, 20, 60, BLOCK, sw), circle(x0 + 26, y0 - 44, 10, light(BLOCK), sw)]
    parts += toy_block(x0 + 44, y0 - 22, 36, sw)
    parts += toy_block(x0 + 92, y0 - 18, 34, sw)
    parts.append(f'<g transform="rotate(-14 {x0 + 82} {y0 - 32})">' + "".join(toy_block(x0 + 66, y0 - 48, 32, sw))
                 + "</g>")
    parts.append(poly([(x0 + 136, y0 + 4), (x1 - 12, y0 + 4), (x0 + 152, y0 - 34)], "#e8c08a", sw))
    return parts


def cutter(sw=THICK):
    """The yellow cutter left on the floor after slitting the tape."""
    x, y = 968, 2066
    return [ellipse(x + 40, y + 10, 46, 5, "#000000", 0, 'opacity="0.15"'),
            poly([(x + 72, y + 1.5), (x + 88, y + 4), (x + 72, y + 8.5)], "#e6ecf0", THIN),
            rect(x, y, 74, 11, "#f2c83a", sw, rx=5),
            rect(x + 4, y + 2, 56, 2.4, light("#f2c83a", 0.45), 0, rx=1.2),
            rect(x + 12, y + 5.5, 40, 2.6, "#6f7b86", 0, rx=1.3)]


def cut_open(with_toys=True):
    parts = _back_and_sides(THICK)
    if with_toys:
        parts += toys()
    return parts + _front_flap(THICK)


def open_emptied():
    """Laid over the open box once the blocks are taken: everything the blocks covered, without them."""
    return _back_and_sides(THICK) + _front_flap(THICK)
