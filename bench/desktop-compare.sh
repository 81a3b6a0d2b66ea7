#!/usr/bin/env bash
# Prints, for this game and for the desktop patience programs `sol` and `kpat` when they are on
# PATH or in /usr/games (nothing is installed), the median over RUNS interleaved runs of:
#   launch to window mapped, launch to first painted frame (the window shows more than one
#   colour; polled every 2 ms by bench/painted.py), resident memory 3 s after the window, CPU while idle
#   and CPU while dragging a card (xdotool holds the button and moves the pointer every frame or so for SECONDS s).
# Everything runs under one Xvfb of its own; this game gets a fresh data folder each run (of a
# player who has agreed to the privacy terms, so a deal follows the loading) and its first deal's
# rules window is closed with the back key before the idle and drag figures.
# Usage: bench/desktop-compare.sh [RUNS] [SECONDS]   (needs Xvfb, xdotool and Python 3)
cd "$(dirname "$0")/.."
command -v python3 >/dev/null || { echo "desktop-compare: needs python3 on PATH, to see the first painted frame" >&2; exit 1; }
runs=${1:-5}
seconds=${2:-10}
source bench/common.sh
# The game as a player runs it, both ways the README publishes it: compiled ahead of time for the
# .NET runtime (ReadyToRun, "game") and compiled natively ("native", left out when it cannot be
# built here, e.g. without a C compiler for the link).
dotnet publish src/App -c Release -r linux-x64 --self-contained false -o "$work/app" -v q -nologo >/dev/null
app="$work/app/Spider.App.dll"
programs=(game)
if dotnet publish src/App -c Release -r linux-x64 -p:PublishAot=true -o "$work/native" -v q -nologo >/dev/null 2>&1; then programs+=(native); fi

# Debian puts both peers in /usr/games (packages aisleriot and kpat), which a login path may leave out.
PATH="$PATH:/usr/games"
for peer in sol kpat; do command -v "$peer" >/dev/null && programs+=("$peer"); done

is_game() { [ "$1" = game ] || [ "$1" = native ]; }
now() { date +%s.%N; }
ms_since() { awk -v a="$1" -v b="$(now)" 'BEGIN { printf "%.0f", (b - a) * 1000 }'; }
start() {
    case "$1" in
        # A player who has agreed to the privacy terms (else the agreement panel would be measured, not a deal).
        game | native) agreed_data
            exec_game "$([ "$1" = game ] && echo "$app" || echo "$work/native/Spider.App")" --data-dir "$work/data" >"$work/game.log" 2>&1 & ;;
        *) "$1" >/dev/null 2>&1 & ;;
    esac
    pid=$!
}

# Every visible window, one id a line.
visible_windows() { xdotool search --onlyvisible --name '.*' 2>/dev/null | sort || true; }

# The first visible window of the started process (or, failing _NET_WM_PID, one of that name),
# among those that were not there before it started ($old): a window that is still closing, or a
# reused id, is never taken for the new one.
find_window() {
    local found
    found=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null || true)
    [ -n "$found" ] || found=$(xdotool search --onlyvisible --name "$1" 2>/dev/null || true)
    comm -13 <(echo "$old") <(echo "$found" | sort) | head -n1
}

# One run of one program: prints "mapped painted rss_mb idle_cpu drag_cpu".
measure() {
    local name=$1 t0 mapped painted window="" rss idle drag old watcher
    old=$(visible_windows)
    # The pixel watcher starts first and waits for the window's id, so its own start is not measured.
    rm -f "$work/watch"; mkfifo "$work/watch"
    python3 bench/painted.py < "$work/watch" > "$work/painted" &
    watcher=$!
    exec 3> "$work/watch"
    sleep 0.3
    t0=$(now)
    start "$name"
    while [ -z "$window" ]; do window=$(find_window "$(is_game "$name" && echo 'Spider patience' || echo "$name")"); [ -z "$window" ] && sleep 0.005; done
    mapped=$(ms_since "$t0")
    echo "$window" >&3
    exec 3>&-
    wait "$watcher"
    painted=$(awk -v a="$t0" -v b="$(cat "$work/painted")" 'BEGIN { printf "%.0f", (b - a) * 1000 }')
    sleep 3
    rss=$(awk '/^VmRSS/ { printf "%.0f", $2 / 1024 }' "/proc/$pid/status")
    if is_game "$name"; then
        # The deal is dealt (3 s) after the cards first show; then the first deal's rules window opens.
        until grep -q "first frame with cards" "$work/data/spider.log"; do sleep 0.05; done
        sleep 4
        xdotool windowfocus --sync "$window" keydown Escape sleep 0.2 keyup Escape
    fi
    sleep 2
    idle=$(cpu_over "$seconds")
    drag_start "$name" "$window"
    drag=$(cpu_over "$seconds")
    drag_stop
    kill "$pid"; wait "$pid" 2>/dev/null || true; pid=""
    echo "$mapped $painted $rss $idle $drag"
}


for run in $(seq "$runs"); do
    for name in "${programs[@]}"; do echo "$name $(measure "$name")" >> "$work/results"; done
done

figure() { # column, name
    awk -v n="$2" -v c="$1" '$1 == n { print $c }' "$work/results" | median
}
label() { case "$1" in game) echo "this game (ReadyToRun)" ;; native) echo "this game (native)" ;; *) echo "$1" ;; esac; }
printf '| figure |'; for name in "${programs[@]}"; do printf ' %s |' "$(label "$name")"; done
printf '\n|---|%s\n' "$(printf -- '---|%.0s' "${programs[@]}")"
row() { # label, column, unit
    printf '| %s |' "$1"
    for name in "${programs[@]}"; do printf ' %s%s |' "$(figure "$2" "$name")" "$3"; done
    printf '\n'
}
row "launch to window mapped" 2 " ms"
row "launch to first painted frame" 3 " ms"
row "resident memory 3 s after the window" 4 " MB"
row "CPU while idle" 5 "% of a core"
row "CPU while dragging a card" 6 "% of a core"
echo "(median of $runs interleaved runs, ${seconds} s per CPU figure)"
