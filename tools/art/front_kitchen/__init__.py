"""The kitchen side of the front row: the front wall, the counter, the fridge and the cooker, their close-ups and
after-states, and the scene files of those thirteen walls (docs/house/front-kitchen.md)."""
