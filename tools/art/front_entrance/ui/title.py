"""The title screen: the game's name on a cream ribbon, the house in its garden, the white pigeon flying over it.

The band from y 1900 to 2600 is left as quiet lawn: the new-game and continue buttons are laid over it."""
from ..kit import *
from ..plane import tufts
from ..pigeon import flying_pigeon

NAME = "庭の家からの脱出"
ROOF, ROOF_D = "#b0583f", "#8f4433"
GLASS = "#d6ecf4"


def sky():
    return ['<defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">'
            f'<stop offset="0" stop-color="#9fd3ec"/><stop offset="1" stop-color="{SKY}"/></linearGradient>'
            '<linearGradient id="lawn" x1="0" y1="0" x2="0" y2="1">'
            f'<stop offset="0" stop-color="{GRASS}"/><stop offset="1" stop-color="#7db85a"/></linearGradient></defs>',
            rect(0, 0, 1500, 1800, "url(#sky)", 0),
            circle(1260, 640, 90, "#fff3b0", LINE), circle(1260, 640, 130, "#fff3b0", 0, 'fill-opacity="0.35"'),
            ellipse(260, 700, 150, 46, WHITE, 0, 'fill-opacity="0.85"'), ellipse(340, 670, 100, 50, WHITE, 0, 'fill-opacity="0.85"'),
            ellipse(980, 820, 130, 36, WHITE, 0, 'fill-opacity="0.85"'),
            # far hills
            path("M0,1560 C250,1420 500,1460 760,1520 C1000,1440 1250,1420 1500,1520 L1500,1800 L0,1800 Z", "#a9d48a", LINE),
            rect(0, 1700, 1500, 1300, "url(#lawn)", 0), line(0, 1700, 1500, 1700, LINE)]


# The ribbon's top edge. The banner of play keeps the band above y 240 and stays over the title after a return
# to it, so the ribbon hangs below that band.
RIBBON_TOP = 300


def name_ribbon():
    y = RIBBON_TOP
    return [rect(90, y + 12, 1340, 276, "#000000", 0, 60, 'fill-opacity="0.15"'),
            path(f"M90,{y + 40} L20,{y + 80} L80,{y + 150} L20,{y + 220} L90,{y + 250} Z", WALL_SHADOW, BOLD),
            path(f"M1410,{y + 40} L1480,{y + 80} L1420,{y + 150} L1480,{y + 220} L1410,{y + 250} Z", WALL_SHADOW, BOLD),
            rect(70, y, 1360, 280, "#fff8ec", BOLD, 56),
            # The game's name is drawn over this ribbon by the title's label, in the bundled font.
            rect(96, y + 26, 1308, 228, "none", 0, 40, f'stroke="{WALL_SHADOW}" stroke-width="6"')]


def window(x, y, w, h):
    return [rect(x - 14, y - 14, w + 28, h + 28, WHITE, LINE, 8), rect(x, y, w, h, GLASS, LINE, 4),
            shine(f"M{x + 10},{y + h - 10} L{x + 10},{y + 10} L{x + w * 0.5},{y + 10} Z", 0.6),
            line(x + w / 2, y, x + w / 2, y + h, LINE), line(x, y + h / 2, x + w, y + h / 2, LINE),
            rect(x - 20, y + h + 14, w + 40, 50, WOOD_MID, LINE, 8)] + \
        [circle(x + w * t, y + h + 6, 20, c, LINE) for t, c in ((0.2, "#f6b2c2"), (0.5, "#ffffff"), (0.8, "#f6b2c2"))]


def tree(cx, base, h):
    return [shadow(cx + 60, base + 6, 130, 20), rect(cx - 30, base - h * 0.5, 60, h * 0.5, BARK, LINE, 10),
            circle(cx, base - h * 0.7, h * 0.33, LEAF, LINE), circle(cx - h * 0.2, base - h * 0.55, h * 0.22, LEAF, LINE),
            circle(cx + h * 0.2, base - h * 0.58, h * 0.22, LEAF_DARK, LINE),
            shine(f"M{cx - h * 0.25},{base - h * 0.8} C{cx - h * 0.2},{base - h * 0.95} {cx},{base - h} {cx + h * 0.1},{base - h * 0.98} "
                  f"C{cx - h * 0.05},{base - h * 0.92} {cx - h * 0.15},{base - h * 0.86} {cx - h * 0.25},{base - h * 0.8} Z", 0.3)]


def stump(cx, base):
    return [shadow(cx + 40, base + 6, 80, 14), rect(cx - 36, base - 60, 72, 60, BARK, LINE, 8),
            ellipse(cx, base - 60, 36, 11, WOOD_LIGHT, LINE)]


