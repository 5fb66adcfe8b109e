#!/usr/bin/env sh
# Installs a linux-x64 publish for the current user: the program below ~/.local/share/numberriddles, a
# "numberriddles" command in ~/.local/bin, the icon and the menu entry. Run it again to update.
# usage: packaging/linux/install.sh [PUBLISH_FOLDER=artifacts/publish/linux-x64]
set -eu
here=$(cd "$(dirname "$0")" && pwd)
publish=${1:-$here/../../artifacts/publish/linux-x64}
data=${XDG_DATA_HOME:-$HOME/.local/share}

[ -x "$publish/NumberRiddles" ] || { echo "No NumberRiddles in $publish; run: dotnet publish src/NumberRiddles.Desktop -p:PublishProfile=linux-x64" >&2; exit 1; }
rm -rf "$data/numberriddles"
mkdir -p "$data/numberriddles" "$HOME/.local/bin" "$data/icons/hicolor/256x256/apps" "$data/applications"
cp -R "$publish/." "$data/numberriddles/"
ln -sf "$data/numberriddles/NumberRiddles" "$HOME/.local/bin/numberriddles"
cp "$publish/Resources/Icon/Icon.png" "$data/icons/hicolor/256x256/apps/numberriddles.png"
cp "$here/numberriddles.desktop" "$data/applications/numberriddles.desktop"
command -v update-desktop-database >/dev/null && update-desktop-database "$data/applications" || true
echo "Installed; start it from the menu or with: numberriddles"
