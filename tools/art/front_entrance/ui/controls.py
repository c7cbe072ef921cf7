"""The game's controls: button face, dialog panel, arrows, back button, inventory bar, slots, menu and close buttons."""
from ..kit import *

BAR = WOOD_DEEP
DISC = 'fill="#3b2a22" fill-opacity="0.45"'


def _blur(fid, dev):
    return f'<defs><filter id="{fid}" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="{dev}"/></filter></defs>'


def chevron(d, width=22):
    """A white chevron with the outline colour around it, as on every arrow and back button."""
    return [stroke(d, width + 16, OUTLINE), stroke(d, width, WHITE)]


def button():
    b = [_blur("soft", 6), rect(16, 26, 872, 186, "#000000", 0, 64, 'fill-opacity="0.25" filter="url(#soft)"'),
         rect(8, 20, 884, 192, WOOD_DARK, BOLD, 64),
         rect(8, 8, 884, 184, WOOD_LIGHT, BOLD, 64)]
    # a calm wood grain that stays out of the middle, where the game writes the label
    for y, x0, x1 in ((52, 90, 330), (150, 560, 820), (160, 110, 280), (44, 620, 800)):
        b.append(stroke(f"M{x0},{y} C{(x0 + x1) / 2},{y - 6} {(x0 + x1) / 2},{y + 6} {x1},{y}", 4, darken(WOOD_LIGHT, 0.12)))
    b.append(rect(44, 20, 812, 30, WHITE, 0, 15, 'fill-opacity="0.3"'))
    return document(b, 900, 220)


def panel():
    b = [_blur("soft", 14), rect(34, 44, 1240, 1430, "#000000", 0, 40, 'fill-opacity="0.22" filter="url(#soft)"'),
         rect(10, 10, 1260, 1440, PANEL, BOLD, 40),
         rect(40, 40, 1200, 1380, "none", 0, 26, f'stroke="{WALL_SHADOW}" stroke-width="6"'),
         rect(16, 16, 1248, 60, WHITE, 0, 34, 'fill-opacity="0.5"')]
    return document(b, 1300, 1500)


def arrow(direction):
    d = "M115,112 L60,170 L115,228" if direction == "left" else "M75,112 L130,170 L75,228"
    b = [f'<circle cx="95" cy="170" r="84" {DISC}/>'] + chevron(d)
    return document(b, 190, 340)


def back():
    b = [f'<rect x="90" y="18" width="320" height="164" rx="82" {DISC}/>'] + chevron("M190,78 L250,132 L310,78")
    return document(b, 500, 200)


def inventory_bar():
    b = [rect(0, 0, 1500, 260, BAR, 0)]
    for y in (70, 150, 215):
        b.append(line(0, y, 1500, y, 3, darken(BAR, 0.25)))
    for x, y0, y1 in ((300, 0, 70), (900, 70, 150), (520, 150, 215), (1200, 150, 215), (110, 215, 260), (760, 215, 260)):
        b.append(line(x, y0, x, y1, 3, darken(BAR, 0.25)))
    b += [rect(0, 0, 1500, 12, OUTLINE, 0), rect(0, 12, 1500, 8, lighten(BAR, 0.12), 0)]
    # the six wells the slot boxes sit in, and the menu button's place
    for x in (25, 230, 435, 640, 845, 1050, 1275):
        b.append(rect(x, 30, 200, 200, darken(BAR, 0.25), LINE, 18))
        b.append(rect(x + 6, 36, 188, 20, "#000000", 0, 10, 'fill-opacity="0.25"'))
    return document(b, 1500, 260)


def slot():
    b = [rect(4, 4, 192, 192, PANEL, BOLD, 18),
         rect(10, 10, 180, 14, WALL_SHADOW, 0, 7, 'fill-opacity="0.8"'),
         rect(22, 22, 156, 156, "none", 0, 10, f'stroke="{WALL_SHADOW}" stroke-width="3"')]
    return document(b, 200, 200)


def slot_selected():
    b = [rect(11, 11, 178, 178, "none", 0, 16, f'stroke="{OUTLINE}" stroke-width="22"'),
         rect(11, 11, 178, 178, "none", 0, 16, f'stroke="{YELLOW}" stroke-width="14"'),
         rect(16, 16, 60, 8, WHITE, 0, 4, 'fill-opacity="0.6"')]
    return document(b, 200, 200)


def menu():
    b = [rect(4, 4, 192, 192, WOOD_LIGHT, BOLD, 18), rect(12, 12, 176, 16, WHITE, 0, 8, 'fill-opacity="0.3"')]
    for y in (62, 100, 138):
        b.append(line(52, y, 148, y, 18, OUTLINE))
    return document(b, 200, 200)


def close():
    b = [_blur("soft", 4), circle(86, 88, 68, "#000000", 0, 'fill-opacity="0.25" filter="url(#soft)"'),
         circle(80, 80, 70, WOOD_LIGHT, BOLD),
         shine("M30,60 C40,30 70,16 100,18 C70,26 48,40 40,64 Z", 0.45),
         line(54, 54, 106, 106, 18, OUTLINE), line(106, 54, 54, 106, 18, OUTLINE)]
    return document(b, 160, 160)


def pictures():
    return {"button.svg": button(), "panel.svg": panel(), "arrow-left.svg": arrow("left"), "arrow-right.svg": arrow("right"),
            "back.svg": back(), "inventory-bar.svg": inventory_bar(), "slot.svg": slot(), "slot-selected.svg": slot_selected(),
            "menu.svg": menu(), "close.svg": close()}
