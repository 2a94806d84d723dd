"""Reports the built font's size and any requested character the source font lacks."""
import os
import sys
import unicodedata

from fontTools.ttLib import TTFont

font = TTFont(sys.argv[1])
cmap = font.getBestCmap()
wanted = open(sys.argv[2], encoding="utf-8").read()
missing = [c for c in wanted if ord(c) not in cmap and unicodedata.category(c) not in ("Cc", "Cf")]
print(f"{sys.argv[1]}: {os.path.getsize(sys.argv[1])} bytes, {len(font.getGlyphOrder())} glyphs")
if missing:
    print("characters the source font lacks: " + " ".join(f"U+{ord(c):04X}" for c in missing))
