"""KukiQ and ReiQ: the big chest's two keypads, near. ReiQ is the fridge-shaped plate with the drawer under it,
KukiQ the square-triangle-circle plate with the cabinet doors under it. Each has its opened state, and the spot
without its item."""

import scenery
from svg import placed
from layout import KUKIQ_CHEST, REIQ_CHEST, REIQ_MIXER
from mixer import base
from chest import chest, drawer_open, drawer_emptied, cabinet_open, cabinet_emptied


def _at(placement, parts):
    with placed(*placement) as g:
        g.add(parts())
    return g.svg()


def picture():
    return {
        "reiq.svg": scenery.close_glass(bars=(0, 1460)) + [_at(REIQ_CHEST, chest), _at(REIQ_MIXER, base)],
        "reiq-ReiQ-open.svg": [_at(REIQ_CHEST, drawer_open)],
        "reiq-DriverL.svg": [_at(REIQ_CHEST, drawer_emptied)],
        "kukiq.svg": scenery.close_glass(floor_top=2040) + [_at(KUKIQ_CHEST, chest)],
        "kukiq-KukiQ-open.svg": [_at(KUKIQ_CHEST, cabinet_open)],
        "kukiq-OkeL.svg": [_at(KUKIQ_CHEST, cabinet_emptied)],
    }
