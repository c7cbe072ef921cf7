"""The grey switch box outside: seven switch sockets under seven colour marks, a locked cupboard below."""
from .kit import *

BOX = (110, 250, 1280, 1900)
SWITCH_COLOURS = [RED, BLUE, GREEN, YELLOW, PURPLE, BLACK, WHITE]
SOCKET_W, SOCKET_H, SOCKET_PITCH, SOCKET_Y = 130, 280, 170, 640
MARK_Y, MARK_R = 500, 56
CUPBOARD = (250, 1160, 1000, 880)
LAMP = (1250, 360, 40)


def sockets():
    """(x, y, w, h) of each switch's place, left to right."""
    x0 = 750 - SOCKET_PITCH * 3 - SOCKET_W / 2
    return [(x0 + i * SOCKET_PITCH, SOCKET_Y, SOCKET_W, SOCKET_H) for i in range(7)]


def box_body(sw=LINE):
    x, y, w, h = BOX
    b = [rect(x + 30, y + 40, w, h, "#000000", 0, 30, 'fill-opacity="0.15"'),
         rect(x, y, w, h, METAL, sw, 30),
         shine(f"M{x + 20},{y + 30} L{x + w - 30},{y + 30} L{x + w - 30},{y + 46} L{x + 20},{y + 46} Z", 0.6),
         shade(f"M{x + w - 40},{y + 30} L{x + w - 10},{y + 40} L{x + w - 10},{y + h - 30} L{x + 30},{y + h - 10} L{x + 30},{y + h - 36} L{x + w - 40},{y + h - 36} Z"),
         # the recessed switch panel
         rect(x + 40, 400, w - 80, 620, darken(METAL, 0.08), sw, 20)]
    for i, (sx, sy, sw_, sh) in enumerate(sockets()):
        cx = sx + sw_ / 2
        b.append(circle(cx, MARK_Y, MARK_R, SWITCH_COLOURS[i], 6))
        b.append(rect(sx, sy, sw_, sh, "#4a4f55", BOLD, 14))
        b.append(rect(sx + 10, sy + 10, sw_ - 20, 24, "#000000", 0, 8, 'fill-opacity="0.3"'))
        b.append(line(cx, sy + sh + 30, cx, sy + sh + 70, 6))
    # the indicator lamp, dark until the switches are right
    lx, ly, lr = LAMP
    b.append(circle(lx, ly, lr + 10, METAL_DARK, sw))
    b.append(circle(lx, ly, lr, "#5d6a5e", sw))
    # the cupboard door below, locked by the switches
    cx, cy, cw, ch = CUPBOARD
    b += [rect(cx, cy, cw, ch, lighten(METAL, 0.1), sw, 16),
          rect(cx + 30, cy + 30, cw - 60, ch - 60, "none", 3, 10),
          rect(cx + cw - 120, cy + ch / 2 - 80, 50, 160, METAL_DARK, sw, 20),
          line(cx + 380, cy + 120, cx + 620, cy + 120, 8, METAL_DARK), line(cx + 380, cy + 160, cx + 620, cy + 160, 8, METAL_DARK),
          line(cx + 380, cy + 200, cx + 620, cy + 200, 8, METAL_DARK)]
    return b


def lamp_lit(sw=LINE):
    lx, ly, lr = LAMP
    return [circle(lx, ly, lr + 40, GREEN, 0, 'fill-opacity="0.25"'), circle(lx, ly, lr, GREEN, sw),
            circle(lx - 12, ly - 12, 10, WHITE, 0, 'fill-opacity="0.8"')]


def cupboard_open(with_axe=True, sw=LINE, axe_sw=BOLD):
    """The cupboard door swung left on its hinges; inside, the axe resting on two pegs."""
    cx, cy, cw, ch = CUPBOARD
    b = [rect(cx, cy, cw, ch, "#3f464d", sw, 16),
         rect(cx + 20, cy + 20, cw - 40, 40, "#000000", 0, 8, 'fill-opacity="0.3"'),
         poly([(cx, cy), (cx - 130, cy - 60), (cx - 130, cy + ch + 60), (cx, cy + ch)], lighten(METAL, 0.1), sw),
         rect(cx - 100, cy + ch / 2 - 80, 30, 160, METAL_DARK, sw, 12)]
    # two pegs the axe rests on
    for px, py in ((cx + 400, cy + 600), (cx + 660, cy + 360)):
        b.append(circle(px, py + 40, 22, METAL, sw))
    if with_axe:
        from .things import axe
        b.append(axe(cx + 170, cy + ch - 90, 1.2, 48, sw=axe_sw))
    return b
