# Sourced by the bench scripts: starts a private Xvfb and sets DISPLAY, stops it on exit.
# DISPLAY_NUMBER picks the number; otherwise the first free one from 120 up is taken.
start_virtual_display() {
  command -v Xvfb >/dev/null 2>&1 || { echo "Xvfb is missing (apt-get install xvfb)" >&2; exit 1; }
  local n="${DISPLAY_NUMBER:-}"
  if [ -z "$n" ]; then
    n=120
    while [ -e "/tmp/.X$n-lock" ] || [ -e "/tmp/.X11-unix/X$n" ]; do n=$((n + 1)); done
  fi
  Xvfb ":$n" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
  XVFB_PID=$!
  for _ in $(seq 50); do
    [ -e "/tmp/.X11-unix/X$n" ] && break
    kill -0 "$XVFB_PID" 2>/dev/null || { echo "Xvfb :$n did not start" >&2; exit 1; }
    sleep 0.1
  done
  export DISPLAY=":$n"
}

stop_virtual_display() {
  if [ -n "${XVFB_PID:-}" ]; then kill "$XVFB_PID" 2>/dev/null; wait "$XVFB_PID" 2>/dev/null; fi
  XVFB_PID=""
}

game_dll() {
  local dll="src/App/bin/Release/net10.0/PlayfulOralie.dll"
  if [ ! -f "$dll" ]; then dotnet build src/App/App.csproj -c Release -warnaserror >/dev/null || exit 1; fi
  echo "$dll"
}
