#!/usr/bin/env bash
# Builds the game and opens its window. See ./play.sh --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/scripts/packages.sh"
install_missing "${GAME_PACKAGES[@]}"

project="$root/src/Lumarra.Desktop"
program="$project/bin/Release/play"
stamp="$program/.sources"

# Published rather than built, so that the game's code is compiled ahead of time and the first screen comes at once. Publishing takes
# seconds even when nothing changed, so it is skipped while every source keeps the name, time and size it had at the last publish.
# The sources are read before publishing, so that one saved meanwhile is published at the next start.
sources="$(find "$root/src" "$root"/Directory.* \( -name bin -o -name obj \) -prune -o -type f -printf '%p %T@ %s\n' | md5sum)"
if [[ ! -f "$program/Lumarra.Desktop.dll" || "$(cat "$stamp" 2>/dev/null)" != "$sources" ]]; then
    [[ -d "$program" ]] || echo "Building Lumarra; the first time takes a minute."
    rm -f "$stamp"
    if ! output="$(dotnet publish "$project" -c Release --nologo -v:q -tl:off -o "$program" 2>&1)"; then
        echo "$output" >&2
        exit 1
    fi
    echo "$sources" >"$stamp"
fi
exec dotnet "$program/Lumarra.Desktop.dll" "$@"
