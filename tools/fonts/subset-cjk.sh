#!/usr/bin/env bash
# Cuts the Chinese and Japanese faces down to the characters that their texts use, so that the build bakes no more.
# Run it after changing those texts. It needs Debian's fonts-noto-cjk and python3-fonttools; the build does not.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
collection=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc

# The language's folder, the face's number in the collection, the file it becomes, and its name in its own words.
subset() {
    local characters
    characters=$(mktemp)
    /usr/bin/python3 - "$root/content/common/texts/$1" "$4" > "$characters" <<'PY'
import json, pathlib, sys
texts = "".join(value for file in sorted(pathlib.Path(sys.argv[1]).glob("*.json"))
                for value in json.loads(file.read_text(encoding="utf-8")).values())
if pathlib.Path(sys.argv[1]).name == "ja":
    settings = pathlib.Path(sys.argv[1]).parents[1] / "SharedAssets/PellmoreSettings.json"
    texts += json.loads(settings.read_text(encoding="utf-8"))["applicationSettings"]["japaneseTitle"]
print("".join(sorted({character for character in texts + sys.argv[2] if ord(character) > 0x7f})))
PY
    /usr/bin/python3 -m fontTools.subset "$collection" --font-number="$2" --text-file="$characters" \
        --layout-features='' --no-hinting --name-IDs='*' --output-file="$root/content/common/fonts/$3.otf"
    rm "$characters"
}

subset zh-CHS 2 NotoSansSC-Bold-subset "中文"
subset ja 0 NotoSansJP-Bold-subset "日本語"
