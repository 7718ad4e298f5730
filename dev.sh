#!/usr/bin/env bash
# Development commands; run it with --help to see them.
set -euo pipefail
root=$(dirname "$0")

dotnet build "$root/tools/dev" --configuration Release --verbosity quiet --nologo -clp:NoSummary >&2
exec dotnet "$root/tools/dev/bin/Release/net10.0/Mudpaw.Dev.dll" "$@"
