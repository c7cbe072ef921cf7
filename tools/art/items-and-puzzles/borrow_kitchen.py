"""Draws the kitchen's items with the kitchen's own drawing code, so the icon shows what lies on the counter.

Usage: python3 borrow_kitchen.py JOBS.json   (item_pictures.py writes the jobs and runs this)
Each job: item (zai, kuki, kukik), w and h of the picture, x, y and s where the kitchen draws it, out.
"""
import json
import pathlib
import sys

# No byte-code files left behind in another row's folder.
sys.dont_write_bytecode = True
# The kitchen's modules in place of this folder's: both have an items and a glyphs module.
sys.path[0] = str(pathlib.Path(__file__).resolve().parents[1] / "front-kitchen")

import items  # noqa: E402
import uses  # noqa: E402
from canvas import CLICK, Picture  # noqa: E402
from palette import darken, lighten  # noqa: E402


def cookie_top(pic, cx, cy, r, colour, baked):
    """A flower cookie seen from above: the mould's flower, lying flat."""
    pts = uses.flower(cx, cy, r, 1.0)
    pic.poly([(x + r * 0.06, y + r * 0.1) for x, y in pts], "#000000", line=0, opacity=0.18)
    pic.poly(pts, colour, line=CLICK)
    pic.poly(uses.flower(cx, cy, r * 0.72, 1.0), None, line=0)
    edge = darken(colour, 0.18 if baked else 0.08)
    pic.path(" ".join(("M" if k == 0 else "L") + f" {x:.1f} {y:.1f}" for k, (x, y) in enumerate(uses.flower(cx, cy, r * 0.8, 1.0))) + " Z",
             None, 6 * pic.scale, edge, opacity=0.7)
    pic.poly(uses.flower(cx - r * 0.12, cy - r * 0.14, r * 0.42, 1.0), lighten(colour, 0.3), line=0, opacity=0.8)
    for dx, dy in ((-0.25, 0.2), (0.22, -0.1), (0.05, 0.32), (0.3, 0.25)):
        pic.circle(cx + dx * r, cy + dy * r, r * 0.045, darken(colour, 0.35 if baked else 0.18), line=0)


DRAW = {
    "zai": lambda pic: items.ingredients(pic, 0, 0),
    "kuki": lambda pic: cookie_top(pic, 0, 0, 100, uses.COOKIE_RAW, False),
    "kukik": lambda pic: cookie_top(pic, 0, 0, 100, "#d48a3c", True),
}

if __name__ == "__main__":
    with open(sys.argv[1], encoding="utf-8") as f:
        jobs = json.load(f)
    for job in jobs:
        pic = Picture(job["w"], job["h"])
        with pic.at(job["x"], job["y"], job["s"]):
            DRAW[job["item"]](pic)
        pic.save(job["out"])
