"""The big chest of drawers under the mixer, in the greenhouse picture's coordinates.

Four drawers in dark wood. The top one, right under the mixer, carries the seven-button plate: three shelves like a
little fridge, 1 2 3 on the top shelf, 4 5 on the middle one, 6 7 on the bottom one. The second carries the plate
with the square, the triangle and the circle. Seen near, each button place is an empty socket (the game lays its
buttons over them) with its digit or shape printed on its left. Opened, a drawer comes out towards the viewer: the
top one's front stays where it is and its inside shows above it; the second one's front comes down, its inside
showing between it and the drawer above.
"""

from common.palette import BLACK, GREEN, METAL, METAL_DARK, METAL_SHINE, WOOD_LIGHT, WOOD_MID

from .svg import rect, path, poly, circle, ellipse, stroke, line, shade, light, solid, zoom, hu, THIN, THICK
from .glyphs import glyph, glyph_width
from .greenhouse_shapes import (CHEST, CHEST_WOOD, DRAWER_X, DRAWERS, KEYPAD, KEYPAD_CENTRE, KEYPAD_BUTTONS,
                               KEYPAD_SOCKET, SHAPE_PLATE, SHAPE_SOCKET)

DRAWER_WOOD = light(CHEST_WOOD, 0.12)
SHAPES = ("Sikaku", "Sankaku", "Maru")


def near():
    """Close enough to print the digits and show the sockets."""
    return zoom() >= 4


def socket(x, y, size):
    """An empty recess where a button or a lamp goes."""
    return [rect(x, y, size, size, METAL_DARK, THIN, rx=size * 0.16),
            rect(x + size * 0.1, y + size * 0.1, size * 0.8, size * 0.8, "#4a535b", 0, rx=size * 0.12),
            stroke(f"M{x + size * 0.14:g},{y + size * 0.86:g} H{x + size * 0.86:g} V{y + size * 0.14:g}", 5, METAL)]


def keypad_sockets():
    """The seven sockets, as (number, x, y, size) in the greenhouse's coordinates."""
    cx, cy = KEYPAD_CENTRE
    h = KEYPAD_SOCKET / 2
    return [(n, cx + dx - h, cy + dy - h, KEYPAD_SOCKET) for n, (dx, dy) in KEYPAD_BUTTONS.items()]


def shape_sockets():
    """The three sockets, as (name, x, y, size): square, triangle, circle from left to right."""
    x0, y0, x1, y1 = SHAPE_PLATE
    cell = (x1 - x0) / 3
    cy = (y0 + y1) / 2
    return [(name, x0 + i * cell + cell - SHAPE_SOCKET - 1.5, cy - SHAPE_SOCKET / 2, SHAPE_SOCKET)
            for i, name in enumerate(SHAPES)]


def shape_mark(name, cx, cy, size, sw):
    h = size / 2
    if name == "Sikaku":
        return rect(cx - h * 0.86, cy - h * 0.86, h * 1.72, h * 1.72, "none", sw, outline=BLACK)
    if name == "Sankaku":
        return poly([(cx, cy - h), (cx + h, cy + h * 0.8), (cx - h, cy + h * 0.8)], "none", sw, outline=BLACK)
    return circle(cx, cy, h * 0.9, "none", sw, outline=BLACK)


def keypad(sw=THICK):
    x0, y0, x1, y1 = KEYPAD
    parts = [rect(x0 + 3, y0 + 4, x1 - x0, y1 - y0, "#000000", 0, 'opacity="0.18"', rx=8),
             solid(x0, y0, x1 - x0, y1 - y0, METAL_SHINE, sw, rx=8, shade_k=0.1, hi_k=0.05)]
    if not near():
        cx, cy = KEYPAD_CENTRE
        for dx, dy in KEYPAD_BUTTONS.values():
            parts.append(circle(cx + dx, cy + dy, 7, METAL_DARK, 0))
        return parts
    # the little fridge's two shelves between the rows
    for y in (1444, 1466):
        parts.append(rect(x0 + 5, y - 1, x1 - x0 - 10, 2, METAL, 2.5, rx=1))
    for n, x, y, size in keypad_sockets():
        parts += socket(x, y, size)
        gh = 12.5
        parts.append(glyph(str(n), x - 2.5 - glyph_width(gh), y + (size - gh) / 2, gh, hu(1.6), BLACK))
    return parts


