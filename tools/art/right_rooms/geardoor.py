"""The gear mount beside the chests and the greenhouse's glass door that it drives (Right wall
coordinates). The mount is a plate with an empty axle and, meshing with where a gear would go,
a fixed gear whose shaft runs into the door frame."""

import math

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY, View, n
from . import gear

PLATE = (745, 1545, 985, 1765)
AXLE = (831, 1650)
FIXED = (933, 1650)
FRAME = (990, 540, 1310, 2040)
OPENING = (1010, 560, 1290, 2040)
DOOR_W = 280
STILE, RAIL = 34, 34
PANE_TINT = "#dcefe2"


def mount(svg, v):
    x0, y0, x1, y1 = PLATE
    svg.rect(v.x(x0 + 8), v.y(y0 + 10), v.l(x1 - x0), v.l(y1 - y0), "#000000", rx=v.l(18), extra=' opacity="0.15"')
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), P.METAL, rx=v.l(18), shade=0.06, hi=0.04, sw=CLICKABLE)
    for bx, by in ((x0 + 18, y0 + 18), (x1 - 18, y0 + 18), (x0 + 18, y1 - 18), (x1 - 18, y1 - 18)):
        svg.circle(v.x(bx), v.y(by), v.l(6), P.METAL_SHINE, stroke=P.OUTLINE, sw=3)
    ax, ay = AXLE
    # where the missing gear goes: a faint ring worn into the plate by the old one
    svg.circle(v.x(ax), v.y(ay), v.l(gear.SET_TIP + 2), "none", stroke=darken(P.METAL, 0.18), sw=max(3, v.l(2.5)),
               extra=' stroke-dasharray="%s %s"' % (n(v.l(9)), n(v.l(7))))
    svg.circle(v.x(ax), v.y(ay), v.l(22), darken(P.METAL, 0.12), stroke=P.OUTLINE, sw=SCENERY)
    svg.circle(v.x(ax), v.y(ay), v.l(11), P.METAL_SHINE, stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(ax - 3), v.y(ay - 11), v.l(6), v.l(6), "#3d444a")
    fx, fy = FIXED
    svg.rect(v.x(fx), v.y(fy - 7), v.l(FRAME[0] + 10 - fx), v.l(14), P.METAL_DARK, stroke=P.OUTLINE, sw=SCENERY)
    gear.gear(svg, v, fx, fy, angle=4, tip=gear.FIXED_TIP, root=gear.FIXED_ROOT, teeth=gear.FIXED_TEETH,
              colour=darken(P.METAL, 0.08), sw=SCENERY, holes=3)


def set_gear(svg, v, turn=0):
    """The player's gear on the axle; turn 1 and 2 are the two moments of it turning."""
    ax, ay = AXLE
    gear.gear(svg, v, ax, ay, angle=turn * 13)
    if turn:
        gear.motion(svg, v, ax, ay, gear.SET_TIP + 18, 200 + turn * 20)
        gear.motion(svg, v, FIXED[0], FIXED[1], gear.FIXED_TIP + 14, 20 + turn * 20)


def frame(svg, v):
    x0, y0, x1, y1 = FRAME
    svg.rect(v.x(x0 - 10), v.y(y0 - 16), v.l(x1 - x0 + 20), v.l(20), P.WOOD_MID, rx=v.l(4), stroke=P.OUTLINE,
             sw=SCENERY)
    svg.rect(v.x(x0), v.y(y0), v.l(20), v.l(y1 - y0), P.WOOD_MID, stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(x1 - 20), v.y(y0), v.l(20), v.l(y1 - y0), P.WOOD_MID, stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(x1 - 20), v.y(y0), v.l(8), v.l(y1 - y0), darken(P.WOOD_MID))
    svg.rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(20), P.WOOD_MID, stroke=P.OUTLINE, sw=SCENERY)


