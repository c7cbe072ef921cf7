"""The entrance side of the front row: the hall, the pigeon, the front door and the garden beyond it
(docs/house/front-entrance.md); ui/ draws the screens' pictures with the same kit."""
