"""The controls of the settings panel and the photo memo: the switches, the language choice, the gear, the
camera and album buttons of the play screen, and the frame the memo shows a photo in."""
import math

from ..kit import *
from .controls import DISC, _blur

ON = "#7fb069"        # a switch that is on: a calm green, told apart by the knob's side and the word beside it too
OFF = "#cdbb9c"


def switch(on):
    """A sliding switch 420 × 180: the knob at the right when on. The game writes オン or オフ in the free half."""
    knob_x = 330 if on else 90
    b = [_blur("soft", 5), rect(14, 24, 392, 146, "#000000", 0, 73, 'fill-opacity="0.2" filter="url(#soft)"'),
         rect(10, 16, 400, 148, ON if on else OFF, BOLD, 74),
         rect(40, 26, 340, 22, WHITE, 0, 11, 'fill-opacity="0.3"'),
         circle(knob_x, 90, 60, PANEL, BOLD),
         shine(f"M{knob_x - 40},{78} C{knob_x - 36},{52} {knob_x - 12},{40} {knob_x + 10},{42} C{knob_x - 14},{50} {knob_x - 28},{62} {knob_x - 30},{84} Z", 0.7)]
    return document(b, 420, 180)


def choice(selected):
    """One of the two languages, 400 × 180: the chosen one stands out in the light wood with a thick frame."""
    fill = WOOD_LIGHT if selected else PANEL
    width = BOLD * 2 if selected else LINE
    b = [rect(10, 10, 380, 160, fill, width, 40)]
    if selected:
        b.append(rect(34, 22, 332, 22, WHITE, 0, 11, 'fill-opacity="0.35"'))
    return document(b, 400, 180)


def gear():
    """The settings' gear, 160 × 160, drawn beside the menu's label."""
    teeth = []
    for k in range(8):
        a = k * math.pi / 4
        cx, cy = 80 + 52 * math.cos(a), 80 + 52 * math.sin(a)
        teeth.append(f'<rect x="{cx - 14:.1f}" y="{cy - 14:.1f}" width="28" height="28" rx="5" fill="{OUTLINE}" '
                     f'transform="rotate({k * 45} {cx:.1f} {cy:.1f})"/>')
    b = teeth + [circle(80, 80, 50, OUTLINE, 0), circle(80, 80, 40, METAL, 0), circle(80, 80, 18, OUTLINE, 0),
                 shine("M52,70 C56,54 70,44 86,44 C72,50 62,58 58,74 Z", 0.6)]
    return document(b, 160, 160)


def _camera(x, y, scale):
    """A small camera, its body about 100 × 70 at scale 1, its top-left corner at x, y."""
    def s(v):
        return v * scale
    return [rect(x + s(28), y + s(0), s(36), s(18), OUTLINE, 0, s(5)),
            rect(x, y + s(12), s(100), s(66), PANEL, s(7), s(14)),
            circle(x + s(50), y + s(45), s(22), METAL_DARK, s(7)),
            circle(x + s(50), y + s(45), s(9), METAL_SHINE, 0),
            circle(x + s(82), y + s(28), s(5), RED, 0)]


def camera():
    """The play screen's camera button, 160 × 160: a round dark disc like the arrows', with a camera on it."""
    b = [f'<circle cx="80" cy="80" r="74" {DISC}/>'] + _camera(28, 43, 1.04)
    return document(b, 160, 160)


def album():
    """The play screen's button to the photo memo, 160 × 160: two photos, one laid over the other."""
    b = [f'<circle cx="80" cy="80" r="74" {DISC}/>',
         rect(34, 34, 78, 64, PANEL, 6, 6, 'transform="rotate(-10 73 66)"'),
         rect(50, 56, 78, 64, PANEL, 6, 6),
         rect(58, 64, 62, 40, SKY, 0, 3),
         path("M58,104 L78,84 L92,96 L104,86 L120,104 Z", GRASS, 0),
         circle(108, 74, 6, YELLOW, 0)]
    return document(b, 160, 160)


def photo_frame():
    """The memo's frame around a photo: 1068 × 1700, the photo (the view's shape, 3 : 5) inside at (60, 60), 948 × 1580."""
    w, h = 1068, 1700
    b = [_blur("soft", 10), rect(22, 30, w - 40, h - 40, "#000000", 0, 24, 'fill-opacity="0.25" filter="url(#soft)"'),
         rect(10, 10, w - 20, h - 20, WOOD_DARK, BOLD, 24),
         rect(36, 36, w - 72, h - 72, WOOD_MID, 0, 14),
         rect(54, 54, w - 108, h - 108, OUTLINE, 0, 6)]
    return document(b, w, h)


def pictures():
    return {"switch-off.svg": switch(False), "switch-on.svg": switch(True), "choice.svg": choice(False),
            "choice-selected.svg": choice(True), "gear.svg": gear(), "camera.svg": camera(), "album.svg": album(),
            "photo-frame.svg": photo_frame()}
