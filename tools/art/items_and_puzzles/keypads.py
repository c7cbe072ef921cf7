"""The three keypads in one table: the wall each stands on, its buttons (the press handler's name, the highlight's
field name and the socket's rect on that wall, in the order of the controller's handlers), the plate that the
opened keypad's cover keeps from being pressed, and its pictures. The rects are the walls' own: the kitchen's
from the counter's drawing, the greenhouse's from its places, so a socket moved there moves here.

twin: the keypad has an inert twin board (<name>F) with the same buttons until an item switches it on.
far: {wall: the keys' sockets there, in the order of keys}: the walls that see the keypad from farther off, where
each key's light shows too.
mae: the picture the completing press shows for good (the keypad as it looks opened).
op: the opened drawer, shown when the keypad opens, with what lies inside.
"""
from front_kitchen import counter
from front_kitchen.layout import BOARDQ, KITCHN, to_wall
from right_greenhouse import chest
from right_greenhouse import places
from right_greenhouse import views as greenhouse_views
from right_greenhouse.greenhouse_shapes import KEYPAD, SHAPE_PLATE


def _rounded(r):
    return [int(round(v)) for v in r]


def _boardq_keys(place=BOARDQ):
    digits = "0123456789"
    names = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"]
    sockets = counter.keypad_sockets()
    size = counter.KEY_SOCKET
    out = []
    for d, name in zip(digits, names):
        cx, cy = sockets[d]
        out.append((name, name, _rounded(to_wall(place, (cx - size / 2, cy - size / 2, size, size)))))
    return out


def _far_sockets(sockets, view):
    return [view.box(x, y, x + s, y + s) for _, x, y, s in sockets]


def _greenhouse_keys(lock, names):
    return [(name, name, rect) for name, (_, rect) in zip(names, places.buttons()[lock])]


# the plate the keys sit on, on each wall (what the opened keypad's cover takes the clicks of)
_BOARDQ_PLATE = _rounded(to_wall(BOARDQ, (535, 95, 410, 270)))

KEYPADS = {
    "BoardQ": dict(wall="BoardQ", twin=True, keys=_boardq_keys(), plate=_BOARDQ_PLATE,
                   far={"Kitchn": [r for _, _, r in _boardq_keys(KITCHN)]},
                   mae="walls/front/boardq-BoardQ-Mae.svg", op="walls/front/boardq-BoardQ-open.svg",
                   about="The kitchen's upper drawer: ten digit keys, 6 5 8 2 2 6."),
    "KukiQ": dict(wall="KukiQ", twin=False,
                  keys=_greenhouse_keys("KukiQ", ["Sikaku", "Sankaku", "Maru"]),
                  far={"DanMTan": _far_sockets(chest.shape_sockets(), greenhouse_views.DANMTAN)},
                  plate=greenhouse_views.KUKIQ.box(*SHAPE_PLATE, margin=10),
                  mae="walls/right/kukiq-KukiQ-Mae.svg", op="walls/right/kukiq-KukiQ-open.svg",
                  about="The big chest's second drawer: a square, a triangle and a circle key, △ ○ ○ □ △ ○ □ □."),
    "ReiQ": dict(wall="ReiQ", twin=False,
                 keys=_greenhouse_keys("ReiQ", ["One", "Two", "Three", "Four", "Five", "Six", "Seven"]),
                 far={wall: _far_sockets(chest.keypad_sockets(), view)
                      for wall, view in (("Mikisa", greenhouse_views.MIKISA), ("DanMTan", greenhouse_views.DANMTAN))},
                 plate=greenhouse_views.REIQ.box(*KEYPAD, margin=10),
                 mae="walls/right/reiq-ReiQ-Mae.svg", op="walls/right/reiq-ReiQ-open.svg",
                 about="The drawer under the mixer: seven keys laid out like the fridge's shelves, 5 7 3 1 6."),
}
