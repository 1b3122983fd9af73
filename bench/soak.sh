#!/usr/bin/env bash
# A windowed autoplay soak: the game plays itself (battles, results, menu, the next battle) while the
# window process's resident memory is sampled. Prints one line per sample: seconds, resident MB, battles
# played so far, and the game's own last memory line (managed heap, what the GC holds for it, GPU copies);
# then a summary: the figure at the first battle's end, and from the second battle's start on (the first
# menu, which a fresh player sees only after the first battle, is in by then) first, min, max, last and
# the spread.
#   bench/soak.sh [MINUTES=30] [INTERVAL_SECONDS=30]
# Under xvfb-run where there is no display. Memory should stay within 10 % of its value after the
# first battle.
set -euo pipefail
minutes=${1:-30}
interval=${2:-30}
root=$(cd "$(dirname "$0")/.." && pwd)
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

dotnet build -c Release "$root/src/Game.Desktop" >/dev/null
launch=(dotnet "$root/src/Game.Desktop/bin/Release/net10.0/arena.dll" --autoplay --data-dir "$data" --seed 1 --memory-log "$interval")
if [ -z "${DISPLAY:-}" ]; then launch=(xvfb-run -a -s "-screen 0 1280x1024x24" "${launch[@]}"); fi
"${launch[@]}" >/dev/null 2>&1 &
runner=$!

# The game is the dotnet process running arena.dll under the launcher.
pid=""
for _ in $(seq 1 50); do
  pid=$(pgrep -n -f "^dotnet [^ ]*arena.dll --autoplay --data-dir $data" || true)
  [ -n "$pid" ] && break
  sleep 0.2
done
[ -n "$pid" ] || { echo "the game did not start" >&2; exit 1; }

log="$data/arena.log"
end=$((SECONDS + minutes * 60))
start=$SECONDS
first_end=""
samples=()
while [ $SECONDS -lt $end ] && kill -0 "$pid" 2>/dev/null; do
  rss=$(awk '/VmRSS/ { print int($2 / 1024) }' "/proc/$pid/status")
  battles=$(grep -ac "Autoplay's battle:" "$log" 2>/dev/null || true)
  game=$(grep -a "Memory: " "$log" 2>/dev/null | tail -n 1 | sed -E 's/.*Memory: resident [0-9]+ MB, //' || true)
  echo "$((SECONDS - start)) s: ${rss} MB, ${battles:-0} battles${game:+, $game}"
  started=$(grep -ac "Change state Game.States.GamePlayState" "$log" 2>/dev/null || true)
  [ "${battles:-0}" -ge 1 ] && [ -z "$first_end" ] && first_end=$rss
  [ "${started:-0}" -ge 2 ] && samples+=("$rss")
  sleep "$interval"
done
kill "$pid" 2>/dev/null || true
wait "$runner" 2>/dev/null || true

[ -n "$first_end" ] && echo "at the first battle's end: $first_end MB"
if [ ${#samples[@]} -gt 0 ]; then
  printf '%s\n' "${samples[@]}" | awk '
    NR == 1 { first = $1; min = $1; max = $1 }
    { if ($1 < min) min = $1; if ($1 > max) max = $1; last = $1 }
    END { printf "from the second battle on: first %d MB, min %d, max %d, last %d; max %+.1f %% of first\n", first, min, max, last, (max - first) * 100 / first }'
fi
