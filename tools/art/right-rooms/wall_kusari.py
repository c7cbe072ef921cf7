"""Kusari: the chain beside the shutter and its hook; the bucket hung on it, then pulled down."""

import greenhouse_scene as G
import views

V = views.KUSARI

PICTURES = {
    "kusari.svg": lambda: G.picture(V, G.State()),
    "kusari-OkeWOn.svg": lambda: G.picture(V, G.State(bucket="hung"), [G.CHAIN_REGION]),
    "kusari-KusariD.svg": lambda: G.picture(V, G.State(bucket="down"), [G.CHAIN_REGION]),
}
