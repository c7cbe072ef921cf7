"""The wooden chest beside the wardrobe, locked with a wooden padlock, and the gear inside it
(Right wall coordinates). Its states follow the wooden key's scene: key in, key turned, lid up,
open with the gear, open and empty."""

from common.palette import darken, lighten
from common import palette as P

from .kit import CLICKABLE, SCENERY, n
from . import gear

X0, X1 = 470, 700
LID_TOP, RIM, BASE = 1830, 1885, 2070
HINGE = 1846                       # where the open lid stands up from
BANDS_X = (505, 665)
PADLOCK = (562, 1902, 608, 1952)
KEYHOLE = (585, 1922)
HASP = (576, 1862, 594, 1904)
GEAR = (585, 1880)


def _planks(svg, v, y0, y1):
    for y in range(int(y0) + 40, int(y1) - 10, 42):
        svg.line(v.x(X0 + 4), v.y(y), v.x(X1 - 4), v.y(y), stroke=darken(P.WOOD_LIGHT, 0.2), sw=3)


def _bands(svg, v, y0, y1, lid=False):
    for bx in BANDS_X:
        svg.rect(v.x(bx - 9), v.y(y0), v.l(18), v.l(y1 - y0), P.METAL_DARK, stroke=P.OUTLINE, sw=SCENERY)
        for ry in ((y0 + 14, y1 - 14) if not lid else (y0 + 20,)):
            svg.circle(v.x(bx), v.y(ry), v.l(3.5), P.METAL_SHINE)


def body(svg, v, sw=CLICKABLE):
    svg.drop_shadow(v.x((X0 + X1) / 2 + 30), v.y(BASE + 2), v.l(140), v.l(18))
    svg.solid(v.x(X0), v.y(RIM), v.l(X1 - X0), v.l(BASE - 12 - RIM), P.WOOD_LIGHT, rx=v.l(5), shade=0.12, hi=0.05,
              sw=sw)
    _planks(svg, v, RIM, BASE - 12)
    _bands(svg, v, RIM, BASE - 12)
    svg.rect(v.x(X0 - 4), v.y(BASE - 16), v.l(X1 - X0 + 8), v.l(16), P.WOOD_DARK, rx=v.l(3), stroke=P.OUTLINE,
             sw=SCENERY)


def lid_closed(svg, v, lift=0, sw=CLICKABLE):
    top, rim = LID_TOP - lift, RIM - lift
    d = "M %s %s L %s %s Q %s %s %s %s L %s %s Q %s %s %s %s L %s %s Z" % (
        n(v.x(X0 - 6)), n(v.y(rim)), n(v.x(X0 - 6)), n(v.y(top + 26)),
        n(v.x(X0 - 6)), n(v.y(top)), n(v.x(X0 + 40)), n(v.y(top)),
        n(v.x(X1 - 40)), n(v.y(top)),
        n(v.x(X1 + 6)), n(v.y(top)), n(v.x(X1 + 6)), n(v.y(top + 26)),
        n(v.x(X1 + 6)), n(v.y(rim)))
    svg.pathd(d, fill=P.WOOD_MID)
    cid = svg.clip_path(d)
    svg.open_group('clip-path="url(#%s)"' % cid)
    svg.rect(v.x(X0 - 6), v.y(top + 6), v.l(X1 - X0 + 12), v.l(8), lighten(P.WOOD_MID))
    svg.rect(v.x(X0 - 6), v.y(rim - 10), v.l(X1 - X0 + 12), v.l(10), darken(P.WOOD_MID))
    svg.close_group()
    _bands(svg, v, top + 4, rim, lid=True)
    svg.pathd(d, stroke=P.OUTLINE, sw=sw)


def hasp(svg, v, lift=0):
    x0, y0, x1, y1 = HASP
    svg.rect(v.x(x0), v.y(y0 - lift), v.l(x1 - x0), v.l(y1 - y0), P.METAL, rx=v.l(3), stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(x0 + 5), v.y(y1 - 14 - lift), v.l(x1 - x0 - 10), v.l(8), "#3d444a")


