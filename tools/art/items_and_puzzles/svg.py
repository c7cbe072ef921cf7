"""A small SVG writer for the item and lock pictures: short numbers, round joins, the heavy brown outline."""
from common.paths import write
from common.palette import OUTLINE


def n(v):
    """A coordinate with at most one decimal and no trailing zeros, so the files stay small and diff well."""
    return f"{v:.1f}".rstrip("0").rstrip(".")


class Svg:
    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs, self.body = [], []

    def raw(self, s):
        self.body.append(s)

    def _style(self, fill, line, stroke, opacity):
        s = f' fill="{fill or "none"}"'
        if line:
            s += f' stroke="{stroke}" stroke-width="{n(line)}" stroke-linejoin="round" stroke-linecap="round"'
        if opacity is not None:
            s += f' opacity="{n(opacity)}"'
        return s

    def rect(self, x, y, w, h, fill, line=0, r=0, stroke=OUTLINE, opacity=None):
        self.raw(f'<rect x="{n(x)}" y="{n(y)}" width="{n(w)}" height="{n(h)}" rx="{n(r)}"{self._style(fill, line, stroke, opacity)}/>')

    def circle(self, cx, cy, r, fill, line=0, stroke=OUTLINE, opacity=None):
        self.raw(f'<circle cx="{n(cx)}" cy="{n(cy)}" r="{n(r)}"{self._style(fill, line, stroke, opacity)}/>')

    def ellipse(self, cx, cy, rx, ry, fill, line=0, stroke=OUTLINE, opacity=None):
        self.raw(f'<ellipse cx="{n(cx)}" cy="{n(cy)}" rx="{n(rx)}" ry="{n(ry)}"{self._style(fill, line, stroke, opacity)}/>')

    def path(self, d, fill, line=0, stroke=OUTLINE, opacity=None):
        self.raw(f'<path d="{d}"{self._style(fill, line, stroke, opacity)}/>')

    def poly(self, pts, fill, line=0, stroke=OUTLINE, closed=True, opacity=None):
        d = "M " + " L ".join(f"{n(x)} {n(y)}" for x, y in pts) + (" Z" if closed else "")
        self.path(d, fill, line, stroke, opacity)

    def line(self, x1, y1, x2, y2, width, stroke=OUTLINE, opacity=None):
        self.path(f"M {n(x1)} {n(y1)} L {n(x2)} {n(y2)}", None, width, stroke, opacity)

    def open(self, transform):
        self.raw(f'<g transform="{transform}">')

    def close(self):
        self.raw('</g>')

    def shadow(self, cx, cy, rx, ry):
        self.ellipse(cx, cy, rx, ry, "#000000", opacity=0.15)

    def text(self):
        head = f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {n(self.w)} {n(self.h)}" width="{n(self.w)}" height="{n(self.h)}">'
        defs = f"<defs>{''.join(self.defs)}</defs>" if self.defs else ""
        return "\n".join([head + defs] + self.body + ["</svg>"]) + "\n"

    def save(self, path):
        write(path, self.text())
