"""The six close-ups of the mirror: each one glyph as the mirror shows it, over its pot."""

from .kit import Svg
from . import alcove
from . import mirror_puzzle as M
from . import views


def closeup(name):
    key, lamps, (row, col) = M.CELLS[name]
    svg = Svg()
    alcove.mirror_wall(svg, views.glyph_closeup(row, col))
    return svg


PICTURES = {name.lower() + ".svg": (lambda name=name: closeup(name)) for name in M.CELLS}
