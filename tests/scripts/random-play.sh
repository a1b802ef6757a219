#!/usr/bin/env bash
# Lets the random player loose for longer than the tests do, and prints what it reached.
# Usage: random-play.sh [FIRST_SEED [SEEDS [ACTIONS_FOR_EACH [online [LATENCY_MS]]]]]. A failure names its seed, which
# plays the same way again; "online" plays at a test server of each seed's own, about a tenth as many actions a minute, two
# seeds in three at a far one, each at a latency of its own, unless LATENCY_MS (0 for a server at hand) sets one for all.
set -euo pipefail
cd "$(dirname "$0")/../.."

TEST=Random_play_breaks_nothing
if [[ "${4:-}" == online ]]; then
  TEST=Random_play_at_a_server_breaks_nothing
  if [[ -n "${5:-}" ]]; then
    export VANO_LATENCY_MS=$5
  fi
fi

VANO_FIRST_SEED=${1:-1} VANO_SEEDS=${2:-100} VANO_ACTIONS=${3:-5000} \
  dotnet test tests/view -c Release --filter "${TEST}" --logger 'console;verbosity=detailed'
