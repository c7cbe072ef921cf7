"""Things of the greenhouse drawn by their close-ups' own code (tools/art/right_greenhouse/), for the
greenhouse wall and the walls that see it through the open door.

The mixer's jar carries the clue of the drawer under it (two groups of fruit by stickers A and B,
with red arrows) and the box on the raised platform carries the lamp plate of its lock. The
greenhouse must show that very jar and that very box, only smaller, so they are not redrawn here.
"""

from right_greenhouse import mixer as _mixer
from right_greenhouse import stand as _stand
from right_greenhouse import svg as _svg


def aside(make):
    """make() without moving on the close-ups' id counter: the pictures built after it keep the ids they had,
    so a picture added to the build does not rewrite the others."""
    return lambda: _svg.aside(make)


def _place(svg, v, draw):
    """Adds the close-ups' drawing, made in greenhouse coordinates, through the view v (a kit.View)."""
    g = _svg.placed(v.X0 - v.x0 * v.s, v.Y0 - v.y0 * v.s, v.s)
    with g:
        g.add(draw())
    svg.add(g.svg())


def mixer(svg, v):
    """The base, the jar and its fruit, stickers and arrows."""
    _place(svg, v, _mixer.mixer)


def top_box(svg, v):
    """The box on the raised platform: its front with the lamp plate and the nail legend, and its lid."""
    _place(svg, v, _stand.box)


def opened_box(svg, v, with_toys=True):
    """The cardboard box cut open, its blocks above the rim (or taken) and the cutter on the floor beside it; laid
    over the greenhouse's shut box, as the box's close-up lays it over its own."""
    from right_greenhouse import cardboard as _cardboard
    if with_toys:
        _place(svg, v, lambda: _cardboard.cut_open() + _cardboard.cutter())
    else:
        _place(svg, v, _cardboard.open_emptied)
