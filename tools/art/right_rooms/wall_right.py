"""Right: the room's right wall. The wardrobe and the wooden chest on the left, the window ledge
and the gear mount in the middle, the greenhouse's glass door on the right; RightKan is the gear
set and the door open onto the greenhouse; SouganOp the binoculars on the ledge."""

from .closeup import aside
from .kit import HOME
from . import greenhouse_scene as G
from . import right_scene as R

PICTURES = {
    "right.svg": lambda: R.picture(HOME, R.State()),
    "right-RightKan.svg": lambda: R.picture(HOME, R.State(gear=0, door=R.DOOR_OPEN), [R.GEAR_REGION, R.DOOR_REGION]),
    # the binoculars set on the ledge (SouganOp, on the ledge's close-up), small in the window's foot
    # through the open door, the shutter at the greenhouse's far left raised (SyataOp, on SyaDai), the bucket down
    "right-SyataOp.svg": aside(lambda: R.picture(HOME, R.State(gear=0, door=R.DOOR_OPEN, greenhouse=G.State(shutter_open=True)),
                                           R.through_door([G.OPENING_REGION, G.CHAIN_REGION]), crop=True)),
    "right-SouganOp.svg": lambda: R.picture(HOME, R.State(binoculars=True), [R.LEDGE_REGION], crop=True),
    # the wooden chest opened by its key (ChestOp, on its close-up), and its gear taken (HaguL)
    "right-ChestOp.svg": aside(lambda: R.picture(HOME, R.State(chest="open"), [R.CHEST_REGION])),
    "right-HaguL.svg": aside(lambda: R.picture(HOME, R.State(chest="empty"), [R.CHEST_INSIDE_REGION])),
    # the wardrobe's lock given way (TumiQ.Op, on its close-up): its doors swung wide
    "right-TumiQ-open.svg": lambda: R.wardrobe_opened(HOME),
    "right-JyuL.svg": lambda: R.wardrobe_opened(HOME, with_coin=False),
}
