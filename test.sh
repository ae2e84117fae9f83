#!/usr/bin/env bash
# Checks formatting, builds, and runs every test, those of the real window under Xvfb.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

dotnet format whitespace --folder --verify-no-changes --exclude '**/obj' '**/bin'
dotnet build Lumarra.slnx -c Release --nologo -v:q -tl:off
xvfb-run -a -s "-screen 0 1920x1080x24" dotnet test tests/Lumarra.Tests -c Release --no-build --nologo -tl:off "$@"
