#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: see ./play.sh --help.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

game=$root/artifacts/bin/Desktop/release/Varnholt.dll
case ${1-} in
  -h | --help | -\?)
    usage "用法：./play.sh [选项]    安装缺少的系统软件包，构建孤城烽火并启动它；选项交给游戏。" \
      "Usage: ./play.sh [OPTIONS]    installs the missing system packages, builds Varnholt and starts it; the options go to the game."
    if [[ -f $game ]] && command -v dotnet >/dev/null; then
      echo
      dotnet "$game" --help
    else
      usage "游戏自己的选项在第一次构建之后列在这里。" "The game's own options are listed here once it has been built."
    fi
    exit 0
    ;;
esac

need_dotnet
stop_when_interrupted
install_missing "${play_packages[@]}"
[[ -f $game ]] || say "第一次运行，正在构建孤城烽火……" "Building Varnholt for the first time..."
build_when_changed src/Desktop Release "$game"
# Not exec'd, so that the terminal is put back after the game, and Ctrl-C, which the game takes as a quit, ends this too.
dotnet "$game" "$@"
