#!/bin/sh
# Adds Nockpoint to this user's applications menu, pointing at the game in this folder:
# the menu entry goes to ~/.local/share/applications and the icon sizes to ~/.local/share/icons/hicolor
# (or under $XDG_DATA_HOME). Run it again after moving the folder; --remove takes both out again.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
share=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$share/applications/nockpoint.desktop"
sizes="16 32 48 64 128 256"

if [ "${1:-}" = "--remove" ]; then
    rm -f "$entry"
    for size in $sizes; do rm -f "$share/icons/hicolor/${size}x${size}/apps/nockpoint.png"; done
    echo "removed $entry and its icons"
    exit 0
fi
if [ ! -x "$here/Nockpoint" ]; then
    echo "install-desktop-entry.sh: no Nockpoint program beside this script in $here" >&2
    exit 1
fi

for size in $sizes; do
    mkdir -p "$share/icons/hicolor/${size}x${size}/apps"
    cp "$here/assets/icon/nockpoint-$size.png" "$share/icons/hicolor/${size}x${size}/apps/nockpoint.png"
done

# The desktop-entry spec's quoting: \ " ` $ get a backslash inside the quotes, then every backslash is
# doubled once more for the file's own escapes; a % is written %%.
quoted=$(printf '%s' "$here/Nockpoint" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
mkdir -p "$share/applications"
sed -e "s|^Exec=.*|Exec=\"$(printf '%s' "$quoted" | sed 's/[|&\\]/\\&/g')\"|" "$here/nockpoint.desktop" > "$entry.tmp"
printf 'Path=%s\n' "$here" >> "$entry.tmp"
mv "$entry.tmp" "$entry"
if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$share/applications" || true; fi
echo "added $entry"
