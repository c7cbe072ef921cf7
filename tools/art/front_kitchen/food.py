"""The food on the fridge's shelves, in millimetres.  Each piece is drawn
standing on a shelf: cx is its centre, base the shelf's top.  The fruit are a
clue (the drawer under the mixer), so each must be unmistakable at a glance."""

from common.palette import (GREEN, LEAF, LEAF_DARK, METAL, METAL_DARK, METAL_SHINE, ORANGE, OUTLINE, RED, WHITE_SHADOW,
                            WHITE_THING, WOOD_DARK, WOOD_LIGHT, WOOD_MID, YELLOW, darken, lighten)

# the same fruit colours as in the mixer in the greenhouse
KIWI_SKIN = "#8a6a3c"
KIWI_FLESH = "#8fc43f"
TOMATO = "#e8553a"
APPLE = "#c93a3a"


def _plate(pic, cx, base, rx, ry=10):
    pic.shadow_ellipse(cx + 12, base - 2, rx, ry * 0.8)
    pic.ellipse(cx, base - ry, rx, ry, WHITE_SHADOW)
    pic.ellipse(cx, base - ry - 3, rx - 14, ry - 4, WHITE_THING, line=0)


def tomato(pic, cx, base, r=52):
    rx, ry = r * 1.12, r * 0.92
    cy = base - ry
    pic.shadow_ellipse(cx + 14, base - 3, rx, 9)
    pic.ellipse(cx, cy, rx, ry, darken(TOMATO), line=0)
    pic.ellipse(cx - rx * 0.1, cy - ry * 0.08, rx * 0.9, ry * 0.9, TOMATO, line=0)
    pic.path(f"M {cx - rx * 0.2} {cy - ry * 0.86} C {cx - rx * 0.3} {cy} {cx - rx * 0.2} {cy + ry * 0.8} "
             f"{cx} {cy + ry * 0.98}", None, 3, darken(TOMATO, 0.3), opacity=0.6)
    pic.ellipse(cx - rx * 0.45, cy - ry * 0.4, rx * 0.2, ry * 0.14, lighten(TOMATO, 0.45), line=0)
    pic.ellipse(cx, cy, rx, ry, None)
    # the green star of the calyx
    top = cy - ry + 6
    pts = []
    import math
    for i in range(10):
        a = math.pi / 2 + i * math.pi / 5
        rr = r * 0.55 if i % 2 == 0 else r * 0.16
        pts.append((cx + rr * math.cos(a) * 1.25, top - rr * math.sin(a) * 0.38))
    pic.poly(pts, GREEN)
    pic.rect(cx - 5, top - 22, 10, 20, LEAF_DARK, rx=4)


def strawberries(pic, cx, base):
    _plate(pic, cx, base, 64)
    for dx, dy, s in ((-26, -20, 0.85), (26, -22, 0.85), (0, -8, 0.95)):
        _strawberry(pic, cx + dx, base + dy, s)


def _strawberry(pic, cx, bottom, s):
    w, h = 34 * s, 74 * s
    top = bottom - h
    body = (f"M {cx} {bottom} C {cx - w * 0.7} {bottom - h * 0.2} {cx - w * 1.35} {top + h * 0.25} "
            f"{cx - w * 0.9} {top + h * 0.06} C {cx - w * 0.45} {top - h * 0.04} {cx + w * 0.45} {top - h * 0.04} "
            f"{cx + w * 0.9} {top + h * 0.06} C {cx + w * 1.35} {top + h * 0.25} {cx + w * 0.7} {bottom - h * 0.2} "
            f"{cx} {bottom} Z")
    pic.path(body, darken(RED), line=0)
    with pic.at(cx - cx * 0.9 - 3 * s, top - top * 0.9 + 2 * s, 0.9):
        pic.path(body, RED, line=0)
    pic.path(body, None)
    for fx, fy in ((-0.45, 0.3), (0.1, 0.28), (0.55, 0.35), (-0.25, 0.55), (0.3, 0.58), (0.0, 0.78),
                   (-0.6, 0.12), (0.65, 0.14)):
        pic.ellipse(cx + fx * w, top + fy * h, 3.2 * s, 4.5 * s, YELLOW, line=0)
    # the sepals draped over its shoulders, and a short stalk
    pts = [(cx - w * 0.98, top + 10 * s)]
    for i in range(9):
        pts.append((cx + (-0.8 + 0.2 * i) * w, top + (30 * s if i % 2 == 0 else 9 * s)))
    pts += [(cx + w * 0.98, top + 10 * s), (cx + w * 0.55, top - 2 * s), (cx, top - 5 * s), (cx - w * 0.55, top - 2 * s)]
    pic.poly(pts, GREEN)
    pic.rect(cx - 3.5 * s, top - 20 * s, 7 * s, 18 * s, LEAF_DARK, rx=3 * s)


