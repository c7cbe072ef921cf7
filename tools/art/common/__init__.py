"""What every part of the house's art shares: the palette, where the generated files go, and the stroke
marks of the mirror and the lamps."""
