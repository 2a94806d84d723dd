#!/usr/bin/env bash
# Plays seeds FIRST..FIRST+COUNT-1 with each policy named, PARALLEL at once, and prints one line per run that reached
# an ending: seed, policy, ending, years. Build the bot first: dotnet build -c Release tools/Exodus.Autoplay
# Usage: tools/find-ending-seeds.sh FIRST COUNT PARALLEL POLICY...
set -euo pipefail
first=$1 count=$2 parallel=$3
shift 3
bot="$(dirname "$0")/Exodus.Autoplay/bin/Release/net10.0/Exodus.Autoplay.dll"
for policy in "$@"; do
    for seed in $(seq "$first" $((first + count - 1))); do
        echo "$seed $policy"
    done
done | xargs -P "$parallel" -n 2 sh -c 'dotnet "$0" --single --seed "$1" --policy "$2" 2>/dev/null | grep "^RUN "' "$bot" |
    sed 's/^RUN //' | python3 -c '
import json, sys
for line in sys.stdin:
    r = json.loads(line)
    if r["ended"]:
        print(r["seed"], r["policy"], r["ending"], r["years"], "battles:" + ",".join(r["battles"]), flush=True)
'
