#!/usr/bin/env bash
# Meets the scripts and the game as someone setting up would, on machines that lack something: Ctrl-C in ./test.sh, a
# user whom sudo refuses, no network at the first build, a missing driver or sound library, and a start after a build;
# and on bare systems of this release made with debootstrap: no network, another install holding apt's lock, Ctrl-C
# during the install, users without sudo or a terminal, a mistyped password and --help on a fresh copy.
# Needs root, for a user of its own, removed at the end, and for private mounts and networks; it changes nothing outside
# its scratch folder and the bare systems that it keeps in artifacts. Run it by hand after a build:
# scripts/setup-check.sh [NAME...]
set -o pipefail
source "$(dirname "$0")/common.sh"
cd "$root" || exit

((EUID == 0)) || { echo "scripts/setup-check.sh needs root." >&2; exit 1; }
# Every mount that a check makes ends with this run.
[[ ${setup_check_mounts-} == private ]] || exec unshare -m --propagation private env setup_check_mounts=private "$0" "$@"

checks=(interrupt no_sudo quiet_installer offline missing_driver missing_sound fast_start keypad help bare_offline apt_lock
  install_interrupt no_terminal sudo_password)
user=varnholt-setup-check
scratch=$(mktemp -d)
chmod a+rx "$scratch"
made_user=
cleanup() {
  tmux kill-server 2>/dev/null
  local layer
  for layer in "$scratch"/layers/*/merged; do
    umount -lR "$layer" 2>/dev/null
  done
  rm -rf --one-file-system "$scratch"
  [[ -z $made_user ]] || userdel "$user"
  reset_keypad
}
trap cleanup EXIT
export TMUX_TMPDIR=$scratch CI=true
passed=0
failed=0
problems=0

fail() {
  echo "  $*" >&2
  ((++problems))
  return 1
}

# in_terminal COMMAND: runs a command on a terminal of its own, in the background; its output goes to $scratch/out.
in_terminal() {
  rm -f "$scratch/out" "$scratch/status"
  tmux new-session -d -s check -x 200 -y 50 "$1 >$scratch/out 2>&1; echo \$? >$scratch/status; exec sleep 600"
}

# finished SECONDS: waits for the terminal's command to end.
finished() {
  local deadline=$((SECONDS + $1))
  until [[ -s $scratch/status ]]; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

close_terminal() { tmux kill-session -t check 2>/dev/null; }

# in_session SESSION: the processes of a terminal's session, a line each, read from /proc where there may be no ps.
in_session() {
  local stat fields
  for stat in /proc/[0-9]*/stat; do
    { read -r stat <"$stat"; } 2>/dev/null || continue
    read -ra fields <<<"${stat##*) }"
    [[ ${fields[3]} == "$1" && ${stat%% *} != "$1" ]] || continue
    echo "${stat%% *} $(tr '\0' ' ' <"/proc/${stat%% *}/cmdline" 2>/dev/null)"
  done
}

# seconds_since START: the time since a reading of $EPOCHREALTIME, in seconds.
seconds_since() { printf '%.2f' "$(bc <<<"$EPOCHREALTIME - $1")"; }

# ctrl_c_when LIMIT PAUSE WHAT GREP_ARGS...: once the terminal has printed what grep looks for (within LIMIT s), waits
# PAUSE s, presses Ctrl-C, and wants the command over within 5 s. Sets the caller's session and pressed.
ctrl_c_when() {
  local deadline=$((SECONDS + $1)) pause=$2 what=$3
  shift 3
  until grep -q "$@" "$scratch/out" 2>/dev/null; do
    ((SECONDS < deadline)) && ! [[ -s $scratch/status ]] || { close_terminal; fail "did not reach $what"; return 1; }
    sleep 0.2
  done
  sleep "$pause"
  session=$(tmux display -p -t check '#{pane_pid}')
  pressed=$EPOCHREALTIME
  tmux send-keys -t check C-c
  finished 5 || { close_terminal; fail "still ran 5 s after Ctrl-C at $what"; return 1; }
}

