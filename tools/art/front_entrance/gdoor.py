"""GDoor: the front door up close: frosted window, two panels, the lock plate with its lever and keyhole."""
from .kit import *
from . import hall
from .door import placed_door, door_frame, DOOR_W, DOOR_H, PLATE, KEYHOLE
from .outside import through_door, plane_only
from .things import key_bow
from . import gana

X, Y, W = 300, 220, 900
H = DOOR_H * W / DOOR_W
FLOOR_Y = Y + H


def base():
    b = hall.wall(0, FLOOR_Y) + hall.ceiling(70)
    # a light switch and a little shelf with a bell beside the door
    b += [rect(1300, 1100, 90, 140, WHITE_THING, LINE, 10), rect(1325, 1130, 40, 80, WHITE_SHADOW, LINE, 6),
          rect(40, 900, 200, 26, WOOD_DARK, LINE, 6), path("M90,900 C90,840 190,840 190,900 Z", "#e0b84a", LINE), circle(140, 836, 12, "#e0b84a", LINE)]
    b += hall.skirting(FLOOR_Y - 50)
    b += hall.tiles(FLOOR_Y, 2500)
    b += [path("M120,2300 C120,2250 260,2250 300,2290 L300,2330 L120,2330 Z", "#5a3d26", LINE),
          path("M1160,2320 C1160,2270 1300,2270 1340,2310 L1340,2350 L1160,2350 Z", "#5a3d26", LINE)]
    b += door_frame(X, Y, W, H, 60)
    b.append(placed_door(X, Y, W, sw=LINE, plate_sw=BOLD))
    return b


def opened():
    """GDoorOp: the door swung open onto the garden, the broken aeroplane on the grass."""
    return [group(through_door(), f"translate({X},{Y}) scale({W / DOOR_W})"), rect(X, Y, W, H, "none", LINE)]


def mended():
    """GHiko: the aeroplane seen through the open door, mended."""
    return [group(plane_only(True), f"translate({X},{Y}) scale({W / DOOR_W})")]


def key_turned():
    """GKeyR seen from here: the key turned in the keyhole, as the keyhole's close-up draws it, at this door's scale."""
    s = W / DOOR_W
    kx, ky = KEYHOLE
    return [key_bow(X + kx * s, Y + (ky + 50 / gana.S) * s, 2.2 * s / gana.S, 90)]


def keyhole_box():
    px, py, pw, ph = PLATE
    return (X + px - 190, Y + py - 30, pw + 230, ph + 60)


def pictures():
    return {"gdoor.svg": document(base(), note="The front door, closed and locked"),
            "gdoor-GDoorOp.svg": document(opened(), note="The front door open onto the garden"),
            "gdoor-GHiko.svg": document(mended(), note="Through the open door: the aeroplane mended"),
            "gdoor-GKeyR.svg": document(key_turned(), note="The key turned in the lock")}
