"""The box's lid seen from straight above: the screen sign and fifteen lamp sockets, 3 rows of 5."""

from . import beyond
from . import box
from .svgkit import Doc, Pen

LID = box.Quad((100, 650), (1400, 650), (1400, 1638), (100, 1638))
HOTSPOTS = {}
LAMPS = []
for _x, _y, _w, _h in box.SOCKETS:
    (_ax, _ay), (_bx, _by) = LID(_x, _y), LID(_x + _w, _y + _h)
    LAMPS.append((round(_ax), round(_ay), round(_bx - _ax), round(_by - _ay)))


def wall():
    doc = Doc()
    pen = Pen()
    doc.add(beyond.floor(pen, top=0, vy=-20000))
    doc.add(box.body(pen, 70, 1560, 1360, 1100))
    doc.add(box.lid(pen, LID))
    return doc


def pictures():
    return {"moniq.svg": wall()}
