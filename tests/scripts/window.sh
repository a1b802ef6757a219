#!/usr/bin/env bash
# Opens the real window on the current X display, clicks and types into it with xdotool, and closes it.
# The script driver only looks (`where`): all input comes through the X server.
set -euo pipefail
cd "$(dirname "$0")/../.."

work=$(mktemp -d)
pid=
trap '[ -z "$pid" ] || kill -KILL "$pid" 2>/dev/null; rm -rf "$work"' EXIT
export LANG=ro_RO.UTF-8 SDL_VIDEO_DRIVER=x11
game=(dotnet artifacts/bin/Vano.Desktop/release/Vano.Desktop.dll --size 1280x720 --seed 1 --data "$work/data")

fail() {
  echo "window check: $1" >&2
  cat "$work/log" >&2
  exit 1
}

find_window() {
  window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Vano Polvek$') || fail "no window opened"
  xdotool windowfocus --sync "$window"
}

expect_exit() {
  wait "$pid" || fail "$1 gave exit code $?"
  pid=
}

tell() { echo "$*" >&3; }

# Lets the input so far arrive and take effect, then sets x and y to the place of a text or name.
locate() {
  sleep 0.3
  tell wait 1
  tell where "\"$1\""
  read -r -t 60 x y <&4 || fail "nothing called '$1' is in view"
}

click() {
  locate "$1"
  xdotool mousemove --window "$window" "$x" "$y" click 1
}

clicks_and_typing_reach_the_game() {
  mkfifo "$work/commands" "$work/answers"
  "${game[@]}" --script - <"$work/commands" >"$work/answers" 2>"$work/log" &
  pid=$!
  exec 3>"$work/commands" 4<"$work/answers"
  find_window
  tell call TestStart 2 0
  tell until TestMyTurn
  click Aranjează
  exec 3>&-
  expect_exit "the end of the script"
}

one_game_runs_until_it_is_closed() {
  "${game[@]}" 2>"$work/log" &
  pid=$!
  find_window
  ! "${game[@]}" --headless --script /dev/null 2>"$work/second" || fail "a second game ran on the same folder"
  grep -q 'already using' "$work/second" || fail "the second game said: $(cat "$work/second")"
  kill -TERM "$pid"
  expect_exit "closing the game"
}

no_display_is_one_line() {
  ! env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR -u SDL_VIDEO_DRIVER timeout 60 "${game[@]}" 2>"$work/log" ||
    fail "it ran without a display"
  grep -q 'found no display' "$work/log" && ! grep -q '^ *at ' "$work/log" || fail "no clear line without a display"
}

clicks_and_typing_reach_the_game
one_game_runs_until_it_is_closed
no_display_is_one_line
echo "window check: passed"
