#!/usr/bin/env bash
# Frame cost of each game screen in a real window against a bare MonoGame loop drawing the same numbers of
# fills, sprites and texts at 1080 x 1920, both under Xvfb: main-thread milliseconds of update + draw per
# frame and bytes allocated per frame, 600 warm-up frames then FRAMES timed ones.
# Usage: benchmarks/FrameFloor/run.sh [FRAMES]   (needs Xvfb)
set -euo pipefail
cd "$(dirname "$0")/../.."
frames="${1:-1200}"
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

printf '%-9s %-5s %s\n' screen run figures
for screen in MainMenu Levels Game; do
  data="$work/empty-$screen"
  [ "$screen" = Levels ] && data="$work/levels"
  game=$(dotnet src/NumberRiddles.Desktop/bin/Release/net10.0/NumberRiddles.dll --data-dir "$data" --seed 1 --screen "$screen" --frame-stats "$frames" 2>/dev/null | grep '^frames=')
  printf '%-9s %-5s %s\n' "$screen" game "$game"
  count() { sed -n "s/.* $1=\([0-9]*\).*/\1/p" <<<"$game"; }
  bare=$(dotnet benchmarks/FrameFloor/BareLoop/bin/Release/net10.0/BareLoop.dll --fills "$(count fills)" --images "$(count images)" --texts "$(count texts)" \
    --frames "$frames" --sprite "$resources/Symbols/Ui/WideButton.png" --font "$resources/Fonts/good times rg.ttf" 2>/dev/null | grep '^frames=')
  printf '%-9s %-5s %s\n' "$screen" bare "$bare"
done
