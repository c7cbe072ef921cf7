"""The right row's own colours, where the house's palette (common/palette.py) has none for the thing."""

POT_GLAZE = "#8e9196"      # the glazed pots of the houseplants on the alcove's shelves
MIRROR_GLASS = "#dfe9ee"   # the tall mirror in the alcove behind the shutter
