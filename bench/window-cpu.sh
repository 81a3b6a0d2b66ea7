#!/usr/bin/env bash
# CPU the game's window uses while nothing happens on the table, as a share of one core.
# Starts the game under its own Xvfb with a fresh data folder, waits for the window and
# SETTLE seconds more (the deal), closes the first-run rules window with the back key, waits
# a second, then reads utime+stime from /proc over SECONDS seconds.
# Usage: bench/window-cpu.sh [SECONDS] [SETTLE]   (needs Xvfb and xdotool)
set -euo pipefail
cd "$(dirname "$0")/.."
seconds=${1:-10}
settle=${2:-5}
dotnet build src/App -c Release -v q -nologo >/dev/null
app=$(ls src/App/bin/Release/*/Spider.App.dll | head -n1)
data=$(mktemp -d)
display=:$((90 + RANDOM % 100))
Xvfb "$display" -screen 0 1280x1024x24 >/dev/null 2>&1 &
xvfb=$!
cleanup() { kill "$game" 2>/dev/null || true; kill "$xvfb" 2>/dev/null || true; rm -rf "$data"; }
trap cleanup EXIT
sleep 0.5
DISPLAY=$display dotnet "$app" --data-dir "$data" >/dev/null 2>&1 &
game=$!
window=$(DISPLAY=$display xdotool search --sync --name "Spider patience" | head -n1)
sleep "$settle"
# Held a moment: a press and release inside one frame would not be seen as a key press.
DISPLAY=$display xdotool windowfocus --sync "$window" keydown Escape sleep 0.1 keyup Escape
sleep 1
ticks() { awk '{print $14 + $15}' "/proc/$game/stat"; }
hz=$(getconf CLK_TCK)
before=$(ticks)
sleep "$seconds"
after=$(ticks)
awk -v t=$((after - before)) -v hz="$hz" -v s="$seconds" 'BEGIN { printf "idle CPU: %.1f%% of a core\n", 100 * t / hz / s }'
