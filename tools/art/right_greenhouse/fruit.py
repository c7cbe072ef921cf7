"""The mixer's fruit and the red arrows between them. The same fruit sit on the fridge shelves, so each must be
recognisable alone: a whole orange with a leaf, a kiwi cut in half, a strawberry, a tomato with its green star,
an apple with stem and leaf."""

import math

from common.palette import BARK, GREEN, ORANGE, RED

from .svg import circle, ellipse, path, poly, stroke, shade, light, lw, OUTLINE

KIWI_FLESH = "#8fc43f"
KIWI_SKIN = "#8a6a3c"
TOMATO = "#e8553a"
APPLE = "#c93a3a"
CALYX = GREEN
STEM = BARK


def _shine(cx, cy, r):
    return ellipse(cx - r * 0.38, cy - r * 0.4, r * 0.2, r * 0.13, "#ffffff", 0,
                   f'opacity="0.75" transform="rotate(-35 {cx - r * 0.38:g} {cy - r * 0.4:g})"')


def _crescent(cx, cy, r, colour):
    """Shadow on the lower-right of a round fruit."""
    return path(f"M{cx + r * 0.2:g},{cy + r * 0.98:g} A{r:g},{r:g} 0 0 0 {cx + r * 0.98:g},{cy - r * 0.2:g} "
                f"A{r * 1.25:g},{r * 1.25:g} 0 0 1 {cx + r * 0.2:g},{cy + r * 0.98:g} Z", colour, 0)


def orange(cx, cy, r, sw=6):
    parts = [circle(cx, cy, r, ORANGE, 0), _crescent(cx, cy, r, shade(ORANGE))]
    for i in range(14):
        a = i * 2.4
        d = r * (0.25 + 0.5 * ((i * 37) % 10) / 10)
        parts.append(circle(cx + math.cos(a) * d, cy + math.sin(a) * d, r * 0.025, shade(ORANGE, 0.3), 0))
    parts.append(_shine(cx, cy, r))
    parts.append(circle(cx, cy, r, "none", sw))
    parts.append(stroke(f"M{cx:g},{cy - r * 0.92:g} l{r * 0.04:g},{-r * 0.18:g}", sw, STEM))
    parts.append(path(f"M{cx + r * 0.05:g},{cy - r * 1.02:g} q{r * 0.3:g},{-r * 0.35:g} {r * 0.62:g},{-r * 0.12:g} "
                      f"q{-r * 0.3:g},{r * 0.32:g} {-r * 0.62:g},{r * 0.12:g} Z", CALYX, sw * 0.7))
    return "".join(parts)


def kiwi_half(cx, cy, r, sw=6):
    """Cut face towards the viewer: brown rim, green flesh, a ring of black seeds round a pale heart."""
    parts = [ellipse(cx, cy, r, r * 0.88, KIWI_SKIN, sw),
             ellipse(cx, cy, r * 0.86, r * 0.75, KIWI_FLESH, 0),
             path(f"M{cx + r * 0.15:g},{cy + r * 0.74:g} A{r * 0.86:g},{r * 0.75:g} 0 0 0 {cx + r * 0.85:g},"
                  f"{cy - r * 0.1:g} L{cx + r * 0.5:g},{cy:g} Z", shade(KIWI_FLESH, 0.12), 0)]
    for i in range(16):
        a = i * math.pi / 8
        for k, d in ((0, 0.42), (1, 0.55)):
            aa = a + k * math.pi / 16
            sx, sy = cx + math.cos(aa) * r * d, cy + math.sin(aa) * r * d * 0.87
            deg = math.degrees(aa)
            parts.append(ellipse(sx, sy, r * 0.07, r * 0.03, "#2b2b2b", 0,
                                 f'transform="rotate({deg:.0f} {sx:.1f} {sy:.1f})"'))
    parts.append(ellipse(cx, cy, r * 0.26, r * 0.2, "#eef3c8", 0))
    parts.append(ellipse(cx - r * 0.42, cy - r * 0.38, r * 0.16, r * 0.08, "#ffffff", 0,
                         f'opacity="0.55" transform="rotate(-35 {cx - r * 0.42:g} {cy - r * 0.38:g})"'))
    parts.append(ellipse(cx, cy, r, r * 0.88, "none", sw))
    return "".join(parts)


