"""Small SVG toolkit for the right-row pictures: a document, a view mapping and shaded shapes.

Everything is drawn in the coordinates of the thing's "home" picture and mapped through a View,
so a close-up draws the same object nearer while outlines keep the art direction's widths.
"""

import math

from common import paths
from common.palette import OUTLINE, darken, lighten, mix
from common.zones import overlaps

SCENERY = 4
CLICKABLE = 8


def n(v):
    """A number as short SVG text."""
    r = round(v, 1)
    return str(int(r)) if r == int(r) else str(r)


class View:
    """Maps home coordinates to picture coordinates: X = (x - x0) * s + X0."""

    def __init__(self, x0=0.0, y0=0.0, s=1.0, X0=0.0, Y0=0.0):
        self.x0, self.y0, self.s, self.X0, self.Y0 = x0, y0, s, X0, Y0

    def x(self, v):
        return (v - self.x0) * self.s + self.X0

    def y(self, v):
        return (v - self.y0) * self.s + self.Y0

    def l(self, v):
        return v * self.s

    def p(self, x, y):
        return self.x(x), self.y(y)

    def pts(self, points):
        return " ".join("%s,%s" % (n(self.x(a)), n(self.y(b))) for a, b in points)

    def path(self, d):
        """Maps a path written with absolute M/L/C/Q/Z commands and space-separated pairs."""
        out = []
        toks = d.replace(",", " ").split()
        i = 0
        while i < len(toks):
            t = toks[i]
            if t.isalpha():
                out.append(t)
                i += 1
                continue
            out.append("%s %s" % (n(self.x(float(toks[i]))), n(self.y(float(toks[i + 1])))))
            i += 2
        return " ".join(out)


HOME = View()


class Svg:
    def __init__(self, width=1500, height=2500):
        self.width, self.height = width, height
        # (x, y, w, h) in picture units: the picture is only that piece of its wall, laid at that rectangle
        self.crop = None
        self.defs = []
        self.body = []
        self._ids = 0

    def uid(self, prefix="c"):
        self._ids += 1
        return "%s%d" % (prefix, self._ids)

    def add(self, element):
        self.body.append(element)

    def defn(self, element):
        self.defs.append(element)

    def text(self):
        x, y, w, h = self.crop or (0, 0, self.width, self.height)
        head = ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="%d %d %d %d" width="%d" height="%d">\n'
                % (x, y, w, h, w, h))
        defs = "<defs>\n%s\n</defs>\n" % "\n".join(self.defs) if self.defs else ""
        return head + defs + "\n".join(self.body) + "\n</svg>\n"

    def save(self, path):
        paths.write(path, self.text())

    # --- plain shapes, in picture coordinates -------------------------------------------

    def rect(self, x, y, w, h, fill, rx=0, stroke=None, sw=SCENERY, extra=""):
        s = ' stroke="%s" stroke-width="%s" stroke-linejoin="round"' % (stroke, n(sw)) if stroke else ""
        r = ' rx="%s"' % n(rx) if rx else ""
        self.add('<rect x="%s" y="%s" width="%s" height="%s"%s fill="%s"%s%s/>'
                 % (n(x), n(y), n(w), n(h), r, fill, s, extra))

    def poly(self, pts, fill, stroke=None, sw=SCENERY, extra=""):
        s = ' stroke="%s" stroke-width="%s" stroke-linejoin="round"' % (stroke, n(sw)) if stroke else ""
        p = " ".join("%s,%s" % (n(a), n(b)) for a, b in pts)
        self.add('<polygon points="%s" fill="%s"%s%s/>' % (p, fill, s, extra))

    def pathd(self, d, fill="none", stroke=None, sw=SCENERY, extra=""):
        s = (' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"'
             % (stroke, n(sw)) if stroke else "")
        self.add('<path d="%s" fill="%s"%s%s/>' % (d, fill, s, extra))

    def circle(self, cx, cy, r, fill, stroke=None, sw=SCENERY, extra=""):
        s = ' stroke="%s" stroke-width="%s"' % (stroke, n(sw)) if stroke else ""
        self.add('<circle cx="%s" cy="%s" r="%s" fill="%s"%s%s/>' % (n(cx), n(cy), n(r), fill, s, extra))

    def ellipse(self, cx, cy, rx, ry, fill, stroke=None, sw=SCENERY, extra=""):
        s = ' stroke="%s" stroke-width="%s"' % (stroke, n(sw)) if stroke else ""
        self.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"%s%s/>'
                 % (n(cx), n(cy), n(rx), n(ry), fill, s, extra))

    def line(self, x1, y1, x2, y2, stroke=OUTLINE, sw=SCENERY, extra=""):
        self.add('<line x1="%s" y1="%s" x2="%s" y2="%s" stroke="%s" stroke-width="%s" stroke-linecap="round"%s/>'
                 % (n(x1), n(y1), n(x2), n(y2), stroke, n(sw), extra))

    def open_group(self, extra=""):
        self.add("<g%s>" % ((" " + extra) if extra else ""))

    def close_group(self):
        self.add("</g>")

    def clip_rect(self, x, y, w, h, rx=0):
        cid = self.uid("clip")
        r = ' rx="%s"' % n(rx) if rx else ""
        self.defn('<clipPath id="%s"><rect x="%s" y="%s" width="%s" height="%s"%s/></clipPath>'
                  % (cid, n(x), n(y), n(w), n(h), r))
        return cid

    def clip_path(self, d):
        cid = self.uid("clip")
        self.defn('<clipPath id="%s"><path d="%s"/></clipPath>' % (cid, d))
        return cid

    def linear(self, stops, x1=0, y1=0, x2=0, y2=1):
        gid = self.uid("grad")
        s = "".join('<stop offset="%s" stop-color="%s"/>' % (n(o), c) for o, c in stops)
        self.defn('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s">%s</linearGradient>'
                  % (gid, n(x1), n(y1), n(x2), n(y2), s))
        return "url(#%s)" % gid

    def radial(self, stops):
        gid = self.uid("grad")
        s = "".join('<stop offset="%s" stop-color="%s"%s/>' % (n(o), c, ' stop-opacity="%s"' % n(a) if a != 1 else "")
                    for o, c, a in stops)
        self.defn('<radialGradient id="%s">%s</radialGradient>' % (gid, s))
        return "url(#%s)" % gid

    # --- shaded solids ------------------------------------------------------------------

    def solid(self, x, y, w, h, base, rx=10, sw=SCENERY, shade=0.14, hi=0.07, stroke=OUTLINE):
        """A lit box face: base, a shadow band on the lower-right faces, a highlight on the upper-left edge."""
        cid = self.clip_rect(x, y, w, h, rx)
        self.rect(x, y, w, h, base, rx=rx)
        self.open_group('clip-path="url(#%s)"' % cid)
        if shade:
            band = max(6.0, min(w, h) * shade)
            self.poly([(x + w - band, y + band), (x + w, y), (x + w, y + h), (x, y + h), (x + band, y + h - band),
                       (x + w - band, y + h - band)], darken(base))
        if hi:
            edge = max(4.0, min(w, h) * hi)
            self.poly([(x, y), (x + w, y), (x + w - edge, y + edge), (x + edge, y + edge), (x + edge, y + h - edge),
                       (x, y + h)], lighten(base))
        self.close_group()
        if stroke:
            self.rect(x, y, w, h, "none", rx=rx, stroke=stroke, sw=sw)

    def drop_shadow(self, cx, cy, rx, ry):
        """The flat shadow a thing casts on the floor, to its lower right."""
        self.ellipse(cx, cy, rx, ry, "#000000", extra=' opacity="0.15"')

    def band_shadow(self, x, y, w, h, rx=0):
        self.rect(x, y, w, h, "#000000", rx=rx, extra=' opacity="0.15"')


