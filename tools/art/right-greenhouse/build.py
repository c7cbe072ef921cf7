"""Writes the greenhouse pictures of the right row: python3 build.py [OUTDIR]

The committed SVGs under assets/pictures/walls/right/ are what the game reads; run this after changing a drawing.
"""

import os
import sys

here = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, here)

from svg import document  # noqa: E402
import wall_danmtan  # noqa: E402
import wall_mixer  # noqa: E402
import wall_drawers  # noqa: E402
import wall_cardboard  # noqa: E402
import wall_platform  # noqa: E402

WALLS = [wall_danmtan, wall_mixer, wall_drawers, wall_cardboard, wall_platform]


def main():
    out = sys.argv[1] if len(sys.argv) > 1 else os.path.join(here, "..", "..", "..", "assets", "pictures", "walls",
                                                              "right")
    os.makedirs(out, exist_ok=True)
    for wall in WALLS:
        crops = getattr(wall, "CROPS", {})
        for name, parts in wall.picture().items():
            with open(os.path.join(out, name), "w", encoding="utf-8") as f:
                f.write(document(parts, crop=crops.get(name)))
            print(name)


if __name__ == "__main__":
    main()
