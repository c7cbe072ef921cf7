"""DaiNezi: the platform's front with its four "+" stickers; the casters held to them, the
screwdriver at work, and the casters screwed on."""

from kit import Svg, clipped
import greenhouse_scene as G
import views
from wall_onsitu import region

V = views.DAINEZI
SPOT = [G.PLATFORM_HOME_REGION]


def picture(st, regions=None):
    svg = Svg()
    if regions is None:
        G.draw(svg, V, st)
    else:
        clipped(svg, [region(V, r) for r in regions], lambda: G.draw(svg, V, st))
    return svg


PICTURES = {
    "dainezi.svg": lambda: picture(G.State()),
    "dainezi-CasterOn.svg": lambda: picture(G.State(casters="placed"), SPOT),
    "dainezi-DriverOn.svg": lambda: picture(G.State(casters="placed", driver=True), SPOT),
    "dainezi-DaiKan.svg": lambda: picture(G.State(casters="fixed"), SPOT),
}
