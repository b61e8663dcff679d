#!/usr/bin/env bash
# Measures the budgets: first the whole game, as medians of several runs, then single operations.
#   scripts/bench.sh               everything
#   scripts/bench.sh game          only the whole game
#   scripts/bench.sh operations    only the single operations
#   scripts/bench.sh '*Physics*'   in detail, the benchmarks with such a name, whether or not they have a budget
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
    fly "$game" --data-dir "$work/data" --new Benchmark --mode creative "${far[@]}" --frames 2000
}

median() { # measure, sample, key, budget, unit
  sed -E "s/.*\"$3\":(-?[0-9.]+).*/\1/" "$work/$2" | sort -g |
    awk -v row="$1|$4|$5" '{ all[NR] = $1 } END { print row "|" all[int((NR + 1) / 2)] }'
}

# Turns lines of "measure|budget|unit|figure" into a table.
table() {
  awk -F '|' -v form='| %-64s | %9s | %9s | %-7s |\n' '
    BEGIN { printf form "|---|---|---|---|\n", "measure", "budget", "median", "verdict" }
    { printf form, $1, $2 == "-" ? "none" : $2 " " $3, sprintf("%.3g %s", $4, $3), $2 == "-" ? "" : $4 ~ /^-?[0-9]/ && $4 <= $2 ? "met" : "MISSED" }'
}

whole_game() {
  sample launch play --frames 1
  sample standing play "${far[@]}" --frames 1000
  sample flying fly
  for scenario in flight longFlight newLand night settled; do
    sample "$scenario" "$benchmarks" scenario "$scenario"
  done

  median "Launch to a playable new world, in a window" launch readySeconds 1.5 s
  median "Middle frame, 1280x720, distance 120, standing (120 a second)" standing p50Ms 8.33 ms
  median "Middle frame, 1280x720, distance 120, flying" flying p50Ms 8.33 ms
  median "Peak memory in that window, standing" standing peakMiB 330 MiB
  median "Peak memory in that window, flying" flying peakMiB 330 MiB
  median "Headless flight at distance 140: 99 % of frames" flight p99Ms 4 ms
  median "Headless flight at distance 140: slowest frame" flight maxMs 16 ms
  median "Headless flight at distance 140: peak memory" flight peakMiB 300 MiB
  median "Headless flight: growth in the second 1,000 blocks (level)" flight lateGrowthMiB 2 MiB
  median "Headless flight: allocated per frame" flight bytesPerFrame 1024 B
  median "Headless flight of 20,000 blocks: peak memory" longFlight peakMiB 330 MiB
  median "Headless flight of 20,000 blocks: growth after the first 2,000 (level)" longFlight lateGrowthMiB 2 MiB
  median "Headless flight of 20,000 blocks over new land: peak memory" newLand peakMiB 330 MiB
  median "Headless flight of 20,000 blocks over new land: growth after the first 2,000, a column met" newLand lateBytesPerColumn 256 B
  median "Headless flight of 20,000 blocks over new land: growth after the first 2,000" newLand lateGrowthMiB 8 MiB
  median "Headless night with 202 creatures: 99 % of frames" night p99Ms 4 ms
  median "Headless night with 202 creatures: slowest frame" night maxMs 16 ms
  median "Allocated per frame, standing in a settled world" settled bytesPerFrame 256 B
}

dotnet build -c Release -v q >&2
case ${1:-all} in
  all) install_window_tools; { whole_game; "$benchmarks" budgets; } | table ;;
  game) install_window_tools; whole_game | table ;;
  operations) "$benchmarks" budgets | table ;;
  *) "$benchmarks" --artifacts artifacts/benchmarks --filter "$1" ;;
esac
