"""The workbench corner, near: the safe, the electric jigsaw beside it, the hammer chained to the pegboard."""

from . import workshop as ws
from .overlay import cut
from .room import closeup_wall
from .svgkit import aside, doc

K = 1.0
AT = (100, 200)


def wall_box(local_box, margin=0):
    return ws.local_box_to_wall(local_box, K, *AT, margin=margin)


def scene(state=frozenset()):
    floor = AT[1] + ws.FLOOR_Y * K
    return closeup_wall(floor) + ws.side_wall(K, AT[0], floor - 50) + ws.placed(K, *AT, state=state)


def pictures():
    return {
        "kougu.svg": doc(scene()),
        # the hammer taken: the sheared chain hangs alone on the pegboard
        "kougu-BackKan.svg": cut(scene({"hammer_gone"}), [wall_box(ws.hammer_box(), margin=14)]),
        # the safe's lock given way: its door stands ajar, a dark gap down the free edge
        "kougu-BookQ-FrontOp.svg": cut(scene({"safe_open"}), [wall_box(ws.safe_box(), margin=10)]),
        # the jigsaw's table as its close-up changes it: the finished board laid on, the key cut, the offcut left
        "kougu-ItaKOn.svg": aside(lambda: cut(scene({"board_on"}), [wall_box(ws.saw_table_box(), margin=10)])),
        "kougu-WKeyOp.svg": aside(lambda: cut(scene({"key_cut"}), [wall_box(ws.saw_table_box(), margin=10)])),
        "kougu-WKeyL.svg": aside(lambda: cut(scene({"key_gone"}), [wall_box(ws.saw_table_box(), margin=10)])),
        # under the hammer on the bench, as the hammer's close-up shows it: the wood and nails, the bucket, the
        # bucket gone
        **{f"kougu-{name}.svg": aside(lambda state=state: cut(scene({state}), [ws.spot_region(K, *AT)]))
           for name, state in (("OkeOn", "oke_on"), ("OkeKOp", "bucket"), ("OkeKL", "bucket_gone"))},
    }
