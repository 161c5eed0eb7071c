#!/usr/bin/env bash
# Sets up what is missing and runs every test, under a virtual screen where there is no display.
# Arguments go to "dotnet test", for example: ./test.sh --filter Tween
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

install_missing "${game_packages[@]}"
has_display || on_virtual_screen dotnet test "$@"
exec dotnet test "$@"
