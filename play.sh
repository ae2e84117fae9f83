#!/usr/bin/env bash
# Builds the game and opens its window. See ./play.sh --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/scripts/packages.sh"
install_missing "${GAME_PACKAGES[@]}"

project="$root/src/Lumarra.Desktop"
[[ -d "$project/bin/Release" ]] || echo "Building Lumarra; the first time takes a minute."
if ! output="$(dotnet build "$project" -c Release --nologo -v:q -tl:off 2>&1)"; then
    echo "$output" >&2
    exit 1
fi
exec dotnet "$project/bin/Release/net10.0/Lumarra.Desktop.dll" "$@"
