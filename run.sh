#!/usr/bin/env bash
# Sets up what is missing, builds if anything changed, and starts the game. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"
install_missing "${game_packages[@]}"

output=$root/desktop/bin/Release/program
stamp=$output/built

# Folders count too, since removing a file shows only in its folder's time.
sources_changed() {
    [[ ! -e $stamp || -n $(find "$root"/{desktop,editor,game,platform,playtest} "$root"/Directory.*.props \
        \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit) ]]
}

build() {
    dotnet publish "$root/desktop" --configuration Release --output "$output" --verbosity quiet "$@"
}

if sources_changed; then
    echo "Building Turf Toss..." >&2
    mkdir -p "$output"
    touch "$stamp.new"
    # Compiled ahead of time it starts sooner and never stops in mid-run to compile; where that fails, it does without.
    build -p:PublishReadyToRun=true >/dev/null || report=$(build) || { echo "$report" >&2; exit 1; }
    mv "$stamp.new" "$stamp"
fi

# The scripted commands need no one to watch, so without a display they get a virtual one.
if [[ " $* " =~ \ (playtest|bench)\  && ! " $* " =~ \ (--headless|--help)\  ]] && ! has_display; then
    on_virtual_screen dotnet "$output/TurfToss.dll" "$@"
fi
exec dotnet "$output/TurfToss.dll" "$@"
