"""The cardboard box beside the big chest, drawn in its own units: 1000 wide, 1000 tall, origin at the top-left of
its front face's top edge minus the top face (y 0 is the back edge of the lid).

Closed: the flaps taped shut down the middle. Cut open (after the cutter): tape slit, four flaps folded out, the
toy blocks inside, the cutter left on the floor beside it. Empty: the same open box without the blocks.
"""

from svg import rect, path, poly, circle, ellipse, stroke, line, shade, light, THIN, THICK

CARD = "#d2a36a"
CARD_DARK = shade(CARD)
CARD_INSIDE = "#b88a55"
TAPE = "#c8945a"
INK = "#7a5233"
BLOCK = "#ecd2a4"

TOP_BACK = (90, 910)     # x range of the lid's back edge at y 0
FRONT_Y = 260            # the lid's front edge; the front face runs down to 1000


def _front_face(sw):
    parts = [rect(0, FRONT_Y, 1000, 1000 - FRONT_Y, CARD, 0),
             rect(900, FRONT_Y, 100, 1000 - FRONT_Y, CARD_DARK, 0),
             rect(0, 960, 1000, 40, CARD_DARK, 0),
             stroke(f"M14,985 V{FRONT_Y + 14} H880", 10, light(CARD)),
             # printed 'handle with care' glass
             path("M170,520 H300 Q300,640 235,650 V740 H280 V760 H190 V740 H235", "none", 0),
             stroke("M170,520 H300 Q300,640 235,650 Q170,640 170,520 Z M235,650 V745 M190,755 H280", 12, INK,
                    'opacity="0.75"'),
             # address label
             rect(620, 600, 250, 190, "#fbfaf6", 3, rx=6),
             line(650, 640, 840, 640, 8, "#aab4bd"), line(650, 680, 800, 680, 8, "#aab4bd"),
             line(650, 720, 820, 720, 8, "#aab4bd")]
    for i, bx in enumerate(range(650, 840, 14)):
        parts.append(line(bx, 745, bx, 772, 6 if i % 3 else 10, "#2b2b2b"))
    parts.append(rect(0, FRONT_Y, 1000, 1000 - FRONT_Y, "none", sw))
    return parts


def _lid_closed(sw):
    a, b = TOP_BACK
    lid = [(a, 0), (b, 0), (1000, FRONT_Y), (0, FRONT_Y)]
    parts = [poly(lid, light(CARD, 0.1), 0),
             poly([(500, 0), (b, 0), (1000, FRONT_Y), (500, FRONT_Y)], CARD, 0),
             line(500, 0, 500, FRONT_Y, 3),
             poly(lid, "none", sw),
             # the packing tape over the seam and down the front
             poly([(468, 0), (532, 0), (545, FRONT_Y), (455, FRONT_Y)], TAPE, 3),
             path(f"M455,{FRONT_Y} H545 V470 L530,485 L515,470 L500,488 L485,470 L470,486 L455,470 Z", TAPE, 3),
             stroke(f"M476,10 L466,{FRONT_Y - 10} M470,{FRONT_Y + 10} V455", 6, light(TAPE, 0.35))]
    return parts


def closed(sw=THICK):
    return [ellipse(560, 1000, 560, 60, "#000000", 0, 'opacity="0.15"')] + _front_face(sw) + _lid_closed(sw)


def _mouth():
    """The inside of the opened box seen from above: back wall, floor, side walls."""
    a, b = TOP_BACK
    return [poly([(a, 0), (b, 0), (1000, FRONT_Y), (0, FRONT_Y)], CARD_INSIDE, 0),
            poly([(a, 0), (b, 0), (b - 40, 110), (a + 40, 110)], shade(CARD_INSIDE, 0.3), 0),
            poly([(a, 0), (a + 40, 110), (40, FRONT_Y), (0, FRONT_Y)], shade(CARD_INSIDE, 0.15), 0),
            poly([(b, 0), (b - 40, 110), (960, FRONT_Y), (1000, FRONT_Y)], shade(CARD_INSIDE, 0.1), 0),
            poly([(a, 0), (b, 0), (1000, FRONT_Y), (0, FRONT_Y)], "none", THIN)]