def house(felled=False):
    """The house in its garden; felled, the tree on the deck is a stump (the ending's view of it)."""
    b = [shadow(800, 1790, 560, 40)]
    # greenhouse on the right
    b += [rect(1110, 1400, 270, 390, GLASS, LINE, 6), poly([(1100, 1410), (1245, 1270), (1390, 1410)], GLASS, LINE)]
    for x in (1170, 1245, 1320):
        b.append(line(x, 1330 if x == 1245 else 1400, x, 1790, LINE, WHITE))
    b += [line(1110, 1560, 1380, 1560, LINE, WHITE),
          circle(1160, 1720, 46, LEAF, LINE), circle(1300, 1700, 60, LEAF_DARK, LINE), circle(1230, 1740, 36, LEAF, LINE),
          rect(1110, 1400, 270, 390, "none", LINE, 6)]
    # the main house
    b += [rect(540, 800, 80, 260, "#c98a6a", LINE, 4), rect(528, 780, 104, 36, "#a86a4e", LINE, 4),
          rect(380, 1080, 740, 710, WALL, LINE),
          shade("M1000,1080 L1120,1080 L1120,1790 L380,1790 L380,1750 L1000,1750 Z"),
          poly([(300, 1110), (750, 760), (1200, 1110)], ROOF, LINE),
          path("M300,1110 L750,760 L1200,1110 L1180,1130 L750,800 L320,1130 Z", ROOF_D, LINE)]
    b = b[:-5] + b[-3:] + b[-5:-3]
    for k in range(1, 5):
        y = 760 + k * 70
        dx = (y - 760) * 450 / 350
        b.append(line(750 - dx, y, 750 + dx, y, 3, ROOF_D))
    # round loft window, two windows, the front door with a little step
    b += [circle(750, 960, 66, WHITE, LINE), circle(750, 960, 48, GLASS, LINE), line(702, 960, 798, 960, LINE), line(750, 912, 750, 1008, LINE)]
    b += window(460, 1260, 170, 190) + window(870, 1260, 170, 190)
    b += [rect(680, 1520, 140, 270, WOOD_MID, LINE, 8), rect(700, 1545, 100, 80, GLASS, LINE, 4),
          circle(795, 1660, 9, METAL, LINE), rect(650, 1780, 200, 24, "#d7d2c8", LINE, 6),
          rect(660, 1490, 180, 30, WOOD_DARK, LINE, 6)]
    # the deck and the white table on the left, under its tree
    b += stump(200, 1790) if felled else tree(200, 1790, 620)
    b += [rect(100, 1740, 300, 50, WOOD_MID, LINE, 4), line(180, 1740, 180, 1790, 3, WOOD_DARK), line(290, 1740, 290, 1790, 3, WOOD_DARK),
          rect(220, 1640, 150, 16, WHITE_THING, LINE, 6), rect(236, 1656, 14, 84, WHITE_THING, LINE), rect(340, 1656, 14, 84, WHITE_THING, LINE),
          rect(270, 1600, 70, 40, WOOD_LIGHT, LINE, 4)]
    # the stepping stones from the door to the lawn
    for cx, cy, rx in ((750, 1830, 70), (740, 1880, 90)):
        b.append(ellipse(cx, cy, rx, rx * 0.28, "#d7d2c8", LINE))
    return b


def foreground():
    b = []
    # a low hedge with flowers along the bottom, below the buttons
    b.append(path("M0,2700 C120,2640 260,2660 380,2690 C520,2640 660,2650 800,2690 C940,2640 1080,2650 1220,2690 "
                  "C1330,2650 1420,2650 1500,2680 L1500,3000 L0,3000 Z", LEAF, LINE))
    b.append(path("M0,2800 C160,2760 300,2780 460,2810 C640,2770 820,2780 1000,2810 C1180,2770 1340,2780 1500,2800 L1500,3000 L0,3000 Z", LEAF_DARK, LINE))
    for x, y, c in ((120, 2740, "#f6b2c2"), (330, 2770, "#ffffff"), (560, 2735, "#ffd866"), (780, 2760, "#f6b2c2"),
                    (1000, 2735, "#ffffff"), (1180, 2770, "#ffd866"), (1400, 2740, "#f6b2c2"), (230, 2880, "#ffffff"),
                    (650, 2890, "#f6b2c2"), (900, 2870, "#ffd866")):
        b += [circle(x, y, 26, c, LINE), circle(x, y, 9, "#f08a32", 0)]
    b += tufts([(200, 1960), (1300, 2100), (420, 2380), (1100, 2480), (900, 1800)], 1.4)
    return b


def pictures():
    body = sky() + house() + foreground() + [flying_pigeon(1170, 950, 0.8)] + name_ribbon()
    return {"title.svg": document(body, 1500, 3000, note="Title screen; the band y 1900-2600 stays calm for the two buttons")}
