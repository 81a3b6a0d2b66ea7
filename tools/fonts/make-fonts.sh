#!/usr/bin/env bash
# Rebuilds content/fonts from Debian's Noto packages: copies the Latin/Cyrillic/Vietnamese,
# Arabic and Thai faces whole and cuts the Japanese and Korean faces down to the characters
# the game uses (see collect_cjk_chars.py). Rerun it after the text table changes.
# Needs: fonts-noto-core fonts-noto-cjk fonttools (apt-get install -y them).
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
out="$root/content/fonts"
core=/usr/share/fonts/truetype/noto
cjk=/usr/share/fonts/opentype/noto
for tool in pyftsubset; do
  command -v "$tool" >/dev/null || { echo "make-fonts: $tool missing (apt-get install fonttools)"; exit 1; }
done
[ -d "$core" ] || { echo "make-fonts: $core missing (apt-get install fonts-noto-core)"; exit 1; }
[ -f "$cjk/NotoSansCJK-Regular.ttc" ] || { echo "make-fonts: $cjk missing (apt-get install fonts-noto-cjk)"; exit 1; }

mkdir -p "$out"
for family in NotoSans NotoSansArabic NotoSansThai; do
  for weight in Regular Bold; do
    cp "$core/$family-$weight.ttf" "$out/$family-$weight.ttf"
  done
done

lists=$(mktemp -d)
trap 'rm -rf "$lists"' EXIT
python3 "$root/tools/fonts/collect_cjk_chars.py" "$root" "$lists"
# Font numbers inside the Noto CJK collections: 0 = Japanese, 1 = Korean.
for weight in Regular Bold; do
  for pair in "0 jp" "1 kr"; do
    set -- $pair
    pyftsubset "$cjk/NotoSansCJK-$weight.ttc" --font-number="$1" --text-file="$lists/$2.txt" \
      --no-hinting --output-file="$out/NotoSansCJK$2-$weight.subset.otf"
  done
done
cp "$lists/jp.txt" "$out/cjk-jp-chars.txt"
cp "$lists/kr.txt" "$out/cjk-kr-chars.txt"
du -ch "$out"/*.ttf "$out"/*.otf | tail -1
