#!/usr/bin/env bash
# CPU time of one frame of the game's window while a card is dragged, every frame changing: a
# scripted run (fixed 1/60 s steps, no frame-rate cap) of a player who has agreed to the privacy
# policy closes the first-run rules window at 8.5 s, takes a card at 9.3 s and moves it to and
# fro every frame; it runs once for SHORT and once for LONG
# frames, and a frame costs the difference in CPU (user + system) over the difference in frames,
# so start-up and the deal cancel out. Variants: "changes" (the default: drawn where the frame
# changed) and "whole" (every frame drawn whole, drawChangesOnly=false), each the median of RUNS
# interleaved runs, under one Xvfb at 540 x 960. With SCENE=deal the runs are of the first deal's
# animation instead (the loading ended at once, SPIDER_QUICK_LAUNCH; nothing touched; SHORT and
# LONG 40 and 200 by default, both inside the deal).
# BENCH_APP runs another build's Spider.App.dll. Each variant also gives the wall time a frame.
# Usage: [SCENE=deal] [BENCH_APP=DLL] bench/frame-cpu.sh [RUNS] [SHORT] [LONG]   (needs Xvfb)
cd "$(dirname "$0")/.."
scene=${SCENE:-drag}
runs=${1:-3}
short=${2:-$([ "$scene" = deal ] && echo 40 || echo 660)}
long=${3:-$([ "$scene" = deal ] && echo 200 || echo 960)}
source bench/common.sh

# The rules window's OK button, then a card of the fifth column dragged in a wave until the last frame.
script=$work/drag.script
{
    echo "t=8.5 down 270 767"
    echo "t=8.55 up 270 767"
    echo "t=9.3 down 233 215"
    awk -v last="$long" 'BEGIN { for (f = 560; f <= last; f++) printf "t=%.4f move %d %d\n", f / 60, 233 + 80 * sin(f / 9), 300 + 150 * sin(f / 23) }'
} > "$script"
if [ "$scene" = deal ]; then
    : > "$script"
    export SPIDER_QUICK_LAUNCH=true
fi
# Another build's Spider.App.dll (a checkout of the previous commit, say) instead of this one's.
app=${BENCH_APP:-$app}

# CPU seconds (user + system) and wall seconds of one run of FRAMES frames with draw-changes-only set to $2.
cpu_of() {
    local TIMEFORMAT='%3U %3S %3R' times
    agreed_data
    times=$( { time SPIDER_DRAW_CHANGES_ONLY=$2 dotnet "$app" --data-dir "$work/data" --script "$script" --frames "$1" >/dev/null 2>&1; } 2>&1 )
    awk '{ print $1 + $2, $3 }' <<<"$times"
}

# The wall time a frame is what a frame takes with no frame-rate cap: whole frames past 16.7 ms
# would not keep 60 frames a second.
declare -A results walls
for ((run = 0; run < runs; run++)); do
    for variant in changes whole; do
        flag=$([ "$variant" = changes ] && echo true || echo false)
        a=$(cpu_of "$short" "$flag"); b=$(cpu_of "$long" "$flag")
        results[$variant]+="$(awk -v a="${a% *}" -v b="${b% *}" -v n=$((long - short)) 'BEGIN { printf "%.2f", (b - a) * 1000 / n }') "
        walls[$variant]+="$(awk -v a="${a#* }" -v b="${b#* }" -v n=$((long - short)) 'BEGIN { printf "%.2f", (b - a) * 1000 / n }') "
    done
done
for variant in changes whole; do
    echo "$variant: $(printf '%s\n' ${results[$variant]} | median) ms of CPU a frame, $(printf '%s\n' ${walls[$variant]} | median) ms of wall time (runs: ${results[$variant]% }; wall: ${walls[$variant]% })"
done
