"""DanMTan: the middle of the greenhouse, nearer. The big chest of drawers with the mixer on it, the taped
cardboard box beside it, a leg of the raised platform behind the box."""

import scenery
import stand
import chest
import mixer
import cardboard
from views import DANMTAN


def picture():
    def fern_in_front():
        # stands in the foreground where the wheeled platform will roll, so this view never has to show it
        return scenery.fern(1352, 2150, 0.7)

    return {"danmtan.svg": [DANMTAN.draw(scenery.greenhouse, stand.raised_platform, chest.chest, mixer.mixer,
                                         cardboard.closed, fern_in_front)]}
