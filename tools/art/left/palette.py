"""The left row's own colours: the muted scenery the house's palette (common/palette.py) has no colour for,
kept well away from its accents."""

GNOME_HAT = "#b8665a"
GNOME_COAT = "#6f8fa8"
GNOME_TROUSERS = "#7f8f5a"
SKIN = "#f1c9a5"
CLOUD = "#f7fbfd"
NOOK = "#d9c4a2"          # the wall of the nook behind the train, a step darker than the room
TRAIN_BODY = "#f4ecd8"    # ivory, so that the coloured door leaves stand out
TRAIN_ROOF = "#5f7fa6"    # a muted blue and yellow: the train the fridge's panel shows
TRAIN_STRIPE = "#d4b35e"
TRAIN_INSIDE = "#5b4a3e"
DARK_ROOM = "#4a3b32"
