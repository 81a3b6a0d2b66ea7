# Shared by the window measuring scripts (sourced from the repository root): builds the game
# (app: its executable assembly), starts an Xvfb of the script's own so a run never disturbs
# another display, makes a scratch folder (work) and, on exit, ends the program under measure
# (pid), the Xvfb and the scratch folder. Settings: BENCH_SCREEN, the Xvfb's screen (default
# 1280x1200x24; 1920x1080x24 for a full-HD desktop), and BENCH_DISPLAY, an X display to measure on
# instead of an Xvfb of its own (a desktop's, say: nothing else should draw on it meanwhile).
set -euo pipefail
dotnet build src/App -c Release -v q -nologo >/dev/null || { dotnet build src/App -c Release -v q -nologo | grep -E "error" >&2; exit 1; }
app=$(ls src/App/bin/Release/*/Spider.App.dll | head -n1)
work=$(mktemp -d)
pid=""
mover=""
# The display number is one no other X server holds (Xvfb picks it and writes it): on a display
# shared with another run the window searches below could find that run's game window.
# -noreset: a bare Xvfb resets itself (some 30 ms) whenever its last client leaves, as each
# window search and each measured program does, and a program connecting meanwhile waits for it;
# a desktop's X server never does, as the session's own clients stay.
xvfb=""
cleanup() { [ -n "$mover" ] && kill "$mover" 2>/dev/null; [ -n "$pid" ] && kill "$pid" 2>/dev/null; [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null; rm -rf "$work"; }
trap cleanup EXIT
if [ -n "${BENCH_DISPLAY:-}" ]; then
    export DISPLAY=$BENCH_DISPLAY
else
    Xvfb -displayfd 1 -noreset -screen 0 "${BENCH_SCREEN:-1280x1200x24}" > "$work/display" 2>/dev/null &
    xvfb=$!
    until [ -s "$work/display" ]; do kill -0 "$xvfb" 2>/dev/null || { echo "bench: Xvfb did not start" >&2; exit 1; }; sleep 0.05; done
    export DISPLAY=:$(head -n1 "$work/display")
fi

# Runs "$@" every 50 ms until it succeeds; gives up with a message and status 1 after $1 seconds.
wait_for() {
    local seconds=$1 what=$2 end
    shift 2
    end=$(( $(date +%s) + seconds ))
    until "$@"; do
        [ "$(date +%s)" -ge "$end" ] && { echo "bench: gave up waiting ${seconds} s for $what" >&2; return 1; }
        sleep 0.05
    done
}

# The game's first window, waited for at most 30 s.
game_window() { timeout 30 xdotool search --sync --name "Spider patience" | head -n1; }
hz=$(getconf CLK_TCK)

# Runs a build of the game in place of the shell it is called in (call it with &, so $! is the
# game's pid): an assembly (.dll) with dotnet, anything else (a natively compiled publish) as it is.
exec_game() {
    local target=$1
    shift
    if [[ "$target" == *.dll ]]; then exec dotnet "$target" "$@"; else exec "$target" "$@"; fi
}

# A fresh data folder ($work/data) whose player has agreed to the privacy policy, so the game
# opens on the table (first deal, then the first-run rules window) instead of the agreement panel.
agreed_data() {
    rm -rf "$work/data"
    mkdir -p "$work/data"
    echo '{"agree_policy":{"int":1}}' > "$work/data/preferences.json"
}

# Percent of one core the program under measure used over $1 seconds (utime + stime from /proc).
cpu_over() {
    local before after
    before=$(awk '{ print $14 + $15 }' "/proc/$pid/stat"); sleep "$1"; after=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    awk -v t=$((after - before)) -v hz="$hz" -v s="$1" 'BEGIN { printf "%.1f", 100 * t / hz / s }'
}

# Holds the button on a card and keeps the pointer moving to and fro until drag_stop.
drag_start() {
    local x y
    read -r x y < <(card_point "$1" "$2")
    xdotool mousemove --window "$2" "$x" "$y" mousedown 1
    ( while :; do xdotool mousemove --window "$2" $((x + 60)) $((y + 200)) sleep 0.016 mousemove --window "$2" "$x" $((y + 100)) sleep 0.016; done ) 2>/dev/null &
    mover=$!
}
drag_stop() { kill "$mover"; wait "$mover" 2>/dev/null || true; mover=""; xdotool mouseup 1; }

# A face-up card: this game's fifth column top card (either build); for the peers, both playing
# Spider, the face-up card of the first column (where each lays it out in a fresh window:
# sol at 5% across and 57% down, kpat at 6% across and 37% down).
card_point() {
    case "$1" in game | native) echo "233 215"; return ;; esac
    eval "$(xdotool getwindowgeometry --shell "$2")"
    case "$1" in
        sol) echo "$((WIDTH * 5 / 100)) $((HEIGHT * 57 / 100))" ;;
        *) echo "$((WIDTH * 6 / 100)) $((HEIGHT * 37 / 100))" ;;
    esac
}

# The median of the numbers on stdin, one a line (the mean of the middle two for an even count).
median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }
