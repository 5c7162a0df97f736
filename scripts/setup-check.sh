#!/usr/bin/env bash
# Meets the scripts and the game as someone setting up would, on machines that lack something: Ctrl-C in ./test.sh, a
# user whom sudo refuses, no network at the first build, a missing driver or sound library, and a start after a build.
# Needs root, for a user of its own, removed at the end, and for private mounts and networks; it changes nothing outside
# its scratch folder. Run it by hand after a build: scripts/setup-check.sh [NAME...]
set -o pipefail
source "$(dirname "$0")/common.sh"
cd "$root" || exit

checks=(interrupt no_sudo quiet_installer offline missing_driver missing_sound fast_start)
user=varnholt-setup-check
scratch=$(mktemp -d)
chmod a+rx "$scratch"
made_user=
trap 'tmux kill-server 2>/dev/null; rm -rf "$scratch"; [[ -z $made_user ]] || userdel "$user"' EXIT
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

# seconds_since START: the time since a reading of $EPOCHREALTIME, in seconds.
seconds_since() { echo "$EPOCHREALTIME - $1" | bc; }

# interrupt_at LINE: presses Ctrl-C once ./test.sh has printed the line, and wants it over within 5 s with nothing left.
interrupt_at() {
  in_terminal ./test.sh
  local deadline=$((SECONDS + 600)) session pressed left
  until grep -qx -- "$1" "$scratch/out" 2>/dev/null; do
    ((SECONDS < deadline)) && ! [[ -s $scratch/status ]] || { close_terminal; fail "./test.sh did not reach '$1'"; return; }
    sleep 0.2
  done
  sleep 3
  session=$(tmux display -p -t check '#{pane_pid}')
  pressed=$EPOCHREALTIME
  tmux send-keys -t check C-c
  finished 5 || { close_terminal; fail "./test.sh still ran 5 s after Ctrl-C at '$1'"; return; }
  echo "  Ctrl-C at '$1': ended in $(seconds_since "$pressed") s with status $(<"$scratch/status")"
  left=$(ps -o pid=,args= -s "$session" | grep -v 'sleep 600')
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

# The installer says one thing a step; apt's own lines go to the log, which is shown whole only when it fails.
quiet_installer() {
  mkdir -p "$scratch/apt"
  printf '%s\n' '#!/bin/bash' 'for line in {1..300}; do echo "apt line $line"; done' \
    '[[ $* != *install* || -z $APT_FAILS ]]' >"$scratch/apt/apt-get"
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
      ((status == 1)) && [[ $output == *"apt line 300"* ]] || fail "the log was not shown on failure"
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
    [[ $output != *"X Error"* ]] || fail "a raw X error"
  done
}

# Without the sound libraries the game plays silent, and its log says in one line which one is missing.
missing_sound() {
  local library
  library=$(dpkg -L "$(package_name "libasound2t64|libasound2")" | grep -m 1 '/libasound.so.2$')
  rm -rf "$scratch/data"
  hidden "$library" xvfb-run -a timeout --preserve-status -s TERM 15 "${game[@]}" >/dev/null 2>&1
  local said
  said=$(grep -i "sound" "$scratch/data/varnholt.log")
  echo "  without $library, the log says: $said"
  (($(wc -l <<<"$said") == 1)) || fail "not one line"
  [[ $said == *libasound.so.2* && $said == *libasound2* ]] || fail "the library was not named"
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

((EUID == 0)) || { echo "scripts/setup-check.sh needs root." >&2; exit 1; }
install_missing "${test_packages[@]}" tmux bc
for check in "${@:-${checks[@]}}"; do
  echo "== $check"
  problems=0
  "$check"
  if ((problems == 0)); then ((++passed)); else echo "FAILED: $check"; ((++failed)); fi
done
echo "$passed passed, $failed failed"
((failed == 0))
