"""The axe's scene at the tree: the bite, the fall, and the new propeller shaped from the trunk.

Drawn in the tree's own units (its foot at the origin, as garden.tree), through the pen that places the tree on
the wall. The axe itself is the one the switch box outside keeps (front_entrance.things.axe), placed in wall units.
"""

from common.palette import BARK, OUTLINE, WOOD_DARK, WOOD_LIGHT, WOOD_MID, YELLOW, darken, lighten
from front_entrance import things

from .svgkit import CLICKABLE, SCENERY

# where the axe bites the standing trunk, on its left side
BITE = (-76, -170)

PROPELLER = ("M -300 0 C -286 -30 -150 -40 -40 -22 L 40 -22 C 150 -40 286 -30 300 0 "
             "C 286 30 150 40 40 22 L -40 22 C -150 40 -286 30 -300 0 Z")


def axe_in_trunk(pen):
    """The axe driven into the trunk: its head half hidden in a notch, the handle sticking out to the left."""
    bx, by = BITE
    notch = pen.poly([(bx - 4, by - 30), (bx + 44, by), (bx - 4, by + 30)], darken(BARK, 0.45), sw=SCENERY)
    # head on, blade into the wood: the handle runs out to the lower left
    axe = things.axe(pen.X(bx - 250), pen.Y(by + 70), pen.L(0.45), 76, sw=CLICKABLE)
    return [notch, axe,
            # the trunk's edge drawn again over the buried blade
            pen.path(f"M {bx + 2} {by - 60} C {bx - 2} {by - 20} {bx - 2} {by + 20} {bx + 2} {by + 60}", None, sw=SCENERY)]


def chips_flying(pen):
    """The strike: chips of wood burst out of the cut, with the lines of the blow."""
    bx, by = BITE
    parts = []
    for k, (dx, dy, a) in enumerate(((-70, -70, 20), (-110, -20, -30), (-90, 40, 40), (-40, -110, -10),
                                     (-150, -80, 60), (-130, 70, -50), (-30, 90, 15))):
        x, y = bx + dx, by + dy
        parts.append(pen.poly([(x, y), (x + 22, y - 8 + a * 0.1), (x + 26, y + 6), (x + 2, y + 12)],
                              WOOD_LIGHT if k % 2 else lighten(WOOD_LIGHT, 0.2), sw=SCENERY))
    for dx, dy, ex, ey in ((-30, -40, -90, -120), (-40, 0, -130, -10), (-30, 40, -90, 120)):
        parts.append(pen.line(bx + dx, by + dy, bx + ex, by + ey, sw=6, stroke=YELLOW))
    return parts


def axe_leaning(pen):
    """The axe put down, leaning against the stump's left side."""
    return [things.axe(pen.X(-250), pen.Y(12), pen.L(0.42), 28, sw=CLICKABLE)]


def blank_on_stump(pen):
    """A plank split from the trunk, laid across the stump, the propeller's shape chopped halfway out of it."""
    parts = [pen.path("M -170 -182 L 170 -176 L 178 -150 L -178 -156 Z", WOOD_LIGHT, sw=SCENERY),
             pen.path("M -178 -156 L 178 -150 L 176 -136 L -176 -142 Z", WOOD_MID, sw=SCENERY)]
    # one blade already shaped, the other still marked out in pencil
    parts.append(pen.path("M 0 -178 C 60 -186 130 -184 160 -170 C 130 -160 60 -158 0 -160 Z", lighten(WOOD_LIGHT, 0.2), sw=SCENERY))
    for x in range(-150, -10, 22):
        parts.append(pen.line(x, -174, x + 12, -174, sw=4, stroke=OUTLINE))
        parts.append(pen.line(x, -160, x + 12, -160, sw=4, stroke=OUTLINE))
    for x, y in ((-190, -14), (-150, 6), (180, -10), (210, 4), (-60, 10)):
        parts.append(pen.poly([(x, y), (x + 24, y - 6), (x + 28, y + 6), (x + 4, y + 10)], WOOD_LIGHT, sw=3))
    return parts


def propeller(pen, x, y, s=1.0, angle_shade=True):
    """The new wooden propeller: two blades and a hub, polished; (x, y) is the hub."""
    p = pen.at(x, y, s)
    parts = [p.path(PROPELLER, WOOD_MID, sw=0)]
    if angle_shade:
        parts += [p.path("M -290 2 C -270 22 -150 30 -40 16 L -40 4 C -150 14 -260 10 -290 2 Z", darken(WOOD_MID), sw=0),
                  p.path("M 290 2 C 270 22 150 30 40 16 L 40 4 C 150 14 260 10 290 2 Z", darken(WOOD_MID), sw=0),
                  p.path("M -270 -10 C -220 -24 -140 -28 -60 -16", None, sw=6, stroke=lighten(WOOD_MID, 0.35)),
                  p.path("M 60 -16 C 140 -28 220 -24 270 -10", None, sw=6, stroke=lighten(WOOD_MID, 0.35))]
    parts += [p.path(PROPELLER, None, sw=CLICKABLE),
              p.circle(0, 0, 34, WOOD_DARK, sw=CLICKABLE),
              p.circle(0, 0, 12, darken(WOOD_DARK), sw=0)]
    return parts


def sparkles(pen, points):
    """Little four-pointed stars of light: something new and finished."""
    parts = []
    for x, y, r in points:
        parts.append(pen.path(f"M {x} {y - r} Q {x + r * 0.2} {y - r * 0.2} {x + r} {y} Q {x + r * 0.2} {y + r * 0.2} {x} {y + r} "
                              f"Q {x - r * 0.2} {y + r * 0.2} {x - r} {y} Q {x - r * 0.2} {y - r * 0.2} {x} {y - r} Z",
                              "#fff3c4", sw=3))
    return parts


def propeller_on_stump(pen):
    return propeller(pen, 0, -176, 0.5) + sparkles(pen, ((-190, -260, 26), (170, -250, 20), (40, -300, 16), (-60, -220, 12)))
