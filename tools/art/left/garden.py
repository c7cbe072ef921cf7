"""The garden outside the left window: sky, clouds, fence and hedge, grass, deck, the tree, the gnomes."""

import random

from common.palette import (BARK, GRASS, LEAF, LEAF_DARK, OUTLINE, SKY, WHITE_THING, WOOD_DARK, WOOD_LIGHT, WOOD_MID,
                            darken, lighten)

from .blob import blob
from .palette import CLOUD, GNOME_COAT, GNOME_HAT, GNOME_TROUSERS, SKIN
from .shading import cast_shadow, solid
from .svgkit import SCENERY


def sky(doc, pen, x, y, w, h):
    fill = doc.gradient([(0, darken(SKY, 0.06)), (1, lighten(SKY, 0.45))])
    return pen.rect(x, y, w, h, fill, sw=0)


def cloud(doc, pen, cx, cy, size=1.0):
    p = pen.at(cx, cy, size)
    return blob(doc, p, [(-90, 10, 60), (-20, -25, 80), (70, 0, 65), (120, 25, 40), (-140, 30, 35), (10, 30, 60)],
                CLOUD, dark=darken(CLOUD, 0.06))


def hedge(doc, pen, x0, x1, y, height=160, variant=5):
    rnd = random.Random(variant)
    circles = []
    x = x0 - 40
    while x < x1 + 60:
        r = rnd.uniform(0.45, 0.7) * height
        circles.append((x, y + height - r * 0.9, r))
        x += r * 1.1
    circles.append(((x0 + x1) / 2, y + height * 1.1, (x1 - x0)))  # a base so the bottom edge is one line
    return blob(doc, pen, circles[:-1], LEAF, dark=LEAF_DARK) + [
        pen.rect(x0 - 60, y + height * 0.6, x1 - x0 + 120, height * 0.6, LEAF_DARK, sw=0)]


def fence(pen, x0, x1, top, bottom, pitch=70):
    parts = [pen.rect(x0, top + (bottom - top) * 0.25, x1 - x0, 26, WOOD_MID, sw=SCENERY),
             pen.rect(x0, top + (bottom - top) * 0.7, x1 - x0, 26, WOOD_MID, sw=SCENERY)]
    x = x0 + 10
    while x < x1:
        w = pitch * 0.62
        parts.append(pen.path(f"M {x} {bottom} L {x} {top + 24} L {x + w / 2} {top} L {x + w} {top + 24} L {x + w} {bottom} Z",
                              WOOD_LIGHT, sw=SCENERY))
        parts.append(pen.rect(x + w * 0.72, top + 26, w * 0.28, bottom - top - 26, darken(WOOD_LIGHT), sw=0))
        x += pitch
    return parts


def grass(pen, x, y, w, h, variant=2):
    rnd = random.Random(variant)
    parts = [pen.rect(x, y, w, h, GRASS, sw=0)]
    for _ in range(int(w * h / 9000)):
        gx, gy = rnd.uniform(x + 10, x + w - 10), rnd.uniform(y + 20, y + h - 10)
        parts.append(pen.path(f"M {gx - 10} {gy} Q {gx - 6} {gy - 22} {gx - 14} {gy - 34} M {gx} {gy} Q {gx + 2} {gy - 26} {gx + 8} {gy - 40}",
                              None, sw=3, stroke=darken(GRASS, 0.25)))
    return parts


def deck(pen, x0, x1, top, bottom, rows=9):
    """Deck boards running across, each row nearer and wider than the one behind it."""
    parts = [pen.rect(x0, top, x1 - x0, bottom - top, WOOD_MID, sw=0)]
    ys = [top + (bottom - top) * (k / rows) ** 1.35 for k in range(rows + 1)]
    for k in range(rows):
        a, b = ys[k], ys[k + 1]
        parts.append(pen.rect(x0, a, x1 - x0, (b - a) * 0.22, lighten(WOOD_MID, 0.12), sw=0))
        parts.append(pen.line(x0, a, x1, a, sw=SCENERY, stroke=WOOD_DARK))
        step = 260 + 60 * k
        off = (k * 137) % step
        xx = x0 + off
        while xx < x1:
            parts.append(pen.line(xx, a, xx, b, sw=SCENERY, stroke=WOOD_DARK))
            xx += step
    return parts


