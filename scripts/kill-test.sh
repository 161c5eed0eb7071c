#!/usr/bin/env bash
# Kills the playing game at random moments, always on one save. It must start again without a word of complaint, and
# every level finished a second before the kill must be on the disk. Usage: scripts/kill-test.sh [KILLS]
set -euo pipefail
run=$(dirname "$0")/../run.sh
kills=${1:-50}
scratch=$(mktemp -d)
play=(playtest --headless --data-dir "$scratch/data")

fail() { echo "Kill $round: $1 See $scratch." >&2; exit 1; }

"$run" "${play[@]}" >/dev/null
for ((round = 1; round <= kills; round++)); do
    "$run" "${play[@]}" --levels 1000 --seed "$round" >"$scratch/levels" 2>"$scratch/complaints" &
    game=$!
    sleep "$((RANDOM % 6)).$((RANDOM % 100))"
    finished=$(awk '{ level = $2 + 0 } END { print level + 0 }' "$scratch/levels")
    sleep 1
    kill -KILL "$game" || fail "the game had stopped by itself."
    wait "$game" 2>/dev/null || true

    saved=$(awk '$1 == "\"Level\":" { print $2 + 0 }' "$scratch/data/preferences.json")
    [[ ! -s $scratch/complaints ]] || fail "$(head -1 "$scratch/complaints")"
    ((saved >= finished)) || fail "level $finished was finished, but only $saved is saved."
done

"$run" "${play[@]}" >/dev/null || fail "the save can no longer be played."
echo "Killed $kills times, with $saved levels saved."
rm -r "$scratch"
