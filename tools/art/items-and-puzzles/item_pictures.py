"""Slot icons (200 x 200) and inspection views (1500 x 2500) of the items of the first stretch.

Every item is drawn by the code of the row where it lies, so that the icon and the inspection show the same
thing as the wall: the kitchen's ingredients and cookies, the left row's mould and cutter, the entrance's
shears and cloth. This script only lays them out. Each row's code runs in its own process (borrow_*.py),
because the rows have modules of the same names; what they draw passes through a temporary folder.
Usage: python3 tools/art/items-and-puzzles/item_pictures.py   (writes assets/pictures/items/<item>/)
"""
import json
import subprocess
import sys
import tempfile
from pathlib import Path

from inline import inner
from palette import CREAM
from paths import HERE, ITEMS as OUT
from svg import Svg

# item: (the row that draws it, icon job, inspection job); a job says where that row's code draws the item.
ITEMS = {
    "zai": ("kitchen", dict(x=100, y=178, s=0.74), dict(x=750, y=1620, s=4.4)),
    "kuki": ("kitchen", dict(x=100, y=100, s=0.64), dict(x=750, y=1140, s=3.7)),
    "kukik": ("kitchen", dict(x=100, y=100, s=0.64), dict(x=750, y=1140, s=3.7)),
    "kata": ("left", dict(x=100, y=100, s=0.5, item="cookie_mould"), dict(x=750, y=1140, s=2.8, item="cookie_mould")),
    "cut": ("left", dict(x=100 - 138 * 0.5 * 0.82, y=100 + 138 * 0.5 * 0.57, s=0.5, item="cutter", args=dict(angle=-35)),
            dict(x=750 - 160 * 3.2 * 0.94, y=1140 + 160 * 3.2 * 0.34, s=3.2, item="cutter", args=dict(angle=-20))),
    "hasa": ("entrance", dict(item="shears", args=[100 + 12, 100 + 22, 0.3, -35, 7]),
             dict(item="shears", args=[750 + 70, 1140 + 40, 2.0, -20, 9])),
    "zou": ("entrance", dict(item="cloth", args=[0, 0, 400, 300, 20], transform="translate(24 40) scale(0.38)"),
            dict(item="cloth", args=[0, 0, 400, 300, 3.4], transform="translate(270 780) scale(2.4)")),
}
ROWS = ["kitchen", "left", "entrance"]
SIZES = {"icon": (200, 200), "view": (1500, 2500)}


def fragments(tmp):
    """Has each row draw its items into tmp as <item>-icon.svg and <item>-view.svg."""
    jobs = {row: [] for row in ROWS}
    for name, (row, icon_job, view_job) in ITEMS.items():
        for kind, job in (("icon", icon_job), ("view", view_job)):
            w, h = SIZES[kind]
            j = dict(job, w=w, h=h, out=str(tmp / f"{name}-{kind}.svg"))
            j.setdefault("item", name)
            jobs[row].append(j)
    for row in ROWS:
        path = tmp / f"jobs-{row}.json"
        path.write_text(json.dumps(jobs[row]), encoding="utf-8")
        subprocess.run([sys.executable, str(HERE / f"borrow_{row}.py"), str(path)], check=True)


def drawing(tmp, name, kind):
    return inner((tmp / f"{name}-{kind}.svg").read_text(encoding="utf-8"), name)


def icon(tmp, name):
    s = Svg(*SIZES["icon"])
    s.raw(drawing(tmp, name, "icon"))
    s.save(OUT / name / f"{name}-icon.svg")


def view(tmp, name):
    """The inspection: the view dimmed, a cream panel, the item large on it. The close button is its own object."""
    s = Svg(*SIZES["view"])
    s.rect(0, 0, 1500, 2500, "#2a1f19", opacity=0.55)
    s.rect(112, 292, 1300, 1760, "#000000", 0, 44, opacity=0.25)
    s.rect(90, 270, 1320, 1760, CREAM, 8, 40)
    s.rect(150, 470, 1200, 1360, "#f6ecd9", 4, 28, stroke="#e2cfb0")
    s.shadow(760, 1560, 420, 46)
    s.raw(drawing(tmp, name, "view"))
    s.save(OUT / name / f"{name}-view.svg")


def main():
    with tempfile.TemporaryDirectory(prefix="item-pictures-") as tmp:
        tmp = Path(tmp)
        fragments(tmp)
        for name in ITEMS:
            icon(tmp, name)
            view(tmp, name)
            print(name)


if __name__ == "__main__":
    main()
