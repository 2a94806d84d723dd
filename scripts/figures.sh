#!/usr/bin/env bash
# The game's figures in one run, on a quiet machine with xvfb-run: start-up to the login's first frame and to the main
# menu with a remembered account (five starts each, from the window's log), the memory over ten long bot runs in one
# process (bench BotMemoryBenchmarks), the bot's runs per minute (in parallel and one at a time) and, last, the slowest
# frame of each screen (scripts/screens.sh, which retakes docs/screens on the way).
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d -t exodus-figures-XXXXXX)"
trap 'rm -rf "$work"' EXIT
starts=5
parallel="${PARALLEL:-8}"

for project in src/Exodus.Desktop tools/Exodus.Autoplay bench/Exodus.Bench; do
  dotnet build "$root/$project" -c Release -v q -nologo >/dev/null
done
desktop="$root/src/Exodus.Desktop/bin/Release/net10.0/Exodus.Desktop.dll"

window() {
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$desktop" "$@" >/dev/null 2>&1
}

# Milliseconds of a log line "... drawn N ms after start." in each start's log, sorted.
spread() {
  sort -n | awk '{ v[NR] = $1 } END { printf "min %d ms, median %d ms, max %d ms over %d starts\n", v[1], v[int((NR + 1) / 2)], v[NR], NR }'
}

printf 'wait 30\nquit\n' >"$work/quit.txt"
for i in $(seq "$starts"); do
  window --data "$work/fresh-$i" --script "$work/quit.txt"
  grep -o 'First frame drawn [0-9]*' "$work/fresh-$i/log.txt" | grep -o '[0-9]*$'
done | spread | sed 's/^/Start to the login scene'"'"'s first frame: /'

# One start that logs in (the login button, canvas units from the bottom) leaves the account remembered.
printf 'wait 30\nclick 540 330\nwait 60\nquit\n' >"$work/login.txt"
window --data "$work/account" --script "$work/login.txt"
for i in $(seq "$starts"); do
  rm -f "$work/account/log.txt"
  window --data "$work/account" --script "$work/quit.txt"
  grep -o 'First frame of the main menu drawn [0-9]*' "$work/account/log.txt" | grep -o '[0-9]*$'
done | spread | sed 's/^/Start to the main menu with a remembered account: /'

echo "Memory over ten bot runs in one process (seed 120, research, to its ending):"
(cd "$root" && dotnet run -c Release --no-build --project bench/Exodus.Bench -- --filter '*BotMemory*') | grep '^// run' || true

runs_per_minute() {
  local runs="$1" parallel="$2" started ended
  started="$(date +%s.%N)"
  dotnet run -c Release --no-build --project "$root/tools/Exodus.Autoplay" -- --runs "$runs" --parallel "$parallel" >"$work/bot.txt" 2>&1
  ended="$(date +%s.%N)"
  awk -v r="$runs" -v p="$parallel" -v s="$started" -v e="$ended" \
    'BEGIN { printf "Bot runs per minute, %d runs at --parallel %d: %.1f (%.0f s)\n", r, p, r * 60 / (e - s), e - s }'
  grep " runs, " "$work/bot.txt"
}
runs_per_minute 40 "$parallel"
runs_per_minute 10 1

echo "Slowest frame of each screen (opening: up to the picture, the scene's start included; shown: two seconds after):"
"$root/scripts/screens.sh"
