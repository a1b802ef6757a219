#!/usr/bin/env bash
# Runs every test of a release build, side by side: the core and platform tests, and the view tests dealt out to a few
# processes. A view test holds its process's one host and often waits on a server in real time, so the view tests run one
# after another within a process but gain from sharing the machine. Each process's output is printed as a whole once all
# are done; the run fails if any of them failed.
# Usage: run-tests.sh [VIEW_PROCESSES]
set -euo pipefail
cd "$(dirname "$0")/../.."

processes=${1:-4}
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

# A test that hangs fails after five minutes, and names itself, rather than holding the run for an hour.
run_tests() { dotnet test "$@" -c Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none; }

# Each class stays in one process. The classes with the most tests are dealt first, each to the process with the fewest
# tests so far, which keeps the processes' times close without a record of earlier runs.
view_filters() {
  dotnet test tests/view -c Release --no-build --list-tests |
    awk '
      /^    Vano\.View\.Tests\./ { name = $1; sub(/\(.*/, "", name); sub(/\.[^.]*$/, "", name); count[name]++ }
      END {
        for (name in count) print count[name], name
      }' |
    sort -k1,1nr -k2,2 |
    awk -v processes="$processes" '
      {
        least = 0
        for (i = 1; i < processes; i++) if (load[i] < load[least]) least = i
        load[least] += $1
        filter[least] = filter[least] (filter[least] == "" ? "" : "|") "FullyQualifiedName~" $2 "."
      }
      END { for (i = 0; i < processes; i++) if (filter[i] != "") print filter[i] }'
}

mapfile -t filters < <(view_filters)
if ((${#filters[@]} == 0)); then
  echo "no view tests were found" >&2
  exit 1
fi

names=(core platform)
run_tests tests/core >"$logs/0" 2>&1 &
pids=($!)
run_tests tests/platform >"$logs/1" 2>&1 &
pids+=($!)
for i in "${!filters[@]}"; do
  names+=("view $((i + 1)) of ${#filters[@]}")
  run_tests tests/view --filter "${filters[i]}" >"$logs/$((i + 2))" 2>&1 &
  pids+=($!)
done

failed=()
for i in "${!pids[@]}"; do
  wait "${pids[i]}" || failed+=("${names[i]}")
done
for i in "${!pids[@]}"; do
  echo "=== ${names[i]}"
  cat "$logs/$i"
done
if ((${#failed[@]})); then
  printf 'failed: %s\n' "${failed[@]}" >&2
  exit 1
fi
