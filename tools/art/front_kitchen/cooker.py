"""The cooker beside the fridge, in millimetres of the fridge-and-cooker unit:
the fridge stands at x 0..560, the cooker at x 580..1100, the floor is at
y 1750 and the hob at y 850.  Above the hob hangs a pegboard with four frying
pans, a clue: their handles point (row by row) to the lower left, the lower
right, the upper right and straight down."""

import math

from common.palette import (METAL, METAL_DARK, METAL_SHINE, OUTLINE, WHITE_THING, WOOD_DARK, WOOD_LIGHT, WOOD_MID,
                            darken, lighten)

from .canvas import CLICK, SCENERY
from .lock_lamp import indicator

COOKER = (580, 850, 520, 900)
HOB_Y = 850
OVEN_DOOR = (600, 990, 480, 640)
OVEN_GLASS = (650, 1075, 380, 500)
DOORQ_PANEL = (690, 1175, 300, 300)
DOORQ_BAR = 16
DOORQ_SOCKET = 96
PEGBOARD = (590, 120, 500, 660)
PAN_CELLS = ((725, 285), (955, 285), (735, 615), (955, 615))
# Clockwise from straight up, the way each pan's handle points (the frying-pan
# lamps of the white table's drawer count the same way: index i is 45 deg * i).
PAN_ANGLES = (225, 135, 45, 180)
PAN_R = 78
HANDLE = 130
GLASS = "#3d444c"


def doorq_sockets():
    """lamp number (1..4, row by row) -> centre, in unit millimetres."""
    x, y, w, h = DOORQ_PANEL
    b = DOORQ_BAR
    pane = (w - 3 * b) / 2
    xs = (x + b + pane / 2, x + 2 * b + pane * 1.5)
    ys = (y + b + pane / 2, y + 2 * b + pane * 1.5)
    return {1: (xs[0], ys[0]), 2: (xs[1], ys[0]), 3: (xs[0], ys[1]), 4: (xs[1], ys[1])}


def pan(pic, cx, cy, angle, line=SCENERY, detail=True):
    """A frying pan hung flat on the board, its handle pointing `angle`
    degrees clockwise from straight up; (cx, cy) is the middle of the whole pan."""
    a = math.radians(angle)
    dx, dy = math.sin(a), -math.cos(a)
    reach = (PAN_R + HANDLE - PAN_R) / 2
    bx, by = cx - dx * reach, cy - dy * reach
    # shadow on the board, to the lower right
    with pic.at(bx + 12, by + 14, 1.0, angle):
        pic.rect(-13, -PAN_R - HANDLE, 26, HANDLE + 20, "#000000", rx=12, line=0, opacity=0.15)
    pic.circle(bx + 12, by + 14, PAN_R, "#000000", line=0, opacity=0.15)
    with pic.at(bx, by, 1.0, angle):
        pic.rect(-13, -PAN_R - HANDLE, 26, HANDLE - 12, WOOD_DARK, rx=12, line=line)
        pic.rect(-9, -PAN_R - HANDLE + 8, 6, HANDLE - 30, lighten(WOOD_DARK), rx=3, line=0)
        pic.rect(-15, -PAN_R - 26, 30, 34, METAL, rx=6, line=line)
        pic.circle(0, -PAN_R - HANDLE + 18, 7, darken(WOOD_DARK, 0.4), line=3)
        # the peg through the handle's hole
        pic.circle(0, -PAN_R - HANDLE + 18, 5, WOOD_LIGHT, line=3)
    pic.circle(bx, by, PAN_R, darken(METAL_DARK), line=0)
    pic.circle(bx - 5, by - 5, PAN_R - 6, METAL_DARK, line=0)
    pic.circle(bx, by, PAN_R - 15, darken(METAL_DARK, 0.35), line=3)
    if detail:
        pic.path(f"M {bx - PAN_R * 0.72} {by + PAN_R * 0.1} A {PAN_R * 0.72} {PAN_R * 0.72} 0 0 1 "
                 f"{bx - PAN_R * 0.1} {by - PAN_R * 0.72}", None, 7 * pic.scale, METAL, opacity=0.9)
    pic.circle(bx, by, PAN_R, None, line=line)


def pegboard(pic, detail=True, line=SCENERY, board_line=SCENERY):
    x, y, w, h = PEGBOARD
    pic.rect(x + 14, y + 16, w, h, "#000000", rx=14, line=0, opacity=0.12)
    pic.box(x, y, w, h, WOOD_LIGHT, rx=14, depth=12, line=board_line)
    if detail:
        for gx in range(x + 40, x + w - 20, 60):
            for gy in range(y + 40, y + h - 20, 60):
                pic.circle(gx, gy, 4, darken(WOOD_LIGHT, 0.3), line=0)
    for (cx, cy), ang in zip(PAN_CELLS, PAN_ANGLES):
        pan(pic, cx, cy, ang, line=line, detail=detail)