def _pressed_key(x, y, size):
    """A key pressed home in its socket once the keypad has opened: flush, lit a soft green."""
    return [rect(x, y, size, size, METAL_DARK, THIN, rx=size * 0.16),
            rect(x + size * 0.08, y + size * 0.08, size * 0.84, size * 0.84, light(GREEN, 0.45), THIN, rx=size * 0.12),
            rect(x + size * 0.2, y + size * 0.2, size * 0.6, size * 0.16, light(GREEN, 0.8), 0, rx=size * 0.06)]


def keypad_opened():
    """The seven-button plate once its keypad has opened (shown over the plate and its keys for good)."""
    parts = keypad()
    for n, x, y, size in keypad_sockets():
        parts += _pressed_key(x, y, size)
    return parts


def shape_plate_opened():
    """The shape plate once its keypad has opened."""
    parts = shape_plate()
    for name, x, y, size in shape_sockets():
        parts += _pressed_key(x, y, size)
    return parts


def shape_plate(sw=THICK):
    x0, y0, x1, y1 = SHAPE_PLATE
    parts = [rect(x0 + 3, y0 + 4, x1 - x0, y1 - y0, "#000000", 0, 'opacity="0.18"', rx=6),
             solid(x0, y0, x1 - x0, y1 - y0, METAL_SHINE, sw, rx=6, shade_k=0.1, hi_k=0.05)]
    if not near():
        parts.append(shape_mark("Sikaku", 792, 1570, 24, 3))
        parts.append(shape_mark("Sankaku", 842, 1570, 24, 3))
        parts.append(shape_mark("Maru", 876, 1570, 26, 3))
        return parts
    for name, x, y, size in shape_sockets():
        parts += socket(x, y, size)
        parts.append(shape_mark(name, x - 9.5, y + size / 2, 14, 11))
    return parts


def drawer(a, b, handle=True, sw=THIN):
    x0, x1 = DRAWER_X
    parts = [solid(x0, a, x1 - x0, b - a, DRAWER_WOOD, sw, rx=6, shade_k=0.12, hi_k=0.06)]
    if near():
        for gy in (a + (b - a) * 0.3, a + (b - a) * 0.72):
            parts.append(stroke(f"M{x0 + 14},{gy:.1f} Q{(x0 + x1) / 2:g},{gy - 4:.1f} {x1 - 20},{gy + 1:.1f}", 3,
                                shade(DRAWER_WOOD, 0.15)))
    if handle:
        cy = (a + b) / 2
        parts.append(rect(839, cy - 9, 72, 18, METAL, THIN, rx=9))
        if near():
            parts.append(rect(846, cy - 6, 50, 4, METAL_SHINE, 0, rx=2))
    return parts


def chest(sw=THICK):
    x0, y0, x1, y1 = CHEST
    parts = [ellipse((x0 + x1) / 2 + 40, y1, 170, 26, "#000000", 0, 'opacity="0.15"'),
             solid(x0, y0, x1 - x0, y1 - y0 - 20, CHEST_WOOD, sw, rx=8, shade_k=0.06, hi_k=0.03),
             rect(x0 - 12, y0 - 8, x1 - x0 + 24, 26, light(CHEST_WOOD, 0.2), THIN, rx=6)]
    for i, (a, b) in enumerate(DRAWERS):
        parts += drawer(a, b, handle=i > 0)
    parts += keypad()
    parts += shape_plate()
    for fx in (x0 + 20, x1 - 44):
        parts.append(rect(fx, y1 - 22, 24, 22, shade(CHEST_WOOD), THIN))
    return parts


