"""Right: the room's right wall. The wardrobe and the wooden chest on the left, the window ledge
and the gear mount in the middle, the greenhouse's glass door on the right; RightKan is the gear
set and the door open onto the greenhouse; SouganOp the binoculars on the ledge."""

from kit import HOME
import right_scene as R

PICTURES = {
    "right.svg": lambda: R.picture(HOME, R.State()),
    "right-RightKan.svg": lambda: R.picture(HOME, R.State(gear=0, door=R.DOOR_OPEN), [R.GEAR_REGION, R.DOOR_REGION]),
    # the binoculars set on the ledge (SouganOp, on the ledge's close-up), small in the window's foot
    "right-SouganOp.svg": lambda: R.picture(HOME, R.State(binoculars=True), [R.LEDGE_REGION], crop=True),
}
