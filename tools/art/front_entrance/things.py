"""Small things of the entrance: the pigeon's tray, the cloth, the cookies, the shears, the axe, the key."""
from .kit import *

COOKIE, COOKIE_RIM = "#f3c77e", "#c98a3e"
CLOTH, CLOTH_SH = "#eef0f2", "#c8ced4"
TRAY_IN = "#9a6a3c"


def tray_front(x, y, w, h, sw=BOLD):
    """The front board of the pigeon's wooden tray, which hides what lies inside from a distance."""
    return [rect(x, y, w, h, WOOD_LIGHT, sw, 10),
            shade(f"M{x + 8},{y + h * 0.62} L{x + w - 8},{y + h * 0.62} L{x + w - 8},{y + h - 8} L{x + 8},{y + h - 8} Z"),
            shine(f"M{x + 14},{y + 10} L{x + w - 14},{y + 10} L{x + w - 14},{y + 22} L{x + 14},{y + 22} Z", 0.5),
            line(x + 30, y + h * 0.5, x + w - 30, y + h * 0.5, 3, darken(WOOD_LIGHT, 0.25))]


def cookie(kind, cx, cy, size, sw=6):
    """One baked cookie: kind is 'tri', 'circle' or 'square'; size is its width."""
    r = size / 2
    if kind == "tri":
        r = size * 0.56
        h = size * 1.0
        pts = [(cx, cy - h * 0.6), (cx + r, cy + h * 0.4), (cx - r, cy + h * 0.4)]
        body = poly(pts, COOKIE, sw)
        inner = poly([(cx, cy - h * 0.36), (cx + r * 0.6, cy + h * 0.26), (cx - r * 0.6, cy + h * 0.26)], "none", 0,
                     f'stroke="{COOKIE_RIM}" stroke-width="5" stroke-dasharray="2 14" stroke-linecap="round"')
    elif kind == "circle":
        body = circle(cx, cy, r, COOKIE, sw)
        inner = circle(cx, cy, r * 0.66, "none", 0,
                       f'stroke="{COOKIE_RIM}" stroke-width="5" stroke-dasharray="2 14" stroke-linecap="round"')
    else:
        body = rect(cx - r * 0.9, cy - r * 0.9, size * 0.9, size * 0.9, COOKIE, sw, 10)
        inner = rect(cx - r * 0.58, cy - r * 0.58, size * 0.58, size * 0.58, "none", 0, 4,
                     f'stroke="{COOKIE_RIM}" stroke-width="5" stroke-dasharray="2 14" stroke-linecap="round"')
    return [shadow(cx + size * 0.08, cy + size * 0.46, r * 0.9, size * 0.08), body, inner,
            circle(cx - size * 0.1, cy - size * 0.02, size * 0.035, COOKIE_RIM, 0),
            circle(cx + size * 0.12, cy + size * 0.1, size * 0.035, COOKIE_RIM, 0)]


def cloth(x, y, w, h, sw=BOLD):
    """A folded, quilted cleaning cloth lying flat."""
    b = [shadow(x + w * 0.55, y + h + 6, w * 0.5, 18),
         path(f"M{x + 10},{y + 30} L{x + w - 20},{y} L{x + w},{y + h - 40} L{x + 20},{y + h} Z", CLOTH, sw),
         shade(f"M{x + w * 0.55},{y + h * 0.9} L{x + w - 6},{y + h * 0.55} L{x + w},{y + h - 40} L{x + 20},{y + h} Z"),
         path(f"M{x + 10},{y + 30} L{x + w - 20},{y} L{x + w - 16},{y + 60} L{x + 14},{y + 92} Z", CLOTH_SH, sw * 0.6)]
    # running stitches of the quilting: a border and rows of diagonal seams
    dash = f'stroke="{BLUE}" stroke-width="6" stroke-dasharray="18 14" stroke-linecap="round" fill="none"'
    b.append(f'<path d="M{x + 50},{y + 130} L{x + w - 50},{y + 100} L{x + w - 40},{y + h - 70} L{x + 55},{y + h - 40} Z" {dash}/>')
    for k in range(1, 4):
        t = k / 4
        b.append(f'<path d="M{x + 50 + (w - 100) * t},{y + 130 - 30 * t} C{x + 60 + (w - 100) * t},{y + h * 0.45} '
                 f'{x + 40 + (w - 100) * t},{y + h * 0.6} {x + 55 + (w - 95) * t},{y + h - 40 - 30 * t}" {dash}/>')
    return b


