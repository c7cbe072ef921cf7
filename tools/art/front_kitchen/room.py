"""The room around the furniture: the main walls' shared frame and the wall
and floor behind a close-up."""

from common.palette import CEILING, FLOOR, FLOOR_JOINT, SKIRTING, WALL, WALL_SHADOW, darken, lighten


def floor_boards(pic, top, bottom, vp_y, pitch, left=-600, right=2100, rows=3):
    """Boards that run into the picture toward x 750, with staggered board ends."""
    pic.rect(0, top, 1500, bottom - top, FLOOR, line=0)
    k = (top - vp_y) / (bottom - vp_y)
    xs = []
    x = left
    while x <= right:
        xs.append(x)
        x += pitch
    for xb in xs:
        xt = 750 + (xb - 750) * k
        pic.line(xt, top, xb, bottom, 4, FLOOR_JOINT)
    # board ends: short joints across one strip, a different strip on each row
    span = bottom - top
    for r in range(rows):
        t = (r + 0.6) / (rows + 0.4)
        t = t ** 1.4
        y = top + span * t
        kk = (y - vp_y) / (bottom - vp_y)
        for i in range(len(xs) - 1):
            if (i + r * 2) % 3:
                continue
            xa = 750 + (xs[i] - 750) * kk
            xb = 750 + (xs[i + 1] - 750) * kk
            pic.line(xa, y, xb, y, 4, FLOOR_JOINT)
    # daylight from the upper left falls warmer on the left of the floor
    pic.rect(0, top, 1500, bottom - top,
             pic.linear([(0, "#ffffff", 0.10), (0.6, "#ffffff", 0.0)], 0, 0, 1, 0), line=0)
    pic.line(0, top, 1500, top, 4)


def main_frame(pic, vp_y=1300):
    """The frame shared by the four main walls (docs/art.md, the room's frame)."""
    pic.rect(0, 0, 1500, 2500, WALL, line=0)
    # ceiling and cornice
    pic.rect(0, 0, 1500, 180, CEILING, line=0)
    pic.rect(0, 160, 1500, 20, darken(CEILING, 0.08), line=0)
    pic.line(0, 160, 1500, 160, 4)
    pic.line(0, 180, 1500, 180, 4)
    # light from the upper left washes the wall gently
    pic.rect(0, 180, 1500, 1800,
             pic.linear([(0, "#ffffff", 0.18), (0.55, "#ffffff", 0.0)], 0, 0, 1, 1), line=0)
    # skirting and floor
    pic.rect(0, 1980, 1500, 60, SKIRTING, line=0)
    pic.rect(0, 1980, 1500, 10, lighten(SKIRTING), line=0)
    pic.line(0, 1980, 1500, 1980, 4)
    floor_boards(pic, 2040, 2500, vp_y, 190)
    # the corners where the side walls meet this one
    for x in (0, 1460):
        pic.rect(x, 0, 40, 2040, WALL_SHADOW, line=0, opacity=0.9)
    pic.line(40, 0, 40, 2040, 4)
    pic.line(1460, 0, 1460, 2040, 4)
    pic.poly([(0, 2040), (40, 2040), (0, 2140)], WALL_SHADOW, line=0)
    pic.poly([(1500, 2040), (1460, 2040), (1500, 2140)], WALL_SHADOW, line=0)
    pic.line(40, 2040, 0, 2140, 4)
    pic.line(1460, 2040, 1500, 2140, 4)


def closeup_room(pic, floor_y, skirting_h, pitch=260, vp_up=900):
    """Wall and floor behind a near view: cream wall, skirting, boards."""
    pic.rect(0, 0, 1500, 2500, WALL, line=0)
    pic.rect(0, 0, 1500, floor_y,
             pic.linear([(0, "#ffffff", 0.16), (0.6, "#ffffff", 0.0)], 0, 0, 1, 1), line=0)
    if floor_y < 2500:
        top = floor_y - skirting_h
        pic.rect(0, top, 1500, skirting_h, SKIRTING, line=0)
        pic.rect(0, top, 1500, skirting_h * 0.16, lighten(SKIRTING), line=0)
        pic.line(0, top, 1500, top, 4)
        floor_boards(pic, floor_y, 2500, floor_y - vp_up, pitch, rows=2)
