#!/bin/sh
# Process start to the end of the first frame, headless (no window, font or sound device):
# runs the built game RUNS times with --headless --frames 1 and prints each figure and the median.
# Build first: dotnet build Oralie.slnx -c Release
set -eu
dir=$(cd "$(dirname "$0")/../.." && pwd)
dll="${DLL:-$dir/src/App/bin/Release/net10.0/PlayfulOralie.dll}"
runs="${RUNS:-7}"
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
figures=""
i=0
while [ "$i" -lt "$runs" ]; do
  ms=$(dotnet "$dll" --headless --frames 1 --data-dir "$data" 2>&1 | sed -n 's/.*First frame done \([0-9]*\) ms.*/\1/p')
  echo "run $i: ${ms:-?} ms"
  figures="$figures $ms"
  i=$((i + 1))
done
echo "$figures" | tr ' ' '\n' | grep . | sort -n | awk '{a[NR]=$1} END {print "median: " a[int((NR+1)/2)] " ms"}'