def _pulled_inside(a, depth):
    """The inside of a drawer pulled out towards the viewer, seen from above its front edge at y a."""
    x0, x1 = DRAWER_X
    back = a - depth
    floor = shade(WOOD_MID, 0.15)
    return [poly([(x0 + 6, back), (x1 - 6, back), (x1, a), (x0, a)], floor, THIN),
            poly([(x0 + 12, back + 5), (x1 - 12, back + 5), (x1 - 14, back + depth * 0.3),
                  (x0 + 14, back + depth * 0.3)], shade(floor, 0.3), 0),
            poly([(x0 + 6, back), (x1 - 6, back), (x1 - 6, back + 5), (x0 + 6, back + 5)], WOOD_LIGHT, THIN),
            poly([(x0 + 6, back), (x0 + 12, back), (x0 + 7, a), (x0, a)], WOOD_LIGHT, THIN),
            poly([(x1 - 12, back), (x1 - 6, back), (x1, a), (x1 - 7, a)], shade(WOOD_LIGHT), THIN)]


def screwdriver(x, y, length, sw=THICK):
    """Red handle with grip ridges and a yellow collar, steel shaft, cross tip; lying with its tip to the right."""
    hl = length * 0.4
    hh = length * 0.09
    parts = [rect(x + hl - 2, y + hh * 0.36, length - hl - 6, hh * 0.28, METAL, sw * 0.6),
             rect(x + hl, y + hh * 0.4, length - hl - 12, hh * 0.08, METAL_SHINE, 0),
             path(f"M{x + length - 9:g},{y + hh * 0.34:g} L{x + length:g},{y + hh * 0.46:g} "
                  f"V{y + hh * 0.54:g} L{x + length - 9:g},{y + hh * 0.66:g} Z", METAL_DARK, sw * 0.6),
             rect(x, y, hl, hh, "#e0483e", sw, rx=hh * 0.4),
             rect(x + hl * 0.1, y + hh * 0.14, hl * 0.7, hh * 0.18, light("#e0483e", 0.45), 0, rx=hh * 0.08)]
    for i in range(1, 5):
        gx = x + hl * (0.16 + i * 0.14)
        parts.append(line(gx, y + hh * 0.42, gx, y + hh * 0.84, 4, shade("#e0483e", 0.35)))
    parts.append(rect(x + hl - 4, y + hh * 0.1, 6, hh * 0.8, "#f2c83a", THIN, rx=1.5))
    return parts


TOP_PULL = 54       # how much of the top drawer's inside shows once it is pulled out


# the screwdriver lying in the pulled-out top drawer: (x, y, length), clear of the close-up's arrows
SCREWDRIVER_AT = (815, DRAWERS[0][0] - 34, 120)


def top_drawer_open(with_screwdriver=True):
    a, b = DRAWERS[0]
    parts = _pulled_inside(a, TOP_PULL)
    if with_screwdriver:
        parts += screwdriver(*SCREWDRIVER_AT)
    return parts


def screwdriver_box():
    """The screwdriver's outline box in the drawer, as (x0, y0, x1, y1)."""
    x, y, length = SCREWDRIVER_AT
    return (x, y, x + length, y + length * 0.09)


def top_drawer_emptied():
    return _pulled_inside(DRAWERS[0][0], TOP_PULL)


def _planks(sw):
    """Three boards piled in the drawer, seen a little from above: a top face and a front edge each."""
    parts = []
    for x0, x1, y in ((772, 872, 1512), (780, 884, 1499), (768, 866, 1486)):
        parts.append(poly([(x0 + 3, y - 11), (x1 + 3, y - 11), (x1, y), (x0, y)], light(WOOD_LIGHT, 0.1), sw))
        parts.append(rect(x0, y, x1 - x0, 8, WOOD_LIGHT, sw, rx=1.5))
        parts.append(ellipse(x1 - 5, y + 4, 3, 2.2, "none", 2.5))
        if near():
            parts.append(stroke(f"M{x0 + 10},{y - 6} Q{(x0 + x1) / 2},{y - 9} {x1 - 14},{y - 5}", 2.5,
                                shade(WOOD_LIGHT, 0.25)))
    return parts


