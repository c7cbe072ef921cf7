"""The right row: the room's right wall, its chests, the window ledge and the gear mount, the mirror's alcove,
and the greenhouse seen whole (docs/house/right-rooms.md)."""
