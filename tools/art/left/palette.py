"""The house's colours (docs/art.md), and the light rule: shadow 20 % darker, highlight 15 % lighter."""

OUT = "#3b2a22"

CEILING = "#e8d9bf"
WALL = "#f3e6cf"
WALL_SHADOW = "#e2cfb0"
SKIRTING = "#c89f73"
FLOOR = "#b7834f"
FLOOR_JOINT = "#9a6a3c"

WOOD_LIGHT = "#d9a86c"
WOOD_MID = "#b98149"
WOOD_DARK = "#8a5a30"

WHITE_THING = "#fbfaf6"
WHITE_SHADOW = "#dcdcd4"

METAL = "#aab4bd"
METAL_DARK = "#6f7b86"
METAL_SHINE = "#e6ecf0"

SKY = "#bfe3f2"
GRASS = "#8cc466"
LEAVES = "#5f9e48"
LEAVES_DARK = "#467d36"
BARK = "#7a5233"

RED = "#e0483e"
BLUE = "#3f7fd9"
GREEN = "#48b45a"
YELLOW = "#f2c83a"
PURPLE = "#9a5cc6"
WHITE = "#ffffff"
BLACK = "#2b2b2b"
ORANGE = "#f08a32"

# Muted scenery colours of our own, kept well away from the accents above.
GNOME_HAT = "#b8665a"
GNOME_COAT = "#6f8fa8"
GNOME_TROUSERS = "#7f8f5a"
SKIN = "#f1c9a5"
CLOUD = "#f7fbfd"
NOOK = "#d9c4a2"          # the wall of the nook behind the train, a step darker than the room
TRAIN_BODY = "#f4ecd8"    # ivory, so that the coloured door leaves stand out
TRAIN_ROOF = "#5f7fa6"    # a muted blue and yellow: the train the fridge's panel shows
TRAIN_STRIPE = "#d4b35e"
TRAIN_INSIDE = "#5b4a3e"
DARK_ROOM = "#4a3b32"


def _mix(hex_colour, target, amount):
    r, g, b = (int(hex_colour[i:i + 2], 16) for i in (1, 3, 5))
    r, g, b = (round(c + (target - c) * amount) for c in (r, g, b))
    return f"#{r:02x}{g:02x}{b:02x}"


def shade(colour, amount=0.2):
    """The colour of a face turned away from the light (lower right)."""
    return _mix(colour, 0, amount)


def light(colour, amount=0.15):
    """The colour of an edge that catches the light (upper left)."""
    return _mix(colour, 255, amount)
