"""Writes the left row's wall pictures and overlays into assets/pictures/walls/left/.

Usage: python3 tools/art/left/build.py [wall ...]   (no names: every wall)
"""

import importlib
import pathlib
import sys

HERE = pathlib.Path(__file__).resolve().parent
OUT_DIR = HERE.parents[2] / "assets" / "pictures" / "walls" / "left"
WALLS = ["left", "deki", "whitet", "panq", "zukeiq", "tree", "kobito",
         "denkey", "cardkf", "denf", "mukou", "mdoor", "mbox", "moniq"]


def main(names):
    sys.path.insert(0, str(HERE))
    OUT_DIR.mkdir(parents=True, exist_ok=True)
    for name in names or WALLS:
        module = importlib.import_module(f"wall_{name}")
        for file_name, doc in module.pictures().items():
            (OUT_DIR / file_name).write_text(doc.svg())
            print(file_name)


if __name__ == "__main__":
    main(sys.argv[1:])
