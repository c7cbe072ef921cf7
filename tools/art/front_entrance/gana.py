"""GAna: the front door's lock plate up close: the lever handle and the keyhole."""
from .kit import *
from .door import door_leaf, KEYHOLE
from .things import key_bow

S = 3.4
KX, KY = 750, 1500


def _door(sw=LINE, plate_sw=BOLD):
    kx, ky = KEYHOLE
    return group(door_leaf(sw / S, plate_sw / S), f"translate({KX - kx * S},{KY - ky * S}) scale({S})")


def base():
    right = KX + (900 - KEYHOLE[0]) * S
    b = [rect(0, 0, 1500, 2500, "#f3e6cf", 0), _door(),
         rect(right, -10, 90, 2520, "#8a5a30", LINE), rect(right + 12, -10, 16, 2520, "#ffffff", 0, 0, 'fill-opacity="0.25"')]
    return b


def key_in():
    """GKeyOn: the front-door key pushed into the keyhole."""
    return [key_bow(KX, KY + 50, 2.2)]


def key_turned():
    """GKeyR: the key turned a quarter to unlock."""
    box = '<rect x="600" y="1060" width="300" height="580"/>'
    return clipped("upright", box, [rect(0, 0, 1500, 2500, "#f3e6cf", 0), _door()]) + [key_bow(KX, KY + 50, 2.2, 90)]


def pictures():
    return {"gana.svg": document(base(), note="The keyhole of the front door"),
            "gana-GKeyOn.svg": document(key_in(), note="The key in the keyhole"),
            "gana-GKeyR.svg": document(key_turned(), note="The key turned")}
