#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: see ./play.sh --help.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${play_packages[@]}"
game=$root/artifacts/bin/Desktop/release/Varnholt.dll
[[ -f $game ]] || say "第一次运行，正在构建孤城烽火……" "Building Varnholt for the first time..."
build_when_changed src/Desktop Release "$game"
exec dotnet "$game" "$@"
