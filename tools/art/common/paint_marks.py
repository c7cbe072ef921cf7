"""The marks of the wardrobe's four colours: stripes in the red, dots in the blue, a zigzag in the yellow, checks in
the green. The painted toy's blocks carry them in their paint and the paper above each of the wardrobe's lamps
carries the same mark in its colour, so that the lock's clue never rests on telling red from green alone.

Both are drawn from here (right_rooms/wardrobe.py, right_greenhouse/toy.py). The marks are filled shapes only, no
strokes, so that they keep their proportions at any scale a writer places them at."""
from . import palette as P

MARK = {P.RED: "stripes", P.BLUE: "dots", P.YELLOW: "zigzag", P.GREEN: "checks"}

# printed in the outline's brown, let through so that the colour under it still reads as itself
INK = P.OUTLINE
INK_OPACITY = 0.42


def _f(v):
    return f"{v:.1f}".rstrip("0").rstrip(".")


def _rect(x, y, w, h):
    return f'<rect x="{_f(x)}" y="{_f(y)}" width="{_f(w)}" height="{_f(h)}"/>'


def _stripes(x, y, w, h):
    band = h / 9
    return "".join(_rect(x, y + band * (1 + 3 * k), w, band * 1.2) for k in range(3))


def _dots(x, y, w, h):
    r = min(w, h) * 0.085
    out = []
    for row in range(3):
        for col in range(3):
            cx = x + w * (0.2 + 0.3 * col)
            cy = y + h * (0.2 + 0.3 * row)
            out.append(f'<circle cx="{_f(cx)}" cy="{_f(cy)}" r="{_f(r)}"/>')
    return "".join(out)


def _zigzag(x, y, w, h):
    teeth, t = 4, h * 0.12
    out = []
    for top in (0.24, 0.64):
        y0, y1 = y + h * top, y + h * (top + 0.18)
        upper = [(x + w * k / (2 * teeth), y0 if k % 2 == 0 else y1) for k in range(2 * teeth + 1)]
        lower = [(px, py + t) for px, py in reversed(upper)]
        pts = " ".join(f"{_f(px)},{_f(py)}" for px, py in upper + lower)
        out.append(f'<polygon points="{pts}"/>')
    return "".join(out)


def _checks(x, y, w, h):
    n = 4
    cw, ch = w / n, h / n
    return "".join(_rect(x + cw * c, y + ch * r, cw, ch) for r in range(n) for c in range(n) if (r + c) % 2 == 0)


_DRAW = {"stripes": _stripes, "dots": _dots, "zigzag": _zigzag, "checks": _checks}


def marks(colour, x, y, w, h):
    """The mark of the colour laid over the box (x, y, w, h), as SVG; empty for a colour that has none."""
    kind = MARK.get(colour)
    if kind is None:
        return ""
    return f'<g fill="{INK}" fill-opacity="{INK_OPACITY}">{_DRAW[kind](x, y, w, h)}</g>'
