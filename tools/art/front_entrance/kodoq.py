"""KodoQ: the switch box on the post outside, up close: seven switches in a row, each under its colour mark.

Behind it, the front garden of Hiko enlarged around the box (the far hedge, the left tree's crown, the
sky and the post the box is fixed to), so that the close-up shows the box where Hiko has it."""
from .kit import *
from .switchbox import box_body, lamp_lit, cupboard_open, BOX
from . import hiko
from .plane import garden


def garden_behind():
    """Hiko's garden and post, seen through the inverse of the placing that makes the box small in Hiko."""
    x, y, _, _ = BOX
    k = hiko.SB_S
    thin = LINE * k
    return group(garden(hiko.HORIZON, sw=thin) + hiko.post(thin),
                 f"translate({x - hiko.SB_X / k},{y - hiko.SB_Y / k}) scale({1 / k})")


def base():
    return [garden_behind()] + box_body()


def pictures():
    return {"kodoq.svg": document(base(), note="The switch box: seven switch places under the colours red blue green yellow purple black white"),
            "kodoq-KodoQ-FrontOp.svg": document(lamp_lit(), note="The box's lamp lit green when the switches are right"),
            "kodoq-KodoQ-open.svg": document(cupboard_open(), note="The cupboard open, the axe on its hooks"),
            "kodoq-OnoL.svg": document(cupboard_open(False), note="The open cupboard after the axe is taken")}