def cheese(pic, cx, base):
    board_w = 150
    pic.shadow_ellipse(cx + 14, base - 2, board_w / 2 + 6, 8)
    pic.box(cx - board_w / 2, base - 16, board_w, 16, WOOD_LIGHT, rx=6, depth=4)
    b = base - 16
    # a wedge, its cut face toward us
    pic.poly([(cx - 62, b), (cx + 62, b), (cx + 62, b - 58), (cx - 40, b - 96)], darken(YELLOW, 0.1))
    pic.poly([(cx - 62, b), (cx + 40, b), (cx + 40, b - 64), (cx - 40, b - 96)], YELLOW, line=0)
    pic.poly([(cx - 62, b), (cx + 62, b), (cx + 62, b - 58), (cx - 40, b - 96)], None)
    pic.line(cx - 40, b - 96, cx - 62, b, 4)
    for hx, hy, hr in ((-18, -30, 11), (18, -22, 8), (-34, -62, 7), (30, -48, 6)):
        pic.circle(cx + hx, b + hy, hr, darken(YELLOW, 0.22), line=3)


def fish_plate(pic, cx, base):
    _plate(pic, cx, base, 86, 12)
    y = base - 40
    body = (f"M {cx - 62} {y} C {cx - 40} {y - 30} {cx + 20} {y - 34} {cx + 46} {y} "
            f"C {cx + 20} {y + 26} {cx - 40} {y + 24} {cx - 62} {y} Z")
    tail = f"M {cx + 40} {y} L {cx + 78} {y - 24} L {cx + 72} {y} L {cx + 78} {y + 22} Z"
    pic.path(tail, METAL_DARK)
    pic.path(body, METAL)
    pic.path(f"M {cx - 52} {y - 6} C {cx - 30} {y - 24} {cx + 10} {y - 26} {cx + 40} {y - 4}",
             None, 8, METAL_DARK, opacity=0.7)
    pic.path(f"M {cx - 40} {y + 10} C {cx - 20} {y + 18} {cx + 10} {y + 18} {cx + 30} {y + 8}",
             None, 5, METAL_SHINE)
    pic.path(body, None)
    pic.circle(cx - 44, y - 5, 6, WHITE_THING, line=3)
    pic.circle(cx - 44, y - 5, 2.5, OUTLINE, line=0)
    pic.path(f"M {cx - 28} {y - 14} Q {cx - 22} {y} {cx - 28} {y + 12}", None, 3)


def orange(pic, cx, base, r=56):
    cy = base - r
    pic.shadow_ellipse(cx + 14, base - 3, r, 9)
    pic.circle(cx, cy, r, darken(ORANGE), line=0)
    pic.circle(cx - r * 0.1, cy - r * 0.1, r * 0.88, ORANGE, line=0)
    for dx, dy in ((-0.3, 0.1), (0.2, -0.25), (0.35, 0.3), (-0.1, 0.45), (-0.45, -0.2), (0.05, 0.1),
                   (0.5, 0.0), (-0.25, -0.5), (0.2, 0.6)):
        pic.circle(cx + dx * r, cy + dy * r, 2.6, darken(ORANGE, 0.15), line=0)
    pic.ellipse(cx - r * 0.42, cy - r * 0.42, r * 0.2, r * 0.13, lighten(ORANGE, 0.5), line=0)
    pic.circle(cx, cy, r, None)
    pic.circle(cx + 2, cy - r + 4, 5, LEAF_DARK, line=3)
    pic.path(f"M {cx + 4} {cy - r + 2} C {cx + 20} {cy - r - 26} {cx + 52} {cy - r - 20} {cx + 58} {cy - r - 8} "
             f"C {cx + 40} {cy - r + 6} {cx + 18} {cy - r + 6} {cx + 4} {cy - r + 2} Z", LEAF)