# interrupt_at LINE: presses Ctrl-C once ./test.sh has printed the line, and wants it over within 5 s with nothing left.
interrupt_at() {
  in_terminal ./test.sh
  local session pressed left
  ctrl_c_when 600 3 "'$1'" -x -- "$1" || return
  echo "  Ctrl-C at '$1': ended in $(seconds_since "$pressed") s with status $(<"$scratch/status")"
  left=$(in_session "$session" | grep -v 'sleep 600')
  close_terminal
  [[ $(<"$scratch/status") == 130 ]] || fail "the status was not 130"
  [[ -z $left ]] || fail "left running: $left"
  ! grep -q "passed, .* failed" "$scratch/out" || fail "the run went on to count its steps"
}

interrupt() {
  interrupt_at "== build" && interrupt_at "== tests"
  local output
  output=$(./test.sh --help 2>&1) && [[ $output == *"Usage: ./test.sh"* ]] || fail "./test.sh --help: $output"
}

# A user with a terminal whom sudo refuses types the password once and is given the su command.
no_sudo() {
  if ! id "$user" >/dev/null 2>&1; then
    useradd --no-create-home --shell /bin/bash "$user" && made_user=yes || return
  fi
  mkdir -p "$scratch/bin" "$scratch/scripts"
  cp scripts/common.sh "$scratch/scripts"
  cat >"$scratch/bin/sudo" <<EOF
#!/bin/bash
[[ \$1 != -n ]] || exit 1
echo "\$*" >>"$scratch/sudo.calls"
printf '[sudo] password for %s: ' "\$(id -un)" >/dev/tty
read -rs _ </dev/tty
printf '\n%s is not in the sudoers file.\n' "\$(id -un)" >&2
exit 1
EOF
  chmod -R a+rwx "$scratch/bin" "$scratch/scripts"
  : >"$scratch/sudo.calls" && chmod a+w "$scratch/sudo.calls"
  in_terminal "su $user -c 'PATH=$scratch/bin:\$PATH bash -c \"source $scratch/scripts/common.sh && install_missing no-such-package-here\"'"
  sleep 2
  tmux send-keys -t check "wrong password" Enter
  finished 20 || { close_terminal; fail "still waiting after one password: $(tmux capture-pane -p -t check)"; return; }
  close_terminal
  local calls
  calls=$(wc -l <"$scratch/sudo.calls")
  echo "  sudo was asked $calls time(s); the user was told: $(grep -A1 "Run this first" "$scratch/out" | tail -n 1)"
  ((calls == 1)) || fail "sudo was asked $calls times"
  grep -qF "su -c 'apt-get update && apt-get install --no-install-recommends no-such-package-here'" "$scratch/out" ||
    fail "not told the su command: $(cat "$scratch/out")"
}

# The installer says one thing a step; apt's own lines go to the log, and only its last errors to the terminal.
quiet_installer() {
  mkdir -p "$scratch/apt"
  printf '%s\n' '#!/bin/bash' 'for line in {1..300}; do echo "apt line $line"; done' \
    '[[ $* != *install* || -z $APT_FAILS ]] || { echo "E: Unable to locate package no-such-package-here"; exit 100; }' \
    >"$scratch/apt/apt-get"
  chmod +x "$scratch/apt/apt-get"
  local output status fails
  for fails in "" yes; do
    status=0
    output=$(PATH="$scratch/apt:$PATH" APT_FAILS=$fails bash -c \
      'source "$1" && install_missing no-such-package-here' _ "$root/scripts/common.sh" 2>&1 </dev/null) || status=$?
    echo "  apt ${fails:+failing, }printed 600 lines; the user saw $(wc -l <<<"$output") lines, status $status"
    if [[ -z $fails ]]; then
      ((status == 0 && $(wc -l <<<"$output") == 4)) || fail "not one line a step: $output"
    else
      sed 's/^/    /' <<<"$output"
      ((status == 1 && $(wc -l <<<"$output") <= 10)) && [[ $output != *"apt line"* ]] || fail "apt's lines were shown"
      [[ $output == *"E: Unable to locate package"* && $output == *"  apt-get update && apt-get install"* ]] ||
        fail "not told apt's error and the command"
    fi
  done
}

