"""Small SVG toolkit shared by the back-row pictures: outline weights, shapes and lit blocks.

Things are drawn in their own local units and placed with a transform, so the same drawing serves the
far view on a main wall and the near view in a close-up. Outline widths are given in wall units and divided
by the placing scale, so a line looks equally heavy at every distance.
"""

from common.palette import OUTLINE, darken, lighten

THIN = 4    # scenery outline, wall units
BOLD = 8    # outline of anything the player can click


def _num(v):
    if isinstance(v, float):
        s = f"{v:.2f}".rstrip("0").rstrip(".")
        return s if s not in ("-0", "") else "0"
    return str(v)


def attrs(**kw):
    out = []
    for k, v in kw.items():
        if v is None:
            continue
        out.append(f'{k.rstrip("_").replace("_", "-")}="{_num(v)}"')
    return " ".join(out)


class Ink:
    """Stroke widths for a thing drawn at a given placing scale."""

    def __init__(self, scale=1.0, clickable=False):
        self.s = scale
        self.clickable = clickable

    @property
    def thin(self):
        return THIN / self.s

    @property
    def bold(self):
        return BOLD / self.s

    @property
    def edge(self):
        """The outline of the thing's main silhouette: heavy when the player can click it."""
        return self.bold if self.clickable else self.thin


def doc(body, w=1500, h=2500):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}" width="{w}" height="{h}">\n'
            + body + "\n</svg>\n")


def g(body, x=0, y=0, s=1.0, rot=None, extra=""):
    t = []
    if x or y:
        t.append(f"translate({_num(x)},{_num(y)})")
    if rot:
        t.append(f"rotate({_num(rot)})")
    if s != 1.0:
        t.append(f"scale({_num(s)})")
    tr = f' transform="{" ".join(t)}"' if t else ""
    return f"<g{tr}{(' ' + extra) if extra else ''}>{body}</g>"


def rect(x, y, w, h, fill, sw=THIN, rx=0, stroke=OUTLINE, opacity=None, extra=""):
    return (f'<rect {attrs(x=x, y=y, width=w, height=h, rx=rx or None, fill=fill, stroke=stroke if sw else "none", stroke_width=sw or None, opacity=opacity)}'
            f'{(" " + extra) if extra else ""}/>')


def circle(cx, cy, r, fill, sw=THIN, stroke=OUTLINE, opacity=None):
    return f'<circle {attrs(cx=cx, cy=cy, r=r, fill=fill, stroke=stroke if sw else "none", stroke_width=sw or None, opacity=opacity)}/>'


def ellipse(cx, cy, rx, ry, fill, sw=THIN, stroke=OUTLINE, opacity=None):
    return f'<ellipse {attrs(cx=cx, cy=cy, rx=rx, ry=ry, fill=fill, stroke=stroke if sw else "none", stroke_width=sw or None, opacity=opacity)}/>'


def path(d, fill, sw=THIN, stroke=OUTLINE, opacity=None, cap=None, join="round", extra=""):
    return (f'<path {attrs(d=d, fill=fill, stroke=stroke if sw else "none", stroke_width=sw or None, opacity=opacity, stroke_linecap=cap, stroke_linejoin=join if sw else None)}'
            f'{(" " + extra) if extra else ""}/>')


def line(x1, y1, x2, y2, sw=THIN, stroke=OUTLINE, cap="round", opacity=None):
    return f'<line {attrs(x1=x1, y1=y1, x2=x2, y2=y2, stroke=stroke, stroke_width=sw, stroke_linecap=cap, opacity=opacity)}/>'


def poly(points, fill, sw=THIN, stroke=OUTLINE, opacity=None):
    pts = " ".join(f"{_num(x)},{_num(y)}" for x, y in points)
    return f'<polygon {attrs(points=pts, fill=fill, stroke=stroke if sw else "none", stroke_width=sw or None, stroke_linejoin="round", opacity=opacity)}/>'


def cast_shadow(cx, cy, rx, ry):
    """The flat shadow a standing thing throws to its lower right."""
    return ellipse(cx, cy, rx, ry, "#000000", sw=0, opacity=0.15)


def shadow_band(x, y, w, h, rx=0):
    return rect(x, y, w, h, "#000000", sw=0, rx=rx, opacity=0.15)


def block(x, y, w, h, base, sw=THIN, rx=0, depth=None, hl=True):
    """A solid front face lit from the upper left: base colour, a shadow strip on its lower and right
    faces, a highlight line along its upper-left edge, then the outline on top."""
    d = depth if depth is not None else max(6.0, min(w, h) * 0.08)
    r = min(rx, w / 2, h / 2) if rx else 0
    cid = uid("clip")
    parts = [f'<clipPath id="{cid}">{rect(x, y, w, h, "#000", sw=0, rx=r)}</clipPath>',
             rect(x, y, w, h, base, sw=0, rx=r)]
    shade = darken(base)
    parts.append(f'<g clip-path="url(#{cid})">'
                 + rect(x + w - d, y, d, h, shade, sw=0) + rect(x, y + h - d, w, d, shade, sw=0) + "</g>")
    if hl:
        inset = d * 0.6 + sw * 0.5
        parts.append(path(f"M{_num(x + inset)},{_num(y + h - d - inset - r * 0.3)} V{_num(y + inset + r * 0.7)} "
                          f"Q{_num(x + inset)},{_num(y + inset)} {_num(x + inset + r * 0.7)},{_num(y + inset)} H{_num(x + w - d - inset - r * 0.3)}",
                          "none", sw=max(2.0, d * 0.45), stroke=lighten(base), cap="round"))
    parts.append(rect(x, y, w, h, "none", sw=sw, rx=r))
    return "".join(parts)


_counter = [0]


def _uid():
    _counter[0] += 1
    return _counter[0]


def uid(prefix="id"):
    return f"{prefix}{_uid()}"


def aside(make):
    """make() without moving on the ids' counter, so that a picture added to the build does not renumber the ids
    of the pictures built after it."""
    kept = _counter[0]
    try:
        return make()
    finally:
        _counter[0] = kept


def linear(id_, stops, x1=0, y1=0, x2=0, y2=1):
    s = "".join(f'<stop offset="{_num(o)}" stop-color="{c}"{f" stop-opacity={chr(34)}{_num(a)}{chr(34)}" if a is not None else ""}/>'
                for o, c, a in [(st + (None,))[:3] for st in stops])
    return (f'<linearGradient id="{id_}" x1="{_num(x1)}" y1="{_num(y1)}" x2="{_num(x2)}" y2="{_num(y2)}">{s}</linearGradient>')


def radial(id_, stops, cx=0.5, cy=0.5, r=0.5):
    s = "".join(f'<stop offset="{_num(o)}" stop-color="{c}"{f" stop-opacity={chr(34)}{_num(a)}{chr(34)}" if a is not None else ""}/>'
                for o, c, a in [(st + (None,))[:3] for st in stops])
    return f'<radialGradient id="{id_}" cx="{_num(cx)}" cy="{_num(cy)}" r="{_num(r)}">{s}</radialGradient>'


def defs(*items):
    return "<defs>" + "".join(items) + "</defs>"
