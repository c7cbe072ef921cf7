"""The small lamp beside each of the kitchen's locks, which lights once the lock opens."""


def indicator(pic, cx, cy, r, lit=False):
    """The small lamp beside a lock: dark green while locked, bright once it opens."""
    if lit:
        pic.circle(cx, cy, r * 2.4, pic.radial([(0, "#b8f0a0", 0.9), (1, "#48b45a", 0.0)]), line=0)
        pic.circle(cx, cy, r, "#7ee06a", line=4)
        pic.circle(cx - r * 0.3, cy - r * 0.3, r * 0.35, "#ffffff", line=0, opacity=0.8)
    else:
        pic.circle(cx, cy, r, "#31503a", line=4)
        pic.circle(cx - r * 0.3, cy - r * 0.3, r * 0.3, "#ffffff", line=0, opacity=0.25)
