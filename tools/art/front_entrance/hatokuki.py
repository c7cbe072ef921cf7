"""HatoKuki: looking down into the wooden tray at the pigeon's feet: the cloth lies in it; baked cookies go here."""
from .kit import *
from .pigeon import pigeon, flying_pigeon
from .things import cloth, cookie, TRAY_IN

RIM_Y = 520
IN_TOP, IN_BOTTOM = 580, 2080
# the cookies the pigeon is given, read left to right
COOKIES = ["tri", "circle", "circle", "square", "tri", "circle", "square", "square"]
COOKIE_Y, COOKIE_SIZE, COOKIE_PITCH = 1000, 150, 165
CLOTH_BOX = (770, 1400, 540, 500)


def interior():
    """The tray's inside: plank bottom and slanted inner walls."""
    b = [rect(0, IN_TOP - 20, 1500, IN_BOTTOM - IN_TOP + 40, TRAY_IN, 0)]
    for x in range(190, 1400, 190):
        b.append(line(x, IN_TOP, x, IN_BOTTOM, 3, darken(TRAY_IN, 0.18)))
    b.append(poly([(0, IN_TOP - 20), (80, IN_TOP + 40), (80, IN_BOTTOM - 40), (0, IN_BOTTOM)], darken(TRAY_IN, 0.1), LINE))
    b.append(poly([(1500, IN_TOP - 20), (1420, IN_TOP + 40), (1420, IN_BOTTOM - 40), (1500, IN_BOTTOM)], darken(TRAY_IN, 0.25), LINE))
    b.append(rect(80, IN_TOP + 40, 1340, 26, "#000000", 0, 0, 'fill-opacity="0.18"'))
    return b


def base():
    b = [rect(0, 0, 1500, RIM_Y, "#f3e6cf", 0)]
    b += interior()
    # the back rim, with the pigeon's feet on it
    b.append(rect(-10, RIM_Y, 1520, 70, WOOD_LIGHT, LINE))
    b.append(pigeon(700, RIM_Y + 30, 3.4))
    # front rim and the platform beneath
    b += [rect(-10, IN_BOTTOM, 1520, 120, WOOD_LIGHT, BOLD), shine(f"M0,{IN_BOTTOM + 12} L1500,{IN_BOTTOM + 12} L1500,{IN_BOTTOM + 28} L0,{IN_BOTTOM + 28} Z", 0.5),
          rect(-10, IN_BOTTOM + 120, 1520, 300, WOOD_MID, LINE), rect(-10, IN_BOTTOM + 420, 1520, 100, FLOOR, LINE)]
    b += cloth(*CLOTH_BOX)
    return b


def cookies():
    b = []
    x0 = 750 - COOKIE_PITCH * 3.5
    for i, kind in enumerate(COOKIES):
        b += cookie(kind, x0 + i * COOKIE_PITCH, COOKIE_Y, COOKIE_SIZE)
    return b


def cloth_gone():
    x, y, w, h = CLOTH_BOX
    return clipped("cloth", f'<rect x="{x - 10}" y="{y - 10}" width="{w + 30}" height="{h + 40}"/>', interior())


def _empty_rim():
    """The wall and the back rim with nobody standing on it."""
    return [rect(0, 0, 1500, RIM_Y, "#f3e6cf", 0), rect(0, RIM_Y - 20, 1500, 80, TRAY_IN, 0),
            rect(-10, RIM_Y, 1520, 70, WOOD_LIGHT, LINE)]


def flying_up():
    """HatoFly: the pigeon lifts off the rim, wings beating, over the cookies."""
    return _empty_rim() + [flying_pigeon(760, 430, 1.1)]


def flown_away():
    """HatoFlyT: the pigeon has gone; one white feather drifts down into the tray."""
    return _empty_rim() + [group([path("M0,0 C40,-60 110,-90 170,-80 C130,-40 60,-4 0,0 Z", WHITE, BOLD),
                                  stroke("M0,0 C60,-30 110,-60 170,-80", 4), line(0, 0, -30, 14, 6)],
                                 "translate(900,380) rotate(-10)")]


def pictures():
    return {"hatokuki.svg": document(base(), note="Inside the tray at the pigeon's feet, the cloth lying in it"),
            "hatokuki-ZouL.svg": document(cloth_gone(), note="The tray without the cloth"),
            "hatokuki-CKukiOn.svg": document(cookies(), note="The baked cookies laid in a row"),
            "hatokuki-KukiZouE.svg": document(cloth_gone() + cookies(), note="The cookies, and the cloth taken away"),
            "hatokuki-HatoFly.svg": document(flying_up(), note="The pigeon flying up from the rim"),
            "hatokuki-HatoFlyT.svg": document(flown_away(), note="The pigeon gone, a feather drifting down")}