def cooker(pic, detail=True, oven_line=CLICK, hob_line=CLICK, panel=True, baking=False):
    x, y, w, h = COOKER
    pic.floor_shadow(x + 20, 1750 - 16, w + 60, 36)
    pic.box(x, y, w, h, METAL, rx=12)
    # hob: the top surface and two burner grates
    pic.rect(x - 6, y - 24, w + 12, 28, METAL_DARK, rx=8, line=hob_line)
    for gx in (640, 920):
        pic.rect(gx, y - 42, 140, 20, darken(METAL_DARK, 0.3), rx=6, line=SCENERY)
        if detail:
            for k in range(4):
                pic.line(gx + 20 + k * 33, y - 42, gx + 20 + k * 33, y - 24, 3, METAL)
    # controls
    pic.box(x + 12, y + 16, w - 24, 100, METAL_SHINE, rx=10, depth=6)
    for kx in (650, 750, 930, 1030):
        pic.circle(kx + 3, y + 70, 28, "#000000", line=0, opacity=0.15)
        pic.circle(kx, y + 66, 28, WHITE_THING)
        pic.line(kx, y + 66, kx, y + 44, 6 * pic.scale + 2, OUTLINE)
    pic.rect(800, y + 44, 80, 44, GLASS, rx=8)
    if baking:
        pic.circle(840, y + 66, 12, "#ffb347", line=3)
    oven_door(pic, detail, oven_line, panel, baking)
    # storage drawer at the foot
    pic.box(600, 1648, 480, 90, METAL, rx=10)
    pic.rect(790, 1668, 100, 14, METAL_DARK, rx=7)


def oven_door(pic, detail=True, line=CLICK, panel=True, baking=False):
    x, y, w, h = OVEN_DOOR
    pic.box(x, y, w, h, METAL, rx=16, line=line)
    pic.rect(640, y + 18, 400, 28, METAL_SHINE, rx=14, line=line)
    for hx in (660, 1020):
        pic.rect(hx - 8, y + 10, 16, 14, METAL_DARK, rx=3, line=3)
    gx, gy, gw, gh = OVEN_GLASS
    if baking:
        # shut and on: the window glows, and through it the batch bakes on the upper rack
        pic.rect(gx, gy, gw, gh, pic.radial([(0, "#ffcf6a"), (1, "#d9782e")]), rx=14)
        with pic.group(clip=pic.clip_rect(gx, gy, gw, gh, 14)):
            rack = rack_y()
            pic.rect(gx - 10, rack, gw + 20, 12, METAL, rx=5, line=3)
            from . import cookies
            cookies.batch_on_rack(pic, BATCH_X, rack, BATCH_SIZE, baked=False, pitch=BATCH_PITCH)
    else:
        pic.rect(gx, gy, gw, gh, GLASS, rx=14)
    pic.poly([(gx + 30, gy + gh - 2), (gx + 120, gy + 2), (gx + 170, gy + 2), (gx + 80, gy + gh - 2)],
             "#ffffff", line=0, opacity=0.08)
    if panel:
        doorq_panel(pic, detail, lamps_off=baking, lit=baking)


DOORQ_READY = (1010, 1165, 10)
# the raw batch on the upper rack, as the cookie's use puts it in (the rack's height comes from the open oven)
BATCH_X, BATCH_SIZE, BATCH_PITCH = 836, 110, 118
# the lock's answer, the white door's window: while the oven bakes its panes show the bars over the glow
DOORQ_ANSWER = ("\\", "/", "/", "\\")


def rack_y():
    """The upper rack's height inside the oven, in unit millimetres."""
    x, y, w, h = OVEN_DOOR
    return y + 26 + (h - 70) * 0.45


