"""The greenhouse near: its chest of drawers, the mixer, the cardboard box, the raised platform, and the scene files
of those nine walls (docs/house/right-greenhouse.md)."""
