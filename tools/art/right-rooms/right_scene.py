"""The right wall in one drawing, in its own coordinates, for any view and state: the wardrobe and
the wooden chest, the window ledge, the gear mount and the greenhouse's glass door.

Its close-ups are this drawing seen nearer (views.py); its after-states are a changed state
clipped to the region that changed.
"""

from kit import HOME
import room
import decor
import wardrobe
import woodchest
import window
import binoculars
import geardoor
import greenhouse_scene

DOOR_AJAR, DOOR_OPEN = 120, geardoor.DOOR_W + 10

# regions that after-states redraw (Right wall coordinates)
GEAR_REGION = (728, 1530, 275, 255)
DOOR_REGION = (1008, 556, 284, 1486)
LEDGE_REGION = (window.WX - 70, 1040, 140, 132)
PADLOCK_REGION = (538, 1840, 112, 125)
CHEST_REGION = (455, 1670, 262, 410)
CHEST_INSIDE_REGION = (468, 1680, 234, 206)


class State:
    def __init__(self, gear=None, door=0, chest="shut", binoculars=False):
        self.gear = gear                # None, or how far the set gear has turned: 0, 1, 2
        self.door = door                # how far the glass door has slid into the wall
        self.chest = chest              # shut, key, turned, up, open, empty
        self.binoculars = binoculars


def draw(svg, v, st):
    room.frame(svg, v)
    decor.lamp(svg, v)
    decor.picture(svg, v)
    wardrobe.wardrobe(svg, v)
    decor.plant_on_wardrobe(svg, v)
    woodchest.chest(svg, v, st.chest)
    window.curtains(svg, v)
    window.window(svg, v)
    window.sill(svg, v)
    if st.binoculars:
        binoculars.binoculars(svg, v)
    geardoor.mount(svg, v)
    if st.gear is not None:
        geardoor.set_gear(svg, v, st.gear)
    geardoor.frame(svg, v)
    if st.door:
        geardoor.greenhouse_beyond(svg, v, lambda s, w: greenhouse_scene.draw(s, w, greenhouse_scene.State()))
    geardoor.door(svg, v, st.door)
    geardoor.doormat(svg, v)
    decor.thermometer(svg, v)
    decor.watering_can(svg, v)


def picture(v, st, regions=None):
    from kit import Svg, clipped
    svg = Svg()
    if regions is None:
        draw(svg, v, st)
    else:
        rects = [(v.x(x), v.y(y), v.l(w), v.l(h)) for x, y, w, h in regions]
        clipped(svg, rects, lambda: draw(svg, v, st))
    return svg
