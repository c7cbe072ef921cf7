"""The tree beside the white table, near: its trunk is where the axe will go."""

from . import garden
from .svgkit import CLICKABLE, Doc, Pen

TREE_AT = (760, 2060, 2.0)
HOTSPOTS = {}
# the trunk, where the axe is used (the button is added with the axe)
TRUNK = (600, 1250, 320, 810)


def background(doc, pen):
    parts = [garden.sky(doc, pen, 0, 0, 1500, 1600),
             garden.cloud(doc, pen, 260, 300, 1.6), garden.cloud(doc, pen, 1200, 820, 1.1)]
    parts += garden.grass(pen, 0, 1240, 1500, 1000, variant=31)
    parts += garden.hedge(doc, pen, -100, 1600, 1000, height=380, variant=17)
    parts += garden.fence(pen, -60, 1560, 1220, 1660, pitch=210)
    parts += garden.grass(pen, 0, 1620, 1500, 620, variant=32)
    parts += garden.deck(pen, 0, 1500, 2200, 2500, rows=3)
    return parts


def wall(felled=False):
    doc = Doc()
    pen = Pen()
    doc.add(background(doc, pen))
    x, y, s = TREE_AT
    doc.add((garden.felled_tree if felled else garden.tree)(doc, pen.at(x, y, s), sw=CLICKABLE))
    return doc


def pictures():
    return {"tree.svg": wall(), "tree-TreeKiri.svg": wall(felled=True)}
