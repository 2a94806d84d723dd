#!/usr/bin/env bash
# Rebuilds assets/Fonts/NotoSansCJKsc-Subset.otf from the system's Noto Sans CJK collection.
# Needs Debian's fonts-noto-cjk and fonttools (pyftsubset). Run it again whenever the tables or the
# code's texts gain characters; the glyph-coverage test says when.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
source_font="${NOTO_CJK_TTC:-/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc}"
source_license="${NOTO_CJK_COPYRIGHT:-/usr/share/doc/fonts-noto-cjk/copyright}"
out_dir="$repo/assets/Fonts"
out_font="$out_dir/NotoSansCJKsc-Subset.otf"
python=/usr/bin/python3
[ -x "$python" ] || python=python3

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

face="$("$python" "$here/find_face.py" "$source_font" "Noto Sans CJK SC")"
"$python" "$here/collect_chars.py" "$repo" > "$work/chars.txt"

pyftsubset "$source_font" \
  --font-number="$face" \
  --text-file="$work/chars.txt" \
  --layout-features='' \
  --drop-tables+=GSUB,GPOS,vhea,vmtx,VORG \
  --no-hinting \
  --name-IDs='*' \
  --name-languages='*' \
  --notdef-outline \
  --output-file="$out_font"

"$python" "$here/write_license.py" "$source_font" "$face" "$source_license" > "$out_dir/OFL.txt"
"$python" "$here/report.py" "$out_font" "$work/chars.txt"
