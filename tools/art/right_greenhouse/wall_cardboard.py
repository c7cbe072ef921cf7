"""CardBoard: the cardboard box near, taped shut; cut open with the toy blocks inside; and emptied. At its right,
the wheeled platform once it has been rolled under the raised platform."""

from . import scenery
from . import svg
from . import stand
from . import chest
from . import cardboard
from . import wheeled
from .views import CARDBOARD

# after-states that are only a piece of the wall
CROPS = {"cardboard-DaiIdo.svg": wheeled.moved_box(CARDBOARD)}


def picture():
    return {"cardboard.svg": [CARDBOARD.draw(scenery.greenhouse, stand.raised_platform, chest.chest,
                                             cardboard.closed)],
            "cardboard-CutOn.svg": [CARDBOARD.draw(cardboard.cut_open, cardboard.cutter)],
            "cardboard-TumiL.svg": [CARDBOARD.draw(cardboard.open_emptied)],
            # DaiIdo (on Takadai): the platform on its casters beside the box, as Takadai and the greenhouse have it
            "cardboard-DaiIdo.svg": svg.aside(lambda: [CARDBOARD.draw(wheeled.moved_platform)])}

