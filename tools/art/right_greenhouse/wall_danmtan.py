"""DanMTan: the middle of the greenhouse, nearer. The big chest of drawers with the mixer on it, the taped
cardboard box beside it, a leg of the raised platform behind the box; and the wheeled platform once rolled there, behind the fern."""

from . import scenery
from . import stand
from . import chest
from . import mixer
from . import cardboard
from . import svg
from . import wheeled
from .views import DANMTAN


CROPS = {"danmtan-DaiIdo.svg": wheeled.moved_box(DANMTAN)}


def picture():
    def fern_in_front():
        # stands in the foreground where the wheeled platform will roll, so it hides most of it from here
        return scenery.fern(1352, 2150, 0.7)

    return {"danmtan.svg": [DANMTAN.draw(scenery.greenhouse, stand.raised_platform, chest.chest, mixer.mixer,
                                         cardboard.closed, fern_in_front)],
            # DaiIdo (on Takadai): the rolled platform under the raised one, showing between the fern's leaves
            "danmtan-DaiIdo.svg": svg.aside(lambda: [DANMTAN.draw(wheeled.moved_platform, fern_in_front)]),
            # CutOn and TumiL (on CardBoard): the box cut open with the blocks showing and the cutter on the floor,
            # then without the blocks, as the box's close-up has them
            "danmtan-CutOn.svg": svg.aside(lambda: [DANMTAN.draw(cardboard.cut_open, cardboard.cutter)]),
            "danmtan-TumiL.svg": svg.aside(lambda: [DANMTAN.draw(cardboard.open_emptied)])}
