"""Mikisa, OraKwi, ItiToA: the mixer near, then each of its jugs nearer still. Below the mixer, the top of the
big chest with its fridge-shaped keypad plate."""

import scenery
from svg import placed, rect
from layout import MIKISA_MIXER, MIKISA_CHEST, ORAKWI_MIXER, ITITOA_MIXER, JUG_CHEST_Y
from chest import body, rei_plate, drawer_front, DRAWER
from mixer import mixer


def _chest_top(placement):
    with placed(*placement) as g:
        g.add(body(), rei_plate(), drawer_front(*DRAWER))
    return g.svg()


def _mixer(placement):
    with placed(*placement) as g:
        g.add(mixer())
    return g.svg()


def mikisa():
    parts = scenery.close_glass(bars=(0, 560, 1460), rail=1000)
    parts.append(_chest_top(MIKISA_CHEST))
    parts.append(_mixer(MIKISA_MIXER))
    return parts


def jug(placement):
    parts = scenery.close_glass(bars=(0, 1460), rail=None)
    # the chest's top board runs under the mixer's base
    parts.append(rect(-20, JUG_CHEST_Y, 1540, 90, "#d9a86c", 4))
    parts.append(rect(-20, JUG_CHEST_Y + 90, 1540, 400, "#b98149", 4))
    parts.append(_mixer(placement))
    return parts


def picture():
    return {"mikisa.svg": mikisa(), "orakwi.svg": jug(ORAKWI_MIXER), "ititoa.svg": jug(ITITOA_MIXER)}
