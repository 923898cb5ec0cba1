#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, and runs every test, those in a real window included. The Windows
# build is published too, and the tests run it under Wine on the same virtual display.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
source tools/scripts/setup.sh

need_packages "${game_packages[@]}" xvfb xauth xdotool glslang-tools wine64

dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'
dotnet build -c Release --nologo -v quiet -m:1

windows=$(mktemp -d)
trap 'rm -rf "$windows"' EXIT
for project in src/Orvanel.Desktop:game tools/Orvanel.Playtest:playtest; do
  dotnet publish "${project%:*}" -c Release -r win-x64 --self-contained --nologo -v quiet -m:1 -o "$windows/${project#*:}"
done

ORVANEL_WINDOWS_BUILD=$windows xvfb-run -a -s '-screen 0 1280x720x24 -noreset' dotnet test -c Release --no-build --nologo
