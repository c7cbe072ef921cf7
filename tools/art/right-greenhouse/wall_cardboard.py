"""CardBoard: the cardboard box near, taped shut; cut open with the toy blocks inside; and emptied."""

import scenery
import stand
import chest
import cardboard
from views import CARDBOARD


def picture():
    return {"cardboard.svg": [CARDBOARD.draw(scenery.greenhouse, stand.raised_platform, chest.chest,
                                             cardboard.closed)],
            "cardboard-CutOn.svg": [CARDBOARD.draw(cardboard.cut_open, cardboard.cutter)],
            "cardboard-TumiL.svg": [CARDBOARD.draw(cardboard.open_emptied)]}
