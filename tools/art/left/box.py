"""The box in the room beyond the train, whose lid carries fifteen lamp sockets (3 rows of 5).

The lid is drawn in its own units (1000 x 760) through a mapping onto four corners, so that
the same lid lies flat in perspective on the box and faces the player in its close-up.
"""

import math

from common.palette import METAL, METAL_DARK, METAL_SHINE, OUTLINE, WOOD_DARK, WOOD_LIGHT, WOOD_MID, darken, lighten

from .shading import cast_shadow, solid
from .svgkit import CLICKABLE, SCENERY

LID = (1000, 760)
SOCKETS = [(80 + 172 * k, 250 + 170 * j, 130, 130) for j in range(3) for k in range(5)]
PLATE = "#d6dce1"


class Quad:
    """Maps lid units onto a four-cornered shape: back-left, back-right, front-right, front-left."""

    def __init__(self, bl, br, fr, fl):
        self.c = (bl, br, fr, fl)

    def __call__(self, x, y):
        u, v = x / LID[0], y / LID[1]
        (ax, ay), (bx, by), (cx, cy), (dx, dy) = self.c
        top = (ax + (bx - ax) * u, ay + (by - ay) * u)
        bot = (dx + (cx - dx) * u, dy + (cy - dy) * u)
        return (top[0] + (bot[0] - top[0]) * v, top[1] + (bot[1] - top[1]) * v)

    def box(self, x, y, w, h):
        return [self(x, y), self(x + w, y), self(x + w, y + h), self(x, y + h)]

    def rounded(self, x, y, w, h, r, steps=4):
        """A rounded rectangle of lid units, as points."""
        pts = []
        for cx, cy, a0 in ((x + w - r, y + r, -90), (x + w - r, y + h - r, 0), (x + r, y + h - r, 90), (x + r, y + r, 180)):
            for k in range(steps + 1):
                a = math.radians(a0 + 90 * k / steps)
                pts.append(self(cx + r * math.cos(a), cy + r * math.sin(a)))
        return pts


def lid(pen, q, sw=CLICKABLE, sockets=True):
    parts = [pen.poly(q.box(0, 0, *LID), WOOD_LIGHT, sw=sw),
             pen.poly(q.box(0, LID[1] - 40, LID[0], 40), darken(WOOD_LIGHT), sw=0),
             pen.poly(q.box(0, 0, *LID), None, sw=sw),
             pen.poly(q.rounded(40, 40, 920, 680, 30), PLATE, sw=SCENERY),
             pen.poly(q.rounded(52, 52, 896, 10, 5), lighten(PLATE, 0.4), sw=0)]
    for x, y in ((70, 70), (930, 70), (70, 690), (930, 690)):
        parts.append(pen.poly(q.rounded(x - 14, y - 14, 28, 28, 14), METAL_DARK, sw=3))
    # the sign on the lid: a little screen on its stand, as on the computer upstairs
    parts += [pen.poly(q.rounded(410, 80, 180, 110, 14), "#2f3b44", sw=SCENERY),
              pen.poly(q.rounded(426, 94, 148, 82, 8), "#5a7180", sw=0),
              pen.poly(q.box(482, 190, 36, 22), METAL_DARK, sw=3),
              pen.poly(q.box(446, 210, 108, 14), METAL_DARK, sw=3)]
    if sockets:
        for x, y, w, h in SOCKETS:
            parts.append(pen.poly(q.rounded(x - 10, y - 10, w + 20, h + 20, 26), darken(PLATE, 0.2), sw=SCENERY))
            parts.append(pen.poly(q.rounded(x, y, w, h, 20), "#4d3d33", sw=SCENERY))
            parts.append(pen.poly(q.rounded(x + 10, y + h * 0.55, w - 20, h * 0.36, 12), "#000000", sw=0, opacity=0.18))
    return parts


def body(pen, x, y, w, h, sw=SCENERY):
    """The box's front: boards with iron corners, sitting on the floor."""
    parts = [cast_shadow(pen, x + w / 2 + w * 0.06, y + h + 10, w * 0.56, h * 0.06)]
    parts += solid(pen, x, y, w, h, WOOD_MID, rx=10, sw=sw, band=max(14, w * 0.03))
    for k in range(1, 3):
        parts.append(pen.line(x + 10, y + h * k / 3, x + w - 10, y + h * k / 3, sw=SCENERY, stroke=WOOD_DARK))
    c = w * 0.09
    for bx, by in ((x, y), (x + w - c, y), (x, y + h - c), (x + w - c, y + h - c)):
        parts += [pen.rect(bx, by, c, c, METAL_DARK, sw=SCENERY, rx=4), pen.circle(bx + c / 2, by + c / 2, c * 0.12, METAL_SHINE, sw=0)]
    parts += [pen.rect(x + w / 2 - w * 0.06, y - 6, w * 0.12, h * 0.2, METAL, sw=SCENERY, rx=6),
              pen.rect(x + w / 2 - w * 0.02, y + h * 0.07, w * 0.04, h * 0.07, OUTLINE, sw=0, rx=3)]
    return parts


def interior(pen, q):
    """The open box seen from above: dark wood walls and a cushion on the bottom."""
    inner = Quad(q(40, 40), q(960, 40), q(960, 720), q(40, 720))
    return [pen.poly(q.box(0, 0, *LID), WOOD_DARK, sw=SCENERY),
            pen.poly(q.box(40, 40, 920, 680), darken(WOOD_DARK, 0.3), sw=SCENERY),
            pen.poly(inner.rounded(150, 180, 700, 480, 60), "#8e4a4a", sw=SCENERY),
            pen.poly(inner.rounded(170, 200, 660, 100, 40), lighten("#8e4a4a", 0.15), sw=0)]


def raised_lid(pen, x0, x1, bottom, height, sw=CLICKABLE):
    """The lid swung up on its back hinges: its underside faces the player."""
    return [pen.rect(x0, bottom - height, x1 - x0, height, darken(WOOD_LIGHT, 0.12), sw=sw, rx=10),
            pen.rect(x0 + 30, bottom - height + 30, x1 - x0 - 60, height - 60, None, sw=SCENERY, rx=8, stroke=WOOD_DARK),
            pen.rect(x0 + 60, bottom - 26, 80, 34, METAL_DARK, sw=SCENERY, rx=4),
            pen.rect(x1 - 140, bottom - 26, 80, 34, METAL_DARK, sw=SCENERY, rx=4)]
