#!/usr/bin/env bash
# Installs the Debian packages that are missing, checks formatting, builds and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool openbox imagemagick libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libegl-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() as_root=()
  for package in "${packages[@]}"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_missing_packages
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release
tests/scripts/run-tests.sh
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
dotnet run --project desktop -c Release --no-build -- --headless --seed 1 --size 1280x720 --data "$data" \
  --script tests/scripts/gallery.txt >/dev/null
xvfb-run -a -s '-screen 0 1920x1080x24' tests/scripts/window.sh
