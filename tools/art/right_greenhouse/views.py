"""Where each greenhouse close-up looks: a view maps the greenhouse picture's coordinates onto the wall,
wall = (x - x0) * s + X0, so that a close-up is the greenhouse seen nearer."""

from .svg import placed


class View:
    def __init__(self, x0, y0, s, X0=0.0, Y0=0.0):
        self.x0, self.y0, self.s, self.X0, self.Y0 = x0, y0, s, X0, Y0

    def x(self, v):
        return (v - self.x0) * self.s + self.X0

    def y(self, v):
        return (v - self.y0) * self.s + self.Y0

    def box(self, x0, y0, x1, y1, margin=0):
        """A rectangle of the greenhouse, as [x, y, w, h] on the wall, grown by margin wall units."""
        return [round(self.x(x0) - margin), round(self.y(y0) - margin), round((x1 - x0) * self.s + 2 * margin),
                round((y1 - y0) * self.s + 2 * margin)]

    def draw(self, *items):
        """One group of greenhouse-coordinate drawing, seen through this view (line widths stay wall units)."""
        g = placed(self.X0 - self.x0 * self.s, self.Y0 - self.y0 * self.s, self.s)
        with g:
            for item in items:
                g.add(item() if callable(item) else item)
        return g.svg()


DANMTAN = View(705, 1005, 2.2)
CARDBOARD = View(965, 1610, 5.0)
KUKIQ = View(760, 1500, 8.0)
MIKISA = View(725, 1030, 5.0)
ORAKWI = View(779, 1000, 12.0)      # the fruit to the right of the back button: the column runs on below
ITITOA = View(812.5, 1115, 12.0)
REIQ = View(781.25, 1233, 8.0)
TAKADAI = View(820, 702, 1.58)
DAIUP = View(1179.6, 752.3, 6.5)
