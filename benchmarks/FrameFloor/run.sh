#!/usr/bin/env bash
# Frame cost of each game screen in a real window against a bare MonoGame loop drawing the same numbers of
# fills, sprites and texts at 1080 x 1920, both under Xvfb: main-thread milliseconds of update + draw per
# frame and bytes allocated per frame, 600 warm-up frames then FRAMES timed ones. With PAIRS above 1 the game
# and the bare loop run in that many alternating pairs for each screen, so that a machine's load weighs on both
# sides alike, and a last line gives the medians of the runs' medians, their ratio, and the most bytes a frame and
# gen-0 collections in the timed frames of any game run.
# Goal: at most 1.3x the bare loop on every screen, and 0 bytes a frame.
# Usage: benchmarks/FrameFloor/run.sh [FRAMES] [PAIRS]   (needs Xvfb; defaults 1200 and 1)
set -euo pipefail
cd "$(dirname "$0")/../.."
frames="${1:-1200}"
pairs="${2:-1}"
dotnet build -c Release src/NumberRiddles.Desktop >/dev/null
dotnet build -c Release benchmarks/FrameFloor/BareLoop >/dev/null
dotnet build -c Release benchmarks/FrameFloor/MakeProgress >/dev/null
resources=src/NumberRiddles.Desktop/bin/Release/net10.0/Resources
work="$(mktemp -d)"
trap 'kill "$xvfb" 2>/dev/null || true; rm -rf "$work"' EXIT
display=:$((90 + RANDOM % 100))
Xvfb "$display" -screen 0 1200x2000x24 >/dev/null 2>&1 &
xvfb=$!
sleep 1
export DISPLAY="$display"
dotnet benchmarks/FrameFloor/MakeProgress/bin/Release/net10.0/MakeProgress.dll "$work/levels" 36

figure() { sed -n "s/.* $1=\([0-9.]*\).*/\1/p" <<<"$2"; }
median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
printf '%-9s %-5s %s\n' screen run figures
for screen in MainMenu Levels Game; do
  : >"$work/rows"
  for _ in $(seq "$pairs"); do
    data="$work/empty-$screen"
    [ "$screen" = Levels ] && data="$work/levels"
    game=$(dotnet src/NumberRiddles.Desktop/bin/Release/net10.0/NumberRiddles.dll --data-dir "$data" --seed 1 --screen "$screen" --frame-stats "$frames" 2>/dev/null | grep '^frames=')
    printf '%-9s %-5s %s\n' "$screen" game "$game"
    bare=$(dotnet benchmarks/FrameFloor/BareLoop/bin/Release/net10.0/BareLoop.dll --fills "$(figure fills "$game")" --images "$(figure images "$game")" --texts "$(figure texts "$game")" \
      --frames "$frames" --sprite "$resources/Symbols/Ui/WideButton.png" --font "$resources/Fonts/good times rg.ttf" 2>/dev/null | grep '^frames=')
    printf '%-9s %-5s %s\n' "$screen" bare "$bare"
    echo "$(figure median_ms "$game") $(figure median_ms "$bare") $(figure bytes_per_frame "$game") $(figure gen0_timed "$game") $(cut -d' ' -f1 /proc/loadavg)" >>"$work/rows"
  done
  if [ "$pairs" -gt 1 ]; then
    game_ms=$(cut -d' ' -f1 "$work/rows" | median)
    bare_ms=$(cut -d' ' -f2 "$work/rows" | median)
    bytes=$(cut -d' ' -f3 "$work/rows" | sort -g | tail -n 1)
    collections=$(cut -d' ' -f4 "$work/rows" | sort -g | tail -n 1)
    load=$(cut -d' ' -f5 "$work/rows" | median)
    awk -v s="$screen" -v g="$game_ms" -v b="$bare_ms" -v y="$bytes" -v c="$collections" -v l="$load" -v n="$pairs" 'BEGIN {
      printf "%-9s medians of %d pairs: game %.3f ms, bare %.3f ms, ratio %.2fx; at most %s bytes a frame and %s gen-0 collections in the timed frames; load average %s\n", s, n, g, b, g / b, y, c, l }'
  fi
done
