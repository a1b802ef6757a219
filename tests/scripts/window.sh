#!/usr/bin/env bash
# Opens the real window on the current X display, types and plays a practice round in it with xdotool, and closes it.
# The script driver only looks and lets time pass: all input comes through the X server.
set -euo pipefail
cd "$(dirname "$0")/../.."

work=$(mktemp -d)
pid=
manager=
trap 'kill -KILL $pid $manager 2>/dev/null || true; rm -rf "$work"' EXIT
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

# Sets `answer` to the one line that a probe prints.
ask() {
  tell call "$1"
  read -r -t 120 answer <&4 || fail "$1 gave no answer"
}

# Presses at one pixel and lets go at another, or clicks where the two are the same.
drag() {
  xdotool mousemove --window "$window" "$1" "$2" mousedown 1 \
    mousemove --window "$window" $((($1 + $3) / 2)) $((($2 + $4) / 2)) mousemove --window "$window" "$3" "$4" mouseup 1
}

start_driven_game() {
  rm -f "$work/commands" "$work/answers"
  mkfifo "$work/commands" "$work/answers"
  "${game[@]}" "$@" --bot-pause 0.05 --script - <"$work/commands" >"$work/answers" 2>"$work/log" &
  pid=$!
  exec 3>"$work/commands" 4<"$work/answers"
  find_window
}

end_driven_game() {
  exec 3>&-
  expect_exit "the end of the script"
}

# Lets the bots play and the tiles land; false once a round has been counted.
await_turn() {
  sleep 0.1
  tell wait 0.1
  tell until TestMyTurn
  tell wait 0.55
  ask TestState
  [[ $answer == *"runde 0,"* ]]
}

# Asks for a hint and does what it says: presses the button that it names, or moves the tile that it lights.
follow_hint() {
  ask TestHint
  case "$answer" in
    *„Refuz*) click 'Refuz jocul' && click 'Refuz jocul' ;;
    *„Am*) click 'Am atu' ;;
    *„Zuntează*) click 'Zuntează' ;;
    Sugestie:*)
      ask TestHintGesture
      read -r -a gesture <<<"$answer"
      drag "${gesture[@]}"
      ;;
    *) fail "the hint was: $answer" ;;
  esac
}

typing_reaches_the_game() {
  start_driven_game
  click Profil
  click 'Schimbă numele'
  locate 'Numele tău'
  xdotool key ctrl+a
  xdotool type 'Anastasiax'
  xdotool key BackSpace
  locate Anastasia
  end_driven_game
}

a_practice_round_is_played_with_the_mouse() {
  start_driven_game
  click Joacă
  click 'Știu să joc'
  click 2
  click START
  local moves=0
  while await_turn; do
    ((moves++ < 150)) || fail "the round did not end: $answer"
    # A refused round is over too, but is dealt again by itself.
    [[ $answer == *RoundOver* ]] || follow_hint
  done
  locate 'Rundă nouă'
  end_driven_game
  echo "window check: a round was played in $moves moves"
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

# The window is resized before its first frame. What the driver drops then stays black, as only changes are drawn afterwards.
a_full_screen_start_shows_the_whole_picture() {
  openbox --startup "touch $work/managed" &>/dev/null &
  manager=$!
  timeout 60 sh -c "until [ -e $work/managed ]; do sleep 0.1; done" || fail "no window manager started"
  start_driven_game --fullscreen
  locate Joacă
  locate Joacă
  [[ $(xdotool getwindowgeometry "$window") == *"$(xdotool getdisplaygeometry | tr ' ' x)" ]] || fail "it is not in full screen"
  local whole
  whole=$(import -window "$window" png:- | convert - -fill white +opaque black -format '%[fx:mean > 0.99]' info:)
  ((whole)) || fail "a part of the picture stayed black in full screen"
  end_driven_game
  kill "$manager"
  wait "$manager"
  manager=
}

# Software OpenGL copies into the window only what changed. Frames are drawn once 50 ms have passed, so each step lets them.
the_window_shows_every_change() {
  start_driven_game
  tell call TestStart 2 0
  local step
  for step in {1..12}; do
    sleep 0.06
    tell wait 0.1
    ask TestDealt
  done
  # A last frame of its own is drawn. Game time then stands still while the driver waits for a command, so the window holds
  # what the shot paints anew.
  sleep 0.06
  tell wait 0.017
  ask TestDealt
  import -window "$window" "$work/shown.png"
  tell shot "\"$work/painted.png\""
  ask TestDealt
  local differing
  differing=$(compare -metric AE "$work/shown.png" "$work/painted.png" null: 2>&1) || true
  ((differing == 0)) || fail "$differing pixels of the window differ from the picture"
  end_driven_game
}

# Mesa's plainest driver has no multisampling, and is the one here that takes the anisotropic path of real graphics cards.
a_plain_driver_draws_without_errors() {
  printf 'call TestStart 2 0\nwait 5\nshot "%s"\n' "$work/plain.png" |
    GALLIUM_DRIVER=softpipe MESA_DEBUG=1 "${game[@]}" --headless --script - 2>"$work/log" || fail "no picture on a plain driver"
  ! grep -q 'User error' "$work/log" || fail "OpenGL reported errors"
}

no_display_is_one_line() {
  ! env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR -u SDL_VIDEO_DRIVER timeout 60 "${game[@]}" 2>"$work/log" ||
    fail "it ran without a display"
  grep -q 'found no display' "$work/log" && ! grep -q '^ *at ' "$work/log" || fail "no clear line without a display"
}

typing_reaches_the_game
a_practice_round_is_played_with_the_mouse
the_window_shows_every_change
one_game_runs_until_it_is_closed
a_plain_driver_draws_without_errors
no_display_is_one_line
a_full_screen_start_shows_the_whole_picture
echo "window check: passed"