def _back_and_side_flaps(sw):
    a, b = TOP_BACK
    return [
        # back flap standing up behind, the slit tape on its edge
        poly([(a, 0), (b, 0), (b + 30, -330), (a - 30, -330)], light(CARD, 0.05), 0),
        poly([(b - 90, 0), (b, 0), (b + 30, -330), (b - 70, -330)], CARD_DARK, 0),
        poly([(a, 0), (b, 0), (b + 30, -330), (a - 30, -330)], "none", sw),
        poly([(465, -330), (535, -330), (532, -250), (468, -250)], TAPE, 3),
        # side flaps splayed outwards
        poly([(a, 0), (0, FRONT_Y), (-230, FRONT_Y - 70), (-120, -60)], CARD, sw),
        poly([(b, 0), (1000, FRONT_Y), (1230, FRONT_Y - 70), (1120, -60)], CARD_DARK, sw),
    ]


def _front_flap(sw):
    """Folded down over the front face, with the other half of the slit tape."""
    return [
        poly([(0, FRONT_Y), (1000, FRONT_Y), (1015, FRONT_Y + 300), (-15, FRONT_Y + 300)], light(CARD, 0.08), sw),
        poly([(455, FRONT_Y), (545, FRONT_Y), (548, FRONT_Y + 150), (452, FRONT_Y + 150)], TAPE, 3),
        stroke(f"M452,{FRONT_Y + 150} L470,{FRONT_Y + 135} L490,{FRONT_Y + 152} L510,{FRONT_Y + 136} "
               f"L530,{FRONT_Y + 153} L548,{FRONT_Y + 140}", 4),
    ]


def toy_block(x, y, s, sw=THICK):
    """One wooden toy cube, front face s wide, its top face showing above."""
    t = s * 0.32
    parts = [poly([(x, y), (x + t, y - t), (x + s + t, y - t), (x + s, y)], light(BLOCK), 0),
             poly([(x + s, y), (x + s + t, y - t), (x + s + t, y + s - t), (x + s, y + s)], shade(BLOCK), 0),
             rect(x, y, s, s, BLOCK, 0),
             rect(x + s * 0.14, y + s * 0.14, s * 0.72, s * 0.72, "none", 3, rx=s * 0.08),
             path(f"M{x:g},{y:g} L{x + t:g},{y - t:g} H{x + s + t:g} V{y + s - t:g} L{x + s:g},{y + s:g} "
                  f"H{x:g} Z M{x:g},{y:g} H{x + s:g} V{y + s:g} M{x + s:g},{y:g} L{x + s + t:g},{y - t:g}",
                  "none", sw)]
    return parts


def _roof_block(x, y, s, sw):
    """A triangular roof piece, its slanted face towards the viewer."""
    t = s * 0.32
    return [poly([(x + s, y + s * 0.8), (x + s + t, y + s * 0.8 - t), (x + s / 2 + t, y - t), (x + s / 2, y)],
                 shade(BLOCK), sw),
            poly([(x, y + s * 0.8), (x + s, y + s * 0.8), (x + s / 2, y)], "#e8c08a", sw)]


def _pillar(x, y, wdt, h, sw):
    return [rect(x, y, wdt, h, BLOCK, sw),
            rect(x + wdt * 0.65, y, wdt * 0.35, h, shade(BLOCK, 0.12), 0),
            ellipse(x + wdt / 2, y, wdt / 2, wdt * 0.2, light(BLOCK), sw),
            rect(x, y, wdt, h, "none", sw)]


def toys(sw=THICK):
    """The toy blocks heaped in the open box: cubes, a pillar, a roof piece."""
    parts = []
    parts += _pillar(150, 20, 110, 280, sw)
    for x, y, s in ((270, 120, 220), (520, 140, 210)):
        parts += toy_block(x, y, s, sw)
    parts += _roof_block(720, 70, 200, sw)
    tilted = toy_block(380, -70, 190, sw)
    parts.append(f'<g transform="rotate(-12 475 25)">' + "".join(tilted) + "</g>")
    return parts


def cutter(x, y, sw=THICK):
    """The yellow cutter left on the floor after slitting the tape."""
    return [ellipse(x + 200, y + 70, 220, 30, "#000000", 0, 'opacity="0.15"'),
            poly([(x + 380, y + 10), (x + 470, y + 25), (x + 380, y + 48)], "#e6ecf0", 4),
            rect(x, y, 390, 62, "#f2c83a", sw, rx=26),
            rect(x + 20, y + 10, 300, 12, light("#f2c83a", 0.4), 0, rx=6),
            rect(x + 60, y + 30, 220, 14, "#6f7b86", 0, rx=7)]


def cut_open(sw=THICK, with_toys=True):
    """The opened box, drawn over the closed one at the same place; without the toys it is the empty box."""
    parts = _mouth() + _back_and_side_flaps(sw)
    if with_toys:
        parts += toys(sw)
    return parts + _front_flap(sw)
