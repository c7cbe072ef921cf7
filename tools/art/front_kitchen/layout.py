"""Where the counter and the fridge-and-cooker unit lie on each wall, and how
a thing's box in millimetres becomes a hotspot's rectangle in wall units."""

from common.zones import NAVIGATION, overlaps

# (x, y, scale): the drawing's millimetre origin in wall units, and its size
FRONT_COUNTER = (60, 1682, 0.42)
FRONT_UNIT = (985, 1325, 0.42)
KITCHN = (60, 1075, 1.25)
SUIDO = (-90, 1450, 3.0)
BOURU = (-1834, 2200, 3.4)   # low enough that the drawer and its keypad below stay out of view
BOARDQ = (-952, 512, 2.3)   # small enough that the lower drawer's lamps show whole above the back button
KAGAMIQ = (-1248, -254, 2.7)
REIKONRO = (101, 135, 1.18)
OBUN = (-1350, -1975, 2.5)
KONRO = (-1350, -150, 2.5)
REIZOUKO = (330, -623, 1.7)
SHELF_SCALE = 2.8
RUP = (-34, -24, SHELF_SCALE)
RCENTER = (-34, -1599, SHELF_SCALE)
RDOWN = (-34, -3139, SHELF_SCALE)



def to_wall(place, box):
    ox, oy, s = place
    x, y, w, h = box
    return (ox + x * s, oy + y * s, w * s, h * s)


def _cuts(r, z):
    x, y, w, h = r
    zx, zy, zw, zh = z
    out = []
    if zx + zw > x and zx + zw < x + w:
        out.append((zx + zw, y, x + w - zx - zw, h))
    if zx > x:
        out.append((x, y, zx - x, h))
    if zy > y:
        out.append((x, y, w, zy - y))
    if zy + zh < y + h:
        out.append((x, zy + zh, w, y + h - zy - zh))
    return out


def hotspot(place, box, margin=20):
    """The thing's box (millimetres) with a margin, kept inside the wall and out
    of the navigation zones (the largest part that remains)."""
    x, y, w, h = to_wall(place, box)
    r = (x - margin, y - margin, w + 2 * margin, h + 2 * margin)
    r = (max(r[0], 0), max(r[1], 0), min(r[0] + r[2], 1500) - max(r[0], 0), min(r[1] + r[3], 2500) - max(r[1], 0))
    for z in NAVIGATION.values():
        if overlaps(r, z):
            r = max(_cuts(r, z), key=lambda c: c[2] * c[3])
    return tuple(int(round(v)) for v in r)
