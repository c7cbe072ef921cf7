"""Mikisa, OraKwi, ItiToA: the mixer near, with the top drawer and its seven-button plate under it; then the
jar's upper group (A) and lower group (B) nearer still."""

from . import scenery
from . import chest
from . import mixer
from .views import MIKISA, ORAKWI, ITITOA


def picture():
    scene = (scenery.greenhouse, chest.chest, mixer.mixer)
    return {"mikisa.svg": [MIKISA.draw(*scene)],
            "orakwi.svg": [ORAKWI.draw(*scene)],
            "ititoa.svg": [ITITOA.draw(*scene)]}
