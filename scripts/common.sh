# Shared by play.sh, test.sh and dev.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 fontconfig fonts-lxgw-wenkai)
screen_packages=("${play_packages[@]}" libglx-mesa0 xvfb)
test_packages=("${screen_packages[@]}" xauth xdotool)

if ! command -v dotnet >/dev/null; then
  echo "Varnholt needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Other systems are left as they are.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package states missing=() as_root=()
  states=$(dpkg-query -W -f='[${Package} ${db:Status-Status}]' "$@" 2>/dev/null) || true
  for package in "$@"; do
    [[ $states == *"[$package installed]"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2; then
    echo "Could not install ${missing[*]}; going on without." >&2
  fi
}

# build PROJECT CONFIGURATION: says nothing unless it fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet -clp:NoSummary 2>&1); then
    sort -u <<<"$output" >&2
    return 1
  fi
}
