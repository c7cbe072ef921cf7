"""Scratch: the old man up close: a friendly grandfather on his bench, hands resting in his lap."""
from right_greenhouse.stand import flat_card
from right_greenhouse.svg import placed

from .kit import *
from . import hall
from .oldman import old_man, old_man_bench, SKIN

FLOOR_Y = 2090
MAN_X, MAN_S = 750, 1.45
SEAT = FLOOR_Y - 460 * MAN_S
# his hands, where the scratched card is handed over (wall units)
HANDS = (490, 1240, 520, 260)
# what the hand-over changes: his hands and the card held up before his chest (wall units)
HAND_OVER = (390, 690, 720, 790)


def base(hands=True):
    b = hall.wall(0, FLOOR_Y) + hall.ceiling(60)
    b += hall.picture_frame(1080, 260, 340, 260)
    b += [stroke("M150,2090 L230,900 C236,820 330,810 350,890", 30, OUTLINE), stroke("M150,2090 L230,900 C236,820 330,810 350,890", 16, WOOD_MID)]
    b += hall.skirting(FLOOR_Y - 60, 60)
    b += hall.boards(FLOOR_Y)
    b.append(old_man_bench(MAN_X, SEAT, 1150, MAN_S))
    b.append(old_man(MAN_X, SEAT, MAN_S, hands=hands))
    return b


def card_in_hands():
    """KuziKOn: he holds up the scratched card, delighted: the card from the box on the raised platform, its
    three panels scratched to three red stars (right_greenhouse/stand.py draws it)."""
    s = MAN_S
    cx, cy = MAN_X, SEAT - 330 * s
    with placed(cx, cy, s) as card:
        card.add(flat_card(-170, -150, 340, scratched=True))
    b = [group(card.svg(), f"rotate(-4 {cx} {cy})")]
    for side in (-1, 1):
        b.append(ellipse(cx + side * 170 * s, cy + 60 * s, 60 * s, 48 * s, SKIN, BOLD))
    return b


def pictures():
    x, y, w, h = HAND_OVER
    return {"scratch.svg": document(base(), note="The old man up close; his hands take the scratched card"),
            "scratch-KuziKOn.svg": document(base(hands=False) + card_in_hands(), w, h,
                                            "The old man holding up the scratched card", x, y),
            # he has put the card away: his hands rest in his lap again, as before it was given
            "scratch-KuziKEmp.svg": document(base(), w, h, "The old man, the card put away", x, y)}
