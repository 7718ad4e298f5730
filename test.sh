#!/usr/bin/env bash
# Runs every check: build, formatting, content, tests, and the real window under a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"

# A game that refuses to start says so on the terminal; a message box would wait for a click that never comes.
export MUDPAW_NO_MESSAGE_BOX=1

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
passed=0
failed=0
# With --measure the tests' durations are kept in tests/costs.txt, to deal the later runs by.
measure=0
[[ ${1-} == --measure ]] && measure=1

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

# A process holds one game at a time, so the test classes are dealt out to several processes. Each class goes
# to the process with the least work so far, the costliest first, by the seconds the last measured run took
# (tests/costs.txt); a class the file does not know yet counts as an average one.
run_tests() {
  local tests=tests/bin/Release/net10.0/Mudpaw.Tests.dll shards=4 filters=() jobs=() loggers=()
  local costs=tests/costs.txt
  [[ -f $costs ]] || costs=/dev/null
  dotnet test "$tests" --list-tests | sed -nE 's/^ +(Mudpaw[^(]*\.)[^.(]*(\(.*)?$/\1/p' | sort -u >"$work/classes"
  while read -r index class; do
    filters[index]+="|FullyQualifiedName~$class"
  done < <(deal_by_cost "$shards" "$costs" "$work/classes")
  for index in "${!filters[@]}"; do
    ((measure)) && loggers=(--results-directory "$work" --logger "trx;LogFileName=results-$index.trx")
    dotnet test "$tests" --filter "${filters[index]#|}" "${loggers[@]}" >"$work/tests-$index.log" 2>&1 &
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
  ((measure == 0)) || write_costs "$work"/results-*.trx >tests/costs.txt
}

# Prints "process class" for each class listed in $3, dealt greedily to $1 processes by the costs in $2.
deal_by_cost() {
  awk 'FILENAME == ARGV[1] { cost[$2] = $1; sum += $1; known++; next }
    { print (($1 in cost) ? cost[$1] : (known ? sum / known : 1)), $1 }' "$2" "$3" |
    sort -k1,1gr -k2,2 |
    awk -v shards="$1" '{
      least = 0
      for (i = 1; i < shards; i++) if (load[i] < load[least]) least = i
      load[least] += $1
      print least, $2
    }'
}

# Prints "seconds class" for each test class, summed from the durations in a run's results.
write_costs() {
  awk 'match($0, /<UnitTestResult [^>]*testName="[^"(]*\./) {
      class = substr($0, RSTART, RLENGTH)
      sub(/.*testName="/, "", class)
      if (match($0, /duration="[0-9:.]+"/)) {
        split(substr($0, RSTART + 10, RLENGTH - 11), part, ":")
        seconds[class] += part[1] * 3600 + part[2] * 60 + part[3]
      }
    }
    END { for (class in seconds) printf "%.1f %s\n", seconds[class], class }' "$@" | sort -k2,2
}

install_missing_packages
dotnet build --configuration Release --verbosity quiet --nologo
check "formatting" dotnet format --verify-no-changes --no-restore
check "content" ./dev.sh check-content
run_tests
check "the real window" xvfb-run -a -s '-screen 0 1280x720x24' tests/window.sh "$work/data"

echo "$passed passed, $failed failed"
((failed == 0))
