"""The kitchen's own colours, where the house's palette (common/palette.py) has none for the thing."""

TILE = "#f8f0e2"        # the backsplash tiles above the worktop, paler than the wall
