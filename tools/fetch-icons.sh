#!/usr/bin/env bash
# Fetches the 3D emoji icon set from the npm registry and writes the icons the game uses to
# assets/icons/<name>.png (128x128), with the set's licence. Needs npm and dwebp (Debian: webp).
# Run by hand when the list below changes; the build and CI use the committed PNGs.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
out="$here/../assets/icons"
size="${ICON_SIZE:-128}"
package="@lobehub/fluent-emoji-3d@1.1.0"

command -v npm >/dev/null || { echo "npm is needed" >&2; exit 1; }
command -v dwebp >/dev/null || { echo "dwebp is needed (apt-get install webp)" >&2; exit 1; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
(cd "$work" && npm pack --silent "$package" >/dev/null && tar xzf ./*.tgz)
src="$work/package/assets"

# name  code point(s)
icons="
oil_drum 1f6e2
fuel_pump 26fd
money_bag 1f4b0
banknotes 1f4b5
money_wings 1f4b8
coin 1fa99
gem 1f48e
ring 1f48d
box 1f4e6
gift 1f381
toolbox 1f9f0
key 1f511
lock 1f512
unlock 1f513
pick 26cf
firecracker 1f9e8
bomb 1f4a3
gear 2699
hammer 1f528
wrench 1f527
magnet 1f9f2
alarm_clock 23f0
hourglass 23f3
star 2b50
sparkles 2728
crown 1f451
trophy 1f3c6
globe 1f30d
map 1f5fa
bank 1f3e6
factory 1f3ed
city 1f3d9
house 1f3e0
island 1f3dd
desert 1f3dc
cactus 1f335
volcano 1f30b
snowflake 2744
moon 1f319
ringed_planet 1fa90
rocket 1f680
jellyfish 1fabc
ship 1f6a2
tractor 1f69c
robot 1f916
zombie 1f9df
girl 1f467
cowboy 1f920
skull 1f480
point_right 1f449
point_up 1f446
tv 1f4fa
slot_machine 1f3b0
die 1f3b2
ferris_wheel 1f3a1
bug 1f41b
beetle 1fab2
lady_beetle 1f41e
test_tube 1f9ea
fire 1f525
lightning 26a1
check 2705
cross 274c
warning 26a0
chart 1f4c8
shopping_cart 1f6d2
bell 1f514
speaker 1f50a
mute 1f507
music 1f3b5
question 2753
info 2139
arrow_right 27a1
arrow_up 2b06
camera 1f4f7
people 1f465
envelope 2709
cloud 2601
newspaper 1f4f0
inbox 1f4e5
outbox 1f4e4
stopwatch 23f1
"

mkdir -p "$out"
count=0
while read -r name cp; do
  [ -z "${name:-}" ] && continue
  file=""
  for candidate in "$src/$cp.webp" "$src/$cp-fe0f.webp"; do
    if [ -f "$candidate" ]; then file="$candidate"; break; fi
  done
  if [ -z "$file" ]; then echo "missing in the set: $name ($cp)" >&2; exit 1; fi
  dwebp -quiet -scale "$size" "$size" "$file" -o "$out/$name.png"
  count=$((count + 1))
done <<< "$icons"

licence="$(sed -n 's/.*"license": *"\([^"]*\)".*/\1/p' "$work/package/package.json")"
notice="$(grep -i 'copyright' "$work/package/README.md" | head -1 | sed -E 's/\[([^]]*)\]\[[^]]*\]/\1/g; s/<br *\/?>//g; s/^ *//; s/ *$//')"
cat > "$out/LICENSE-FluentEmoji.txt" <<LICENSE
The icons in this folder are the Fluent Emoji 3D set, taken from the npm package
$package and scaled to ${size}x${size} PNG. The package's licence field is "$licence";
its read-me states: $notice

MIT License

Copyright (c) Microsoft Corporation (the Fluent Emoji artwork)
Copyright (c) 2023 LobeHub (the npm packaging)

Permission is hereby granted, free of charge, to any person obtaining a copy
of this software and associated documentation files (the "Software"), to deal
in the Software without restriction, including without limitation the rights
to use, copy, modify, merge, publish, distribute, sublicense, and/or sell
copies of the Software, and to permit persons to whom the Software is
furnished to do so, subject to the following conditions:

The above copyright notice and this permission notice shall be included in all
copies or substantial portions of the Software.

THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR
IMPLIED, INCLUDING BUT NOT LIMITED TO THE WARRANTIES OF MERCHANTABILITY,
FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE
AUTHORS OR COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER
LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR OTHERWISE, ARISING FROM,
OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE
SOFTWARE.
LICENSE

echo "wrote $count icons to $out"
