"""The greenhouse's potting wall: a brick pier with a roll-up shutter, and the chain that lifts it.

All coordinates are the greenhouse wall's (Onsitu); close-ups pass their own View.
"""

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, n

PIER = (190, 860, 700, 2040)          # x0, y0, x1, y1 of the brick pier
OPENING = (250, 1010, 640, 2040)      # the shutter's opening
HOUSING = (236, 930, 654, 1012)       # the box the shutter rolls into
PULLEY = (676, 968, 22)
HOOK_Y = 1680                          # where the chain ends in its hook, before the bucket pulls it
SLAT = 36


def pier(svg, v):
    x0, y0, x1, y1 = PIER
    svg.rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), P.BRICK)
    rows = int((y1 - y0) / 40)
    for r in range(rows + 1):
        y = y0 + r * 40
        svg.line(v.x(x0), v.y(y), v.x(x1), v.y(y), stroke=P.BRICK_JOINT, sw=3)
        off = 0 if r % 2 else 42
        for bx in range(x0 + off, x1, 84):
            svg.line(v.x(bx), v.y(y), v.x(bx), v.y(min(y + 40, y1)), stroke=P.BRICK_JOINT, sw=3)
    svg.rect(v.x(x1 - 40), v.y(y0), v.l(40), v.l(y1 - y0), "#000000", extra=' opacity="0.12"')
    svg.rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), "none", stroke=P.OUTLINE, sw=4)
    svg.rect(v.x(x0 - 14), v.y(y0 - 30), v.l(x1 - x0 + 28), v.l(34), P.WOOD_MID, rx=v.l(4), stroke=P.OUTLINE, sw=4)
    svg.rect(v.x(x0 - 14), v.y(y0 - 30), v.l(x1 - x0 + 28), v.l(9), lighten(P.WOOD_MID))


def opening_frame(svg, v):
    x0, y0, x1, y1 = OPENING
    for sx in (x0 - 12, x1):
        svg.rect(v.x(sx), v.y(y0), v.l(12), v.l(y1 - y0), P.METAL_DARK, stroke=P.OUTLINE, sw=4)


def housing(svg, v):
    x0, y0, x1, y1 = HOUSING
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), P.METAL, rx=v.l(8), shade=0.2, hi=0.1)
    for bx in (x0 + 24, x1 - 24):
        svg.circle(v.x(bx), v.y((y0 + y1) / 2), v.l(7), P.METAL_SHINE, stroke=P.OUTLINE, sw=3)


def closed_slats(svg, v, y_from=None):
    """The shutter pulled down to the floor; y_from lets an overlay redraw only the lower part."""
    x0, y0, x1, y1 = OPENING
    top = y0 if y_from is None else y_from
    svg.rect(v.x(x0), v.y(top), v.l(x1 - x0), v.l(y1 - top), P.METAL)
    y = y0
    while y < y1 - 40:
        if y + SLAT > top:
            yy = max(y, top)
            svg.rect(v.x(x0), v.y(yy + SLAT * 0.62), v.l(x1 - x0), v.l(SLAT * 0.38), darken(P.METAL, 0.12))
            svg.line(v.x(x0), v.y(y + SLAT), v.x(x1), v.y(y + SLAT), stroke=darken(P.METAL, 0.35), sw=3)
            if y >= top:
                svg.line(v.x(x0), v.y(y + 4), v.x(x1), v.y(y + 4), stroke=P.METAL_SHINE, sw=v.l(3))
        y += SLAT
    svg.rect(v.x(x0), v.y(y1 - 40), v.l(x1 - x0), v.l(40), P.METAL_DARK, stroke=P.OUTLINE, sw=4)
    svg.rect(v.x((x0 + x1) / 2 - 40), v.y(y1 - 30), v.l(80), v.l(14), P.METAL_SHINE, rx=v.l(6), stroke=P.OUTLINE, sw=3)
    svg.rect(v.x(x1 - 40), v.y(top), v.l(40), v.l(y1 - top), "#000000", extra=' opacity="0.10"')
    svg.rect(v.x(x0), v.y(top), v.l(x1 - x0), v.l(y1 - top), "none", stroke=P.OUTLINE, sw=4)


