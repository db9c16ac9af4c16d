# Sourced by .ci/window: a display of its own, and the means to play the game on it with a real mouse and keyboard. "$game" is the
# command that starts it, an array or a plain program.

scratch=$(mktemp -d)
pid='' window='' xvfb='' other='' other_window='' passed=0
# The standard error of the program that the checks are about, shown when one fails.
said=
# Whether the game's window is seen to take the keyboard when it opens.
focus_shows=1
export XDG_DATA_HOME=$scratch SDL_AUDIO_DRIVER=dummy
save=$XDG_DATA_HOME/ringlight/prefs.json
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
leave_display() {
  kill -KILL $pid 2>/dev/null || true
  kill $other $xvfb 2>/dev/null || true
  rm -rf "$scratch"
}
clean_up() { leave_display; }
trap clean_up EXIT

# check DESCRIPTION COMMAND...: the command succeeds now or within twenty seconds.
check() { check_within 20 "$@"; }

# check_within SECONDS DESCRIPTION COMMAND...
check_within() {
  local deadline=$((${EPOCHREALTIME/./} + $1 * 1000000)) description=$2
  shift 2
  until "$@"; do
    [ "${EPOCHREALTIME/./}" -lt $deadline ] || report_failure "$description"
    sleep 0.1
  done
  report_ok "$description"
}

# act DESCRIPTION COMMAND...: the command succeeds, done once, as a step that is not to be taken twice must be.
act() {
  local description=$1
  shift
  "$@" || report_failure "$description"
  report_ok "$description"
}

report_ok() {
  echo "ok: $1"
  passed=$((passed + 1))
}

report_failure() {
  echo "FAILED: $1"
  [ ! -s "$said" ] || { echo "It said:"; cat "$said"; }
  exit 1
}

not() { ! "$@"; }

# With no window manager the focus follows the pointer, and xdotool warns of that at every key it types.
xdotool() {
  local code=0
  command xdotool "$@" 2>"$scratch/xdotool" || code=$?
  grep -v '^XGetInputFocus returned the focused window of 1\.' "$scratch/xdotool" >&2 || true
  return $code
}

# On a screen of this size the window is 576 x 1024, so its pixels are canvas units.
start_display() {
  said=$scratch/display.log
  Xvfb -displayfd 3 -screen 0 1280x1152x24 -nolisten tcp -noreset "$@" 3>"$scratch/display" 2>"$said" &
  xvfb=$!
  check "the display starts" test -s "$scratch/display"
  DISPLAY=:$(cat "$scratch/display")
  export DISPLAY
}

# Another program's window, beside where the game's opens.
start_other_window() {
  xmessage -geometry +700+50 beside >/dev/null 2>&1 &
  other=$!
  check "another program's window opens" find_other_window
}

find_other_window() { other_window=$(xdotool search --onlyvisible --name '^xmessage$' 2>/dev/null); }

find_window() { window=$(xdotool search --onlyvisible --name '^Ringlight$' 2>/dev/null); }

has_focus() { [ "$(xdotool getwindowfocus -f 2>/dev/null)" = "$window" ]; }

# From another working directory, where the game must still find its assets.
start_game() {
  said=$scratch/errors
  (cd / && exec "${game[@]}") 2>"$said" &
  pid=$!
  check "the window opens" find_window
  [ -z "$focus_shows" ] || check "it takes the keyboard" has_focus
}

has_picture() { [ "$(import -silent -window "$window" png:- | identify -format %k -)" -gt 16 ]; }

# The window shows its frame as large as fits, centred, and the ground of the night sky in the bars beside it.
fits_its_window() {
  local grab width height viewport bars
  grab=$(import -silent -window "$window" png:- | base64 -w0)
  read -r width height < <(base64 -d <<<"$grab" | identify -format '%w %h' -)
  viewport=$(((height * 576 + 512) / 1024))
  [ "$viewport" -lt "$width" ] || return 1
  bars=$(((width - viewport) / 2))
  for x in 0 $((width - bars)); do
    [ "$(base64 -d <<<"$grab" | convert - -crop "${bars}x$height+$x+0" -format '%k %[hex:p{0,0}]' info:)" = "1 090B22" ] || return 1
  done
  base64 -d <<<"$grab" | convert - -crop "${viewport}x$height+$bars+0" png:- | identify -format %k - | { read -r colours; [ "$colours" -gt 16 ]; }
}

# is_green X Y: as the face of a confirming button is.
is_green() {
  [ "$(import -silent -window "$window" -crop "1x1+$1+$2" png:- | identify -format '%[fx:g > 0.6 && g > r + 0.25 && g > b + 0.25]' -)" = 1 ]
}

