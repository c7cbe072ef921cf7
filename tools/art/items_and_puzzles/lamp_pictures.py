"""The lamp pictures of the ten lamp locks: entry i of each lock's list is the picture of its colour index i.

Writes assets/pictures/puzzles/<lock>/; on its own: tools/art/run items_and_puzzles.lamp_pictures
"""
import math

from common import paths
from common.palette import ACCENTS, METAL, METAL_DARK, METAL_SHINE, OUTLINE, PANEL, WOOD_DARK, WOOD_MID, darken, lighten

from . import glyphs
from .svg import Svg, n


def denq():
    out = []
    for name in ["blue", "red", "green", "yellow", "purple", "white"]:
        c = ACCENTS[name]
        s = Svg(200, 200)
        s.rect(6, 6, 188, 188, c, 8, 24)
        s.rect(22, 150, 156, 28, darken(c, 0.2) if name != "white" else "#dcdcd4", 0, 12, opacity=0.6)
        s.path("M 32 28 L 120 28", None, 12, lighten(c, 0.5) if name != "white" else "#ffffff", opacity=0.8)
        out.append((name, s))
    return out


def pan(s, cx, cy, angle):
    """A frying pan seen from above, its handle pointing `angle` degrees clockwise from straight up."""
    a = math.radians(angle)
    ux, uy = math.sin(a), -math.cos(a)
    bx, by = cx - ux * 28, cy - uy * 28          # the pan's body sits back from the handle
    r = 44
    hx0, hy0 = bx + ux * (r - 4), by + uy * (r - 4)
    hx1, hy1 = bx + ux * (r + 52), by + uy * (r + 52)
    s.line(hx0, hy0, hx1, hy1, 30, OUTLINE)
    s.line(hx0, hy0, hx1, hy1, 16, WOOD_DARK)
    s.circle(hx1 - ux * 8, hy1 - uy * 8, 4, OUTLINE)
    s.circle(bx + 3, by + 4, r + 2, "#000000", opacity=0.15)
    s.circle(bx, by, r, "#4d565f", 8)
    s.circle(bx, by, r - 12, METAL_DARK, 3)
    s.path(f"M {n(bx - 19)} {n(by - 19)} A 27 27 0 0 1 {n(bx + 8)} {n(by - 26)}", None, 6, METAL, opacity=0.8)


def panq():
    out = []
    for i in range(8):
        s = Svg(200, 200)
        s.rect(6, 6, 188, 188, PANEL, 8, 24)
        pan(s, 100, 100, 45 * i)
        out.append((f"pan-{45 * i:03d}", s))
    return out


def doorq():
    """Eight bar patterns on a lit pane; index 1 is the bar "\\", index 3 the bar "/"."""
    patterns = [
        [(100, 28, 100, 172)],                      # |
        [(40, 40, 160, 160)],                       # \
        [(28, 100, 172, 100)],                      # -
        [(160, 40, 40, 160)],                       # /
        [(100, 28, 100, 172), (28, 100, 172, 100)],  # +
        [(40, 40, 160, 160), (160, 40, 40, 160)],    # x
        [(70, 28, 70, 172), (130, 28, 130, 172)],    # ||
        [(28, 70, 172, 70), (28, 130, 172, 130)],    # =
    ]
    names = ["bar-upright", "bar-back", "bar-level", "bar-forward", "bars-cross", "bars-diagonal", "bars-upright", "bars-level"]
    out = []
    for bars, name in zip(patterns, names):
        s = Svg(200, 200)
        s.rect(6, 6, 188, 188, "#fbf1cf", 8, 14)
        s.path("M 24 60 L 60 24", None, 10, "#ffffff", opacity=0.7)
        for x1, y1, x2, y2 in bars:
            s.line(x1, y1, x2, y2, 34, OUTLINE)
            s.line(x1, y1, x2, y2, 20, ACCENTS["black"])
        out.append((name, s))
    return out


