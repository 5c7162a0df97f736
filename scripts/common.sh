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

if ! command -v dotnet >/dev/null; then
  say "孤城烽火需要 .NET 10 SDK，但 PATH 中没有 dotnet。" "Varnholt needs the .NET 10 SDK, and there is no 'dotnet' on the PATH."
  exit 1
fi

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

# Installs those of the named Debian packages that are missing, or stops with the command that would.
# Other systems are left as they are. Each step says one thing; what apt says is kept in a log, and shown on failure.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local packages as_root=() how=root
  mapfile -t packages < <(missing "$@")
  ((${#packages[@]})) || return 0

  if ((EUID != 0)); then
    how=$(sudo_access)
    [[ $how == sudo ]] || cannot_install "$how" "${packages[@]}"
    as_root=(sudo)
  fi
  mkdir -p "${install_log%/*}" && : >"$install_log"
  say "正在更新软件包列表……" "Updating the package lists..."
  "${as_root[@]}" apt-get update >>"$install_log" 2>&1 || true
  mapfile -t packages < <(missing "$@")
  say "正在安装缺少的系统软件包：${packages[*]}" "Installing missing system packages: ${packages[*]}"
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${packages[@]}" \
    >>"$install_log" 2>&1; then
    cat "$install_log" >&2
    cannot_install "$how" "${packages[@]}"
  fi
}

# sudo_access: "sudo" when sudo may run apt-get now, else how to tell the user to: "ask-sudo" where no one is there to
# type a password, "su" where sudo is missing or has refused. sudo asks for the password once; a refusal is final.
sudo_access() {
  if ! command -v sudo >/dev/null; then
    echo su
  elif [[ -t 0 ]]; then
    sudo -v && echo sudo || echo su
  else
    sudo -n true 2>/dev/null && echo sudo || echo ask-sudo
  fi
}

# cannot_install HOW PACKAGE...: stops with the one command that installs them, as root, through sudo or through su.
cannot_install() {
  local command="apt-get update && apt-get install --no-install-recommends ${*:2}"
  case $1 in
    sudo | ask-sudo) command="sudo apt-get update && sudo apt-get install --no-install-recommends ${*:2}" ;;
    su) command="su -c '$command'" ;;
  esac
  say "孤城烽火缺少系统软件包，且无法自动安装：${*:2}。请先运行：" \
    "Varnholt needs system packages that could not be installed: ${*:2}. Run this first:"
  echo "  $command" >&2
  exit 1
}

# build PROJECT CONFIGURATION: says nothing unless it fails. A first build that cannot download its packages says so.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet "-clp:NoSummary;ErrorsOnly" 2>&1); then
    if [[ $output == *NU1301* ]]; then
      say "第一次构建要下载所需的软件包，需要网络（或已装满的 NuGet 软件包缓存）。" \
        "The first build downloads its packages and needs the network (or a filled NuGet package cache)."
      grep -m 1 -F ": error " <<<"$output" >&2
    else
      printf '%s\n' "$output" >&2
    fi
    return 1
  fi
}

# build_when_changed PROJECT CONFIGURATION OUTPUT: builds only when a file has changed since the last build that
# succeeded, or its output is gone. Even a build with nothing to do takes seconds, and a start of the game should not.
# Two tools started at once take turns: the second finds the first one's build done.
build_when_changed() {
  local stamp="$root/artifacts/stamps/${1//\//_}.$2"
  built_since_change "$stamp" "$3" && return
  mkdir -p "${stamp%/*}"
  (
    command -v flock >/dev/null && { exec 9>"$stamp.lock" && flock 9; }
    built_since_change "$stamp" "$3" && exit
    touch "$stamp.next.$BASHPID"
    build "$1" "$2" && mv "$stamp.next.$BASHPID" "$stamp" || { rm -f "$stamp.next.$BASHPID"; exit 1; }
  )
}

built_since_change() { [[ -f $1 && -f $2 && -z $(changed_since "$1") ]]; }

# changed_since FILE: the first file of the repository, outside the build's output, that is newer than the file.
changed_since() {
  find "$root" -path "$root/artifacts" -prune -o -path "$root/.git" -prune -o -newer "$1" -print -quit
}
