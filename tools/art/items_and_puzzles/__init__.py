"""The items' icons and inspection views, the lamp locks' lamp pictures and the lamp locks' scene files
(README.md)."""
