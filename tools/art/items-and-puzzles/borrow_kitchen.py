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

import cookies  # noqa: E402
import items  # noqa: E402
from canvas import Picture  # noqa: E402


DRAW = {
    "zai": lambda pic: items.ingredients(pic, 0, 0),
    # the batch the mould cut: a triangle, a circle and a square, raw and then baked
    "kuki": lambda pic: cookies.batch_top(pic, 0, 0, baked=False),
    "kukik": lambda pic: cookies.batch_top(pic, 0, 0, baked=True),
}

if __name__ == "__main__":
    with open(sys.argv[1], encoding="utf-8") as f:
        jobs = json.load(f)
    for job in jobs:
        pic = Picture(job["w"], job["h"])
        with pic.at(job["x"], job["y"], job["s"]):
            DRAW[job["item"]](pic)
        pic.save(job["out"])
