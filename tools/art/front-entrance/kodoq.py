"""KodoQ: the switch box on the post outside, up close: seven switches in a row, each under its colour mark."""
from kit import *
import hall
from switchbox import box_body, lamp_lit, cupboard_open


def base():
    b = hall.siding()
    b += [rect(0, 2200, 1500, 300, GRASS, LINE)]
    b += box_body()
    return b


def pictures():
    return {"kodoq.svg": document(base(), note="The switch box: seven switch places under the colours red blue green yellow purple black white"),
            "kodoq-KodoQ-FrontOp.svg": document(lamp_lit(), note="The box's lamp lit green when the switches are right"),
            "kodoq-KodoQ-open.svg": document(cupboard_open(), note="The cupboard open, the axe on its hooks"),
            "kodoq-OnoL.svg": document(cupboard_open(False), note="The open cupboard after the axe is taken")}
