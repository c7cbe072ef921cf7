"""Where the arrows, the back button and the photo memo's two buttons lie on every wall (docs/scene-format.md), in
wall units (x, y, w, h): nothing the player clicks goes there."""

LEFT_ARROW = (0, 1080, 190, 340)
RIGHT_ARROW = (1310, 1080, 190, 340)
BACK_BUTTON = (500, 2300, 500, 200)
PHOTO_MEMO = (1165, 2330, 315, 150)
NAVIGATION = {"left arrow": LEFT_ARROW, "right arrow": RIGHT_ARROW, "back button": BACK_BUTTON, "photo memo's buttons": PHOTO_MEMO}


def overlaps(a, b):
    """Whether two rectangles (x, y, w, h) share any area; touching edges do not count."""
    ax, ay, aw, ah = a
    bx, by, bw, bh = b
    return ax < bx + bw and bx < ax + aw and ay < by + bh and by < ay + ah
