"""DaiNezi: the platform's front with its four "+" stickers; the casters held to them, the
screwdriver at work, and the casters screwed on; and the shutter behind it raised."""

from . import closeup
from . import greenhouse_scene as G
from . import platform as plat
from . import views

V = views.DAINEZI
SPOT = [G.PLATFORM_HOME_REGION]
# the shutter's opening above the platform's top boards and right of it: what the raised shutter changes here, leaving the
# platform (and the casters the screwdriver's scenes draw on it) as it is
_OX, _OY, _OW, _OH = G.OPENING_REGION
_PX1 = plat.HOME_X1 - 4            # just right of the outline of the platform's body
ABOVE_PLATFORM = [(_OX, _OY, _OW, plat.TOP - _OY), (_PX1, plat.TOP, _OX + _OW - _PX1, _OY + _OH - plat.TOP)]

PICTURES = {
    "dainezi.svg": lambda: G.picture(V, G.State()),
    "dainezi-CasterOn.svg": lambda: G.picture(V, G.State(casters="placed"), SPOT),
    "dainezi-DriverOn.svg": lambda: G.picture(V, G.State(casters="placed", driver=True), SPOT),
    "dainezi-DaiKan.svg": lambda: G.picture(V, G.State(casters="fixed"), SPOT),
    # the shutter behind the platform raised (SyataOp, on SyaDai): the foot of the mirror's cupboard above the boards
    "dainezi-SyataOp.svg": lambda: G.picture(V, G.State(shutter_open=True), ABOVE_PLATFORM, crop=True),
    # both: the platform lifted on its casters reaches into the raised shutter's opening (DaiKan.SyataOp.DaiNezi,
    # laid over DaiKan while SyataOp is shown)
    "dainezi-DaiKan-SyataOp.svg": closeup.aside(lambda: G.picture(V, G.State(casters="fixed", shutter_open=True),
                                                                  SPOT + ABOVE_PLATFORM)),
}
