"""Onsitu: the greenhouse, with the shutter and platform on the left, the chest of drawers under
the mixer in the middle, the raised platform on the right; and its three after-states."""

from kit import Svg, HOME, clipped
import greenhouse_scene as G


def region(v, r):
    x, y, w, h = r
    return v.x(x), v.y(y), v.l(w), v.l(h)


def picture(st, regions=None, v=HOME):
    svg = Svg()
    if regions is None:
        G.draw(svg, v, st)
    else:
        clipped(svg, [region(v, r) for r in regions], lambda: G.draw(svg, v, st))
    return svg


SHUTTER_REGIONS = [G.OPENING_REGION, G.CHAIN_REGION]
PLATFORM_REGIONS = [G.PLATFORM_HOME_REGION, G.PLATFORM_MOVED_REGION]

PICTURES = {
    "onsitu.svg": lambda: picture(G.State()),
    # the shutter raised while the platform still stands in front of it
    "onsitu-OnSyaOp.svg": lambda: picture(G.State(shutter_open=True), SHUTTER_REGIONS + [G.PLATFORM_HOME_REGION]),
    # the platform rolled under the raised platform while the shutter is still down
    "onsitu-OnDaiOp.svg": lambda: picture(G.State(platform_moved=True), PLATFORM_REGIONS),
    # both: laid over the other two whichever came first
    "onsitu-OnsituKan.svg": lambda: picture(G.State(shutter_open=True, platform_moved=True),
                                            SHUTTER_REGIONS + PLATFORM_REGIONS),
}
