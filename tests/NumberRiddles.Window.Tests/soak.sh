#!/usr/bin/env bash
# The whole window suite RUNS times in a row on a loaded machine: BUSY busy loops run beside it the whole time.
# Prints each run's result and "PASSED of RUNS"; exits non-zero unless every run passed.
# Usage: tests/NumberRiddles.Window.Tests/soak.sh [RUNS] [BUSY]   (defaults 20 and 15)
set -uo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-20}" busy="${2:-15}"
dotnet build tests/NumberRiddles.Window.Tests -v q -nologo >/dev/null || exit 2
loops=()
trap 'kill "${loops[@]}" 2>/dev/null' EXIT
for _ in $(seq "$busy"); do
  sh -c 'while :; do :; done' &
  loops+=($!)
done
passed=0
logs="$(mktemp -d)"
for run in $(seq "$runs"); do
  if dotnet test tests/NumberRiddles.Window.Tests --no-build >"$logs/run-$run.log" 2>&1; then
    passed=$((passed + 1))
  fi
  echo "run $run: $(tail -n 1 "$logs/run-$run.log")"
done
echo "$passed of $runs passed (logs in $logs)"
[ "$passed" -eq "$runs" ]