def padlock(svg, v, state):
    """state: "shut", "key" (key in), "turned" (key turned), "open" (shackle sprung), "hanging" (opened
    and hung back on the staple below the rim, out of the way of the chest's inside)."""
    x0, y0, x1, y1 = PADLOCK
    kx, ky = KEYHOLE
    if state == "hanging":
        svg.open_group('transform="translate(0 %s) rotate(10 %s %s)"' % (n(v.l(14)), n(v.x(x0 + 10)), n(v.y(y0 - 6))))
        shackle = "M %s %s L %s %s Q %s %s %s %s L %s %s" % (
            n(v.x(x0 + 10)), n(v.y(y0 + 4)), n(v.x(x0 + 10)), n(v.y(y0 - 8)),
            n(v.x((x0 + x1) / 2 - 4)), n(v.y(y0 - 24)), n(v.x(x1 - 14)), n(v.y(y0 - 12)),
            n(v.x(x1 - 14)), n(v.y(y0 - 4)))
    elif state == "open":
        # the shackle sprung free on its left leg, the lock hanging a little askew
        svg.open_group('transform="rotate(-8 %s %s)"' % (n(v.x(x0 + 8)), n(v.y(y0))))
        shackle = "M %s %s L %s %s Q %s %s %s %s L %s %s" % (
            n(v.x(x0 + 10)), n(v.y(y0 + 4)), n(v.x(x0 + 10)), n(v.y(y0 - 26)),
            n(v.x((x0 + x1) / 2)), n(v.y(y0 - 44)), n(v.x(x1 - 10)), n(v.y(y0 - 26)),
            n(v.x(x1 - 10)), n(v.y(y0 - 14)))
    else:
        svg.open_group()
        shackle = "M %s %s L %s %s Q %s %s %s %s L %s %s" % (
            n(v.x(x0 + 10)), n(v.y(y0 + 4)), n(v.x(x0 + 10)), n(v.y(y0 - 10)),
            n(v.x((x0 + x1) / 2)), n(v.y(y0 - 28)), n(v.x(x1 - 10)), n(v.y(y0 - 10)),
            n(v.x(x1 - 10)), n(v.y(y0 + 4)))
    svg.pathd(shackle, stroke=P.OUTLINE, sw=v.l(7) + CLICKABLE)
    svg.pathd(shackle, stroke=P.WOOD_DARK, sw=v.l(7))
    svg.solid(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0), "#c98f52", rx=v.l(10), shade=0.14, hi=0.08, sw=CLICKABLE)
    for gy in (y0 + 14, y0 + 36):
        svg.line(v.x(x0 + 8), v.y(gy), v.x(x1 - 10), v.y(gy + 2), stroke=darken("#c98f52", 0.15), sw=2)
    svg.circle(v.x(kx), v.y(ky), v.l(4.5), "#3b2a22")
    svg.poly([v.p(kx - 2, ky), v.p(kx + 2, ky), v.p(kx + 3, ky + 12), v.p(kx - 3, ky + 12)], "#3b2a22")
    if state in ("key", "turned", "open", "hanging"):
        wooden_key_bow(svg, v, kx, ky + 4, turned=state != "key", arrow=state == "turned")
    svg.close_group()


def wooden_key_bow(svg, v, cx, cy, turned, arrow=False):
    """The wooden key seen end-on in its keyhole: its bow, upright, or turned a quarter."""
    angle = 90 if turned else 0
    svg.open_group('transform="rotate(%s %s %s)"' % (angle, n(v.x(cx)), n(v.y(cy))))
    svg.rect(v.x(cx - 4), v.y(cy - 12), v.l(8), v.l(16), P.WOOD_MID, rx=v.l(2), stroke=P.OUTLINE, sw=SCENERY)
    svg.ellipse(v.x(cx), v.y(cy - 27), v.l(13), v.l(17), P.WOOD_LIGHT, stroke=P.OUTLINE, sw=CLICKABLE * 0.75)
    svg.ellipse(v.x(cx - 3), v.y(cy - 31), v.l(5), v.l(6), lighten(P.WOOD_LIGHT, 0.3))
    svg.ellipse(v.x(cx), v.y(cy - 27), v.l(4.5), v.l(6), darken(P.WOOD_DARK, 0.2))
    svg.close_group()
    if arrow:
        arc = "M %s %s A %s %s 0 0 1 %s %s" % (n(v.x(cx - 4)), n(v.y(cy - 34)), n(v.l(30)), n(v.l(30)),
                                                n(v.x(cx + 30)), n(v.y(cy - 4)))
        svg.pathd(arc, stroke=P.OUTLINE, sw=v.l(3) + 4)
        svg.pathd(arc, stroke=P.WHITE, sw=v.l(3))
        tip = (cx + 30, cy - 4)
        svg.poly([v.p(tip[0] - 7, tip[1] - 6), v.p(tip[0] + 7, tip[1] - 6), v.p(tip[0], tip[1] + 6)], P.WHITE,
                 stroke=P.OUTLINE, sw=3)


