"""The electric jigsaw: a bench scroll saw seen from the side, its thin blade at the front of the arm.

Local units: 1000 wide, 900 tall, top-left at (0, 0); it stands on y = 900. The blade runs at x = 200.
"""

from common.palette import METAL, METAL_DARK, METAL_SHINE, OUTLINE, RED, WOOD_LIGHT, darken, lighten

from . import woodkey
from .svgkit import block, cast_shadow, circle, line, path, rect

W, H = 1000, 900
BODY = "#6d9c8f"
BLADE_X = 200
TABLE_Y = 600


def _teeth(x, y0, y1, size=16):
    d = f"M{x - 6},{y0}"
    y = y0
    while y < y1:
        d += f" L{x - 6 - size * 0.6},{y + size * 0.5} L{x - 6},{y + size}"
        y += size
    d += f" L{x + 6},{y} L{x + 6},{y0} Z"
    return d


def saw(ink):
    out = [cast_shadow(560, H - 6, 470, 26)]
    # feet and the long low base with the motor drum at its back
    out.append(rect(90, H - 40, 110, 40, darken(BODY, 0.45), sw=ink.thin, rx=8))
    out.append(rect(800, H - 40, 110, 40, darken(BODY, 0.45), sw=ink.thin, rx=8))
    out.append(block(50, 720, 900, 150, BODY, sw=ink.edge, rx=26, depth=20))
    out.append(block(620, 600, 300, 150, darken(BODY, 0.1), sw=ink.thin, rx=60, depth=14))
    for i in range(5):
        out.append(line(660 + i * 50, 625, 660 + i * 50, 725, sw=9, stroke=darken(BODY, 0.4)))
    # the sticker: a saw blade's teeth, so it reads as a saw at a glance
    out.append(rect(120, 750, 300, 90, "#2f2f2f", sw=ink.thin, rx=14))
    zz = "M140,815 " + " ".join(f"L{160 + i * 40},{775} L{180 + i * 40},{815}" for i in range(6))
    out.append(path(zz, "none", sw=9, stroke="#ffffff", cap="round"))
    # rear column and the slim upper arm reaching forward over the table
    out.append(block(800, 240, 110, 400, BODY, sw=ink.edge, rx=24, depth=16))
    out.append(path("M905,236 H210 Q150,236 150,296 V330 H250 V316 H905 Z", BODY, sw=ink.edge))
    out.append(path("M215,252 H890", "none", sw=10, stroke=lighten(BODY), cap="round"))
    out.append(path("M260,308 H895", "none", sw=10, stroke=darken(BODY), cap="round"))
    # blade tension knob at the back of the arm
    out.append(rect(905, 226, 70, 100, "#2f2f2f", sw=ink.thin, rx=20))
    for ky in (246, 270, 294):
        out.append(line(918, ky, 962, ky, sw=5, stroke="#555555"))
    # blade clamp, the toothed blade through the table, and the hold-down foot
    out.append(rect(160, 330, 80, 70, METAL_DARK, sw=ink.thin, rx=10))
    out.append(path(_teeth(BLADE_X, 400, TABLE_Y + 80), METAL_SHINE, sw=ink.thin * 0.75))
    out.append(path(f"M{BLADE_X + 46},400 V{TABLE_Y - 46} H{BLADE_X - 70} V{TABLE_Y - 26} H{BLADE_X + 66} V400 Z",
                    METAL, sw=ink.thin))
    # the table on its round trunnion, a little sawdust by the blade
    out.append(path(f"M300,{TABLE_Y + 40} A130,100 0 0,0 560,{TABLE_Y + 40} Z", METAL_DARK, sw=ink.thin))
    out.append(block(20, TABLE_Y, 720, 44, METAL, sw=ink.edge, rx=8, depth=10))
    out.append(rect(BLADE_X - 20, TABLE_Y + 8, 40, 10, darken(METAL, 0.4), sw=0))
    out.append(path(f"M{BLADE_X + 22},{TABLE_Y} Q{BLADE_X + 70},{TABLE_Y - 30} {BLADE_X + 130},{TABLE_Y} Z", "#e9cf9c", sw=ink.thin * 0.75))
    # the power switch, and the cord out at the back
    out.append(rect(470, 770, 110, 64, "#2f2f2f", sw=ink.thin, rx=12))
    out.append(rect(488, 780, 74, 38, RED, sw=ink.thin, rx=8))
    out.append(path("M945,820 C990,830 1000,880 1000,900", "none", sw=14, stroke="#2f2f2f", cap="round"))
    return "".join(out)


def board_on_table(ink):
    """The finished board laid on the table against the blade, ready to be cut."""
    x, y = BLADE_X - 150, TABLE_Y - 36
    return (path(f"M{x},{y + 36} L{x + 40},{y} H{x + 480} L{x + 440},{y + 36} Z", "#e3c08b", sw=ink.bold)
            + line(x + 60, y + 18, x + 400, y + 18, sw=3, stroke=darken("#e3c08b", 0.2)))


def key_cut(ink):
    """The wooden key cut out of the board, lying flat on the table beside the offcut."""
    kx = 300
    wood = "#d9a86c"
    out = [offcut(ink)]
    # drawn upright, then squashed onto the table's plane
    out.append(f'<g transform="translate({kx},{TABLE_Y - 4}) scale(1,0.42) translate(0,-124)">'
               + woodkey.key(ink.bold / 0.6) + "</g>")
    return "".join(out)


def offcut(ink):
    """What is left on the table once the key is taken: the rest of the board."""
    return path(f"M{BLADE_X - 170},{TABLE_Y} L{BLADE_X - 150},{TABLE_Y - 22} H{BLADE_X + 40} L{BLADE_X + 20},{TABLE_Y} Z",
                "#e3c08b", sw=ink.thin)
