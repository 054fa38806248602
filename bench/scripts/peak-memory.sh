#!/usr/bin/env bash
# Peak resident memory of the game in a room under a private virtual display (and headless).
# Usage: bench/scripts/peak-memory.sh [SCENE=LivingRoom] [FRAMES=300] [RUNS=3]   (DISPLAY_NUMBER=N to pick the display)
set -uo pipefail
cd "$(dirname "$0")/../.."
. bench/scripts/virtual-display.sh
scene="${1:-LivingRoom}"
frames="${2:-300}"
runs="${3:-3}"
dll="$(game_dll)"
[ -x /usr/bin/time ] || { echo "/usr/bin/time is missing (apt-get install time)" >&2; exit 1; }
work="$(mktemp -d)"
trap 'stop_virtual_display; rm -rf "$work"' EXIT
start_virtual_display

peak() { # prints the peak RSS in MB of one run of the game with the given extra options
  /usr/bin/time -f "%M" -o "$work/rss" timeout 300 dotnet "$dll" --data-dir "$work/data" --seed 1 --scene "$scene" --frames "$frames" "$@" >"$work/run.log" 2>&1 \
    || { echo "the run failed:" >&2; cat "$work/run.log" >&2; exit 1; }
  echo $(( $(tail -1 "$work/rss") / 1024 ))
}
window=(); headless=()
for _ in $(seq "$runs"); do window+=("$(peak)"); headless+=("$(peak --headless)"); done
echo "peak memory, $scene, $frames frames: window ${window[*]} MB; headless ${headless[*]} MB"
