"""KobiHato: the corner by the entrance: the old man on his bench (left) and the white pigeon on its platform (right)."""
from .kit import *
from . import hall
from .oldman import old_man, old_man_bench
from .corner import corner, flown

FLOOR_Y = 1830
MAN_X, MAN_S = 420, 0.9
BIRD_X, BIRD_S = 1040, 0.92


def base(with_pigeon=True):
    b = hall.wall(0, FLOOR_Y) + hall.ceiling(110)
    b += hall.picture_frame(560, 330, 420, 320)
    # the old man's walking stick leans on the wall beside him
    b += [path("M150,1830 L200,1060 C205,1010 270,1000 280,1050", "none", 22, ""),
          stroke("M150,1830 L200,1060 C205,1010 270,1000 280,1050", 12, WOOD_MID)]
    b += hall.skirting(FLOOR_Y - 50)
    b += hall.boards(FLOOR_Y)
    seat = FLOOR_Y - 460 * MAN_S
    b.append(old_man_bench(MAN_X, seat, 560, MAN_S))
    b.append(old_man(MAN_X, seat, MAN_S))
    b += corner(BIRD_X, FLOOR_Y, BIRD_S, with_pigeon)
    return b


def pictures():
    return {"kobihato.svg": document(base(), note="The entrance corner: old man on the left, white pigeon on the right"),
            "kobihato-HasaOp.svg": flown(base, BIRD_X, FLOOR_Y, BIRD_S, "The pigeon flown off, the shears on the rim"),
            "kobihato-HasaL.svg": flown(base, BIRD_X, FLOOR_Y, BIRD_S, "The shears taken: the platform empty",
                                        with_shears=False)}
