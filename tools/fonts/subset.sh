#!/usr/bin/env bash
# Makes the game's faces for scripts and signs from Debian's Noto fonts, each cut down to the blocks it is for.
# Needs fonttools (pyftsubset) and fonts-noto-core, -extra, -ui-core, -ui-extra and -cjk.
# Usage: tools/fonts/subset.sh; it writes into src/game/assets/fonts and prints the sizes.
set -euo pipefail
cd "$(dirname "$0")/../.."
noto=$(dirname "$(dpkg -L fonts-noto-core | grep '/NotoSansMath-Regular.ttf$')")
cjk=$(dpkg -L fonts-noto-cjk | grep '/NotoSansCJK-Bold.ttc$')
out=src/game/assets/fonts

# Every face keeps the blanks, the joiners and the dotted circle that the shaper puts under a lone mark.
shared=U+0020,U+00A0,U+200C-200D,U+25CC
# What Indic scripts borrow from Devanagari: the dandas and the Vedic signs.
indic=U+0951-0952,U+0964-0965,U+1CD0-1CFF,U+A8F1
# The Arabic punctuation and marks that Syriac and Thaana are written with.
arabic=U+060C,U+061B,U+061F,U+0640,U+064B-0655,U+0670,U+FDF2

# name of the output, source file, code points
faces=(
  "NotoSansArabicUI-Medium   NotoSansArabicUI-Medium       U+0600-06FF,U+0750-077F,U+0870-08FF,U+FB50-FDFF,U+FE70-FEFF"
  "NotoSansArabicUI-Bold     NotoSansArabicUI-Bold         U+0600-06FF,U+0750-077F,U+0870-08FF,U+FB50-FDFF,U+FE70-FEFF"
  "NotoSansHebrew-Medium     NotoSansHebrew-Medium         U+0590-05FF,U+FB1D-FB4F"
  "NotoSansHebrew-Bold       NotoSansHebrew-Bold           U+0590-05FF,U+FB1D-FB4F"
  "NotoSansDevanagariUI-Medium NotoSansDevanagariUI-Medium U+0900-097F,U+1CD0-1CFF,U+20B9,U+A8E0-A8FF"
  "NotoSansDevanagariUI-Bold NotoSansDevanagariUI-Bold     U+0900-097F,U+1CD0-1CFF,U+20B9,U+A8E0-A8FF"
  "NotoSansThaiUI-Medium     NotoSansThaiUI-Medium         U+0E00-0E7F"
  "NotoSansThaiUI-Bold       NotoSansThaiUI-Bold           U+0E00-0E7F"
  "NotoSansBengaliUI-Medium  NotoSansBengaliUI-Medium      U+0980-09FF,$indic"
  "NotoSansBengaliUI-Bold    NotoSansBengaliUI-Bold        U+0980-09FF,$indic"
  "NotoSansGurmukhiUI-Medium NotoSansGurmukhiUI-Medium     U+0A00-0A7F,$indic"
  "NotoSansGurmukhiUI-Bold   NotoSansGurmukhiUI-Bold       U+0A00-0A7F,$indic"
  "NotoSansGujaratiUI-Medium NotoSansGujaratiUI-Medium     U+0A80-0AFF,$indic"
  "NotoSansGujaratiUI-Bold   NotoSansGujaratiUI-Bold       U+0A80-0AFF,$indic"
  "NotoSansOriyaUI-Regular   NotoSansOriyaUI-Regular       U+0B00-0B7F,$indic"
  "NotoSansOriyaUI-Bold      NotoSansOriyaUI-Bold          U+0B00-0B7F,$indic"
  "NotoSansTamilUI-Medium    NotoSansTamilUI-Medium        U+0B80-0BFF,$indic"
  "NotoSansTamilUI-Bold      NotoSansTamilUI-Bold          U+0B80-0BFF,$indic"
  "NotoSansTeluguUI-Medium   NotoSansTeluguUI-Medium       U+0C00-0C7F,$indic"
  "NotoSansTeluguUI-Bold     NotoSansTeluguUI-Bold         U+0C00-0C7F,$indic"
  "NotoSansKannadaUI-Medium  NotoSansKannadaUI-Medium      U+0C80-0CFF,$indic"
  "NotoSansKannadaUI-Bold    NotoSansKannadaUI-Bold        U+0C80-0CFF,$indic"
  "NotoSansMalayalamUI-Medium NotoSansMalayalamUI-Medium   U+0D00-0D7F,$indic"
  "NotoSansMalayalamUI-Bold  NotoSansMalayalamUI-Bold      U+0D00-0D7F,$indic"
  "NotoSansSinhalaUI-Medium  NotoSansSinhalaUI-Medium      U+0D80-0DFF,U+111E0-111FF,$indic"
  "NotoSansSinhalaUI-Bold    NotoSansSinhalaUI-Bold        U+0D80-0DFF,U+111E0-111FF,$indic"
  "NotoSansLaoUI-Medium      NotoSansLaoUI-Medium          U+0E80-0EFF"
  "NotoSansLaoUI-Bold        NotoSansLaoUI-Bold            U+0E80-0EFF"
  "NotoSerifTibetan-Medium   NotoSerifTibetan-Medium       U+0F00-0FFF"
  "NotoSansMyanmarUI-Medium  NotoSansMyanmarUI-Medium      U+1000-109F,U+A9E0-A9FF,U+AA60-AA7F"
  "NotoSansMyanmarUI-Bold    NotoSansMyanmarUI-Bold        U+1000-109F,U+A9E0-A9FF,U+AA60-AA7F"
  "NotoSansKhmerUI-Medium    NotoSansKhmerUI-Medium        U+1780-17FF,U+19E0-19FF"
  "NotoSansKhmerUI-Bold      NotoSansKhmerUI-Bold          U+1780-17FF,U+19E0-19FF"
  "NotoSansArmenian-Medium   NotoSansArmenian-Medium       U+0530-058F,U+FB13-FB17"
  "NotoSansArmenian-Bold     NotoSansArmenian-Bold         U+0530-058F,U+FB13-FB17"
  "NotoSansGeorgian-Medium   NotoSansGeorgian-Medium       U+10A0-10FF,U+1C90-1CBF,U+2D00-2D2F"
  "NotoSansGeorgian-Bold     NotoSansGeorgian-Bold         U+10A0-10FF,U+1C90-1CBF,U+2D00-2D2F"
  "NotoSansEthiopic-Medium   NotoSansEthiopic-Medium       U+1200-139F,U+2D80-2DDF,U+AB00-AB2F,U+1E7E0-1E7FF"
  "NotoSansEthiopic-Bold     NotoSansEthiopic-Bold         U+1200-139F,U+2D80-2DDF,U+AB00-AB2F,U+1E7E0-1E7FF"
  "NotoSansCherokee-Medium   NotoSansCherokee-Medium       U+13A0-13FF,U+AB70-ABBF"
  "NotoSansCherokee-Bold     NotoSansCherokee-Bold         U+13A0-13FF,U+AB70-ABBF"
  "NotoSansCanadianAboriginal-Medium NotoSansCanadianAboriginal-Medium U+1400-167F,U+18B0-18FF,U+11AB0-11ABF"
  "NotoSansCanadianAboriginal-Bold NotoSansCanadianAboriginal-Bold U+1400-167F,U+18B0-18FF,U+11AB0-11ABF"
  "NotoSansSyriac-Regular    NotoSansSyriac-Regular        U+0700-074F,U+0860-086F,$arabic"
  "NotoSansThaana-Medium     NotoSansThaana-Medium         U+0780-07BF,$arabic"
  "NotoSansThaana-Bold       NotoSansThaana-Bold           U+0780-07BF,$arabic"
  # Greek and the small, raised and phonetic letters that names are decorated with, with the marks that go on them.
  "NotoSans-Medium           NotoSans-Medium               U+0250-036F,U+0370-03FF,U+1D00-1DFF,U+1F00-1FFF,U+2070-209F,U+2C60-2C7F,U+A720-A7FF,U+AB30-AB6F,U+FFFD"
  "NotoSans-Bold             NotoSans-Bold                 U+0250-036F,U+0370-03FF,U+1D00-1DFF,U+1F00-1FFF,U+2070-209F,U+2C60-2C7F,U+A720-A7FF,U+AB30-AB6F,U+FFFD"
  # Bold, script, fraktur, double-struck and monospace letters and digits, and the signs of mathematics.
  "NotoSansMath-Regular      NotoSansMath-Regular          U+1D400-1D7FF,U+2100-214F,U+2190-21FF,U+2200-22FF,U+27C0-27FF,U+2900-2AFF"
  # Circled and squared letters and numbers, and the signs of kaomoji.
  "NotoSansSymbols-Medium    NotoSansSymbols-Medium        U+2300-23FF,U+2460-24FF,U+2600-27BF,U+1F100-1F1FF"
  "NotoSansSymbols-Bold      NotoSansSymbols-Bold          U+2300-23FF,U+2460-24FF,U+2600-27BF,U+1F100-1F1FF"
  "NotoSansSymbols2-Regular  NotoSansSymbols2-Regular      U+2190-21FF,U+2300-23FF,U+25A0-27BF,U+2800-28FF,U+2B00-2BFF,U+1F780-1F8FF,U+1FB00-1FBFF"
  # Lines and blocks for drawing with letters.
  "NotoSansMono-Medium       NotoSansMono-Medium           U+2500-259F"
)

for face in "${faces[@]}"; do
  read -r name source codes <<<"$face"
  pyftsubset "$noto/$source.ttf" --unicodes="$shared,$codes" --layout-features='*' --no-hinting --name-IDs='*' \
    --output-file="$out/$name.ttf"
  printf '%8d  %s\n' "$(stat -c %s "$out/$name.ttf")" "$name.ttf"
done

# The vertical and small forms of CJK punctuation, which kaomoji use for their arms and mouths ("︵", "﹏"), from the
# simplified Chinese face of the collection.
pyftsubset "$cjk" --font-number=2 --unicodes="U+0020,U+00A0,U+FE10-FE1F,U+FE30-FE6F" --layout-features='*' --no-hinting \
  --name-IDs='*' --output-file="$out/NotoSansCJK-Forms-Bold.otf"
printf '%8d  %s\n' "$(stat -c %s "$out/NotoSansCJK-Forms-Bold.otf")" NotoSansCJK-Forms-Bold.otf
