#!/usr/bin/env bash
# Runs every test of a release build, side by side: the core and platform tests, and the view tests dealt out to a few
# processes. A view test holds its process's one host and often waits on a server in real time, so the view tests run one
# after another within a process but gain from sharing the machine. Each process's output is printed as a whole once all
# are done, or once the run is stopped; the run fails if any of them failed.
# Usage: run-tests.sh [VIEW_PROCESSES]
set -euo pipefail
# Each process of tests, with the test hosts that it starts, in a group of its own, which a stopped run ends whole.
set -m
cd "$(dirname "$0")/../.."

processes=${1:-4}
if [[ ! $processes =~ ^[1-9][0-9]*$ ]]; then
  echo "usage: run-tests.sh [VIEW_PROCESSES], a whole number from 1" >&2
  exit 2
fi
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

# A test that hangs fails after five minutes, and names itself, rather than holding the run for an hour.
run_tests() { dotnet test "$@" -c Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none; }

# The tests are dealt out by name in turn, so that the long ones of a class, such as those that play whole rounds at a
# server, spread over the processes. A theory's cases stay together.
view_filters() {
  dotnet test tests/view -c Release --no-build --list-tests |
    awk -v processes="$processes" '
      /^The following Tests are available:/ { listed = 1; next }
      listed && /^    [^ ]/ {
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
pids=()
# Stopped from outside, the run still shows what each process had written, and leaves none of them running.
stopped() {
  for pid in "${pids[@]}"; do
    kill -- "-$pid" 2>/dev/null || true
  done
  wait
  show_logs
  exit "$1"
}
trap 'stopped 130' INT
trap 'stopped 143' TERM

show_logs() {
  for i in "${!pids[@]}"; do
    echo "=== ${names[i]}"
    cat "$logs/$i"
  done
}

run_tests tests/core >"$logs/0" 2>&1 &
pids+=($!)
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
show_logs
if ((${#failed[@]})); then
  printf 'failed: %s\n' "${failed[@]}" >&2
  exit 1
fi
