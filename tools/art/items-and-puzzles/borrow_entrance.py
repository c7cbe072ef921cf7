"""Draws the entrance's items (the shears, the cloth) with the entrance's own kit.

Usage: python3 borrow_entrance.py JOBS.json   (item_pictures.py writes the jobs and runs this)
Each job: item (a function of the entrance's things module), args, optional transform, w, h, out.
"""
import json
import pathlib
import sys

# No byte-code files left behind in another row's folder.
sys.dont_write_bytecode = True
# The entrance's modules in place of this folder's, as the entrance's own build sees them.
sys.path[0] = str(pathlib.Path(__file__).resolve().parents[1] / "front-entrance")

import kit  # noqa: E402
import things  # noqa: E402

if __name__ == "__main__":
    with open(sys.argv[1], encoding="utf-8") as f:
        jobs = json.load(f)
    for job in jobs:
        body = getattr(things, job["item"])(*job["args"])
        if job.get("transform"):
            body = kit.group(body, job["transform"])
        with open(job["out"], "w", encoding="utf-8", newline="\n") as f:
            f.write(kit.document(body, job["w"], job["h"]))
