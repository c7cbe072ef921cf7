"""Lays the colour aid's marks into a picture: every shape filled with one of the chosen colours is followed by the
same shape filled with its colour's mark (common/paint_marks.py) and then by its outline again, so that the mark lies
exactly on the colour, turns with it, and is covered by whatever the picture draws over the colour later.

The picture is read as the part that drew it wrote it; nothing else of it changes."""
import xml.etree.ElementTree as ET

from common import paint_marks

from . import geometry as G

SVG = "http://www.w3.org/2000/svg"
ET.register_namespace("", SVG)
ET.register_namespace("xlink", "http://www.w3.org/1999/xlink")

SHAPES = {"rect", "circle", "ellipse", "path", "polygon", "polyline"}
# what is drawn only through something else: never marked itself
UNDRAWN = {"defs", "clipPath", "mask", "pattern", "linearGradient", "radialGradient", "symbol", "marker"}
STROKE = ("stroke", "stroke-width", "stroke-linejoin", "stroke-linecap", "stroke-dasharray", "stroke-opacity")

# A mark's tile, in the picture's units: about a third of the coloured shape's narrow side, so that two or three
# repeats show, within what reads at the window's default size.
LARGEST_TILE = 56
SMALLEST_TILE = 14
SMALLEST_SHAPE = 24


def _tag(el):
    return el.tag.rsplit("}", 1)[-1]


def _inside(region, box):
    if region is None:
        return True
    x, y, w, h = box
    rx, ry, rw, rh = region
    cx, cy = x + w / 2, y + h / 2
    return rx <= cx <= rx + rw and ry <= cy <= ry + rh


def _marked(el, pid):
    """The shape again, filled with the pattern and without an outline."""
    copy = ET.Element(el.tag, {k: v for k, v in el.attrib.items() if k not in STROKE and k != "fill" and k != "id"})
    copy.set("fill", f"url(#{pid})")
    copy.set("stroke", "none")
    return copy


def _outline(el):
    """The shape's outline again, over its mark."""
    copy = ET.Element(el.tag, {k: v for k, v in el.attrib.items() if k != "id"})
    copy.set("fill", "none")
    return copy


def mark(text, colours, regions=None, tile=None, prefix="colour-aid-"):
    """The picture with the marks of `colours` (accent values) laid in, and the colours it found, by value.

    regions, when given, are the boxes (x, y, w, h, in the picture's units) where the clue lies: only a shape whose
    middle lies in one of them is marked. tile fixes the marks' tile, in the picture's units, where the colour shows
    only as a narrow frame around what is drawn over it."""
    root = ET.fromstring(text)
    wanted = {c.lower() for c in colours}
    patterns, found = [], set()

    def visit(el, m, fill, stroked):
        m = G.multiply(m, G.parse_transform(el.get("transform")))
        fill = el.get("fill", fill)
        stroked = el.get("stroke", stroked)
        for index, child in reversed(list(enumerate(list(el)))):
            tag = _tag(child)
            if tag in UNDRAWN:
                continue
            visit(child, m, fill, stroked)
            own = child.get("fill", fill)
            if tag not in SHAPES or not own or own.lower() not in wanted:
                continue
            box = G.local_box(tag, child.attrib)
            if box is None:
                continue
            inner = G.multiply(m, G.parse_transform(child.get("transform")))
            placed = G.placed_box(inner, box)
            if min(placed[2], placed[3]) < SMALLEST_SHAPE or not any(_inside(r, placed) for r in (regions or [None])):
                continue
            scale = G.scale_of(inner)
            tile_here = (tile or max(SMALLEST_TILE, min(LARGEST_TILE, min(placed[2], placed[3]) / 3))) / scale
            pid = f"{prefix}{len(patterns)}"
            patterns.append(paint_marks.pattern(pid, own, box[0], box[1], tile_here))
            found.add(own.lower())
            extra = [_marked(child, pid)]
            if child.get("stroke", stroked) not in (None, "none"):
                extra.append(_outline(child))
            for k, e in enumerate(extra, 1):
                el.insert(index + k, e)

    visit(root, G.IDENTITY, None, None)
    if patterns:
        defs = ET.fromstring(f'<defs xmlns="{SVG}">{"".join(patterns)}</defs>')
        root.insert(0, defs)
    return ET.tostring(root, encoding="unicode") + "\n", found
