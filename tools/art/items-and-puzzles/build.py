"""Writes every item and lamp-lock picture and the lamp locks' scene files.

Usage: python3 tools/art/items-and-puzzles/build.py
Writes assets/pictures/items/**, assets/pictures/puzzles/** and assets/scenes/House/puzzles/*.yaml.
"""
import subprocess
import sys

import item_pictures
import lamp_pictures
import lock_glow
import puzzle_scenes
from paths import HERE


def main():
    lamp_pictures.main()
    lock_glow.main()
    puzzle_scenes.main(lamp_pictures.lamp_lists())
    item_pictures.main()
    # The pigeon is drawn with the entrance's kit, whose modules must not meet this folder's.
    subprocess.run([sys.executable, str(HERE / "pigeon_cookies.py")], check=True)


if __name__ == "__main__":
    main()
