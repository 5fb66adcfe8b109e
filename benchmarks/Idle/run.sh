#!/usr/bin/env bash
# Idle cost of the three screens in a real window under Xvfb, side by side with the bare MonoGame window of
# ../shared/probes/idle-window (IDLE_MODE=suppress: draws only on change; IDLE_MODE=redraw: every frame), each
# measured with ../shared/probes/idle-cpu.sh: CPU over SPAN seconds after WARM seconds, as % of one core, and
# resident memory. The goal: each screen at most 1.5 times the suppress probe's CPU.
# Usage: benchmarks/Idle/run.sh [ROUNDS] [WARM] [SPAN]   (needs Xvfb; NUMBERRIDDLES_PROBES names the probes folder
# when it is not ../shared/probes, as from a worktree)
set -euo pipefail
cd "$(dirname "$0")/../.."
rounds="${1:-3}" warm="${2:-6}" span="${3:-8}"
probes="$(realpath -m "${NUMBERRIDDLES_PROBES:-../shared/probes}")"
[ -x "$probes/idle-cpu.sh" ] || { echo "no probes at $probes"; exit 2; }
out=artifacts/idle
dotnet publish "$probes/idle-window" -c Release -o "$out/idle-window" -v q -nologo >/dev/null
dotnet publish src/NumberRiddles.Desktop -c Release -o "$out/game" -v q -nologo >/dev/null
dotnet build -c Release benchmarks/FrameFloor/MakeProgress -v q -nologo >/dev/null
work="$(mktemp -d)"
trap 'kill "$xvfb" 2>/dev/null || true; rm -rf "$work"' EXIT
for number in $(seq 90 199); do [ -e "/tmp/.X11-unix/X$number" ] || break; done
display=":$number"
Xvfb "$display" -screen 0 1200x2000x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
while [ ! -e "/tmp/.X11-unix/X$number" ]; do sleep 0.1; done
export DISPLAY="$display"
dotnet benchmarks/FrameFloor/MakeProgress/bin/Release/net10.0/MakeProgress.dll "$work/levels" 36 >/dev/null

measure() { "$probes/idle-cpu.sh" "$@"; }
game() { local screen=$1 data=$2; shift 2; measure "$screen" "$warm" "$span" "$out/game/NumberRiddles" --data-dir "$data" --seed 1 --screen "$screen"; }
results="$work/results"
for round in $(seq "$rounds"); do
  measure probe-suppress "$warm" "$span" env IDLE_MODE=suppress "$out/idle-window/IdleWindow"
  measure probe-redraw "$warm" "$span" env IDLE_MODE=redraw "$out/idle-window/IdleWindow"
  game MainMenu "$work/menu-$round"
  game Levels "$work/levels"
  game Game "$work/game-$round"
done | tee "$results"

# Medians over the rounds, and each against the suppress probe.
awk '{ cpu[$1] = cpu[$1] " " $2; rss[$1] = rss[$1] " " $3 }
  function median(list,  n, a, i, j, t) { n = split(list, a, " "); for (i = 1; i <= n; i++) for (j = i + 1; j <= n; j++) if (a[j] < a[i]) { t = a[i]; a[i] = a[j]; a[j] = t }; return a[int((n + 1) / 2)] }
  END {
    floor = median(cpu["probe-suppress"]); floorRss = median(rss["probe-suppress"])
    printf "\n| what | CPU %% of one core (median) | x suppress probe | resident MiB | x probe |\n|---|---|---|---|---|\n"
    split("probe-suppress probe-redraw MainMenu Levels Game", order, " ")
    for (k = 1; k <= 5; k++) { name = order[k]; c = median(cpu[name]); r = median(rss[name])
      printf "| %s | %s | %s | %s | %.2f |\n", name, c, (floor > 0 ? sprintf("%.2f", c / floor) : "n/a"), r, r / floorRss }
  }' "$results"
