"""Where each right-row close-up looks, as a View from its parent's coordinates.

Greenhouse close-ups look into the Onsitu wall's coordinates; the glyph close-ups look into the
alcove's own (Kanyou) picture; the room's close-ups look into the Right wall's coordinates.
"""

from .kit import View

# greenhouse (Onsitu coordinates)
SYADAI = View(180, 930, 2.0, 210, 60)      # the platform's stickers above the back button
KUSARI = View(698, 1300, 3.0, 820, 0)
DAINEZI = View(205, 1850, 4.9, 100, 1000)
KANYOU = View(250, 1010, 1 / 0.26, 0, 0)

# the mirror's glyph close-ups (Kanyou coordinates), centred on a glyph and its pot


def glyph_closeup(row, col):
    from . import alcove
    cx, top = alcove.COLUMNS[col], alcove.ROW_TOP[row]
    return View(cx, top + 340, 3.0, 750, 1250)

# the room (Right wall coordinates)
CHESTTAN = View(160, 2070, 2.45, 0, 2200)
TUMIKIQ = View(250, 1470, 5.88, 250, 880)
CHEST = View(470, 1830, 5.48, 120, 950)
SOUGAN = View(647, 1170, 4.6, 0, 1900)
HAGURU = View(640, 1060, 2.5, 0, 0)
# the greenhouse seen through its open door on the Right wall
THROUGH_DOOR = View(750, 2040, 0.5, 1150, 1985)