TRUNK = "M -124 0 C -84 -40 -74 -140 -74 -300 L -66 -470 L 66 -470 L 74 -300 C 74 -140 84 -40 124 0 Z"
CROWN = [(-230, -640, 170), (-60, -760, 220), (160, -700, 200), (290, -600, 150), (-330, -560, 120),
         (60, -540, 170), (-160, -520, 140), (0, -900, 170), (-210, -850, 150), (210, -870, 150),
         (330, -760, 110), (-360, -700, 110)]


def tree(doc, pen, sw=SCENERY):
    """The deck's tree, its foot at the local origin, about 1000 units tall."""
    parts = [cast_shadow(pen, 90, 10, 230, 34)]
    parts.append(pen.path("M -40 -420 L -230 -640 L -200 -660 L -10 -470 Z", BARK, sw=SCENERY))
    parts.append(pen.path("M 40 -430 L 220 -690 L 250 -670 L 20 -470 Z", BARK, sw=SCENERY))
    parts.append(pen.path(TRUNK, BARK, sw=0))
    parts.append(pen.path("M 24 -470 L 66 -470 L 74 -300 C 74 -140 84 -40 124 0 L 34 0 C 44 -60 38 -200 24 -470 Z",
                          darken(BARK), sw=0))
    for d in ("M -30 -80 C -36 -160 -20 -240 -28 -330", "M 10 -40 C 4 -120 16 -200 8 -280",
              "M -44 -200 C -48 -260 -40 -320 -44 -380", "M 36 -150 C 30 -230 40 -300 34 -400"):
        parts.append(pen.path(d, None, sw=3, stroke=darken(BARK, 0.35)))
    parts.append(pen.path(TRUNK, None, sw=sw))
    parts += blob(doc, pen, CROWN, LEAF, dark=LEAF_DARK, sw=sw)
    for cx, cy in ((-150, -760), (40, -860), (-270, -620), (120, -640), (220, -790)):
        parts.append(pen.path(f"M {cx} {cy} Q {cx + 20} {cy - 22} {cx + 44} {cy - 8}", None, sw=4, stroke=lighten(LEAF, 0.25)))
    return parts


def felled_tree(doc, pen, sw=SCENERY, shortened=False):
    """What is left once the axe has done its work: the stump where the tree stood, the tree on the ground.
    shortened: a length has been split off the trunk's near end (the new propeller was shaped from it)."""
    stump = "M -124 0 C -92 -30 -78 -80 -76 -150 L 76 -150 C 78 -80 92 -30 124 0 Z"
    parts = [cast_shadow(pen, 140, 10, 300, 36)]
    # the fallen tree lies to the right, its crown flattened on the grass; the log runs from x0 to its crown
    x0 = 230 if shortened else 60
    top, bottom, drop = -150 - (x0 - 60) / 14, -20 - (x0 - 60) / 14, (x0 - 60) / 14
    log = f"M {x0} {top} L 760 -200 L 770 -70 L {x0 + 10} {bottom} Z"
    parts += blob(doc, pen, [(560, -90, 120), (680, -120, 140), (820, -90, 120), (700, -40, 110), (900, -60, 80),
                             (480, -60, 80)], LEAF, dark=LEAF_DARK, sw=sw)
    parts.append(pen.path(log, BARK, sw=sw))
    parts.append(pen.path(f"M {x0 + 6} {-70 - drop} L 766 -120 L 770 -70 L {x0 + 10} {bottom} Z", darken(BARK), sw=0))
    parts.append(pen.path(log, None, sw=sw))
    for x in (220, 380, 560):
        if x > x0 + 20:
            parts.append(pen.path(f"M {x} {-150 - x * 0.07 + 20} L {x + 90} {-150 - x * 0.07 + 14}", None, sw=3, stroke=darken(BARK, 0.35)))
    parts.append(pen.ellipse(x0 + 8, -85 - drop, 34, 64, lighten(WOOD_LIGHT, 0.1) if shortened else WOOD_LIGHT, sw=SCENERY))
    parts.append(pen.ellipse(x0 + 8, -85 - drop, 18, 36, None, sw=3, stroke=WOOD_MID))
    parts.append(pen.path(stump, BARK, sw=0))
    parts.append(pen.path("M 24 -150 L 76 -150 C 78 -80 92 -30 124 0 L 34 0 Z", darken(BARK), sw=0))
    parts.append(pen.path(stump, None, sw=sw))
    parts.append(pen.ellipse(0, -150, 76, 22, WOOD_LIGHT, sw=sw))
    parts.append(pen.ellipse(0, -150, 38, 11, None, sw=3, stroke=WOOD_MID))
    parts.append(pen.ellipse(0, -150, 14, 4, None, sw=3, stroke=WOOD_MID))
    # chips the axe threw out
    for x, y, a in ((-170, -10, 10), (-120, 8, -20), (170, -6, 30)):
        parts.append(pen.poly([(x, y), (x + 26, y - 6 + a * 0.1), (x + 30, y + 6), (x + 4, y + 10)], WOOD_LIGHT, sw=3))
    return parts


