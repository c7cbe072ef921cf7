"""Every clickable place on the greenhouse walls, in wall units, worked out from the views and the drawings, so
that a hotspot, a button or a pick-up always lies over the thing drawn for it."""

from common.zones import LEFT_ARROW, RIGHT_ARROW

from . import views as V
from . import chest
from . import stand
from .greenhouse_shapes import BOX, DRAWER_X, DRAWERS, MIXER_JAR, MIXER_LID, MIXER_BASE, TOP_BOX, LID
from .mixer import COLUMN_X, FRUIT, SPLIT_Y, STICKERS, STICKER_R, STICKER_X

ARROWS = [LEFT_ARROW, RIGHT_ARROW]


def _clear_of_arrows(r):
    """Trims a hotspot that reaches under the left or right arrow back to the arrow's edge."""
    x, y, w, h = r
    for zx, zy, zw, zh in ARROWS:
        if y < zy + zh and zy < y + h and x < zx + zw and zx < x + w:
            if zx == 0:
                w, x = x + w - zw, zw
            else:
                w = zx - x
    return [x, y, w, h]


def _split(r, y):
    """The parts of r above and below the wall line y."""
    x, top, w, h = r
    return [x, top, w, y - top], [x, y, w, top + h - y]


_jar = V.MIKISA.box(MIXER_JAR[0], MIXER_LID[1], MIXER_JAR[2], MIXER_BASE[3], 20)
_jar_a, _jar_b = _split(_jar, round(V.MIKISA.y(SPLIT_Y)))

# Hotspots leading to close-ups: wall -> [(close-up, [x, y, w, h])]
HOTSPOTS = {
    "DanMTan": [
        # the mixer and the top drawer under it with its keypad: the Mikisa close-up shows both
        ("Mikisa", _clear_of_arrows(V.DANMTAN.box(DRAWER_X[0], MIXER_LID[1], DRAWER_X[1], DRAWERS[0][1], 20))),
        ("KukiQ", _clear_of_arrows(V.DANMTAN.box(DRAWER_X[0], DRAWERS[1][0], DRAWER_X[1], DRAWERS[1][1], 20))),
        ("CardBoard", V.DANMTAN.box(BOX[0], BOX[1], BOX[2], 2036, 20)),
    ],
    "Mikisa": [
        ("OraKwi", _jar_a),
        ("ItiToA", _jar_b),
        ("ReiQ", V.MIKISA.box(DRAWER_X[0] + 20, DRAWERS[0][0], DRAWER_X[1] - 20, 1482, 20)),
    ],
}
# The hotspot on the Takadai wall that waits inside DaiIdo: the box on top of the raised platform.
DAIUP_HOTSPOT = V.TAKADAI.box(LID[0], LID[1], LID[2], TOP_BOX[3], 30)


def buttons():
    """Lamp and button sockets of the three locks, in the order of their handlers and lamps."""
    return {
        "ReiQ": [(str(n), V.REIQ.box(x, y, x + s, y + s)) for n, x, y, s in chest.keypad_sockets()],
        "KukiQ": [(name, V.KUKIQ.box(x, y, x + s, y + s)) for name, x, y, s in chest.shape_sockets()],
        "KugiQ": [(f"lamp {i + 1}", V.DAIUP.box(x, y, x + s, y + s)) for i, (x, y, s) in
                  enumerate(stand.lamp_sockets())],
    }


def _on_wall(r):
    x, y, w, h = r
    x0, y0, x1, y1 = max(0, x), max(0, y), min(1500, x + w), min(2500, y + h)
    return [x0, y0, x1 - x0, y1 - y0]


def pickups():
    """Where each item lies, for its pick-up button, and the cutter's target."""
    a0 = DRAWERS[0][0]
    a1 = DRAWERS[1][0]
    return {k: _on_wall(r) for k, r in _pickups(a0, a1).items()}


def _pickups(a0, a1):
    return {
        "Tumi (CardBoard, inside CutOn)": V.CARDBOARD.box(BOX[0] + 10, BOX[1] - 66, BOX[2] - 8, BOX[1] + 6, 20),
        "CutTOn target (CardBoard, the taped flaps)": V.CARDBOARD.box(BOX[0] + 40, BOX[1], BOX[2] - 40,
                                                                      BOX[1] + 120, 10),
        "Driver (ReiQ, inside the opened drawer)": _clear_of_arrows(V.REIQ.box(*chest.screwdriver_box(), 60)),
        "Oke (KukiQ, inside the opened drawer)": _clear_of_arrows(V.KUKIQ.box(*chest.second_drawer_inside(), 0)),
        "Kuzi (DaiUp, on the lid)": V.DAIUP.box(1225, stand.LID_BACK, 1318, LID[1] + 4, 20),
        "Bolt (DaiUp, inside the opened box)": V.DAIUP.box(1212, 842, 1372, 886, 20),
    }


def _marks_of_the_jar(view):
    """The jar's clue as a close-up of it draws it: each group's fruit with its arrows, and its sticker, where the
    view shows at least half of it (cut to the wall); a group that only begins at the view's edge is left out."""
    marks = []
    for letter in "AB":
        fruit = [(y, fr) for _, y, fr in FRUIT if (y < SPLIT_Y) == (letter == "A")]
        r = max(fr for _, fr in fruit)
        top, bottom = min(y - fr for y, fr in fruit), max(y + fr for y, fr in fruit)
        cy = STICKERS[letter]
        for what, box in ((f"Group{letter}", view.box(COLUMN_X - r, top, COLUMN_X + r, bottom)),
                          (f"Sticker{letter}", view.box(STICKER_X - STICKER_R, cy - STICKER_R,
                                                        STICKER_X + STICKER_R, cy + STICKER_R))):
            shown = _on_wall(box)
            if shown[2] > 0 and shown[3] > 0 and shown[2] * shown[3] * 2 >= box[2] * box[3]:
                marks.append((what, shown))
    return marks


def marks():
    """The drawings a player has to see whole on each wall that are not themselves buttons, [x, y, w, h]: the
    scene marks them, and the game's tests keep the buttons over the view off them."""
    return {wall: _marks_of_the_jar(view) for wall, view in (("Mikisa", V.MIKISA), ("OraKwi", V.ORAKWI),
                                                             ("ItiToA", V.ITITOA))}
