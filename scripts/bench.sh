#!/usr/bin/env bash
# Measures the budgets: first the whole game, as medians of several runs, then single operations.
#   scripts/bench.sh               everything
#   scripts/bench.sh game          only the whole game
#   scripts/bench.sh '*Physics*'   only the operations with such a name
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh

runs=${RUNS:-3}
game=artifacts/bin/Voxmire.Desktop/release/voxmire
benchmarks=artifacts/bin/Voxmire.Benchmarks/release/Voxmire.Benchmarks
far=(--seed 1 --pref RenderDistance=120 --debug noShowHelp)

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Runs a command several times and keeps its reports, each a line of JSON, under a name.
sample() {
  for ((run = 0; run < runs; run++)); do
    rm -rf "$work/data"
    "${@:2}" | tail -n 1 >>"$work/$1"
  done
}

on_screen() { xvfb-run -a -s '-screen 0 1280x720x24' "$@"; }

play() { on_screen "$game" --data-dir "$work/data" --new Benchmark "$@"; }

# Rises above the trees, then flies straight ahead until the frames are counted.
fly() {
  on_screen bash -c '"$@" & sleep 3; xdotool search --name Voxmire windowfocus keydown space sleep 2 keyup space keydown w; wait' \
    fly "$game" --data-dir "$work/data" --new Benchmark --mode creative "${far[@]}" --frames 3000
}

row() { # measure, sample, key, budget, unit
  sed -E "s/.*\"$3\":(-?[0-9.]+).*/\1/" "$work/$2" | sort -g | awk -v what="$1" -v budget="$4" -v unit="$5" '
    { all[NR] = $1 }
    END { median = all[int((NR + 1) / 2)]; printf "| %-62s | %6s %-3s | %6.4g %-3s | %-6s |\n", what, budget, unit, median, unit, median <= budget ? "met" : "MISSED" }'
}

whole_game() {
  install_window_tools
  sample launch play --frames 1
  sample standing play "${far[@]}" --frames 1500
  sample flying fly
  for scenario in flight night settled; do
    sample "$scenario" "$benchmarks" scenario "$scenario"
  done

  printf '| %-62s | %-10s | %-10s | %-6s |\n|---|---|---|---|\n' measure budget median ''
  row "launch to a playable new world, in a window" launch readySeconds 1.5 s
  row "middle frame, 1280x720, distance 120, standing (120 a second)" standing p50Ms 8.33 ms
  row "middle frame, 1280x720, distance 120, flying" flying p50Ms 8.33 ms
  row "peak memory in that window, standing" standing peakMiB 330 MiB
  row "peak memory in that window, flying" flying peakMiB 330 MiB
  row "headless flight at distance 140: 99 % of frames" flight p99Ms 4 ms
  row "headless flight at distance 140: slowest frame" flight maxMs 16 ms
  row "headless flight at distance 140: peak memory" flight peakMiB 400 MiB
  row "headless night with 202 creatures: 99 % of frames" night p99Ms 4 ms
  row "headless night with 202 creatures: slowest frame" night maxMs 16 ms
  row "allocated per frame, standing in a settled world" settled bytesPerFrame 256 B
}

dotnet build -c Release -v q
case ${1:-all} in all | game) whole_game ;; esac
[[ ${1:-} == game ]] || "$benchmarks" --artifacts artifacts/benchmarks --filter "${1:-*}"
