#!/usr/bin/env bash
# Lets the random player loose for longer than the tests do, and prints what it reached.
# Usage: random-play.sh [FIRST_SEED [SEEDS [ACTIONS_FOR_EACH]]]. A failure names its seed, which plays the same way again.
set -euo pipefail
cd "$(dirname "$0")/../.."

VANO_FIRST_SEED=${1:-1} VANO_SEEDS=${2:-100} VANO_ACTIONS=${3:-5000} \
  dotnet test tests/view -c Release --filter Random_play_breaks_nothing --logger 'console;verbosity=detailed'
