"""Kusari: the chain beside the shutter and its hook; the bucket hung on it, then pulled down."""

from kit import Svg, clipped
import greenhouse_scene as G
import views
from wall_onsitu import region

V = views.KUSARI


def picture(st, regions=None):
    svg = Svg()
    if regions is None:
        G.draw(svg, V, st)
    else:
        clipped(svg, [region(V, r) for r in regions], lambda: G.draw(svg, V, st))
    return svg


PICTURES = {
    "kusari.svg": lambda: picture(G.State()),
    "kusari-OkeWOn.svg": lambda: picture(G.State(bucket="hung"), [G.CHAIN_REGION]),
    "kusari-KusariD.svg": lambda: picture(G.State(bucket="down"), [G.CHAIN_REGION]),
}
