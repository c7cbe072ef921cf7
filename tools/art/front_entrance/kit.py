"""Small SVG vocabulary shared by the entrance pictures: the house palette, outlines and shading."""

from common.palette import *  # noqa: F401,F403 (the entrance's drawings take the house's palette with the kit)

from .palette import *  # noqa: F401,F403

LINE = 4      # scenery outline
BOLD = 8      # things the player can click


def _attrs(fill, sw, extra):
    s = f'fill="{fill}"'
    if sw:
        s += f' stroke="{OUTLINE}" stroke-width="{sw}" stroke-linejoin="round" stroke-linecap="round"'
    return s + (" " + extra if extra else "")


def rect(x, y, w, h, fill, sw=LINE, r=0, extra=""):
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{r}" {_attrs(fill, sw, extra)}/>'


def circle(cx, cy, r, fill, sw=LINE, extra=""):
    return f'<circle cx="{cx}" cy="{cy}" r="{r}" {_attrs(fill, sw, extra)}/>'


def ellipse(cx, cy, rx, ry, fill, sw=LINE, extra=""):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" {_attrs(fill, sw, extra)}/>'


def path(d, fill, sw=LINE, extra=""):
    return f'<path d="{d}" {_attrs(fill, sw, extra)}/>'


def poly(points, fill, sw=LINE, extra=""):
    pts = " ".join(f"{x},{y}" for x, y in points)
    return f'<polygon points="{pts}" {_attrs(fill, sw, extra)}/>'


def line(x1, y1, x2, y2, sw=LINE, color=OUTLINE, extra=""):
    return (f'<line x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}" stroke="{color}" '
            f'stroke-width="{sw}" stroke-linecap="round" {extra}/>')


def stroke(d, sw=LINE, color=OUTLINE, extra=""):
    """An open line drawn with the outline colour (creases, hair, seams)."""
    return (f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{sw}" '
            f'stroke-linecap="round" stroke-linejoin="round" {extra}/>')


def shadow(cx, cy, rx, ry):
    """The flat contact shadow every standing thing casts to its lower right."""
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#000000" fill-opacity="0.15"/>'


def shade(d):
    """A shadow band laid over a shape's lower-right side."""
    return f'<path d="{d}" fill="#000000" fill-opacity="0.16"/>'


def shine(d, op=0.35):
    return f'<path d="{d}" fill="#ffffff" fill-opacity="{op}"/>'


def group(body, transform="", extra=""):
    t = f' transform="{transform}"' if transform else ""
    return f"<g{t} {extra}>{''.join(body) if isinstance(body, list) else body}</g>"


def clipped(clip_id, shape, body):
    """Body drawn only inside shape; used by overlays that repaint just what changed."""
    return [f'<defs><clipPath id="{clip_id}">{shape}</clipPath></defs>',
            f'<g clip-path="url(#{clip_id})">{"".join(body) if isinstance(body, list) else body}</g>']


def document(body, w=1500, h=2500, note="", x0=0, y0=0):
    """An SVG of w x h wall units; x0, y0 crop it to a part of a wall drawn in the wall's own coordinates."""
    head = f"<!-- {note} -->\n" if note else ""
    inner = "\n".join(body) if isinstance(body, list) else body
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x0} {y0} {w} {h}" width="{w}" height="{h}">\n'
            f"{head}{inner}\n</svg>\n")
