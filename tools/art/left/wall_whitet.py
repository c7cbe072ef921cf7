"""The white table, near: the small chest of two drawers and the cutter lying beside it."""

from . import chest
from . import drawers
from . import garden
from . import items
from . import table
from .svgkit import CLICKABLE, Doc, Pen

CHEST_AT = (300, 831, 0.56)
TABLE = dict(x0=30, x1=1470, top=1740, depth=250, edge=80, legs_to=2600, inset=70)
CUTTER_AT = (1010, 1905, 1.1, -10)
CUTTER_REGION = (960, 1790, 460, 200)


def _face_rect(at, size, margin=20):
    x, y, s = CHEST_AT
    fx, fy = at
    w, h = size
    return (round(x + fx * s - margin), round(y + fy * s - margin), round(w * s + 2 * margin), round(h * s + 2 * margin))


def _split(upper, lower):
    """The two drawers nearly touch: share the gap between them so that the hotspots do not overlap."""
    ux, uy, uw, uh = upper
    lx, ly, lw, lh = lower
    mid = round((uy + uh + ly) / 2)
    return (ux, uy, uw, mid - uy), (lx, mid, lw, ly + lh - mid)


_UPPER, _LOWER = _split(_face_rect(chest.UPPER_AT, drawers.UPPER), _face_rect(chest.LOWER_AT, drawers.LOWER))
HOTSPOTS = {"PanQ": _UPPER, "ZukeiQ": _LOWER}


def background(doc, pen):
    parts = [garden.sky(doc, pen, 0, 0, 1500, 900), garden.cloud(doc, pen, 1150, 260, 1.4)]
    parts += garden.grass(pen, 0, 760, 1500, 1060, variant=12)
    parts += garden.hedge(doc, pen, 0, 1500, 420, height=420, variant=8)
    parts += garden.fence(pen, -30, 1530, 760, 1360, pitch=210)
    parts += garden.deck(pen, 0, 1500, 1800, 2500, rows=5)
    return parts


def table_top(pen):
    return table.white_table(pen, **TABLE, sw=CLICKABLE)


def cutter(pen):
    x, y, s, a = CUTTER_AT
    return items.cutter(pen.at(x, y, s), 0, 0, angle=a)


def wall():
    doc = Doc()
    pen = Pen()
    doc.add(background(doc, pen), table_top(pen))
    x, y, s = CHEST_AT
    doc.add(chest.small_chest(doc, pen.at(x, y, s), detail=True))
    doc.add(cutter(pen))
    return doc


def cutter_taken():
    """CutL: the bare table top where the cutter lay."""
    doc = Doc()
    pen = Pen()
    cid = doc.clip(pen.rect(*CUTTER_REGION, "#000", sw=0))
    doc.add(doc.clipped(cid, table_top(pen)))
    return doc


AJAR_GAP = 56          # how far down an opened drawer's front stands, in the chest's units


def drawer_ajar(face, at, size, place=CHEST_AT, detail=True, sw=CLICKABLE):
    """A drawer standing ajar once its lock opens, as the table shows it (or the deck, from farther off: place):
    its front a little forward and down."""
    doc = Doc()
    x, y, s = place
    pen = Pen(x, y, s)
    fx, fy = at
    w, h = size
    doc.add(pen.rect(fx, fy, w, AJAR_GAP + 10, "#2f241e", sw=0, rx=12))
    doc.add(face(doc, pen.at(fx, fy + AJAR_GAP), sw=sw, detail=detail))
    return doc


def pictures():
    return {"whitet.svg": wall(), "whitet-CutL.svg": cutter_taken(),
            "whitet-PanQ-FrontOp.svg": drawer_ajar(drawers.upper_face, chest.UPPER_AT, drawers.UPPER),
            "whitet-ZukeiQ-FrontOp.svg": drawer_ajar(drawers.lower_face, chest.LOWER_AT, drawers.LOWER)}