def book(s, cx, cy, tilt, lying=False):
    w, h = (132, 48) if lying else (48, 132)
    s.open(f"translate({n(cx)} {n(cy)}) rotate({n(tilt)})")
    s.rect(-w / 2 + 5, -h / 2 + 6, w, h, "#000000", 0, 8, opacity=0.15)
    s.rect(-w / 2, -h / 2, w, h, ACCENTS["black"], 8, 8)
    if lying:
        for x in (-w / 2 + 22, w / 2 - 22):
            s.line(x, -h / 2 + 10, x, h / 2 - 10, 6, "#8a8f96")
        s.line(-w / 2 + 40, -h / 2 + 12, w / 2 - 40, -h / 2 + 12, 5, "#4a4a4a")
    else:
        for y in (-h / 2 + 22, h / 2 - 22):
            s.line(-w / 2 + 10, y, w / 2 - 10, y, 6, "#8a8f96")
        s.line(-w / 2 + 12, -h / 2 + 40, -w / 2 + 12, h / 2 - 40, 5, "#4a4a4a")
    s.close()


def bookq():
    out = []
    for name, tilt, lying in [("standing", 0, False), ("leaning-back", -30, False), ("lying", 0, True), ("leaning-forward", 30, False)]:
        s = Svg(200, 200)
        s.rect(6, 6, 188, 188, "#f6ead3", 8, 18)
        s.rect(18, 158, 164, 14, WOOD_MID, 4, 4)
        if lying:
            book(s, 100, 158 - 24 - 4, 0, True)
        else:
            # a leaning book rests its foot on the shelf
            book(s, 100, 158 - 66 - 4 + (10 if tilt else 0), tilt)
        out.append((name, s))
    return out


def glyph_lamp(key, name, mirrored=False, ground="#ffffff"):
    s = Svg(200, 200)
    s.rect(6, 6, 188, 188, ground, 8, 18)
    glyphs.draw(s, key, 100 - 44, 30, 140, ACCENTS["black"], mirrored, width=18)
    return name, s


def kagamiq():
    keys = [("1", "one", False), ("2", "two", False), ("3", "three", False), ("5", "five", False), ("6", "six", False),
            ("9", "nine", False), ("6", "d", True), ("E", "e", False), ("9", "p", True), (">", "right", False), (">", "left", True)]
    return [glyph_lamp(k, name, m) for k, name, m in keys]


def tumiq():
    return [glyph_lamp(str(d), f"digit-{d}", ground="#fffdf6") for d in range(10)]


def zukeiq():
    combos = ["RBG", "RBY", "BYR", "BWG", "GYW", "GWB", "YGB", "PBBl", "PGB", "WRP", "WBlB"]
    colour = {"R": ACCENTS["red"], "B": ACCENTS["blue"], "G": ACCENTS["green"], "Y": ACCENTS["yellow"], "W": ACCENTS["white"],
              "P": ACCENTS["purple"], "Bl": ACCENTS["black"]}
    out = []
    for combo in combos:
        parts, k = [], 0
        while k < len(combo):
            if combo[k:k + 2] == "Bl":
                parts.append("Bl"); k += 2
            else:
                parts.append(combo[k]); k += 1
        s = Svg(390, 161)
        x0, x1, y0, y1 = 10, 380, 10, 151
        s.raw(f'<clipPath id="c"><rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" rx="18"/></clipPath>')
        s.raw('<g clip-path="url(#c)">')
        bw = (x1 - x0) / 3
        for j, p in enumerate(parts):
            s.rect(x0 + j * bw, y0, bw + 1, y1 - y0, colour[p])
        for j in (1, 2):
            s.line(x0 + j * bw, y0, x0 + j * bw, y1, 5, OUTLINE)
        s.path(f"M {x0 + 14} {y0 + 14} L {x1 - 14} {y0 + 14}", None, 8, "#ffffff", opacity=0.35)
        s.raw('</g>')
        s.rect(x0, y0, x1 - x0, y1 - y0, None, 8, 18)
        out.append((combo.lower(), s))
    return out


