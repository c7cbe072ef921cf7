"""CardBoard, Takadai and DaiUp: the cardboard box near; the raised platform with the box on top, and the wheeled
platform rolled under it once it moves; the box on the platform near, with its lamp plate and the scratch card."""

import scenery
from svg import placed, rect, poly, line, shade, light
from layout import CARDBOARD_BOX, TAKADAI_BOX, TAKADAI_TOP, DAIUP_BOX
import cardboard
import crate
import platforms
from plants import potted


def _at(placement, parts):
    with placed(*placement) as g:
        g.add(parts)
    return g.svg()


def _cardboard():
    parts = scenery.close_glass(floor_top=1750, knee_top=1380, bars=(0, 700, 1460), rail=640)
    parts.append(_at(CARDBOARD_BOX, cardboard.closed()))
    return parts


def _takadai():
    parts = scenery.room()
    parts.append(potted(1400, 2150, 140))
    parts += platforms.raised(TAKADAI_TOP)
    parts.append(potted(360, TAKADAI_TOP - 4, 110))
    parts.append(potted(1120, TAKADAI_TOP - 4, 95))
    # seen from below, the lid's top (and the card lying on it) is out of sight
    parts.append(_at(TAKADAI_BOX, crate.closed(with_card=False)))
    return parts


def _daiup_platform():
    """The raised platform's top board, seen from just above it."""
    top = DAIUP_BOX[1] + crate.BOTTOM * DAIUP_BOX[2] - 120
    parts = [poly([(90, top), (1410, top), (1520, 2500), (-20, 2500)], "#d9a86c", 4)]
    for i in range(1, 4):
        y = top + (2500 - top) * i / 4
        parts.append(line(0, y, 1500, y, 3, "#b98149"))
    return parts


def _daiup():
    parts = scenery.close_glass(bars=(0, 640, 1460), rail=1250)
    parts += _daiup_platform()
    parts.append(_at(DAIUP_BOX, crate.closed()))
    return parts


def picture():
    return {
        "cardboard.svg": _cardboard(),
        "cardboard-CutOn.svg": [_at(CARDBOARD_BOX, cardboard.cut_open()),
                                "".join(cardboard.cutter(120, 2150))],
        "cardboard-TumiL.svg": [_at(CARDBOARD_BOX, cardboard.cut_open(with_toys=False))],
        "takadai.svg": _takadai(),
        "takadai-DaiIdo.svg": platforms.wheeled(440, 1060, 1930),
        "daiup.svg": _daiup(),
        "daiup-KuziL.svg": [_at(DAIUP_BOX, crate.lid_without_card())],
        "daiup-KugiQ-open.svg": [_at(DAIUP_BOX, crate.opened())],
        "daiup-BoltL.svg": [_at(DAIUP_BOX, crate.opened_emptied())],
    }
