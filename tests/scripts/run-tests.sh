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

# The tests are dealt out by name in turn, so that the long ones of a class, such as those that play whole rounds at a
# server, spread over the processes. A theory's cases stay together.
view_filters() {
  dotnet test tests/view -c Release --no-build --list-tests |
    awk -v processes="$processes" '
      /^    Vano\.View\.Tests\./ {
        name = $1
        sub(/\(.*/, "", name)
        if (name in seen) next
        seen[name] = 1
        i = dealt++ % processes
        filter[i] = filter[i] (filter[i] == "" ? "" : "|") "FullyQualifiedName=" name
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
