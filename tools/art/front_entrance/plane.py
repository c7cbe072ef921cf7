"""The small aeroplane in the front garden: broken at first, mended at the end."""
from .kit import *

CANOPY = "#9fd0e8"


def _fuselage(w, crack):
    b = [path("M-400,-200 C-400,-262 -330,-282 -250,-282 L250,-244 L330,-330 L400,-360 L430,-350 L395,-176 L-250,-108 "
              "C-340,-108 -400,-140 -400,-200 Z", WHITE_THING, w),
         shade("M-380,-150 C-340,-120 -300,-110 -250,-108 L395,-176 L405,-226 L-250,-150 C-300,-150 -350,-160 -380,-150 Z"),
         path("M-396,-214 L250,-222 L256,-196 L-390,-176 Z", RED, w * 0.6),
         path("M330,-330 L400,-360 L430,-350 L410,-250 L330,-250 Z", RED, w),
         ellipse(360, -236, 80, 22, WHITE_THING, w),
         path("M-190,-276 C-150,-372 -10,-372 30,-262 Z", CANOPY, w),
         shine("M-150,-290 C-130,-340 -90,-350 -60,-348 C-100,-330 -120,-310 -130,-288 Z", 0.8)]
    if crack:
        b.append(stroke("M60,-250 L90,-215 L70,-190 L105,-150", w * 0.8))
        b.append(stroke("M-300,-250 L-280,-230 L-300,-212", w * 0.6))
    return b


def _wing(w):
    return [path("M-170,-168 L110,-172 L50,-40 L-280,-40 Z", WHITE_THING, w),
            path("M-280,-40 L-250,-90 L60,-90 L50,-40 Z", RED, w * 0.6),
            shade("M-170,-168 L110,-172 L96,-140 L-180,-136 Z")]


def _wheels(w):
    return [line(-150, -120, -170, -40, w),
            circle(-172, -40, 46, BLACK, w), circle(-172, -40, 16, METAL, w * 0.5),
            line(330, -186, 340, -150, w), circle(342, -140, 20, BLACK, w)]


def _propeller(w, bent):
    b = [ellipse(-412, -200, 26, 40, METAL, w)]
    if bent:
        b.append(path("M-420,-236 C-424,-300 -440,-340 -478,-360 C-470,-320 -450,-280 -432,-236 Z", WOOD_MID, w))
        b.append(ellipse(-418, -118, 20, 78, WOOD_MID, w))
    else:
        b.append(ellipse(-418, -316, 20, 80, WOOD_MID, w))
        b.append(ellipse(-418, -84, 20, 80, WOOD_MID, w))
    b.append(circle(-426, -200, 18, RED, w * 0.7))
    return b


def plane(x, y, s=1.0, broken=True, sw=BOLD, flying=False):
    """Side view facing left; (x, y) is the ground under its middle. Flying, it casts no shadow there."""
    w = sw / s
    b = [] if flying else [shadow(60, 10, 470, 40)]
    if broken:
        # the near wing snapped off and lies on the grass; the nose has dipped onto its bent blade
        wing = group(_wing(w), "translate(40,150) rotate(-12)")
        b.append(shadow(-60, 120, 200, 24))
        body = _wheels(w) + _fuselage(w, True) + [path("M-150,-168 L-60,-170 L-80,-130 L-160,-128 Z", WHITE_THING, w)] + _propeller(w, True)
        b.append(group(body, "rotate(-5 -170 -40)"))
        b.append(wing)
    else:
        b += _wheels(w) + _fuselage(w, False) + _wing(w) + _propeller(w, False)
    return group(b, f"translate({x},{y}) scale({s})")


def garden(y_sky_end, x0=0, x1=1500, y1=2500, hedge=True, sw=LINE):
    """Sky, a far hedge with two round trees, and grass down to y1. sw is the outline width in the
    garden's own units (thinner when a close-up draws it enlarged)."""
    b = [rect(x0, 0, x1 - x0, y_sky_end, SKY, 0)]
    b.append(ellipse(x0 + 200, 200, 120, 40, WHITE, 0, 'fill-opacity="0.8"'))
    b.append(ellipse(x0 + 900, 320, 160, 46, WHITE, 0, 'fill-opacity="0.8"'))
    if hedge:
        for cx, r in ((x0 + 160, 260), (x1 - 220, 300)):
            b.append(rect(cx - 24, y_sky_end - 300, 48, 320, BARK, sw))
            b.append(circle(cx, y_sky_end - 380, r, LEAF, sw))
            b.append(circle(cx + r * 0.35, y_sky_end - 320, r * 0.6, LEAF_DARK, 0, 'fill-opacity="0.6"'))
        b.append(path(f"M{x0},{y_sky_end - 110} C{x0 + 200},{y_sky_end - 170} {x0 + 400},{y_sky_end - 150} {x0 + 600},{y_sky_end - 120} "
                      f"C{x0 + 900},{y_sky_end - 180} {x1 - 300},{y_sky_end - 150} {x1},{y_sky_end - 110} L{x1},{y_sky_end + 20} L{x0},{y_sky_end + 20} Z",
                      LEAF_DARK, sw))
    b.append(rect(x0, y_sky_end, x1 - x0, y1 - y_sky_end, GRASS, 0))
    b.append(line(x0, y_sky_end, x1, y_sky_end, sw))
    return b


def tufts(points, s=1.0):
    return [stroke(f"M{x - 20 * s},{y} L{x - 8 * s},{y - 30 * s} M{x},{y} L{x + 4 * s},{y - 40 * s} M{x + 18 * s},{y} L{x + 14 * s},{y - 28 * s}",
                   3, LEAF_DARK) for x, y in points]
