"""The big chest under the mixer, drawn in its own units: 1000 wide, 1800 tall, origin at the top-left of its body.

From the top: the top board; the white keypad plate shaped like a little fridge (three shelves: 1 2 3 / 4 5 / 6 7);
the drawer under it (the screwdriver); a metal plate with the square, triangle and circle buttons; the double
doors of the cabinet (the wood and nails). The plate's sockets are left empty: the buttons are laid over them.
"""

from svg import rect, path, poly, circle, ellipse, stroke, line, shade, light, block, THIN, THICK
from glyphs import glyph, glyph_width

WOOD_LIGHT = "#d9a86c"
WOOD_MID = "#b98149"
WOOD_DARK = "#8a5a30"
WHITE = "#fbfaf6"
WHITE_SHADOW = "#dcdcd4"
METAL = "#aab4bd"
METAL_DARK = "#6f7b86"
METAL_SHINE = "#e6ecf0"
INK = "#2b2b2b"

# The fridge-shaped plate and its seven sockets, 90 square, in the chest's units.
REI_PLATE = (200, 60, 600, 420)
REI_SOCKET = 90
REI_SOCKETS = {1: (285, 95), 2: (455, 95), 3: (625, 95),
               4: (285, 225), 5: (625, 225),
               6: (285, 355), 7: (625, 355)}
DRAWER = (40, 500, 920, 270)

# The shape plate: square, triangle, circle from left to right.
KUKI_PLATE = (140, 815, 720, 190)
KUKI_SOCKET = 120
KUKI_SOCKETS = {"Sikaku": (245, 850), "Sankaku": (485, 850), "Maru": (725, 850)}
DOORS = (40, 1020, 920, 720)
HEIGHT = 1800


def socket(x, y, size, sw=THIN):
    """An empty recess where a button or lamp will sit."""
    return (rect(x, y, size, size, METAL_DARK, sw, rx=size * 0.16) +
            rect(x + size * 0.08, y + size * 0.08, size * 0.84, size * 0.84, "#4a535b", 0, rx=size * 0.12) +
            path(f"M{x + size * 0.1:g},{y + size * 0.9:g} H{x + size * 0.9:g} V{y + size * 0.1:g}", "none", 0) +
            stroke(f"M{x + size * 0.12:g},{y + size * 0.88:g} H{x + size * 0.88:g} V{y + size * 0.12:g}", 5,
                   METAL))


def shape_mark(name, cx, cy, size, sw):
    """The printed square, triangle or circle beside a button."""
    h = size / 2
    if name == "Sikaku":
        return rect(cx - h * 0.86, cy - h * 0.86, h * 1.72, h * 1.72, "none", sw, outline=INK)
    if name == "Sankaku":
        return poly([(cx, cy - h), (cx + h, cy + h * 0.8), (cx - h, cy + h * 0.8)], "none", sw, outline=INK)
    return circle(cx, cy, h * 0.92, "none", sw, outline=INK)


def rei_plate(sw=THICK):
    x, y, w, h = REI_PLATE
    parts = [rect(x + 10, y + 12, w, h, "#000000", 0, 'opacity="0.15"', rx=40),
             rect(x, y, w, h, WHITE, 0, rx=40),
             rect(x + w - 60, y + 10, 50, h - 20, WHITE_SHADOW, 0, rx=20),
             stroke(f"M{x + 18:g},{y + h - 40:g} V{y + 30:g} Q{x + 18:g},{y + 18:g} {x + 40:g},{y + 18:g} "
                    f"H{x + w - 70:g}", 10, "#ffffff")]
    # shelves of the little fridge between the rows
    for sy in (205, 335):
        parts.append(rect(x + 30, sy - 5, w - 100, 10, METAL_SHINE, 3, rx=5))
    # handle on the right
    parts.append(rect(x + w - 42, y + 110, 18, 200, METAL, 3, rx=9))
    parts.append(rect(x, y, w, h, "none", sw, rx=40))
    for n, (sx, sy) in REI_SOCKETS.items():
        parts.append(socket(sx, sy, REI_SOCKET))
        gh = 62
        parts.append(glyph(str(n), sx - 22 - glyph_width(gh), sy + (REI_SOCKET - gh) / 2, gh, 10, INK))
    return parts


def drawer_front(x, y, w, h, sw=THIN):
    parts = [block(x, y, w, h, WOOD_LIGHT, sw, rx=8, side=14, bottom=14),
             rect(x + 30, y + 28, w - 60, h - 56, "none", 3, rx=6),
             rect(w / 2 + x - 110, y + h / 2 - 22, 220, 44, METAL, sw, rx=22),
             rect(w / 2 + x - 95, y + h / 2 - 14, 140, 10, METAL_SHINE, 0, rx=5)]
    return parts


