"""The house palette (docs/art.md) and the few colours the right row adds."""

OUTLINE = "#3b2a22"

CREAM = "#f3e6cf"
CREAM_SHADOW = "#e2cfb0"
CEILING = "#e8d9bf"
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
LEAF = "#5f9e48"
LEAF_DARK = "#467d36"
BARK = "#7a5233"

RED = "#e0483e"
BLUE = "#3f7fd9"
GREEN = "#48b45a"
YELLOW = "#f2c83a"
PURPLE = "#9a5cc6"
WHITE = "#ffffff"
BLACK = "#2b2b2b"
ORANGE = "#f08a32"
# The mirror puzzle needs nine lamp colours and the house has eight accents: pink is the ninth.
PINK = "#f27fb2"

# Greenhouse materials (muted, scenery only).
GLASS = "#d8eef5"
GLASS_FRAME = WHITE_THING
STONE = "#c9c1b3"
STONE_JOINT = "#a99f8f"
BRICK = "#c98a6b"
BRICK_JOINT = "#a86c52"
CARDBOARD = "#c9a06a"
POT_GLAZE = "#8e9196"
MIRROR = "#dfe9ee"
