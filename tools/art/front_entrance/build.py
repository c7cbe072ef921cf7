"""Writes the entrance pictures into assets/pictures/walls/front/.

    tools/art/build-all front_entrance      (or: tools/art/run front_entrance.build)
"""
from common import paths

from . import gana, gdoor, genkan, hato, hatokuki, hiko, kobihato, kodoq, scratch

WALLS = [genkan, kobihato, scratch, hato, hatokuki, gdoor, gana, hiko, kodoq]


def pictures():
    """Every entrance picture by file name; the kitchen's doorway borrows the hall's from here."""
    return {name: svg for module in WALLS for name, svg in module.pictures().items()}


def main():
    for name, svg in pictures().items():
        paths.write(paths.assets("pictures", "walls", "front", name), svg)
        print(name)


if __name__ == "__main__":
    main()
