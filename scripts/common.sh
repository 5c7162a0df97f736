# shellcheck shell=bash
# Shared by play.sh, test.sh and dev.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# The game needs no culture data, and without this the SDK would not start on a system without ICU.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
# A script's build ends with the script: no build workers or compiler server stay behind.
export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0 UseSharedCompilation=false

# Names that some releases changed are given as "new|old"; the one this system knows is used.
dotnet_packages=(ca-certificates "libssl3t64|libssl3")
# Sound: the sound card itself, and a PulseAudio or PipeWire server. A system that runs PipeWire has its own library,
# and that library alone, without the server's settings, fills the terminal with errors.
sound_packages=("libasound2t64|libasound2" libpulse0)
play_packages=("${dotnet_packages[@]}" "${sound_packages[@]}" libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1
  libxi6 libxfixes3 libxrandr2 fontconfig fonts-lxgw-wenkai)
screen_packages=("${play_packages[@]}" libglx-mesa0 xvfb)
test_packages=("${screen_packages[@]}" xauth xdotool)
install_log=$root/artifacts/install.log

# say CHINESE ENGLISH: a message for the user, in Chinese with the English under it.
say() {
  printf '%s\n%s\n' "$1" "$2" >&2
}

# usage CHINESE ENGLISH: the usage of a script, on its output.
usage() {
  say "$@" 2>&1
}

need_dotnet() {
  command -v dotnet >/dev/null && return
  say "孤城烽火需要 .NET 10 SDK，但 PATH 中没有 dotnet。" "Varnholt needs the .NET 10 SDK, and there is no 'dotnet' on the PATH."
  exit 1
}

# Each dotnet that writes to the terminal leaves it in the keypad mode that it sets for itself, where some programs then
# read the arrow keys wrongly: a script puts it back as it ends.
reset_keypad() {
  [[ -t 2 ]] && command -v tput >/dev/null && tput rmkx >&2 2>/dev/null
  return 0
}
trap reset_keypad EXIT

# installed PACKAGE: whether dpkg has it fully installed.
installed() {
  [[ $(dpkg-query -W -f='${db:Status-Status}' "$1" 2>/dev/null) == installed ]]
}

# package_name "NEW|OLD": the installed name, else the one apt can install, else the last.
package_name() {
  local names name
  IFS='|' read -ra names <<<"$1"
  for name in "${names[@]}"; do
    installed "$name" && { echo "$name"; return; }
  done
  for name in "${names[@]}"; do
    apt-cache show --no-all-versions "$name" >/dev/null 2>&1 && { echo "$name"; return; }
  done
  echo "${names[-1]}"
}

# missing PACKAGE...: those of the named Debian packages that are not installed, by the names this system knows.
missing() {
  local package
  for package in "$@"; do
    [[ $package == *"|"* ]] && package=$(package_name "$package")
    installed "$package" || echo "$package"
  done
}

# How long an install waits for another one, such as an unattended upgrade or a second terminal, to finish.
apt_lock_seconds=600

