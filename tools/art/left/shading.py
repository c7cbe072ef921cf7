"""The house's light: from the upper left, one shadow tone, at most one highlight, flat cast shadows."""

from common.palette import OUTLINE, darken, lighten

from .svgkit import SCENERY


def solid(pen, x, y, w, h, base, rx=0, sw=SCENERY, band=None, shine=True):
    """A block lit from the upper left: its lower and right faces in the shadow tone."""
    band = band if band is not None else max(10, min(w, h) * 0.08)
    parts = [pen.rect(x, y, w, h, darken(base), sw=0, rx=rx),
             pen.rect(x, y, w - band, h - band, base, sw=0, rx=rx)]
    if shine:
        inset = max(rx * 0.6, 6 / pen.s)
        hw = max(6.0, band * pen.s * 0.35)
        parts.append(pen.path(f"M {x + inset} {y + h * 0.55} L {x + inset} {y + inset} L {x + w * 0.55} {y + inset}",
                              None, sw=hw, stroke=lighten(base)))
    parts.append(pen.rect(x, y, w, h, None, sw=sw, rx=rx))
    return parts


def cast_shadow(pen, cx, cy, rx, ry):
    """The flat shadow a thing throws on what it stands on, to its lower right."""
    return pen.ellipse(cx, cy, rx, ry, "#000000", sw=0, opacity=0.15)


def shadow_band(pen, x, y, w, h, rx=0):
    return pen.rect(x, y, w, h, "#000000", sw=0, rx=rx, opacity=0.15)


def outline_only(pen, x, y, w, h, rx=0, sw=SCENERY):
    return pen.rect(x, y, w, h, None, sw=sw, rx=rx, stroke=OUTLINE)
