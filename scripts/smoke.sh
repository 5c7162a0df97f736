#!/usr/bin/env bash
# Tries the built game as a player would meet it: first on machines that lack something, then by mouse.
# Run it on a screen of its own: xvfb-run -a scripts/smoke.sh
set -o pipefail
source "$(dirname "$0")/common.sh"

export CI=true SDL_VIDEO_DRIVER=x11
unset WAYLAND_DISPLAY
built=$root/artifacts/bin/Desktop/release
scratch=$(mktemp -d)
data=$scratch/data
game=(dotnet "$built/Varnholt.dll" --data-dir "$data")
pid=
trap '[[ -z $pid ]] || kill -KILL "$pid" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
  echo "smoke test: $1" >&2
  tail -n 30 "$data/varnholt.log" >&2
  exit 1
}

# refused TEXT COMMAND...: the game must give up with an error code and one message that holds the text:
# a line in Chinese, and the English under it.
refused() {
  local output status=0 chinese english
  output=$(timeout 60 "${@:2}" 2>&1) || status=$?
  IFS=$'\n' read -r -d '' chinese english <<<"$output"
  ((status == 1 || status == 2)) && [[ $output == *"$1"* && $chinese == *[^[:ascii:]]* && $english != *$'\n'* ]] ||
    fail "expected a line in Chinese and one in English with '$1', got status $status and: $output"
}

# await WHAT COMMAND...: tries the command until it succeeds, for a minute at most.
await() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" >/dev/null 2>&1; do
    kill -0 "$pid" 2>/dev/null || fail "the game ended before $1"
    ((SECONDS < deadline)) || fail "gave up waiting for $1"
    sleep 0.2
  done
}

# Clicks a point of the 720x1280 design, whatever size the window has.
click() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool search --onlyvisible --name '^Varnholt$' getwindowgeometry --shell)"
  xdotool mousemove --window "$WINDOW" $(($1 * WIDTH / 720)) $(($2 * HEIGHT / 1280)) click 1
}

logged() { grep -q "$1" "$data/varnholt.log"; }

press_start() {
  logged "$started" || { click 360 1094 && false; }
}

mkdir "$scratch/no-assets"
cp -r "$built/." "$scratch/no-assets"
echo "<fontconfig><cachedir>$scratch</cachedir></fontconfig>" >"$scratch/no-fonts.conf"

# A mistyped option is told on the terminal at once, with the usage under it.
output=$(timeout 10 "${game[@]}" --bogus 2>&1)
[[ $? == 2 && $output == *"--bogus"* && $output == *"用法 Usage:"* ]] || fail "a mistyped option did not get the usage: $output"
refused "needs a display" env -u DISPLAY "${game[@]}"
refused "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}"
refused "Chinese font" env FONTCONFIG_FILE="$scratch/no-fonts.conf" "${game[@]}"
refused "cannot be written" dotnet "$built/Varnholt.dll" --data-dir "$scratch/no-fonts.conf/data"
refused "Assets folder" dotnet "$scratch/no-assets/Varnholt.dll" --data-dir "$data"

# Someone who may not install what is missing is given the command to run, at once.
if ((EUID == 0)) && command -v apt-get setpriv >/dev/null; then
  cp "$root/scripts/common.sh" "$scratch" && chmod a+rx "$scratch"
  output=$(timeout 30 setpriv --reuid=nobody --regid=nogroup --clear-groups \
    bash -c 'source "$1" && install_missing no-such-package-here' _ "$scratch/common.sh" 2>&1 </dev/null)
  [[ $? == 1 && $output == *"apt-get install --no-install-recommends no-such-package-here"* ]] ||
    fail "a user who cannot install packages was not told how: $output"
fi

started="InitApp: complete"
SDL_AUDIO_DRIVER=dummy "${game[@]}" --debug 2>/dev/null &
pid=$!
await "its window" xdotool search --onlyvisible --name '^Varnholt$'
refused "already using" "${game[@]}"
await "the start button to work" press_start

kill -TERM "$pid"
wait "$pid" || fail "the game ended with status $?"
pid=
[[ -s $data/save.json ]] || fail "the game did not save when it was closed"
! logged " Error: " || fail "the game logged an error"
