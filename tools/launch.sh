#!/usr/bin/env bash
# Builds a project, speaking only if that fails, and becomes its program.
# usage: launch.sh [--precompiled] FOLDER ASSEMBLY [ARGUMENT...]
set -euo pipefail
precompiled=false
if [[ $1 == --precompiled ]]; then
  precompiled=true
  shift
fi

root=$(cd "$(dirname "$0")/.." && pwd)
project=$root/$1
assembly=$2
shift 2

if ! command -v dotnet >/dev/null; then
  echo "Mudpaw needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Machine code spares the game a hitch the first time it does each thing. Where that compiler is not to be had, the
# ordinary build below plays as well.
ready=$root/build/precompiled
if $precompiled && dotnet publish "$project" --configuration Release --use-current-runtime --no-self-contained \
  -p:PublishReadyToRun=true -p:RunsFromSourceTree=true --artifacts-path "$ready" --output "$ready/$assembly" \
  >/dev/null 2>&1; then
  exec dotnet "$ready/$assembly/$assembly.dll" "$@"
fi

if ! log=$(dotnet build "$project" --configuration Release --verbosity quiet --nologo 2>&1); then
  echo "$log" >&2
  exit 1
fi

exec dotnet "$project/bin/Release/net10.0/$assembly.dll" "$@"
