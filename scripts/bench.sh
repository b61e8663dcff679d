#!/usr/bin/env bash
# Measures the budgets. An argument picks benchmarks by name, as in: scripts/bench.sh '*Physics*'
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh

dotnet run -c Release --project benchmarks -- --artifacts artifacts/benchmarks --filter "${1:-*}"