def gnome(doc, pen, hat=GNOME_HAT, coat=GNOME_COAT, holds=None, sw=SCENERY):
    """A garden gnome about 420 units tall, standing on the local origin."""
    parts = [cast_shadow(pen, 40, 6, 120, 20)]
    parts += [pen.ellipse(-38, -14, 40, 20, WOOD_DARK, sw=sw), pen.ellipse(42, -14, 40, 20, WOOD_DARK, sw=sw)]
    parts += solid(pen, -62, -90, 124, 76, GNOME_TROUSERS, rx=20, sw=sw)
    parts += [pen.path("M -90 -60 C -100 -130 -80 -200 -40 -220 L 40 -220 C 80 -200 100 -130 90 -60 Z", coat, sw=0),
              pen.path("M 20 -220 L 40 -220 C 80 -200 100 -130 90 -60 L 30 -60 Z", darken(coat), sw=0),
              pen.path("M -90 -60 C -100 -130 -80 -200 -40 -220 L 40 -220 C 80 -200 100 -130 90 -60 Z", None, sw=sw),
              pen.rect(-92, -104, 184, 22, WOOD_DARK, sw=sw, rx=8),
              pen.rect(-16, -106, 32, 26, "#d8b25a", sw=3, rx=4)]
    if holds == "lantern":
        parts += [pen.path("M 104 -128 Q 132 -110 126 -74", None, sw=max(sw, 5)),
                  pen.rect(96, -76, 60, 80, "#f3dc9a", sw=sw, rx=10),
                  pen.rect(106, -60, 40, 44, "#fff3c4", sw=0, rx=6),
                  pen.circle(100, -132, 20, SKIN, sw=sw)]
    elif holds == "spade":
        parts += [pen.rect(-124, -260, 16, 200, WOOD_LIGHT, sw=sw), pen.path("M -136 -60 L -96 -60 L -100 0 L -132 0 Z", "#aab4bd", sw=sw)]
    parts += blob(doc, pen, [(-40, -200, 42), (40, -200, 42), (0, -170, 52), (-20, -140, 34), (22, -140, 34)],
                  WHITE_THING, dark="#dcdcd4", sw=sw)
    parts += [pen.ellipse(0, -250, 56, 46, SKIN, sw=sw),
              pen.circle(0, -242, 13, "#e8a58a", sw=3),
              pen.circle(-22, -258, 6, OUTLINE, sw=0), pen.circle(22, -258, 6, OUTLINE, sw=0)]
    parts += [pen.path("M -72 -268 C -60 -330 -30 -420 40 -470 C 20 -400 40 -320 72 -268 Z", hat, sw=0),
              pen.path("M 10 -290 C 20 -360 30 -420 40 -470 C 20 -400 40 -320 72 -268 L 20 -268 Z", darken(hat), sw=0),
              pen.path("M -72 -268 C -60 -330 -30 -420 40 -470 C 20 -400 40 -320 72 -268 Z", None, sw=sw),
              pen.rect(-78, -284, 156, 26, darken(hat, 0.1), sw=sw, rx=12)]
    return parts


def flower(pen, x, y, colour, s=1.0):
    p = pen.at(x, y, s)
    parts = [p.path("M 0 0 Q 6 -40 0 -80", None, sw=4, stroke=LEAF_DARK),
             p.ellipse(14, -36, 16, 8, LEAF, sw=3)]
    for dx, dy in ((0, -100), (-18, -86), (18, -86), (-11, -66), (11, -66)):
        parts.append(p.circle(dx, dy, 14, colour, sw=3))
    parts.append(p.circle(0, -84, 9, "#f3dc9a", sw=3))
    return parts
