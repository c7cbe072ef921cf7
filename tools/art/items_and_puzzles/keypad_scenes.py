"""Writes the three keypads' scene files, assets/scenes/House/puzzles/<Keypad>.yaml, from the keypad table.

Each key is a button over its socket with its highlight above it (no button, so the press goes through to the
key); the controller sits on an object that is always shown, so that it also serves the twin board while the
live keys are hidden. Above the keys: the cover the completing press shows for good, the opened drawer, and the
clear cover that holds the keypad while it opens.
On its own: tools/art/run items_and_puzzles.keypad_scenes
"""
from common import paths

from .keypad_pictures import KEY, KEY_LIT
from .keypads import KEYPADS

FULL = "[0, 0, 1500, 2500]"


def _rect(r):
    return "[" + ", ".join(str(v) for v in r) + "]"


def keys(controller, group, p, suffix, ind):
    out = []
    for handler, highlight, r in p["keys"]:
        out.append(f"{ind}- name: {group}.Key{handler}\n{ind}  rect: {_rect(r)}\n{ind}  picture: {KEY}\n"
                   f"{ind}  button: [{controller}.PushButton{handler}{suffix}]\n")
    for handler, highlight, r in p["keys"]:
        out.append(f"{ind}- name: {controller}.{highlight}{suffix}\n{ind}  rect: {_rect(r)}\n{ind}  shown: false\n"
                   f"{ind}  picture: {KEY_LIT}\n")
    return "".join(out)


def states(name, p, ind):
    return (f"{ind}# Shown by the completing press and never hidden: the keypad as it looks opened; its plate takes\n"
            f"{ind}# the keys' clicks from then on.\n"
            f"{ind}- name: {name}.Mae\n{ind}  rect: {FULL}\n{ind}  shown: false\n{ind}  picture: {p['mae']}\n"
            f"{ind}  children:\n{ind}    - name: {name}.Mae.Plate\n{ind}      rect: {_rect(p['plate'])}\n"
            f"{ind}      blocks: true\n"
            f"{ind}# The opened drawer, 2 s after the completing press; what lies in it is picked up through it.\n"
            f"{ind}- name: {name}.Op\n{ind}  rect: {FULL}\n{ind}  shown: false\n{ind}  picture: {p['op']}\n"
            f"{ind}  blocks: true\n"
            f"{ind}- name: {name}.White\n{ind}  rect: {FULL}\n{ind}  shown: false\n{ind}  blocks: true\n")


def far_lights(name, p):
    """Each key's light as the walls farther off see it: a lit key over that wall's socket, shown with the key's."""
    out = []
    for wall, rects in p.get("far", {}).items():
        out.append(f"  # The keys' lights as {wall} sees them.\n")
        for suffix in (["F"] if p["twin"] else []) + [""]:
            for (handler, highlight, _), r in zip(p["keys"], rects):
                out.append(f"  - name: {name}.{highlight}{suffix}.{wall}\n    parent: Wall.{wall}\n    rect: {_rect(r)}\n"
                           f"    shownWith: {name}.{highlight}{suffix}\n    picture: {KEY_LIT}\n")
    return "".join(out)


def scene(name, p):
    y = [paths.written_by(__file__), f"# {p['about']}\n"]
    holder = f"{name}.Keypad" if p["twin"] else name
    if p["twin"]:
        y.append(f"# {name}F stands in with the same keys until an item switches {name} on; the controller on\n"
                 f"# {holder} serves both.\n")
    y.append(f"objects:\n  - name: {holder}\n    parent: Wall.{p['wall']}\n    rect: {FULL}\n"
             f"    components:\n      - type: {name}\n    children:\n")
    if p["twin"]:
        y.append(f"      - name: {name}F\n        rect: {FULL}\n        children:\n")
        y.append(keys(name, name + "F", p, "F", "          "))
        y.append(f"      - name: {name}\n        rect: {FULL}\n        shown: false\n        children:\n")
        y.append(keys(name, name, p, "", "          "))
    else:
        y.append(keys(name, name, p, "", "      "))
    y.append(states(name, p, "      "))
    y.append(far_lights(name, p))
    return "".join(y)


def main():
    for name, p in KEYPADS.items():
        paths.write(paths.assets("scenes", "House", "puzzles", f"{name}.yaml"), scene(name, p))
        print(f"{name}.yaml")


if __name__ == "__main__":
    main()