def shears(x, y, s=1.0, rot=0, sw=BOLD):
    """Pruning shears lying open a little: red handles, steel blades; (x, y) is the pivot."""
    w = sw / s
    b = [shadow(30, 40, 260, 28),
         path("M0,0 C-60,-30 -200,-60 -320,-40 C-330,-20 -300,-4 -270,-2 C-180,4 -80,20 0,20 Z", RED, w),
         path("M0,0 C-60,40 -190,96 -300,100 C-320,84 -300,62 -270,56 C-190,40 -90,10 0,-14 Z", RED, w),
         shine("M-60,-16 C-120,-34 -220,-46 -300,-36 C-220,-36 -130,-24 -60,-8 Z", 0.45),
         path("M0,-14 C80,-60 180,-80 250,-70 C200,-40 120,-10 10,10 Z", METAL, w),
         path("M0,10 C90,20 190,30 240,12 C190,-10 100,-8 0,-8 Z", METAL_DARK, w),
         shine("M40,-24 C100,-52 170,-66 230,-66 C170,-52 100,-34 40,-14 Z", 0.7),
         circle(0, 0, 22, METAL_SHINE, w)]
    return group(b, f"translate({x},{y}) rotate({rot}) scale({s})")


def axe(x, y, s=1.0, rot=0, sw=BOLD):
    """A small axe standing head up; (x, y) is the bottom of the handle."""
    w = sw / s
    b = [path("M-22,0 C-26,-200 -18,-420 -14,-620 L16,-620 C20,-420 26,-200 22,0 Z", WOOD_LIGHT, w),
         shade("M4,-610 L16,-620 C20,-420 26,-200 22,0 L6,0 Z"),
         rect(-26, -40, 52, 40, WOOD_DARK, w, 8),
         path("M-40,-560 L40,-560 L60,-600 C140,-620 180,-700 170,-770 C110,-720 60,-700 40,-690 L-40,-690 Z", METAL, w),
         path("M60,-600 C140,-620 180,-700 170,-770 L150,-750 C150,-700 120,-650 62,-630 Z", METAL_SHINE, 0),
         rect(-40, -700, 80, 150, METAL_DARK, w, 8),
         shine("M-30,-690 L-14,-690 L-14,-566 L-30,-566 Z", 0.5)]
    return group(b, f"translate({x},{y}) rotate({rot}) scale({s})")


KEY_GOLD = "#e9bd4a"


def key_bow(x, y, s=1.0, rot=0, sw=BOLD):
    """The front-door key pushed into its keyhole, its bow standing upright; (x, y) is the keyhole."""
    w = sw / s
    b = [ellipse(0, 0, 46, 30, darken(KEY_GOLD, 0.3), w),
         path("M-62,-40 C-62,-150 -40,-190 0,-190 C40,-190 62,-150 62,-40 C62,-10 40,0 0,0 C-40,0 -62,-10 -62,-40 Z", KEY_GOLD, w),
         ellipse(0, -110, 24, 40, "#7a6a50", w * 0.7),
         shine("M-46,-60 C-48,-130 -30,-170 -6,-176 C-26,-150 -34,-110 -34,-60 Z", 0.6),
         shade("M30,-30 C46,-60 50,-120 40,-160 C56,-140 62,-100 62,-40 C62,-10 40,0 0,0 C14,-8 24,-16 30,-30 Z")]
    return group(b, f"translate({x},{y}) rotate({rot}) scale({s})")
