"""The marks that stand beside the colours of the clues and the lamps, so that no lock rests on telling two colours
apart: each accent colour has one, the same everywhere (colour_cues.json, which the game's tests read too). Red is
stripes, blue dots, yellow a zigzag, green checks, purple a slant hatch, orange crosses, white a grid, black waves,
pink rings.

The wardrobe's four colours carry their marks always: the painted toy's blocks in their paint and the paper above
each of the wardrobe's lamps (`marks`, drawn from here by right_rooms/wardrobe.py and right_greenhouse/toy.py).
With the colour aid on, every colour of every clue and lock carries its mark as a texture (`pattern`, laid into the
pictures by colour_aid/). The marks are filled shapes, no strokes, so that they keep their proportions at any scale
a writer places them at."""
import json
import pathlib

from . import palette as P

CUES = json.loads((pathlib.Path(__file__).with_name("colour_cues.json")).read_text(encoding="utf-8"))
# the mark of each accent colour, by the colour's value
AID_MARK = {P.ACCENTS[name].lower(): mark for name, mark in CUES["marks"].items()}
# the colours whose marks are drawn whether the aid is on or off
MARK = {P.ACCENTS[name]: CUES["marks"][name] for name in CUES["always"]["colours"]}

# printed in the outline's brown, let through so that the colour under it still reads as itself; on a dark colour,
# in the panels' cream
INK = P.OUTLINE
INK_OPACITY = 0.42
LIGHT_INK = P.PANEL
LIGHT_INK_OPACITY = 0.6
# the aid's textures are often small (a lamp's frame, a pot's corner): a little darker than the wardrobe's marks
AID_INK_OPACITY = 0.55


def _f(v, places=1):
    return f"{v:.{places}f}".rstrip("0").rstrip(".")


def _rect(x, y, w, h):
    return f'<rect x="{_f(x)}" y="{_f(y)}" width="{_f(w)}" height="{_f(h)}"/>'


def _poly(points):
    return f'<polygon points="{" ".join(f"{_f(px)},{_f(py)}" for px, py in points)}"/>'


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
        out.append(_poly(upper + lower))
    return "".join(out)


def _checks(x, y, w, h):
    n = 4
    cw, ch = w / n, h / n
    return "".join(_rect(x + cw * c, y + ch * r, cw, ch) for r in range(n) for c in range(n) if (r + c) % 2 == 0)


_DRAW = {"stripes": _stripes, "dots": _dots, "zigzag": _zigzag, "checks": _checks}


def marks(colour, x, y, w, h):
    """The wardrobe colour's mark laid over the box (x, y, w, h), as SVG; empty for a colour that has none always."""
    kind = MARK.get(colour)
    if kind is None:
        return ""
    return f'<g fill="{INK}" fill-opacity="{INK_OPACITY}">{_DRAW[kind](x, y, w, h)}</g>'


# --- the textures of the colour aid: one tile, t units square, repeated over the coloured shape ---------------------

def _f2(v):
    return _f(v, 2)


def _rect2(x, y, w, h):
    return f'<rect x="{_f2(x)}" y="{_f2(y)}" width="{_f2(w)}" height="{_f2(h)}"/>'


def _poly2(points):
    return f'<polygon points="{" ".join(f"{_f2(px)},{_f2(py)}" for px, py in points)}"/>'


def _tile(kind, t):
    """The shapes of one tile of the mark, in a t x t square."""
    if kind == "stripes":
        return _rect2(0, t * 0.3, t, t * 0.4)
    if kind == "dots":
        return f'<circle cx="{_f2(t / 2)}" cy="{_f2(t / 2)}" r="{_f2(t * 0.24)}"/>'
    if kind == "zigzag":
        d = t * 0.2
        return _poly2([(0, t * 0.3), (t / 2, t * 0.62), (t, t * 0.3), (t, t * 0.3 + d), (t / 2, t * 0.62 + d), (0, t * 0.3 + d)])
    if kind == "checks":
        return _rect2(0, 0, t / 2, t / 2) + _rect2(t / 2, t / 2, t / 2, t / 2)
    if kind == "hatch":
        # a band from the lower left to the upper right, with the pieces of its neighbours in the corners
        d = t * 0.2
        return (_poly2([(0, t - d), (t - d, 0), (t, 0), (t, d), (d, t), (0, t)])
                + _poly2([(0, 0), (d, 0), (0, d)]) + _poly2([(t, t), (t - d, t), (t, t - d)]))
    if kind == "crosses":
        a, b = t * 0.4, t * 0.2
        return _rect2(t / 2 - b / 2, t / 2 - a / 2 - b / 2, b, a + b) + _rect2(t / 2 - a / 2 - b / 2, t / 2 - b / 2, a + b, b)
    if kind == "grid":
        w = t * 0.12
        return _rect2(0, 0, t, w) + _rect2(0, 0, w, t)
    if kind == "waves":
        # a wavy band across the tile, rising and falling once
        y0, amp, d = t * 0.42, t * 0.16, t * 0.2
        top = f"M0,{_f2(y0)} C{_f2(t * 0.25)},{_f2(y0 - 2 * amp)} {_f2(t * 0.25)},{_f2(y0 - 2 * amp)} {_f2(t / 2)},{_f2(y0)} " \
              f"S{_f2(t * 0.75)},{_f2(y0 + 2 * amp)} {_f2(t)},{_f2(y0)}"
        back = f"L{_f2(t)},{_f2(y0 + d)} C{_f2(t * 0.75)},{_f2(y0 + d + 2 * amp)} {_f2(t * 0.75)},{_f2(y0 + d + 2 * amp)} " \
               f"{_f2(t / 2)},{_f2(y0 + d)} S{_f2(t * 0.25)},{_f2(y0 + d - 2 * amp)} 0,{_f2(y0 + d)} Z"
        return f'<path d="{top} {back}"/>'
    if kind == "rings":
        r, w = t * 0.3, t * 0.11
        c = t / 2
        return (f'<path fill-rule="evenodd" d="M{_f2(c - r)},{_f2(c)} a{_f2(r)},{_f2(r)} 0 1 0 {_f2(2 * r)},0 a{_f2(r)},{_f2(r)} 0 1 0 '
                f'{_f2(-2 * r)},0 Z M{_f2(c - r + w)},{_f2(c)} a{_f2(r - w)},{_f2(r - w)} 0 1 0 {_f2(2 * (r - w))},0 '
                f'a{_f2(r - w)},{_f2(r - w)} 0 1 0 {_f2(-2 * (r - w))},0 Z"/>')
    raise KeyError(kind)


def _dark(colour):
    r, g, b = (int(colour.lstrip("#")[i:i + 2], 16) for i in (0, 2, 4))
    return 0.2126 * r + 0.7152 * g + 0.0722 * b < 70


def pattern(pid, colour, x, y, t):
    """A <pattern> of the colour's mark with tiles t units square from (x, y), in the user space of what it fills."""
    kind = AID_MARK[colour.lower()]
    ink, opacity = (LIGHT_INK, LIGHT_INK_OPACITY) if _dark(colour) else (INK, AID_INK_OPACITY)
    return (f'<pattern id="{pid}" class="mark-{kind}" patternUnits="userSpaceOnUse" x="{_f2(x)}" y="{_f2(y)}" '
            f'width="{_f2(t)}" height="{_f2(t)}"><g fill="{ink}" fill-opacity="{opacity}">{_tile(kind, t)}</g></pattern>')
