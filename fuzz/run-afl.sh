#!/usr/bin/env bash
# Fuzzes one of the game's file readers with afl-fuzz through SharpFuzz.
# usage: fuzz/run-afl.sh progress|preferences [SECONDS=1800] [WORK=/tmp/nr-fuzz/TARGET]
# Needs afl-fuzz (Debian: apt-get install afl++). Findings land in WORK/findings; replay one with
set -euo pipefail
target=${1:?progress or preferences}
seconds=${2:-1800}
work=${3:-/tmp/nr-fuzz/$target}
repo=$(cd "$(dirname "$0")/.." && pwd)
tools=$work/tools

mkdir -p "$work"
if [ ! -x "$tools/sharpfuzz" ]; then
  dotnet tool install SharpFuzz.CommandLine --version 2.3.0 --tool-path "$tools"
fi

# A fresh publish each time: instrumenting an already instrumented assembly fails.
rm -rf "$work/bin"
dotnet publish "$repo/fuzz/NumberRiddles.Fuzzing" -c Release -o "$work/bin" --nologo -v quiet
# Seeds first: instrumented code expects afl's shared memory and cannot run on its own.
rm -rf "$work/seeds"
"$work/bin/NumberRiddles.Fuzzing" seeds "$work/seeds"
for assembly in NumberRiddles.Engine.dll NumberRiddles.Game.dll; do
  "$tools/sharpfuzz" "$work/bin/$assembly"
done


# The target is managed code, not an afl-instrumented binary; SharpFuzz speaks afl's protocol itself.
export AFL_SKIP_BIN_CHECK=1 AFL_SKIP_CPUFREQ=1 AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES=1 AFL_NO_UI=1
exec afl-fuzz -V "$seconds" -t 5000 -m none -i "$work/seeds/$target" -o "$work/findings" -- "$work/bin/NumberRiddles.Fuzzing" "$target"
