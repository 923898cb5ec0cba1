#!/usr/bin/env bash
# Builds Orvanel and starts it. Options go to the game: try ./run.sh --help
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/scripts/setup.sh"

need_packages "${game_packages[@]}"
if ! output=$(dotnet build "$root/src/Orvanel.Desktop" -c Release --nologo -v quiet -m:1 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/src/Orvanel.Desktop/bin/Release/net10.0/Orvanel.dll" "$@"
