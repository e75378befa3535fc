# Drives the real window with xdotool and judges it from pictures. A region is "X Y WIDTH HEIGHT" in design
# pixels, so keep the window at 16:9. Pictures and the game's output are kept in $results.

results=TestResults/window
data=$results/data
patience=20
passed=0
failed=0
game=
window=
box=
refusals=0
width=1280

rm -rf "$results"
mkdir -p "$results"
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null' EXIT

# check DESCRIPTION COMMAND...: a failure leaves a picture of the screen.
check() {
  if "${@:2}"; then
    echo "ok    $1"
    ((++passed))
  else
    ((++failed))
    picture "failure-$failed"
    echo "FAIL  $1 (see $results/failure-$failed.png)"
    return 1
  fi
}

finish() {
  ((failed == 0)) || tail -n 40 "$results/output.txt" "$data/game.log" 2>/dev/null
  echo "$passed checks passed, $failed failed"
  exit $((failed > 0))
}

# eventually COMMAND...: tries until it succeeds, for $patience seconds.
eventually() {
  local deadline=$((SECONDS + patience))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

not() { ! "$@"; }

# The game, with no sound device and no keyring whatever this machine has.

program=$(dotnet msbuild src/Kelvarns.Desktop -getProperty:TargetPath -p:Configuration=Release)

start_game() {
  LC_ALL=C.UTF-8 ALSOFT_DRIVERS=none SDL_VIDEODRIVER=x11 DBUS_SESSION_BUS_ADDRESS=disabled: \
    dotnet "$program" --data-dir "$data" "$@" >>"$results/output.txt" 2>&1 &
  game=$!
  eventually find_window && resize 1280
}

find_window() { window=$(xdotool search --onlyvisible --name '^Kelvarns$' 2>/dev/null); }

# Succeeds if the game ends by itself with exit code 0.
quit_game() {
  kill -TERM "$game" && eventually not kill -0 "$game" 2>/dev/null && wait "$game" && game=
}

logged_no_exception() { ! grep -s -A 8 ' Critical: ' "$data/game.log"; }

# refuses ARGUMENT...: the game says one line and fails.
refuses() {
  local said
  ! said=$(timeout "$patience" dotnet "$program" "$@" 2>&1) && [[ -n $said && $said != *$'\n'* ]]
}

# refuses_in_a_box ARGUMENT...: the game says one line, shows it in the system's message box as well, and fails once that is closed.
refuses_in_a_box() {
  local said=$results/refusal.txt refusing
  LC_ALL=C.UTF-8 SDL_VIDEODRIVER=x11 dotnet "$program" "$@" >"$said" 2>&1 &
  refusing=$!
  if ! eventually find_box; then
    kill "$refusing"
    return 1
  fi
  sleep 0.5
  picture "refusal-$((++refusals))"
  xdotool windowfocus --sync "$box" key Return
  eventually not kill -0 "$refusing" 2>/dev/null
  ! wait "$refusing" && [[ -s $said && $(wc -l <"$said") == 1 ]]
}

# The box has the game's title, which xdotool does not read, as it is in UTF-8 alone; the game's own window is left out.
find_box() {
  box=$(xwininfo -root -tree | awk '$2 == "\"Kelvarns\":" { print $1 }' | xargs -r printf '%d\n' | grep -vx "${window:-none}" | head -n 1)
  [[ -n $box ]]
}

# playtest FOLDER LINE...: plays the lines on that data folder with no display.
playtest() {
  printf '%s\n' "${@:2}" | dotnet run -c Release --project tools/Kelvarns.Playtest -- --data-dir "$1" - >>"$results/output.txt" 2>&1
}

# Input

pixels() { echo $(($1 * width / 1280)); }

resize() {
  width=$1
  xdotool windowmove "$window" 0 0 windowsize "$window" "$width" "$(pixels 720)"
}

# click REGION: in its middle. The press and its release are over well within one frame.
click() {
  local x y w h
  read -r x y w h <<<"$1"
  xdotool mousemove "$(pixels $((x + w / 2)))" "$(pixels $((y + h / 2)))" click --delay 1 1
}

type_text() { LC_ALL=C.UTF-8 xdotool type --delay 100 "$1"; }

press() { xdotool key "$@"; }

# until_after_click REGION COMMAND...: clicks until the command succeeds, since a screen that is fading in does not answer.
until_after_click() { eventually after click "$@"; }

until_after_key() { eventually after press "$@"; }

after() { "$1" "$2" && sleep 0.7 && "${@:3}"; }

# Pictures

# grab REGION FILE [PICTURE]: cuts the region out of the screen, or out of a picture of it.
grab() {
  local x y w h
  read -r x y w h <<<"$1"
  convert "${3:-x:root}" -crop "$(pixels "$w")x$(pixels "$h")+$(pixels "$x")+$(pixels "$y")" +repage -alpha off -depth 8 "$2"
}

picture() { grab '0 0 1280 720' "$results/$1.png"; }

# has_colour REGION COLOUR [PERCENT]: at least that much of the region (half, unless given) is close to the colour.
has_colour() {
  grab "$1" "$results/now.png" &&
    [[ $(convert "$results/now.png" -fuzz 8% -transparent "$2" -alpha extract -format "%[fx:100 * (1 - mean) >= ${3:-50}]" info:) == 1 ]]
}

# remember NAME REGION [PICTURE]: keeps the region's picture to compare with later.
remember() {
  echo "$2" >"$results/$1.region"
  grab "$2" "$results/$1.png" "${3:-}"
}

# How many pixels of a remembered region differ now.
difference() {
  grab "$(<"$results/$1.region")" "$results/now.png" &&
    convert "$results/$1.png" "$results/now.png" -compose difference -composite -colorspace gray -threshold 15% \
      -format '%[fx:round(mean * w * h)]' info:
}

# The margin is a blinking caret.
looks_like() { local count; count=$(difference "$1") && ((count <= 60)); }

differs_from() { local count; count=$(difference "$1") && ((count > 60)); }
