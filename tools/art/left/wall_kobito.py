"""The garden gnomes at the foot of the tree, near: nothing to take, something to smile at."""

from common.palette import WHITE_THING, WOOD_LIGHT, WOOD_MID

from . import garden
from .svgkit import Doc, Pen, SCENERY

HOTSPOTS = {}
GNOMES = [((860, 1330, 1.25), dict(hat="#a8735a", coat="#8b7aa0", holds="spade")),
          ((420, 1840, 1.8), dict()),
          ((1060, 2000, 1.6), dict(hat="#9a7f4e", coat="#6f9a8a", holds="lantern"))]
FLOWERS = [(150, 760, "#e7a3b4"), (230, 800, WHITE_THING), (1380, 720, "#e7a3b4"), (1300, 780, "#f3dc9a"),
           (90, 840, "#f3dc9a"), (700, 820, WHITE_THING), (1440, 830, WHITE_THING)]


# The tree's foot fills the top of this view; felled, its stump stands there, the log lying beyond it.
FELLED_CROP = (0, 0, 1500, 800)
FOOT = "M 470 0 L 1380 0 L 1380 500 C 1400 640 1460 700 1540 760 L 380 760 C 440 700 470 640 470 500 Z"
STUMP = "M 470 170 L 1380 170 L 1380 500 C 1400 640 1460 700 1540 760 L 380 760 C 440 700 470 640 470 500 Z"


def foot(pen):
    return [pen.path(FOOT, "#7a5233", sw=SCENERY),
            pen.path("M 1000 0 L 1380 0 L 1380 500 C 1400 640 1460 700 1540 760 L 1100 760 C 1060 600 1040 300 1000 0 Z",
                     "#62422a", sw=0)]


def stump(pen):
    """The foot cut off low: the stump's face with its rings, the fallen log beyond it to the right, chips."""
    parts = [pen.poly([(1250, 40), (1500, 10), (1500, 230), (1280, 250)], "#7a5233", sw=SCENERY),
             pen.poly([(1265, 160), (1500, 140), (1500, 230), (1280, 250)], "#62422a", sw=0),
             pen.path(STUMP, "#7a5233", sw=SCENERY),
             pen.path("M 1040 170 L 1380 170 L 1380 500 C 1400 640 1460 700 1540 760 L 1100 760 C 1070 600 1050 400 1040 170 Z",
                      "#62422a", sw=0),
             pen.ellipse(925, 170, 455, 80, WOOD_LIGHT, sw=SCENERY)]
    for rx, ry in ((300, 52), (170, 30), (60, 11)):
        parts.append(pen.ellipse(925, 170, rx, ry, None, sw=4, stroke=WOOD_MID))
    for x, y in ((300, 720), (360, 690), (1460, 700), (240, 760)):
        parts.append(pen.poly([(x, y), (x + 34, y - 8), (x + 40, y + 8), (x + 6, y + 14)], WOOD_LIGHT, sw=3))
    return parts


def wall(felled=False, crop=None):
    doc = Doc(crop=crop)
    pen = Pen()
    doc.add(garden.grass(pen, 0, 0, 1500, 900, variant=41))
    # the foot of the tree behind them
    doc.add(stump(pen) if felled else foot(pen))
    if not felled:
        for d in ("M 640 60 C 620 260 660 420 630 640", "M 860 0 C 880 200 840 420 870 700", "M 1180 40 C 1160 240 1200 420 1170 660"):
            doc.add(pen.path(d, None, sw=5, stroke="#553823"))
    else:
        for d in ("M 640 280 C 620 400 660 520 630 640", "M 860 270 C 880 420 840 560 870 700"):
            doc.add(pen.path(d, None, sw=5, stroke="#553823"))
    doc.add(pen.ellipse(940, 790, 620, 60, "#000000", sw=0, opacity=0.15))
    for x, y, c in FLOWERS:
        doc.add(garden.flower(pen, x, y, c, s=1.4))
    doc.add(garden.deck(pen, 0, 1500, 880, 2500, rows=7))
    for (x, y, s), kw in GNOMES:
        doc.add(garden.gnome(doc, pen.at(x, y, s), **kw))
    return doc


def pictures():
    # DekiK seen from here: the tree felled behind the gnomes
    return {"kobito.svg": wall(), "kobito-DekiK.svg": wall(felled=True, crop=FELLED_CROP)}
