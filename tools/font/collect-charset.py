"""Prints every character the game may draw: ASCII, all kana, common Japanese punctuation, and every
non-ASCII character found in the scene files, the game's text files and the program's sources."""
import pathlib
import sys

top = pathlib.Path(sys.argv[1])
chars = set(chr(c) for c in range(0x20, 0x7F))
chars |= set(chr(c) for c in range(0x3041, 0x3097))  # hiragana
chars |= set(chr(c) for c in range(0x30A1, 0x30FB))  # katakana
chars |= set("ー・「」『』（）、。！？：…〜～→←↑↓△○□×＋－＝％　")
roots = [top / "assets" / "scenes", top / "assets" / "texts", top / "src"]
for root in roots:
    if not root.exists():
        continue
    for path in root.rglob("*"):
        if path.suffix in {".yaml", ".yml", ".cs", ".txt", ".md"} and path.is_file():
            for ch in path.read_text(encoding="utf-8"):
                if ord(ch) > 0x7F and not 0xD800 <= ord(ch) <= 0xDFFF and ch not in "\ufeff":
                    chars.add(ch)
sys.stdout.write("".join(sorted(chars)))
