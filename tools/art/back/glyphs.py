"""Digits drawn as round-capped strokes, so the keys read the same on every machine without a font."""

from .svgkit import _num

# Each digit in a 60 x 100 box, top-left at (0, 0).
DIGITS = {
    "0": "M30,0 C52,0 60,22 60,50 C60,78 52,100 30,100 C8,100 0,78 0,50 C0,22 8,0 30,0 Z",
    "1": "M10,22 L34,2 V100",
    "2": "M4,22 C8,6 20,0 31,0 C48,0 58,11 58,27 C58,46 40,60 3,100 H60",
    "3": "M5,12 C12,4 21,0 31,0 C47,0 56,10 56,24 C56,38 45,47 27,47 C47,47 60,57 60,73 C60,91 47,100 30,100 C17,100 7,95 1,86",
    "4": "M44,100 V2 L1,70 H62",
    "5": "M55,2 H12 L7,45 C14,39 22,37 31,37 C49,37 60,50 60,68 C60,88 47,100 30,100 C17,100 7,95 1,86",
    "6": "M53,8 C47,3 40,0 32,0 C12,0 2,24 2,56 C2,86 14,100 32,100 C50,100 60,88 60,70 C60,52 48,41 32,41 C18,41 7,48 2,60",
    "7": "M0,2 H60 L22,100",
    "8": "M30,46 C14,46 6,37 6,23 C6,9 16,0 30,0 C44,0 54,9 54,23 C54,37 46,46 30,46 C12,46 2,57 2,74 C2,90 14,100 30,100 C46,100 58,90 58,74 C58,57 48,46 30,46 Z",
    "9": "M7,92 C13,97 20,100 28,100 C48,100 58,76 58,44 C58,14 46,0 28,0 C10,0 0,12 0,30 C0,48 12,59 28,59 C42,59 53,52 58,40",
}


def digit(ch, cx, cy, height, color, weight=0.16):
    """One digit centred on (cx, cy), `height` units tall; the stroke is `weight` of the height."""
    s = height / 100.0
    x = cx - 30 * s
    y = cy - 50 * s
    return (f'<path d="{DIGITS[ch]}" transform="translate({_num(x)},{_num(y)}) scale({_num(s)})" fill="none" '
            f'stroke="{color}" stroke-width="{_num(weight * 100)}" stroke-linecap="round" stroke-linejoin="round"/>')
