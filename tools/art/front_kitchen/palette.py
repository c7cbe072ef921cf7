"""The house's palette (docs/art.md) and the two tone rules: shadow is the base
darkened by about 20 %, highlight the base lightened by about 15 %."""

OUTLINE = "#3b2a22"

WALL = "#f3e6cf"
WALL_SHADOW = "#e2cfb0"
SKIRTING = "#c89f73"
CEILING = "#e8d9bf"
FLOOR = "#b7834f"
FLOOR_JOINT = "#9a6a3c"

WOOD_LIGHT = "#d9a86c"
WOOD_MID = "#b98149"
WOOD_DARK = "#8a5a30"
WOOD_DEEP = "#5a3d26"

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
PURE_WHITE = "#ffffff"
BLACK = "#2b2b2b"
ORANGE = "#f08a32"
# The mirror panel needs nine colours of its own; the house's accents give eight.
PINK = "#f27fb2"

TILE = "#f8f0e2"


def _rgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def _hex(rgb):
    return "#" + "".join(f"{max(0, min(255, round(v))):02x}" for v in rgb)


def darken(c, f=0.2):
    return _hex(v * (1 - f) for v in _rgb(c))


def lighten(c, f=0.15):
    return _hex(v + (255 - v) * f for v in _rgb(c))


def mix(a, b, t):
    ra, rb = _rgb(a), _rgb(b)
    return _hex(x + (y - x) * t for x, y in zip(ra, rb))


def indicator(pic, cx, cy, r, lit=False):
    """The small lamp beside a lock: dark green while locked, bright once it opens."""
    if lit:
        pic.circle(cx, cy, r * 2.4, pic.radial([(0, "#b8f0a0", 0.9), (1, "#48b45a", 0.0)]), line=0)
        pic.circle(cx, cy, r, "#7ee06a", line=4)
        pic.circle(cx - r * 0.3, cy - r * 0.3, r * 0.35, "#ffffff", line=0, opacity=0.8)
    else:
        pic.circle(cx, cy, r, "#31503a", line=4)
        pic.circle(cx - r * 0.3, cy - r * 0.3, r * 0.3, "#ffffff", line=0, opacity=0.25)
