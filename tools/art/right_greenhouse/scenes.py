"""Writes the scene files of the greenhouse walls into assets/scenes/House/walls/right/ (build.py runs it).

Each wall object sits where its panel position puts it (a wall shown at (x, y) lies at (-x, -y)); its hotspots
come from places.py, so they stay over the drawings. Refuses to write a hotspot that is too small or lies under
an arrow or the back button.
"""

from common import paths
from common.zones import NAVIGATION, overlaps

from .places import HOTSPOTS, DAIUP_HOTSPOT, marks, pickups

# wall -> (panel x, one line saying what it is)
WALLS = {
    "DanMTan": (-18000, "The middle of the greenhouse: the big chest of drawers, the mixer on it, the taped cardboard box."),
    "CardBoard": (-19500, "The cardboard box, near: taped shut until the cutter opens it."),
    "KukiQ": (-21000, "The chest's second drawer with its square-triangle-circle plate."),
    "Mikisa": (-22500, "The mixer, its jar's fruit marked A and B, and the top drawer's seven-button plate under it."),
    "OraKwi": (-24000, "The jar's group A, near: an orange, half a kiwi above it, a red arrow pointing up between."),
    "ItiToA": (-25500, "The jar's group B, near: a strawberry, a tomato, an apple, red arrows pointing up between."),
    "ReiQ": (-27000, "The top drawer under the mixer and its fridge-shaped plate: 1 2 3 / 4 5 / 6 7."),
    "Takadai": (-28500, "The raised platform at the end of the greenhouse, the box out of reach on top."),
    "DaiUp": (-30000, "The box on the raised platform: six-lamp plate, the scratch card on its lid."),
}
ROW_Y = -2500


def _check(wall, target, r):
    x, y, w, h = r
    if w < 120 or h < 120:
        raise SystemExit(f"{wall} -> {target}: hotspot {r} is smaller than 120 x 120")
    if x < 0 or y < 0 or x + w > 1500 or y + h > 2500:
        raise SystemExit(f"{wall} -> {target}: hotspot {r} leaves the wall")
    for name, zone in NAVIGATION.items():
        if overlaps(r, zone):
            raise SystemExit(f"{wall} -> {target}: hotspot {r} lies under the {name} {zone}")


def _hotspot(wall, target, r, indent):
    _check(wall, target, r)
    pad = " " * indent
    return [f"{pad}- name: Hotspot.{wall}.{target}",
            f"{pad}  rect: [{r[0]}, {r[1]}, {r[2]}, {r[3]}]",
            f"{pad}  button: [Move.PushButton{target}]"]


def wall_file(wall):
    x, about = WALLS[wall]
    lines = [paths.written_by(__file__) + f"# {about}", "objects:", f"  - name: Wall.{wall}", "    parent: panelWalls",
             f"    rect: [{-x}, {-ROW_Y}, 1500, 2500]", f"    picture: walls/right/{wall.lower()}.svg"]
    children = []
    for target, r in HOTSPOTS.get(wall, []):
        children += _hotspot(wall, target, r, 6)
    if wall == "Takadai":
        children += ["      - name: DaiIdo                 # the wheeled platform rolled under; shown by the game",
                     "        shown: false",
                     "        picture: walls/right/takadai-DaiIdo.svg",
                     "        children:"]
        children += _hotspot(wall, "DaiUp", DAIUP_HOTSPOT, 10)
    if wall == "DaiUp":
        # the card's pick-up and the lid without it lie under the box's lock (puzzles/KugiQ.yaml is drawn after the
        # walls), whose opened state shows the lid swung up over them
        r = pickups()["Kuzi (DaiUp, on the lid)"]
        _check(wall, "KuziGet", r)
        children += ["      - name: Hotspot.DaiUp.KuziGet  # the scratch card on the lid",
                     f"        rect: [{r[0]}, {r[1]}, {r[2]}, {r[3]}]",
                     "        button: [Item.PushButtonKuziGet]",
                     "      - name: KuziL                  # the lid's top without the card",
                     "        shown: false",
                     "        picture: walls/right/daiup-KuziL.svg"]
    for what, r in marks().get(wall, []):
        children += [f"      - name: Mark.{wall}.{what}",
                     f"        rect: [{r[0]}, {r[1]}, {r[2]}, {r[3]}]"]
    if children:
        lines.append("    children:")
        lines += children
    return "\n".join(lines) + "\n"


def main():
    for wall in WALLS:
        paths.write(paths.assets("scenes", "House", "walls", "right", f"{wall}.yaml"), wall_file(wall))
        print(f"{wall}.yaml")


if __name__ == "__main__":
    main()
