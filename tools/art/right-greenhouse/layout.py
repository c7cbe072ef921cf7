"""Where each thing stands on each wall: one (x, y, scale) per thing per wall, so that a close-up and its parent
show the same thing in the same shape, only nearer. The hotspot rectangles of the scene files follow from these."""

def follow(placement_a, other_a, placement_b):
    """Where a thing stands on wall B, given where it and its neighbour stand on wall A and the neighbour on B."""
    (ax, ay, as_), (ox, oy, os_), (bx, by, bs) = placement_a, other_a, placement_b
    k = bs / as_
    return bx + (ox - ax) * k, by + (oy - ay) * k, os_ * k


# DanMTan: the corner with the cardboard box and the big chest with the mixer on it.
DANMTAN_BOX = (190, 1760, 0.40)
DANMTAN_CHEST = (670, 1020, 0.62)
DANMTAN_MIXER = (730, 466, 0.50)

# CardBoard: the box, near.
CARDBOARD_BOX = (225, 980, 1.05)

# KukiQ: the shape plate and the cabinet doors below it.
KUKIQ_CHEST = (-125, -1096, 1.75)

# Mikisa: the mixer, with the top of the chest and its fridge plate below.
MIKISA_MIXER = (125, 120, 1.25)
MIKISA_CHEST = (-25, 1505, 1.55)

# OraKwi and ItiToA: one jug each, nearer still.
ORAKWI_MIXER = (210, 221.5, 1.90)
ITITOA_MIXER = (-637, 221.5, 1.90)
JUG_CHEST_Y = 2292        # the chest's top board under the mixer in those two close-ups

# ReiQ: the fridge plate and the drawer under it.
REIQ_CHEST = (-250, 200, 2.00)

# The mixer's base shows at the top of the ReiQ close-up, where it stands on the chest.
REIQ_MIXER = follow(DANMTAN_CHEST, DANMTAN_MIXER, REIQ_CHEST)

# Takadai: the raised platform with the box on it; DaiUp: the box, near.
TAKADAI_BOX = (560, 312, 0.38)
TAKADAI_TOP = 800          # the top of the raised platform's board
DAIUP_BOX = (150, 700, 1.20)


def to_wall(placement, x, y):
    """A point in a thing's own units, on the wall."""
    ox, oy, s = placement
    return ox + x * s, oy + y * s


def rect_on_wall(placement, x, y, w, h, margin=0):
    ox, oy, s = placement
    return [round(ox + x * s - margin), round(oy + y * s - margin), round(w * s + 2 * margin),
            round(h * s + 2 * margin)]
