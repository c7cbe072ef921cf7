"""Where the generators read and write, found from this folder so that they run from any working directory."""
import pathlib

HERE = pathlib.Path(__file__).resolve().parent
REPO = HERE.parents[2]
ART = REPO / "tools" / "art"
PICTURES = REPO / "assets" / "pictures"
ITEMS = PICTURES / "items"
PUZZLES = PICTURES / "puzzles"
SCENES = REPO / "assets" / "scenes" / "House" / "puzzles"


def write(path, text):
    """Writes a picture or scene file the same on every machine: UTF-8 and bare newlines."""
    path = pathlib.Path(path)
    path.parent.mkdir(parents=True, exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write(text)
