#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: see ./play.sh --help.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${play_packages[@]}"
game=$root/artifacts/bin/Desktop/release/Varnholt.dll
[[ -f $game ]] || echo "Building Varnholt for the first time..." >&2
build src/Desktop Release
exec dotnet "$game" "$@"
