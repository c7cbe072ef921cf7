"""Writes every item and lamp-lock picture the lamp locks' and the keypads' scene files:
assets/pictures/items/**, assets/pictures/puzzles/** and assets/scenes/House/puzzles/*.yaml.

    tools/art/build-all items_and_puzzles      (or: tools/art/run items_and_puzzles.build)
"""
from . import (greenhouse_items, item_pictures, keypad_pictures, keypad_scenes, lamp_pictures, lock_glow, note_pictures, pigeon_cookies,
               puzzle_scenes)


def main():
    lamp_pictures.main()
    lock_glow.main()
    puzzle_scenes.main(lamp_pictures.lamp_lists())
    keypad_pictures.main()
    keypad_scenes.main()
    item_pictures.main()
    greenhouse_items.main()
    note_pictures.main()
    pigeon_cookies.main()


if __name__ == "__main__":
    main()
