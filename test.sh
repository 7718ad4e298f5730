#!/usr/bin/env bash
# Runs every check: build, formatting, content, tests, and the real window under a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
passed=0
failed=0

install_missing_packages() {
  command -v dpkg >/dev/null || return 0
  local missing=() as_root=()
  for package in xvfb xauth xdotool python3 strace libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Runs a command as one check, and shows its output only if it fails.
check() {
  local name=$1
  shift
  if "$@" >"$work/check.log" 2>&1; then
    echo "ok: $name"
    passed=$((passed + 1))
  else
    tail -n 60 "$work/check.log"
    echo "FAILED: $name"
    failed=$((failed + 1))
  fi
}

# A process holds one game at a time, so the test classes are dealt out to several processes.
run_tests() {
  local tests=tests/bin/Release/net10.0/Mudpaw.Tests.dll shards=4 filters=() index=0 jobs=()
  for class in $(dotnet test "$tests" --list-tests | sed -nE 's/^ +(Mudpaw[^(]*\.)[^.(]*(\(.*)?$/\1/p' | sort -u); do
    filters[index++ % shards]+="|FullyQualifiedName~$class"
  done
  for index in "${!filters[@]}"; do
    dotnet test "$tests" --filter "${filters[index]#|}" >"$work/tests-$index.log" 2>&1 &
    jobs+=($!)
  done
  ((${#jobs[@]})) || failed=$((failed + 1))
  for index in "${!jobs[@]}"; do
    local log=$work/tests-$index.log status=0 bad good
    wait "${jobs[index]}" || status=$?
    read -r bad good < <(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\1 \2/p' "$log"; echo 1 0)
    ((status == 0 || bad > 0)) || bad=1
    if ((bad)); then cat "$log"; else tail -n 1 "$log"; fi
    passed=$((passed + good))
    failed=$((failed + bad))
  done
}

install_missing_packages
dotnet build --configuration Release --verbosity quiet --nologo
check "formatting" dotnet format --verify-no-changes --no-restore
check "content" ./dev.sh check-content
run_tests
check "the real window" xvfb-run -a -s '-screen 0 1280x720x24' tests/window.sh "$work/data"

echo "$passed passed, $failed failed"
((failed == 0))
