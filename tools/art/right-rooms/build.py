"""Writes every right-row picture into assets/pictures/walls/right/.

    python3 tools/art/right-rooms/build.py            # all pictures
    python3 tools/art/right-rooms/build.py onsitu     # only those whose file name starts so
"""

import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
OUT = os.path.normpath(os.path.join(HERE, "..", "..", "..", "assets", "pictures", "walls", "right"))

WALLS = ["wall_right", "wall_rooms", "wall_onsitu", "wall_syadai", "wall_kusari", "wall_dainezi", "wall_kanyou", "wall_glyphs", "wall_sougankaku"]


def main(prefixes):
    os.makedirs(OUT, exist_ok=True)
    for module_name in WALLS:
        module = __import__(module_name)
        for name, make in module.PICTURES.items():
            if prefixes and not any(name.startswith(p) for p in prefixes):
                continue
            make().save(os.path.join(OUT, name))
            print(name)


if __name__ == "__main__":
    main(sys.argv[1:])
