#!/usr/bin/env bash
# Plays the real window with a real pointer on the current display: a first launch into the garden, then a second
# one through the menu's play button. Each must close cleanly. usage: tests/window.sh DATA_DIR
set -euo pipefail
data=$1
log=$(mktemp)
game=
trap 'status=$?; ((status == 0)) || tail -n 40 "$log"; kill -KILL $game 2>/dev/null || true; rm -f "$log"; exit $status' EXIT

wait_for_log() {
  for _ in $(seq 600); do
    grep -qF "$1" "$log" && return
    kill -0 "$game"
    sleep 0.1
  done
  echo "The log never said: $1"
  return 1
}

# Starts the game, through the command given, if any.
launch() {
  : >"$log"
  "$@" "$(dirname "$0")/../run.sh" --verbose --data-dir "$data" >"$log" 2>&1 &
  game=$!
  wait_for_log "LoadingScreen StartLoading"
  window=$(timeout 20 xdotool search --sync --onlyvisible --name '^Mudpaw$')
}

# Clicks the menu's play button, then the start on the location choice's card, until the location starts loading.
press_play() {
  wait_for_log "begin has been unloaded"
  for _ in $(seq 40); do
    grep -qF "LoadingScreen LoadMainLevel" "$log" && break
    xdotool mousemove --window "$window" 640 640 click 1
    sleep 0.5
    xdotool mousemove --window "$window" 640 596 click 1
    sleep 0.5
  done
}

close() {
  kill -TERM "$game"
  wait "$game"
  ! grep '^Exception' "$log"
}

# Compiles the game first, so that the waits below are for the game alone.
"$(dirname "$0")/../run.sh" --version >"$log" 2>&1

launch
wait_for_log "location0 has been unloaded"
close
[ -s "$data/DB.s3db" ]

launch
press_play
wait_for_log "location0 has been unloaded"
close

# On a disk that refuses every write to the save, the signal's last try fails as well: the game must say so on the
# terminal and in its exit status. strace stands between the game and the disk.
before=$(mktemp)
cp "$data/DB.s3db" "$before"
launch strace -f -qq -o /dev/null -e trace=pwrite64 -e inject=pwrite64:error=ENOSPC \
  -P "$data/DB.s3db" -P "$data/DB.s3db-journal"
press_play
wait_for_log "Could not write DB.s3db"
status=0
kill -TERM "$(pgrep -P "$game")"
wait "$game" || status=$?
if ((status == 0)); then echo "The game ended unsaved with exit status 0"; exit 1; fi
grep -qF "mudpaw: The game could not be saved" "$log"
cmp "$data/DB.s3db" "$before"
rm -f "$before"

# A save with far more finds than play leaves takes long to load; a signal or the close button must still end the game
# at once, and keep nothing of what the load had made.
python3 - "$data/DB.s3db" <<'PYTHON'
import sqlite3, sys
save = sqlite3.connect(sys.argv[1])
spots = save.execute("SELECT Level, PositionX, PositionY, Guid, ItemType FROM DBDataItem").fetchall()
save.executemany("INSERT INTO DBDataItem (Level, PositionX, PositionY, Guid, ItemType, State) VALUES (?, ?, ?, ?, ?, 3)",
                 (spots[i % len(spots)] for i in range(100000)))
save.commit()
PYTHON
kept=$(mktemp)
cp "$data/DB.s3db" "$kept"

# What a window manager's close button sends; the virtual screen has no window manager of its own.
press_close_button() {
  python3 - "$1" <<'PYTHON'
import ctypes, sys
x11 = ctypes.cdll.LoadLibrary("libX11.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XInternAtom.restype = ctypes.c_ulong
x11.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x11.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x11.XCloseDisplay.argtypes = [ctypes.c_void_p]
class Message(ctypes.Structure):
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5), ("padding", ctypes.c_long * 12)]
display = x11.XOpenDisplay(None)
message = Message(type=33, window=int(sys.argv[1]), format=32,
                  message_type=x11.XInternAtom(display, b"WM_PROTOCOLS", 0))
message.data[0] = x11.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x11.XSendEvent(display, message.window, 0, 0, ctypes.byref(message))
x11.XCloseDisplay(display)
PYTHON
}

for ending in signal button; do
  launch
  press_play
  wait_for_log "LoadingScreen LoadMainLevel"
  sleep 2
  if grep -qF "LoadingScreen OnFinish" "$log"; then echo "The load was over too soon to be cut short"; exit 1; fi
  started=$(date +%s%N)
  if [[ $ending == signal ]]; then kill -TERM "$game"; else press_close_button "$window"; fi
  for _ in $(seq 30); do
    kill -0 "$game" 2>/dev/null || break
    sleep 0.1
  done
  if kill -0 "$game" 2>/dev/null; then echo "The $ending did not end a long load within 3 s"; exit 1; fi
  wait "$game"
  echo "The $ending ended a long load in $((($(date +%s%N) - started) / 1000000)) ms"
  if grep '^Exception' "$log"; then exit 1; fi
  cmp "$data/DB.s3db" "$kept"
done
rm -f "$kept"