def _nails(sw):
    """A small tin of nails, a few standing up in it, one lying beside."""
    parts = []
    for nx, tilt in ((893, -12), (900, 4), (907, -5), (914, 10)):
        parts.append(f'<g transform="rotate({tilt} {nx} 1500)">' + rect(nx - 1.2, 1478, 2.4, 24, METAL_DARK, 3)
                     + rect(nx - 3.5, 1476, 7, 2.8, METAL, 3, rx=1) + "</g>")
    parts += [rect(886, 1494, 36, 26, METAL, sw, rx=3),
              ellipse(904, 1494, 18, 4, METAL_SHINE, THIN),
              rect(914, 1498, 6, 20, METAL_DARK, 0),
              rect(872, 1521, 22, 2.6, METAL_DARK, 3), rect(869, 1518.5, 3, 7.5, METAL, 3, rx=1)]
    return parts


# The second drawer comes out towards the viewer: its front, lower by this much, shows the drawer's inside above
# it, between the cavity's top edge and the front's new top. (The top drawer opens the other way, see
# top_drawer_open: the mixer above leaves no room for its front to come down over the second drawer's plate.)
SECOND_DROP = 64
_CONTENTS_DY = 62      # the planks and the tin are drawn for a floor at y 1523; the pulled drawer's is lower


def _second_floor(a, top):
    x0, x1 = DRAWER_X
    floor = shade(WOOD_MID, 0.15)
    return [poly([(x0 + 8, a + 6), (x1 - 8, a + 6), (x1 - 2, top), (x0 + 2, top)], floor, THIN),
            poly([(x0 + 14, a + 10), (x1 - 14, a + 10), (x1 - 16, a + 24), (x0 + 16, a + 24)], shade(floor, 0.3), 0),
            poly([(x0 + 8, a + 6), (x0 + 16, a + 6), (x0 + 10, top), (x0 + 2, top)], WOOD_LIGHT, THIN),
            poly([(x1 - 16, a + 6), (x1 - 8, a + 6), (x1 - 2, top), (x1 - 10, top)], shade(WOOD_LIGHT), THIN)]


def second_drawer_open(with_oke=True):
    """The second drawer pulled out: the cavity, its inside with the wood and nails, its front come nearer."""
    a, b = DRAWERS[1]
    x0, x1 = DRAWER_X
    top = a + SECOND_DROP
    parts = [rect(x0, a, x1 - x0, b - a, "#2b1a10", THIN, rx=6)]
    parts += _second_floor(a, top)
    if with_oke:
        parts.append(f'<g transform="translate(0,{_CONTENTS_DY})">' + "".join(_planks(THICK) + _nails(THICK)) + "</g>")
    parts.append(rect(x0 + 4, b + SECOND_DROP - 2, x1 - x0 - 8, 12, "#000000", 0, 'opacity="0.2"', rx=4))
    parts.append(f'<g transform="translate(0,{SECOND_DROP})">' + "".join(drawer(a, b) + shape_plate_opened()) + "</g>")
    return parts


def second_drawer_emptied():
    """The pulled-out drawer's inside without the wood and nails (over second_drawer_open)."""
    a = DRAWERS[1][0]
    return _second_floor(a, a + SECOND_DROP)


def second_drawer_inside():
    """What shows of the pulled-out drawer's inside, as (x0, y0, x1, y1): where its contents are picked up."""
    a = DRAWERS[1][0]
    return (DRAWER_X[0] + 8, a + 6, DRAWER_X[1] - 8, a + SECOND_DROP)
