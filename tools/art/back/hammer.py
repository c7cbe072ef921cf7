"""The hammer hanging by a chain from a ring bolted to the pegboard, the chain shut with a padlock.

Local units: 400 wide, 820 tall, top-left at (0, 0). The hammer hangs head down.
"""

from common.palette import METAL, METAL_DARK, METAL_SHINE, OUTLINE, WOOD_LIGHT, YELLOW, darken, lighten

from .svgkit import _num, block, circle, ellipse, line, path, rect

W, H = 400, 820
CHAIN_X = 200
RING_Y = 70


def mount(ink):
    """The steel plate and ring the chain is fastened to."""
    return (rect(CHAIN_X - 70, 10, 140, 60, METAL_DARK, sw=ink.thin, rx=14)
            + circle(CHAIN_X - 45, 40, 9, METAL_SHINE, sw=ink.thin * 0.6)
            + circle(CHAIN_X + 45, 40, 9, METAL_SHINE, sw=ink.thin * 0.6)
            + ellipse(CHAIN_X, RING_Y + 18, 30, 30, "none", sw=16, stroke=OUTLINE)
            + ellipse(CHAIN_X, RING_Y + 18, 30, 30, "none", sw=9, stroke=METAL))


def _link(cx, cy, vertical, ink):
    if vertical:
        rx, ry = 17, 30
    else:
        rx, ry = 7, 28
    return (ellipse(cx, cy, rx, ry, "none", sw=15, stroke=OUTLINE)
            + ellipse(cx, cy, rx, ry, "none", sw=8, stroke=METAL)
            + path(f"M{_num(cx - rx * 0.6)},{_num(cy - ry * 0.5)} Q{_num(cx - rx * 0.4)},{_num(cy - ry * 0.9)} {_num(cx)},{_num(cy - ry)}",
                   "none", sw=3, stroke=METAL_SHINE))


def chain(ink, y0=RING_Y + 44, y1=370, cut=False):
    out = []
    y = y0
    i = 0
    while y < y1:
        if cut and i == 3:
            out.append(path(f"M{CHAIN_X - 15},{y - 20} Q{CHAIN_X - 20},{y + 4} {CHAIN_X - 6},{y + 22}", "none", sw=15, stroke=OUTLINE, cap="round"))
            out.append(path(f"M{CHAIN_X - 15},{y - 20} Q{CHAIN_X - 20},{y + 4} {CHAIN_X - 6},{y + 22}", "none", sw=8, stroke=METAL, cap="round"))
            break
        out.append(_link(CHAIN_X, y, i % 2 == 0, ink))
        y += 44
        i += 1
    return "".join(out)


def padlock(ink, cx=CHAIN_X, cy=410):
    return (path(f"M{cx - 28},{cy - 10} V{cy - 40} A28,28 0 0,1 {cx + 28},{cy - 40} V{cy - 10}", "none", sw=18, stroke=OUTLINE)
            + path(f"M{cx - 28},{cy - 10} V{cy - 40} A28,28 0 0,1 {cx + 28},{cy - 40} V{cy - 10}", "none", sw=10, stroke=METAL)
            + block(cx - 48, cy - 14, 96, 84, "#d8a93a", sw=ink.thin, rx=14, depth=10)
            + circle(cx, cy + 20, 10, OUTLINE, sw=0) + rect(cx - 4, cy + 24, 8, 22, OUTLINE, sw=0))


def hammer(ink):
    """The hammer itself: a ring through the end of its wooden handle, the steel head at the bottom."""
    out = [ellipse(CHAIN_X, 500, 26, 26, "none", sw=16, stroke=OUTLINE), ellipse(CHAIN_X, 500, 26, 26, "none", sw=9, stroke=METAL)]
    out.append(block(CHAIN_X - 28, 520, 56, 210, WOOD_LIGHT, sw=ink.edge, rx=22, depth=12))
    out.append(circle(CHAIN_X, 545, 9, darken(WOOD_LIGHT, 0.5), sw=0))
    for gy in (600, 630, 660):
        out.append(line(CHAIN_X - 20, gy, CHAIN_X + 20, gy, sw=5, stroke=darken(WOOD_LIGHT, 0.25)))
    head = (f"M{CHAIN_X - 150},712 H{CHAIN_X + 120} L{CHAIN_X + 170},742 V778 L{CHAIN_X + 120},808 "
            f"H{CHAIN_X - 150} Q{CHAIN_X - 170},760 {CHAIN_X - 150},712 Z")
    out.append(path(head, METAL_DARK, sw=ink.edge))
    out.append(path(f"M{CHAIN_X - 140},724 H{CHAIN_X + 110}", "none", sw=9, stroke=lighten(METAL_DARK, 0.35), cap="round"))
    out.append(path(f"M{CHAIN_X - 150},794 H{CHAIN_X + 115}", "none", sw=9, stroke=darken(METAL_DARK, 0.25), cap="round"))
    out.append(rect(CHAIN_X - 34, 705, 68, 110, darken(METAL_DARK, 0.15), sw=ink.thin, rx=8))
    return "".join(out)


def hung(ink):
    """The whole: mount, chain, padlock and the hammer."""
    return mount(ink) + chain(ink) + hammer(ink) + padlock(ink)


def cut_free(ink):
    """After the bolt cutter: the chain ends in a sheared link, the padlock and the hammer are gone."""
    return mount(ink) + chain(ink, cut=True)


def bolt_cutter(ink):
    """The bolt cutter closed on a link of the chain, its long red-gripped handles hanging down to the right."""
    jx, jy = CHAIN_X, 240
    out = [f'<g transform="rotate(-28,{jx},{jy})">']
    out.append(path(f"M{jx - 34},{jy - 10} Q{jx - 10},{jy - 70} {jx + 6},{jy - 4} L{jx + 30},{jy + 90} H{jx - 6} Z", METAL_DARK, sw=ink.bold))
    out.append(path(f"M{jx + 34},{jy - 10} Q{jx + 10},{jy - 70} {jx - 6},{jy - 4} L{jx + 60},{jy + 90} H{jx + 24} Z", METAL, sw=ink.bold))
    out.append(circle(jx + 26, jy + 96, 16, METAL_SHINE, sw=ink.thin))
    for dx, c in ((-4, METAL_DARK), (56, METAL)):
        out.append(rect(jx + dx, jy + 100, 26, 260, c, sw=ink.thin, rx=8))
        out.append(rect(jx + dx - 6, jy + 350, 38, 330, "#d9463c", sw=ink.bold, rx=18))
        out.append(line(jx + dx + 4, jy + 370, jx + dx + 4, jy + 660, sw=6, stroke=lighten("#d9463c", 0.3)))
    out.append("</g>")
    return "".join(out)