# A fresh copy without network and with an empty package cache says why its first build fails, then the first error.
offline() {
  mkdir -p "$scratch/offline/repo" "$scratch/offline/packages" "$scratch/offline/http"
  tar -C "$root" --exclude=./artifacts --exclude=./.git -cf - . | tar -C "$scratch/offline/repo" -xf -
  local output status=0 started=$EPOCHREALTIME
  output=$(unshare -n env NUGET_PACKAGES="$scratch/offline/packages" NUGET_HTTP_CACHE_PATH="$scratch/offline/http" \
    "$scratch/offline/repo/play.sh" --version 2>&1) || status=$?
  echo "  offline first build: status $status after $(seconds_since "$started") s, $(wc -l <<<"$output") lines:"
  sed 's/^/    /' <<<"$output"
  ((status != 0)) || fail "it built"
  [[ $output == *"第一次构建要下载所需的软件包"* && $output == *"The first build downloads its packages"* ]] ||
    fail "the network was not named"
  (($(grep -c ": error " <<<"$output") == 1)) || fail "not one error"
}

# hidden PATH COMMAND...: runs the command where the folder at the path looks empty, or the file at the path is empty,
# in a mount of its own.
hidden() {
  local path=$1
  shift
  if [[ -d $path ]]; then
    unshare -m bash -c 'mount -t tmpfs none "$1" && shift && exec "$@"' _ "$path" "$@"
  else
    unshare -m bash -c 'mount --bind /dev/null "$1" && shift && exec "$@"' _ "$path" "$@"
  fi
}

game=(dotnet "$root/artifacts/bin/Desktop/release/Varnholt.dll" --data-dir "$scratch/data")

# With the software driver's files gone, or only its own, while its package is still installed, the game names the file
# and the package.
missing_driver() {
  local driver output status
  driver=$(dpkg -L libgl1-mesa-dri | grep -m 1 '/swrast_dri.so$')
  for gone in "${driver%/*}" "$driver"; do
    status=0
    output=$(hidden "$gone" xvfb-run -a timeout 60 "${game[@]}" 2>&1) || status=$?
    echo "  without $gone: status $status, and: $(grep -v '^libGL' <<<"$output")"
    ((status == 1)) || fail "the status was not 1"
    [[ $output == *swrast_dri.so* && $output == *"--reinstall libgl1-mesa-dri"* ]] || fail "the driver was not named"
    [[ $output != *sudo* ]] || fail "root was told to use sudo"
    [[ $output != *"X Error"* ]] || fail "a raw X error"
  done
}

# Without the sound libraries the game plays silent, and its log and the terminal say once which one is missing.
missing_sound() {
  local library told said
  library=$(dpkg -L "$(package_name "libasound2t64|libasound2")" | grep -m 1 '/libasound.so.2$')
  rm -rf "$scratch/data"
  told=$(hidden "$library" xvfb-run -a timeout --preserve-status -s TERM 15 "${game[@]}" 2>&1 | grep -v '^libGL')
  said=$(grep -i "sound" "$scratch/data/varnholt.log")
  echo "  without $library, the log says: $said"
  echo "  and the terminal:"
  sed 's/^/    /' <<<"$told"
  (($(wc -l <<<"$said") == 1)) || fail "not one line in the log"
  [[ $said == *libasound.so.2* && $said == *libasound2* ]] || fail "the library was not named"
  (($(grep -c libasound.so.2 <<<"$told") == 2)) && [[ $told == *"游戏没有声音"* && $told == *"The game is silent"* ]] ||
    fail "the terminal was not told once in both languages"
}