def kuki_plate(sw=THICK):
    x, y, w, h = KUKI_PLATE
    parts = [rect(x + 10, y + 12, w, h, "#000000", 0, 'opacity="0.15"', rx=24),
             block(x, y, w, h, METAL, sw, rx=24, side=16, bottom=16)]
    for sx, sy in ((x + 24, y + 24), (x + w - 24, y + 24), (x + 24, y + h - 24), (x + w - 24, y + h - 24)):
        parts.append(circle(sx, sy, 9, METAL_SHINE, 3))
        parts.append(line(sx - 5, sy, sx + 5, sy, 3))
    for name, (sx, sy) in KUKI_SOCKETS.items():
        parts.append(socket(sx, sy, KUKI_SOCKET))
        parts.append(shape_mark(name, sx - 52, sy + KUKI_SOCKET / 2, 70, 12))
    return parts


def doors(sw=THIN):
    x, y, w, h = DOORS
    half = w / 2
    parts = []
    for dx in (x, x + half):
        parts.append(block(dx, y, half, h, WOOD_LIGHT, sw, rx=8, side=16, bottom=16))
        parts.append(rect(dx + 50, y + 60, half - 100, h - 120, shade(WOOD_LIGHT, 0.08), 3, rx=10))
        parts.append(stroke(f"M{dx + 56:g},{y + h - 64:g} V{y + 66:g} H{dx + half - 56:g}", 6,
                            light(WOOD_LIGHT)))
    for kx in (x + half - 50, x + half + 50):
        parts.append(circle(kx, y + h / 2, 22, METAL, sw))
        parts.append(circle(kx - 6, y + h / 2 - 6, 7, METAL_SHINE, 0))
    return parts


def body():
    """Carcass, top board, rails and plinth."""
    parts = [rect(12, 30, 1000, HEIGHT - 20, "#000000", 0, 'opacity="0.15"'),
             rect(0, 0, 1000, HEIGHT - 60, WOOD_MID, 0),
             rect(940, 40, 60, HEIGHT - 100, shade(WOOD_MID), 0),
             rect(0, 0, 1000, HEIGHT - 60, "none", THIN),
             # top board overhangs a little
             block(-25, -45, 1050, 50, WOOD_LIGHT, THIN, rx=6, bottom=12),
             rect(0, 490, 1000, 6, WOOD_DARK, 0),
             rect(0, 785, 1000, 8, WOOD_DARK, 0),
             # plinth and feet
             rect(0, HEIGHT - 70, 1000, 40, WOOD_DARK, THIN),
             rect(20, HEIGHT - 32, 90, 32, WOOD_DARK, THIN, rx=6),
             rect(890, HEIGHT - 32, 90, 32, WOOD_DARK, THIN, rx=6)]
    return parts


def chest(plate_sw=THICK):
    parts = body()
    parts += rei_plate(plate_sw)
    parts += drawer_front(*DRAWER)
    parts += kuki_plate(plate_sw)
    parts += doors()
    return parts


INSIDE = "#5a3d26"


def _drawer_inside():
    """The pulled-out drawer seen from above: the dark slot it came out of, its floor, the tops of its sides."""
    x, y, w, h = DRAWER
    floor = shade(WOOD_MID, 0.1)
    return [rect(x, y, w, h, "#2e2019", THIN),
            # floor of the drawer, darker towards the back
            poly([(x + 30, y + 30), (x + w - 30, y + 30), (x + w + 2, 700), (x - 2, 700)], floor, THIN),
            poly([(x + 30, y + 30), (x + w - 30, y + 30), (x + w - 24, y + 70), (x + 24, y + 70)],
                 shade(floor, 0.3), 0),
            # back board and the two sides, their top edges catching the light
            rect(x + 20, y + 12, w - 40, 22, WOOD_LIGHT, THIN),
            poly([(x + 4, y + 12), (x + 30, y + 12), (x + 14, 700), (x - 22, 700)], WOOD_LIGHT, THIN),
            poly([(x + w - 30, y + 12), (x + w - 4, y + 12), (x + w + 22, 700), (x + w - 14, 700)],
                 shade(WOOD_LIGHT), THIN),
            # the pulled front throws a shadow on the chest below it
            rect(x - 10, 990, w + 40, 26, "#000000", 0, 'opacity="0.2"')]


def screwdriver(x, y, length, sw=THICK):
    """Red handle with grip ridges, steel shaft, cross tip; lying with its tip to the right."""
    hl = length * 0.4
    hh = length * 0.14
    parts = [rect(x + hl - 10, y + hh * 0.36, length - hl - 20, hh * 0.28, "#aab4bd", sw * 0.6),
             rect(x + hl, y + hh * 0.4, length - hl - 40, hh * 0.08, "#e6ecf0", 0),
             path(f"M{x + length - 32:g},{y + hh * 0.34:g} L{x + length:g},{y + hh * 0.46:g} "
                  f"V{y + hh * 0.54:g} L{x + length - 32:g},{y + hh * 0.66:g} Z", "#6f7b86", sw * 0.6),
             rect(x, y, hl, hh, "#e0483e", sw, rx=hh * 0.4),
             rect(x + hl * 0.1, y + hh * 0.14, hl * 0.7, hh * 0.16, light("#e0483e", 0.45), 0, rx=hh * 0.08)]
    for i in range(1, 5):
        gx = x + hl * (0.18 + i * 0.14)
        parts.append(line(gx, y + hh * 0.4, gx, y + hh * 0.85, 4, shade("#e0483e", 0.35)))
    parts.append(rect(x + hl - 14, y + hh * 0.12, 22, hh * 0.76, "#f2c83a", 4, rx=5))
    return parts


