"""Writes the greenhouse pictures of the right row into assets/pictures/walls/right/, and the greenhouse walls'
scene files (scenes.py).

    tools/art/build-all right_greenhouse      (or: tools/art/run right_greenhouse.build)
"""

from common import paths

from . import scenes
from . import wall_cardboard, wall_danmtan, wall_drawers, wall_mixer, wall_platform
from .svg import document

WALLS = [wall_danmtan, wall_mixer, wall_drawers, wall_cardboard, wall_platform]


def main():
    for wall in WALLS:
        crops = getattr(wall, "CROPS", {})
        for name, parts in wall.picture().items():
            paths.write(paths.assets("pictures", "walls", "right", name), document(parts, crop=crops.get(name)))
            print(name)
    scenes.main()


if __name__ == "__main__":
    main()