def compose(outer, inner):
    """The view that first maps through inner, then through outer."""
    return View(inner.x0, inner.y0, inner.s * outer.s,
                (inner.X0 - outer.x0) * outer.s + outer.X0, (inner.Y0 - outer.y0) * outer.s + outer.Y0)


def clipped(svg, rects, draw):
    """Draws only inside the union of rects (x, y, w, h): how an after-state redraws just what changed."""
    cid = svg.uid("clip")
    body = "".join('<rect x="%s" y="%s" width="%s" height="%s"/>' % tuple(n(a) for a in r) for r in rects)
    svg.defn('<clipPath id="%s">%s</clipPath>' % (cid, body))
    svg.open_group('clip-path="url(#%s)"' % cid)
    draw()
    svg.close_group()


def crop_to(svg, rects):
    """Makes svg only the bounding box of rects (picture units, kept inside the wall) in whole units: an
    after-state laid on its wall at that rectangle instead of covering the whole wall."""
    x0 = max(0, math.floor(min(r[0] for r in rects)))
    y0 = max(0, math.floor(min(r[1] for r in rects)))
    x1 = min(svg.width, math.ceil(max(r[0] + r[2] for r in rects)))
    y1 = min(svg.height, math.ceil(max(r[1] + r[3] for r in rects)))
    svg.crop = (x0, y0, x1 - x0, y1 - y0)


def seen_area(v):
    """The part of the home coordinates that a view shows in its 1500 x 2500 picture."""
    return ((0 - v.X0) / v.s + v.x0, (0 - v.Y0) / v.s + v.y0, 1500 / v.s, 2500 / v.s)


class Culler:
    """Tells whether a part with a given home-coordinate box can show: inside the view and, for an
    after-state, inside one of the regions it redraws. Skipping the rest keeps the files small."""

    def __init__(self, v, regions=None):
        self.areas = [seen_area(v)] if regions is None else list(regions)
        sx, sy, sw, sh = seen_area(v)
        self.areas = [a for a in self.areas if overlaps(a, (sx, sy, sw, sh))]

    def wants(self, box):
        return any(overlaps(box, a) for a in self.areas)