# After a build, a start that finds nothing changed is quick.
fast_start() {
  ./play.sh --version >/dev/null || fail "./play.sh --version failed"
  local started=$EPOCHREALTIME took
  ./play.sh --version >/dev/null
  took=$(seconds_since "$started")
  echo "  ./play.sh --version after a build: $took s"
  (($(bc <<<"$took < 1"))) || fail "slower than 1 s"
}

# A build and a start of the game leave the terminal as they found it: out of the keypad mode that dotnet sets.
keypad() {
  rm -f artifacts/stamps/tools_Generate.Debug
  local typescript=$scratch/typescript
  TERM=xterm script -qfe -c "./dev.sh generate --verify && ./play.sh --version" "$typescript" >/dev/null 2>&1 </dev/null ||
    fail "the build failed: $(tail -n 5 "$typescript")"
  local set reset
  set=$(grep -o $'\e\\[?1h' "$typescript" | wc -l)
  reset=$(grep -o $'\e\\[?1l' "$typescript" | wc -l)
  echo "  a build and a start: the terminal was set to keypad mode $set time(s) and put back $reset time(s)"
  [[ $(grep -ao $'\e\\[?1[hl]' "$typescript" | tail -n 1) != $'\e[?1h' ]] || fail "left in keypad mode"
}

# Each script's usage, on a fresh copy of a bare system without network: no install, no build, at once.
help() {
  local layer
  layer=$(bare_layer help bare) || { fail "no bare system to try it on"; return; }
  local script output status took started
  for script in play.sh dev.sh test.sh; do
    started=$EPOCHREALTIME
    status=0
    output=$(as_user "$layer" root "./$script --help" offline 2>&1) || status=$?
    took=$(seconds_since "$started")
    echo "  ./$script --help: status $status after $took s:"
    sed 's/^/    /' <<<"$output"
    ((status == 0)) && [[ $output == *"Usage: ./$script"* && $output == *"用法：./$script"* ]] || fail "no usage"
    [[ $output != *"Updating the package lists"* ]] || fail "it installed"
    (($(bc <<<"$took < 5"))) || fail "slower than 5 s"
  done
  [[ ! -e $layer/merged/home/player/varnholt/artifacts ]] || fail "it built: $(ls "$layer/merged/home/player/varnholt/artifacts")"
}

# A bare system without network: apt's words go to the log, and the user is told in a few lines what is wrong.
bare_offline() {
  local layer output status=0
  layer=$(bare_layer offline bare) || { fail "no bare system to try it on"; return; }
  output=$(as_user "$layer" root ./play.sh offline 2>&1) || status=$?
  local log=$layer/merged/home/player/varnholt/artifacts/install.log
  echo "  ./play.sh: status $status, $(wc -l <<<"$output") lines, apt's $(wc -l <"$log") lines in the log:"
  sed 's/^/    /' <<<"$output"
  ((status == 1)) || fail "the status was not 1"
  (($(wc -l <<<"$output") <= 10)) || fail "more than 10 lines"
  [[ $output == *"网络"* && $output == *network* && $output == *artifacts/install.log* ]] || fail "the network was not named"
  [[ $output != *"apt-get install"* ]] || fail "told a command that fails the same way"
}

# Another install holds apt's lock: the installer says once that it waits, and gives up in words of its own, or goes on.
apt_lock() {
  local layer output status holder
  layer=$(bare_layer lock bare) || { fail "no bare system to try it on"; return; }
  local wait held
  for wait in 3 600; do
    held=$((wait == 3 ? 60 : 8))
    chroot "$layer/merged" perl -e 'use Fcntl; open(my $lock, ">", "/var/lib/dpkg/lock-frontend") or die;
      my $what = pack("s s l l l", F_WRLCK, 0, 0, 0, 0); fcntl($lock, F_SETLK, $what) or die; sleep shift' "$held" &
    holder=$!
    sleep 1
    status=0
    output=$(as_user "$layer" root \
      "source scripts/common.sh && script=./play.sh apt_lock_seconds=$wait && install_missing ca-certificates" 2>&1) || status=$?
    kill "$holder" 2>/dev/null
    wait "$holder"
    echo "  another install holding the lock for $held s, apt waiting at most $wait s: status $status, and:"
    sed 's/^/    /' <<<"$output"
    (($(grep -c "waiting for it to finish" <<<"$output") == 1)) || fail "not said once that it waits"
    if ((wait == 3)); then
      ((status == 1)) && [[ $output == *"另一个程序一直在安装软件包"* && $output == *"Another program kept installing"* ]] ||
        fail "not told why it gave up"
    else
      ((status == 0)) && chroot "$layer/merged" dpkg-query -W ca-certificates >/dev/null || fail "not installed"
    fi
  done
}

