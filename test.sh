#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
source tools/scripts/setup.sh

need_packages "${game_packages[@]}" xvfb xauth xdotool

dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'
dotnet build -c Release --nologo -v quiet -m:1
xvfb-run -a -s '-screen 0 1280x720x24 -noreset' dotnet test -c Release --no-build --nologo
