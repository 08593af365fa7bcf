#!/usr/bin/env bash
# Makes the README's screenshots with the program itself: docs/screenshots/*.png, each from a run under Xvfb
# (started here when no DISPLAY is set) with --frames and --screenshot, later scenes reached through --script.
set -euo pipefail
cd "$(dirname "$0")/.."
out=docs/screenshots
mkdir -p "$out"
dotnet build src/Desktop -c Release -v quiet -nologo >/dev/null
program=src/Desktop/bin/Release/net10.0/tactic-strike.dll

xvfb_pid=
if [ -z "${DISPLAY:-}" ]; then
  n=$((100 + $$ % 400))
  while [ -e "/tmp/.X$n-lock" ] || [ -e "/tmp/.X11-unix/X$n" ]; do n=$((n + 1)); done
  Xvfb ":$n" -screen 0 1920x1080x24 -nolisten tcp -noreset >/dev/null 2>&1 &
  xvfb_pid=$!
  export DISPLAY=":$n"
  for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X$n" ] && break; sleep 0.1; done
fi
data=$(mktemp -d)
cleanup() { rm -rf "$data"; [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true; }
trap cleanup EXIT

# shot NAME FRAMES [OPTIONS...]: one run of the program, a fresh data folder each time
shot() {
  local name=$1 frames=$2
  shift 2
  rm -rf "$data"/*
  dotnet "$program" --data-dir "$data" --window 1480x720 --seed 1 --frames "$frames" --screenshot "$out/$name.png" "$@" \
    >/dev/null 2>&1 || { echo "screenshot $name failed" >&2; return 1; }
  echo "$out/$name.png"
}

shot menu 120
# Later scenes: a script taps the menu's start button (coordinates are game-screen pixels of 2960 x 1440).
script="$data.script"
printf 'at 0.6 move 1480 815\nat 0.7 down 1480 815\nat 0.8 up\n' >"$script"
shot select-level 240 --script "$script"
rm -f "$script"
# The first level, reached directly; skipped while the game has no such scene.
if ! dotnet "$program" --data-dir "$data" --scene Level1 --frames 1 --window 320x160 2>&1 | grep -q "no scene"; then
  shot level-1 150 --scene Level1
fi

# The menus' pages and a level planned, paused and won, played by the scripts in tools/scripts.
shot level-briefing 420 --script tools/scripts/briefing.txt
shot shop 200 --script tools/scripts/shop.txt
shot settings 150 --script tools/scripts/settings.txt
# The platform's local stand-ins: the login page (nobody is logged in under --dev), the achievements page of a
# player with four reached, the rewarded video's countdown and the banner strip.
shot login 60 --dev
rm -rf "$data"/*
cp tools/scripts/achievements-some.json "$data/Achievements.data"
dotnet "$program" --data-dir "$data" --window 1480x720 --seed 1 --frames 150 --screenshot "$out/achievements.png" --script tools/scripts/achievements.txt \
  >/dev/null 2>&1 && echo "$out/achievements.png" || echo "screenshot achievements failed" >&2
shot reward-video 300 --script tools/scripts/reward-video.txt
shot banner 250 --script tools/scripts/banner.txt
shot pause-page 900 --script tools/scripts/pause.txt
shot level-planned 360 --scene Level2 --script tools/scripts/planned-level-2.txt
shot chapter-two-planned 360 --scene Level17 --script tools/scripts/planned-level-17.txt
# The same plan run, slowed to 0.5x with '[': the run-speed control beside the pause button.
shot run-speed 450 --scene Level2 --script tools/scripts/run-speed.txt
# Level 1 won, then its briefing opened again: the best run's replay button beside the best score.
shot briefing-replay 2200 --script tools/scripts/briefing-replay.txt
# That run kept and watched again with --replay, 200 frames in (cut short, the program exits with status 1).
rm -rf "$data"/*
sed '/^at 19/,$d' tools/scripts/campaign-loop.txt >"$data.loop"
dotnet "$program" --data-dir "$data" --window 1480x720 --seed 1 --frames 1500 --script "$data.loop" >/dev/null 2>&1
dotnet "$program" --data-dir "$data" --window 1480x720 --frames 200 --screenshot "$out/replay-watch.png" \
  --replay "$(ls "$data"/replays/level1-*.json | head -1)" >/dev/null 2>&1 || true
rm -f "$data.loop"
echo "$out/replay-watch.png"
# The campaign loop up to the moment its end page has counted up (before it taps the next level).
sed '/^at 19/,$d' tools/scripts/campaign-loop.txt >"$script"
shot end-page 1500 --script "$script"
rm -f "$script"
# Level 2 lost: one guard left standing shoots the hostage and escapes; the page counts up a failed mission.
shot end-page-failed 2400 --scene Level2 --script tools/scripts/failed-level-2.txt
# A night level: only lamp cones, lit windows and the moon break the dark.
shot level-night 150 --scene Level3
# The night chapter: level 25 planned, the rifle on the shield under the landing lamp, the sniper on the rifleman.
shot night-chapter 300 --scene Level25 --script tools/scripts/planned-level-25.txt

# The player's settings, written beside the save before the run: the texts in English, the colour-blind-safe
# palette, the interface at 150 %; and the alarm preview of a marker held on the west guard of level 2.
settings_shot() {
  local name=$1 frames=$2 settings=$3
  shift 3
  rm -rf "$data"/*
  printf '%s\n' "$settings" >"$data/PlayerSettings.data"
  dotnet "$program" --data-dir "$data" --window 1480x720 --seed 1 --frames "$frames" --screenshot "$out/$name.png" "$@" \
    >/dev/null 2>&1 || { echo "screenshot $name failed" >&2; return 1; }
  echo "$out/$name.png"
}
settings_shot english-menu 120 '{ "language": "en" }'
settings_shot english-level 360 '{ "language": "en" }' --scene Level2 --script tools/scripts/planned-level-2.txt
settings_shot colour-blind 280 '{ "palette": "colourblind" }' --scene Level2 --script tools/scripts/alarm-preview.txt
settings_shot ui-scale-150 360 '{ "uiScale": 150, "language": "en" }' --scene Level2 --script tools/scripts/planned-level-2.txt
settings_shot ui-scale-150-settings 200 '{ "uiScale": 150, "language": "en" }' --script tools/scripts/settings.txt
shot alarm-preview 280 --scene Level2 --script tools/scripts/alarm-preview.txt
settings_shot keys-page 200 '{ "language": "en" }' --script tools/scripts/keys-page.txt

# The campaign's eight places side by side (each level chooses its own in its file), when ImageMagick is at hand.
if command -v convert >/dev/null; then
  for n in 1 2 3 4 5 6 7 8; do
    rm -rf "$data"/*
    dotnet "$program" --data-dir "$data" --window 1480x720 --seed 1 --frames 120 --scene "Level$n" --screenshot "$data.place$n.png" \
      >/dev/null 2>&1 || { echo "screenshot of Level$n failed" >&2; exit 1; }
  done
  convert \( "$data.place1.png" "$data.place2.png" +append \) \( "$data.place3.png" "$data.place4.png" +append \) \
    \( "$data.place5.png" "$data.place6.png" +append \) \( "$data.place7.png" "$data.place8.png" +append \) -append -resize 50% \
    "$out/campaign-places.png"
  rm -f "$data".place?.png
  echo "$out/campaign-places.png"
fi

# Four levels of the three chapters side by side: one of each slot's candidates that the game has, each in its place.
if command -v convert >/dev/null; then
  sheet=()
  for candidates in "5" "13 12 11 10" "17 16 15 14" "20 21 22 23 19"; do
    for n in $candidates; do
      rm -rf "$data"/*
      if dotnet "$program" --data-dir "$data" --window 1480x720 --seed 1 --frames 120 --scene "Level$n" --screenshot "$data.chapter$n.png" 2>&1 \
        | grep -q "no scene"; then continue; fi
      sheet+=("$data.chapter$n.png")
      break
    done
  done
  if [ "${#sheet[@]}" -eq 4 ]; then
    convert \( "${sheet[0]}" "${sheet[1]}" +append \) \( "${sheet[2]}" "${sheet[3]}" +append \) -append -resize 50% "$out/chapters.png"
    echo "$out/chapters.png"
  fi
  rm -f "$data".chapter*.png
fi

# A special level: level 9's siege, with the air-tactics panel firing, an item placed from the supply bar and a hit.
shot special-level 1140 --scene Level9 --script tools/scripts/special-level.txt
# Level 18 twenty seconds in: the street filling with shooters and chargers from the lobby and the stairwells.
shot special-siege 1980 --scene Level18 --script tools/scripts/special-siege.txt

# A blast breaking a wall: the showcase scene's chain of barrels, caught while the last blast opens the grey wall
# (a script makes the run step fixed frames, so the moment is the same on any machine).
printf 'at 60 move 10 10\n' >"$script"
shot blast 345 --scene BlastShowcase --script "$script"
rm -f "$script"

# The support strikes over an endless mission: the plane's stick of shells and the tank's salvo, in flight.
printf 'at 60 move 10 10\n' >"$script"
shot support-strikes 200 --scene StrikeShowcase --script "$script"
rm -f "$script"

# Endless mode, from a save whose campaign is cleared (so the mode is open): the endless page, mission 1 planned
# with the three enemy kinds in view (seed 100122 typed on the page's keypad), and the end page of the run.
endless_shot() {
  local name=$1 frames=$2
  shift 2
  rm -rf "$data"/*
  cp tools/scripts/endless-unlocked-save.json "$data/PlayerSave.data"
  dotnet "$program" --data-dir "$data" --window 1480x720 --seed 1 --frames "$frames" --screenshot "$out/$name.png" "$@" \
    >/dev/null 2>&1 || { echo "screenshot $name failed" >&2; return 1; }
  echo "$out/$name.png"
}
printf 'at 1.0 move 1480 990\nat 1.1 down 1480 990\nat 1.2 up\n' >"$script"
endless_shot endless-page 200 --script "$script"
rm -f "$script"
endless_shot endless-mission 745 --script tools/scripts/endless-end-page.txt
endless_shot endless-end-page 2850 --script tools/scripts/endless-end-page.txt

# The renderer's benchmark scene (sprites, lines, particles, tiles, UI text in Latin and Chinese, night lighting).
dotnet build bench/TacticStrike.Bench -c Release -v quiet -nologo >/dev/null
dotnet bench/TacticStrike.Bench/bin/Release/net10.0/TacticStrike.Bench.dll render-picture "$out/render-test.png" --lights >/dev/null 2>&1 \
  && echo "$out/render-test.png"
