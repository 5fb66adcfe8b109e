#!/usr/bin/env sh
# Installs a linux-x64 publish for the current user: the program in ~/.local/share/numberriddles-program, a
# "numberriddles" command in ~/.local/bin, the icon, the menu entry and the software centre's metainfo. Run it again to update.
# The game keeps progress and preferences elsewhere (~/.local/share/NumberRiddles, ~/.config/NumberRiddles);
# neither installing nor uninstalling touches them.
# usage: packaging/linux/install.sh [PUBLISH_FOLDER=artifacts/publish/linux-x64]
#        packaging/linux/install.sh --uninstall
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
bin=$HOME/.local/bin
program=$data/numberriddles-program
icon=$data/icons/hicolor/256x256/apps/numberriddles.png
entry=$data/applications/numberriddles.desktop
metainfo=$data/metainfo/org.numberriddles.NumberRiddles.metainfo.xml

# Installs before this one put the program in "numberriddles", a letter case away from the data folder; it is
# removed only when it holds the program and nothing of the game's files.
remove_old_program_folder() {
  old=$data/numberriddles
  if [ -x "$old/NumberRiddles" ] && [ ! -e "$old/r.dat" ] && [ ! -e "$old/preferences.json" ]; then
    rm -rf "$old"
  fi
}

if [ "${1:-}" = "--uninstall" ]; then
  rm -rf "$program"
  remove_old_program_folder
  rm -f "$bin/numberriddles" "$icon" "$entry" "$metainfo"
  command -v update-desktop-database >/dev/null && update-desktop-database "$data/applications" || true
  echo "Uninstalled. Your progress and preferences are kept in $data/NumberRiddles and ${XDG_CONFIG_HOME:-$HOME/.config}/NumberRiddles; delete those folders to remove them too."
  exit 0
fi

publish=${1:-$here/../../artifacts/publish/linux-x64}
[ -x "$publish/NumberRiddles" ] || { echo "No NumberRiddles in $publish; run: dotnet publish src/NumberRiddles.Desktop -p:PublishProfile=linux-x64" >&2; exit 1; }
remove_old_program_folder
rm -rf "$program"
mkdir -p "$program" "$bin" "$(dirname "$icon")" "$(dirname "$entry")" "$(dirname "$metainfo")"
cp -R "$publish/." "$program/"
ln -sf "$program/NumberRiddles" "$bin/numberriddles"
cp "$publish/Resources/Icon/Icon.png" "$icon"
# The menu starts the program by its full path: ~/.local/bin is often not on the PATH that the desktop has.
sed "s|^Exec=.*|Exec=\"$program/NumberRiddles\"|" "$here/numberriddles.desktop" > "$entry"
cp "$here/$(basename "$metainfo")" "$metainfo"
command -v update-desktop-database >/dev/null && update-desktop-database "$data/applications" || true
case ":$PATH:" in
  *":$bin:"*) echo "Installed; start it from the menu or with: numberriddles" ;;
  *) echo "Installed; start it from the menu or with: $bin/numberriddles"
     echo "$bin is not on your PATH; to type just numberriddles, add this line to ~/.profile and log in again:"
     echo "  export PATH=\"\$HOME/.local/bin:\$PATH\"" ;;
esac
