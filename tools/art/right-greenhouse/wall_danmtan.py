"""DanMTan: a corner of the greenhouse. The taped cardboard box on the floor, the big chest beside it, the mixer
on the chest."""

import scenery
from svg import placed, shadow_ellipse
from layout import DANMTAN_BOX, DANMTAN_CHEST, DANMTAN_MIXER
from cardboard import closed
from chest import chest
from mixer import mixer
from plants import potted


def picture():
    parts = scenery.room()
    parts.append(potted(95, 2150, 150))
    parts.append(potted(1400, 2140, 130))
    with placed(*DANMTAN_BOX) as g:
        g.add(closed())
    parts.append(g.svg())
    with placed(*DANMTAN_CHEST) as g:
        g.add(chest())
    parts.append(g.svg())
    with placed(*DANMTAN_MIXER) as g:
        g.add(mixer(detail=False))
    parts.append(g.svg())
    return {"danmtan.svg": parts}
