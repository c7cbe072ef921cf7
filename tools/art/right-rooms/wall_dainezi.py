"""DaiNezi: the platform's front with its four "+" stickers; the casters held to them, the
screwdriver at work, and the casters screwed on."""

import greenhouse_scene as G
import views

V = views.DAINEZI
SPOT = [G.PLATFORM_HOME_REGION]

PICTURES = {
    "dainezi.svg": lambda: G.picture(V, G.State()),
    "dainezi-CasterOn.svg": lambda: G.picture(V, G.State(casters="placed"), SPOT),
    "dainezi-DriverOn.svg": lambda: G.picture(V, G.State(casters="placed", driver=True), SPOT),
    "dainezi-DaiKan.svg": lambda: G.picture(V, G.State(casters="fixed"), SPOT),
}