def nail(s, cx, cy, angle):
    """A nail read as an arrow: its round head behind, its point in front, pointing `angle` clockwise from up."""
    s.open(f"translate({n(cx)} {n(cy)}) rotate({n(angle)})")
    s.poly([(-14, 40), (-14, -22), (-34, -22), (0, -72), (34, -22), (14, -22), (14, 40)], METAL_DARK, 8)
    s.path("M -4 36 L -4 -20", None, 6, METAL_SHINE, opacity=0.8)
    s.ellipse(0, 56, 42, 18, METAL, 8)
    s.ellipse(-8, 51, 18, 6, METAL_SHINE, opacity=0.9)
    s.close()


def kugiq():
    out = []
    for name, angle in [("up", 0), ("right", 90), ("down", 180), ("left", 270)]:
        s = Svg(200, 200)
        s.rect(6, 6, 188, 188, "#f3ead8", 8, 18)
        nail(s, 100, 104, angle)
        out.append((name, s))
    return out


def moniq():
    out = []
    for name in ["square", "circle"]:
        s = Svg(200, 200)
        s.rect(6, 6, 188, 188, "#5b9be0", 8, 16)
        s.path("M 26 30 L 90 30", None, 8, "#ffffff", opacity=0.35)
        if name == "square":
            s.rect(46, 46, 108, 108, "#ffffff", 9, 8)
        else:
            s.circle(100, 100, 58, "#ffffff", 9)
        out.append((name, s))
    return out


def kodoq():
    out = []
    for name, on in [("off", False), ("on", True)]:
        s = Svg(130, 280)
        s.rect(5, 5, 120, 270, "#dfe4e8", 8, 16)
        s.rect(24, 62, 82, 156, "#3d444b", 6, 12)
        # the lever: up when on, down when off
        if on:
            s.poly([(30, 138), (100, 138), (92, 72), (38, 72)], "#f7f7f2", 8)
            s.path("M 44 84 L 86 84", None, 6, "#ffffff")
        else:
            s.poly([(30, 142), (100, 142), (92, 208), (38, 208)], "#c9ced3", 8)
        s.circle(65, 36, 16, "#7ee06a" if on else "#3d4a3f", 6)
        if on:
            s.circle(65, 36, 26, "#b8f0a0", opacity=0.45)
            s.circle(60, 31, 5, "#ffffff", opacity=0.8)
        word = "ON" if on else "OFF"
        gh, gw = 30, 30 * 100 / 160
        x = 65 - len(word) * (gw + 4) / 2
        for ch in word:
            glyphs.draw(s, ch, x, 232, gh, ACCENTS["black"], width=20)
            x += gw + 4
        out.append((name, s))
    return out


# The lock's name as the scenes know it, the folder of its pictures, and how they are drawn.
LOCKS = {"DenQ": ("denq", denq), "PanQ": ("panq", panq), "DoorQ": ("doorq", doorq), "BookQ": ("bookq", bookq),
         "KagamiQ": ("kagamiq", kagamiq), "TumiQ": ("tumiq", tumiq), "ZukeiQ": ("zukeiq", zukeiq),
         "KugiQ": ("kugiq", kugiq), "MoniQ": ("moniq", moniq), "KodoQ": ("kodoq", kodoq)}


def pictures():
    """Every lock's lamp pictures in colour-index order, as (path under assets/pictures, picture)."""
    return {lock: [(f"puzzles/{folder}/{stem}.svg", s) for stem, s in draw()] for lock, (folder, draw) in LOCKS.items()}


def lamp_lists():
    """The picture paths the scenes list for each lock; drawing them is cheap, so nothing is kept between runs."""
    return {lock: [path for path, _ in faces] for lock, faces in pictures().items()}


def main():
    for lock, faces in pictures().items():
        for path, s in faces:
            s.save(paths.assets("pictures", path))
        print(lock, len(faces))


if __name__ == "__main__":
    main()
