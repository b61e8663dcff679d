#!/usr/bin/env bash
# Installs what is missing, checks formatting, builds, and runs every test, those in a real window included.
set -uo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh

passed=0
failed=0

# A check that is not a test still counts as one, so that the last line never reads green when it is not.
check() {
  echo "== $1"
  if "${@:2}"; then passed=$((passed + 1)); else failed=$((failed + 1)); return 1; fi
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# The self-contained build must stand on its own: elsewhere on the disk, and with no .NET to be found.
published_game_runs() (
  system=linux-$(uname -m | sed 's/x86_64/x64/; s/aarch64/arm64/')
  scripts/publish.sh "$system" || exit
  elsewhere=$(mktemp -d)
  trap 'rm -rf "$elsewhere"' EXIT
  cp -r "artifacts/publish/voxmire-$system" "$elsewhere/game" && cd "$elsewhere" || exit
  play=(timeout 120 xvfb-run -a env -u DOTNET_ROOT PATH=/nowhere game/voxmire --data-dir data --frames 30)
  "${play[@]}" --new Published && "${play[@]}" --load Published --screenshot shot.png && [[ -s shot.png ]]
)

check "Virtual screen and software GL" install_window_tools || finish
check "Build" dotnet build -c Release -v q --disable-build-servers || finish
check "Formatting" dotnet format --verify-no-changes --no-restore
check "Content is what the content program produces" dotnet artifacts/bin/Voxmire.Content/release/Voxmire.Content.dll --check

# The game's singletons are static, so a suite runs its tests one at a time; the suites run side by side.
results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
declare -A running
for project in tests/*/*.Tests.csproj; do
  suite=$(basename "$project" .csproj)
  dotnet "artifacts/bin/$suite/release/$suite.dll" -noLogo -noColor >"$results/$suite.log" 2>&1 &
  running[$suite]=$!
done

for suite in "${!running[@]}"; do
  wait "${running[$suite]}"
  status=$?
  echo "== $suite"
  cat "$results/$suite.log"
  read -r total errors failures skipped < <(sed -nE \
    's/.*Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+), Skipped: ([0-9]+).*/\1 \2 \3 \4/p' "$results/$suite.log")
  broken=$((${errors:-0} + ${failures:-0}))
  passed=$((passed + ${total:-0} - ${failures:-0} - ${skipped:-0}))
  failed=$((failed + (broken == 0 && status != 0 ? 1 : broken)))
done

if [[ $(uname) == Linux ]]; then
  check "The published game runs from another folder" published_game_runs
fi

finish
