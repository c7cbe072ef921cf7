"""Onsitu: the greenhouse, with the shutter and platform on the left, the chest of drawers under
the mixer in the middle, the raised platform on the right; and its three after-states."""

from .kit import HOME, Svg
from . import closeup
from . import greenhouse_scene as G


def _box(with_toys):
    svg = Svg()
    closeup.opened_box(svg, HOME, with_toys)
    return svg


SHUTTER_REGIONS = [G.OPENING_REGION, G.CHAIN_REGION]
PLATFORM_REGIONS = [G.PLATFORM_HOME_REGION, G.PLATFORM_MOVED_REGION]

PICTURES = {
    "onsitu.svg": lambda: G.picture(HOME, G.State()),
    # the shutter raised while the platform still stands in front of it
    "onsitu-OnSyaOp.svg": lambda: G.picture(HOME, G.State(shutter_open=True),
                                            SHUTTER_REGIONS + G.PLATFORM_HOME_AROUND_CASTERS),
    # the platform rolled under the raised platform while the shutter is still down
    "onsitu-OnDaiOp.svg": lambda: G.picture(HOME, G.State(platform_moved=True), PLATFORM_REGIONS),
    # both: laid over the other two whichever came first
    "onsitu-OnsituKan.svg": lambda: G.picture(HOME, G.State(shutter_open=True, platform_moved=True),
                                              SHUTTER_REGIONS + PLATFORM_REGIONS),
    # the cardboard box cut open with the blocks showing, then emptied (CutOn, TumiL, on CardBoard)
    "onsitu-CutOn.svg": closeup.aside(lambda: _box(with_toys=True)),
    "onsitu-TumiL.svg": closeup.aside(lambda: _box(with_toys=False)),
    # the casters held to the platform's stickers (CasterOn, on DaiNezi)
    "onsitu-CasterOn.svg": lambda: G.picture(HOME, G.State(casters="placed"), [G.CASTERS_REGION]),
}