def apple(pic, cx, base, r=54):
    top = base - r * 1.9
    body = (f"M {cx} {top + r * 0.28} C {cx - r * 0.4} {top - r * 0.05} {cx - r * 1.1} {top} {cx - r * 1.05} "
            f"{top + r * 0.85} C {cx - r} {top + r * 1.6} {cx - r * 0.45} {base} {cx - r * 0.2} {base} "
            f"C {cx - r * 0.05} {base} {cx + r * 0.05} {base - 6} {cx + r * 0.2} {base} "
            f"C {cx + r * 0.45} {base} {cx + r} {top + r * 1.6} {cx + r * 1.05} {top + r * 0.85} "
            f"C {cx + r * 1.1} {top} {cx + r * 0.4} {top - r * 0.05} {cx} {top + r * 0.28} Z")
    pic.shadow_ellipse(cx + 14, base - 3, r, 9)
    pic.path(body, darken(APPLE, 0.25), line=0)
    with pic.at(cx * 0.12 - 6, top * 0.12 + 2, 0.88):
        pic.path(body, APPLE, line=0)
    pic.ellipse(cx - r * 0.5, top + r * 0.6, r * 0.16, r * 0.26, lighten(APPLE, 0.45), line=0)
    pic.path(body, None)
    pic.path(f"M {cx} {top + r * 0.3} Q {cx - 4} {top - 6} {cx + 10} {top - 26}", None, 9, OUTLINE)
    pic.path(f"M {cx} {top + r * 0.3} Q {cx - 4} {top - 6} {cx + 10} {top - 26}", None, 4, WOOD_DARK)
    pic.path(f"M {cx + 6} {top - 4} C {cx + 20} {top - 34} {cx + 52} {top - 30} {cx + 58} {top - 18} "
             f"C {cx + 42} {top - 2} {cx + 22} {top} {cx + 6} {top - 4} Z", LEAF)


def kiwi(pic, cx, base):
    # a whole kiwi behind, and one cut in half showing its green inside
    pic.shadow_ellipse(cx + 16, base - 3, 80, 9)
    wx, wy = cx - 28, base - 40
    pic.ellipse(wx, wy, 52, 40, darken(KIWI_SKIN), line=0)
    pic.ellipse(wx - 5, wy - 4, 46, 35, KIWI_SKIN, line=0)
    for dx, dy in ((-30, -10), (-10, -22), (14, -12), (24, 8), (-18, 12), (2, 2), (-36, 14)):
        pic.circle(wx + dx, wy + dy, 1.8, darken(KIWI_SKIN, 0.35), line=0)
    pic.ellipse(wx, wy, 52, 40, None)
    hx, hy = cx + 34, base - 36
    pic.ellipse(hx, hy, 42, 36, KIWI_SKIN)
    pic.ellipse(hx - 2, hy - 1, 36, 31, KIWI_FLESH, line=0)
    pic.ellipse(hx - 2, hy - 1, 36, 31, None, line=3, stroke=darken(KIWI_FLESH, 0.3))
    pic.ellipse(hx - 2, hy - 1, 11, 9, "#f3f6dc", line=0)
    import math
    for i in range(14):
        a = i * math.pi / 7
        pic.ellipse(hx - 2 + math.cos(a) * 17, hy - 1 + math.sin(a) * 14.5, 2.6, 1.7, "#2b2b2b", line=0)
