"""The house's palette (docs/art.md), one name for each colour, and the light rule: a face turned from the light
is its base darkened by about 20 %, an edge that catches it the base lightened by about 15 %.

A part keeps a colour of its own only where no colour here is meant (the gnome's coat, the kitchen's tiles),
in its own palette module, and says there what it is for."""

OUTLINE = "#3b2a22"

# indoor walls and floor: the frame of the four main walls
CEILING = "#e8d9bf"
WALL = "#f3e6cf"
WALL_SHADOW = "#e2cfb0"
SKIRTING = "#c89f73"
FLOOR = "#b7834f"
FLOOR_JOINT = "#9a6a3c"

# wood furniture; the deep tone is the inventory bar's dark wood
WOOD_LIGHT = "#d9a86c"
WOOD_MID = "#b98149"
WOOD_DARK = "#8a5a30"
WOOD_DEEP = "#5a3d26"

# white things: the fridge, the white door, the white table
WHITE_THING = "#fbfaf6"
WHITE_SHADOW = "#dcdcd4"

METAL = "#aab4bd"
METAL_DARK = "#6f7b86"
METAL_SHINE = "#e6ecf0"

# the garden, through the windows and the greenhouse door
SKY = "#bfe3f2"
GRASS = "#8cc466"
LEAF = "#5f9e48"
LEAF_DARK = "#467d36"
BARK = "#7a5233"

# the greenhouse's materials (scenery), seen near and through its door
GLASS = "#d8eef5"
STONE = "#c9c1b3"
STONE_JOINT = "#a99f8f"
CARDBOARD = "#c9a06a"
BRICK = "#c98a6b"          # the knee wall under the glass
BRICK_JOINT = "#a86c52"

# accents: for clues, lamps and items only, so that a strong colour means something
RED = "#e0483e"
BLUE = "#3f7fd9"
GREEN = "#48b45a"
YELLOW = "#f2c83a"
PURPLE = "#9a5cc6"
WHITE = "#ffffff"
BLACK = "#2b2b2b"
ORANGE = "#f08a32"
# the mirror's lock needs nine lamp colours and the accents give eight: pink is the ninth
PINK = "#f27fb2"
# the accents by the names the lamps' pictures are called by
ACCENTS = dict(red=RED, blue=BLUE, green=GREEN, yellow=YELLOW, purple=PURPLE, white=WHITE, black=BLACK, orange=ORANGE,
               pink=PINK)

# the cream of the screens' panels and of the item inspection
PANEL = "#fff8ec"


def _rgb(c):
    c = c.lstrip("#")
    return [int(c[i:i + 2], 16) for i in (0, 2, 4)]


def _hex(rgb):
    return "#" + "".join(f"{max(0, min(255, round(v))):02x}" for v in rgb)


def darken(c, f=0.2):
    """The shadow tone of a colour, on the faces turned from the light (lower right)."""
    return _hex([v * (1 - f) for v in _rgb(c)])


def lighten(c, f=0.15):
    """The highlight tone of a colour, on the edge that catches the light (upper left)."""
    return _hex([v + (255 - v) * f for v in _rgb(c)])


def mix(a, b, t):
    """The colour t of the way from a to b."""
    return _hex([x + (y - x) * t for x, y in zip(_rgb(a), _rgb(b))])
