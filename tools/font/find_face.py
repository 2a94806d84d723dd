"""Prints the index of the face with the given full name inside a font collection."""
import sys

from fontTools.ttLib import TTCollection

collection = TTCollection(sys.argv[1], lazy=True)
for index, font in enumerate(collection.fonts):
    if font["name"].getDebugName(4) == sys.argv[2]:
        print(index)
        sys.exit(0)
sys.exit(f"no face named {sys.argv[2]!r} in {sys.argv[1]}")
