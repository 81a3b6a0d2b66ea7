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
# from /proc over SECONDS seconds. Each scenario is the median of RUNS interleaved runs; a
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

# One run of one scenario: prints the percent of a core.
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
        figure=$(cpu_over "${DEAL_SECONDS:-2.5}")
        kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
        echo "$figure"
        return
    fi
    sleep "$settle"
    if [ "$name" = agreement ]; then
        figure=$(cpu_over "$seconds")
        kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
        echo "$figure"
        return
    fi
    # Held a moment: a press and release inside one frame would not be seen as a key press.
    xdotool windowfocus --sync "$window" keydown Escape sleep 0.1 keyup Escape
    sleep 1
    case "$name" in
        idle) figure=$(cpu_over "$seconds") ;;
        drag) drag_start game "$window"; sleep 0.5; figure=$(cpu_over "$seconds"); drag_stop ;;
        *) echo "window-cpu: unknown scenario $1 (idle, drag, deal or agreement)" >&2; exit 2 ;;
    esac
    kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
    echo "$figure"
}

declare -A results
for ((run = 0; run < runs; run++)); do
    for scenario in "${scenarios[@]}"; do results[$scenario]+="$(measure "$scenario") "; done
done
for scenario in "${scenarios[@]}"; do
    echo "$scenario CPU: $(printf '%s\n' ${results[$scenario]} | median)% of a core (runs: ${results[$scenario]% })"
done
