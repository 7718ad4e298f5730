#!/usr/bin/env bash
# Development commands; run it with --help to see them.
exec "$(dirname "$0")/tools/launch.sh" tools/dev Mudpaw.Dev "$@"
