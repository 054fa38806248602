#!/usr/bin/env bash
# Windowed starts of the game while busy loops keep every core loaded; prints how many started,
# crashed (killed by a signal) or reported that the display could not be opened.
# Usage: bench/scripts/start-under-load.sh [STARTS=20] [BUSY_LOOPS=16]   (DISPLAY_NUMBER=N to pick the display)
set -uo pipefail
cd "$(dirname "$0")/../.."
. bench/scripts/virtual-display.sh
starts="${1:-20}"
loops="${2:-16}"
dll="$(game_dll)"
work="$(mktemp -d)"
busy=()
cleanup() {
  [ "${#busy[@]}" -gt 0 ] && kill "${busy[@]}" 2>/dev/null
  stop_virtual_display
  rm -rf "$work"
}
trap cleanup EXIT
start_virtual_display

for _ in $(seq "$loops"); do (while :; do :; done) & busy+=($!); done
ok=0; crashed=0; no_display=0; other=0; retried=0
for i in $(seq "$starts"); do
  timeout 120 dotnet "$dll" --data-dir "$work/data" --frames 5 >"$work/run.log" 2>&1
  rc=$?
  if grep -q "The display answered on try" "$work/run.log"; then retried=$((retried + 1)); fi
  if [ "$rc" -eq 0 ]; then ok=$((ok + 1))
  elif [ "$rc" -eq 124 ]; then other=$((other + 1)); echo "start $i: timed out" >&2
  elif [ "$rc" -gt 128 ]; then crashed=$((crashed + 1)); echo "start $i: killed by signal $((rc - 128))" >&2
  elif grep -q "Could not open the game window" "$work/run.log"; then no_display=$((no_display + 1)); echo "start $i: $(grep 'Could not open' "$work/run.log")" >&2
  else other=$((other + 1)); echo "start $i: exit code $rc" >&2; fi
done
echo "starts: $starts, busy loops: $loops, ran: $ok, crashed: $crashed, display not opened: $no_display, other failures: $other, needed a retry: $retried"
