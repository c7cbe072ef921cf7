"""Soft round masses (tree crowns, clouds, beards, bushes) made of overlapping circles.

Each mass has one outline around the whole, the shadow tone on its lower right and the
base colour on the rest: the circles are stroked first at twice the weight, then filled
over, so that only the outer half of the stroke shows.
"""

from common.palette import OUTLINE, darken

from .svgkit import SCENERY


def blob(doc, pen, circles, base, sw=SCENERY, dark=None, lit_shift=0.18, stroke=OUTLINE):
    dark = dark or darken(base)
    parts = [pen.circle(cx, cy, r, None, sw=sw * 2, stroke=stroke) for cx, cy, r in circles]
    parts += [pen.circle(cx, cy, r, dark, sw=0) for cx, cy, r in circles]
    cid = doc.clip("".join(pen.circle(cx, cy, r, "#000", sw=0) for cx, cy, r in circles))
    lit = [pen.circle(cx - r * lit_shift, cy - r * lit_shift, r * 0.96, base, sw=0) for cx, cy, r in circles]
    parts.append(doc.clipped(cid, lit))
    return parts
