"""Kusari: the chain beside the shutter and its hook; the bucket hung on it, then pulled down; and
the shutter and the platform beside it as they change on SyaDai."""

from . import greenhouse_scene as G
from . import views

V = views.KUSARI
SHUTTER = [G.OPENING_REGION, G.CHAIN_REGION]
HOME_SPOT = [G.PLATFORM_HOME_REGION]

PICTURES = {
    "kusari.svg": lambda: G.picture(V, G.State()),
    "kusari-OkeWOn.svg": lambda: G.picture(V, G.State(bucket="hung"), [G.CHAIN_REGION]),
    "kusari-KusariD.svg": lambda: G.picture(V, G.State(bucket="down"), [G.CHAIN_REGION]),
    # the shutter beside the chain raised (SyataOp, on SyaDai), the platform's end still in front of it; the
    # chain comes down as KusariD has it
    "kusari-SyataOp.svg": lambda: G.picture(V, G.State(shutter_open=True), SHUTTER + G.PLATFORM_HOME_AROUND_CASTERS,
                                            crop=True),
    # the platform rolled away (DaiIdo, on Takadai): its end gone from the picture's lower left
    "kusari-DaiIdo.svg": lambda: G.picture(V, G.State(platform_moved=True), HOME_SPOT, crop=True),
    # the casters held to the platform's stickers (CasterOn, on DaiNezi): the last one, at the picture's edge
    "kusari-CasterOn.svg": lambda: G.picture(V, G.State(casters="placed"), [G.CASTERS_REGION], crop=True),
    # both, laid over the other two
    "kusari-DaiIdo-SyataOp.svg": lambda: G.picture(V, G.State(shutter_open=True, platform_moved=True),
                                                   SHUTTER + HOME_SPOT, crop=True),
}
