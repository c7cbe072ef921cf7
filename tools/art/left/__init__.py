"""The left row: the window onto the deck, the train and its nook, the white door and the room beyond
(docs/house/left.md)."""
