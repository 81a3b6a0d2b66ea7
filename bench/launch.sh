#!/usr/bin/env bash
# The second launch to a playable deal of one or more builds of the game, as the median of RUNS
# interleaved runs: from the launch to the first frame on screen with the deal's cards on which a
# press would pick a card up (the game's "first frame a card can be dragged" line: the columns'
# fade-in goes on, but the deal is played from then on), and to the dealt table at rest, the last
# change of the window's picture before it stays the same for 0.6 s (bench/painted.py, started
# ahead); the fake loading ended at once (SPIDER_QUICK_LAUNCH), on a data folder a first launch of
# the same build left (a player who agreed to the privacy terms, whose first deal's rules window
# was closed and a card dragged, so that a deal is in play). Beside it, from the same runs, the times of
# the log's start-up milestones since the launch ("Start-up: ..." lines and the launch's phases),
# so a change shows where it took its time from; and the CPU time the game had used by its playable
# frame (all its threads, and its main thread alone, from the kernel's run-time counts), figures the
# machine's load moves far less than the times. The load average is printed with the figures.
# A BUILD is a natively compiled Spider.App or a Spider.App.dll (e.g. a publish of the previous
# commit); without one the native build of this checkout is published into the scratch folder.
# Usage: bench/launch.sh [RUNS] [BUILD...]   (needs Xvfb, xdotool and Python 3)
cd "$(dirname "$0")/.."
runs=${1:-5}
shift || true
source bench/common.sh
builds=("$@")
if [ ${#builds[@]} -eq 0 ]; then
    dotnet publish src/App -c Release -r linux-x64 -p:PublishAot=true -o "$work/native" -v q -nologo >/dev/null \
        || { echo "launch: the native publish failed" >&2; exit 1; }
    builds=("$work/native/Spider.App")
fi
now() { date +%s.%N; }

# One launch of build $1 on data folder $2 (the second one with the fake loading ended at once);
# prints the launch time, then the watcher's times (first picture, at rest).
launch_once() {
    local build=$1 data=$2 quick=$3 window t0
    rm -f "$work/watch"; mkfifo "$work/watch"
    python3 bench/painted.py --settle 0.6 --timeout 30 < "$work/watch" > "$work/painted" &
    local watcher=$!
    exec 3> "$work/watch"
    sleep 0.3
    t0=$(now)
    ( [ "$quick" = quick ] && export SPIDER_QUICK_LAUNCH=true; exec_game "$build" --data-dir "$data" ) > "$work/out" 2>&1 &
    pid=$!
    rm -f "$work/cpu"
    [ "$quick" = quick ] && { cpu_at_playable "$pid" > "$work/cpu" & }
    window=$(game_window)
    echo "${window:-0}" >&3
    exec 3>&-
    wait "$watcher"
    # A launch that stalls for the watcher's quiet time before its deal shows would be ended too
    # soon: the second launch runs on until its deal can be played.
    [ "$quick" = quick ] && { wait_for 30 "a playable deal" grep -q "first frame a card can be dragged" "$work/out" || true; }
    # After the first launch's deal its rules window opens: closed with the back key, then a card
    # is dragged (as bench/desktop-compare.sh does), so the second launch plays on the deal in play.
    if [ "$quick" != quick ]; then
        sleep 4
        xdotool windowfocus --sync "$window" keydown Escape sleep 0.2 keyup Escape
        sleep 1
        drag_start game "$window"; sleep 1; drag_stop; sleep 1
    fi
    kill "$pid" 2>/dev/null; wait "$pid" 2>/dev/null || true; pid=""
    echo "$t0 $(tail -n1 "$work/painted")"
}

# Once the game logs its playable frame (looked for every 5 ms): the milliseconds of CPU its
# threads had run by then, all of them and the main thread, from each thread's schedstat.
cpu_at_playable() {
    local game=$1
    until grep -q "first frame a card can be dragged" "$work/out" 2>/dev/null; do kill -0 "$game" 2>/dev/null || return 0; sleep 0.005; done
    awk -v main="/proc/$game/task/$game/schedstat" 'FNR == 1 { all += $1; if (FILENAME == main) own = $1 } END { printf "%.0f %.0f\n", all / 1e6, own / 1e6 }' /proc/"$game"/task/*/schedstat 2>/dev/null
}

# Milliseconds since the launch of each milestone of the last run's log ("name ms" lines).
milestones() {
    local t0=$1
    awk -v t0="$t0" -v day="$(date +%F)" '
        / Start-up: | Launch phase: / {
            split($1, hms, ":"); cmd = "date -d \"" day " " $1 "\" +%s.%N"; cmd | getline at; close(cmd)
            name = $0; sub(/^[^ ]+ \[[A-Za-z]+\] (\[[A-Za-z]+\] )?/, "", name); sub(/\.$/, "", name)
            if (!(name in seen)) { seen[name] = 1; printf "%s\t%.0f\n", name, (at - t0) * 1000 }
        }' "$work/out"
}

declare -A playable atRest cpuAll cpuMain
for ((run = 0; run < runs; run++)); do
    for i in "${!builds[@]}"; do
        data=$work/data-$i
        agreed_data
        rm -rf "$data"; mv "$work/data" "$data"
        launch_once "${builds[$i]}" "$data" first >/dev/null
        read -r t0 shown <<<"$(launch_once "${builds[$i]}" "$data" quick)"
        read -r all own < <(cat "$work/cpu" 2>/dev/null; echo "- -")
        cpuAll[$i]+="${all:--} "
        cpuMain[$i]+="${own:--} "
        milestones "$t0" > "$work/run-milestones"
        drag=$(awk -F'\t' '$1 == "Start-up: first frame a card can be dragged" { print $2; found = 1 } END { if (!found) print "-" }' "$work/run-milestones")
        playable[$i]+="$drag "
        # A picture that stayed the same before the deal could be played was a stall, not the table at rest.
        atRest[$i]+="$(awk -v a="$t0" -v b="$shown" -v d="$drag" 'BEGIN { at = (b - a) * 1000; if (b == "timeout" || b == "" || d == "-" || at < d) print "-"; else printf "%.0f", at }') "
        sed "s/^/$i\t/" "$work/run-milestones" >> "$work/milestones"
    done
done

# The median of the numbers given ("-" for a run that did not get there), or "-" when none did.
median_of() { local values; values=$(printf '%s\n' "$@" | grep -v -- - || true); [ -n "$values" ] && echo "$values" | median || echo -; }

for i in "${!builds[@]}"; do
    echo "${builds[$i]}: second launch to a playable deal $(median_of ${playable[$i]}) ms (runs: ${playable[$i]% }), to the dealt table at rest $(median_of ${atRest[$i]}) ms (runs: ${atRest[$i]% })"
    echo "  CPU by the playable deal: $(median_of ${cpuAll[$i]}) ms in all threads (runs: ${cpuAll[$i]% }), $(median_of ${cpuMain[$i]}) ms in the main thread (runs: ${cpuMain[$i]% })"
    # Each milestone's median over the runs, in the order of the first run's log.
    awk -F'\t' -v b="$i" '$1 == b { if (!($2 in order)) { order[$2] = ++n; names[n] = $2 } v[$2] = v[$2] " " $3 }
        END { for (k = 1; k <= n; k++) print names[k] "\t" v[names[k]] }' "$work/milestones" |
        while IFS=$'\t' read -r name times; do printf '  %6s ms  %s\n' "$(printf '%s\n' $times | median)" "$name"; done
done
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"
