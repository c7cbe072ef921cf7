"""Checks the left row's scene files against their pictures, and previews where the hotspots lie.

Usage: tools/art/run left.check [--preview DIR]
Every hotspot must be at least 120 x 120, inside its wall, clear of the arrows and the back
button, and apart from its neighbours; every picture must exist. With --preview, each wall is
rendered to DIR with its hotspots outlined in red and its lamp places in blue.
"""

import importlib
import pathlib
import subprocess
import sys
import yaml

from common import paths
from common.zones import NAVIGATION, overlaps

SCENES = paths.assets("scenes", "House", "walls", "left")
PICTURES = paths.assets("pictures")
# where each wall of the row is shown: the panel's position (x, 2500); its content lies at (-x, -2500)
POSITIONS = {"ZukeiQ": -9000, "PanQ": -7500, "Kobito": -6000, "Tree": -4500, "WhiteT": -3000, "Deki": -1500,
             "Left": 0, "DenKey": 1500, "CardKF": 3000, "DenF": 4500, "Mukou": 6000, "MBox": 7500, "MoniQ": 9000,
             "MDoor": 10500}


def _walk(obj, path, found):
    found.append((obj, path))
    for child in obj.get("children", []):
        _walk(child, path + [obj["name"]], found)


def check():
    problems, names, walls = [], set(), {}
    for file in sorted(SCENES.glob("*.yaml")):
        data = yaml.safe_load(file.read_text())
        for top in data["objects"]:
            found = []
            _walk(top, [], found)
            wall = file.stem
            expected = [-POSITIONS[wall], -2500, 1500, 2500]
            if top.get("rect") != expected:
                problems.append(f"{file.name}: {top['name']} should lie at {expected}")
            hotspots = []
            for obj, path in found:
                if obj["name"] in names:
                    problems.append(f"{file.name}: {obj['name']} is named twice")
                names.add(obj["name"])
                pic = obj.get("picture")
                if pic and not (PICTURES / pic).is_file():
                    problems.append(f"{file.name}: {obj['name']}: no picture {pic}")
                if "button" in obj:
                    r = obj["rect"]
                    hotspots.append((obj["name"], r))
                    if r[2] < 120 or r[3] < 120:
                        problems.append(f"{file.name}: {obj['name']} is smaller than 120 x 120")
                    if r[0] < 0 or r[1] < 0 or r[0] + r[2] > 1500 or r[1] + r[3] > 2500:
                        problems.append(f"{file.name}: {obj['name']} leaves its wall")
                    for zone, z in NAVIGATION.items():
                        if overlaps(r, z):
                            problems.append(f"{file.name}: {obj['name']} lies in the {zone}")
            for i, (na, a) in enumerate(hotspots):
                for nb, b in hotspots[i + 1:]:
                    if overlaps(a, b):
                        problems.append(f"{file.name}: {na} and {nb} overlap")
            walls[wall] = (top.get("picture"), hotspots)
    return problems, walls


def preview(walls, out_dir):
    out_dir.mkdir(parents=True, exist_ok=True)
    for wall, (picture, hotspots) in walls.items():
        lamps = getattr(importlib.import_module(f"{__package__}.wall_{wall.lower()}"), "LAMPS", [])
        marks = [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#ff0000" fill-opacity="0.12" stroke="#ff0000" stroke-width="10"/>'
                 for _, (x, y, w, h) in hotspots]
        marks += [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="none" stroke="#0050ff" stroke-width="8"/>'
                  for x, y, w, h in lamps]
        marks += [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#000000" fill-opacity="0.18"/>' for x, y, w, h in NAVIGATION.values()]
        overlay = out_dir / f"{wall}-marks.svg"
        overlay.write_text('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1500 2500" width="1500" height="2500">'
                           + "".join(marks) + "</svg>")
        subprocess.run([str(paths.REPO / "tools" / "svg-preview"), str(out_dir / f"{wall}.png"), "600",
                        str(PICTURES / picture), str(overlay)], check=True)


def main(args):
    problems, walls = check()
    for p in problems:
        print(p)
    if "--preview" in args:
        preview(walls, pathlib.Path(args[args.index("--preview") + 1]))
    print(f"{len(walls)} walls, {len(problems)} problems")
    return 1 if problems else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
