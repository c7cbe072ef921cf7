"""Lifts the drawing out of one SVG file so that it can be laid into another picture."""
import re


def inner(text, stem):
    """The file's body without its <svg> element; its ids take the stem in front so that they stay unique
    once the drawing is combined with others in one picture."""
    body = re.sub(r"^.*?<svg[^>]*>", "", text, flags=re.S).rsplit("</svg>", 1)[0]
    body = re.sub(r'id="([\w-]+)"', lambda m: f'id="{stem}-{m.group(1)}"', body)
    return re.sub(r"url\(#([\w-]+)\)", lambda m: f"url(#{stem}-{m.group(1)})", body)
