"""Hiko: outside the front door: the small broken aeroplane on the lawn, the switch box on its post."""
from .kit import *
from .plane import plane, garden, tufts
from .switchbox import BOX, cupboard_open, lamp_lit

HORIZON = 1250
PLANE_AT, PLANE_S = (930, 1950), 1.1
POST_X = 330
SB_S = 0.2
SB_X, SB_Y = 215, 900


def post(sw=LINE):
    return [rect(POST_X - 35, 780, 70, 1100, BARK, sw, 6), shadow(POST_X + 40, 1885, 90, 18)]


def switch_box_small():
    """The switch box as seen from the lawn: the same grey box, seven colour marks, a cupboard below."""
    from .switchbox import box_body
    x, y, w, h = BOX
    return group(box_body(LINE / SB_S) + [rect(x, y, w, h, "none", BOLD / SB_S, 30)],
                 f"translate({SB_X - x * SB_S},{SB_Y - y * SB_S}) scale({SB_S})")


def switch_box_opened(with_axe=True):
    """KodoQ.Op as the lawn sees it: the box's lamp lit and its cupboard open on the axe, small on the post;
    without the axe once it is taken (OnoL)."""
    x, y, w, h = BOX
    return group(lamp_lit(LINE / SB_S) + cupboard_open(with_axe, sw=LINE / SB_S, axe_sw=LINE / SB_S),
                 f"translate({SB_X - x * SB_S},{SB_Y - y * SB_S}) scale({SB_S})")


def base():
    b = garden(HORIZON)
    b += [ellipse(1220, 2280, 260, 60, "#d7d2c8", LINE), ellipse(1010, 2420, 200, 50, "#d7d2c8", LINE)]
    b += tufts([(200, 2100), (1400, 1500), (640, 2380), (1300, 1950), (120, 1600)], 1.6)
    # flower bed along the house
    for fx, col in ((90, "#f6b2c2"), (180, "#ffffff"), (520, "#f6b2c2"), (610, "#ffffff")):
        b += [line(fx, 1450, fx, 1380, 6, LEAF_DARK), circle(fx, 1370, 26, col, LINE), circle(fx, 1370, 9, "#ffd866", 0)]
    # the post and the box on it
    b += post()
    b.append(switch_box_small())
    b.append(plane(*PLANE_AT, PLANE_S, broken=True))
    return b


def mended():
    """HikoKan: the aeroplane mended, wing on, propeller straight."""
    x, y = PLANE_AT
    patch = [rect(0, 0, 1500, 2500, GRASS, 0)] + tufts([(1300, 1950)], 1.6)
    return clipped("lawn", f'<rect x="380" y="{y - 480}" width="1120" height="730"/>', patch) + \
        [plane(x, y, PLANE_S, broken=False)]


def pictures():
    return {"hiko.svg": document(base(), note="Outside: the broken aeroplane on the lawn; the switch box on its post"),
            "hiko-HikoKan.svg": document(mended(), note="The aeroplane mended"),
            "hiko-KodoQ-open.svg": document([switch_box_opened()], note="The switch box opened on its post"),
            "hiko-OnoL.svg": document([switch_box_opened(False)], note="The switch box's cupboard open, the axe taken")}
