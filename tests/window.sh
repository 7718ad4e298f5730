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

launch() {
  : >"$log"
  "$(dirname "$0")/../run.sh" --data-dir "$data" >"$log" 2>&1 &
  game=$!
  wait_for_log "LoadingScreen StartLoading"
  window=$(timeout 20 xdotool search --sync --onlyvisible --name '^Mudpaw$')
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
wait_for_log "begin has been unloaded"
for _ in $(seq 40); do
  grep -qF "LoadingScreen LoadMainLevel" "$log" && break
  xdotool mousemove --window "$window" 640 640 click 1
  sleep 0.5
done
wait_for_log "location0 has been unloaded"
close
