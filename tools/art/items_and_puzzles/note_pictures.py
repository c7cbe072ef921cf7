"""The two notes a tap shows before the player holds what a place needs: the kitchen tap (it wants something to
hold water) and the chest's wooden padlock (it wants a wooden key). Each is laid out like an inspection view:
the view dimmed, a cream panel, the place drawn by its own row's code, the thing it wants drawn beside it as a
dashed outline, and room below for the note's text (a label of the scene).

Writes assets/pictures/items/notes/; on its own: tools/art/run items_and_puzzles.note_pictures
"""
from back import woodkey
from back.svgkit import g as back_g
from common import paths
from common.inline import inner
from common.palette import OUTLINE, PANEL
from front_kitchen import counter
from front_kitchen.canvas import Picture
from right_rooms import woodchest
from right_rooms.kit import Svg as RoomsSvg, View as RoomsView

from .svg import Svg

DASH = 'stroke-dasharray="26 20"'


def _tap():
    """The tap over the sink, as the kitchen draws it, water running."""
    pic = Picture(1500, 2500)
    with pic.at(100, 1330, 2.2):
        counter.sink(pic)
        counter.tap(pic, water=True)
    return inner(pic.svg(), "notetap")


def _bucket_outline():
    """Where the bucket would go: a dashed wooden pail, a question mark in it."""
    return (f'<path d="M 770 880 L 1060 880 L 1025 1200 L 805 1200 Z" fill="none" stroke="{OUTLINE}" '
            f'stroke-width="14" stroke-linejoin="round" {DASH}/>'
            f'<path d="M 790 880 Q 915 700 1040 880" fill="none" stroke="{OUTLINE}" stroke-width="12" {DASH}/>')


def _padlock():
    """The chest's wooden padlock, as the right wall draws it, large."""
    svg = RoomsSvg(1500, 2500)
    x0, y0, x1, y1 = woodchest.PADLOCK
    s = 11.0
    woodchest.padlock(svg, RoomsView((x0 + x1) / 2, (y0 + y1) / 2, s, 520, 1080), "shut")
    return inner(svg.text(), "notelock")


def _key_outline():
    """Where the key would go: the wooden key's own shape, dashed."""
    key = woodkey.drawing(14 / 1.5, OUTLINE, finished=True).replace('stroke-width', f'{DASH} stroke-width')
    return back_g(key, 860, 990, 1.5)


def note(place, wanted):
    s = Svg(1500, 2500)
    s.rect(0, 0, 1500, 2500, "#2a1f19", opacity=0.55)
    s.rect(112, 292, 1300, 1760, "#000000", 0, 44, opacity=0.25)
    s.rect(90, 270, 1320, 1760, PANEL, 8, 40)
    s.rect(150, 360, 1200, 1120, "#f6ecd9", 4, 28, stroke="#e2cfb0")
    s.raw(place)
    s.raw(wanted)
    return s


NOTES = {
    "suidou": lambda: note(_tap(), _bucket_outline()),
    "woodkey": lambda: note(_padlock(), _key_outline()),
}


def main():
    for name, make in NOTES.items():
        make().save(paths.assets("pictures", "items", "notes", f"{name}.svg"))
        print(f"notes/{name}")


if __name__ == "__main__":
    main()
