"""The greenhouse's middle and right: the big chest of drawers under the mixer, the cardboard box
beside it, and the raised platform with its box. Coordinates are the greenhouse wall's (Onsitu).
These are the parents of another illustrator's close-ups, so their shapes are written down in
docs/house/right-rooms.md; keep the numbers as they are. The mixer and the box on the raised
platform are the exceptions: they are drawn by the close-ups' own code (closeup.py).
"""

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY
from . import closeup

CHEST = (740, 1370, 1010, 2060)
DRAWERS = [(1395, 1515), (1530, 1700), (1715, 1880), (1895, 2040)]
BOX = (1025, 1770, 1205, 2060)
DECK = (1140, 1000, 1450, 1060)
LEGS = ((1160, 1196), (1396, 1432))
DARK_WOOD = "#7a4e2c"


def chest_of_drawers(svg, v):
    x0, y0, x1, y1 = CHEST
    svg.drop_shadow(v.x((x0 + x1) / 2 + 40), v.y(y1), v.l(170), v.l(26))
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0 - 20), DARK_WOOD, rx=v.l(8), shade=0.06, hi=0.03,
              sw=CLICKABLE)
    svg.rect(v.x(x0 - 12), v.y(y0 - 8), v.l(x1 - x0 + 24), v.l(26), lighten(DARK_WOOD, 0.2),
             rx=v.l(6), stroke=P.OUTLINE, sw=SCENERY)
    for (a, b) in DRAWERS:
        svg.solid(v.x(x0 + 18), v.y(a), v.l(x1 - x0 - 36), v.l(b - a), lighten(DARK_WOOD, 0.12), rx=v.l(6),
                  shade=0.12, hi=0.06)
        if a != DRAWERS[0][0]:
            svg.rect(v.x((x0 + x1) / 2 - 36), v.y((a + b) / 2 - 9), v.l(72), v.l(18), P.METAL, rx=v.l(9),
                     stroke=P.OUTLINE, sw=SCENERY)
    # the top drawer's small seven-button keypad
    a, b = DRAWERS[0]
    kx, ky = (x0 + x1) / 2, (a + b) / 2
    svg.rect(v.x(kx - 60), v.y(ky - 40), v.l(120), v.l(80), P.METAL_SHINE, rx=v.l(8), stroke=P.OUTLINE, sw=SCENERY)
    for bx, by in ((-36, -22), (0, -22), (36, -22), (-24, 0), (24, 0), (-24, 22), (24, 22)):
        svg.circle(v.x(kx + bx), v.y(ky + by), v.l(7), P.METAL_DARK)
    # the big chest's shape keypad on the second drawer
    a, b = DRAWERS[1]
    px, py = x0 + 70, a + 40
    svg.rect(v.x(px - 40), v.y(py - 24), v.l(120), v.l(48), P.METAL_SHINE, rx=v.l(6), stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(px - 30), v.y(py - 12), v.l(24), v.l(24), "none", stroke=P.OUTLINE, sw=3)
    svg.poly([v.p(px + 20, py + 12), v.p(px + 32, py - 12), v.p(px + 44, py + 12)], "none", stroke=P.OUTLINE, sw=3)
    svg.circle(v.x(px + 66), v.y(py), v.l(12), "none", stroke=P.OUTLINE, sw=3)
    for fx in (x0 + 20, x1 - 44):
        svg.rect(v.x(fx), v.y(y1 - 22), v.l(24), v.l(22), darken(DARK_WOOD), stroke=P.OUTLINE, sw=SCENERY)


def mixer(svg, v):
    # the close-ups' own drawing, so that the jar shows the same stickered groups A and B, fruit and
    # arrows as Mikisa, OraKwi and ItiToA, only smaller
    closeup.mixer(svg, v)


def cardboard_box(svg, v):
    x0, y0, x1, y1 = BOX
    svg.drop_shadow(v.x((x0 + x1) / 2 + 30), v.y(y1), v.l(110), v.l(20))
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), P.CARDBOARD, rx=v.l(4), shade=0.16, hi=0.06)
    svg.line(v.x(x0), v.y(y0 + 8), v.x(x1), v.y(y0 + 8), stroke=darken(P.CARDBOARD, 0.3), sw=3)
    # parcel tape across the flaps and down the front
    svg.rect(v.x((x0 + x1) / 2 - 18), v.y(y0), v.l(36), v.l(110), "#e9d6a6", stroke=P.OUTLINE, sw=3)
    svg.rect(v.x(x0 + 20), v.y(y1 - 90), v.l(60), v.l(40), "#efe7d4", stroke=P.OUTLINE, sw=3)
    svg.line(v.x(x0 + 30), v.y(y1 - 78), v.x(x0 + 70), v.y(y1 - 78), stroke=P.OUTLINE, sw=3)
    svg.line(v.x(x0 + 30), v.y(y1 - 64), v.x(x0 + 60), v.y(y1 - 64), stroke=P.OUTLINE, sw=3)


def raised_platform(svg, v):
    x0, y0, x1, y1 = DECK
    for lx0, lx1 in LEGS:
        svg.solid(v.x(lx0), v.y(y1), v.l(lx1 - lx0), v.l(2060 - y1), P.WOOD_MID, rx=v.l(4), shade=0.25, hi=0.1)
    svg.line(v.x(LEGS[0][1]), v.y(1200), v.x(LEGS[1][0]), v.y(1700), stroke=P.OUTLINE, sw=v.l(22) + 8)
    svg.line(v.x(LEGS[0][1]), v.y(1200), v.x(LEGS[1][0]), v.y(1700), stroke=P.WOOD_DARK, sw=v.l(22))
    svg.drop_shadow(v.x(1300), v.y(2062), v.l(170), v.l(18))
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), P.WOOD_LIGHT, rx=v.l(6), shade=0.22, hi=0.1,
              sw=CLICKABLE)
    svg.rect(v.x(x0 + 10), v.y(y1), v.l(x1 - x0 - 20), v.l(18), "#000000", extra=' opacity="0.18"')
    # the box with its lamp plate, as DaiUp shows it nearer
    closeup.top_box(svg, v)


def everything(svg, v):
    raised_platform(svg, v)
    chest_of_drawers(svg, v)
    mixer(svg, v)
    cardboard_box(svg, v)