def shutter_up_lip(svg, v):
    """What shows of the raised shutter: its bottom bar just under the housing."""
    x0, _, x1, _ = OPENING
    y = HOUSING[3]
    svg.rect(v.x(x0), v.y(y), v.l(x1 - x0), v.l(26), P.METAL_DARK, stroke=P.OUTLINE, sw=4)
    svg.rect(v.x((x0 + x1) / 2 - 40), v.y(y + 8), v.l(80), v.l(12), P.METAL_SHINE, rx=v.l(5), stroke=P.OUTLINE, sw=3)


def pulley(svg, v):
    px, py, r = PULLEY
    svg.rect(v.x(650), v.y(py - 14), v.l(px - 650), v.l(28), P.METAL_DARK, stroke=P.OUTLINE, sw=4)
    svg.circle(v.x(px), v.y(py), v.l(r), P.METAL, stroke=P.OUTLINE, sw=4)
    svg.circle(v.x(px), v.y(py), v.l(r * 0.55), P.METAL_DARK, stroke=P.OUTLINE, sw=3)
    svg.circle(v.x(px), v.y(py), v.l(r * 0.2), P.METAL_SHINE)


def chain(svg, v, top, bottom, x=None, sw_outline=4):
    """Links alternate between face-on rings and edge-on bars, like a real chain hanging straight."""
    cx = PULLEY[0] + PULLEY[2] if x is None else x
    pitch = 20
    y, i = top, 0
    while y < bottom - 4:
        if i % 2 == 0:
            svg.rect(v.x(cx - 8), v.y(y), v.l(16), v.l(26), "none", rx=v.l(8), stroke=P.OUTLINE, sw=v.l(7) + sw_outline)
            svg.rect(v.x(cx - 8), v.y(y), v.l(16), v.l(26), "none", rx=v.l(8), stroke=P.METAL, sw=v.l(7))
            svg.line(v.x(cx - 6), v.y(y + 6), v.x(cx - 6), v.y(y + 14), stroke=P.METAL_SHINE, sw=v.l(2.5))
        else:
            svg.rect(v.x(cx - 3.5), v.y(y - 2), v.l(7), v.l(30), P.METAL_DARK, rx=v.l(3.5), stroke=P.OUTLINE, sw=sw_outline)
        y += pitch
        i += 1


def hook(svg, v, y, x=None):
    """The hook at the chain's end: the place the bucket's handle goes (drawn to be clicked)."""
    cx = PULLEY[0] + PULLEY[2] if x is None else x
    d = ("M %s %s L %s %s Q %s %s %s %s Q %s %s %s %s" % (
        n(v.x(cx)), n(v.y(y - 6)), n(v.x(cx)), n(v.y(y + 24)),
        n(v.x(cx)), n(v.y(y + 46)), n(v.x(cx - 16)), n(v.y(y + 46)),
        n(v.x(cx - 30)), n(v.y(y + 46)), n(v.x(cx - 28)), n(v.y(y + 30))))
    svg.pathd(d, stroke=P.OUTLINE, sw=v.l(9) + CLICKABLE)
    svg.pathd(d, stroke=P.METAL, sw=v.l(9))
    svg.pathd("M %s %s L %s %s" % (n(v.x(cx - 2)), n(v.y(y)), n(v.x(cx - 2)), n(v.y(y + 20))),
              stroke=P.METAL_SHINE, sw=v.l(3))


def chain_and_hook(svg, v, hook_y=HOOK_Y):
    pulley(svg, v)
    chain(svg, v, PULLEY[1], hook_y)
    hook(svg, v, hook_y)


def alcove_shadow(svg, v):
    """The inside of the opening when the shutter is up: darker at the top, under the housing."""
    x0, y0, x1, y1 = OPENING
    g = svg.linear([(0, "#000000"), (1, "#000000")])
    svg.rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(40), "#000000", extra=' opacity="0.2"')
    svg.rect(v.x(x0), v.y(y0), v.l(30), v.l(y1 - y0), "#000000", extra=' opacity="0.12"')
    svg.rect(v.x(x1 - 30), v.y(y0), v.l(30), v.l(y1 - y0), "#000000", extra=' opacity="0.18"')
