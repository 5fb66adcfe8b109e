#!/usr/bin/env bash
# Contact sheet of every screen, popup and state in the real window, at 1080x1920 and 720x1280, for a reviewer to see
# side by side. Needs Xvfb, xdotool and ImageMagick (import, montage) and a built game
# (dotnet build NumberRiddles.slnx).
# Usage: tools/ContactSheet/contact-sheet.sh [--language CODE] [--size WxH] [OUTPUT_FOLDER] (default: contact-sheet)
# --language shows the game in that language (en, de, fr, es, pt-BR, ru); --size takes one size instead of both.
# Writes one PNG per state and size, and contact-sheet-WxH.png with all of them labelled.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
language=(); sizes=(1080x1920 720x1280)
while [ $# -gt 0 ]; do
  case $1 in
    --language) language=(--language "$2"); shift 2 ;;
    --size) sizes=("$2"); shift 2 ;;
    *) break ;;
  esac
done
out=$(realpath -m "${1:-contact-sheet}")
game="$root/src/NumberRiddles.Desktop/bin/Debug/net10.0/NumberRiddles"
[ -x "$game" ] || { echo "Build the game first: dotnet build NumberRiddles.slnx" >&2; exit 2; }
mkdir -p "$out"

# A display no one else uses, so the script never drives another's windows.
display_number=$((90 + RANDOM % 100))
while [ -e "/tmp/.X11-unix/X$display_number" ]; do display_number=$((display_number + 1)); done
display=":$display_number"
Xvfb "$display" -screen 0 1200x2000x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true' EXIT
export DISPLAY=$display
for _ in $(seq 50); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done

pid=""; win=""; trace=""; size=""; width=0; height=0

start() { # start SCREEN [options...]: a fresh game in its own data folder, waits for the screen to be laid out
  local screen=$1; shift
  data=$(mktemp -d); trace="$data/trace.txt"
  [ -n "${progress:-}" ] && cp "$progress" "$data/r.dat"
  "$game" --data-dir "$data" --resolution "$size" --trace --screen "$screen" "${language[@]}" "$@" >"$trace" 2>&1 &
  pid=$!
  await "laid out $screen"
  win=$(xdotool search --sync --onlyvisible --pid "$pid" | head -1)
  xdotool mousemove 0 0
}
stop() { kill "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true; }
await() { for _ in $(seq 200); do grep -q "^trace: $1" "$trace" && return 0; sleep 0.05; done; echo "gave up on: $1" >&2; return 1; }
seen() { grep -c "^trace: " "$trace" || true; }
await_after() { local n=$1 line=$2; for _ in $(seq 200); do tail -n +"$((n + 1))" "$trace" | grep -q "^trace: $line" && return 0; sleep 0.05; done; echo "gave up on: $line" >&2; return 1; }
# The window's pixel of an engine position (lower-left origin) from the latest "control NAME" line.
control() { grep "^trace: control $1 " "$trace" | tail -1 | awk '{print $4, $5}'; }
to_window() { # x y in engine pixels -> window pixels, through the letterbox
  local geometry; geometry=$(xdotool getwindowgeometry "$win" | awk '/Geometry/ {print $2}')
  awk -v x="$1" -v y="$2" -v w="${geometry%x*}" -v h="${geometry#*x}" -v sw="$width" -v sh="$height" 'BEGIN {
    s = (w / sw < h / sh) ? w / sw : h / sh; ox = (w - sw * s) / 2; oy = (h - sh * s) / 2;
    printf "%d %d", ox + x * s, oy + (sh - y) * s }'
}
click() { local at; at=$(to_window $(control "$1")); xdotool mousemove --window "$win" ${at% *} ${at#* } click 1 mousemove 0 0; }
hover() { local at; at=$(to_window $(control "$1")); xdotool mousemove --window "$win" ${at% *} ${at#* }; }
keys() { xdotool windowfocus --sync "$win" key --delay 0 "$@"; }
shot() { sleep "${2:-0.6}"; import -window "$win" "$out/$1-$size.png"; }
answer() { python3 -c "import json,sys;print(json.load(open(sys.argv[1]))['RiddleContexts'][$1]['Riddle']['Answer'])" "$data/r.dat"; }
type_answer() { local a; a=$(answer "$1"); keys $(echo "$a" | sed 's/-/minus /g; s/\([0-9]\)/\1 /g'); }

sample_progress() { # 40 levels of the first rule; two solved through their unlocked answers
  progress=$(mktemp)
  python3 - "$progress" <<'PY'
import json, sys
contexts = [{"Difficulty": 0, "RiddleType": 0, "RiddleIndex": 0, "Width": 0, "Height": 0,
             "Riddle": {"Index": i, "Numbers": [1, 2, 3, 4, -1], "Answer": 5, "ImagePath": None, "Text": None},
             "HasHelp": i in (3, 8), "HasSolution": i in (3, 8)} for i in range(40)]
json.dump({"FormatVersion": 1, "RiddleContexts": contexts}, open(sys.argv[1], "w"))
PY
}

for size in "${sizes[@]}"; do
  width=${size%x*}; height=${size#*x}
  progress=""
  start MainMenu; shot main-menu 4.5
  hover PlayButton; shot main-menu-hover-play 0.4
  keys Tab; shot main-menu-focus-ring 0.4
  keys F12; shot screenshot-notice 0.8
  n=$(seen); click LevelButton; await_after "$n" "laid out Levels"; shot levels-empty
  stop

  sample_progress
  start Levels; shot levels-marks
  n=$(seen); keys Next; await_after "$n" "page 2 / 2"; shot levels-page-2
  stop
  progress=""

  start Game --seed 11 --ad-ready-seconds 0.2 --ad-seconds 30; await "level 1"; shot game
  keys Return; shot game-wrong-answer 0.05
  sleep 0.6; type_answer 0; shot game-typed 0.3
  keys Return; shot game-success-moment 0.1
  shot game-next-level 1
  await "ads ready"
  n=$(seen); click HelpButton; await_after "$n" "laid out Prefabs/AdsWindow"; shot ads-window
  keys Tab; shot ads-window-focus 0.4
  n=$(seen); click AdsPlayButton; await_after "$n" "video started"; keys Tab; shot video-skip-focused 0.4
  keys Escape; shot video-skipped 0.8
  stop

  start Game --seed 11 --ads unavailable; n=$(seen); click HelpButton; await_after "$n" "laid out Prefabs/AdsWindow"; shot ads-window-no-videos
  stop

  start Game --seed 11; await "level 1"; type_answer 0; keys Return; await "level 2"; keys Escape; await "laid out MainMenu"
  sleep 0.3; click ClearProgressButton; shot reset-notice 0.6
  stop

  start MainMenu; xdotool windowsize "$win" 1190 700; shot wide-window 1.5
  stop
done

for size in "${sizes[@]}"; do
  montage -label '%t' -pointsize 20 -geometry 270x480+8+8 -tile 6x "$out"/*-"$size".png "$out/contact-sheet-$size.png"
done
echo "Wrote the contact sheets in $out"
