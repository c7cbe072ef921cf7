"""The hammer, near: hung head down from a steel ring by a short chain shut with a padlock."""

from common.palette import WALL

from . import hammer as hm
from . import workshop as ws
from .overlay import cut
from .svgkit import doc, rect

K = 2.2
HX, HY, HS = ws.HAMMER_AT
AT = (750 - (HX + hm.W * HS / 2) * K, 100 - HY * K)


def hammer_box():
    return ws.local_box_to_wall(ws.hammer_box(), K, *AT)


def spot_box():
    return ws.local_box_to_wall(ws.SPOT, K, *AT)


def scene(state=frozenset()):
    return rect(0, 0, 1500, 2500, WALL, sw=0) + ws.side_wall(K, AT[0]) + ws.placed(K, *AT, state=state)


def pictures():
    hx, hy, hw, hh = hammer_box()
    sx, sy, sw_, sh = spot_box()
    spot = [(sx - 40, sy - 120, sw_ + 80, sh + 124)]
    return {
        "hammer.svg": doc(scene()),
        # the wood and nails laid on the bench under the hammer
        "hammer-OkeOn.svg": cut(scene({"oke_on"}), spot),
        # hammered together into a wooden bucket
        "hammer-OkeKOp.svg": cut(scene({"bucket"}), spot),
        # the bucket taken: shavings and a bent nail
        "hammer-OkeKL.svg": cut(scene({"bucket_gone"}), spot),
        # the bolt cutter's jaws closed on the chain
        "hammer-BoltOn.svg": cut(scene({"bolt_on"}), [(0, 0, 1500, sy - 130)]),
        # the chain cut and the hammer taken: the sheared chain hangs from the ring
        "hammer-HammerL.svg": cut(scene({"hammer_gone"}), [(0, 0, 1500, sy - 130)]),
    }
