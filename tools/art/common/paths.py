"""Where the generators write: the game's assets folder, found from this file so that they run from any
working directory. `tools/art/build-all --check` points them at a scratch copy through ART_ASSETS."""
import os
import pathlib

REPO = pathlib.Path(__file__).resolve().parents[3]
ART = REPO / "tools" / "art"


def assets(*parts):
    """A path under the assets folder the generators write into."""
    return pathlib.Path(os.environ.get("ART_ASSETS") or REPO / "assets").joinpath(*parts)


def write(path, text):
    """Writes a picture or scene file the same on every machine: UTF-8 and bare newlines."""
    path = pathlib.Path(path)
    path.parent.mkdir(parents=True, exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write(text)


def generator(file):
    """The generator's path in the repository, as a scene file's first line names it."""
    return pathlib.Path(file).resolve().relative_to(REPO).as_posix()


def written_by(file):
    """The first line of a generated scene file: a YAML comment, so the scene reader passes over it."""
    return f"# Written by {generator(file)}: edit the generator, not this file.\n"
