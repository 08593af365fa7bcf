#!/usr/bin/env bash
# Makes src/Content/Fonts/TacticStrikeSans.ttf: a subset of Noto Sans CJK SC (SIL Open Font License 1.1, from Debian's
# fonts-noto-cjk) covering ASCII, Latin-1, general and CJK punctuation, full-width forms, the 3,500 common hanzi of
# tools/common-hanzi.txt, all of GB2312, and every character that appears in the sources of src/Content and src/Game.
# Needs: apt-get install fonts-noto-cjk python3-fonttools
# The subset's cubic (CFF) outlines are turned into quadratic TrueType outlines: the signed-distance-field glyphs that
# the game draws text with are made by stb_truetype, which renders only lines and quadratic curves into a distance field.
set -euo pipefail
py=/usr/bin/python3 # Debian's python, where python3-fonttools installs
[ -x "$py" ] || py=python3
cd "$(dirname "$0")/.."

src=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
face=2 # Noto Sans CJK SC in the collection (fc-list -f '%{file} index=%{index} %{family}\n')
out=src/Content/Fonts/TacticStrikeSans.ttf
[ -f "$src" ] || { echo "missing $src: apt-get install fonts-noto-cjk" >&2; exit 1; }

text=$(mktemp)
trap 'rm -f "$text"' EXIT
"$py" - "$text" <<'PY'
import pathlib, sys
chars = set(pathlib.Path("tools/common-hanzi.txt").read_text(encoding="utf-8"))
for hi in range(0xB0, 0xF8):  # GB2312 hanzi rows
    for lo in range(0xA1, 0xFF):
        try:
            chars.add(bytes([hi, lo]).decode("gb2312"))
        except UnicodeDecodeError:
            pass
for root in ("src/Content", "src/Game"):
    for path in pathlib.Path(root).rglob("*"):
        if path.suffix in (".cs", ".json", ".tmj", ".txt") and path.is_file():
            chars.update(path.read_text(encoding="utf-8", errors="ignore"))
chars = {c for c in chars if ord(c) >= 0x80 and not c.isspace()}
pathlib.Path(sys.argv[1]).write_text("".join(sorted(chars)), encoding="utf-8")
PY

"$py" -m fontTools.subset "$src" --font-number=$face --output-file="$out.otf" \
  --unicodes="U+0020-007E,U+00A0-00FF,U+2000-206F,U+2190-2193,U+2460-2473,U+25A0-25FF,U+2600-26FF,U+3000-303F,U+FF00-FFEF" \
  --text-file="$text" --layout-features='*' --name-IDs='*' --notdef-outline --no-hinting --desubroutinize

"$py" - "$out.otf" "$out" <<'PY'
import sys
from fontTools.ttLib import TTFont, newTable
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen

font = TTFont(sys.argv[1])
order = font.getGlyphOrder()
glyph_set = font.getGlyphSet()
glyphs = {}
for name in order:
    pen = TTGlyphPen(glyph_set)
    glyph_set[name].draw(Cu2QuPen(pen, max_err=1.0, reverse_direction=True))
    glyphs[name] = pen.glyph()
font["loca"] = newTable("loca")
font["glyf"] = glyf = newTable("glyf")
glyf.glyphOrder = order
glyf.glyphs = glyphs
for table in ("CFF ", "VORG"):
    if table in font:
        del font[table]
maxp = font["maxp"] = newTable("maxp")
maxp.tableVersion = 0x00010000
for field in ("maxZones", "maxTwilightPoints", "maxStorage", "maxFunctionDefs", "maxInstructionDefs",
              "maxStackElements", "maxSizeOfInstructions", "maxComponentElements"):
    setattr(maxp, field, 0)
maxp.maxZones = 1
post = font["post"]
post.formatType = 2.0
post.extraNames = []
post.mapping = {}
post.glyphOrder = order
font.sfntVersion = "\000\001\000\000"
font.save(sys.argv[2])
PY
rm -f "$out.otf"


# The licence travels with the font.
{
  echo "TacticStrikeSans.ttf is a subset of Noto Sans CJK SC (NotoSansCJK-Regular.ttc, face $face) made by"
  echo "tools/make-font-subset.sh from Debian's fonts-noto-cjk package."
  "$py" -c 'import sys; from fontTools.ttLib import TTFont; n = TTFont(sys.argv[1])["name"]; print(n.getDebugName(0)); print(n.getDebugName(7))' "$out"
  echo "Copyright of the font files as Debian records it: 2010-2012, Google Corporation."
  echo "This Font Software is licensed under the SIL Open Font License, Version 1.1:"
  echo
  awk '/^License: SIL-1.1$/{n++} n==2 && /^License: GPL/{exit} n==2 && !/^License:/' /usr/share/doc/fonts-noto-cjk/copyright \
    | sed -e 's/^ //' -e 's/^\.$//'
} > src/Content/Fonts/TacticStrikeSans-LICENSE.txt
