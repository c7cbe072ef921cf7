"""Writes every picture of the back row into assets/pictures/walls/back/.

    tools/art/build-all back      (or: tools/art/run back.build)
"""

from common import paths

from . import (far_views, wall_back, wall_board, wall_book, wall_cable, wall_caster, wall_chair, wall_consent,
               wall_hammer, wall_itonoko, wall_kinko, wall_kougu, wall_leafdoor, wall_rofuto)

WALLS = [wall_back, wall_leafdoor, wall_rofuto, wall_book, wall_board, wall_cable, wall_consent, wall_chair,
         wall_caster, wall_kougu, wall_kinko, wall_itonoko, wall_hammer, far_views]


def main():
    for wall in WALLS:
        for name, svg in wall.pictures().items():
            paths.write(paths.assets("pictures", "walls", "back", name), svg)
            print(name)


if __name__ == "__main__":
    main()
