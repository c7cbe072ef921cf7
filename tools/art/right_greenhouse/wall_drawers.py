"""ReiQ and KukiQ: the big chest's two keypads, near. ReiQ is the top drawer with the fridge-shaped plate (the
screwdriver inside), KukiQ the second drawer with the square-triangle-circle plate (the wood and nails inside).
Each comes with its opened drawer and the drawer once its item is taken."""

from . import scenery
from . import svg
from . import chest
from . import mixer
from .views import DANMTAN, KUKIQ, MIKISA, REIQ


def picture():
    scene = (scenery.greenhouse, chest.chest, mixer.mixer)
    return {"reiq.svg": [REIQ.draw(*scene)],
            # the completing press: the keys pressed home and lit, the plate no longer pressed
            "reiq-ReiQ-Mae.svg": svg.aside(lambda: [REIQ.draw(chest.keypad_opened)]),
            "reiq-ReiQ-open.svg": [REIQ.draw(chest.top_drawer_open)],
            "reiq-DriverL.svg": [REIQ.draw(chest.top_drawer_emptied)],
            "kukiq.svg": [KUKIQ.draw(*scene)],
            "kukiq-KukiQ-Mae.svg": svg.aside(lambda: [KUKIQ.draw(chest.shape_plate_opened)]),
            "kukiq-KukiQ-open.svg": [KUKIQ.draw(chest.second_drawer_open)],
            "kukiq-OkeL.svg": [KUKIQ.draw(chest.second_drawer_emptied)],
            # the drawers opened by their keypads as the walls farther off see them: the chest's wall both, the
            # mixer's close-up the top one at its foot
            "danmtan-KukiQ-open.svg": svg.aside(lambda: [DANMTAN.draw(chest.shape_plate_opened, chest.second_drawer_open)]),
            "danmtan-ReiQ-open.svg": svg.aside(lambda: [DANMTAN.draw(chest.keypad_opened, chest.top_drawer_open)]),
            "mikisa-ReiQ-open.svg": svg.aside(lambda: [MIKISA.draw(chest.keypad_opened, chest.top_drawer_open)]),
            # and emptied once their items are taken
            "danmtan-OkeL.svg": svg.aside(lambda: [DANMTAN.draw(chest.second_drawer_emptied)]),
            "danmtan-DriverL.svg": svg.aside(lambda: [DANMTAN.draw(chest.top_drawer_emptied)]),
            "mikisa-DriverL.svg": svg.aside(lambda: [MIKISA.draw(chest.top_drawer_emptied)])}