LID_INSIDE = "#c79a62"


def opened(svg, v, with_gear=True):
    """The lid thrown back on its hinges, the inside of the chest and, in it, the gear."""
    top = HINGE - 128
    lid = [v.p(X0 + 18, top), v.p(X1 - 18, top), v.p(X1 + 2, HINGE), v.p(X0 - 2, HINGE)]
    svg.poly([v.p(X0 + 14, top - 12), v.p(X1 - 14, top - 12), v.p(X1 - 18, top), v.p(X0 + 18, top)], P.WOOD_MID,
             stroke=P.OUTLINE, sw=SCENERY)
    svg.poly(lid, LID_INSIDE, stroke=P.OUTLINE, sw=CLICKABLE)
    svg.poly([v.p(X1 - 44, top), v.p(X1 - 18, top), v.p(X1 + 2, HINGE), v.p(X1 - 30, HINGE)], darken(LID_INSIDE))
    svg.poly([v.p(X0 + 40, top + 18), v.p(X1 - 40, top + 18), v.p(X1 - 26, HINGE - 14), v.p(X0 + 26, HINGE - 14)],
             "none", stroke=darken(LID_INSIDE, 0.25), sw=3)
    for bx in BANDS_X:
        lean = (bx - (X0 + X1) / 2) * 0.1
        svg.poly([v.p(bx - 8 - lean, top), v.p(bx + 8 - lean, top), v.p(bx + 9, HINGE), v.p(bx - 9, HINGE)],
                 P.METAL_DARK, stroke=P.OUTLINE, sw=SCENERY)
        svg.circle(v.x(bx), v.y(HINGE - 4), v.l(5), P.METAL_SHINE, stroke=P.OUTLINE, sw=3)
    svg.poly(lid, "none", stroke=P.OUTLINE, sw=CLICKABLE)
    # the chest's inside, in the shade of its own walls
    svg.rect(v.x(X0), v.y(HINGE), v.l(X1 - X0), v.l(RIM - HINGE), "#4a3020", stroke=P.OUTLINE, sw=SCENERY)
    svg.rect(v.x(X0), v.y(HINGE), v.l(X1 - X0), v.l(10), "#000000", extra=' opacity="0.3"')
    if with_gear:
        gear.gear(svg, v, GEAR[0], GEAR[1], angle=8, sw=CLICKABLE)
    body(svg, v)
    svg.rect(v.x(X0 - 6), v.y(RIM - 8), v.l(X1 - X0 + 12), v.l(12), P.WOOD_MID, rx=v.l(3), stroke=P.OUTLINE,
             sw=SCENERY)
    # the staple on the rim, and the opened lock hanging from it with the key still in
    svg.rect(v.x(HASP[0] + 2), v.y(RIM + 4), v.l(14), v.l(12), P.METAL, rx=v.l(3), stroke=P.OUTLINE, sw=SCENERY)
    padlock(svg, v, "hanging")


def chest(svg, v, state="shut"):
    """state: shut, key, turned, up (lid lifting), open, empty."""
    if state in ("open", "empty"):
        opened(svg, v, with_gear=state == "open")
        return
    lift = 18 if state == "up" else 0
    body(svg, v)
    if lift:
        svg.rect(v.x(X0 + 2), v.y(RIM - lift), v.l(X1 - X0 - 4), v.l(lift), "#2e1d12")
    lid_closed(svg, v, lift)
    hasp(svg, v, lift)
    padlock(svg, v, {"shut": "shut", "key": "key", "turned": "turned", "up": "open"}[state])