# Ctrl-C during the install ends ./play.sh at once with the words of ./test.sh, and the build does not start.
install_interrupt() {
  local layer session pressed left
  layer=$(bare_layer interrupt bare) || { fail "no bare system to try it on"; return; }
  in_terminal "$(as_user_command "$layer" root ./play.sh)"
  ctrl_c_when 300 2 "the install" "Installing missing system packages" || return
  left=$(in_session "$session" | grep -v 'sleep 600')
  echo "  Ctrl-C during the install: ended in $(seconds_since "$pressed") s with status $(<"$scratch/status"), and:"
  sed 's/^/    /' "$scratch/out"
  echo "  what dpkg says of the packages: $(chroot "$layer/merged" dpkg --audit | head -n 3)"
  close_terminal
  [[ $(<"$scratch/status") == 130 ]] || fail "the status was not 130"
  [[ -z $left ]] || fail "left running: $left"
  grep -q "^Interrupted.$" "$scratch/out" || fail "not told that it was interrupted"
  ! grep -q "Building" "$scratch/out" || fail "the build started"
}

# Without a terminal, whoever may use sudo is told the sudo command, and whoever may not is told the su one.
no_terminal() {
  local layer output who
  layer=$(bare_layer no-terminal sudo) || { fail "no bare system to try it on"; return; }
  for who in guest admin; do
    output=$(setsid -w bash -c "$(as_user_command "$layer" "$who" "./play.sh --version")" 2>&1 </dev/null)
    echo "  $who, status $?:"
    sed 's/^/    /' <<<"$output"
    case $who in
      guest) [[ $output == *"  su -c 'apt-get update && apt-get install"* && $output != *sudo* ]] || fail "not told su" ;;
      admin) [[ $output == *"  sudo apt-get update && sudo apt-get install"* ]] || fail "not told sudo" ;;
    esac
  done
}

# A sudo user who mistypes the password three times is told to run ./play.sh again, not a command that needs root's;
# typed right, the password is asked once and the packages are installed.
sudo_password() {
  local layer password
  layer=$(bare_layer sudo-password sudo) || { fail "no bare system to try it on"; return; }
  for password in wrong right; do
    in_terminal "$(as_user_command "$layer" admin \
      "source scripts/common.sh && script=./play.sh && install_missing ca-certificates && echo installed")"
    type_password "$password" || return
    finished 120 || { close_terminal; fail "still running after the password"; return; }
    close_terminal
    echo "  the $password password, status $(<"$scratch/status"):"
    sed 's/^/    /' "$scratch/out"
    case $password in
      wrong)
        grep -q "Run ./play.sh again" "$scratch/out" || fail "not told to run ./play.sh again"
        ! grep -q "su -c" "$scratch/out" || fail "told to use su"
        ;;
      right) grep -qx installed "$scratch/out" || fail "not installed" ;;
    esac
  done
}

# type_password PASSWORD: answers each of sudo's prompts on the terminal, three times at most.
type_password() {
  local tries deadline
  for tries in 1 2 3; do
    deadline=$((SECONDS + 120))
    until (($(tmux capture-pane -p -t check | grep -o "password for admin" | wc -l) >= tries)); do
      [[ ! -s $scratch/status ]] || return 0
      ((SECONDS < deadline)) || { fail "sudo did not ask: $(tmux capture-pane -p -t check)"; close_terminal; return 1; }
      sleep 0.2
    done
    # Typed only once sudo reads, since it drops what was typed before.
    sleep 1
    tmux send-keys -t check -l "$1" && tmux send-keys -t check Enter
  done
}

