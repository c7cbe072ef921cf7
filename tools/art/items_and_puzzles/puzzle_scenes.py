"""Writes the ten lamp locks' scene files, assets/scenes/House/puzzles/<Lock>.yaml, from the lock table.

Each lamp starts at its lock's first picture; the lock's component gets the lamps and the whole picture list,
so that colour index i shows picture i. The fridge (DenQ) and the monitor box (MoniQ) open differently from the
others and get their own objects.
On its own: tools/art/run items_and_puzzles.puzzle_scenes
"""
from common import paths

from .far_lamps import ajar_lamps, far_lamps
from .lamp_pictures import lamp_lists
from .locks import LOCKS

FULL = "[0, 0, 1500, 2500]"
# The fridge's answer, shown on the shut door between the solving press and the door opening.
DENQ_ANSWER = ["blue", "blue", "yellow", "white", "blue", "blue", "yellow", "white"]


def lamps_yaml(owner, rects, picture, ind):
    out = []
    for k, (x, y, w, h) in enumerate(rects, 1):
        out.append(f"{ind}- name: {owner}.Lamp{k}\n{ind}  rect: [{x}, {y}, {w}, {h}]\n{ind}  picture: {picture}\n"
                   f"{ind}  button: [{owner}.PushButtonLamp{k}]\n")
    return "".join(out)


def component(owner, count, pics, ind):
    lamp_list = ", ".join(f"{owner}.Lamp{k}" for k in range(1, count + 1))
    return (f"{ind}components:\n{ind}  - type: {owner}\n{ind}    fields:\n"
            f"{ind}      buttonLamp: [{lamp_list}]\n"
            f"{ind}      buttonPicture: [{', '.join(pics)}]\n")


def lock_object(owner, wall, lamps, pics, hidden):
    shown = "    shown: false\n" if hidden else ""
    return (f"  - name: {owner}\n    parent: Wall.{wall}\n    rect: {FULL}\n{shown}" + component(owner, len(lamps), pics, "    ")
            + "    children:\n" + lamps_yaml(owner, lamps, pics[0], "      "))


def fridge_states(lamps, ind):
    # The open fridge belongs to the wall and is drawn under these lamps, so the lock covers them itself.
    covers = "".join(f"{ind}    - name: DenQ.FrontOp.Cover{k}\n{ind}      rect: [{x}, {y}, {w}, {h}]\n{ind}      blocks: true\n"
                     for k, (x, y, w, h) in enumerate(lamps, 1))
    answer = "".join(f"{ind}    - name: DenQ.White.Lamp{k}\n{ind}      rect: [{x}, {y}, {w}, {h}]\n"
                     f"{ind}      picture: puzzles/denq/{c}.svg\n"
                     for k, ((x, y, w, h), c) in enumerate(zip(lamps, DENQ_ANSWER), 1))
    return (f"{ind}# Shown 0.5 s after the solving press, under the closed door that White holds until the fridge opens:\n"
            f"{ind}# the open fridge again over the lamps, which can no longer be pressed.\n"
            f"{ind}- name: DenQ.FrontOp\n{ind}  rect: {FULL}\n{ind}  shown: false\n{ind}  picture: walls/front/reizouko-DenQ-open.svg\n"
            f"{ind}  children:\n" + covers +
            f"{ind}# From the solving press until the fridge opens: the door still shut, its lamps at the answer, the\n"
            f"{ind}# lock's little lamp lit.\n"
            f"{ind}- name: DenQ.White\n{ind}  rect: {FULL}\n{ind}  shown: false\n{ind}  blocks: true\n{ind}  children:\n"
            f"{ind}    - name: DenQ.White.Door\n{ind}      rect: {FULL}\n{ind}      picture: walls/front/reizouko.svg\n" + answer +
            f"{ind}    - name: DenQ.White.Light\n{ind}      rect: {FULL}\n{ind}      picture: walls/front/reizouko-DenQ-FrontOp.svg\n")


def monitor_box_states(p):
    return ("  # The lid opens on the box's own wall, where the lock turns the view.\n"
            f"  - name: MoniQ.Op\n    parent: Wall.{p['op_wall']}\n    rect: {FULL}\n    shown: false\n    picture: {p['op']}\n    blocks: true\n"
            "  # Over whichever wall is on screen: the view turns to the box while the lid opens.\n"
            f"  - name: MoniQ.White\n    parent: View\n    rect: {FULL}\n    shown: false\n    blocks: true\n")


