# Shared by the window measuring scripts (sourced from the repository root): builds the game
# (app: its executable assembly), starts an Xvfb of the script's own so a run never disturbs
# another display, makes a scratch folder (work) and, on exit, ends the program under measure
# (pid), the Xvfb and the scratch folder.
set -euo pipefail
dotnet build src/App -c Release -v q -nologo >/dev/null
app=$(ls src/App/bin/Release/*/Spider.App.dll | head -n1)
export DISPLAY=:$((90 + RANDOM % 100))
Xvfb "$DISPLAY" -screen 0 1280x1024x24 >/dev/null 2>&1 &
xvfb=$!
work=$(mktemp -d)
pid=""
cleanup() { [ -n "$pid" ] && kill "$pid" 2>/dev/null; kill "$xvfb" 2>/dev/null; rm -rf "$work"; }
trap cleanup EXIT
sleep 0.5
hz=$(getconf CLK_TCK)

# Percent of one core the program under measure used over $1 seconds (utime + stime from /proc).
cpu_over() {
    local before after
    before=$(awk '{ print $14 + $15 }' "/proc/$pid/stat"); sleep "$1"; after=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    awk -v t=$((after - before)) -v hz="$hz" -v s="$1" 'BEGIN { printf "%.1f", 100 * t / hz / s }'
}
