"""Lays the drawing of one SVG file into another picture: the item icons take a row's drawing of the item, the
kitchen's doorway the entrance hall's pictures."""
import re


def prefix_ids(body, stem):
    """The drawing with its ids, and the references to them, given the stem in front: unique once the drawing is
    combined with others in one picture."""
    body = re.sub(r'\bid="([\w-]+)"', lambda m: f'id="{stem}-{m.group(1)}"', body)
    return re.sub(r"url\(#([\w-]+)\)", lambda m: f"url(#{stem}-{m.group(1)})", body)


def inner(text, stem):
    """The file's body without its <svg> element, its ids taking the stem in front."""
    body = re.sub(r"^.*?<svg[^>]*>", "", text, flags=re.S).rsplit("</svg>", 1)[0]
    return prefix_ids(body, stem)
