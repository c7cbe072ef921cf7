"""KukiKOn on HatoKuki: the cookies just laid, the pigeon bends its head down over the rim to look at them.

Drawn with the entrance's kit and the pigeon's own colours; it stays inside the strip above the tray, which
HatoFly and HatoFlyT repaint later.
Writes assets/pictures/items/kukik/; on its own: tools/art/run items_and_puzzles.pigeon_cookies
"""
from common import paths
from front_entrance.kit import BLACK, BOLD, ORANGE, WHITE, WHITE_THING, circle, document, ellipse, group, path, shine
from front_entrance.pigeon import BEAK


def picture():
    w = BOLD / 2.0
    head = [
        # the neck comes down from the body above the picture's top edge
        path("M-70,-40 C-60,-170 10,-300 120,-420 L300,-330 C190,-230 110,-120 80,10 Z", WHITE_THING, w),
        path("M-40,-60 C-20,-150 40,-240 110,-320 C60,-220 20,-140 0,-40 Z", "#c9d7d2", 0),
        circle(0, 0, 82, WHITE_THING, w),
        shine("M-50,-40 C-40,-70 -10,-84 20,-80 C-10,-70 -36,-56 -50,-40 Z", 0.9),
        # the beak points down at the cookies
        path("M-40,56 L-70,128 L-6,74 Z", BEAK, w),
        ellipse(-30, 58, 14, 9, WHITE, w * 0.5),
        circle(-34, 4, 18, ORANGE, w * 0.6), circle(-36, 8, 9, BLACK, 0), circle(-39, 4, 3.5, WHITE, 0),
    ]
    body = [group(head, "translate(560 330) scale(2.0)")]
    return document(body, note="The pigeon bends its head to the baked cookies")


def main():
    out = paths.assets("pictures", "items", "kukik", "hatokuki-KukiKOn.svg")
    paths.write(out, picture())
    print(out.name)


if __name__ == "__main__":
    main()
