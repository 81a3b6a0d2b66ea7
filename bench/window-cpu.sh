#!/usr/bin/env bash
# CPU the game's window uses, as a share of one core, while nothing happens on the table
# ("idle"), while a card is dragged to and fro ("drag": the button held on a card and the
# pointer moved every frame or so, as bench/desktop-compare.sh does) or over the first deal's
# animation ("deal": the loading ended at once, SPIDER_QUICK_LAUNCH, and DEAL_SECONDS, 2.5 by
# default, from the first frame with cards, inside the deal's 3.5 s) or while the first start's
# privacy agreement panel shows ("agreement": a fresh data folder, SETTLE seconds after the
# window, nothing touched). Starts the game under its
# own Xvfb with a fresh data folder of a player who has agreed to the privacy policy, waits for
# the window and SETTLE seconds more (the loading, the deal and the first-run rules window),
# closes the rules window with the back key, waits a second, then reads utime+stime
# from /proc over SECONDS seconds, for the whole program and for its main thread and the software
# renderer's raster threads (llvmpipe-N) apart. Each scenario is the median of RUNS interleaved runs; a
# scenario written NAME@PATH runs another build's Spider.App.dll (a checkout of the previous
# commit, say) or a natively compiled Spider.App, so a baseline is measured in the same run.
# Usage: bench/window-cpu.sh [SECONDS] [SETTLE] [RUNS] [SCENARIO...]   (needs Xvfb and xdotool)
cd "$(dirname "$0")/.."
seconds=${1:-10}
settle=${2:-9}
runs=${3:-1}
shift 3 2>/dev/null || shift $#
scenarios=("${@:-idle}")
source bench/common.sh

# CPU ticks of the program's main thread and of the software renderer's raster threads.
thread_ticks() {
    local task main=0 raster=0 ticks
    for task in /proc/"$pid"/task/*; do
        ticks=$(awk '{ print $14 + $15 }' "$task/stat" 2>/dev/null) || continue
        if [ "${task##*/}" = "$pid" ]; then main=$ticks; elif [[ "$(cat "$task/comm" 2>/dev/null)" == llvmpipe-* ]]; then raster=$((raster + ticks)); fi
    done
    echo "$main $raster"
}

# Percent of one core over $1 seconds: "whole/main/raster" (the program, its main thread, its raster threads).
shares_over() {
    local before after whole
    before=$(thread_ticks)
    whole=$(cpu_over "$1")
    after=$(thread_ticks)
    awk -v w="$whole" -v b="$before" -v a="$after" -v hz="$hz" -v s="$1" 'BEGIN {
        split(b, x, " "); split(a, y, " ")
        printf "%s/%.1f/%.1f", w, 100 * (y[1] - x[1]) / hz / s, 100 * (y[2] - x[2]) / hz / s }'
}

# One run of one scenario: prints the percents of a core, "whole/main/raster".
measure() {
    local window figure name=${1%@*} dll=$app
    [[ "$1" == *@* ]] && dll=${1#*@}
    agreed_data
    [ "$name" = agreement ] && rm -f "$work/data/preferences.json"
    [ "$name" = deal ] && export SPIDER_QUICK_LAUNCH=true
    exec_game "$dll" --data-dir "$work/data" >/dev/null 2>&1 &
    pid=$!
    unset SPIDER_QUICK_LAUNCH
    window=$(game_window)
    [ -n "$window" ] || { echo "window-cpu: no game window within 30 s" >&2; exit 1; }
    if [ "$name" = deal ]; then
        wait_for 30 "the first frame with cards" grep -q "first frame with cards drawn" "$work/data/spider.log"
        figure=$(shares_over "${DEAL_SECONDS:-2.5}")
        kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
        echo "$figure"
        return
    fi
    sleep "$settle"
    if [ "$name" = agreement ]; then
        figure=$(shares_over "$seconds")
        kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
        echo "$figure"
        return
    fi
    # Held a moment: a press and release inside one frame would not be seen as a key press.
    xdotool windowfocus --sync "$window" keydown Escape sleep 0.1 keyup Escape
    sleep 1
    case "$name" in
        idle) figure=$(shares_over "$seconds") ;;
        drag) drag_start game "$window"; sleep 0.5; figure=$(shares_over "$seconds"); drag_stop ;;
        *) echo "window-cpu: unknown scenario $1 (idle, drag, deal or agreement)" >&2; exit 2 ;;
    esac
    kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
    echo "$figure"
}

declare -A results
for ((run = 0; run < runs; run++)); do
    for scenario in "${scenarios[@]}"; do results[$scenario]+="$(measure "$scenario") "; done
done
# The median of field $1 (1 whole, 2 main thread, 3 raster threads) of the scenario's runs.
field_median() { printf '%s\n' ${results[$2]} | cut -d/ -f"$1" | median; }
for scenario in "${scenarios[@]}"; do
    echo "$scenario CPU: $(field_median 1 "$scenario")% of a core, main thread $(field_median 2 "$scenario")%, raster threads $(field_median 3 "$scenario")% (runs, whole/main/raster: ${results[$scenario]% })"
done
