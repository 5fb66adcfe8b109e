#!/usr/bin/env sh
# Takes the store screenshots that the metainfo names, from the built game at its phone size, into screenshots/.
# Needs a display: run it under xvfb-run where there is none. usage: packaging/linux/screenshots.sh
set -eu
here=$(cd "$(dirname "$0")" && pwd)
root=$here/../..
dotnet build "$root/src/NumberRiddles.Desktop" -c Release -nologo -v q
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
shoot() {
  dotnet run --project "$root/src/NumberRiddles.Desktop" -c Release --no-build -- \
    --data-dir "$data" --seed 7 --screen "$1" --screenshot "$here/screenshots/$2" --screenshot-after 30
}
mkdir -p "$here/screenshots"
shoot MainMenu main-menu.png
shoot Game game.png
shoot Levels levels.png
