"""The colour aid: the house's pictures again with a mark in every colour a clue or a lock relies on."""
