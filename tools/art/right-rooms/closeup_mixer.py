"""The mixer as its close-ups draw it (tools/art/right-greenhouse/mixer.py), for the greenhouse wall.

The jar carries the clue of the drawer under it: two groups of fruit behind stickers A and B, with
red arrows. The greenhouse wall and the walls that see it through the open door must show that very
jar, only smaller, so it is drawn by the close-ups' own code instead of being redrawn here.

Both folders have modules named glyphs and views, so the close-ups' modules are loaded with their
own folder first on the path and then taken out of sys.modules again, leaving ours in place.
"""

import os
import sys

_DIR = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "right-greenhouse"))
_THEIRS = ("svg", "fruit", "glyphs", "greenhouse_shapes", "mixer")


def _load():
    ours = {name: sys.modules.pop(name) for name in _THEIRS if name in sys.modules}
    sys.path.insert(0, _DIR)
    try:
        import mixer
        import svg
        return mixer, svg
    finally:
        sys.path.remove(_DIR)
        for name in _THEIRS:
            sys.modules.pop(name, None)
        sys.modules.update(ours)


_mixer, _svg = _load()


def draw(svg, v):
    """The base, the jar and its fruit, stickers and arrows, placed through the view v (a kit.View)."""
    g = _svg.placed(v.X0 - v.x0 * v.s, v.Y0 - v.y0 * v.s, v.s)
    with g:
        g.add(_mixer.mixer())
    svg.add(g.svg())
