# For the checks to source: starts, clicks in and stops the built game on the current display.

readonly game=src/Orehold.Desktop/bin/Debug/net10.0/Orehold.dll

# Where to click, in percent of the window from its top left corner: the button that starts a battle.
readonly click_x=50 click_y=82

# Idle animations change a little of the picture by themselves; another screen changes more than this percentage.
readonly least_change=30

scratch=$(mktemp -d)
readonly data=$scratch/data
readonly log=$data/orehold.log
pid=
trap 'kill_game; rm -rf "$scratch"' EXIT

kill_game() {
  [[ -z $pid ]] || kill -KILL "$pid" 2>/dev/null || true
}

fail() {
  echo "Window check failed: $1" >&2
  tail -n 30 "$scratch/output" "$log" >&2
  exit 1
}

# Usage: await DESCRIPTION COMMAND...
await() {
  local deadline=$((SECONDS + 40))
  until "${@:2}"; do
    kill -0 "$pid" 2>/dev/null || fail "the game ended while waiting for $1"
    ((SECONDS < deadline)) || fail "gave up waiting for $1"
    sleep 0.5
  done
}

find_window() {
  window=$(xdotool search --onlyvisible --name '^Orehold$')
}

shows_a_picture() {
  import -window "$window" "$scratch/before.png"

  # The splash leaves the bottom quarter plain.
  (($(convert "$scratch/before.png" -gravity south -crop 100%x25%+0+0 -format %k info:) > 500))
}

picture_has_changed() {
  import -window "$window" "$scratch/after.png"
  local percent
  percent=$(convert "$scratch/before.png" "$scratch/after.png" -compose difference -composite \
    -colorspace gray -threshold 5% -format '%[fx:round(100*mean)]' info:)
  ((percent > least_change))
}

start_game() {
  SDL_AUDIO_DRIVER=dummy dotnet "$game" --data-dir "$data" >"$scratch/output" 2>&1 &
  pid=$!
  await "the window" find_window
  await "the first screen" shows_a_picture

  # Give the screen time to settle.
  sleep 2
  shows_a_picture
}

click_battle() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $((WIDTH * click_x / 100)) $((HEIGHT * click_y / 100)) click 1
  await "the click to change the picture" picture_has_changed
}

stop_game() {
  kill -TERM "$pid"
  wait "$pid" || fail "the game quit with exit code $?"
  pid=
}
