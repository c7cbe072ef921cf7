"""Every clickable place on the greenhouse walls, in wall units, worked out from where the drawings stand, so that
a hotspot, a button or a pick-up always lies over the thing drawn for it."""

from layout import (DANMTAN_BOX, DANMTAN_CHEST, DANMTAN_MIXER, MIKISA_MIXER, MIKISA_CHEST, REIQ_CHEST,
                    KUKIQ_CHEST, TAKADAI_BOX, DAIUP_BOX, CARDBOARD_BOX, rect_on_wall)
import chest
import crate

MARGIN = 20


def _span(placement, x0, y0, x1, y1, margin=MARGIN):
    return rect_on_wall(placement, x0, y0, x1 - x0, y1 - y0, margin)


# Hotspots leading to close-ups: wall -> [(close-up, rect)]
HOTSPOTS = {
    "DanMTan": [
        ("CardBoard", _span(DANMTAN_BOX, 0, 0, 1000, 1000)),
        # the mixer together with the fridge plate and the drawer under it: all of it is the Mikisa close-up
        ("Mikisa", [660, 400, 640, 1090]),
        ("KukiQ", _span(DANMTAN_CHEST, 0, 815, 1000, 1740)),
    ],
    "Mikisa": [
        ("OraKwi", [190, 10, 540, 1170]),
        ("ItiToA", [770, 10, 540, 1170]),
        ("ReiQ", _span(MIKISA_CHEST, 200, 60, 800, 490, 10)),
    ],
}

# The one hotspot that waits for the wheeled platform: inside DaiIdo on Takadai.
DAIUP_HOTSPOT = _span(TAKADAI_BOX, 0, 0, 1000, crate.BOTTOM, 30)


def buttons():
    """Lamp and button sockets of the three locks: lock -> [(name, rect)] in the order of their handlers."""
    rei = [(f"{n}", rect_on_wall(REIQ_CHEST, x, y, chest.REI_SOCKET, chest.REI_SOCKET))
           for n, (x, y) in chest.REI_SOCKETS.items()]
    kuki = [(name, rect_on_wall(KUKIQ_CHEST, x, y, chest.KUKI_SOCKET, chest.KUKI_SOCKET))
            for name, (x, y) in chest.KUKI_SOCKETS.items()]
    kugi = [(f"lamp {i + 1}", rect_on_wall(DAIUP_BOX, x, y, crate.LAMP, crate.LAMP))
            for i, (x, y) in enumerate(crate.LAMPS)]
    return {"ReiQ": rei, "KukiQ": kuki, "KugiQ": kugi}


def pickups():
    """Where each item lies, for its pick-up button, and the cutter's target."""
    return {
        "Tumi (CardBoard, inside CutOn)": _span(CARDBOARD_BOX, 140, -110, 930, 260),
        "CutTOn target (CardBoard, the taped seam)": _span(CARDBOARD_BOX, 300, 0, 700, 480),
        "Driver (ReiQ, inside ReiQ's Op)": _span(REIQ_CHEST, 230, 560, 790, 640),
        "Oke (KukiQ, inside KukiQ's Op)": _span(KUKIQ_CHEST, 150, 1480, 880, 1730),
        "Kuzi (DaiUp)": _span(DAIUP_BOX, 190, 60, 630, 290),
        "Bolt (DaiUp, inside KugiQ's Op)": _span(DAIUP_BOX, 110, 120, 900, 300),
    }