def drawer_open(with_screwdriver=True):
    """The drawer pulled out towards the viewer, the screwdriver lying in it."""
    parts = _drawer_inside()
    if with_screwdriver:
        parts += screwdriver(230, 560, 560)
    parts += drawer_front(20, 700, 960, 290)
    return parts


def drawer_emptied():
    """Laid over the open drawer once the screwdriver is taken."""
    return _drawer_inside() + drawer_front(20, 700, 960, 290)


def _cabinet_inside():
    x, y, w, h = DOORS
    back = shade(WOOD_DARK, 0.25)
    parts = [rect(x, y, w, h, back, THIN),
             poly([(x, y), (x + w, y), (x + w - 80, y + 60), (x + 80, y + 60)], shade(WOOD_DARK, 0.45), 0),
             poly([(x, y), (x + 80, y + 60), (x + 80, y + h - 60), (x, y + h)], WOOD_DARK, 0),
             poly([(x + w, y), (x + w - 80, y + 60), (x + w - 80, y + h - 60), (x + w, y + h)],
                  shade(WOOD_DARK, 0.1), 0),
             poly([(x, y + h), (x + 80, y + h - 60), (x + w - 80, y + h - 60), (x + w, y + h)], WOOD_MID, THIN),
             # the shelf across the middle
             poly([(x + 80, 1340), (x + w - 80, 1340), (x + w, 1372), (x, 1372)], WOOD_MID, THIN),
             rect(x, 1372, w, 28, WOOD_LIGHT, THIN),
             rect(x, y, w, h, "none", THIN)]
    # two empty flower pots kept on the shelf
    for px in (250, 400):
        parts.append(poly([(px - 55, 1235), (px + 55, 1235), (px + 40, 1345), (px - 40, 1345)], "#c46a45", THIN))
        parts.append(rect(px - 62, 1222, 124, 26, light("#c46a45"), THIN, rx=6))
    return parts


def _planks(sw):
    parts = []
    for i, (x0, x1) in enumerate(((170, 640), (200, 660), (150, 620))):
        y = 1630 - i * 56
        parts.append(rect(x0, y, x1 - x0, 56, WOOD_LIGHT if i % 2 == 0 else light(WOOD_LIGHT, 0.1), sw, rx=6))
        parts.append(path(f"M{x0 + 40:g},{y + 22:g} Q{x0 + 160:g},{y + 8:g} {x0 + 300:g},{y + 24:g} "
                          f"T{x1 - 60:g},{y + 20:g}", "none", 3))
        parts.append(ellipse(x1 - 40, y + 32, 22, 10, "none", 3))
    return parts


def _nails(sw):
    """A little tin of nails with a few standing out of it, and one lying in front."""
    parts = []
    for nx, tilt in ((735, -10), (770, 6), (805, -4), (840, 12)):
        parts.append(f'<g transform="rotate({tilt} {nx} 1600)">'
                     + rect(nx - 5, 1500, 10, 100, METAL_DARK, 3)
                     + rect(nx - 16, 1494, 32, 10, METAL, 3, rx=4) + "</g>")
    parts += [rect(700, 1590, 170, 110, METAL, sw, rx=10),
              rect(708, 1598, 154, 18, METAL_SHINE, 0, rx=8),
              rect(836, 1620, 26, 74, METAL_DARK, 0)]
    parts.append(rect(690, 1712, 120, 10, METAL_DARK, 3))
    parts.append(rect(680, 1704, 10, 26, METAL, 3, rx=3))
    return parts


def _open_doors():
    x, y, w, h = DOORS
    inner = shade(WOOD_LIGHT, 0.1)
    return [poly([(x, y), (x - 170, y - 40), (x - 170, y + h + 40), (x, y + h)], inner, THIN),
            poly([(x - 120, y - 28), (x - 170, y - 40), (x - 170, y + h + 40), (x - 120, y + h + 28)],
                 shade(inner), THIN),
            poly([(x + w, y), (x + w + 170, y - 40), (x + w + 170, y + h + 40), (x + w, y + h)], shade(inner),
                 THIN)]


def cabinet_open(with_oke=True):
    parts = _cabinet_inside()
    if with_oke:
        parts += _planks(THICK) + _nails(THICK)
    return parts + _open_doors()


def cabinet_emptied():
    """Laid over the open cabinet once the wood and nails are taken."""
    return _cabinet_inside()