def strawberry(cx, cy, r, sw=6):
    """Broad at the top, pointed at the bottom, yellow seeds, a green crown."""
    top = cy - r * 0.75
    d = (f"M{cx:g},{cy + r * 1.05:g} C{cx - r * 0.55:g},{cy + r * 0.7:g} {cx - r * 1.05:g},{cy + r * 0.05:g} "
         f"{cx - r * 0.95:g},{cy - r * 0.4:g} C{cx - r * 0.85:g},{top - r * 0.05:g} {cx - r * 0.3:g},{top:g} "
         f"{cx:g},{top + r * 0.05:g} C{cx + r * 0.3:g},{top:g} {cx + r * 0.85:g},{top - r * 0.05:g} "
         f"{cx + r * 0.95:g},{cy - r * 0.4:g} C{cx + r * 1.05:g},{cy + r * 0.05:g} {cx + r * 0.55:g},"
         f"{cy + r * 0.7:g} {cx:g},{cy + r * 1.05:g} Z")
    parts = [path(d, RED, 0),
             path(f"M{cx + r * 0.1:g},{cy + r * 0.95:g} C{cx + r * 0.6:g},{cy + r * 0.5:g} {cx + r * 0.95:g},"
                  f"{cy:g} {cx + r * 0.9:g},{cy - r * 0.4:g} C{cx + r * 0.7:g},{cy + r * 0.1:g} {cx + r * 0.4:g},"
                  f"{cy + r * 0.55:g} {cx + r * 0.1:g},{cy + r * 0.95:g} Z", shade(RED), 0)]
    for row, (yy, n, half) in enumerate(((-0.3, 5, 0.7), (0.05, 4, 0.55), (0.4, 3, 0.38), (0.7, 2, 0.18))):
        for i in range(n):
            xx = -half + (2 * half) * i / max(n - 1, 1)
            sx, sy = cx + xx * r, cy + yy * r
            parts.append(ellipse(sx, sy, r * 0.045, r * 0.07, "#f2c83a", 0))
    parts.append(ellipse(cx - r * 0.45, cy - r * 0.35, r * 0.16, r * 0.09, "#ffffff", 0,
                         f'opacity="0.7" transform="rotate(-35 {cx - r * 0.45:g} {cy - r * 0.35:g})"'))
    parts.append(path(d, "none", sw))
    crown = []
    for i in range(14):
        a = math.pi * 0.02 + i * math.pi * 2 / 14
        rr = 0.62 if i % 2 == 0 else 0.16
        crown.append((cx + math.cos(a) * rr * r, top + r * 0.1 + math.sin(a) * rr * r * 0.42))
    parts.append(poly(crown, CALYX, sw * 0.7))
    parts.append(stroke(f"M{cx:g},{top:g} q{r * 0.05:g},{-r * 0.25:g} {r * 0.2:g},{-r * 0.32:g}", sw * 1.2, CALYX))
    return "".join(parts)


def tomato(cx, cy, r, sw=6):
    """A little flattened, with a five-pointed green star on top."""
    ry = r * 0.86
    parts = [ellipse(cx, cy, r, ry, TOMATO, 0),
             path(f"M{cx + r * 0.2:g},{cy + ry * 0.98:g} A{r:g},{ry:g} 0 0 0 {cx + r * 0.98:g},{cy - ry * 0.2:g} "
                  f"A{r * 1.25:g},{ry * 1.25:g} 0 0 1 {cx + r * 0.2:g},{cy + ry * 0.98:g} Z", shade(TOMATO), 0),
             stroke(f"M{cx - r * 0.45:g},{cy - ry * 0.6:g} Q{cx - r * 0.7:g},{cy + ry * 0.2:g} {cx - r * 0.3:g},"
                    f"{cy + ry * 0.8:g}", sw * 0.6, shade(TOMATO, 0.12)),
             stroke(f"M{cx + r * 0.45:g},{cy - ry * 0.6:g} Q{cx + r * 0.7:g},{cy + ry * 0.2:g} {cx + r * 0.3:g},"
                    f"{cy + ry * 0.8:g}", sw * 0.6, shade(TOMATO, 0.25)),
             _shine(cx, cy, r),
             ellipse(cx, cy, r, ry, "none", sw)]
    star = []
    top = cy - ry * 0.78
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        rr = r * (0.5 if i % 2 == 0 else 0.14)
        star.append((cx + math.cos(a) * rr, top + math.sin(a) * rr * 0.55 + r * 0.05))
    parts.append(poly(star, CALYX, sw * 0.7))
    parts.append(stroke(f"M{cx:g},{top:g} v{-r * 0.22:g}", sw * 1.3, CALYX))
    return "".join(parts)


