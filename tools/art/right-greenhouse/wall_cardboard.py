"""CardBoard: the cardboard box near, taped shut; cut open with the toy blocks inside; and emptied. At its right,
the wheeled platform once it has been rolled under the raised platform."""

import scenery
import svg
import stand
import chest
import cardboard
import wheeled
from greenhouse_shapes import PLATFORM_HOME_X, PLATFORM_TOP, PLATFORM_BASE, MOVED_DX, CASTER_H
from views import CARDBOARD


def _moved_box():
    """Where the rolled platform shows at this wall's right edge, with its shadow, in whole wall units."""
    x, y, w, h = CARDBOARD.box(PLATFORM_HOME_X[0] + MOVED_DX - 6, PLATFORM_TOP - CASTER_H,
                               PLATFORM_HOME_X[1] + MOVED_DX + 6, PLATFORM_BASE + 22, margin=12)
    return [x, y, min(w, 1500 - x), min(h, 2500 - y)]


# after-states that are only a piece of the wall
CROPS = {"cardboard-DaiIdo.svg": _moved_box()}


def picture():
    return {"cardboard.svg": [CARDBOARD.draw(scenery.greenhouse, stand.raised_platform, chest.chest,
                                             cardboard.closed)],
            "cardboard-CutOn.svg": [CARDBOARD.draw(cardboard.cut_open, cardboard.cutter)],
            "cardboard-TumiL.svg": [CARDBOARD.draw(cardboard.open_emptied)],
            # DaiIdo (on Takadai): the platform on its casters beside the box, as Takadai and the greenhouse have it
            "cardboard-DaiIdo.svg": _aside(lambda: [CARDBOARD.draw(wheeled.moved_platform)])}


def _aside(make):
    """make() without moving on the ids' counter, so that the pictures built after this one keep theirs."""
    kept = svg._ids[0]
    try:
        return make()
    finally:
        svg._ids[0] = kept
