"""The white pigeon of the entrance corner, drawn the same in every view it appears in."""
from .kit import *

FOOT = "#d9868a"
BEAK = "#e6b9a8"


def pigeon(x, y, s=1.0, sw=BOLD):
    """Standing pigeon facing left; (x, y) is the point between its feet, s its scale (1 = 500 units tall)."""
    w = sw / s
    b = []
    b.append(shadow(40, 6, 190, 26))
    # legs and toes go first so that the belly overlaps their tops
    for lx in (-45, 25):
        b.append(path(f"M{lx - 10},-120 L{lx - 14},-8 L{lx + 12},-8 L{lx + 14},-120 Z", FOOT, w))
        b.append(stroke(f"M{lx},-6 L{lx - 42},4 M{lx},-6 L{lx - 10},8 M{lx},-6 L{lx + 30},4", w * 0.8))
    # tail
    b.append(path("M120,-210 L310,-170 L300,-118 L110,-140 Z", WHITE_SHADOW, w))
    b.append(stroke("M150,-180 L300,-146", w * 0.5))
    # body
    body = "M-150,-330 C-215,-250 -165,-118 -20,-108 L170,-132 C260,-160 262,-262 150,-322 C60,-382 -100,-400 -150,-330 Z"
    b.append(path(body, WHITE_THING, w))
    b.append(shade("M-120,-150 C-60,-112 80,-110 170,-132 C230,-150 258,-200 246,-240 C200,-170 60,-140 -120,-150 Z"))
    # neck and head
    b.append(path("M-196,-430 C-200,-370 -190,-320 -150,-300 L-40,-330 C-50,-380 -60,-430 -80,-470 Z", WHITE_THING, w))
    b.append(path("M-150,-340 C-110,-316 -70,-320 -44,-336 C-60,-360 -120,-372 -160,-360 Z", "#c9d7d2", 0))
    b.append(circle(-128, -468, 78, WHITE_THING, w))
    b.append(shine("M-180,-500 C-170,-530 -130,-545 -100,-536 C-130,-530 -160,-515 -180,-500 Z", 0.9))
    # beak with its white cere
    b.append(path("M-196,-486 L-262,-462 L-196,-446 Z", BEAK, w))
    b.append(ellipse(-196, -478, 14, 9, WHITE, w * 0.5))
    # eye: orange ring, dark pupil, a spark
    b.append(circle(-140, -482, 17, ORANGE, w * 0.6))
    b.append(circle(-140, -482, 9, BLACK, 0))
    b.append(circle(-144, -486, 3.5, WHITE, 0))
    # folded wing with feather tips
    b.append(path("M-70,-318 C40,-350 180,-300 236,-192 C150,-168 30,-178 -50,-222 C-80,-250 -90,-290 -70,-318 Z", "#eeeee6", w))
    b.append(stroke("M40,-205 C90,-200 150,-196 200,-198 M20,-240 C80,-236 150,-228 210,-224 M0,-276 C60,-276 130,-262 190,-250", w * 0.55))
    b.append(shine("M-130,-320 C-120,-360 -80,-380 -40,-380 C-80,-360 -110,-340 -130,-320 Z", 0.8))
    return group(b, f"translate({x},{y}) scale({s})")


def _feathered(root_front, tips, root_back):
    """A wing or a tail as one outline: from the root's front along the leading edge to the first tip, then
    scalloped from tip to tip, each feather's end rounded, back to the root."""
    (fx, fy), (bx, by) = root_front, root_back
    (tx, ty), *rest = tips
    d = f"M{fx},{fy} C{fx - 10},{fy - 90} {tx - 30},{ty + 120} {tx},{ty}"
    px, py = tx, ty
    for nx, ny in rest:
        # the notch between two feathers lies a little inside the line joining their tips
        mx, my = (px + nx) / 2 - (ny - py) * 0.22, (py + ny) / 2 + (nx - px) * 0.22
        d += f" Q{mx:.0f},{my:.0f} {nx},{ny}"
        px, py = nx, ny
    d += f" C{px + 10},{py + 60} {bx + 10},{by - 60} {bx},{by} Z"
    return d


def _quills(root, tips, k=0.72):
    """A line along each feather, from near the root toward its tip."""
    rx, ry = root
    return " ".join(f"M{rx + (tx - rx) * 0.25:.0f},{ry + (ty - ry) * 0.25:.0f} L{rx + (tx - rx) * k:.0f},{ry + (ty - ry) * k:.0f}"
                    for tx, ty in tips[1:-1])


def flying_pigeon(x, y, s, sw=BOLD):
    """The white pigeon flying over the garden, heading left, its wings up in the stroke: each wing fanned into
    its long feathers, the far one behind the body in shade, the tail spread, the feet tucked back."""
    w = sw / s
    far_tips = [(-250, -330), (-205, -322), (-165, -300), (-132, -266), (-108, -222), (-94, -172), (-88, -118)]
    near_tips = [(-30, -390), (20, -375), (62, -338), (96, -288), (120, -228), (134, -166), (140, -104)]
    tail_tips = [(290, -66), (316, -36), (326, -4), (314, 28), (290, 52)]
    b = [path(_feathered((-60, -50), far_tips, (-80, -50)), "#e4e4da", w),
         stroke(_quills((-70, -60), far_tips), w * 0.45),
         path(_feathered((150, -22), tail_tips, (150, 34)), WHITE_SHADOW, w),
         stroke(_quills((150, 6), tail_tips, 0.8), w * 0.45),
         path("M-170,-20 C-170,-70 -80,-90 20,-80 C120,-70 190,-40 190,0 C190,40 100,60 0,60 C-90,60 -170,40 -170,-20 Z", WHITE_THING, w),
         shade("M-150,20 C-80,50 60,56 150,30 C180,20 190,10 190,0 C190,40 100,60 0,60 C-90,60 -150,44 -150,20 Z"),
         # the feet folded back under the belly
         stroke("M-50,54 C-30,70 -10,76 14,78 M-6,56 C14,70 30,74 52,74", w * 0.7, "#d9868a"),
         circle(-190, -50, 56, WHITE_THING, w),
         path("M-240,-60 L-290,-44 L-240,-30 Z", "#e6b9a8", w),
         circle(-200, -60, 12, ORANGE, w * 0.5), circle(-200, -60, 6, BLACK, 0),
         path(_feathered((10, -62), near_tips, (130, -58)), WHITE_THING, w),
         # the coverts: a soft band across the wing's root, and the long feathers' quills beyond it
         shade("M14,-110 C50,-150 100,-150 134,-118 L136,-92 C100,-120 50,-118 16,-84 Z"),
         stroke(_quills((40, -70), near_tips), w * 0.45)]
    return group(b, f"translate({x},{y}) scale({s})")
