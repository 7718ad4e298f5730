#!/usr/bin/env bash
# Builds a project when its sources have changed since the last build, speaking only to say so or if that fails, and
# becomes its program.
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

# What a build reads: a change to any of these files, or a file added or removed among them, makes the last build
# stale.
inputs=()
for input in src tools content Directory.Build.props Directory.Packages.props Mudpaw.slnx .editorconfig; do
  [[ -e $root/$input ]] && inputs+=("$input")
done

# Names the program that the last successful build made and the files it was made from; it bears the time at which
# that build began.
stamp=$root/build/launch/$assembly$($precompiled && echo .precompiled || true)

find_inputs() {
  (cd "$root" && find "${inputs[@]}" \( -name bin -o -name obj \) -prune -o -type f "$@" -print)
}

list_inputs() {
  find_inputs | sort | cksum
}

is_up_to_date() {
  [[ -f $stamp ]] || return 1
  { read -r program && read -r listing; } <"$stamp" || return 1
  [[ -f $program && $listing == "$(list_inputs)" && -z $(find_inputs -newer "$stamp" | head -n 1) ]]
}

if ! command -v dotnet >/dev/null; then
  echo "Mudpaw needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

if is_up_to_date; then
  exec dotnet "$program" "$@"
fi

echo "Building Mudpaw…" >&2
mkdir -p "$(dirname "$stamp")"
started=$stamp.started
touch "$started"
listing=$(list_inputs)

# Marks the program as built from the sources as they were when the build began, and runs it.
run_built() {
  local program=$1
  shift
  printf '%s\n%s\n' "$program" "$listing" >"$stamp.new"
  touch -r "$started" "$stamp.new"
  mv "$stamp.new" "$stamp"
  rm "$started"
  exec dotnet "$program" "$@"
}

# Machine code spares the game a hitch the first time it does each thing. Where that compiler is not to be had, the
# ordinary build below plays as well.
ready=$root/build/precompiled
if $precompiled && dotnet publish "$project" --configuration Release --use-current-runtime --no-self-contained \
  -p:PublishReadyToRun=true -p:RunsFromSourceTree=true --artifacts-path "$ready" --output "$ready/$assembly" \
  >/dev/null 2>&1; then
  run_built "$ready/$assembly/$assembly.dll" "$@"
fi

if ! log=$(dotnet build "$project" --configuration Release --verbosity quiet --nologo 2>&1); then
  rm -f "$started"
  echo "$log" >&2
  exit 1
fi

run_built "$project/bin/Release/net10.0/$assembly.dll" "$@"
