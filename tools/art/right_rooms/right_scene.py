"""The right wall in one drawing, in its own coordinates, for any view and state: the wardrobe and
the wooden chest, the window ledge, the gear mount and the greenhouse's glass door.

Its close-ups are this drawing seen nearer (views.py); its after-states are a changed state
clipped to the region that changed.
"""

from .kit import Culler, HOME, Svg, clipped, crop_to
from . import room
from . import decor
from . import wardrobe
from . import woodchest
from . import window
from . import binoculars
from . import geardoor
from . import greenhouse_scene

# Open, the door stands slid most of the way into the wall, its leading edge and pull still in the opening, so
# that it reads as a door standing open rather than one that has gone.
DOOR_AJAR, DOOR_OPEN = 120, geardoor.DOOR_W - 80

# regions that after-states redraw (Right wall coordinates)
GEAR_REGION = (728, 1530, 275, 255)
DOOR_REGION = (1008, 556, 284, 1486)
LEDGE_REGION = (window.WX - 70, 1040, 140, 132)
PADLOCK_REGION = (538, 1840, 112, 125)
CHEST_REGION = (455, 1670, 262, 410)
CHEST_INSIDE_REGION = (468, 1680, 234, 206)



class State:
    def __init__(self, gear=None, door=0, chest="shut", binoculars=False, greenhouse=None):
        self.gear = gear                # None, or how far the set gear has turned: 0, 1, 2
        self.greenhouse = greenhouse or greenhouse_scene.State()    # what the open door shows beyond
        self.door = door                # how far the glass door has slid into the wall
        self.chest = chest              # shut, key, turned, up, open, empty
        self.binoculars = binoculars


def through_door(regions):
    """Greenhouse regions (Onsitu units) as this wall sees them through the open door: where an after-state
    of the greenhouse changes this wall, in this wall's units."""
    from . import views
    t = views.THROUGH_DOOR
    dx, dy, dw, dh = DOOR_REGION
    out = []
    for x, y, w, h in regions:
        x0, y0 = max(dx, t.x(x)), max(dy, t.y(y))
        x1, y1 = min(dx + dw, t.x(x + w)), min(dy + dh, t.y(y + h))
        if x1 > x0 and y1 > y0:
            out.append((x0, y0, x1 - x0, y1 - y0))
    return out


def draw(svg, v, st, regions=None):
    cull = Culler(v, regions)
    room.frame(svg, v)
    parts = [
        ((480, 170, 160, 260), lambda: decor.lamp(svg, v)),
        ((495, 1290, 190, 245), lambda: decor.picture(svg, v)),
        ((185, 650, 300, 1420), lambda: wardrobe.wardrobe(svg, v)),
        ((200, 500, 270, 160), lambda: decor.plant_on_wardrobe(svg, v)),
        ((450, 1660, 270, 430), lambda: woodchest.chest(svg, v, st.chest)),
        ((630, 480, 360, 650), lambda: window.curtains(svg, v)),
        ((685, 515, 250, 610), lambda: window.window(svg, v)),
        ((655, 1115, 310, 70), lambda: window.sill(svg, v)),
        ((760, 1040, 110, 140), lambda: st.binoculars and binoculars.binoculars(svg, v)),
        ((725, 1530, 290, 260), lambda: geardoor.mount(svg, v)),
        ((725, 1530, 290, 260), lambda: st.gear is not None and geardoor.set_gear(svg, v, st.gear)),
        ((975, 520, 345, 1525), lambda: geardoor.frame(svg, v)),
        ((1005, 555, 290, 1490), lambda: st.door and geardoor.greenhouse_beyond(
            svg, v, lambda s, w: greenhouse_scene.draw(s, w, st.greenhouse))),
        ((1005, 555, 290, 1490), lambda: geardoor.door(svg, v, st.door)),
        ((995, 2050, 310, 65), lambda: geardoor.doormat(svg, v)),
        ((1355, 730, 60, 320), lambda: decor.thermometer(svg, v)),
        ((1295, 1920, 170, 175), lambda: decor.watering_can(svg, v)),
    ]
    for box, part in parts:
        if cull.wants(box):
            part()


def wardrobe_opened(v, with_coin=True):
    """The wardrobe opened (TumiQ.Op) or its coin taken (JyuL), as the chests' close-up and this wall see it:
    drawn whole rather than clipped out of the wall, so that no clip's edge crosses its dark inside, with the
    wooden chest in front of its swung door as it stands (an opened chest draws its own picture over this)."""
    svg = Svg()
    wardrobe.opened_far(svg, v, with_coin)
    woodchest.chest(svg, v, "shut")
    return svg


def picture(v, st, regions=None, crop=False):
    """The wall through view v in state st; with regions, only those (an after-state). crop makes the picture
    just the regions' bounding box, in whole units, for an after-state laid on a wall at that rectangle."""
    svg = Svg()
    if regions is None:
        draw(svg, v, st)
    else:
        rects = [(v.x(x), v.y(y), v.l(w), v.l(h)) for x, y, w, h in regions]
        clipped(svg, rects, lambda: draw(svg, v, st, regions))
        if crop:
            crop_to(svg, rects)
    return svg
