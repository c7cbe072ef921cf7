"""Where things stand in the greenhouse, in the coordinates of the greenhouse wall's own picture (onsitu.svg).

The greenhouse wall is the parent of these close-ups, so every close-up is that picture seen nearer: the same
outlines at the same places, drawn with more detail. Keep these numbers equal to the greenhouse picture's.
"""

# glass house
MULLIONS = [40, 290, 540, 790, 1040, 1290, 1460, 1710, 1960]   # the last two continue past the wall's right edge
TRANSOM = 1180
ROOF_EDGE = 280
KNEE_TOP = 1900
FLOOR_TOP = 2040
VANISH = (750, 1150)

# the big chest of drawers, its four drawers, the two keypads on the top two
CHEST = (740, 1370, 1010, 2060)
CHEST_WOOD = "#7a4e2c"
DRAWER_X = (758, 992)
DRAWERS = [(1395, 1515), (1530, 1700), (1715, 1880), (1895, 2040)]
KEYPAD = (815, 1415, 935, 1495)              # the seven-button plate on the top drawer
KEYPAD_CENTRE = (875, 1455)
KEYPAD_BUTTONS = {1: (-36, -22), 2: (0, -22), 3: (36, -22), 4: (-24, 0), 5: (24, 0), 6: (-24, 22), 7: (24, 22)}
KEYPAD_SOCKET = 18
SHAPE_PLATE = (770, 1546, 890, 1594)         # square, triangle, circle on the second drawer
SHAPE_SOCKET = 22

# the mixer on the chest
MIXER_BASE = (800, 1290, 950, 1370)
MIXER_JAR = (812, 1070, 938, 1290)
MIXER_LID = (804, 1044, 946, 1074)

# the cardboard box right of the chest
BOX = (1025, 1770, 1205, 2060)
TAPE = "#e9d6a6"
LABEL = "#efe7d4"

# the raised platform and the box on it
DECK = (1140, 1000, 1450, 1060)
LEGS = ((1160, 1196), (1396, 1432))
BRACE = ((1196, 1200), (1396, 1700))
TOP_BOX = (1205, 860, 1385, 1000)            # body from 890, lid 1197..1393 x 860..896
LID = (1197, 860, 1393, 896)
HASP = (1279, 890, 1311, 924)

# the low wheeled platform, once it has rolled under the raised platform on its casters
PLATFORM_HOME_X = (205, 470)
PLATFORM_TOP, PLATFORM_BASE = 1850, 2060
MOVED_DX = 1005
CASTER_H = 34
STICKERS_X = (232, 300, 375, 443)
STICKER_Y = 2030
