"""The greenhouse behind the things, drawn as the greenhouse picture draws it (same sky, hills, trees, white
glazing bars, brick knee wall with a stone cap, stone flags in perspective), in its coordinates."""

from common.palette import BRICK, BRICK_JOINT, GRASS, LEAF, LEAF_DARK, SKY, STONE, STONE_JOINT, WHITE_THING

from .svg import rect, path, poly, circle, line, shade, light, linear_gradient, uid, hu, THIN
from .greenhouse_shapes import MULLIONS, TRANSOM, ROOF_EDGE, KNEE_TOP, FLOOR_TOP, VANISH

FRAME = WHITE_THING
LEFT, RIGHT = -300, 2100     # wide enough for every close-up's view


def _outside():
    gid = uid("sky")
    parts = [f'<defs>{linear_gradient(gid, [(0, light(SKY, 0.35)), (1, SKY)])}</defs>',
             rect(LEFT, 0, RIGHT - LEFT, KNEE_TOP, f"url(#{gid})", 0)]
    hill = 1520
    d = f"M{LEFT},{hill} " + " ".join(f"Q{a + 90},{hill - 90} {a + 180},{hill}" for a in range(LEFT, RIGHT, 180))
    d += f" L{RIGHT},{KNEE_TOP} L{LEFT},{KNEE_TOP} Z"
    parts.append(path(d, light(LEAF_DARK, 0.25), 0))
    for i, tx in enumerate(range(-100, RIGHT, 230)):
        r = 95 + (i * 37) % 50
        parts.append(circle(tx, hill - r * 0.45, r, light(LEAF, 0.2) if i % 2 else light(LEAF_DARK, 0.3), 0))
    parts.append(rect(LEFT, 1600, RIGHT - LEFT, KNEE_TOP - 1600, GRASS, 0))
    parts.append(rect(LEFT, 1600, RIGHT - LEFT, 18, light(GRASS, 0.25), 0))
    return parts


def _bar(x, y, w, h):
    return rect(x, y, w, h, FRAME, THIN)


def _glass():
    parts = [rect(LEFT, 0, RIGHT - LEFT, KNEE_TOP, "#ffffff", 0, 'opacity="0.12"'),
             rect(LEFT, 0, RIGHT - LEFT, ROOF_EDGE, "#ffffff", 0, 'opacity="0.28"'),
             _bar(LEFT, ROOF_EDGE - 12, RIGHT - LEFT, 24), _bar(LEFT, TRANSOM - 9, RIGHT - LEFT, 18)]
    for mx in MULLIONS:
        parts.append(_bar(mx - 11, ROOF_EDGE, 22, KNEE_TOP - ROOF_EDGE))
    for mx in MULLIONS[:-1]:
        gx = mx + 60
        parts.append(poly([(gx, ROOF_EDGE + 80), (gx + 40, ROOF_EDGE + 80), (gx - 60, ROOF_EDGE + 380),
                           (gx - 100, ROOF_EDGE + 380)], "#ffffff", 0, 'opacity="0.18"'))
    return parts


def _knee_wall():
    h = FLOOR_TOP - KNEE_TOP
    parts = [rect(LEFT, KNEE_TOP, RIGHT - LEFT, h, BRICK, 0)]
    for r in range(4):
        y = KNEE_TOP + r * h / 4
        parts.append(line(LEFT, y, RIGHT, y, 3, BRICK_JOINT))
        off = 0 if r % 2 else 45
        for bx in range(LEFT - 90 + off, RIGHT + 90, 90):
            parts.append(line(bx, y, bx, y + h / 4, 3, BRICK_JOINT))
    parts.append(rect(LEFT, KNEE_TOP - 14, RIGHT - LEFT, 22, STONE, THIN))
    parts.append(line(LEFT, FLOOR_TOP, RIGHT, FLOOR_TOP, THIN))
    return parts


def _floor(bottom=3200):
    vx, vy = VANISH
    parts = [rect(LEFT, FLOOR_TOP, RIGHT - LEFT, bottom - FLOOR_TOP, STONE, 0)]
    k = (bottom - vy) / (FLOOR_TOP - vy)
    for i in range(-14, 15):
        x = 750 + i * 150
        parts.append(line(x, FLOOR_TOP, vx + (x - vx) * k, bottom, THIN, STONE_JOINT))
    y, gap = FLOOR_TOP, 70
    while y < bottom:
        parts.append(line(LEFT, y, RIGHT, y, THIN, STONE_JOINT))
        y += gap
        gap *= 1.35
    parts.append(rect(LEFT, FLOOR_TOP, RIGHT - LEFT, 16, "#000000", 0, 'opacity="0.12"'))
    return parts


def greenhouse():
    return _outside() + _glass() + _knee_wall() + _floor()


def fern(cx, base, size=1.0):
    """A potted fern, as the greenhouse picture draws them (leaves as thick strokes, terracotta pot)."""
    import math
    from .svg import stroke
    pot_w = pot_h = 150 * size
    parts = [f'<ellipse cx="{cx + 40 * size:g}" cy="{base:g}" rx="{110 * size:g}" ry="{26 * size:g}" '
             f'fill="#000000" opacity="0.15"/>']
    for i, ang in enumerate(range(-80, 81, 20)):
        a = math.radians(ang)
        length = (330 + (i % 3) * 60) * size
        tip = (cx + math.sin(a) * length, base - pot_h - math.cos(a) * length * 0.9)
        mid = (cx + math.sin(a) * length * 0.45, base - pot_h - math.cos(a) * length * 0.75)
        d = f"M{cx:g},{base - pot_h:g} Q{mid[0]:.1f},{mid[1]:.1f} {tip[0]:.1f},{tip[1]:.1f}"
        parts.append(stroke(d, hu(34 * size) + 8))
        parts.append(stroke(d, hu(34 * size), LEAF if i % 2 else LEAF_DARK))
    x0 = cx - pot_w / 2
    parts.append(poly([(x0, base - pot_h), (x0 + pot_w, base - pot_h), (x0 + pot_w * 0.85, base),
                       (x0 + pot_w * 0.15, base)], "#c7744a", THIN))
    parts.append(poly([(x0 + pot_w * 0.62, base - pot_h), (x0 + pot_w, base - pot_h), (x0 + pot_w * 0.85, base),
                       (x0 + pot_w * 0.55, base)], shade("#c7744a"), 0))
    parts.append(rect(x0 - 10 * size, base - pot_h - 10 * size, pot_w + 20 * size, 30 * size, "#d4855a", THIN,
                      rx=6 * size))
    return parts
