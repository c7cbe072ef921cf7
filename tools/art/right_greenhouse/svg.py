"""Small SVG writing helpers shared by the greenhouse pictures.

Every shape gets the house outline; things the player clicks get the thick line (8), scenery the thin one (4).
"""

from common.palette import OUTLINE

THIN = 4
THICK = 8

# Things are drawn once in their own units and placed with a scale; line widths are divided by that scale so
# that an outline is 4 or 8 units on the wall whatever the zoom.
_k = [1.0]


class placed:
    """with placed(x, y, s) as g: g.add(...) -> one group drawn at (x, y), s times its own size."""

    def __init__(self, x, y, s):
        self.x, self.y, self.s, self.parts = x, y, s, []

    def __enter__(self):
        _k.append(1.0 / self.s)
        return self

    def __exit__(self, *exc):
        _k.pop()

    def add(self, *items):
        for item in items:
            if isinstance(item, (list, tuple)):
                self.parts.extend(item)
            else:
                self.parts.append(item)

    def svg(self):
        return f'<g transform="translate({self.x:g},{self.y:g}) scale({self.s:g})">' + "".join(self.parts) + "</g>"


def lw(sw):
    """A line width in the current units."""
    return sw * _k[-1]


def hu(v):
    """A width given in the drawing's own units, as wall units (for strokes that grow with the zoom)."""
    return v / _k[-1]


def zoom():
    """How many wall units one unit of the current drawing takes."""
    return 1 / _k[-1]


# The greenhouse's tones are cut down to whole steps rather than rounded as the house's palette rounds them
# (common/palette.py: darken, lighten): at most one step apart, but every greenhouse picture, and the right row's
# pictures that show the jar and the box, were drawn with these. Keep them until those pictures are drawn again.
def shade(hex_colour, amount=0.2):
    """The shadow tone: the base darkened by about a fifth."""
    r, g, b = (int(hex_colour[i:i + 2], 16) for i in (1, 3, 5))
    return "#%02x%02x%02x" % tuple(int(c * (1 - amount)) for c in (r, g, b))


def light(hex_colour, amount=0.15):
    """The highlight tone: the base lightened by about a seventh."""
    r, g, b = (int(hex_colour[i:i + 2], 16) for i in (1, 3, 5))
    return "#%02x%02x%02x" % tuple(int(c + (255 - c) * amount) for c in (r, g, b))


def _attrs(fill, sw, extra, outline=OUTLINE):
    a = f'fill="{fill}"'
    if sw:
        a += f' stroke="{outline}" stroke-width="{lw(sw):g}" stroke-linejoin="round" stroke-linecap="round"'
    else:
        a += ' stroke="none"'
    if extra:
        a += " " + extra
    return a


def rect(x, y, w, h, fill, sw=THIN, extra="", rx=0, outline=OUTLINE):
    r = f' rx="{rx}"' if rx else ""
    return f'<rect x="{x:g}" y="{y:g}" width="{w:g}" height="{h:g}"{r} {_attrs(fill, sw, extra, outline)}/>'


def circle(cx, cy, r, fill, sw=THIN, extra="", outline=OUTLINE):
    return f'<circle cx="{cx:g}" cy="{cy:g}" r="{r:g}" {_attrs(fill, sw, extra, outline)}/>'


def ellipse(cx, cy, rx, ry, fill, sw=THIN, extra="", outline=OUTLINE):
    return f'<ellipse cx="{cx:g}" cy="{cy:g}" rx="{rx:g}" ry="{ry:g}" {_attrs(fill, sw, extra, outline)}/>'


def path(d, fill, sw=THIN, extra="", outline=OUTLINE):
    return f'<path d="{d}" {_attrs(fill, sw, extra, outline)}/>'


def poly(points, fill, sw=THIN, extra="", outline=OUTLINE):
    pts = " ".join(f"{x:g},{y:g}" for x, y in points)
    return f'<polygon points="{pts}" {_attrs(fill, sw, extra, outline)}/>'


def line(x1, y1, x2, y2, sw=THIN, colour=OUTLINE, extra=""):
    return (f'<line x1="{x1:g}" y1="{y1:g}" x2="{x2:g}" y2="{y2:g}" stroke="{colour}" '
            f'stroke-width="{lw(sw):g}" stroke-linecap="round" {extra}/>')


