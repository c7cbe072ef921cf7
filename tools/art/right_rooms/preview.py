"""Renders a right-row wall as the player would see it, with its hotspots outlined, to check that
every hotspot lies over its drawn thing and out of the arrow and back-button zones.

    tools/art/run right_rooms.preview OUT.png Wall [AfterState ...]

Shown after-states are drawn with their hotspots; hotspots go red, the navigation zones grey.
"""

import os
import subprocess
import sys
import tempfile
import yaml

from common import paths
from common.zones import NAVIGATION

SCENES = str(paths.assets("scenes", "House", "walls", "right"))
PICTURES = str(paths.assets("pictures"))
ZONES = list(NAVIGATION.values())


def collect(obj, shown, layers, boxes, ox=0, oy=0):
    rect = obj.get("rect", [0, 0, 1500, 2500])
    x, y = ox + rect[0], oy + rect[1]
    if obj.get("picture"):
        layers.append(os.path.join(PICTURES, obj["picture"]))
    if obj.get("button"):
        boxes.append((x, y, rect[2], rect[3], obj["name"]))
    for child in obj.get("children", []):
        if child.get("shown", True) or child["name"] in shown:
            collect(child, shown, layers, boxes, x, y)


def main(out, wall, shown):
    with open(os.path.join(SCENES, wall + ".yaml"), encoding="utf-8") as f:
        top = yaml.safe_load(f)["objects"][0]
    layers, boxes = [], []
    top = dict(top, rect=[0, 0, 1500, 2500])
    collect(top, set(shown), layers, boxes)
    marks = ['<rect x="%d" y="%d" width="%d" height="%d" fill="#000" fill-opacity="0.18"/>' % z for z in ZONES]
    for x, y, w, h, name in boxes:
        ok = all(x + w <= zx or zx + zw <= x or y + h <= zy or zy + zh <= y for zx, zy, zw, zh in ZONES)
        colour = "#ff0000" if ok else "#ff00ff"
        marks.append('<rect x="%d" y="%d" width="%d" height="%d" fill="none" stroke="%s" stroke-width="10" '
                     'stroke-dasharray="40 20"/>' % (x, y, w, h, colour))
        if not ok:
            print("%s overlaps a navigation zone" % name)
    fd, overlay = tempfile.mkstemp(suffix=".svg")
    with os.fdopen(fd, "w") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1500 2500" width="1500" height="2500">%s</svg>'
                % "".join(marks))
    subprocess.run([str(paths.REPO / "tools" / "svg-preview"), out, "600"] + layers + [overlay], check=True)
    os.remove(overlay)


if __name__ == "__main__":
    main(sys.argv[1], sys.argv[2], sys.argv[3:])
