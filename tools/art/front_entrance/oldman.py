"""The friendly old man who sits by the entrance, drawn the same in every view."""
from .kit import *

SKIN, SKIN_SH = "#f1c6a0", "#dca882"
CARDIGAN = "#8f9c62"
TROUSERS = "#7d6e60"
CAP = "#8a6d52"
HAIR = "#f4f1ea"
SHOE = "#5a3d26"


def old_man(x, y, s=1.0, sw=BOLD, hands=True):
    """Seated old man seen from the front; (x, y) is the middle of his seat, s his scale (1 = about 1350 tall).

    hands=False leaves his lap empty so that an overlay can put something into his hands."""
    w = sw / s
    b = []
    b.append(shadow(40, 470, 260, 30))
    # legs: the shins come down from the knees to the floor, a little apart and narrowing to the ankles, the
    # trousers creased at the knee, the shoes' toes turned to the viewer
    for side in (-1, 1):
        tx, bx = side * 95, side * 112
        b.append(path(f"M{tx - 88},40 C{tx - 94},160 {bx - 72},300 {bx - 62},408 L{bx + 62},408 "
                      f"C{bx + 72},300 {tx + 94},160 {tx + 88},40 Z", TROUSERS, w))
        b.append(shade(f"M{tx + 30},60 C{tx + 50},170 {bx + 40},300 {bx + 30},408 L{bx + 62},408 "
                       f"C{bx + 72},300 {tx + 94},160 {tx + 88},40 Z"))
        b.append(stroke(f"M{tx - 52},118 C{tx - 24},134 {tx + 16},134 {tx + 46},116", w * 0.45))
        b.append(stroke(f"M{bx - 36},300 C{bx - 30},340 {bx - 26},370 {bx - 24},404", w * 0.35))
        b.append(path(f"M{bx - 84},404 C{bx - 86},374 {bx + 86},374 {bx + 84},404 L{bx + 90},448 "
                      f"C{bx + 60},470 {bx - 60},470 {bx - 90},448 Z", SHOE, w))
        b.append(shine(f"M{bx - 62},410 C{bx - 50},392 {bx - 10},388 {bx + 16},392 L{bx - 54},420 Z", 0.3))
    # the knees come forward at the seat's height: round, each casting a shadow on its shin below
    for side in (-1, 1):
        kx = side * 95
        b.append(shade(f"M{kx - 84},70 C{kx - 50},112 {kx + 50},112 {kx + 84},70 L{kx + 86},96 "
                       f"C{kx + 40},130 {kx - 40},130 {kx - 86},96 Z"))
        b.append(ellipse(kx, 40, 96, 64, TROUSERS, w))
        b.append(shine(f"M{kx - 60},20 C{kx - 40},-4 {kx + 10},-12 {kx + 40},-8 C{kx},0 {kx - 40},10 {kx - 60},20 Z", 0.2))
    # torso in a cardigan over a cream shirt
    b.append(path("M-200,-520 C-240,-400 -250,-150 -230,10 L230,10 C250,-150 240,-400 200,-520 C120,-570 -120,-570 -200,-520 Z", CARDIGAN, w))
    b.append(path("M-70,-548 L0,-380 L70,-548 Z", "#f6efe0", w * 0.6))
    b.append(stroke("M0,-380 L0,0", w * 0.6))
    for by in (-300, -200, -100):
        b.append(circle(18, by, 11, WOOD_MID, w * 0.5))
    b.append(shade("M120,-520 C200,-500 230,-400 240,-200 L230,10 L150,10 C170,-200 160,-400 120,-520 Z"))
    # arms down to the lap
    for side in (-1, 1):
        sx = side
        b.append(path(f"M{sx * 200},-510 C{sx * 270},-420 {sx * 270},-200 {sx * 220},-60 L{sx * 120},-40 "
                      f"C{sx * 150},-180 {sx * 160},-350 {sx * 140},-470 Z", CARDIGAN, w))
    if hands:
        b.append(ellipse(-70, -40, 78, 52, SKIN, w))
        b.append(ellipse(60, -30, 78, 52, SKIN, w))
        b.append(stroke("M20,-60 C40,-40 70,-30 110,-36", w * 0.5))
    # head
    b.append(path("M-50,-560 L-50,-610 L50,-610 L50,-560 Z", SKIN_SH, w))
    for side in (-1, 1):
        b.append(ellipse(side * 150, -720, 30, 46, SKIN, w))
    b.append(ellipse(0, -730, 150, 170, SKIN, w))
    b.append(shade("M80,-870 C150,-830 170,-720 140,-640 C110,-590 60,-566 20,-562 C90,-620 120,-720 80,-870 Z"))
    # white hair at the sides, below the cap
    for side in (-1, 1):
        b.append(path(f"M{side * 150},-800 C{side * 175},-760 {side * 170},-700 {side * 150},-670 "
                      f"C{side * 130},-700 {side * 125},-760 {side * 130},-800 Z", HAIR, w * 0.6))
    # flat cap
    b.append(path("M-160,-800 C-170,-900 -90,-950 0,-950 C100,-950 175,-900 165,-800 Z", CAP, w))
    b.append(path("M-175,-800 C-120,-780 120,-780 210,-790 C200,-812 150,-820 100,-820 L-160,-820 Z", darken(CAP), w))
    b.append(shine("M-120,-880 C-90,-920 -40,-935 10,-935 C-40,-915 -90,-900 -120,-880 Z", 0.35))
    # kind face: bushy brows, smiling closed eyes, round glasses, rosy cheeks, white moustache
    for side in (-1, 1):
        ex = side * 62
        b.append(path(f"M{ex - 48},-772 C{ex - 30},-800 {ex + 30},-800 {ex + 48},-772 C{ex + 20},-782 {ex - 20},-782 {ex - 48},-772 Z", HAIR, w * 0.6))
        b.append(circle(ex, -730, 44, "#ffffff", w * 0.6, 'fill-opacity="0.25"'))
        b.append(stroke(f"M{ex - 24},-724 C{ex - 12},-744 {ex + 12},-744 {ex + 24},-724", w * 0.7))
        b.append(ellipse(side * 95, -665, 30, 18, "#e58a78", 0, 'fill-opacity="0.45"'))
    b.append(stroke("M-18,-730 C-6,-740 6,-740 18,-730", w * 0.6))
    b.append(path("M-20,-710 C-28,-680 -20,-660 0,-656 C20,-660 28,-680 20,-710 Z", SKIN_SH, w * 0.6))
    b.append(path("M-110,-640 C-80,-676 -20,-666 0,-650 C20,-666 80,-676 110,-640 C80,-610 30,-620 0,-630 C-30,-620 -80,-610 -110,-640 Z", HAIR, w * 0.7))
    b.append(path("M-38,-612 C-20,-586 20,-586 38,-612 Z", "#b85a4a", w * 0.6))
    return group(b, f"translate({x},{y}) scale({s})")


def old_man_bench(x, y, width, s=1.0, sw=LINE):
    """The low wooden bench he sits on; (x, y) is the middle of the seat's top edge."""
    w = sw / s
    hw = width / 2
    b = [shadow(60, 470, hw + 30, 28)]
    for lx in (-hw + 40, hw - 90):
        b.append(rect(lx, 40, 50, 420, WOOD_DARK, w))
    b.append(rect(-hw, -20, width, 70, WOOD_MID, w, 10))
    b.append(rect(-hw, -20, width, 22, WOOD_LIGHT, 0, 10))
    return group(b, f"translate({x},{y}) scale({s})")
