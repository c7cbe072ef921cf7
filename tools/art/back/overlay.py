"""After-state pictures: the wall as it looks after the change, kept only inside the changed region.

Because the overlay is cut from a full rendering of the changed wall, it lines up with the wall beneath
exactly: same outlines, same colours, same position. The cut is a mask, not a clip path: a clip is applied
to every shape on its own, so along the cut's edge the layers underneath would bleed through as a pale seam;
a mask is applied once to the finished picture.
"""

from .svgkit import doc, rect, uid


def cut(body, regions, w=1500, h=2500):
    """`regions`: rectangles (x, y, w, h) in wall units whose union is kept; everything else is transparent."""
    mid = uid("keep")
    shapes = "".join(rect(x, y, rw, rh, "#ffffff", sw=0) for x, y, rw, rh in regions)
    return doc(f'<mask id="{mid}" maskUnits="userSpaceOnUse" x="0" y="0" width="{w}" height="{h}">{shapes}</mask>'
               f'<g mask="url(#{mid})">{body}</g>', w, h)
