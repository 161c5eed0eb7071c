#!/usr/bin/env bash
# Sets up what is missing and runs every test, under a virtual screen where there is no display.
# Arguments go to "dotnet test", for example: ./test.sh --filter Tween
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

if has_display; then
    install_missing "${game_packages[@]}"
    exec dotnet test "$@"
fi
install_missing "${game_packages[@]}" "${virtual_screen_packages[@]}"
exec xvfb-run --auto-servernum --server-args '-screen 0 1280x1024x24' dotnet test "$@"
