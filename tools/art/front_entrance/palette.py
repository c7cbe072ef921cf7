"""The entrance's own colours, where the house's palette (common/palette.py) has none for the thing."""

TILE, TILE_JOINT = "#c9c1b4", "#aaa193"     # the stone tiles of the hall's floor, inside the front door
