#!/usr/bin/env bash
# Process start to the first frame on screen, and to the window host being ready (window, font,
# sound device), over several windowed starts under a private virtual display; prints the median,
# lowest and highest of each in ms.
# Usage: bench/scripts/start-time.sh [STARTS=10]   (DISPLAY_NUMBER=N to pick the display)
set -uo pipefail
cd "$(dirname "$0")/../.."
. bench/scripts/virtual-display.sh
starts="${1:-10}"
dll="$(game_dll)"
work="$(mktemp -d)"
trap 'stop_virtual_display; rm -rf "$work"' EXIT
start_virtual_display

timeout 120 dotnet "$dll" --data-dir "$work/data" --frames 3 >/dev/null 2>&1 # first run: data folder and disk cache
: >"$work/first"; : >"$work/host"
for _ in $(seq "$starts"); do
  timeout 120 dotnet "$dll" --data-dir "$work/data" --frames 3 >"$work/run.log" 2>&1 || { echo "a start failed:" >&2; cat "$work/run.log" >&2; exit 1; }
  sed -n 's/.*First frame on screen \([0-9]*\) ms.*/\1/p' "$work/run.log" >>"$work/first"
  sed -n 's/.*Window, font and sound ready \([0-9]*\) ms.*/\1/p' "$work/run.log" >>"$work/host"
done
figures() { sort -n "$1" | awk '{ v[NR] = $1 } END { if (NR == 0) { print "none"; exit } printf "median %d, lowest %d, highest %d", v[int((NR + 1) / 2)], v[1], v[NR] }'; }
echo "starts: $starts; window host ready (ms): $(figures "$work/host"); first frame on screen (ms): $(figures "$work/first")"
