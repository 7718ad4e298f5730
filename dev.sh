#!/usr/bin/env bash
# Development commands; run it with --help to see them.

# The benchmark times the game as run.sh builds it.
[[ ${1-} == bench ]] && mode=--precompiled || mode=
exec "$(dirname "$0")/tools/launch.sh" $mode tools/dev Mudpaw.Dev "$@"
