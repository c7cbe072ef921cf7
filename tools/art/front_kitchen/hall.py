"""The doorway in the middle of the front wall and the entrance hall seen
through it.  Wall coordinates of the front wall.

The opening is x 561..939, y 1178..2060, with a mid-wood frame 20 wide.
Through it the player sees the entrance hall's own picture (genkan.svg, the
close-up behind this doorway), smaller: the same door, the same old man and
pigeon, so that stepping through changes nothing but the distance.  The hall's
pictures are drawn by the entrance's own code (front_entrance); should one ever
carry ids, which could clash with this picture's, a plain hall is drawn instead."""

import functools
import re

from common.inline import prefix_ids
from front_entrance import build as entrance
from front_entrance.palette import TILE
from common.palette import (CEILING, FLOOR, FLOOR_JOINT, SKY, WALL_SHADOW, WOOD_DARK, WOOD_LIGHT, WOOD_MID, darken,
                            lighten)

OPENING = (561, 1178, 378, 882)
FAR = (650, 1330, 200, 550)
HALL_WALL = "#efe0c6"

# the part of the hall's picture that the opening frames: its full height
HALL_SCALE = OPENING[3] / 2500
HALL_LEFT = 750 - OPENING[2] / HALL_SCALE / 2
# the hall's outlines are thickened so that at this distance they still read as the house's lines
HALL_LINES = 2.0


@functools.cache
def _entrance_pictures():
    return entrance.pictures()


def _hall_body(text):
    """A hall picture's drawing without its <svg> element and comments, its lines thickened for the distance."""
    body = re.sub(r"<svg[^>]*>", "", text, count=1).replace("</svg>", "")
    body = re.sub(r"<!--.*?-->", "", body, flags=re.S)
    return re.sub(r'stroke-width="([0-9.]+)"',
                  lambda m: f'stroke-width="{float(m.group(1)) * HALL_LINES:.2f}"', body)


def _hall_picture():
    text = _entrance_pictures()["genkan.svg"]
    if re.search(r'\bid="', text):
        return None                      # ids could clash with this picture's own
    return _hall_body(text)


def hall_box_on_front(box):
    """A rectangle of the hall's wall (x, y, w, h) as the doorway shows it, in front-wall units."""
    x, y, w, h = box
    return (OPENING[0] + (x - HALL_LEFT) * HALL_SCALE, OPENING[1] + y * HALL_SCALE, w * HALL_SCALE, h * HALL_SCALE)


def hall_overlay(pic, name, painted, stem):
    """One of the hall's cropped overlays (its picture `name`, painting the hall's rectangle `painted`) placed
    in the doorway as the hall itself is: same scale, same thickened lines, the same dimmer light."""
    text = _entrance_pictures()[name]
    # a cropped overlay may draw the whole hall and let its viewBox keep the part that changed: so clip to that
    own = hall_box_on_front([float(v) for v in re.search(r'viewBox="([^"]+)"', text).group(1).split()])
    body = _hall_body(text)
    x, y, w, h = OPENING
    with pic.group(clip=pic.clip_rect(x, y, w, h)), pic.group(clip=pic.clip_rect(*own)):
        pic.raw(f'<g transform="translate({x - HALL_LEFT * HALL_SCALE:.2f} {y}) scale({HALL_SCALE:.5f})">')
        pic.raw(prefix_ids(body, stem))
        pic.raw("</g>")
        pic.rect(*hall_box_on_front(painted), "#3b2a22", line=0, opacity=0.10)


def doorway(pic):
    body = _hall_picture()
    if body is None:
        _plain_hall(pic)
    else:
        x, y, w, h = OPENING
        with pic.group(clip=pic.clip_rect(x, y, w, h)):
            pic.raw(f'<g transform="translate({x - HALL_LEFT * HALL_SCALE:.2f} {y}) scale({HALL_SCALE:.5f})">')
            pic.raw(body)
            pic.raw("</g>")
            # the hall is lit less than the kitchen
            pic.rect(x, y, w, h, "#3b2a22", line=0, opacity=0.10)
    _frame(pic)


def _plain_hall(pic):
    x, y, w, h = OPENING
    fx, fy, fw, fh = FAR
    bottom = y + h
    clip = pic.clip_rect(x, y, w, h)
    with pic.group(clip=clip):
        pic.rect(x, y, w, h, HALL_WALL, line=0)
        # ceiling, side walls, floor of the hall, in one-point perspective
        pic.poly([(x, y), (x + w, y), (fx + fw, fy), (fx, fy)], darken(CEILING, 0.08))
        pic.poly([(x, y), (fx, fy), (fx, fy + fh), (x, bottom)], darken(WALL_SHADOW, 0.05))
        pic.poly([(x + w, y), (fx + fw, fy), (fx + fw, fy + fh), (x + w, bottom)], darken(HALL_WALL, 0.03))
        pic.rect(fx, fy, fw, fh, HALL_WALL)
        # a ceiling light
        pic.ellipse(750, y + 60, 40, 14, lighten(WOOD_LIGHT, 0.5), line=3)
        # the floor: boards, then a step down to the stone tiles at the door
        step = fy + fh - 40
        pic.poly([(x, bottom), (fx, step), (fx + fw, step), (x + w, bottom)], FLOOR)
        for k in range(-3, 4):
            pic.line(750 + k * 24, step, 750 + k * 62, bottom, 3, FLOOR_JOINT)
        pic.poly([(fx - 6, step), (fx + fw + 6, step), (fx + fw, step + 12), (fx, step + 12)], WOOD_MID, line=3)
        pic.poly([(fx, step + 12), (fx + fw, step + 12), (fx + fw, fy + fh), (fx, fy + fh)], TILE, line=3)
        pic.line(750, step + 12, 750, fy + fh, 3, darken(TILE, 0.2))
        # skirting along the hall's side walls
        pic.poly([(x, bottom - 34), (fx, step - 14), (fx, step), (x, bottom)], darken(WOOD_MID, 0.1), line=3)
        pic.poly([(x + w, bottom - 34), (fx + fw, step - 14), (fx + fw, step), (x + w, bottom)],
                 WOOD_MID, line=3)
        # the front door at the far end
        dx0, dx1, dy0 = 698, 802, fy + 120
        pic.rect(dx0 - 8, dy0 - 8, dx1 - dx0 + 16, step + 12 - dy0 + 8, WOOD_MID, line=3)
        pic.box(dx0, dy0, dx1 - dx0, step + 12 - dy0, WOOD_DARK, rx=3)
        pic.rect(dx0 + 28, dy0 + 26, dx1 - dx0 - 56, 90, lighten(SKY, 0.2), rx=4, line=3)
        pic.circle(dx1 - 16, dy0 + 230, 7, "#d8b25a", line=3)
        # a dimmer light in the hall than in the kitchen
        pic.rect(x, y, w, h, "#3b2a22", line=0, opacity=0.08)


def _frame(pic):
    x, y, w, h = OPENING
    pic.rect(x, y, w, h, None, line=4)
    # the door frame in the kitchen wall
    t = 20
    pic.rect(x - t, y - t, w + 2 * t, t, WOOD_MID, line=4)
    pic.rect(x - t, y, t, h, WOOD_MID, line=4)
    pic.rect(x + w, y, t, h, darken(WOOD_MID, 0.1), line=4)
    pic.rect(x - t + 4, y - t + 4, w + 2 * t - 8, 5, lighten(WOOD_MID), line=0)
