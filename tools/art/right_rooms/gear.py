"""Gears: the one the player carries and sets on the mount, and the one fixed beside the mount
that drives the greenhouse door."""

import math

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY, n

SET_TIP, SET_ROOT, SET_TEETH = 62, 52, 14
FIXED_TIP, FIXED_ROOT, FIXED_TEETH = 50, 41, 11


def outline(cx, cy, tip, root, teeth, angle):
    pts = []
    step = 2 * math.pi / teeth
    a0 = math.radians(angle)
    for k in range(teeth):
        a = a0 + k * step
        for frac, r in ((0.0, root), (0.12, tip), (0.42, tip), (0.54, root)):
            t = a + frac * step
            pts.append((cx + math.cos(t) * r, cy + math.sin(t) * r))
    return pts


def gear(svg, v, cx, cy, angle=0.0, tip=SET_TIP, root=SET_ROOT, teeth=SET_TEETH, colour=P.METAL, sw=CLICKABLE,
         holes=4):
    pts = [v.p(x, y) for x, y in outline(cx, cy, tip, root, teeth, angle)]
    shadow = [(x + v.l(6), y + v.l(7)) for x, y in pts]
    svg.poly(shadow, "#000000", extra=' opacity="0.18"')
    svg.poly(pts, colour, stroke=P.OUTLINE, sw=sw)
    svg.circle(v.x(cx), v.y(cy), v.l(root * 0.78), lighten(colour, 0.12))
    svg.circle(v.x(cx), v.y(cy), v.l(root * 0.78), "none", stroke=darken(colour, 0.25), sw=3)
    for k in range(holes):
        a = math.radians(angle + 45 + k * 360 / holes)
        hx, hy = cx + math.cos(a) * root * 0.5, cy + math.sin(a) * root * 0.5
        svg.circle(v.x(hx), v.y(hy), v.l(root * 0.16), darken(colour, 0.35), stroke=P.OUTLINE, sw=3)
    svg.circle(v.x(cx), v.y(cy), v.l(root * 0.24), darken(colour, 0.15), stroke=P.OUTLINE, sw=SCENERY)
    svg.circle(v.x(cx), v.y(cy), v.l(root * 0.1), "#3d444a")
    svg.pathd("M %s %s A %s %s 0 0 1 %s %s" % (
        n(v.x(cx - root * 0.62)), n(v.y(cy - root * 0.3)), n(v.l(root * 0.7)), n(v.l(root * 0.7)),
        n(v.x(cx - root * 0.2)), n(v.y(cy - root * 0.66))), stroke=P.METAL_SHINE, sw=max(3, v.l(4)))


def motion(svg, v, cx, cy, r, start):
    """Little arcs beside a turning gear."""
    for a in (start, start + 180):
        a0, a1 = math.radians(a), math.radians(a + 50)
        d = "M %s %s A %s %s 0 0 1 %s %s" % (n(v.x(cx + math.cos(a0) * r)), n(v.y(cy + math.sin(a0) * r)),
                                              n(v.l(r)), n(v.l(r)),
                                              n(v.x(cx + math.cos(a1) * r)), n(v.y(cy + math.sin(a1) * r)))
        svg.pathd(d, stroke=P.OUTLINE, sw=v.l(3) + 6)
        svg.pathd(d, stroke=P.WHITE, sw=v.l(3))
