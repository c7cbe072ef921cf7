"""The game's screen pictures: the buttons, the dialog panel, the arrows, the inventory bar, the title."""
