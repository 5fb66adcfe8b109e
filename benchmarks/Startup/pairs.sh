#!/usr/bin/env bash
# Start-up to the first main-menu frame against the empty MonoGame window, as whole processes under Xvfb, in
# alternating pairs so that a machine's load weighs on both sides alike: wall and CPU (user + system) seconds of
# each run with the load average, then the medians and their ratios. Goal: at most 1.4x wall and 2.0x CPU.
# Usage: benchmarks/Startup/pairs.sh [PAIRS]   (default 15; needs Xvfb and /usr/bin/time)
set -euo pipefail
cd "$(dirname "$0")/../.."
pairs="${1:-15}"
dotnet build -c Release src/NumberRiddles.Desktop >/dev/null
dotnet build -c Release benchmarks/Startup/EmptyWindow >/dev/null
game=src/NumberRiddles.Desktop/bin/Release/net10.0/NumberRiddles
empty=benchmarks/Startup/EmptyWindow/bin/Release/net10.0/EmptyWindow
work="$(mktemp -d)"
exec 3>"$work/display"
Xvfb -displayfd 3 -screen 0 1200x2000x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill "$xvfb" 2>/dev/null || true; rm -rf "$work"' EXIT
until [ -s "$work/display" ]; do sleep 0.1; done
export DISPLAY=":$(cat "$work/display")"
run() { /usr/bin/time -f '%e %U %S' "$@" >/dev/null 2>"$work/time" || true; tail -n 1 "$work/time"; }
# One unmeasured run of each fills the file cache.
run "$empty" >/dev/null
run "$game" --quit-after 1 --data-dir "$work/data" >/dev/null
echo "empty_wall empty_cpu game_wall game_cpu load"
for _ in $(seq "$pairs"); do
  read -r ew eu es < <(run "$empty")
  read -r gw gu gs < <(run "$game" --quit-after 1 --data-dir "$work/data")
  echo "$ew $(echo "$eu + $es" | bc) $gw $(echo "$gu + $gs" | bc) $(cut -d' ' -f1 /proc/loadavg)"
done | tee "$work/rows"
sort_median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
column() { cut -d' ' -f"$1" "$work/rows" | sort_median; }
ew=$(column 1); ec=$(column 2); gw=$(column 3); gc=$(column 4); load=$(column 5)
awk -v ew="$ew" -v ec="$ec" -v gw="$gw" -v gc="$gc" -v load="$load" 'BEGIN {
  printf "medians: empty %.3f s wall, %.3f s CPU; game %.3f s wall, %.3f s CPU; ratio %.2fx wall, %.2fx CPU; load average %s\n", ew, ec, gw, gc, gw / ew, gc / ec, load }'
