"""The loft desk, seen from the front (in the loft) and from above (at the computer)."""

from common.palette import OUTLINE, WOOD_DARK, WOOD_LIGHT, WOOD_MID, darken, lighten

from .svgkit import block, cast_shadow, line, rect


def desk_front(x, top, w, floor, ink):
    """A plain wooden desk: top board, a shallow apron and four square legs."""
    out = [cast_shadow(x + w / 2 + 20, floor - 4, w / 2 + 20, 20)]
    for lx in (x + 20, x + w - 60):
        out.append(block(lx, top + 40, 40, floor - top - 40, WOOD_DARK, sw=ink.thin, depth=8))
    out.append(block(x + 10, top + 36, w - 20, 60, WOOD_MID, sw=ink.thin, depth=10))
    out.append(block(x, top, w, 44, WOOD_LIGHT, sw=ink.thin, depth=10))
    return "".join(out)


def desk_top(y0, y1, ink):
    """The desk's top seen from above, running from the wall (y0) to its front edge (y1)."""
    out = [rect(0, y0, 1500, y1 - y0, WOOD_LIGHT, sw=0)]
    for i in range(1, 6):
        yy = y0 + (y1 - y0) * i / 6
        out.append(line(0, yy, 1500, yy + 6, sw=3, stroke=darken(WOOD_LIGHT, 0.1)))
    out.append(rect(0, y0, 1500, 40, "#000000", sw=0, opacity=0.12))
    out.append(rect(0, y1, 1500, 70, WOOD_MID, sw=ink.thin))
    out.append(rect(0, y1, 1500, 12, lighten(WOOD_MID, 0.2), sw=0))
    out.append(rect(0, y1 + 70, 1500, 2500 - y1 - 70, "#6d5038", sw=ink.thin))
    return "".join(out)
