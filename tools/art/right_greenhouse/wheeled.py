"""The low wooden platform on its four casters, standing under the raised platform once it has been rolled there;
drawn as the greenhouse picture draws it after the move (same place, same boards, hand-hold, stickers, casters)."""

from common.palette import METAL, METAL_DARK, METAL_SHINE, WOOD_DARK, WOOD_LIGHT, WOOD_MID

from .svg import rect, poly, circle, ellipse, line, stroke, shade, light, solid, hu, THIN
from .greenhouse_shapes import (PLATFORM_HOME_X, PLATFORM_TOP, PLATFORM_BASE, MOVED_DX, CASTER_H, STICKERS_X,
                               STICKER_Y)


def _caster(cx, top):
    return [rect(cx - 16, top, 32, 6, METAL, THIN, rx=2),
            circle(cx - 10, top + 3, 2.2, METAL_DARK, 0), circle(cx + 10, top + 3, 2.2, METAL_DARK, 0),
            poly([(cx - 10, top + 6), (cx + 10, top + 6), (cx + 8, top + 20), (cx - 8, top + 20)], METAL_DARK, THIN),
            circle(cx, top + 23, 11, "#4a4a4a", THIN),
            circle(cx, top + 23, 4.5, METAL_SHINE, 2)]


def moved_platform():
    x0, x1 = PLATFORM_HOME_X[0] + MOVED_DX, PLATFORM_HOME_X[1] + MOVED_DX
    top, base = PLATFORM_TOP - CASTER_H, PLATFORM_BASE - CASTER_H
    hx = (x0 + x1) / 2
    parts = [ellipse(hx + 30, PLATFORM_BASE, (x1 - x0) * 0.62, 22, "#000000", 0, 'opacity="0.15"'),
             solid(x0 + 6, top + 26, x1 - x0 - 12, base - top - 26, WOOD_MID, THIN, rx=6, shade_k=0.1, hi_k=0.05),
             solid(x0 - 6, top, x1 - x0 + 12, 30, WOOD_LIGHT, THIN, rx=6, shade_k=0.22, hi_k=0.12),
             line(hx, top + 2, hx, top + 28, 3),
             rect(hx - 40, top + 60, 80, 22, shade(WOOD_DARK, 0.3), THIN, rx=11)]
    for gy in (top + 110, top + 150):
        parts.append(stroke(f"M{x0 + 30},{gy} Q{hx},{gy - 8} {x1 - 40},{gy + 2}", 3, shade(WOOD_MID, 0.12)))
    for sx in STICKERS_X:
        cx, cy, r = sx + MOVED_DX, STICKER_Y - CASTER_H, 13
        parts.append(circle(cx, cy, r, "#ffffff", THIN))
        parts.append(line(cx - r * 0.62, cy, cx + r * 0.62, cy, max(3, hu(r * 0.26)), "#2b2b2b"))
        parts.append(line(cx, cy - r * 0.62, cx, cy + r * 0.62, max(3, hu(r * 0.26)), "#2b2b2b"))
    for sx in STICKERS_X:
        parts += _caster(sx + MOVED_DX, base)
    return parts


def moved_box(view):
    """Where the rolled platform and its shadow show on the wall seen through view, in whole wall units (x, y, w, h),
    kept inside the wall: the crop of an after-state that adds it."""
    x, y, w, h = view.box(PLATFORM_HOME_X[0] + MOVED_DX - 6, PLATFORM_TOP - CASTER_H,
                          PLATFORM_HOME_X[1] + MOVED_DX + 6, PLATFORM_BASE + 22, margin=12)
    x0, y0 = max(0, x), max(0, y)
    return [x0, y0, min(x + w, 1500) - x0, min(y + h, 2500) - y0]
