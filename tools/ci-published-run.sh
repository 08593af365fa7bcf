#!/usr/bin/env bash
# Publishes the linux-x64 single-file build and starts it from a clean folder (a new HOME and data folder, nothing
# but the program and its font licence) under a virtual display for 60 frames. Fails when it does not start, does
# not draw its first frame, or its screenshot is blank.
set -euo pipefail
cd "$(dirname "$0")/.."
tools/publish.sh linux-x64
clean=$(mktemp -d)
trap 'rm -rf "$clean"; [ -z "${xvfb:-}" ] || kill "$xvfb" 2>/dev/null || true' EXIT
cp -r artifacts/publish/linux-x64/. "$clean/"

display=${DISPLAY:-}
if [ -z "$display" ]; then
  command -v Xvfb >/dev/null 2>&1 || { echo "published run: no DISPLAY and no Xvfb, so the build cannot be started here" >&2; exit 1; }
  # Xvfb picks a free display number itself and writes it to the descriptor it is given.
  Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp 3>"$clean/display" >/dev/null 2>&1 &
  xvfb=$!
  for _ in $(seq 50); do [ -s "$clean/display" ] && break; sleep 0.1; done
  [ -s "$clean/display" ] || { echo "published run: Xvfb did not start" >&2; exit 1; }
  display=":$(cat "$clean/display")"
fi

cd "$clean"
status=0
env -i PATH=/usr/bin:/bin HOME="$clean" DISPLAY="$display" ./tactic-strike --data-dir "$clean/data" --frames 60 \
  --window 740x360 --screenshot "$clean/shot.png" >"$clean/out.txt" 2>&1 || status=$?
cat "$clean/out.txt"
[ "$status" -eq 0 ] || { echo "published run: exit status $status" >&2; exit 1; }
grep -q "First frame drawn in scene Menu" "$clean/out.txt" || { echo "published run: no first frame drawn" >&2; exit 1; }
# A frame of one colour compresses to a few kilobytes; the menu's art and text make tens of them.
size=$(stat -c %s "$clean/shot.png" 2>/dev/null || echo 0)
[ "$size" -gt 20000 ] || { echo "published run: the screenshot is blank or missing ($size bytes)" >&2; exit 1; }
echo "published run: linux-x64 build started from a clean folder, drew 60 frames, screenshot $size bytes"
