"""Writes the entrance pictures into the game's picture folder: python3 build.py"""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(HERE, "..", "..", "..", "assets", "pictures", "walls", "front")
sys.path.insert(0, HERE)

import genkan
import kobihato
import scratch
import hato
import hatokuki
import gdoor
import gana
import hiko
import kodoq

WALLS = [genkan, kobihato, scratch, hato, hatokuki, gdoor, gana, hiko, kodoq]

for module in WALLS:
    for name, svg in module.pictures().items():
        with open(os.path.join(OUT, name), "w", encoding="utf-8") as f:
            f.write(svg)
        print(name)
