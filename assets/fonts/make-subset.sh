#!/usr/bin/env bash
# Rebuilds NotoSansSC-Bold-Subset.otf from Debian's fonts-noto-cjk collection.
# Needs: fonts-noto-cjk and python3-fonttools (apt-get install fonts-noto-cjk python3-fonttools).
# raylib cannot read a .ttc collection, so the Simplified Chinese face is pulled out first, then cut
# down to the scripts the game writes in.
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
source_ttc="${1:-/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc}"
out="$here/NotoSansSC-Bold-Subset.otf"
python=/usr/bin/python3   # Debian's python, where python3-fonttools lives
if [ ! -f "$source_ttc" ]; then
    echo "make-subset: $source_ttc is missing (apt-get install fonts-noto-cjk, or pass the .ttc as the first argument)" >&2
    exit 1
fi
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

"$python" - "$source_ttc" "$work/face.otf" "$work/unicodes.txt" <<'PY'
import sys
from fontTools.ttLib import TTCollection

ttc, face_out, unicodes_out = sys.argv[1:4]
faces = TTCollection(ttc).fonts
face = next(f for f in faces if f["name"].getDebugName(6).startswith("NotoSansCJKsc-"))
face.save(face_out)

ranges = [
    (0x0020, 0x007E),  # Basic Latin
    (0x00A0, 0x00FF),  # Latin-1 Supplement
    (0x0100, 0x017F),  # Latin Extended-A
    (0x0400, 0x045F),  # Cyrillic (Russian and its neighbours)
    (0x2000, 0x206F),  # General Punctuation
    (0x20A0, 0x20BF),  # Currency symbols
    (0x2190, 0x2193),  # arrows
    (0x2605, 0x2606),  # stars
    (0x3000, 0x303F),  # CJK symbols and punctuation
    (0xFF01, 0xFF5E),  # full-width forms used in Chinese text
]
points = set()
for lo, hi in ranges:
    points.update(range(lo, hi + 1))

# GB2312 level 1: the 3755 most common Simplified Chinese characters (rows 0xB0-0xD7).
for row in range(0xB0, 0xD8):
    for cell in range(0xA1, 0xFF):
        try:
            points.add(ord(bytes([row, cell]).decode("gb2312")))
        except UnicodeDecodeError:
            pass  # the end of row 0xD7 is unassigned

with open(unicodes_out, "w") as f:
    f.write(",".join(f"U+{p:04X}" for p in sorted(points)))
PY

"$python" -m fontTools.subset "$work/face.otf" \
    --unicodes-file="$work/unicodes.txt" \
    --layout-features='' \
    --drop-tables+=GSUB,GPOS,GDEF,BASE,VORG,vhea,vmtx \
    --no-hinting --desubroutinize \
    --name-IDs='*' --name-languages='*' \
    --output-file="$out"

ls -l "$out"