def doorq_panel(pic, detail=True, lamps_off=False, lit=False):
    """The oven lock: a frame like a four-paned window, a socket in each pane."""
    indicator(pic, *DOORQ_READY, lit=lit)
    x, y, w, h = DOORQ_PANEL
    b = DOORQ_BAR
    pane = (w - 3 * b) / 2
    if lamps_off:
        # baking: the frame's bars alone, so that the glow and the batch behind show through its four panes
        for bx, by, bw, bh in ((x, y, w, b), (x, y + h - b, w, b), (x, y, b, h), (x + w - b, y, b, h),
                               (x + b + pane, y, b, h), (x, y + b + pane, w, b)):
            pic.rect(bx, by, bw, bh, METAL_SHINE, line=3)
    else:
        pic.rect(x - 6, y - 6, w + 12, h + 12, "#000000", rx=14, line=0, opacity=0.25)
        pic.box(x, y, w, h, METAL_SHINE, rx=10, depth=5)
        for px in (x + b, x + 2 * b + pane):
            for py in (y + b, y + 2 * b + pane):
                pic.rect(px, py, pane, pane, darken(GLASS, 0.2), rx=4)
    for n, (cx, cy) in doorq_sockets().items():
        s = DOORQ_SOCKET
        if lamps_off:
            # clear panes lit from inside, each crossed by its bar of the answer
            pic.rect(cx - s / 2, cy - s / 2, s, s, "#fff6dc", rx=10, line=0, opacity=0.18)
            d = s / 2 - 16
            if DOORQ_ANSWER[n - 1] == "/":
                pic.line(cx + d, cy - d, cx - d, cy + d, 14 * pic.scale, OUTLINE)
            else:
                pic.line(cx - d, cy - d, cx + d, cy + d, 14 * pic.scale, OUTLINE)
        else:
            pic.rect(cx - s / 2, cy - s / 2, s, s, darken(GLASS, 0.5), rx=10)
            if detail:
                pic.path(f"M {cx - s / 2 + 6} {cy + s / 2 - 8} L {cx - s / 2 + 6} {cy - s / 2 + 6} "
                         f"L {cx + s / 2 - 8} {cy - s / 2 + 6}", None, 6 * pic.scale, "#000000", opacity=0.4)


def oven_open(pic, inside=None):
    """The oven with its door let down: the lit inside with two racks, the
    door's inner face toward the player below the opening."""
    x, y, w, h = OVEN_DOOR
    pic.rect(x, y, w, h, METAL, rx=16)
    ix, iy, iw, ih = x + 28, y + 26, w - 56, h - 70
    pic.rect(ix, iy, iw, ih, "#5b4a3f", rx=10)
    pic.rect(ix + 40, iy + 30, iw - 80, ih - 60, pic.radial([(0, "#f6c26b", 0.85), (1, "#c9803e", 0.6)]),
             rx=8, line=3)
    pic.poly([(ix, iy), (ix + 40, iy + 30), (ix + 40, iy + ih - 30), (ix, iy + ih)], "#4a3c33", line=3)
    pic.poly([(ix + iw, iy), (ix + iw - 40, iy + 30), (ix + iw - 40, iy + ih - 30), (ix + iw, iy + ih)],
             "#3e322b", line=3)
    pic.circle(ix + iw / 2, iy + 52, 14, "#fff2c0", line=3)
    for ry in (iy + ih * 0.45, iy + ih * 0.78):
        pic.rect(ix + 10, ry, iw - 20, 12, METAL, rx=5, line=3)
        for k in range(1, 8):
            pic.line(ix + 10 + k * (iw - 20) / 8, ry - 24, ix + 10 + k * (iw - 20) / 8, ry, 3, METAL_DARK)
        pic.line(ix + 20, ry - 24, ix + iw - 20, ry - 24, 4, METAL_DARK)
    if inside:
        inside(pic, (ix + 40, iy + ih * 0.45))
    # the door let down toward the player: its inner face, wider as it comes nearer
    top = y + h - 4
    pic.poly([(x - 4, top), (x + w + 4, top), (x + w + 40, top + 150), (x - 40, top + 150)], METAL)
    pic.poly([(x + 30, top + 14), (x + w - 30, top + 14), (x + w, top + 122), (x, top + 122)], GLASS, line=3)
    pic.rect(x - 40, top + 150, w + 80, 26, METAL_DARK, rx=8)
    pic.rect(x + 40, top + 176, w - 80, 20, METAL_SHINE, rx=8)


def fridge_top_cabinet(pic, detail=True):
    pic.rect(10, -20, 560, 28, "#000000", line=0, opacity=0.12)
    pic.box(0, -420, 560, 400, WOOD_MID, rx=10)
    pic.box(15, -405, 530, 370, WOOD_LIGHT, rx=8)
    if detail:
        pic.rect(50, -370, 460, 300, None, rx=6, line=3, stroke=darken(WOOD_LIGHT, 0.25))
    pic.rect(240, -72, 80, 14, METAL, rx=7)


def unit(pic, detail=True, fridge_line=CLICK, oven_line=CLICK, hob_line=CLICK, board_line=SCENERY,
         fridge=None, baking=False):
    """The whole fridge-and-cooker unit: cabinet, fridge, pegboard and cooker."""
    from .fridge import fridge_closed
    fridge_top_cabinet(pic, detail)
    pegboard(pic, detail, line=SCENERY, board_line=board_line)
    cooker(pic, detail, oven_line, hob_line, baking=baking)
    if fridge:
        fridge(pic, line=fridge_line)
    else:
        fridge_closed(pic, detail=detail, line=fridge_line)
