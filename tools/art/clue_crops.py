"""Writes the clue crops that docs/clues.md shows: python3 tools/art/clue_crops.py [name ...]

Each clue is rendered by tools/svg-preview (the game's own rasterizer) at 460 pixels across a wall,
the width the window gives it at its default size, and cut to the clue, so that the crops show how
legible a clue is in play. Run it again after a clue's picture changes. Needs ImageMagick.
"""

import os
import subprocess
import sys
import tempfile

TOP = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
WALLS = os.path.join(TOP, "assets", "pictures", "walls")
OUT = os.path.join(TOP, "docs", "clues")
WIDTH = 460                     # pixels across a 1500-unit wall at the window's default size
K = WIDTH / 1500

# name: the parts laid side by side, each (pictures, crop in wall units x, y, w, h)
CLUES = {
    "denq-train-door": [(["left/denkey.svg"], (700, 930, 500, 1320)),
                        (["front/reizouko.svg"], (380, 300, 820, 1180))],
    "panq-pans": [(["front/konro.svg"], (100, 120, 1300, 1700))],
    "doorq-window": [(["left/denkey.svg"], (700, 90, 500, 480)),
                     (["left/mdoor.svg"], (380, 150, 740, 780))],
    "bookq-shelf": [(["back/book.svg"], (80, 200, 1340, 1600)),
                    (["back/kinko.svg"], (330, 880, 700, 980))],
    "boardq-keyboard": [(["back/board.svg", "back/board-ZouOn.svg"], (0, 1400, 1500, 900))],
    "kukiq-cookies": [(["front/hatokuki.svg", "front/hatokuki-CKukiOn.svg"], (60, 820, 1380, 380))],
    "kagamiq-mirror": [(["right/kanyou.svg", "right/kanyou-KanyouOp.svg"], (90, 150, 1320, 1750)),
                       (["front/kagamiq.svg"], (300, 950, 900, 880))],
    "kagamiq-closeups": [([f"right/{w}.svg"], (150, 200, 1200, 2000))
                         for w in ("three", "six", "kyu", "go", "migi", "one")],
    "tumiq-papers": [(["right/tumikiq.svg"], (230, 860, 1040, 640))],
    # the painted toy is an item: its inspection lies under pictures/items/
    "tumiq-toy": [(["../items/tumik/tumik-view.svg"], (230, 600, 1060, 960))],
    "reiq-fridge": [([f"front/{w}.svg"], (0, 1050, 1500, 560)) for w in ("rup", "rcenter", "rdown")],
    "reiq-mixer": [(["right/mikisa.svg"], (350, 0, 800, 1300)),
                   (["right/reiq.svg"], (250, 1420, 1000, 720))],
    "zukeiq-legend": [(["left/zukeiq.svg"], (120, 700, 1260, 1080))],
    "zukeiq-binoculars": [(["right/sougankaku.svg"], (0, 560, 1500, 1300))],
    "kugiq-nails": [(["left/mdoor.svg"], (220, 1370, 1060, 960))],
    "moniq-monitor": [(["back/board.svg", "back/board-MoniOn.svg"], (150, 100, 1200, 1080))],
    "kodoq-strip": [(["back/cable.svg", "back/cable-TakoH.svg"], (0, 900, 1500, 950))],
    # with the colour aid on: the same clues and locks, each colour with its mark (pictures/aid/, docs/art.md)
    "aid-denq": [(["../aid/walls/left/denkey.svg"], (700, 930, 500, 1320)),
                 (["../aid/walls/front/reizouko.svg"], (380, 300, 820, 1180))],
    "aid-bookq": [(["../aid/walls/back/book.svg"], (80, 200, 1340, 1600)),
                  (["../aid/walls/back/kinko.svg"], (330, 880, 700, 980))],
    "aid-kagamiq": [(["right/kanyou.svg", "../aid/walls/right/kanyou-KanyouOp.svg"], (90, 150, 1320, 1750)),
                    (["../aid/walls/front/kagamiq.svg"], (300, 950, 900, 880))],
    "aid-kagamiq-closeups": [([f"../aid/walls/right/{w}.svg"], (150, 200, 1200, 2000))
                             for w in ("three", "six", "kyu", "go", "migi", "one")],
    "aid-tumiq-toy": [(["../aid/items/tumik/tumik-view.svg"], (230, 600, 1060, 960))],
    "aid-zukeiq": [(["../aid/walls/left/zukeiq.svg"], (120, 700, 1260, 1080)),
                   (["../aid/walls/right/sougankaku.svg"], (0, 560, 1500, 1300))],
    "aid-kodoq": [(["../aid/walls/back/cable.svg", "back/cable-TakoH.svg"], (0, 900, 1500, 950)),
                  (["../aid/walls/front/kodoq.svg"], (100, 300, 1300, 700))],
}

# parts laid one under the other instead of side by side
STACKED = {"reiq-fridge"}
# parts shown smaller than in play (by this factor), as docs/clues.md says
REDUCED = {"kagamiq-closeups": 0.25, "aid-kagamiq-closeups": 0.25}


def render(pictures, crop, out):
    full = out + ".full.png"
    subprocess.run([os.path.join(TOP, "tools", "svg-preview"), full, str(WIDTH)]
                   + [os.path.join(WALLS, p) for p in pictures], check=True, stdout=subprocess.DEVNULL)
    x, y, w, h = (round(v * K) for v in crop)
    subprocess.run(["convert", full, "-crop", f"{w}x{h}+{x}+{y}", "+repage", out], check=True)
    os.remove(full)


def make(name, parts, tmp):
    pieces = []
    for i, (pictures, crop) in enumerate(parts):
        piece = os.path.join(tmp, f"{name}-{i}.png")
        render(pictures, crop, piece)
        pieces.append(piece)
    out = os.path.join(OUT, name + ".png")
    cmd = ["convert", "-background", "#3b2a22"]
    for piece in pieces:
        cmd += [piece, "-bordercolor", "#3b2a22", "-border", "3"]
    cmd += ["-append" if name in STACKED else "+append"]
    if name in REDUCED:
        cmd += ["-resize", f"{REDUCED[name] * 100:g}%"]
    # flat illustrations keep their look in a small palette, which keeps the files small
    cmd += ["-strip", "-colors", "96", "-define", "png:compression-level=9", out]
    subprocess.run(cmd, check=True)
    print(out)


def main(names):
    os.makedirs(OUT, exist_ok=True)
    with tempfile.TemporaryDirectory() as tmp:
        for name, parts in CLUES.items():
            if not names or name in names:
                make(name, parts, tmp)


if __name__ == "__main__":
    main(sys.argv[1:])
