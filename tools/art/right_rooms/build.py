"""Writes every right-row picture into assets/pictures/walls/right/.

    tools/art/build-all right_rooms          # all pictures
    tools/art/run right_rooms.build onsitu   # only those whose file name starts so
"""

import importlib
import sys

from common import paths

WALLS = ["wall_right", "wall_rooms", "wall_onsitu", "wall_syadai", "wall_kusari", "wall_dainezi", "wall_kanyou",
         "wall_glyphs", "wall_sougankaku"]


def main(prefixes=()):
    for module_name in WALLS:
        module = importlib.import_module(f"{__package__}.{module_name}")
        for name, make in module.PICTURES.items():
            if prefixes and not any(name.startswith(p) for p in prefixes):
                continue
            make().save(paths.assets("pictures", "walls", "right", name))
            print(name)


if __name__ == "__main__":
    main(sys.argv[1:])
