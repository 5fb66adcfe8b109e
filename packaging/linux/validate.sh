#!/usr/bin/env sh
# Checks the store metadata: the AppStream metainfo and the desktop entry, as software centres read them, and
# that every screenshot the metainfo names is here in screenshots/ to be put on the web site under that name.
# Needs appstreamcli (Debian: appstream) and desktop-file-validate (Debian: desktop-file-utils).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
metainfo=$here/org.numberriddles.NumberRiddles.metainfo.xml
appstreamcli validate --no-net "$metainfo"
desktop-file-validate "$here/numberriddles.desktop"
missing=0
for name in $(sed -n 's|.*<image>.*/\([^/<]*\)</image>.*|\1|p' "$metainfo"); do
  [ -f "$here/screenshots/$name" ] || { echo "screenshot $name is named in the metainfo but not in $here/screenshots" >&2; missing=1; }
done
[ "$missing" = 0 ] && echo "Store metadata valid."
exit "$missing"
