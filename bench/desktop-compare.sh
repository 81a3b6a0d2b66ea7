#!/usr/bin/env bash
# Prints, for this game and for the desktop patience programs `sol` and `kpat` (Debian's
# aisleriot and kpat, both playing Spider: `sol --variation=spider`, `kpat --gametype spider`)
# when they are on PATH or in /usr/games (nothing is installed), the median over RUNS interleaved
# runs of: launch to window mapped; launch to first painted frame (the window shows more than one
# colour; polled every 2 ms by bench/painted.py); launch to the first picture with cards (the
# game's "first frame with cards" log line; the peers paint their dealt cards in their first
# frame); resident memory 3 s after the window; CPU while idle and while dragging a card
# (xdotool holds the button on a face-up card and moves the pointer every frame or so for
# SECONDS s); then, on a second launch that keeps the first one's data, launch to a playable deal:
# the last change of the picture before it stays the same for 0.6 s (the game with its fake
# loading ended at once, SPIDER_QUICK_LAUNCH; its deal animation plays as always).
# Everything runs under one Xvfb of its own (or BENCH_DISPLAY, at BENCH_SCREEN: bench/common.sh);
# this game gets a fresh data folder each run, of a player who has agreed to the privacy terms, and
# its first deal's rules window is closed with the back key before the idle and drag figures. Every
# wait is bounded: a program that does not get there gives "-" for that run.
# BENCH_PROGRAMS picks some of game, native, sol and kpat (all by default).
# Usage: bench/desktop-compare.sh [RUNS] [SECONDS]   (needs Xvfb, xdotool, dbus-run-session and Python 3)
cd "$(dirname "$0")/.."
command -v python3 >/dev/null || { echo "desktop-compare: needs python3 on PATH, to see the first painted frame" >&2; exit 1; }
runs=${1:-5}
seconds=${2:-10}
source bench/common.sh
# The game as a player runs it, both ways the README publishes it: compiled ahead of time for the
# .NET runtime (ReadyToRun, "game") and compiled natively ("native", left out when it cannot be
# built here, e.g. without a C compiler for the link).
# BENCH_PROGRAMS (e.g. "native sol") measures only those.
wanted=" ${BENCH_PROGRAMS:-game native sol kpat} "
programs=()
if [[ "$wanted" == *" game "* ]]; then
    dotnet publish src/App -c Release -r linux-x64 --self-contained false -o "$work/app" -v q -nologo >/dev/null
    app="$work/app/Spider.App.dll"
    programs+=(game)
fi
if [[ "$wanted" == *" native "* ]] && dotnet publish src/App -c Release -r linux-x64 -p:PublishAot=true -o "$work/native" -v q -nologo >/dev/null 2>&1; then programs+=(native); fi

# Debian puts both peers in /usr/games (packages aisleriot and kpat), which a login path may leave out.
PATH="$PATH:/usr/games"
[[ "$wanted" == *" sol "* ]] && command -v sol >/dev/null && programs+=(sol)
[[ "$wanted" == *" kpat "* ]] && command -v kpat >/dev/null && command -v dbus-run-session >/dev/null && programs+=(kpat)

is_game() { [ "$1" = game ] || [ "$1" = native ]; }
now() { date +%s.%N; }
ms_between() { awk -v a="$1" -v b="$2" 'BEGIN { if (b == "" || b == "timeout") print "-"; else printf "%.0f", (b - a) * 1000 }'; }

# Starts one program (the game as a player who has agreed to the privacy terms; the second launch
# keeps the first's data folder and ends the fake loading at once); sets pid (what to end) and
# window_name (how xdotool finds its window when the window does not name the pid: kpat's is
# its session bus wrapper's child).
start() {
    local name=$1 second=$2
    case "$name" in
        game | native)
            [ "$second" = second ] || agreed_data
            (
                [ "$second" = second ] && export SPIDER_QUICK_LAUNCH=true
                exec_game "$([ "$name" = game ] && echo "$app" || echo "$work/native/Spider.App")" --data-dir "$work/data"
            ) >"$work/game.log" 2>&1 &
            window_name='--name Spider.patience' ;;
        # Each peer plays Spider in a home of its own, so no earlier run's game or settings reach it.
        sol) mkdir -p "$work/home-sol"; HOME=$work/home-sol sol --variation=spider >/dev/null 2>&1 &
            window_name="--class sol" ;;
        # kpat starts its D-Bus services, and hangs without a session bus: it gets one of its own.
        kpat) mkdir -p "$work/home-kpat"; HOME=$work/home-kpat dbus-run-session -- kpat --gametype spider >/dev/null 2>&1 &
            window_name="--class kpat" ;;
    esac
    pid=$!
}

# Every visible window, one id a line.
visible_windows() { xdotool search --onlyvisible --name '.*' 2>/dev/null | sort || true; }

# The first new visible window of the started program (by its _NET_WM_PID, else by name) that
# was not there before it started ($old).
find_window() {
    local found
    found=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null || true)
    [ -n "$found" ] || found=$(xdotool search --onlyvisible $window_name 2>/dev/null || true)
    comm -13 <(echo "$old") <(echo "$found" | sort) | head -n1
}

alive() { for p in "$@"; do kill -0 "$p" 2>/dev/null && return 0; done; return 1; }