def stroke(d, sw, colour=OUTLINE, extra=""):
    """An open stroked path (glyphs, seams, joints)."""
    return (f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{lw(sw):g}" '
            f'stroke-linecap="round" stroke-linejoin="round" {extra}/>')


def group(parts, extra=""):
    return f"<g {extra}>" + "".join(parts) + "</g>"


def shadow_ellipse(cx, cy, rx, ry):
    """The flat shadow a standing thing casts to its lower right."""
    return ellipse(cx, cy, rx, ry, "#000000", 0, 'opacity="0.15"')


def shadow_band(points):
    return poly(points, "#000000", 0, 'opacity="0.15"')


def block(x, y, w, h, base, sw=THIN, rx=0, side=0, bottom=0):
    """A solid thing lit from the upper left: base, shadow on the lower-right faces, a highlight on the upper-left edge."""
    parts = [rect(x, y, w, h, base, 0, rx=rx)]
    dark = shade(base)
    if side:
        parts.append(rect(x + w - side, y, side, h, dark, 0))
    if bottom:
        parts.append(rect(x, y + h - bottom, w, bottom, dark, 0))
    hl = light(base)
    inset = lw(max(sw, 6))
    parts.append(stroke(f"M{x + inset + rx * 0.3:g},{y + h - inset - rx:g} V{y + inset + rx * 0.3:g} "
                        f"H{x + w - inset - rx - side:g}", 10, hl))
    parts.append(rect(x, y, w, h, "none", sw, rx=rx))
    return "".join(parts)


_ids = [0]


def uid(prefix):
    _ids[0] += 1
    return f"{prefix}{_ids[0]}"


def aside(make):
    """make() without moving on the ids' counter, so that a picture added to a wall does not renumber the ids of
    the pictures built after it."""
    kept = _ids[0]
    try:
        return make()
    finally:
        _ids[0] = kept


def solid(x, y, w, h, base, sw=THIN, rx=8, shade_k=0.14, hi_k=0.07):
    """A lit face, as the greenhouse picture draws them: a shadow band along the lower and right edges, a highlight
    band along the upper and left edges, both kept inside the rounded outline."""
    cid = uid("s")
    parts = [f'<clipPath id="{cid}"><rect x="{x:g}" y="{y:g}" width="{w:g}" height="{h:g}" rx="{rx:g}"/></clipPath>',
             rect(x, y, w, h, base, 0, rx=rx), f'<g clip-path="url(#{cid})">']
    if shade_k:
        b = max(6.0, min(w, h) * shade_k)
        parts.append(poly([(x + w - b, y + b), (x + w, y), (x + w, y + h), (x, y + h), (x + b, y + h - b),
                           (x + w - b, y + h - b)], shade(base), 0))
    if hi_k:
        e = max(4.0, min(w, h) * hi_k)
        parts.append(poly([(x, y), (x + w, y), (x + w - e, y + e), (x + e, y + e), (x + e, y + h - e), (x, y + h)],
                          light(base), 0))
    parts.append("</g>")
    if sw:
        parts.append(rect(x, y, w, h, "none", sw, rx=rx))
    return "".join(parts)


def clip(rects, parts):
    """Draws parts only inside the union of rects (x, y, w, h)."""
    cid = uid("c")
    body = "".join(f'<rect x="{x:g}" y="{y:g}" width="{w:g}" height="{h:g}"/>' for x, y, w, h in rects)
    return f'<clipPath id="{cid}">{body}</clipPath><g clip-path="url(#{cid})">' + "".join(parts) + "</g>"


def document(parts, defs="", crop=None):
    """A wall picture; crop=[x, y, w, h] makes it only that piece of the wall, still in the wall's units, for an
    after-state laid on the wall at that rectangle."""
    d = f"<defs>{defs}</defs>" if defs else ""
    x, y, w, h = crop or (0, 0, 1500, 2500)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {w} {h}" width="{w}" height="{h}">'
            + d + "\n" + "\n".join(parts) + "\n</svg>\n")


def linear_gradient(gid, stops, x1=0, y1=0, x2=0, y2=1):
    s = "".join(f'<stop offset="{o}" stop-color="{c}"/>' for o, c in stops)
    return (f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{s}</linearGradient>')
