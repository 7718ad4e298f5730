#!/usr/bin/env bash
# Builds the game and plays it; run it with --help to see the options.
exec "$(dirname "$0")/tools/launch.sh" --precompiled src/desktop Mudpaw "$@"
