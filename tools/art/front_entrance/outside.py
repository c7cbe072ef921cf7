"""What the open front door lets one see: the front garden with the aeroplane, in the door's own units."""
from .kit import *
from .door import DOOR_W, DOOR_H, open_leaf
from .plane import plane, garden, tufts

HORIZON = 1050


def _path_stones():
    b = []
    for i, (cx, cy, rx) in enumerate(((450, 1880, 230), (470, 1650, 170), (500, 1470, 130), (520, 1330, 100), (530, 1220, 80))):
        b.append(ellipse(cx, cy, rx, rx * 0.3, "#d7d2c8", LINE))
        b.append(shade(f"M{cx - rx * 0.2},{cy + rx * 0.28} C{cx + rx * 0.5},{cy + rx * 0.26} {cx + rx * 0.9},{cy + rx * 0.1} {cx + rx},{cy} "
                       f"C{cx + rx * 0.9},{cy + rx * 0.2} {cx + rx * 0.5},{cy + rx * 0.32} {cx - rx * 0.2},{cy + rx * 0.28} Z"))
    return b


def through_door(mended=False, with_plane=True, sw=BOLD):
    """The doorway's view, 0..DOOR_W by 0..DOOR_H, the leaf swung out on its left hinges."""
    b = garden(HORIZON, 0, DOOR_W, DOOR_H)
    b += _path_stones()
    b += tufts([(120, 1300), (820, 1420), (160, 1760), (760, 1860)], 1.2)
    if with_plane:
        b.append(plane(600, 1560, 0.5, broken=not mended, sw=sw))
    b += open_leaf(0, 0, DOOR_W, DOOR_H)
    return clipped("doorway", f'<rect x="0" y="0" width="{DOOR_W}" height="{DOOR_H}"/>', b)


# the aeroplane's patch of garden, in the door's units: the overlay that mends it repaints this
PLANE_PATCH = (280, 1330, 620, 420)


def plane_only(mended, sw=BOLD):
    """Just the aeroplane's patch of garden, for the overlay that mends it."""
    x, y, w, h = PLANE_PATCH
    patch = [rect(x, y, w, h, GRASS, 0)] + _path_stones() + tufts([(820, 1420)], 1.2)
    return clipped("planepatch", f'<rect x="{x}" y="{y}" width="{w}" height="{h}"/>', patch) + \
        [plane(600, 1560, 0.5, broken=not mended, sw=sw)]
