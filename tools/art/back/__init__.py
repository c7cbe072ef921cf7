"""The back row: the leaf-covered door, the loft with its bookshelf and computer, the workbench corner and its
safe (docs/house/back.md)."""
