"""The colours of the item and lock pictures, and the mixing the lamps use for their shine and shade."""

OUT = "#3b2a22"
ACC = dict(red="#e0483e", blue="#3f7fd9", green="#48b45a", yellow="#f2c83a", purple="#9a5cc6",
           white="#ffffff", black="#2b2b2b", orange="#f08a32", pink="#f27fb2")
CREAM = "#fff8ec"
METAL, METAL_DARK, METAL_SHINE = "#aab4bd", "#6f7b86", "#e6ecf0"
WOOD_L, WOOD_M, WOOD_D = "#d9a86c", "#b98149", "#8a5a30"


def _hex(c):
    c = c.lstrip('#')
    return [int(c[i:i + 2], 16) for i in (0, 2, 4)]


def mix(c, other, t):
    a, b = _hex(c), _hex(other)
    return '#' + ''.join(f"{round(x + (y - x) * t):02x}" for x, y in zip(a, b))


def darken(c, t=0.2):
    return mix(c, "#000000", t)


def lighten(c, t=0.15):
    return mix(c, "#ffffff", t)