def door(svg, v, dx=0):
    """The sliding glass door, pushed dx units to the right into the wall."""
    ox0, oy0, ox1, oy1 = OPENING
    cid = svg.clip_rect(v.x(ox0), v.y(oy0), v.l(ox1 - ox0), v.l(oy1 - oy0))
    svg.open_group('clip-path="url(#%s)"' % cid)
    x0 = ox0 + dx
    x1 = x0 + DOOR_W
    svg.rect(v.x(x0), v.y(oy0), v.l(DOOR_W), v.l(oy1 - oy0), P.WHITE_THING, stroke=P.OUTLINE, sw=CLICKABLE)
    rows = [(oy0 + RAIL, 1000), (1000 + RAIL, 1480), (1480 + RAIL, 1880)]
    for a, b in rows:
        px0, px1 = x0 + STILE, x1 - STILE
        svg.rect(v.x(px0), v.y(a), v.l(px1 - px0), v.l(b - a), PANE_TINT, stroke=P.OUTLINE, sw=SCENERY)
        # leaves behind the frosted glass, blurred by it
        for k, (lx, ly, r, rot) in enumerate(((0.25, 0.75, 30, -30), (0.62, 0.6, 24, 25), (0.45, 0.9, 36, 10),
                                               (0.8, 0.85, 22, -40), (0.3, 0.35, 18, 35))):
            cx, cy = px0 + (px1 - px0) * lx, a + (b - a) * ly
            svg.ellipse(v.x(cx), v.y(cy), v.l(r * 0.55), v.l(r), P.LEAF if k % 2 else P.LEAF_DARK,
                        extra=' opacity="0.22" transform="rotate(%d %s %s)"' % (rot, n(v.x(cx)), n(v.y(cy))))
        svg.poly([v.p(px0 + 14, a + 10), v.p(px0 + 44, a + 10), v.p(px0 + 10, a + 140), v.p(px0 - 20, a + 140)],
                 "#ffffff", extra=' opacity="0.55"')
    svg.rect(v.x(x0 + 10), v.y(1880 + RAIL + 10), v.l(DOOR_W - 20), v.l(oy1 - 1880 - RAIL - 24), WHITE_SHADE,
             rx=v.l(6), stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(x1 - 12), v.y(oy0), v.l(12), v.l(oy1 - oy0), P.WHITE_SHADOW)
    # a recessed pull on the leading edge
    svg.rect(v.x(x0 + 8), v.y(1240), v.l(18), v.l(170), P.METAL_DARK, rx=v.l(9), stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(x0 + 12), v.y(1252), v.l(6), v.l(146), P.METAL_SHINE, rx=v.l(3))
    svg.rect(v.x(x0), v.y(oy0), v.l(DOOR_W), v.l(oy1 - oy0), "none", stroke=P.OUTLINE, sw=CLICKABLE)
    svg.close_group()


WHITE_SHADE = "#f1efe8"


def greenhouse_beyond(svg, v, draw_greenhouse):
    """What the open doorway shows: the greenhouse's roof light, and the greenhouse itself."""
    ox0, oy0, ox1, oy1 = OPENING
    cid = svg.clip_rect(v.x(ox0), v.y(oy0), v.l(ox1 - ox0), v.l(oy1 - oy0))
    svg.open_group('clip-path="url(#%s)"' % cid)
    svg.rect(v.x(ox0), v.y(oy0), v.l(ox1 - ox0), v.l(oy1 - oy0), lighten(P.SKY, 0.35))
    from .kit import compose
    from . import views
    draw_greenhouse(svg, compose(v, views.THROUGH_DOOR))
    for bx in (1060, 1160, 1260):
        svg.line(v.x(bx), v.y(oy0), v.x(bx + (bx - 1150) * 0.4), v.y(960), stroke=P.WHITE_THING, sw=v.l(8))
    svg.rect(v.x(ox0), v.y(oy0), v.l(ox1 - ox0), v.l(oy1 - oy0), "#fffbe6", extra=' opacity="0.12"')
    svg.rect(v.x(ox0), v.y(oy0), v.l(24), v.l(oy1 - oy0), "#000000", extra=' opacity="0.12"')
    svg.close_group()


def doormat(svg, v):
    svg.poly([v.p(1020, 2056), v.p(1280, 2056), v.p(1300, 2110), v.p(1000, 2110)], "#9c6b4a", stroke=P.OUTLINE,
             sw=SCENERY)
    for k in range(1, 6):
        x = 1020 + k * 44
        svg.line(v.x(x), v.y(2060), v.x(x + (x - 1150) * 0.08), v.y(2106), stroke=darken("#9c6b4a", 0.2), sw=3)
