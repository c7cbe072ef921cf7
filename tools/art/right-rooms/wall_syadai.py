"""SyaDai: the brick pier with its shutter, the chain beside it and the low platform in front;
after-states for the raised shutter, the platform gone, and both."""

from kit import Svg, clipped
import greenhouse_scene as G
import views
from wall_onsitu import region

V = views.SYADAI


def picture(st, regions=None):
    svg = Svg()
    if regions is None:
        G.draw(svg, V, st)
    else:
        clipped(svg, [region(V, r) for r in regions], lambda: G.draw(svg, V, st))
    return svg


SHUTTER = [G.OPENING_REGION, G.CHAIN_REGION]
HOME_SPOT = [G.PLATFORM_HOME_REGION]

PICTURES = {
    "syadai.svg": lambda: picture(G.State()),
    "syadai-SyataOp.svg": lambda: picture(G.State(shutter_open=True), SHUTTER + HOME_SPOT),
    "syadai-SyaDaiEmp.svg": lambda: picture(G.State(platform_moved=True), HOME_SPOT),
    "syadai-KanyouKan.svg": lambda: picture(G.State(shutter_open=True, platform_moved=True), SHUTTER + HOME_SPOT),
}
