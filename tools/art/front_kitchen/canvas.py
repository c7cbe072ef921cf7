"""A tiny SVG writer for the house's pictures.

Furniture is drawn in its own units (millimetres) and placed on a wall with a
translate-and-scale group.  Outline widths are given in wall units (4 for
scenery, 8 for things the player clicks) and divided by the current scale, so
that a fridge drawn at 0.42 on the front wall and at 1.2 in its close-up has
the same line weight on screen.
"""

from contextlib import contextmanager

from common import paths
from common.palette import OUTLINE, darken, lighten

SCENERY = 4
CLICK = 8


def _n(v):
    return f"{v:.2f}".rstrip("0").rstrip(".")


class Picture:
    def __init__(self, width=1500, height=2500, crop=None):
        self.width = width
        self.height = height
        # an overlay's own rectangle of its wall (x, y, w, h): the picture shows only that part
        self.crop = crop
        self.defs = []
        self.body = []
        self.scale = 1.0
        self._ids = 0

    # ----- structure -------------------------------------------------------
    def raw(self, text):
        self.body.append(text)

    def new_id(self, stem):
        self._ids += 1
        return f"{stem}{self._ids}"

    @contextmanager
    def at(self, x, y, s=1.0, rotate=0.0):
        """Draw the block in a local frame whose origin lies at (x, y), scaled by s."""
        rot = f" rotate({_n(rotate)})" if rotate else ""
        sc = f" scale({_n(s)})" if s != 1.0 else ""
        self.raw(f'<g transform="translate({_n(x)} {_n(y)}){rot}{sc}">')
        old = self.scale
        self.scale = old * s
        try:
            yield
        finally:
            self.scale = old
            self.raw("</g>")

    @contextmanager
    def group(self, opacity=None, clip=None):
        attrs = ""
        if opacity is not None:
            attrs += f' opacity="{_n(opacity)}"'
        if clip is not None:
            attrs += f' clip-path="url(#{clip})"'
        self.raw(f"<g{attrs}>")
        try:
            yield
        finally:
            self.raw("</g>")

    def clip_rect(self, x, y, w, h, rx=0):
        cid = self.new_id("clip")
        self.defs.append(
            f'<clipPath id="{cid}"><rect x="{_n(x)}" y="{_n(y)}" width="{_n(w)}" '
            f'height="{_n(h)}" rx="{_n(rx)}"/></clipPath>'
        )
        return cid

    def clip_path(self, d):
        cid = self.new_id("clip")
        self.defs.append(f'<clipPath id="{cid}"><path d="{d}"/></clipPath>')
        return cid

    def linear(self, stops, x1=0, y1=0, x2=0, y2=1):
        """A gentle gradient; stops are (offset, colour[, opacity])."""
        gid = self.new_id("grad")
        parts = []
        for stop in stops:
            op = f' stop-opacity="{_n(stop[2])}"' if len(stop) > 2 else ""
            parts.append(f'<stop offset="{_n(stop[0])}" stop-color="{stop[1]}"{op}/>')
        self.defs.append(
            f'<linearGradient id="{gid}" x1="{_n(x1)}" y1="{_n(y1)}" x2="{_n(x2)}" y2="{_n(y2)}">'
            + "".join(parts) + "</linearGradient>"
        )
        return f"url(#{gid})"

    def radial(self, stops):
        gid = self.new_id("grad")
        parts = []
        for stop in stops:
            op = f' stop-opacity="{_n(stop[2])}"' if len(stop) > 2 else ""
            parts.append(f'<stop offset="{_n(stop[0])}" stop-color="{stop[1]}"{op}/>')
        self.defs.append(
            f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">' + "".join(parts) + "</radialGradient>"
        )
        return f"url(#{gid})"

    # ----- attributes ------------------------------------------------------
    def _paint(self, fill, line, stroke, opacity):
        a = f' fill="{fill}"' if fill else ' fill="none"'
        if line:
            a += (f' stroke="{stroke}" stroke-width="{_n(line / self.scale)}"'
                  ' stroke-linejoin="round" stroke-linecap="round"')
        if opacity is not None:
            a += f' opacity="{_n(opacity)}"'
        return a

    # ----- shapes ----------------------------------------------------------
    def rect(self, x, y, w, h, fill, rx=0, line=SCENERY, stroke=OUTLINE, opacity=None):
        r = f' rx="{_n(rx)}"' if rx else ""
        self.raw(f'<rect x="{_n(x)}" y="{_n(y)}" width="{_n(w)}" height="{_n(h)}"{r}'
                 f'{self._paint(fill, line, stroke, opacity)}/>')

    def circle(self, cx, cy, r, fill, line=SCENERY, stroke=OUTLINE, opacity=None):
        self.raw(f'<circle cx="{_n(cx)}" cy="{_n(cy)}" r="{_n(r)}"{self._paint(fill, line, stroke, opacity)}/>')

    def ellipse(self, cx, cy, rx, ry, fill, line=SCENERY, stroke=OUTLINE, opacity=None):
        self.raw(f'<ellipse cx="{_n(cx)}" cy="{_n(cy)}" rx="{_n(rx)}" ry="{_n(ry)}"'
                 f'{self._paint(fill, line, stroke, opacity)}/>')

    def path(self, d, fill, line=SCENERY, stroke=OUTLINE, opacity=None):
        self.raw(f'<path d="{d}"{self._paint(fill, line, stroke, opacity)}/>')

    def poly(self, pts, fill, line=SCENERY, stroke=OUTLINE, opacity=None, closed=True):
        self.path(pts_d(pts, closed), fill, line, stroke, opacity)

    def line(self, x1, y1, x2, y2, width=SCENERY, stroke=OUTLINE, opacity=None):
        self.path(f"M {_n(x1)} {_n(y1)} L {_n(x2)} {_n(y2)}", None, width, stroke, opacity)

    def polyline(self, pts, width=SCENERY, stroke=OUTLINE, opacity=None):
        self.path(pts_d(pts, False), None, width, stroke, opacity)

    # ----- the house's shading ---------------------------------------------
    def box(self, x, y, w, h, base, rx=0, line=SCENERY, depth=None, highlight=True):
        """A solid thing lit from the upper left: base colour, a shadow band on
        its lower-right faces, a highlight on its upper-left edge, an outline."""
        d = depth if depth is not None else max(3.0 / self.scale, min(w, h) * 0.07)
        self.rect(x, y, w, h, darken(base), rx, line=0)
        self.rect(x, y, w - d, h - d, base, max(rx - d * 0.3, 0) if rx else 0, line=0)
        if highlight:
            k = min(d * 0.8, 6.0 / self.scale)
            inset = line / self.scale / 2 + k / 2
            r = max(rx - inset, 0)
            self.path(
                f"M {_n(x + inset)} {_n(y + h - d - r - inset)} L {_n(x + inset)} {_n(y + inset + r)} "
                f"Q {_n(x + inset)} {_n(y + inset)} {_n(x + inset + r)} {_n(y + inset)} "
                f"L {_n(x + w - d - r - inset)} {_n(y + inset)}",
                None, k * self.scale, lighten(base), opacity=0.9)
        self.rect(x, y, w, h, None, rx, line=line)

    def floor_shadow(self, x, y, w, h, rx=None):
        """The flat shadow a thing casts to its lower right on the surface it stands on."""
        self.rect(x, y, w, h, "#000000", rx if rx is not None else h / 2, line=0, opacity=0.15)

    def shadow_ellipse(self, cx, cy, rx, ry):
        self.ellipse(cx, cy, rx, ry, "#000000", line=0, opacity=0.15)

    # ----- output ----------------------------------------------------------
    def svg(self):
        x, y, w, h = self.crop or (0, 0, self.width, self.height)
        head = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {w} {h}" '
                f'width="{w}" height="{h}">')
        defs = "<defs>" + "".join(self.defs) + "</defs>" if self.defs else ""
        return head + "\n" + defs + "\n" + "\n".join(self.body) + "\n</svg>\n"

    def save(self, path):
        paths.write(path, self.svg())


def pts_d(pts, closed=True):
    d = "M " + " L ".join(f"{_n(x)} {_n(y)}" for x, y in pts)
    return d + (" Z" if closed else "")


def fmt(v):
    return _n(v)
