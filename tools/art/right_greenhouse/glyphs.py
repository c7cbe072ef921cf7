"""Digits and letters drawn as strokes, so that the pictures need no font."""

from .svg import stroke

# Unit glyphs: 0.6 wide, 1 tall, y downwards.
_GLYPHS = {
    "1": "M0.14,0.22 L0.34,0.04 V0.96 M0.12,0.96 H0.56",
    "2": "M0.06,0.26 C0.06,0.02 0.55,0.0 0.55,0.28 C0.55,0.52 0.06,0.7 0.05,0.96 H0.58",
    "3": "M0.06,0.14 C0.18,0.0 0.56,0.0 0.54,0.26 C0.52,0.46 0.32,0.48 0.24,0.48 "
         "C0.36,0.48 0.58,0.52 0.56,0.74 C0.54,1.0 0.14,1.0 0.04,0.86",
    "4": "M0.44,0.96 V0.04 L0.03,0.68 H0.6",
    "5": "M0.54,0.04 H0.12 L0.07,0.45 C0.22,0.36 0.57,0.36 0.57,0.66 C0.57,1.0 0.14,1.0 0.04,0.86",
    "6": "M0.5,0.08 C0.3,-0.02 0.04,0.1 0.04,0.6 C0.04,1.0 0.56,1.0 0.56,0.68 C0.56,0.38 0.1,0.38 0.05,0.62",
    "7": "M0.04,0.04 H0.58 L0.24,0.96",
    "A": "M0.02,0.96 L0.3,0.04 L0.58,0.96 M0.12,0.64 H0.48",
    "B": "M0.09,0.04 V0.96 H0.34 C0.64,0.96 0.64,0.5 0.34,0.5 H0.09 M0.09,0.04 H0.31 C0.57,0.04 0.57,0.5 0.31,0.5",
}


def _scaled(d, x, y, h):
    out = []
    for token in d.replace(",", " , ").split():
        out.append(token)
    # Scale every number pair: walk tokens, numbers come as x , y.
    result, nums = [], []
    for token in out:
        if token == ",":
            continue
        if token[0].isalpha():
            result.append(token[0])
            token = token[1:]
            if not token:
                continue
        nums.append(float(token))
        if len(nums) == 2:
            result.append(f"{x + nums[0] * h:.1f},{y + nums[1] * h:.1f}")
            nums = []
        elif result and result[-1] in ("H", "V"):
            v = x + nums[0] * h if result[-1] == "H" else y + nums[0] * h
            result.append(f"{v:.1f}")
            nums = []
    return " ".join(result)


def glyph(ch, x, y, h, sw, colour="#3b2a22", halo=None):
    """Draws ch with its top-left at (x, y), h tall; halo is a wider light stroke under it for contrast."""
    d = _scaled(_GLYPHS[ch], x, y, h)
    parts = []
    if halo:
        parts.append(stroke(d, sw * 2.2, halo))
    parts.append(stroke(d, sw, colour))
    return "".join(parts)


def glyph_width(h):
    return 0.6 * h
