"""Writes the left row's wall pictures and overlays into assets/pictures/walls/left/.

    tools/art/build-all left            # every wall
    tools/art/run left.build [wall ...]    # only these walls
"""

import importlib
import sys

from common import paths

WALLS = ["left", "deki", "whitet", "panq", "zukeiq", "tree", "kobito",
         "denkey", "cardkf", "denf", "mukou", "mdoor", "mbox", "moniq"]


def main(names=()):
    for name in names or WALLS:
        module = importlib.import_module(f"{__package__}.wall_{name}")
        for file_name, doc in module.pictures().items():
            paths.write(paths.assets("pictures", "walls", "left", file_name), doc.svg())
            print(file_name)


if __name__ == "__main__":
    main(sys.argv[1:])
