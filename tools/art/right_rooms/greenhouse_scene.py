"""The whole greenhouse in one drawing, in the Onsitu wall's coordinates, for any view and state.

Every greenhouse picture (the wall, its close-ups and their after-states) is this drawing seen
through a View; an after-state is the changed state clipped to the region that changed, so it
lies exactly on the picture beneath it.
"""

from common import palette as P

from .kit import Culler, View, compose, n
from . import greenhouse
from . import shutter
from . import alcove
from . import platform as plat
from . import workbench
from . import bucket

# The alcove's own picture (Kanyou) mapped into the shutter's opening.
ALCOVE = View(0, 0, 0.26, 250, 1010)
HOOK_DOWN = 1860
MOVED_DX = 1005

# Regions that after-states redraw, in greenhouse coordinates (x, y, w, h).
OPENING_REGION = (236, 1008, 420, 1034)
CHAIN_REGION = (596, 1300, 150, 760)
PLATFORM_HOME_REGION = (170, 1790, 360, 320)
PLATFORM_MOVED_REGION = (1170, 1790, 330, 320)
# the casters held to the stickers, at the platform's foot: inside the body's width, so that whatever lies behind the
# platform (the shutter, up or down) is left to the pictures that change it
CASTERS_REGION = (208, 2000, 258, 90)


def _around(region, hole):
    """The region without the hole inside it, as the rectangles above, left of, right of and below the hole."""
    x, y, w, h = region
    hx, hy, hw, hh = hole
    return [(x, y, w, hy - y), (x, hy, hx - x, hh), (hx + hw, hy, x + w - hx - hw, hh), (x, hy + hh, w, y + h - hy - hh)]


# The platform at home for a picture that changes only what lies behind it (the shutter going up): its foot, where
# the casters are held, is left to the pictures beneath, so that casters held there stay in sight.
PLATFORM_HOME_AROUND_CASTERS = _around(PLATFORM_HOME_REGION, CASTERS_REGION)


class State:
    def __init__(self, shutter_open=False, platform_moved=False, casters=None, driver=False, bucket=None):
        self.shutter_open = shutter_open
        self.platform_moved = platform_moved
        self.casters = casters          # None, "placed" (held loosely under the stickers) or "fixed"
        self.driver = driver            # the screwdriver at work on a caster
        self.bucket = bucket            # None, "hung" (just hung on the hook) or "down" (its weight pulled the chain)


def draw(svg, v, st, regions=None):
    cull = Culler(v, regions)
    greenhouse.back_wall(svg, v)
    greenhouse.stone_floor(svg, v)
    hook_y = HOOK_DOWN if (st.bucket == "down" or st.shutter_open) else shutter.HOOK_Y
    parts = [
        ((820, 0, 380, 800), lambda: greenhouse.hanging_basket(svg, v, 1010, 0, 470)),
        ((-70, 0, 380, 950), lambda: greenhouse.hanging_basket(svg, v, 120, 0, 620)),
        ((-200, 1600, 600, 550), lambda: greenhouse.fern(svg, v, 100, 2110, 0.9)),
        ((170, 820, 550, 1230), lambda: _pier_and_shutter(svg, v, st)),
        ((590, 940, 140, 1120), lambda: shutter.chain_and_hook(svg, v, hook_y)),
        ((590, 940, 140, 1120), lambda: (st.bucket or st.shutter_open) and bucket.bucket(
            svg, v, shutter.PULLEY[0] + shutter.PULLEY[2], hook_y)),
        ((1130, 850, 330, 1220), lambda: workbench.raised_platform(svg, v)),
        ((720, 1030, 300, 1040), lambda: (workbench.chest_of_drawers(svg, v), workbench.mixer(svg, v))),
        ((1010, 1760, 210, 310), lambda: workbench.cardboard_box(svg, v)),
        ((170, 1790, 360, 320), lambda: not st.platform_moved and _platform_at_home(svg, v, st)),
        ((1170, 1790, 330, 320), lambda: st.platform_moved and plat.platform(
            svg, v, dx=MOVED_DX, lift=plat.CASTER_H, with_casters=True)),
    ]
    for box, part in parts:
        if cull.wants(box):
            part()


def _pier_and_shutter(svg, v, st):
    shutter.pier(svg, v)
    if st.shutter_open:
        x0, y0, x1, y1 = shutter.OPENING
        cid = svg.clip_rect(v.x(x0), v.y(y0), v.l(x1 - x0), v.l(y1 - y0))
        svg.open_group('clip-path="url(#%s)"' % cid)
        alcove.mirror_wall(svg, compose(v, ALCOVE))
        shutter.alcove_shadow(svg, v)
        svg.close_group()
        shutter.shutter_up_lip(svg, v)
    else:
        shutter.closed_slats(svg, v)
    shutter.opening_frame(svg, v)
    shutter.housing(svg, v)


def _platform_at_home(svg, v, st):
    if st.casters == "fixed":
        plat.platform(svg, v, lift=plat.CASTER_H, with_casters=True)
        return
    plat.platform(svg, v)
    if st.casters == "placed":
        for i, sx in enumerate(plat.STICKERS_X):
            plat.caster(svg, v, sx, plat.BASE - plat.CASTER_H + 6, crooked=(-9, 6, -5, 10)[i])
    if st.driver:
        screwdriver(svg, v)


def screwdriver(svg, v):
    """The screwdriver turning the screw of the first caster."""
    from .kit import CLICKABLE
    x, y = plat.STICKERS_X[0] + 12, plat.BASE - plat.CASTER_H + 4
    hx, hy = x + 70, y + 46
    svg.line(v.x(x), v.y(y), v.x(hx), v.y(hy), stroke=P.OUTLINE, sw=v.l(5) + 6)
    svg.line(v.x(x), v.y(y), v.x(hx), v.y(hy), stroke=P.METAL, sw=v.l(5))
    svg.open_group('transform="rotate(33 %s %s)"' % (n(v.x(hx)), n(v.y(hy))))
    svg.rect(v.x(hx), v.y(hy - 12), v.l(90), v.l(24), P.RED, rx=v.l(10), stroke=P.OUTLINE, sw=CLICKABLE * 0.75)
    svg.rect(v.x(hx + 10), v.y(hy - 12), v.l(70), v.l(8), "#ef7a70")
    svg.close_group()
    for a, b in ((-14, -26), (0, -34), (14, -26)):
        svg.line(v.x(x + a), v.y(y + b), v.x(x + a * 1.6), v.y(y + b * 1.4), stroke=P.OUTLINE, sw=4)


def picture(v, st, regions=None, crop=False):
    """One greenhouse picture: the whole drawing, or an after-state clipped to the regions it redraws;
    crop makes that after-state only the part of the wall the regions cover."""
    from .kit import Svg, clipped, crop_to
    svg = Svg()
    if regions is None:
        draw(svg, v, st)
    else:
        rects = [(v.x(x), v.y(y), v.l(w), v.l(h)) for x, y, w, h in regions]
        clipped(svg, rects, lambda: draw(svg, v, st, regions))
        if crop:
            crop_to(svg, rects)
    return svg
