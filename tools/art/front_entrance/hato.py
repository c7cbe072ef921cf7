"""Hato: the white pigeon up close, standing behind the wooden tray at its feet."""
from .kit import *
from . import hall
from .corner import corner, platform, back_rim, shears_on_rim, tray, tray_box, pigeon_box

FLOOR_Y = 2150
CX, S = 750, 1.9


def background():
    return hall.wall(0, FLOOR_Y) + hall.skirting(FLOOR_Y - 60, 60) + hall.boards(FLOOR_Y)


def base():
    b = background()
    b += hall.picture_frame(1090, 260, 300, 340)
    b += corner(CX, FLOOR_Y, S)
    return b




def shears_left():
    """HasaOp: the pigeon has flown off and left the pruning shears on the tray's back rim."""
    x, y, w, h = pigeon_box(CX, FLOOR_Y, S)
    y0 = 300
    repaint = hall.wall(0, FLOOR_Y) + hall.picture_frame(1090, 260, 300, 340)
    repaint += platform(CX, FLOOR_Y, S) + back_rim(CX, FLOOR_Y, S)
    tx, ty, tw, th = tray_box(CX, FLOOR_Y, S)
    b = clipped("bird", f'<rect x="{x - 20}" y="{y0}" width="{w + 60}" height="{ty - y0 + 4}"/>', repaint)
    b += tray(CX, FLOOR_Y, S)
    b.append(shears_on_rim(CX, FLOOR_Y, S))
    return b


def shears_gone():
    """HasaL: the rim without the shears."""
    tx, ty, tw, th = tray_box(CX, FLOOR_Y, S)
    repaint = hall.wall(0, FLOOR_Y) + platform(CX, FLOOR_Y, S) + back_rim(CX, FLOOR_Y, S)
    return clipped("rim", f'<rect x="200" y="1300" width="1100" height="{ty - 1300 + 4}"/>', repaint) + tray(CX, FLOOR_Y, S)


def pictures():
    return {"hato.svg": document(base(), note="The white pigeon behind its tray"),
            "hato-HasaOp.svg": document(shears_left(), note="The pigeon gone; pruning shears left on the rim"),
            "hato-HasaL.svg": document(shears_gone(), note="The rim after the shears are taken")}
