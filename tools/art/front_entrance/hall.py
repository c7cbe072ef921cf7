"""The entrance hall's walls and floors, shared by its views so that they read as one place."""
from .kit import *


def ceiling(h):
    return [rect(0, 0, 1500, h, CEILING, 0), line(0, h, 1500, h, LINE),
            rect(0, h, 1500, 14, darken(CEILING, 0.06), 0)]


def wall(y0, y1, x0=0, x1=1500):
    return [rect(x0, y0, x1 - x0, y1 - y0, WALL, 0)]


def skirting(y, h=50):
    return [rect(0, y, 1500, h, SKIRTING, LINE)]


def boards(y0, y1=2500, vanish=750, n=11):
    """Floor boards running away from the viewer toward one vanishing point."""
    b = [rect(0, y0, 1500, y1 - y0, FLOOR, 0)]
    for i in range(n + 1):
        xb = -300 + i * (2100 / n)
        xt = vanish + (xb - vanish) * 0.55
        b.append(line(xt, y0, xb, y1, 3, FLOOR_JOINT))
    for k, yy in enumerate((0.3, 0.65)):
        y = y0 + (y1 - y0) * yy
        b.append(line(0, y, 1500, y, 2, FLOOR_JOINT, 'stroke-opacity="0.5"'))
    b.append(line(0, y0, 1500, y0, LINE))
    return b


def tiles(y0, y1, vanish=750, n=9):
    """The stone floor of the sunken entrance, in square tiles."""
    b = [rect(0, y0, 1500, y1 - y0, TILE, 0)]
    for i in range(n + 1):
        xb = -200 + i * (1900 / n)
        xt = vanish + (xb - vanish) * 0.75
        b.append(line(xt, y0, xb, y1, 3, TILE_JOINT))
    rows = 3
    for r in range(1, rows):
        y = y0 + (y1 - y0) * (r / rows) ** 1.2
        b.append(line(0, y, 1500, y, 3, TILE_JOINT))
    b.append(line(0, y0, 1500, y0, LINE))
    return b


def siding(y0=0, y1=2500, x0=0, x1=1500):
    """The house's outer wall: pale horizontal weatherboards."""
    b = [rect(x0, y0, x1 - x0, y1 - y0, "#e9dcc3", 0)]
    y = y0 + 60
    while y < y1:
        b.append(rect(x0, y, x1 - x0, 14, "#d6c4a6", 0))
        b.append(line(x0, y, x1, y, 3, "#b9a584"))
        y += 130
    return b


def picture_frame(x, y, w, h):
    """A small framed garden picture hung on the wall (scenery)."""
    return [rect(x, y, w, h, WOOD_DARK, LINE, 6), rect(x + 20, y + 20, w - 40, h - 40, SKY, LINE),
            path(f"M{x + 20},{y + h - 20} L{x + 20},{y + h * 0.6} C{x + w * 0.35},{y + h * 0.45} {x + w * 0.6},{y + h * 0.7} {x + w - 20},{y + h * 0.55} L{x + w - 20},{y + h - 20} Z", GRASS, LINE),
            circle(x + w * 0.7, y + h * 0.35, min(w, h) * 0.1, "#ffe9a8", LINE)]


def shoe_cabinet(x, y, w, h, sw=LINE):
    """The low shoe cabinet of the entrance, with a potted plant on top."""
    b = [shadow(x + w * 0.6, y + h + 6, w * 0.55, 16),
         rect(x, y, w, h, WOOD_MID, sw, 8),
         rect(x + 18, y + 30, w / 2 - 27, h - 60, WOOD_LIGHT, sw, 6),
         rect(x + w / 2 + 9, y + 30, w / 2 - 27, h - 60, WOOD_LIGHT, sw, 6),
         circle(x + w / 2 - 30, y + h / 2, 9, METAL, sw * 0.6), circle(x + w / 2 + 30, y + h / 2, 9, METAL, sw * 0.6),
         shade(f"M{x + w - 30},{y + 8} L{x + w - 8},{y + 8} L{x + w - 8},{y + h - 8} L{x + 8},{y + h - 8} L{x + 8},{y + h - 26} L{x + w - 30},{y + h - 26} Z"),
         rect(x - 10, y - 20, w + 20, 26, WOOD_DARK, sw, 6)]
    px = x + w / 2
    b += [path(f"M{px - 50},{y - 20} L{px - 60},{y - 120} L{px + 60},{y - 120} L{px + 50},{y - 20} Z", "#c46f4a", sw),
          path(f"M{px},{y - 120} C{px - 90},{y - 200} {px - 120},{y - 300} {px - 60},{y - 330} C{px - 30},{y - 260} {px - 10},{y - 200} {px},{y - 120} Z", LEAF, sw),
          path(f"M{px},{y - 120} C{px + 90},{y - 220} {px + 100},{y - 300} {px + 50},{y - 340} C{px + 20},{y - 270} {px + 10},{y - 200} {px},{y - 120} Z", LEAF_DARK, sw),
          path(f"M{px},{y - 120} C{px - 10},{y - 220} {px},{y - 320} {px + 10},{y - 380} C{px + 30},{y - 300} {px + 20},{y - 200} {px},{y - 120} Z", LEAF, sw)]
    return b


def pendant(x, y_top, y_lamp):
    return [line(x, y_top, x, y_lamp, LINE),
            path(f"M{x - 90},{y_lamp + 90} C{x - 80},{y_lamp + 20} {x - 40},{y_lamp} {x},{y_lamp} C{x + 40},{y_lamp} {x + 80},{y_lamp + 20} {x + 90},{y_lamp + 90} Z", WOOD_LIGHT, LINE),
            ellipse(x, y_lamp + 92, 50, 14, "#fff3c4", LINE)]
