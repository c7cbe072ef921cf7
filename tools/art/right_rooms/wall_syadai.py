"""SyaDai: the brick pier with its shutter, the chain beside it and the low platform in front;
after-states for the raised shutter, the platform gone, and both."""

from . import greenhouse_scene as G
from . import views

V = views.SYADAI
SHUTTER = [G.OPENING_REGION, G.CHAIN_REGION]
HOME_SPOT = [G.PLATFORM_HOME_REGION]

PICTURES = {
    "syadai.svg": lambda: G.picture(V, G.State()),
    "syadai-SyataOp.svg": lambda: G.picture(V, G.State(shutter_open=True), SHUTTER + G.PLATFORM_HOME_AROUND_CASTERS),
    "syadai-SyaDaiEmp.svg": lambda: G.picture(V, G.State(platform_moved=True), HOME_SPOT),
    "syadai-KanyouKan.svg": lambda: G.picture(V, G.State(shutter_open=True, platform_moved=True), SHUTTER + HOME_SPOT),
    # the casters held to the platform's stickers (CasterOn, on DaiNezi)
    "syadai-CasterOn.svg": lambda: G.picture(V, G.State(casters="placed"), [G.CASTERS_REGION]),
}
