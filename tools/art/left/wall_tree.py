"""The tree beside the white table, near: its trunk is where the axe will go, and the axe's scene plays here."""

from . import felling
from . import garden
from .svgkit import CLICKABLE, Doc, Pen

TREE_AT = (760, 2060, 2.0)
HOTSPOTS = {}
# the trunk, where the axe is used (its button lies on the wall in the axe's scene file)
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


def tree_pen():
    x, y, s = TREE_AT
    return Pen().at(x, y, s)


def wall(felled=False, shortened=False, then=()):
    """The wall; felled, the tree lies on the lawn; shortened, the propeller's length is gone from the log."""
    doc = Doc()
    doc.add(background(doc, Pen()))
    if felled:
        doc.add(garden.felled_tree(doc, tree_pen(), sw=CLICKABLE, shortened=shortened))
    else:
        doc.add(garden.tree(doc, tree_pen(), sw=CLICKABLE))
    for draw in then:
        doc.add(draw(tree_pen()))
    return doc


def overlay(*draws):
    doc = Doc()
    for draw in draws:
        doc.add(draw(tree_pen()))
    return doc


def pictures():
    return {
        "tree.svg": wall(),
        # the axe's scene, in its order: the bite (OnoOn) and its chips (OziOn), the fall (TreeKiri), a plank split
        # off and shaped on the stump (SDen), the propeller finished (SDenOn), and the tree as it stays (TreeKiriK)
        "tree-OnoOn.svg": overlay(felling.axe_in_trunk),
        "tree-OziOn.svg": overlay(felling.chips_flying),
        "tree-TreeKiri.svg": wall(felled=True),
        "tree-SDen.svg": overlay(felling.axe_leaning, felling.blank_on_stump),
        "tree-SDenOn.svg": wall(felled=True, shortened=True, then=(felling.axe_leaning, felling.propeller_on_stump)),
        "tree-TreeKiriK.svg": wall(felled=True, shortened=True, then=(felling.axe_leaning,)),
    }
