"""Draws the left row's items (the cookie mould, the cutter) with the left row's own pen.

Usage: python3 borrow_left.py JOBS.json   (item_pictures.py writes the jobs and runs this)
Each job: item (a function of the left row's items module), optional args, w, h, x, y, s, out.
"""
import json
import pathlib
import sys

# No byte-code files left behind in another row's folder.
sys.dont_write_bytecode = True
# The left row's modules in place of this folder's: both have an items and a palette module.
sys.path[0] = str(pathlib.Path(__file__).resolve().parents[1] / "left")

import items  # noqa: E402
from svgkit import Doc, Pen  # noqa: E402

if __name__ == "__main__":
    with open(sys.argv[1], encoding="utf-8") as f:
        jobs = json.load(f)
    for job in jobs:
        doc = Doc(job["w"], job["h"])
        pen = Pen(job["x"], job["y"], job["s"])
        doc.add(getattr(items, job["item"])(pen, 0, 0, **job.get("args", {})))
        with open(job["out"], "w", encoding="utf-8", newline="\n") as f:
            f.write(doc.svg())
