"""Where the white table's drawers' lamps and the box lid's lamps lie on the walls that see them from farther
off: the same sockets, carried through each wall's placing of the chest or the lid, in wall units. The lamp locks'
scene files put there a copy of each lamp that shows whatever the lamp shows now. The lid lies in perspective on
the walls beyond the train; its lamps take the box each socket covers there.

On its own: tools/art/run left.far_lamps (prints them)."""

from . import box
from . import chest_near
from . import chest
from . import drawers
from . import wall_deki
from . import wall_mbox
from . import wall_mukou
from . import wall_panq
from . import wall_whitet

_CHESTS = {"WhiteT": wall_whitet.CHEST_AT, "Deki": wall_deki.CHEST_AT}
_LIDS = {"MBox": wall_mbox.LID, "Mukou": wall_mukou.LID}


def _on_chest(place, at, sockets):
    x0, y0, s = place
    ax, ay = at
    return [(round(x0 + (ax + x) * s, 1), round(y0 + (ay + y) * s, 1), round(w * s, 1), round(h * s, 1))
            for x, y, w, h in sockets]


def _on_lid(quad):
    out = []
    for x, y, w, h in box.SOCKETS:
        xs, ys = zip(*quad.box(x, y, w, h))
        out.append((round(min(xs), 1), round(min(ys), 1), round(max(xs) - min(xs), 1), round(max(ys) - min(ys), 1)))
    return out


def ajar_lamps():
    """lock -> {wall: the lamps' rects on the drawer's front once it stands ajar (wall_whitet.drawer_ajar)}."""
    out = {}
    for lock, at, sockets in (("PanQ", chest.UPPER_AT, drawers.PANQ_SOCKETS), ("ZukeiQ", chest.LOWER_AT, drawers.ZUKEIQ_SOCKETS)):
        out[lock] = {wall: _on_chest(place, (at[0], at[1] + wall_whitet.AJAR_GAP), sockets) for wall, place in _CHESTS.items()}
    return out


def far_lamps():
    """lock -> {wall: the lamps' rects there, lamp 1 first}."""
    return {
        "PanQ": {wall: _on_chest(place, chest.UPPER_AT, drawers.PANQ_SOCKETS) for wall, place in _CHESTS.items()},
        # the upper drawer's close-up shows the lower drawer whole under it
        "ZukeiQ": {**{wall: _on_chest(place, chest.LOWER_AT, drawers.ZUKEIQ_SOCKETS) for wall, place in _CHESTS.items()},
                   "PanQ": [tuple(float(v) for v in r) for r in chest_near.socket_rects(wall_panq.OY, chest.LOWER_AT, drawers.ZUKEIQ_SOCKETS)]},
        "MoniQ": {wall: _on_lid(quad) for wall, quad in _LIDS.items()},
    }


if __name__ == "__main__":
    for lock, walls in far_lamps().items():
        for wall, rects in walls.items():
            print(lock, wall, rects)