# The bare systems: one as debootstrap makes it, and one with sudo, a user who may use it ("admin", whose password is
# "right") and one who may not ("guest"). They are made once and kept; each check works on a layer of its own over one.
systems=$root/artifacts/bare-systems

bare_system() {
  local system=$systems/$1
  [[ -d $system ]] && return
  mkdir -p "$systems"
  case $1 in
    bare)
      debootstrap --variant=minbase "$(. /etc/os-release && echo "$VERSION_CODENAME")" "$system.new" \
        >"$systems/debootstrap.log" 2>&1 || { fail "debootstrap failed: $(tail -n 3 "$systems/debootstrap.log")"; return; }
      ;;
    sudo)
      bare_system bare || return
      cp -a "$systems/bare" "$system.new"
      chroot "$system.new" bash -c 'apt-get install -y sudo && useradd -m -s /bin/bash -G sudo admin &&
        useradd -m -s /bin/bash guest && echo admin:right | chpasswd' >"$systems/sudo.log" 2>&1 ||
        { fail "sudo did not install: $(tail -n 3 "$systems/sudo.log")"; return; }
      ;;
  esac
  mv "$system.new" "$system"
}

# bare_layer NAME SYSTEM: a fresh layer over the system, with this machine's dotnet and a copy of the game, without
# its build and history, in /home/player/varnholt; prints its folder.
bare_layer() {
  bare_system "$2" >&2 || return
  local layer=$scratch/layers/$1
  mkdir -p "$layer/upper" "$layer/work" "$layer/merged"
  mount -t overlay overlay -o "lowerdir=$systems/$2,upperdir=$layer/upper,workdir=$layer/work" "$layer/merged" &&
    mount --rbind /dev "$layer/merged/dev" && mount -t proc proc "$layer/merged/proc" || { fail "no layer"; return; }
  local dotnet
  dotnet=$(dirname "$(readlink -f "$(command -v dotnet)")")
  mkdir -p "$layer/merged$dotnet" "$layer/merged/home/player/varnholt"
  mount --bind "$dotnet" "$layer/merged$dotnet" && mount -o remount,bind,ro "$layer/merged$dotnet"
  ln -sf "$dotnet/dotnet" "$layer/merged/usr/bin/dotnet"
  echo "127.0.1.1 $(hostname)" >>"$layer/merged/etc/hosts"
  tar -C "$root" --exclude=./artifacts --exclude=./.git -cf - . | tar -C "$layer/merged/home/player/varnholt" -xf -
  chmod -R a+rwX "$layer/merged/home/player"
  echo "$layer"
}

# as_user_command LAYER USER COMMAND [offline]: the command line that runs a command in the layer's copy of the game, as
# root or as the user on this terminal, with only the environment that a login gives, and without network if asked.
as_user_command() {
  local home=/root who=()
  if [[ $2 != root ]]; then
    home=/home/$2
    who=("--userspec=$2:$2" "--groups=$(chroot "$1/merged" id -Gn "$2" | tr ' ' ,)")
  fi
  printf '%q ' ${4:+unshare -n} chroot "${who[@]}" "$1/merged" env -i TERM=xterm LANG=C.UTF-8 "HOME=$home" \
    PATH=/usr/local/sbin:/usr/local/bin:/usr/sbin:/usr/bin:/sbin:/bin bash -c "cd /home/player/varnholt && $3"
  echo
}

as_user() { bash -c "$(as_user_command "$@")"; }

install_missing "${test_packages[@]}" tmux bc debootstrap
for check in "${@:-${checks[@]}}"; do
  echo "== $check"
  problems=0
  "$check"
  if ((problems == 0)); then ((++passed)); else echo "FAILED: $check"; ((++failed)); fi
done
echo "$passed passed, $failed failed"
((failed == 0))
