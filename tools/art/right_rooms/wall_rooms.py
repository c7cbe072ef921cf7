"""The right wall's close-ups: ChestTan (the wardrobe and the chest), TumikiQ (the wardrobe's lamp
panel), Chest (the wooden chest), Sougan (the window ledge), Haguru (the gear mount), with their
after-states. Each is the right wall seen nearer."""

from .closeup import aside
from . import right_scene as R
from . import views
from . import wardrobe
from .kit import Svg, clipped

S = R.State


def _tumikiq_open(with_coin):
    svg = Svg()
    wardrobe.opened(svg, with_coin)
    return svg


def _coin_gone():
    svg = Svg()
    tx0, ty0, tx1, ty1 = wardrobe.TRAY
    clipped(svg, [(tx0 - 30, 1250, tx1 - tx0 + 60, ty1 - 1250 + 4)], lambda: wardrobe.opened(svg, with_coin=False))
    return svg


GEAR_AND_DOOR = [R.GEAR_REGION, R.DOOR_REGION]

PICTURES = {
    "chesttan.svg": lambda: R.picture(views.CHESTTAN, S()),
    "tumikiq.svg": lambda: R.picture(views.TUMIKIQ, S()),
    "tumikiq-TumiQ-open.svg": lambda: _tumikiq_open(True),
    "tumikiq-JyuL.svg": _coin_gone,
    "chesttan-TumiQ-open.svg": lambda: R.wardrobe_opened(views.CHESTTAN),
    "chesttan-JyuL.svg": lambda: R.wardrobe_opened(views.CHESTTAN, with_coin=False),
    "chest.svg": lambda: R.picture(views.CHEST, S()),
    "chest-WKeyOn.svg": lambda: R.picture(views.CHEST, S(chest="key"), [R.PADLOCK_REGION]),
    "chest-WKeyR.svg": lambda: R.picture(views.CHEST, S(chest="turned"), [R.PADLOCK_REGION]),
    "chest-ChestUp.svg": lambda: R.picture(views.CHEST, S(chest="up"), [R.CHEST_REGION]),
    "chest-ChestOp.svg": lambda: R.picture(views.CHEST, S(chest="open"), [R.CHEST_REGION]),
    "chest-HaguL.svg": lambda: R.picture(views.CHEST, S(chest="empty"), [R.CHEST_INSIDE_REGION]),
    "sougan.svg": lambda: R.picture(views.SOUGAN, S()),
    "sougan-SouganOp.svg": lambda: R.picture(views.SOUGAN, S(binoculars=True), [R.LEDGE_REGION]),
    "haguru.svg": lambda: R.picture(views.HAGURU, S()),
    # the ledge runs along this close-up's top: the binoculars set on it (SouganOp) stand there too
    "haguru-SouganOp.svg": lambda: R.picture(views.HAGURU, S(binoculars=True), [R.LEDGE_REGION], crop=True),
    # the gear set, and the door still shut over RightKan.Haguru below it (which the use shows at once)
    "haguru-HaguOn.svg": lambda: R.picture(views.HAGURU, S(gear=0), GEAR_AND_DOOR),
    "haguru-HaguR.svg": lambda: R.picture(views.HAGURU, S(gear=1), [R.GEAR_REGION]),
    "haguru-HaguRT.svg": lambda: R.picture(views.HAGURU, S(gear=2), [R.GEAR_REGION]),
    "haguru-OnDoor.svg": lambda: R.picture(views.HAGURU, S(gear=2, door=R.DOOR_AJAR), [R.DOOR_REGION]),
    "haguru-OnDoorOp.svg": lambda: R.picture(views.HAGURU, S(gear=2, door=R.DOOR_OPEN), [R.DOOR_REGION]),
    # Seen again from the walls beside the chest and the mount: the chest opened (ChestOp) and its gear taken
    # (HaguL); the gear set and the door open as a continued game has them (RightKan: the gear at rest).
    "haguru-RightKan.svg": aside(lambda: R.picture(views.HAGURU, S(gear=0, door=R.DOOR_OPEN), GEAR_AND_DOOR)),
    "haguru-ChestOp.svg": aside(lambda: R.picture(views.HAGURU, S(chest="open"), [R.CHEST_REGION])),
    "haguru-HaguL.svg": aside(lambda: R.picture(views.HAGURU, S(chest="empty"), [R.CHEST_INSIDE_REGION])),
    "chesttan-ChestOp.svg": aside(lambda: R.picture(views.CHESTTAN, S(chest="open"), [R.CHEST_REGION])),
    "chesttan-HaguL.svg": aside(lambda: R.picture(views.CHESTTAN, S(chest="empty"), [R.CHEST_INSIDE_REGION])),
    "chesttan-RightKan.svg": aside(lambda: R.picture(views.CHESTTAN, S(gear=0), [R.GEAR_REGION])),
}
