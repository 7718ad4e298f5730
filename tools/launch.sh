#!/usr/bin/env bash
# Builds a project, speaking only if that fails, and becomes its program: launch.sh FOLDER ASSEMBLY [ARGUMENT...]
set -euo pipefail
project="$(dirname "$0")/../$1"
assembly=$2
shift 2

if ! command -v dotnet >/dev/null; then
  echo "Mudpaw needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

if ! log=$(dotnet build "$project" --configuration Release --verbosity quiet --nologo 2>&1); then
  echo "$log" >&2
  exit 1
fi

exec dotnet "$project/bin/Release/net10.0/$assembly.dll" "$@"