# click X Y: down and up with no pause between them.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# drag X Y X Y: by way of the middle.
drag() {
  xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.1 \
    mousemove --window "$window" $((($1 + $3) / 2)) $((($2 + $4) / 2)) sleep 0.1 mousemove --window "$window" "$3" "$4" sleep 0.2 mouseup 1
}

# is_bright SIZE X Y: something bright lies in the square of that size around that point.
is_bright() {
  [ "$(import -silent -window "$window" -crop "$1x$1+$(($2 - $1 / 2))+$(($3 - $1 / 2))" png:- | identify -format '%[fx:maxima > 0.8]' -)" = 1 ]
}

# has_ring X Y: in the cell around that point.
has_ring() { is_bright 110 "$@"; }

# is_lit X Y: a dot of the pager's, as that of the page in view is.
is_lit() { is_bright 6 "$@"; }

# saved KEY PATTERN: the save holds such a value.
saved() { grep -qsE "\"$1\": $2,?$" "$save"; }

# point_at SHARE PATH COMMAND...: a point that share of the way across the object, once the driver has run the commands on a new save.
point_at() {
  local share=$1 path=$2
  shift 2
  printf '%s\n' "$@" "tree $path" | tools/drive | tail -1 | grep -oE '"rect":\[[^]]*' | head -1 |
    awk -F '[[,]' -v share="$share" '{ printf "%d %d\n", $2 + $4 * share, $3 + $5 / 2 }'
}

# spot PATH COMMAND...: left of a button's caption.
spot() { point_at 0.125 "$@"; }

middle() { point_at 0.5 "$@"; }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

ends_cleanly() {
  said=$scratch/errors
  check "$1 ends the game" has_ended
  local code=0
  wait "$pid" || code=$?
  pid=''
  check "with exit code 0" test $code = 0
  check "and nothing on standard error" not test -s "$scratch/errors"
}

# is_refused WORDS COMMAND...: it ends with code 1 and a single line that holds the words.
is_refused() {
  local words=$1 code=0
  shift
  said=$scratch/refusal
  timeout 20 "$@" 2>"$said" >/dev/null || code=$?
  [ $code = 1 ] && said_once "$words" "$said"
}

# Whether standard error reaches the script; not from a Windows program that Wine's "start" has started, as the desktop does.
errors_show=1
# How long a box that Return has closed may still be seen, in microseconds.
box_lingers=0

# The box in which a refused start says why, as the player sees it. xdotool's search cannot read the name that SDL gives it, so the
# tree is read instead. The box is there before it is shown, and Return pressed then falls on the screen behind it.
box_shows() {
  box=$(xwininfo -root -tree | awk '/"Ringlight cannot start"/ { print $1; exit }')
  [ -n "$box" ] && xwininfo -id "$box" 2>/dev/null | grep -q 'Map State: IsViewable'
}

# refused_in_box DESCRIPTION WORDS COMMAND...: a box says why the start is refused, and once it is closed, the program ends as
# is_refused says.
refused_in_box() {
  local description=$1 words=$2 refusing code=0 presses=0 next_press=0
  shift 2
  said=$scratch/refusal
  timeout 30 "$@" 2>"$said" >/dev/null &
  refusing=$!
  check "$description: a box says why" box_shows
  check "$description: closing the box ends it" closed_by_return $refusing
  [ $presses = 1 ] || echo "   (Return was pressed $presses times)"
  wait $refusing || code=$?
  check "$description: with exit code 1" test $code = 1
  [ -z "$errors_show" ] || check "$description: in a single line on standard error" said_once "$words" "$scratch/refusal"
}

# Return, as the player presses it, sent to the box: the game's window may have the keyboard. X's own plain box closes as the key
# goes down, and xdotool calls the window that is then gone for the key's release an error; whether the box went is checked after.
close_box() { xdotool key --window "$box" Return 2>/dev/null; }

has_gone() { ! kill -0 "$1" 2>/dev/null; }

# closed_by_return PID: the program has ended. While its box shows, Return is pressed again a second after the last press could
# have closed it, as the player does when a press seems to do nothing.
closed_by_return() {
  has_gone "$1" && return
  if [ "${EPOCHREALTIME/./}" -ge $next_press ] && box_shows; then
    close_box
    presses=$((presses + 1)) next_press=$((${EPOCHREALTIME/./} + box_lingers + 1000000))
  fi
  return 1
}

# said_once WORDS FILE: a single line that holds the words.
said_once() { [ "$(wc -l <"$2")" = 1 ] && grep -qF "$1" "$2"; }
