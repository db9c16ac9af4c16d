# Sourced by .ci/window for a Windows build: Wine plays it in a prefix of its own, made new in the scratch folder.

PATH=/usr/lib/wine:$PATH
export WINEPREFIX=$scratch/wine WINEDEBUG=-all
timeout 120 wine64 wineboot -i 2>/dev/null || { echo "FAILED: Wine could not make a prefix"; exit 1; }
runner=("$PWD/.ci/wine-run")
save=$(echo "$WINEPREFIX"/drive_c/users/*/AppData/Local)/Ringlight/prefs.json

# The programs that the runner started, too.
clean_up() {
  wineserver -k 2>/dev/null || true
  leave_display
}

# Windows sends a program no signal to end: its player closes the window.
end_from_outside() { xdotool key --window "$window" alt+F4 2>/dev/null; }
ending=Alt+F4

# Wine's stand-in for a missing display claims a screen, so the game learns only from the window that it cannot have one.
no_display_says="cannot open its window"
sdl_library=SDL3.dll

# Wine's server keeps that stand-in for the programs that follow, until the last of them has ended.
forget_no_display() { act "Wine's server lets the stand-in go" timeout 20 wineserver -w; }

# With no window manager to hand it the keyboard, Wine leaves X's focus on the pointer's window, where the keys that follow reach it.
focus_shows=''

# Wine takes no keys sent to a window, only those typed where the pointer is, which then goes back to where it was.
close_box() {
  eval "$(xdotool getmouselocation --shell)"
  xdotool mousemove --window "$box" 20 20 key Return mousemove "$X" "$Y"
}

# With no window manager to confirm that a window is shown, Wine waits two seconds before it takes one away.
box_lingers=2000000

# Started as from the desktop, where a console program would get a console window beside the game's.
more_checks() {
  game=("${runner[@]}" start /wait /unix "$program")
  errors_show=''
  refused_in_box "started from the desktop with a damaged file" "" "${runner[@]}" start /wait /unix "$scratch/damaged/${program##*/}"
  mv "$scratch/damaged/$sdl_library" "$scratch"
  refused_in_box "started from the desktop without SDL's library" "" "${runner[@]}" start /wait /unix "$scratch/damaged/${program##*/}"
  mv "$scratch/$sdl_library" "$scratch/damaged"
  start_game
  check "started from the desktop, it opens no other window" is_alone
  refused_in_box "started from the desktop beside another copy" "" "${game[@]}"
  end_from_outside
  ends_cleanly $ending
}

is_alone() { [ "$(xdotool search --onlyvisible --name . 2>/dev/null | wc -l)" = 1 ]; }

# With no window manager, Wine keeps the game in the foreground when X hands the focus to another window: the menu goes on drawing,
# so the resize would pass a game that rests with its old frame. Under a window manager, Wine here has either failed to make the
# game's window ("Couldn't create window") or shown it without its menu. The resize is checked on Linux only.
resized_as_it_goes_to_the_background() { :; }
