#!/usr/bin/env bash
# CPU the game's window uses while nothing happens on the table, as a share of one core.
# Starts the game under its own Xvfb with a fresh data folder, waits for the window and
# SETTLE seconds more (the deal), closes the first-run rules window with the back key, waits
# a second, then reads utime+stime from /proc over SECONDS seconds.
# Usage: bench/window-cpu.sh [SECONDS] [SETTLE]   (needs Xvfb and xdotool)
cd "$(dirname "$0")/.."
seconds=${1:-10}
settle=${2:-5}
source bench/common.sh
dotnet "$app" --data-dir "$work/data" >/dev/null 2>&1 &
pid=$!
window=$(xdotool search --sync --name "Spider patience" | head -n1)
sleep "$settle"
# Held a moment: a press and release inside one frame would not be seen as a key press.
xdotool windowfocus --sync "$window" keydown Escape sleep 0.1 keyup Escape
sleep 1
echo "idle CPU: $(cpu_over "$seconds")% of a core"
