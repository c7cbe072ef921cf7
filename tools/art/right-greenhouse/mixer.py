"""The mixer on the big chest: one white motor base with two glass jugs, A on the left and B on the right.

Jug A holds an orange (bottom) and half a kiwi (top); jug B a strawberry (bottom), a tomato and an apple (top).
Red arrows between the fruit point upwards: the fruit are read from the bottom up, jug A first, then jug B.
Drawn in its own units, 1000 wide and 1100 tall, origin at the top-left of jug A's lid.
"""

from svg import rect, path, poly, circle, ellipse, stroke, line, shade, light, THIN, THICK
from fruit import orange, kiwi_half, strawberry, tomato, apple, red_arrow
from glyphs import glyph, glyph_width

WHITE = "#fbfaf6"
WHITE_SHADOW = "#dcdcd4"
METAL = "#aab4bd"
METAL_DARK = "#6f7b86"
METAL_SHINE = "#e6ecf0"

JUG_A = (70, 470)      # left and right edge of jug A at its rim
JUG_B = (530, 930)
JUG_TOP, JUG_BOTTOM = 70, 790


def _jug_outline(x0, x1):
    inset = 38
    return (f"M{x0:g},{JUG_TOP:g} H{x1:g} L{x1 - inset:g},{JUG_BOTTOM:g} H{x0 + inset:g} Z")


def _jug_back(x0, x1):
    return [path(_jug_outline(x0, x1), METAL_SHINE, 0, 'opacity="0.55"')]


def _jug_front(x0, x1, handle_left, sw):
    """Glass, rim, lid, measuring ticks, a handle; drawn over the fruit."""
    parts = []
    cx = (x0 + x1) / 2
    # glass sheen: a bright slanted streak on the upper-left
    parts.append(poly([(x0 + 30, JUG_TOP + 40), (x0 + 85, JUG_TOP + 40), (x0 + 110, JUG_BOTTOM - 60),
                       (x0 + 62, JUG_BOTTOM - 60)], "#ffffff", 0, 'opacity="0.45"'))
    for i in range(5):
        y = JUG_TOP + 150 + i * 120
        parts.append(line(x1 - 70 - (y - JUG_TOP) * 0.05, y, x1 - 40 - (y - JUG_TOP) * 0.05, y, 3, METAL_DARK))
    parts.append(path(_jug_outline(x0, x1), "none", sw))
    # collar onto the base
    parts.append(rect(x0 + 30, JUG_BOTTOM - 10, x1 - x0 - 60, 50, METAL_DARK, sw, rx=10))
    parts.append(rect(x0 + 40, JUG_BOTTOM - 2, x1 - x0 - 80, 12, METAL, 0))
    # lid and knob
    parts.append(rect(x0 - 10, JUG_TOP - 45, x1 - x0 + 20, 55, METAL_DARK, sw, rx=18))
    parts.append(rect(x0 + 5, JUG_TOP - 38, x1 - x0 - 40, 12, METAL, 0, rx=6))
    parts.append(rect(cx - 45, JUG_TOP - 85, 90, 45, METAL_DARK, sw, rx=14))
    # handle on the outer side
    if handle_left:
        hx = x0 + 12
        parts.append(path(f"M{hx:g},{JUG_TOP + 90:g} C{hx - 130:g},{JUG_TOP + 100:g} {hx - 120:g},{JUG_TOP + 420:g} "
                          f"{hx + 20:g},{JUG_TOP + 470:g} L{hx + 22:g},{JUG_TOP + 410:g} C{hx - 60:g},{JUG_TOP + 380:g} "
                          f"{hx - 70:g},{JUG_TOP + 170:g} {hx + 2:g},{JUG_TOP + 150:g} Z", METAL_DARK, sw))
    else:
        hx = x1 - 12
        parts.append(path(f"M{hx:g},{JUG_TOP + 90:g} C{hx + 130:g},{JUG_TOP + 100:g} {hx + 120:g},{JUG_TOP + 420:g} "
                          f"{hx - 20:g},{JUG_TOP + 470:g} L{hx - 22:g},{JUG_TOP + 410:g} C{hx + 60:g},{JUG_TOP + 380:g} "
                          f"{hx + 70:g},{JUG_TOP + 170:g} {hx - 2:g},{JUG_TOP + 150:g} Z", METAL_DARK, sw))
    return parts


def jug_a_contents(sw):
    cx = sum(JUG_A) / 2
    return [kiwi_half(cx, 235, 118, sw), orange(cx, 640, 122, sw),
            red_arrow(cx, 505, cx, 365, 64, sw)]


def jug_b_contents(sw):
    cx = sum(JUG_B) / 2
    return [apple(cx, 165, 80, sw), tomato(cx, 418, 84, sw), strawberry(cx, 690, 80, sw),
            red_arrow(cx, 606, cx, 500, 50, sw), red_arrow(cx, 340, cx, 252, 50, sw)]


def _letter_badge(ch, cx, cy, sw):
    h = 120
    return [circle(cx, cy, 88, "#2b2b2b", sw), circle(cx, cy, 74, "none", 3, outline="#ffffff"),
            glyph(ch, cx - glyph_width(h) / 2, cy - h / 2, h, 22, "#ffffff")]


def base(sw=THICK):
    parts = [poly([(20, 830), (980, 830), (1000, 1090), (0, 1090)], WHITE, 0),
             poly([(880, 830), (980, 830), (1000, 1090), (900, 1090)], WHITE_SHADOW, 0),
             rect(0, 1060, 1000, 30, WHITE_SHADOW, 0),
             stroke("M30,850 H860", 10, "#ffffff"),
             poly([(20, 830), (980, 830), (1000, 1090), (0, 1090)], "none", sw)]
    parts += _letter_badge("A", 270, 960, sw)
    parts += _letter_badge("B", 730, 960, sw)
    # the switch dial between the badges
    parts.append(circle(500, 965, 48, METAL, sw))
    parts.append(line(500, 965, 528, 930, 10, METAL_DARK))
    parts.append(rect(60, 1090, 80, 18, METAL_DARK, THIN, rx=6))
    parts.append(rect(860, 1090, 80, 18, METAL_DARK, THIN, rx=6))
    return parts


def mixer(sw=THICK, detail=True):
    """The whole mixer in its own units."""
    parts = []
    parts += _jug_back(*JUG_A)
    parts += _jug_back(*JUG_B)
    fsw = 6 if detail else 5
    parts += jug_a_contents(fsw)
    parts += jug_b_contents(fsw)
    parts += _jug_front(*JUG_A, True, sw)
    parts += _jug_front(*JUG_B, False, sw)
    parts += base(sw)
    return parts
