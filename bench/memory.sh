#!/usr/bin/env bash
# Resident memory of the game 3 s after its window is mapped, and what it is made of
# (/proc/PID/smaps_rollup: anonymous pages, mapped files; the managed heap from the runtime's
# own counter), as the median of RUNS interleaved runs of each VARIANT. A variant is "default"
# (the build as it ships) or a list of environment settings joined by commas, e.g.
# DOTNET_GCgen0size=0,DOTNET_gcConcurrent=1, so a runtime setting can be set beside the build's
# own in one run; an entry app=PATH runs another build's Spider.App.dll (a checkout of the
# previous commit, say) or a natively compiled Spider.App (bench/aot-compare.sh) beside this
# one. Each run gets a fresh data folder and the English texts unless LANG_ARG says otherwise
# (e.g. LANG_ARG="--lang ja").
# PLAY_MINUTES=N plays instead: a player who has agreed to the privacy terms, the fake loading
# ended at once, closes the rules window 8 s after the window and then, for N minutes in real time, deals a row, takes
# it back, asks for a hint, drags a card and takes that back, and opens and closes the settings,
# round after round; resident memory is read at the start of play and after each minute, and the
# medians per minute are printed with the growth after the first minute (the goal: none).
# SMAPS_DIR=DIR keeps /proc/PID/smaps of each reading there (VARIANT-RUN-MINUTE.smaps, the variant
# numbered from 1 in the order given, minute 0 the start of play or the one reading), to tell which
# mapping holds or grows what.
# Usage: bench/memory.sh [RUNS] [VARIANT...]   (needs Xvfb and xdotool)
cd "$(dirname "$0")/.."
runs=${1:-3}
shift || true
variants=("${@:-default}")
[ ${#variants[@]} -eq 0 ] && variants=(default)
source bench/common.sh

# Resident, anonymous and file-mapped memory of the program under measure, in MB, at minute $1 of play; SMAPS_DIR keeps its mappings.
resident() {
    [ -z "${SMAPS_DIR:-}" ] || cp "/proc/$pid/smaps" "$SMAPS_DIR/$variant_number-$run-$1.smaps"
    awk '/^Rss:/ { r = $2 } /^Anonymous:/ { a = $2 } END { printf "%.0f %.0f %.0f\n", r / 1024, a / 1024, (r - a) / 1024 }' "/proc/$pid/smaps_rollup"
}

# Taps the window at a point (in the 540 x 960 window's pixels).
tap() { xdotool mousemove --window "$window" "$1" "$2" click 1; sleep "${3:-1}"; }

# One round of play, some 12 s: the stock, undo, the hint button, a card dragged to the next column, undo, the settings.
play_round() {
    tap 440 90 2; tap 431 915
    tap 107 915 2
    xdotool mousemove --window "$window" 233 215 mousedown 1 sleep 0.2 mousemove --window "$window" 280 260 sleep 0.2 mousemove --window "$window" 330 230 sleep 0.2 mouseup 1
    sleep 1; tap 431 915
    tap 35 25 2; xdotool key --window "$window" Escape; sleep 1
}

# One run: prints "rss anon file" in MB; when playing, the resident MB at the start of play and after each minute.
measure() {
    local settings=() env=() dll=$app end minute
    [ "$1" != default ] && IFS=, read -r -a settings <<<"$1"
    for setting in "${settings[@]}"; do
        case "$setting" in app=*) dll=${setting#app=} ;; *) env+=("$setting") ;; esac
    done
    rm -rf "$work/data"
    [ -n "${PLAY_MINUTES:-}" ] && { agreed_data; env+=(SPIDER_QUICK_LAUNCH=true); }
    (
        for setting in "${env[@]}"; do export "$setting"; done
        exec_game "$dll" --data-dir "$work/data" ${LANG_ARG:-}
    ) >/dev/null 2>&1 &
    pid=$!
    window=$(game_window)
    [ -n "$window" ] || { echo "memory: no game window within 30 s" >&2; exit 1; }
    if [ -z "${PLAY_MINUTES:-}" ]; then
        sleep 3
        resident 0
    else
        # The deal and then the new player's rules window come first; Escape closes that window.
        sleep 8
        xdotool key --window "$window" Escape; sleep 1
        printf '%s' "$(resident 0 | cut -d' ' -f1)"
        for ((minute = 1; minute <= PLAY_MINUTES; minute++)); do
            end=$(( $(date +%s) + 60 ))
            while [ "$(date +%s)" -lt "$end" ]; do play_round; done
            printf ' %s' "$(resident "$minute" | cut -d' ' -f1)"
        done
        echo
    fi
    kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
}

declare -A results
[ -z "${SMAPS_DIR:-}" ] || mkdir -p "$SMAPS_DIR"
for ((run = 0; run < runs; run++)); do
    variant_number=0
    for variant in "${variants[@]}"; do
        variant_number=$((variant_number + 1))
        results[$variant]+="$(measure "$variant")"$'\n'
    done
done
column() { printf '%s' "${results[$variant]}" | awk -v c="$1" 'NF { print $c }' | median; }
if [ -n "${PLAY_MINUTES:-}" ]; then
    printf '%-60s %s\n' variant "resident MB at the start of play, then after each minute; growth after the first minute"
    for variant in "${variants[@]}"; do
        line=""
        for ((c = 1; c <= PLAY_MINUTES + 1; c++)); do line+="$(column "$c") "; done
        printf '%-60s %s; %+.1f MB\n' "$variant" "$line" "$(awk -v a="$(column 2)" -v b="$(column $((PLAY_MINUTES + 1)))" 'BEGIN { print b - a }')"
    done
    exit 0
fi
printf '%-60s %8s %8s %8s\n' variant "rss MB" "anon MB" "file MB"
for variant in "${variants[@]}"; do
    printf '%-60s %8s %8s %8s\n' "$variant" "$(column 1)" "$(column 2)" "$(column 3)"
done
