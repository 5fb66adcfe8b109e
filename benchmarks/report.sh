#!/usr/bin/env bash
# Runs the benchmarks and writes one report, every table from the same run: artifacts/benchmark-report/report.md
# usage: benchmarks/report.sh [--short] [BENCHMARKDOTNET OPTIONS...]
#   --short       BenchmarkDotNet's short job (a few iterations): minutes instead of an hour, rougher figures
#   other options go to the main suite, e.g. --filter '*Progress*' to run part of it
# The start-up and window-frame comparisons need Xvfb; without it those sections say so.
set -euo pipefail
repo=$(cd "$(dirname "$0")/.." && pwd)
out=${REPORT_DIR:-$repo/artifacts/benchmark-report}
job=()
if [ "${1:-}" = "--short" ]; then
  job=(--job short)
  shift
fi
filter=(--filter '*')
for argument in "$@"; do
  [ "$argument" = "--filter" ] && filter=()
done

rm -rf "$out"
mkdir -p "$out"
cd "$repo"
dotnet run -c Release --project benchmarks/NumberRiddles.Benchmarks -- "${filter[@]}" "${job[@]}" "$@" \
  --exporters github --artifacts "$out/suite" | tee "$out/suite.log"
if command -v Xvfb >/dev/null; then
  # Whole processes under Xvfb, with a job of its own; a short job would only add noise.
  dotnet run -c Release --project benchmarks/Startup/StartupBenchmarks -- --filter '*' \
    --exporters github --artifacts "$out/startup" | tee "$out/startup.log"
  benchmarks/FrameFloor/run.sh | tee "$out/frame-floor.txt"
fi

report=$out/report.md
{
  echo "# NumberRiddles benchmark report"
  echo
  echo "$(date -u '+%Y-%m-%d %H:%M UTC'), commit $(git rev-parse --short HEAD 2>/dev/null || echo unknown)${job:+, short job}."
  echo
  section() {
    local title=$1 pattern=$2 found=0
    for table in "$out"/*/results/$pattern-report-github.md; do
      [ -e "$table" ] || continue
      [ $found = 1 ] || { echo "## $title"; echo; }
      found=1
      cat "$table"
      echo
    done
    if [ $found = 0 ]; then
      echo "## $title"
      echo
      echo "Not run in this report."
      echo
    fi
  }
  section "Start-up: first game frame against an empty MonoGame window" "*FirstFrameBenchmarks"
  section "Riddle generation per rule against a bare Random.Next loop" "*RiddleGenerationBenchmarks"
  section "Progress file: save and load by number of levels" "*ProgressFileBenchmarks"
  section "Engine frames" "*EngineFrameBenchmarks"
  section "Riddle rendering" "*RenderRiddleBenchmarks"
  section "Level page layout" "*LevelPageBenchmarks"
  section "Level screen build by number of levels" "*LevelScreenBuildBenchmarks"
  section "Steady frames of the three screens, headless" "*ScreenFrameBenchmarks"
  echo "## Frames in a real window against a bare MonoGame loop drawing as much"
  echo
  if [ -s "$out/frame-floor.txt" ]; then
    echo '```'
    cat "$out/frame-floor.txt"
    echo '```'
  else
    echo "Not run in this report (needs Xvfb)."
  fi
  echo
} > "$report"
echo "Report: $report"
