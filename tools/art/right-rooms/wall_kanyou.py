"""Kanyou: behind the shutter. The wall itself is the shutter seen close; KanyouOp is the shutter
rolled up on the mirror, its shelves and the six potted houseplants."""

from kit import Svg
import greenhouse_scene as G
import views

V = views.KANYOU

PICTURES = {
    "kanyou.svg": lambda: _picture(G.State()),
    "kanyou-KanyouOp.svg": lambda: _picture(G.State(shutter_open=True)),
}


def _picture(st):
    svg = Svg()
    G.draw(svg, V, st)
    return svg
