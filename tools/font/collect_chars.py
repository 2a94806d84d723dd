"""Prints every character the bundled font must cover: ASCII, all of GB2312, the Roman numerals and
punctuation the game uses, and every character of the data tables and of the C# sources."""
import pathlib
import re
import sys
import unicodedata

repo = pathlib.Path(sys.argv[1])
chars = set()

chars.update(chr(c) for c in range(0x20, 0x7F))
chars.update("\u00A0ⅠⅡⅢⅣⅤ")
# Dashes, quotes and marks typed in Chinese text (GB2312 has the bar U+2015 but not the em dash).
chars.update("‐‑‒–—―‖‘’‚“”„†‡•…‰′″※·")
# CJK symbols and punctuation and the full-width forms.
for start, end in ((0x3000, 0x303F), (0xFF01, 0xFF5E), (0xFFE0, 0xFFE6)):
    chars.update(chr(c) for c in range(start, end + 1))

for lead in range(0xA1, 0xF8):
    for trail in range(0xA1, 0xFF):
        try:
            chars.update(bytes((lead, trail)).decode("gb2312"))
        except UnicodeDecodeError:
            pass

escape = re.compile(r"\\u([0-9A-Fa-f]{4})")
sources = list((repo / "assets" / "DataConfig").glob("*.json")) + list((repo / "src").rglob("*.cs"))
for path in sources:
    text = path.read_text(encoding="utf-8-sig")
    chars.update(text)
    chars.update(chr(int(code, 16)) for code in escape.findall(text))

# Control and format characters (line breaks, zero-width marks) are never drawn.
chars = {c for c in chars if unicodedata.category(c) not in ("Cc", "Cf", "Cn", "Cs")}
sys.stdout.write("".join(sorted(chars)))
