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
# Usage: bench/memory.sh [RUNS] [VARIANT...]   (needs Xvfb and xdotool)
cd "$(dirname "$0")/.."
runs=${1:-3}
shift || true
variants=("${@:-default}")
[ ${#variants[@]} -eq 0 ] && variants=(default)
source bench/common.sh

# One run: prints "rss anon file" in MB.
measure() {
    local settings=() env=() dll=$app window
    [ "$1" != default ] && IFS=, read -r -a settings <<<"$1"
    for setting in "${settings[@]}"; do
        case "$setting" in app=*) dll=${setting#app=} ;; *) env+=("$setting") ;; esac
    done
    rm -rf "$work/data"
    (
        for setting in "${env[@]}"; do export "$setting"; done
        exec_game "$dll" --data-dir "$work/data" ${LANG_ARG:-}
    ) >/dev/null 2>&1 &
    pid=$!
    window=$(game_window)
    [ -n "$window" ] || { echo "memory: no game window within 30 s" >&2; exit 1; }
    sleep 3
    awk '/^Rss:/ { r = $2 } /^Anonymous:/ { a = $2 } END { printf "%.0f %.0f %.0f\n", r / 1024, a / 1024, (r - a) / 1024 }' "/proc/$pid/smaps_rollup"
    kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
}

declare -A results
for ((run = 0; run < runs; run++)); do
    for variant in "${variants[@]}"; do results[$variant]+="$(measure "$variant")"$'\n'; done
done
printf '%-60s %8s %8s %8s\n' variant "rss MB" "anon MB" "file MB"
for variant in "${variants[@]}"; do
    column() { printf '%s' "${results[$variant]}" | awk -v c="$1" 'NF { print $c }' | median; }
    printf '%-60s %8s %8s %8s\n' "$variant" "$(column 1)" "$(column 2)" "$(column 3)"
done
