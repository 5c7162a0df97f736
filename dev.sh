#!/usr/bin/env bash
# Runs a development tool, building only what it needs.
#   ./dev.sh generate [--verify]    writes the generated files, or fails when one is stale
#   ./dev.sh --help                 lists the other verbs
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

tool=Dev
configuration=debug
case ${1-} in
  -h | --help | -\? | "")
    usage "用法：./dev.sh 动词 [选项]    构建并运行一个开发工具；./dev.sh generate [--verify] 写出生成的文件。" \
      "Usage: ./dev.sh VERB [OPTIONS]    builds and runs a development tool; ./dev.sh generate [--verify] writes the generated files."
    program=
    for built in "$root"/artifacts/bin/Dev/{debug,release}/Varnholt.Dev.dll; do
      [[ ! -f $built || $built -ot $program ]] || program=$built
    done
    if [[ -n $program ]] && command -v dotnet >/dev/null; then
      echo
      dotnet "$program" --help
    else
      usage "其他动词在开发工具第一次构建之后列在这里。" "The other verbs are listed here once the tool has been built."
    fi
    [[ -n ${1-} ]] && exit 0
    exit 2
    ;;
  generate) tool=Generate; shift ;;
  bench | playthrough | monkey | kill | damage | listen) configuration=release ;;
esac

need_dotnet
stop_when_interrupted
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
dotnet "$program" "$@"
