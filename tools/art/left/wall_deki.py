"""The deck outside the left window: the white table with its chest, the tree, the garden gnomes."""

from . import chest
from . import drawers
from . import felling
from . import garden
from . import items
from . import table
from .svgkit import CLICKABLE, Doc, Pen, SCENERY

TREE_AT = (1180, 1660, 1.45)
TABLE = dict(x0=200, x1=860, top=1540, depth=70, edge=30, legs_to=2060)
CHEST_AT = (330, 1175, 0.24)
CUTTER_AT = (640, 1590, 0.55, -8)
GNOMES = [((1150, 1880, 0.5), dict(hat="#a8735a", coat="#8b7aa0", holds="spade")),
          ((1000, 2060, 0.72), dict()),
          ((1210, 2130, 0.64), dict(hat="#9a7f4e", coat="#6f9a8a", holds="lantern"))]
HOTSPOTS = {
    "WhiteT": (200, 1120, 680, 980),
    "Tree": (900, 150, 400, 1420),
    "Kobito": (880, 1600, 430, 600),
}
# where the tree changes when it is felled: above the chest, and right of the table and the gnomes
TREE_REGION = [(470, 0, 1030, 1150), (600, 1150, 900, 380), (880, 1530, 620, 120)]
# and where the axe, put down against the stump, shows past the table's right end and under its top
AXE_REGION = (700, 1530, 180, 170)
CUTTER_REGION = (632, 1500, 238, 110)  # clear of the chest's shadow on the table top


def background(doc, pen):
    parts = [garden.sky(doc, pen, 0, 0, 1500, 1300),
             garden.cloud(doc, pen, 300, 360, 1.3), garden.cloud(doc, pen, 760, 640, 0.9)]
    parts += garden.grass(pen, 0, 1180, 1500, 550, variant=6)
    parts += garden.hedge(doc, pen, 0, 1500, 980, height=230, variant=7)
    parts += garden.fence(pen, -20, 1520, 1110, 1370, pitch=96)
    return parts


def deck(pen):
    return garden.deck(pen, 0, 1500, 1700, 2500, rows=8)


def tree(doc, pen, felled=False):
    x, y, s = TREE_AT
    if felled:
        return garden.felled_tree(doc, pen.at(x, y, s), sw=CLICKABLE, shortened=True)
    return garden.tree(doc, pen.at(x, y, s), sw=CLICKABLE)


def table_top(doc, pen):
    parts = table.white_table(pen, **TABLE, sw=CLICKABLE)
    return parts


def wall():
    doc = Doc()
    pen = Pen()
    doc.add(background(doc, pen), tree(doc, pen), deck(pen))
    doc.add(table_top(doc, pen))
    x, y, s = CHEST_AT
    doc.add(chest.small_chest(doc, pen.at(x, y, s), drawer_sw=SCENERY, detail=False))
    doc.add(cutter(pen))
    for (gx, gy, s), kw in GNOMES:
        doc.add(garden.gnome(doc, pen.at(gx, gy, s), sw=CLICKABLE if s > 0.6 else SCENERY, **kw))
    return doc


def cutter(pen):
    x, y, s, a = CUTTER_AT
    return items.cutter(pen.at(x, y, s), 0, 0, angle=a, sw=SCENERY)


def _region_clip(doc, pen, rects):
    return doc.clip("".join(pen.rect(*r, "#000", sw=0) for r in rects))


def cutter_taken():
    """DekiCE: the cutter gone from the table top."""
    doc = Doc()
    pen = Pen()
    cid = _region_clip(doc, pen, [CUTTER_REGION])
    doc.add(doc.clipped(cid, table_top(doc, pen)))
    return doc


def tree_felled():
    """DekiK: the tree felled, seen from the deck, the axe put down against the stump as the tree's close-up
    leaves it; the table, chest and gnomes are left as they are."""
    doc = Doc()
    pen = Pen()
    cid = _region_clip(doc, pen, TREE_REGION + [AXE_REGION])
    x, y, s = TREE_AT
    # the table and its cutter drawn again over the axe's handle (DekiCE, drawn above this, takes the cutter away)
    doc.add(doc.clipped(cid, background(doc, pen), tree(doc, pen, felled=True), felling.axe_leaning(pen.at(x, y, s)),
                        table_top(doc, pen), cutter(pen)))
    return doc


def drawer_ajar(face, at, size):
    """A drawer of the chest standing ajar (its lock opened), as the deck sees it: the table's own picture of it."""
    from .wall_whitet import drawer_ajar
    return drawer_ajar(face, at, size, place=CHEST_AT, detail=False, sw=SCENERY)


def pictures():
    return {"deki.svg": wall(), "deki-DekiCE.svg": cutter_taken(), "deki-DekiK.svg": tree_felled(),
            "deki-PanQ-FrontOp.svg": drawer_ajar(drawers.upper_face, chest.UPPER_AT, drawers.UPPER),
            "deki-ZukeiQ-FrontOp.svg": drawer_ajar(drawers.lower_face, chest.LOWER_AT, drawers.LOWER)}
