# Runs ./play under a bare Xvfb of its own, and plays it with xdotool. A test stops at its first failing line.
set -eo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/../../tooling/common.sh"

scratch=$(mktemp -d)
data=$scratch/data
log=$data/GP-Release/tessly.log
game=
screen=

clean_up() {
  local status=$?
  [ $status = 0 ] || tail -n 30 "$scratch/errors" "$log" 2>/dev/null || true
  [ -z "$game" ] || kill -KILL "$game" 2>/dev/null || true
  [ -z "$screen" ] || kill "$screen" 2>/dev/null || true
  wait 2>/dev/null
  rm -rf "$scratch"
  exit $status
}
trap clean_up EXIT

# await WHAT COMMAND...: tries a command until it succeeds. The limit only ends a test that has failed.
await() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" >/dev/null 2>&1; do
    [ $SECONDS -lt $deadline ] || die "Gave up waiting for $1."
    sleep 0.1
  done
}

start_screen() {
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -noreset -nolisten tcp 3>"$scratch/display" 2>/dev/null &
  screen=$!
  await "the virtual screen" test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
}

find_window() { window=$(xdotool search --onlyvisible --name '^Tessly$'); }

# start_game [OPTION...]
start_game() {
  [ -n "$screen" ] || start_screen
  rm -f "$log"
  "$root/play" --data-dir "$data" "$@" 2>"$scratch/errors" &
  game=$!
  await "the window" find_window
}

# click X Y: presses and releases in one instant, at a point of the portrait stage counted from its upper left corner.
click() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 540) * HEIGHT / 1920)) $(($2 * HEIGHT / 1920)) mousedown 1 mouseup 1
}

close_window() { node "$root/tests/window/close-window.mjs" "$window"; }

logged() { grep -q -- "$1" "$log"; }

await_scene() { await "the scene $1" logged "Loaded the scene $1"; }

press_play_on_start_page() {
  await_scene StartPage
  click 540 1478
}

has_ended() { ! kill -0 "$game"; }

expect_clean_end() {
  await "the game to end" has_ended
  wait "$game" || die "The game ended with code $?."
  game=
  tail -n 1 "$log" | grep -q "The game has ended" || die "The game did not end in order."
  ! logged "Exception" || die "The log holds an exception."
}

build src/Tessly.Desktop
unset WAYLAND_DISPLAY
export SDL_AUDIO_DRIVER=dummy
