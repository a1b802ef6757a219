#!/usr/bin/env bash
# Cuts the link to the test server at random moments of play, by the game and by the server, and checks that each cut is
# told and mended with the hand that the server holds: 200 cuts, unless told otherwise. The tests make only a few.
# Usage: link-cuts.sh [CUTS [SEED]]
set -euo pipefail
cd "$(dirname "$0")/../.."

VANO_CUTS=${1:-200} VANO_CUT_SEED=${2:-1} \
  dotnet test tests/view -c Release --filter LinkCutTests --logger 'console;verbosity=normal'
