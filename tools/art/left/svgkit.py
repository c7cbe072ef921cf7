"""A pen that draws in a thing's own coordinates and writes wall units.

The same thing (the train, the white door, the chest) is drawn on several walls at
different sizes. Drawing it through a pen placed at (x, y) with a scale keeps every
outline at the weight the art direction asks for (4 units for scenery, 8 for what can
be clicked), which an SVG transform would scale along with the shape.
"""

import re

from common.palette import OUTLINE

SCENERY = 4
CLICKABLE = 8

_ARGS = {"M": 2, "L": 2, "C": 6, "Q": 4, "S": 4, "T": 2, "H": 1, "V": 1, "Z": 0}
_TOKEN = re.compile(r"[MLCQSTHVZ]|-?\d*\.?\d+(?:e-?\d+)?")


def _num(v):
    v = round(v, 1)
    return str(int(v)) if v == int(v) else str(v)


class Doc:
    """One SVG picture of a wall (or an overlay of it): 1500 x 2500 units.

    crop=(x, y, w, h) makes it a piece of a wall instead, still drawn in the wall's own units: an overlay of
    the part that changes, laid at that rectangle on the wall."""

    def __init__(self, width=1500, height=2500, crop=None):
        self.width, self.height = width, height
        self.crop = crop or (0, 0, width, height)
        self.defs = []
        self.parts = []
        self._ids = 0

    def add(self, *parts):
        for p in parts:
            if isinstance(p, (list, tuple)):
                self.add(*p)
            elif p:
                self.parts.append(p)

    def new_id(self, stem):
        self._ids += 1
        return f"{stem}{self._ids}"

    def gradient(self, stops, x1=0, y1=0, x2=0, y2=1):
        """A linear gradient over the shape's box; stops are (offset, colour[, opacity])."""
        gid = self.new_id("g")
        s = "".join(
            f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a[0]}"' if a else "") + "/>"
            for o, c, *a in stops)
        self.defs.append(f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{s}</linearGradient>')
        return f"url(#{gid})"

    def radial(self, stops):
        gid = self.new_id("r")
        s = "".join(
            f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a[0]}"' if a else "") + "/>"
            for o, c, *a in stops)
        self.defs.append(f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">{s}</radialGradient>')
        return f"url(#{gid})"

    def clip(self, shape):
        """Registers a clip path made of one pen shape; returns the attribute for a group."""
        cid = self.new_id("c")
        self.defs.append(f'<clipPath id="{cid}">{shape}</clipPath>')
        return cid

    def clipped(self, cid, *parts):
        return f'<g clip-path="url(#{cid})">' + "".join(_flat(parts)) + "</g>"

    def svg(self):
        defs = f"<defs>{''.join(self.defs)}</defs>" if self.defs else ""
        body = "\n".join(self.parts)
        x, y, w, h = self.crop
        return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {w} {h}" '
                f'width="{w}" height="{h}">\n{defs}\n{body}\n</svg>\n')


def _flat(parts):
    for p in parts:
        if isinstance(p, (list, tuple)):
            yield from _flat(p)
        elif p:
            yield p


def group(*parts, opacity=None, rotate=None):
    """rotate=(degrees, x, y) in wall units: turning keeps outlines at their weight, unlike scaling."""
    o = f' opacity="{opacity}"' if opacity is not None else ""
    if rotate:
        a, x, y = rotate
        o += f' transform="rotate({_num(a)} {_num(x)} {_num(y)})"'
    return f"<g{o}>" + "".join(_flat(parts)) + "</g>"


class Pen:
    """Draws in local units; (0, 0) of the local space lands at (ox, oy) of the wall, scaled by s."""

    def __init__(self, ox=0.0, oy=0.0, s=1.0):
        self.ox, self.oy, self.s = ox, oy, s

    def at(self, x, y, s=1.0):
        return Pen(self.ox + x * self.s, self.oy + y * self.s, self.s * s)

    def X(self, x):
        return self.ox + x * self.s

    def Y(self, y):
        return self.oy + y * self.s

    def L(self, length):
        return length * self.s

    @staticmethod
    def _style(fill, sw, stroke, opacity, extra=""):
        st = f'fill="{fill}"' if fill else 'fill="none"'
        if sw:
            st += f' stroke="{stroke}" stroke-width="{_num(sw)}" stroke-linejoin="round" stroke-linecap="round"'
        if opacity is not None:
            st += f' opacity="{opacity}"'
        return st + extra

    def rect(self, x, y, w, h, fill, sw=SCENERY, rx=0, stroke=OUTLINE, opacity=None):
        r = f' rx="{_num(self.L(rx))}"' if rx else ""
        return (f'<rect x="{_num(self.X(x))}" y="{_num(self.Y(y))}" width="{_num(self.L(w))}" '
                f'height="{_num(self.L(h))}"{r} {self._style(fill, sw, stroke, opacity)}/>')

    def circle(self, cx, cy, r, fill, sw=SCENERY, stroke=OUTLINE, opacity=None):
        return (f'<circle cx="{_num(self.X(cx))}" cy="{_num(self.Y(cy))}" r="{_num(self.L(r))}" '
                f'{self._style(fill, sw, stroke, opacity)}/>')

    def ellipse(self, cx, cy, rx, ry, fill, sw=SCENERY, stroke=OUTLINE, opacity=None):
        return (f'<ellipse cx="{_num(self.X(cx))}" cy="{_num(self.Y(cy))}" rx="{_num(self.L(rx))}" '
                f'ry="{_num(self.L(ry))}" {self._style(fill, sw, stroke, opacity)}/>')

    def poly(self, points, fill, sw=SCENERY, stroke=OUTLINE, opacity=None, closed=True):
        pts = " ".join(f"{_num(self.X(x))},{_num(self.Y(y))}" for x, y in points)
        tag = "polygon" if closed else "polyline"
        return f'<{tag} points="{pts}" {self._style(fill if closed else None, sw, stroke, opacity)}/>'

    def line(self, x1, y1, x2, y2, sw=SCENERY, stroke=OUTLINE, opacity=None):
        return (f'<line x1="{_num(self.X(x1))}" y1="{_num(self.Y(y1))}" x2="{_num(self.X(x2))}" '
                f'y2="{_num(self.Y(y2))}" {self._style(None, sw, stroke, opacity)}/>')

    def path(self, d, fill, sw=SCENERY, stroke=OUTLINE, opacity=None):
        """d uses absolute commands M L H V C Q S T Z only."""
        return f'<path d="{self._d(d)}" {self._style(fill, sw, stroke, opacity)}/>'

    def _d(self, d):
        out, cmd, args = [], None, []
        tokens = _TOKEN.findall(d)
        i = 0
        while i < len(tokens):
            t = tokens[i]
            if t in _ARGS:
                cmd = t
                out.append(cmd)
                i += 1
                if cmd == "Z":
                    continue
            n = _ARGS[cmd]
            args = [float(v) for v in tokens[i:i + n]]
            i += n
            if cmd == "H":
                out.append(_num(self.X(args[0])))
            elif cmd == "V":
                out.append(_num(self.Y(args[0])))
            else:
                out.extend(_num(self.X(v) if k % 2 == 0 else self.Y(v)) for k, v in enumerate(args))
        return " ".join(out)