def apple(cx, cy, r, sw=6):
    """Two shoulders with a dip for the stem, a leaf beside it."""
    t = cy - r * 0.78
    d = (f"M{cx:g},{t + r * 0.12:g} C{cx - r * 0.35:g},{t - r * 0.1:g} {cx - r * 1.05:g},{t - r * 0.05:g} "
         f"{cx - r * 1.0:g},{cy + r * 0.05:g} C{cx - r * 0.95:g},{cy + r * 0.7:g} {cx - r * 0.45:g},{cy + r * 1.05:g} "
         f"{cx - r * 0.2:g},{cy + r * 0.95:g} Q{cx:g},{cy + r * 0.9:g} {cx + r * 0.2:g},{cy + r * 0.95:g} "
         f"C{cx + r * 0.45:g},{cy + r * 1.05:g} {cx + r * 0.95:g},{cy + r * 0.7:g} {cx + r * 1.0:g},{cy + r * 0.05:g} "
         f"C{cx + r * 1.05:g},{t - r * 0.05:g} {cx + r * 0.35:g},{t - r * 0.1:g} {cx:g},{t + r * 0.12:g} Z")
    parts = [path(d, APPLE, 0),
             path(f"M{cx + r * 0.25:g},{cy + r * 0.93:g} C{cx + r * 0.6:g},{cy + r * 0.95:g} {cx + r * 0.98:g},"
                  f"{cy + r * 0.5:g} {cx + r * 0.98:g},{cy - r * 0.05:g} C{cx + r * 0.8:g},{cy + r * 0.45:g} "
                  f"{cx + r * 0.55:g},{cy + r * 0.8:g} {cx + r * 0.25:g},{cy + r * 0.93:g} Z", shade(APPLE), 0),
             ellipse(cx - r * 0.5, cy - r * 0.3, r * 0.17, r * 0.11, "#ffffff", 0,
                     f'opacity="0.7" transform="rotate(-40 {cx - r * 0.5:g} {cy - r * 0.3:g})"'),
             path(d, "none", sw),
             stroke(f"M{cx:g},{t + r * 0.14:g} q{r * 0.02:g},{-r * 0.3:g} {r * 0.14:g},{-r * 0.42:g}", sw * 1.4, STEM),
             path(f"M{cx + r * 0.1:g},{t - r * 0.12:g} q{r * 0.32:g},{-r * 0.38:g} {r * 0.7:g},{-r * 0.2:g} "
                  f"q{-r * 0.3:g},{r * 0.36:g} {-r * 0.7:g},{r * 0.2:g} Z", CALYX, sw * 0.7)]
    return "".join(parts)


def red_arrow(x1, y1, x2, y2, width, sw=6):
    """A fat red arrow from (x1, y1) to (x2, y2); its head is about twice the shaft's width."""
    dx, dy = x2 - x1, y2 - y1
    length = math.hypot(dx, dy)
    ux, uy = dx / length, dy / length
    nx, ny = -uy, ux
    head = width * 1.15
    hw = width * 1.05
    sw2 = width * 0.5
    bx, by = x2 - ux * head, y2 - uy * head
    pts = [(x1 + nx * sw2, y1 + ny * sw2), (bx + nx * sw2, by + ny * sw2), (bx + nx * hw, by + ny * hw),
           (x2, y2), (bx - nx * hw, by - ny * hw), (bx - nx * sw2, by - ny * sw2), (x1 - nx * sw2, y1 - ny * sw2)]
    outline = " ".join(f"{x:.1f},{y:.1f}" for x, y in pts)
    halo = (f'<polygon points="{outline}" fill="#ffffff" stroke="#ffffff" stroke-width="{lw(sw * 3):g}" '
            f'stroke-linejoin="round"/>')
    return halo + poly(pts, RED, sw)
