"""Scratch: the old man up close: a friendly grandfather on his bench, hands resting in his lap."""
from .kit import *
from . import hall
from .oldman import old_man, old_man_bench, SKIN

FLOOR_Y = 2090
MAN_X, MAN_S = 750, 1.45
SEAT = FLOOR_Y - 460 * MAN_S
# his hands, where the scratched card is handed over (wall units)
HANDS = (490, 1240, 520, 260)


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
    """KuziKOn: he holds up the scratched card, delighted."""
    s = MAN_S
    cx, cy = MAN_X, SEAT - 330 * s
    b = [group([rect(-170, -110, 340, 220, WHITE, BOLD / s, 16),
                rect(-140, -80, 280, 120, "#c9cfd6", 3, 10),
                rect(-140, -80, 170, 120, "#fff2b8", 0, 10),
                poly([(-55, -62), (-38, -28), (0, -24), (-28, 2), (-20, 38), (-55, 20), (-90, 38), (-82, 2), (-110, -24), (-72, -28)], RED, 3),
                line(-140, 70, 140, 70, 6, BLUE)],
               f"translate({cx},{cy}) scale({s}) rotate(-4)")]
    for side in (-1, 1):
        b.append(ellipse(cx + side * 170 * s, cy + 60 * s, 60 * s, 48 * s, SKIN, BOLD))
    return b


def pictures():
    return {"scratch.svg": document(base(), note="The old man up close; his hands take the scratched card"),
            "scratch-KuziKOn.svg": document(card_in_hands(), note="The old man holding up the scratched card")}
