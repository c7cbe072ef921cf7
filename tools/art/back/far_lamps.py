"""Where the safe's lamps lie on the walls that see the workbench from farther off: the safe's sockets carried
through the workbench's placing on the bench's close-up and on the back wall, in wall units. The safe's lock's
scene file puts there a copy of each lamp that shows whatever the lamp shows now.

On its own: tools/art/run back.far_lamps (prints them)."""

from . import safe
from . import wall_back
from . import wall_kougu
from . import workshop

_BENCHES = {"Kougu": (wall_kougu.K, *wall_kougu.AT), "Back": (wall_back.SHOP_K, *wall_back.SHOP_AT)}


def _on_bench(k, ox, oy, boxes=None):
    sx, sy, ss = workshop.SAFE_AT
    out = []
    for x, y, w, h in boxes or safe.socket_boxes():
        local = (sx + x * ss, sy + y * ss, w * ss, h * ss)
        out.append(tuple(round(v, 1) for v in workshop.local_box_to_wall(local, k, ox, oy)))
    return out


def _swung(box):
    """A socket's box once the door stands ajar (safe.ajar's slant), as the box the slanted socket covers."""
    x0, y0 = safe.INSIDE[:2]
    x, y, w, h = box
    pts = [(x0 + 0.74 * (px - x0), y0 - 0.05 * (px - x0) + 1.04 * (py - y0)) for px in (x, x + w) for py in (y, y + h)]
    xs, ys = zip(*pts)
    return (min(xs), min(ys), max(xs) - min(xs), max(ys) - min(ys))


def far_lamps():
    """lock -> {wall: the lamps' rects there, lamp 1 first}."""
    return {"BookQ": {wall: _on_bench(*place) for wall, place in _BENCHES.items()}}


def ajar_lamps():
    """lock -> {wall: the lamps' rects on the door that stands ajar once the lock gives way, lamp 1 first}."""
    return {"BookQ": {wall: _on_bench(*place, boxes=[_swung(b) for b in safe.socket_boxes()])
                      for wall, place in _BENCHES.items()}}


if __name__ == "__main__":
    for lock, walls in far_lamps().items():
        for wall, rects in walls.items():
            print(lock, wall, rects)
