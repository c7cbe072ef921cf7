"""Kanyou: behind the shutter. The wall itself is the shutter seen close; KanyouOp is the shutter
rolled up on the mirror, its shelves and the six potted houseplants."""

from . import greenhouse_scene as G
from . import views

V = views.KANYOU

PICTURES = {
    "kanyou.svg": lambda: G.picture(V, G.State()),
    "kanyou-KanyouOp.svg": lambda: G.picture(V, G.State(shutter_open=True)),
}