# The process group of the command that runs apart now, which Ctrl-C ends.
running=
# Whether the user has been told that the install waits for another one.
told_lock=
# The script as the user would start it again.
script=./${0##*/}

# apart [--log FILE] COMMAND...: runs the command in a process group of its own, off the terminal's input, and waits for
# it; with its output added to the file, if given. Ctrl-C then reaches the script at once, which ends the command, rather
# than only once the command has done. The script's own output stays where it was, for what it says then.
apart() {
  local log= status=0
  [[ $1 != --log ]] || { log=$2; shift 2; }
  # Inside a command run apart, its group is already the one that an interrupt ends.
  [[ -z $in_apart ]] || { run_with_log "$log" "$@"; return; }
  set -m
  in_apart=yes run_with_log "$log" "$@" &
  running=$!
  set +m
  wait "$running" || status=$?
  running=
  return "$status"
}

# run_with_log FILE COMMAND...: runs the command off the terminal's input, its output added to the file if named.
run_with_log() {
  if [[ -n $1 ]]; then
    "${@:2}" </dev/null >>"$1" 2>&1
  else
    "${@:2}" </dev/null
  fi
}

# interrupted STATUS: ends the command running apart, with what it started, and then the script.
interrupted() {
  trap '' INT TERM HUP
  if [[ -n $running ]]; then
    # Ctrl-C first, as the terminal would have sent it: apt stops its downloads and dotnet its build by themselves.
    local signal tries
    for signal in INT TERM KILL; do
      kill "-$signal" -- "-$running" 2>/dev/null || break
      for ((tries = 0; tries < 15; tries++)); do
        kill -0 -- "-$running" 2>/dev/null || break 2
        sleep 0.1
      done
    done
  fi
  say "已中断。" "Interrupted."
  exit "$1"
}

# stop_when_interrupted: Ctrl-C and its kin end the script at once, whatever step it is at.
stop_when_interrupted() {
  trap 'interrupted 130' INT
  trap 'interrupted 143' TERM
  trap 'interrupted 129' HUP
}

# Installs those of the named Debian packages that are missing, or stops with the command that would, or with what
# the user can do. Other systems are left as they are. Each step says one thing; what apt says is kept in a log.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local packages as_root=() how=root
  mapfile -t packages < <(missing "$@")
  ((${#packages[@]})) || return 0

  if ((EUID != 0)); then
    how=$(sudo_access)
    [[ $how == sudo ]] || cannot_install "$how" "${packages[@]}"
    # Asked for the password in the foreground, so that apt, apart from the terminal, does not ask again.
    as_root=(sudo -n)
  fi
  mkdir -p "${install_log%/*}" && : >"$install_log"
  say "正在更新软件包列表……" "Updating the package lists..."
  apt_run "${as_root[@]}" apt-get update || true
  mapfile -t packages < <(missing "$@")
  say "正在安装缺少的系统软件包：${packages[*]}" "Installing missing system packages: ${packages[*]}"
  apt_run "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends \
    "${packages[@]}" || not_installed "$how" "${packages[@]}"
}

# apt_run [sudo -n] [env ...] apt-get ARGUMENTS...: runs apt with its words in the log, waiting for another apt that
# holds the lock, and saying so once.
apt_run() {
  local before=()
  while [[ $1 != apt-get ]]; do
    before+=("$1")
    shift
  done
  if [[ -z $told_lock ]] && lock_held; then
    told_lock=yes
    say "另一个程序正在安装软件包，等它完成……" "Another program is installing packages; waiting for it to finish..."
  fi
  apart --log "$install_log" "${before[@]}" apt-get -o "DPkg::Lock::Timeout=$apt_lock_seconds" "${@:2}"
}

# lock_held: whether another process holds one of the locks that apt and dpkg take, as the kernel's list of locks says.
lock_held() {
  local lock inode
  for lock in /var/lib/dpkg/lock-frontend /var/lib/dpkg/lock /var/lib/apt/lists/lock /var/cache/apt/archives/lock; do
    inode=$(stat -c %i "$lock" 2>/dev/null) || continue
    grep -q ":$inode " /proc/locks 2>/dev/null && return
  done
  return 1
}

# not_installed HOW PACKAGE...: stops after a failed install, with its reason where the log tells it.
not_installed() {
  local log=${install_log#"$PWD/"}
  if grep -qE "Temporary failure resolving|Could not resolve|Could not connect|Unable to connect|Network is unreachable|Connection timed out|Connection failed" "$install_log"; then
    say "无法下载系统软件包：需要连上网络，然后再次运行 $script。详情见 $log。" \
      "The system packages could not be downloaded: connect to the network and run $script again. The details are in $log."
    exit 1
  fi
  if grep -qE "Could not get lock|Unable to acquire the dpkg frontend lock" "$install_log"; then
    say "另一个程序一直在安装软件包。请等它完成，再运行 $script。详情见 $log。" \
      "Another program kept installing packages. Wait for it to finish, then run $script again. The details are in $log."
    exit 1
  fi
  grep -E "^E: " "$install_log" | tail -n 3 >&2
  cannot_install "$1" "${@:2}"
}

# sudo_access: "sudo" when sudo may run apt-get now, else how to tell the user to: "ask-sudo" for someone who may use
# sudo but has no terminal to type the password in, "mistyped" for one of them whose password sudo did not take, "su"
# where sudo is missing or the user may not use it. sudo asks for the password once; a refusal is final.
sudo_access() {
  if ! command -v sudo >/dev/null; then
    echo su
  elif sudo -n true 2>/dev/null; then
    echo sudo
  elif [[ -t 0 ]]; then
    if sudo -v; then
      echo sudo
    elif in_sudo_group; then
      echo mistyped
    else
      echo su
    fi
  elif in_sudo_group; then
    echo ask-sudo
  else
    echo su
  fi
}

# in_sudo_group: whether the user is in one of the groups that systems let use sudo.
in_sudo_group() {
  [[ " $(id -nG 2>/dev/null) " =~ \ (sudo|admin|wheel)\  ]]
}

# cannot_install HOW PACKAGE...: stops with the one command that installs them, as this user can run it.
cannot_install() {
  local command="apt-get update && apt-get install --no-install-recommends ${*:2}"
  case $1 in
    mistyped)
      say "sudo 没有接受密码，系统软件包没有安装。请再次运行 $script，输入你自己的登录密码。" \
        "sudo did not take the password, so the system packages were not installed. Run $script again and type your own login password."
      exit 1
      ;;
    sudo | ask-sudo) command="sudo apt-get update && sudo apt-get install --no-install-recommends ${*:2}" ;;
    su) command="su -c '$command'" ;;
  esac
  say "孤城烽火缺少系统软件包，且无法自动安装：${*:2}。请先运行：" \
    "Varnholt needs system packages that could not be installed: ${*:2}. Run this first:"
  echo "  $command" >&2
  exit 1
}

# build PROJECT CONFIGURATION: says nothing unless it fails. A first build that cannot download its packages says so.
# The build's tools are kept off the terminal, which they would leave in the keypad mode that they set for themselves.
build() {
  local output status=0
  output=$(mktemp)
  apart --log "$output" dotnet build "$root/$1" --configuration "$2" --verbosity quiet "-clp:NoSummary;ErrorsOnly" ||
    status=$?
  if ((status != 0)); then
    if grep -q NU1301 "$output"; then
      say "第一次构建要下载所需的软件包，需要网络（或已装满的 NuGet 软件包缓存）。" \
        "The first build downloads its packages and needs the network (or a filled NuGet package cache)."
      grep -m 1 -F ": error " "$output" >&2
    else
      cat "$output" >&2
    fi
  fi
  rm -f "$output"
  return "$status"
}

# build_when_changed PROJECT CONFIGURATION OUTPUT: builds only when a file has changed since the last build that
# succeeded, or its output is gone. Even a build with nothing to do takes seconds, and a start of the game should not.
# Two tools started at once take turns: the second finds the first one's build done.
build_when_changed() {
  local stamp="$root/artifacts/stamps/${1//\//_}.$2" status=0
  built_since_change "$stamp" "$3" && return
  mkdir -p "${stamp%/*}"
  # In this shell rather than a subshell, so that Ctrl-C finds the build that it is to end.
  exec {turn}>"$stamp.lock"
  command -v flock >/dev/null && flock "$turn"
  if ! built_since_change "$stamp" "$3"; then
    touch "$stamp.next.$$"
    build "$1" "$2" && mv "$stamp.next.$$" "$stamp" || { status=$?; rm -f "$stamp.next.$$"; }
  fi
  exec {turn}>&-
  return "$status"
}

built_since_change() { [[ -f $1 && -f $2 && -z $(changed_since "$1") ]]; }

# changed_since FILE: the first file of the repository, outside the build's output, that is newer than the file.
changed_since() {
  find "$root" -path "$root/artifacts" -prune -o -path "$root/.git" -prune -o -newer "$1" -print -quit
}
