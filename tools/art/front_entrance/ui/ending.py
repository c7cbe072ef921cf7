"""The ending: the mended aeroplane flying off over the house at sunset, the ribbon and the card of congratulations
laid over it, and the stars of the store's review dialog.

The ending's picture fills the whole canvas (1500 x 3000). It keeps three bands calm for what the scene lays on
it: the ribbon (y 330-640), the card (y 2060-2560) and the button back to the title (y 2620-2840)."""
import math
import random

from ..kit import *
from ..pigeon import flying_pigeon
from ..plane import plane
from . import title

DUSK_TOP, DUSK_LOW, SUN = "#8cc4ea", "#fbd9a6", "#fff1b8"
GOLD = "#f2c83a"
CONFETTI = [RED, BLUE, GREEN, GOLD, PURPLE, ORANGE, PINK]


def sky():
    return ['<defs><linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1">'
            f'<stop offset="0" stop-color="{DUSK_TOP}"/><stop offset="0.62" stop-color="#cfe3ee"/>'
            f'<stop offset="1" stop-color="{DUSK_LOW}"/></linearGradient>'
            '<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5">'
            f'<stop offset="0" stop-color="{SUN}" stop-opacity="0.9"/><stop offset="1" stop-color="{SUN}" stop-opacity="0"/>'
            '</radialGradient></defs>',
            rect(0, 0, 1500, 2100, "url(#dusk)", 0),
            circle(300, 1640, 420, "url(#glow)", 0),
            circle(300, 1640, 120, SUN, LINE),
            ellipse(1180, 760, 170, 44, WHITE, 0, 'fill-opacity="0.8"'), ellipse(1270, 730, 110, 50, WHITE, 0, 'fill-opacity="0.8"'),
            ellipse(240, 1050, 140, 38, WHITE, 0, 'fill-opacity="0.7"'),
            path("M0,1880 C250,1760 520,1790 760,1850 C1000,1770 1260,1760 1500,1850 L1500,2100 L0,2100 Z", "#a9d48a", LINE),
            rect(0, 2040, 1500, 960, GRASS, 0), line(0, 2040, 1500, 2040, LINE)]


def house():
    """The title's house and garden, smaller and lower: the view from the aeroplane climbing away."""
    s = 0.62
    return [group(title.house(felled=True), f"translate({750 - 750 * s:g},{2040 - 1790 * s:g}) scale({s})")]


def trail():
    """The aeroplane's path from the garden up into the sky, a dashed loop of smoke."""
    d = "M1120,1980 C1320,1860 1420,1620 1260,1500 C1100,1380 1020,1560 1140,1600 C1280,1650 1360,1360 1250,1180"
    return [stroke(d, 30, WHITE, 'stroke-opacity="0.75" stroke-dasharray="2 46"'),
            stroke(d, 14, WHITE, 'stroke-opacity="0.9" stroke-dasharray="2 46"')]


def flight():
    """The mended aeroplane climbing to the upper left, the pigeon flying beside it."""
    return [group([plane(0, 0, 1.0, broken=False, flying=True)], "translate(930,1130) rotate(-14) scale(0.72)"),
            flying_pigeon(430, 1290, 0.42)]


def paper_flakes(scatter, area, pieces):
    """Pieces of coloured paper strewn over AREA (left, top, right, bottom), tilted at random; SCATTER picks the
    same strewing every time the picture is written."""
    chance = random.Random(scatter)
    left, top, right, bottom = area
    b = []
    for k in range(pieces):
        x, y = chance.uniform(left, right), chance.uniform(top, bottom)
        w, h, a = chance.uniform(18, 30), chance.uniform(34, 54), chance.uniform(-60, 60)
        b.append(rect(round(x), round(y), round(w), round(h), CONFETTI[k % len(CONFETTI)], 3, 5,
                      f'transform="rotate({a:.0f} {x + w / 2:.0f} {y + h / 2:.0f})"'))
    return b


def star(cx, cy, r, fill, sw=BOLD):
    pts = []
    for k in range(10):
        radius = r if k % 2 == 0 else r * 0.45
        angle = math.pi * (-0.5 + k / 5)
        pts.append((round(cx + radius * math.cos(angle), 1), round(cy + radius * math.sin(angle), 1)))
    return poly(pts, fill, sw)


def ending():
    body = (sky() + house() + trail() + flight()
            + paper_flakes(7, (40, 700, 1460, 1000), 26)
            + title.foreground())
    return document(body, 1500, 3000, note="Ending: the bands y 330-640, 2060-2560 and 2620-2840 stay calm")


def ribbon():
    """The ribbon of the success message; the game writes the words on it in the bundled font."""
    b = [rect(90, 42, 1220, 236, "#000000", 0, 56, 'fill-opacity="0.15"'),
         path("M90,80 L10,120 L70,175 L10,230 L90,262 Z", darken(RED, 0.15), BOLD),
         path("M1310,80 L1390,120 L1330,175 L1390,230 L1310,262 Z", darken(RED, 0.15), BOLD),
         rect(70, 30, 1260, 250, RED, BOLD, 56),
         rect(96, 56, 1208, 198, "none", 0, 40, f'stroke="{lighten(RED, 0.35)}" stroke-width="6"'),
         star(170, 155, 62, GOLD), star(1230, 155, 62, GOLD)]
    return document(b, 1400, 310)


def card():
    """The card of congratulations, with confetti spilling from its corners; the game writes its two lines."""
    b = [rect(34, 44, 1240, 470, "#000000", 0, 40, 'fill-opacity="0.2"'),
         rect(10, 10, 1260, 480, PANEL, BOLD, 40),
         rect(40, 40, 1200, 420, "none", 0, 26, f'stroke="{WALL_SHADOW}" stroke-width="6"')]
    b += paper_flakes(11, (24, 16, 230, 110), 5) + paper_flakes(12, (1050, 380, 1250, 470), 5)
    b += [star(120, 420, 34, GOLD, LINE), star(1170, 80, 34, GOLD, LINE)]
    return document(b, 1300, 520)


def review_star(full):
    """A star of the review dialog: hollow until chosen, gold once it is."""
    return document([star(80, 84, 70, GOLD if full else WHITE)], 160, 160)


def pictures():
    return {"ending.svg": ending(), "ending-ribbon.svg": ribbon(), "ending-card.svg": card(),
            "star-empty.svg": review_star(False), "star-full.svg": review_star(True)}
