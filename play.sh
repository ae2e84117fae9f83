#!/usr/bin/env bash
# Builds the game and opens its window. See ./play.sh --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/scripts/packages.sh"
install_missing "${GAME_PACKAGES[@]}"

project="$root/src/Lumarra.Desktop"
program="$project/bin/Release/play"
[[ -d "$program" ]] || echo "Building Lumarra; the first time takes a minute."
# Published rather than built, so that the game's code is compiled ahead of time and the first screen comes at once.
if ! output="$(dotnet publish "$project" -c Release --nologo -v:q -tl:off -o "$program" 2>&1)"; then
    echo "$output" >&2
    exit 1
fi
exec dotnet "$program/Lumarra.Desktop.dll" "$@"
