"""Writes the game's screen pictures into assets/pictures/ui: python3 build.py"""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(HERE, "..", "..", "..", "..", "assets", "pictures", "ui")
sys.path.insert(0, HERE)

import controls
import title

for module in (controls, title):
    for name, svg in module.pictures().items():
        with open(os.path.join(OUT, name), "w", encoding="utf-8") as f:
            f.write(svg)
        print(name)