# Ends the started program (and the program behind its window, which a session-bus wrapper
# starts as its child), killing it when it does not end within 10 s. The program behind the window
# goes first: its wrapper then ends by itself and takes its bus daemon along, which a wrapper
# ended at the same time leaves running.
stop() {
    local owner
    owner=$(xdotool getwindowpid "$window" 2>/dev/null || true)
    kill "${owner:-$pid}" 2>/dev/null || true
    for _ in $(seq 200); do alive $owner $pid || break; sleep 0.05; done
    for p in $owner $pid; do kill -9 "$p" 2>/dev/null || true; done
    wait "$pid" 2>/dev/null || true
    pid=""
}

# Launches, waits (at most 30 s) for the window and starts the pixel watcher on it (painted.py,
# started ahead so its own start is not measured, with $1 as its extra options); sets t0, window, mapped.
launch() {
    local options=$1 name=$2 second=$3
    old=$(visible_windows)
    rm -f "$work/watch"; mkfifo "$work/watch"
    python3 bench/painted.py $options --timeout 60 < "$work/watch" > "$work/painted" &
    watcher=$!
    exec 3> "$work/watch"
    sleep 0.3
    t0=$(now)
    start "$name" "$second"
    window=""
    local end=$(( $(date +%s) + 30 ))
    while [ -z "$window" ] && [ "$(date +%s)" -lt "$end" ]; do window=$(find_window); [ -z "$window" ] && sleep 0.005; done
    mapped=$(ms_between "$t0" "$([ -n "$window" ] && now)")
    echo "${window:-0}" >&3
    exec 3>&-
}

# The game's log line $1 as seconds since the epoch, waited for at most 30 s; empty when it never came.
logged_at() {
    local line
    wait_for 30 "\"$1\"" grep -q "$1" "$work/data/spider.log" || return 0
    line=$(grep -m1 "$1" "$work/data/spider.log")
    date -d "$(date +%F) ${line%% *}" +%s.%N
}

# One run of one program: prints "mapped painted cards rss_mb idle_cpu drag_cpu playable".
measure() {
    local name=$1 painted cards rss="-" idle="-" drag="-" playable shown owner
    launch "" "$name" first
    wait "$watcher"
    painted=$(ms_between "$t0" "$(cat "$work/painted")")
    cards=$painted
    if [ "$mapped" != "-" ]; then
        sleep 3
        owner=$(xdotool getwindowpid "$window" 2>/dev/null || echo "$pid")
        rss=$(awk '/^VmRSS/ { printf "%.0f", $2 / 1024 }' "/proc/$owner/status" 2>/dev/null || echo "-")
        if is_game "$name"; then
            shown=$(logged_at "first frame with cards")
            cards=$(ms_between "$t0" "$shown")
            # The deal is dealt after the cards first show; then the first deal's rules window opens.
            sleep 4
            xdotool windowfocus --sync "$window" keydown Escape sleep 0.2 keyup Escape
        fi
        sleep 2
        local measured=$pid
        pid=$owner
        idle=$(cpu_over "$seconds")
        drag_start "$name" "$window"
        drag=$(cpu_over "$seconds")
        drag_stop
        pid=$measured
    fi
    stop
    launch "--settle 0.6" "$name" second
    wait "$watcher"
    playable=$(ms_between "$t0" "$(tail -n1 "$work/painted")")
    [ "$(wc -l < "$work/painted")" -lt 2 ] && playable="-"
    stop
    echo "$mapped $painted $cards $rss $idle $drag $playable"
}

for run in $(seq "$runs"); do
    for name in "${programs[@]}"; do echo "$name $(measure "$name")" >> "$work/results"; done
done

echo "Each run (name mapped painted cards rss idle drag playable):" >&2
cat "$work/results" >&2
figure() { # column, name: the median of the runs that got there, or "-"
    local values
    values=$(awk -v n="$2" -v c="$1" '$1 == n && $c != "-" { print $c }' "$work/results")
    if [ -n "$values" ]; then echo "$values" | median; else echo "-"; fi
}
label() { case "$1" in game) echo "this game (ReadyToRun)" ;; native) echo "this game (native)" ;; *) echo "$1" ;; esac; }
best_peer() { # column: the smaller figure of sol and kpat
    { figure "$1" sol; figure "$1" kpat; } | awk '$1 != "-"' | sort -n | head -n1
}
printf '| figure |'; for name in "${programs[@]}"; do printf ' %s |' "$(label "$name")"; done
printf ' native / best peer |\n|---|%s---|\n' "$(printf -- '---|%.0s' "${programs[@]}")"
row() { # label, column, unit
    local ours best
    printf '| %s |' "$1"
    for name in "${programs[@]}"; do printf ' %s%s |' "$(figure "$2" "$name")" "$3"; done
    ours=$(figure "$2" native); best=$(best_peer "$2")
    awk -v a="$ours" -v b="$best" 'BEGIN { if (a == "" || a == "-" || b == "" || b == 0) print " - |"; else printf " %.2f |\n", a / b }'
}
row "launch to window mapped" 2 " ms"
row "launch to first painted frame" 3 " ms"
row "launch to first picture with cards" 4 " ms"
row "second launch to a playable deal" 8 " ms"
row "resident memory 3 s after the window" 5 " MB"
row "CPU while idle" 6 "% of a core"
row "CPU while dragging a card" 7 "% of a core"
echo "(median of $runs interleaved runs, ${seconds} s per CPU figure, screen ${BENCH_SCREEN:-1280x1200x24})"
