"""Writes the font's licence: its copyright line followed by the SIL Open Font License text."""
import sys

from fontTools.ttLib import TTCollection

font = TTCollection(sys.argv[1], lazy=True).fonts[int(sys.argv[2])]
print(font["name"].getDebugName(0))
print()
lines = open(sys.argv[3], encoding="utf-8").read().splitlines()
# The stanza that holds the text is the one whose heading is followed by indented lines.
start = next(i + 1 for i, line in enumerate(lines) if line == "License: SIL-1.1" and lines[i + 1].startswith(" "))
for line in lines[start:]:
    if not line.startswith(" "):
        break
    body = line[1:]
    print("" if body == "." else body)
