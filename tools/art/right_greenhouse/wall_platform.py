"""Takadai and DaiUp: the raised platform with its box out of reach, and the wheeled platform rolled under it;
then the box seen from on top of the platform, with its lamp plate, the scratch card on the lid, and opened."""

from . import scenery
from . import stand
from . import chest
from . import mixer
from . import cardboard
from . import svg
from . import wheeled
from .views import TAKADAI, DAIUP


def picture():
    return {"takadai.svg": [TAKADAI.draw(scenery.greenhouse, stand.raised_platform, stand.box, chest.chest,
                                         mixer.mixer, cardboard.closed)],
            "takadai-DaiIdo.svg": [TAKADAI.draw(wheeled.moved_platform)],
            # the cardboard box at the left cut open, then emptied (CutOn, TumiL, on CardBoard)
            "takadai-CutOn.svg": svg.aside(lambda: [TAKADAI.draw(cardboard.cut_open, cardboard.cutter)]),
            "takadai-TumiL.svg": svg.aside(lambda: [TAKADAI.draw(cardboard.open_emptied)]),
            "daiup.svg": [DAIUP.draw(scenery.greenhouse, stand.raised_platform, stand.deck_top,
                                     lambda: stand.box(with_card=True))],
            "daiup-KuziL.svg": [DAIUP.draw(stand.lid_without_card)],
            "daiup-KugiQ-open.svg": [DAIUP.draw(stand.box_opened)],
            "daiup-BoltL.svg": [DAIUP.draw(stand.box_emptied)],
            # the box opened, as the greenhouse's floor sees it on top of the raised platform (KugiQ.Op there)
            "takadai-KugiQ-open.svg": [TAKADAI.draw(stand.box_opened)],
            # and emptied once the cutter is taken (BoltL)
            "takadai-BoltL.svg": [TAKADAI.draw(stand.box_emptied)]}
