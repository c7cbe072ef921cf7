"""Writes the game's screen pictures (buttons, panel, arrows, inventory bar, title, ending) into assets/pictures/ui/.

    tools/art/build-all ui      (or: tools/art/run front_entrance.ui.build)
"""
from common import paths

from . import controls, ending, extras, title


def main():
    for module in (controls, title, ending, extras):
        for name, svg in module.pictures().items():
            paths.write(paths.assets("pictures", "ui", name), svg)
            print(name)


if __name__ == "__main__":
    main()