def door_states(name, p, ind):
    """A lock that opens on its own wall: giving way, standing open over the lamps, and held while it turns."""
    fwall, fpic = p["front"]
    out = []
    if fwall == p["wall"]:
        out.append(f"{ind}- name: {name}.FrontOp\n{ind}  rect: {FULL}\n{ind}  shown: false\n{ind}  picture: {fpic}\n")
    out.append(f"{ind}# The opened state lies over the lamps and takes their clicks.\n"
               f"{ind}- name: {name}.Op\n{ind}  rect: {FULL}\n{ind}  shown: false\n{ind}  picture: {p['op']}\n{ind}  blocks: true\n")
    out.append(f"{ind}- name: {name}.White\n{ind}  rect: {FULL}\n{ind}  shown: false\n{ind}  blocks: true\n")
    return "".join(out)


def _lamp_copies(name, p, wall, rects, ajar=False):
    """Copies of the lamps (of the twin first) on a wall, each drawing what its lamp draws: at the top level, or
    as the children of the lock's front standing ajar there (which they follow)."""
    ind = "      " if ajar else "  "
    out = []
    for owner in ([name + "F"] if p["twin"] else []) + [name]:
        for k, rect in enumerate(rects, 1):
            out.append(f"{ind}- name: {owner}.Lamp{k}.{wall}{'.Ajar' if ajar else ''}\n")
            if not ajar:
                out.append(f"{ind}  parent: Wall.{wall}\n")
            out.append(f"{ind}  rect: [{', '.join(_num(v) for v in rect)}]\n{ind}  sameAs: {owner}.Lamp{k}\n")
    return "".join(out)


def front_elsewhere(name, p, ajar):
    """The lock giving way as the wall before sees it, drawn over that wall's copies of the lamps, and as walls
    farther still see it; the lamps go on showing on the front that stands ajar."""
    fwall, fpic = p["front"]
    depicts = f"    depicts: [{', '.join(p['front_depicts'])}]\n" if p.get("front_depicts") else ""
    out = [f"  # Seen from the wall before: the lock has given way.\n  - name: {name}.FrontOp\n    parent: Wall.{fwall}\n"
           f"    rect: {FULL}\n    shown: false\n    picture: {fpic}\n{depicts}"]
    if ajar.get(fwall):
        out.append("    children:\n" + _lamp_copies(name, p, fwall, ajar[fwall], ajar=True))
    for wall, picture in p.get("front_far", {}).items():
        out.append(f"  - name: {name}.FrontOp.{wall}\n    parent: Wall.{wall}\n    rect: {FULL}\n"
                   f"    shownWith: {name}.FrontOp\n    picture: {picture}\n")
        if ajar.get(wall):
            out.append("    children:\n" + _lamp_copies(name, p, wall, ajar[wall], ajar=True))
    return "".join(out)


def _num(v):
    return f"{v:g}"


def far_copies(name, p, walls):
    """On each farther wall that sees the lock, a copy of every lamp (of the twin first) that draws what it draws."""
    out = []
    for wall, rects in walls.items():
        out.append(f"  # The lamps seen from {wall}: each copy draws its lamp's picture as the lamp changes.\n")
        out.append(_lamp_copies(name, p, wall, rects))
    return "".join(out)


def scene(name, p, pics, far, ajar):
    y = [paths.written_by(__file__), f"# {p['about']}\n"]
    if p["twin"]:
        y.append(f"# {name}F stands in with the same lamps until an item switches {name} on; both start at their first picture.\n")
    y.append("objects:\n")
    if p["twin"]:
        y.append(lock_object(name + "F", p["wall"], p["lamps"], pics, hidden=False))
    y.append(lock_object(name, p["wall"], p["lamps"], pics, hidden=p["twin"]))
    if name == "DenQ":
        y.append(fridge_states(p["lamps"], "      "))
    elif name == "MoniQ":
        y.append(monitor_box_states(p))
    else:
        y.append(door_states(name, p, "      "))
    y.append(far_copies(name, p, far.get(name, {})))
    if "front" in p and p["front"][0] != p["wall"]:
        y.append(front_elsewhere(name, p, ajar.get(name, {})))
    return "".join(y)


def main(lists=None):
    lists = lists or lamp_lists()
    far, ajar = far_lamps(), ajar_lamps()
    for name, p in LOCKS.items():
        paths.write(paths.assets("scenes", "House", "puzzles", f"{name}.yaml"), scene(name, p, lists[name], far, ajar))
        print(f"{name}.yaml")


if __name__ == "__main__":
    main()
