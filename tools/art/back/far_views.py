"""Changes of the close-ups as the back wall sees them from farther off. Built after every wall of the row, so
that the ids these pictures take leave the walls' own pictures as they were."""

from . import wall_back


def pictures():
    return {"back-BookQ-FrontOp.svg": wall_back.safe_ajar()}
