#!/usr/bin/env bash
# Rebuilds assets/fonts/NotoSansCJKjp-Subset.otf: Noto Sans CJK JP cut down to the characters the game can show
# (every character in the scene files, the game's texts and the program's strings, plus ASCII and all kana).
# Needs Debian's fonts-noto-cjk and python3-fonttools; installs them when missing (as root).
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
top=$(cd "$here/../.." && pwd)
if ! dpkg -s fonts-noto-cjk python3-fonttools >/dev/null 2>&1; then
  apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq fonts-noto-cjk python3-fonttools >/dev/null
fi
source_font=$(dpkg -L fonts-noto-cjk | grep -m1 'NotoSansCJK-Regular.ttc$')
/usr/bin/python3 "$here/collect-charset.py" "$top" > "$top/assets/fonts/charset.txt"
/usr/bin/python3 -m fontTools.subset "$source_font" --font-number=0 \
  --text-file="$top/assets/fonts/charset.txt" --output-file="$top/assets/fonts/NotoSansCJKjp-Subset.otf" \
  --layout-features='*' --no-hinting
cp "$(dirname "$(dpkg -L fonts-noto-cjk | grep -m1 'copyright$')")/copyright" "$top/assets/fonts/LICENSE-NotoSansCJK.txt" 2>/dev/null || true
echo "wrote assets/fonts/NotoSansCJKjp-Subset.otf ($(wc -m < "$top/assets/fonts/charset.txt") characters)"
