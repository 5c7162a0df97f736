#!/usr/bin/env bash
# Runs a development tool, building only what it needs.
#   ./dev.sh generate [--verify]    writes the generated files, or fails when one is stale
#   ./dev.sh --help                 lists the other verbs
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

tool=Dev
configuration=debug
case ${1-} in
  generate) tool=Generate; shift ;;
  bench | playthrough | monkey | kill | damage | listen) configuration=release ;;
esac
case $tool:${1-} in
  Dev:shots) install_missing "${screen_packages[@]}" ;;
  Dev:bench | Dev:kill) install_missing "${test_packages[@]}" ;;
  *) install_missing "${dotnet_packages[@]}" ;;
esac

program=$root/artifacts/bin/$tool/$configuration/Varnholt.$tool.dll
case $configuration in
  debug) build_when_changed "tools/$tool" Debug "$program" ;;
  release) build_when_changed "tools/$tool" Release "$program" ;;
esac
exec dotnet "$program" "$@"
