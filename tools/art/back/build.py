"""Writes every picture of the back row into assets/pictures/walls/back/.

Run from anywhere: python3 tools/art/back/build.py
"""

import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.dont_write_bytecode = True
sys.path.insert(0, HERE)

import wall_back  # noqa: E402
import wall_board  # noqa: E402
import wall_book  # noqa: E402
import wall_cable  # noqa: E402
import wall_caster  # noqa: E402
import wall_chair  # noqa: E402
import wall_consent  # noqa: E402
import wall_hammer  # noqa: E402
import wall_itonoko  # noqa: E402
import wall_kinko  # noqa: E402
import wall_kougu  # noqa: E402
import wall_leafdoor  # noqa: E402
import wall_rofuto  # noqa: E402

WALLS = [wall_back, wall_leafdoor, wall_rofuto, wall_book, wall_board, wall_cable, wall_consent, wall_chair,
         wall_caster, wall_kougu, wall_kinko, wall_itonoko, wall_hammer]
OUT_DIR = os.path.normpath(os.path.join(HERE, "..", "..", "..", "assets", "pictures", "walls", "back"))


def main():
    os.makedirs(OUT_DIR, exist_ok=True)
    for wall in WALLS:
        for name, svg in wall.pictures().items():
            with open(os.path.join(OUT_DIR, name), "w", encoding="utf-8") as f:
                f.write(svg)
            print(name)


if __name__ == "__main__":
    main()
