"""The little geometry the aid's overlay needs from a picture: 2 x 3 affine transforms as SVG writes them, and the
box a shape covers in its own units (a path's box is taken over its points and control points, which is enough to
place a texture in it)."""
import math
import re

IDENTITY = (1.0, 0.0, 0.0, 1.0, 0.0, 0.0)
_NUMBER = re.compile(r"[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?")
_TRANSFORM = re.compile(r"(matrix|translate|scale|rotate|skewX|skewY)\s*\(([^)]*)\)")


def numbers(text):
    return [float(v) for v in _NUMBER.findall(text or "")]


def multiply(m, n):
    """m then n: the transform that applies n first and m after it."""
    a, b, c, d, e, f = m
    a2, b2, c2, d2, e2, f2 = n
    return (a * a2 + c * b2, b * a2 + d * b2, a * c2 + c * d2, b * c2 + d * d2, a * e2 + c * f2 + e, b * e2 + d * f2 + f)


def parse_transform(text):
    m = IDENTITY
    for kind, args in _TRANSFORM.findall(text or ""):
        v = numbers(args)
        if kind == "matrix":
            t = tuple(v[:6])
        elif kind == "translate":
            t = (1, 0, 0, 1, v[0], v[1] if len(v) > 1 else 0)
        elif kind == "scale":
            t = (v[0], 0, 0, v[1] if len(v) > 1 else v[0], 0, 0)
        elif kind == "rotate":
            r = math.radians(v[0])
            cos, sin = math.cos(r), math.sin(r)
            t = (cos, sin, -sin, cos, 0, 0)
            if len(v) == 3:
                t = multiply(multiply((1, 0, 0, 1, v[1], v[2]), t), (1, 0, 0, 1, -v[1], -v[2]))
        elif kind == "skewX":
            t = (1, 0, math.tan(math.radians(v[0])), 1, 0, 0)
        else:
            t = (1, math.tan(math.radians(v[0])), 0, 1, 0, 0)
        m = multiply(m, t)
    return m


def apply(m, x, y):
    a, b, c, d, e, f = m
    return a * x + c * y + e, b * x + d * y + f


def scale_of(m):
    """How much the transform enlarges lengths, on the average of its two axes."""
    a, b, c, d, _, _ = m
    return math.sqrt(abs(a * d - b * c)) or 1.0


def _path_points(d):
    """Every point and control point of a path, in absolute coordinates."""
    points, x, y, start = [], 0.0, 0.0, (0.0, 0.0)
    for command, args in re.findall(r"([MmLlHhVvCcSsQqTtAaZz])([^MmLlHhVvCcSsQqTtAaZz]*)", d or ""):
        v = numbers(args)
        rel = command.islower()
        op = command.upper()
        if op == "Z":
            x, y = start
            continue
        step = {"M": 2, "L": 2, "T": 2, "H": 1, "V": 1, "C": 6, "S": 4, "Q": 4, "A": 7}[op]
        for k in range(0, len(v) - step + 1, step):
            chunk = v[k:k + step]
            if op == "H":
                x = chunk[0] + (x if rel else 0)
                points.append((x, y))
            elif op == "V":
                y = chunk[0] + (y if rel else 0)
                points.append((x, y))
            elif op == "A":
                nx, ny = chunk[5] + (x if rel else 0), chunk[6] + (y if rel else 0)
                rx, ry = abs(chunk[0]), abs(chunk[1])
                # an arc bulges from its chord's middle by no more than its radii
                mx, my = (x + nx) / 2, (y + ny) / 2
                points += [(nx, ny), (mx - rx, my - ry), (mx + rx, my + ry)]
                x, y = nx, ny
            else:
                pairs = [(chunk[i] + (x if rel else 0), chunk[i + 1] + (y if rel else 0)) for i in range(0, step, 2)]
                points += pairs
                x, y = pairs[-1]
            if op == "M" and k == 0:
                start = (x, y)
    return points


def local_box(tag, attrib):
    """(x, y, w, h) of a shape in its own units, or None for a shape without area."""
    g = lambda k: float(attrib.get(k, 0) or 0)
    if tag == "rect":
        return g("x"), g("y"), g("width"), g("height")
    if tag == "circle":
        r = g("r")
        return g("cx") - r, g("cy") - r, 2 * r, 2 * r
    if tag == "ellipse":
        return g("cx") - g("rx"), g("cy") - g("ry"), 2 * g("rx"), 2 * g("ry")
    if tag in ("polygon", "polyline"):
        v = numbers(attrib.get("points"))
        pts = list(zip(v[0::2], v[1::2]))
    elif tag == "path":
        pts = _path_points(attrib.get("d"))
    else:
        return None
    if not pts:
        return None
    xs, ys = [p[0] for p in pts], [p[1] for p in pts]
    return min(xs), min(ys), max(xs) - min(xs), max(ys) - min(ys)


def placed_box(m, box):
    """The box a local box covers once transformed, in the picture's units."""
    x, y, w, h = box
    corners = [apply(m, px, py) for px, py in ((x, y), (x + w, y), (x, y + h), (x + w, y + h))]
    xs, ys = [p[0] for p in corners], [p[1] for p in corners]
    return min(xs), min(ys), max(xs) - min(xs), max(ys) - min(ys)
