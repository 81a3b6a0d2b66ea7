#!/usr/bin/env bash
# The game compiled ahead of time by NativeAOT beside the ReadyToRun publish the README runs,
# both published into a scratch folder: size on disk, launch to the first frame drawn (the
# "Start-up: first frame drawn." line; median of RUNS interleaved runs, fresh data folder each),
# then resident memory (bench/memory.sh) and the window's CPU at rest and while a card is dragged
# (bench/window-cpu.sh) of each. The ReadyToRun build is the baseline.
# Usage: bench/aot-compare.sh [RUNS]   (needs Xvfb, xdotool, and clang or gcc for the native link)
cd "$(dirname "$0")/.."
runs=${1:-5}
source bench/common.sh

builds=$work/builds
dotnet publish src/App -c Release -r linux-x64 --self-contained false -v q -nologo -o "$builds/r2r" >/dev/null \
    || { echo "aot-compare: the ReadyToRun publish failed" >&2; exit 1; }
dotnet publish src/App -c Release -r linux-x64 -p:PublishAot=true -v q -nologo -o "$builds/aot" > "$work/aot.log" \
    || { grep -E "error|warning" "$work/aot.log" >&2; echo "aot-compare: the NativeAOT publish failed" >&2; exit 1; }
# The warnings the trimming and AOT analysis gave (none is the goal: each is a place that may fail natively).
echo "NativeAOT analysis warnings: $(grep -cE "warning IL[0-9]+" "$work/aot.log" || true)"
grep -E "warning IL[0-9]+" "$work/aot.log" | sed 's/ \[.*//' | sort -u || true
r2r=$builds/r2r/Spider.App.dll
aot=$builds/aot/Spider.App

# Milliseconds from launch to the first frame drawn, as the game's log on stdout tells it.
first_frame() {
    local t0 out=$work/out
    rm -rf "$work/data"
    : > "$out"
    t0=$(date +%s%N)
    exec_game "$1" --data-dir "$work/data" > "$out" 2>&1 &
    pid=$!
    wait_for 30 "the first frame drawn" grep -q "Start-up: first frame drawn." "$out" || exit 1
    echo $(( ($(date +%s%N) - t0) / 1000000 ))
    kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
}

declare -A first
for ((run = 0; run < runs; run++)); do
    for build in r2r aot; do first[$build]+="$(first_frame "$([ $build = r2r ] && echo "$r2r" || echo "$aot")") "; done
done
size() { du -sm "$builds/$1" | cut -f1; }
for build in r2r aot; do
    echo "$build: $(size $build) MB on disk, first frame drawn after $(printf '%s\n' ${first[$build]} | median) ms (runs: ${first[$build]% })"
done
bench/memory.sh "$runs" "app=$r2r" "app=$aot"
bench/window-cpu.sh 10 9 "$runs" "idle@$r2r" "idle@$aot" "drag@$r2r" "drag@$aot"
