#!/usr/bin/env bash
# Plays one account on two devices at a test server, taking it back and forth, for longer than the tests do.
# Usage: two-devices.sh [FIRST_SEED [SEEDS [TAKE_OVERS_FOR_EACH]]]: 50 seeds of 12 take-overs, unless told otherwise. A failure
# names its seed and what each device did, which plays the same way again as far as the server's answers come in time.
set -euo pipefail
cd "$(dirname "$0")/../.."

VANO_FIRST_SEED=${1:-1} VANO_SEEDS=${2:-50} VANO_TAKEOVERS=${3:-12} \
  dotnet test tests/view -c Release --filter TwoDevicesTests --logger 'console;verbosity=detailed'
