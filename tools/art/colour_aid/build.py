"""Writes the colour aid: each picture that common/colour_cues.json lists for a lock, again with the marks of its
colours laid in (assets/pictures/aid/<the picture's own path>), and the scene file that has the game draw them in
place of the plain ones while the colour aid is on (assets/scenes/House/colour-aid.yaml).

It reads the pictures the other parts wrote, so it is built after them (tools/art/build-all lists it last). A listed
colour that a picture no longer shows stops the build: the aid would have lost a cue.
On its own: tools/art/run colour_aid.build
"""
import sys

from common import paths
from common.paint_marks import CUES
from common.palette import ACCENTS

from . import overlay

SETTING = "colourAid"


def marked_pictures():
    """(lock, side, entry) for every picture the aid marks, in the table's order."""
    for lock, entry in CUES["locks"].items():
        for side in ("clue", "lock"):
            for picture in entry[side]:
                yield lock, side, picture


def aid_path(picture):
    return f"aid/{picture}"


def scene(pictures):
    lines = [paths.written_by(__file__),
             "# With the colour aid on, every colour that a clue or a lock relies on carries its mark (a texture: red stripes,\n",
             "# blue dots, yellow a zigzag, green checks, purple a slant hatch, orange crosses, white a grid, black waves, pink\n",
             "# rings). These pictures are drawn in place of the plain ones while it is on; the table of colours and marks is\n",
             "# tools/art/common/colour_cues.json.\n",
             "alternatives:\n", f"  {SETTING}:\n"]
    for lock, side, picture in pictures:
        lines.append(f"    {picture['picture']}: {aid_path(picture['picture'])}   # {lock}, {side}\n")
    return "".join(lines)


def main():
    pictures = list(marked_pictures())
    problems = []
    for lock, side, entry in pictures:
        source = paths.assets("pictures", entry["picture"])
        colours = [ACCENTS[c] for c in entry["colours"]]
        text, found = overlay.mark(source.read_text(encoding="utf-8"), colours, entry.get("regions"), entry.get("tile"))
        missing = [c for c in entry["colours"] if ACCENTS[c].lower() not in found]
        if missing:
            problems.append(f"{entry['picture']} ({lock}, {side}) shows no {', '.join(missing)} to mark")
        paths.write(paths.assets("pictures", aid_path(entry["picture"])), text)
    paths.write(paths.assets("scenes", "House", "colour-aid.yaml"), scene(pictures))
    if problems:
        sys.exit("colour_aid: " + "; ".join(problems))
    print(f"colour aid: {len(pictures)} pictures")


if __name__ == "__main__":
    main()
