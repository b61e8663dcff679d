#!/usr/bin/env bash
# Installs what is missing, checks formatting, builds, and runs every test, those in a real window included.
set -uo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh
scripts=$PWD/scripts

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

# Makes a world in a window, opens it again, and leaves a picture of it that is not blank.
plays_a_world() {
  local play=("$@" --data-dir data --frames 30)
  "${play[@]}" --new Published && "${play[@]}" --load Published --screenshot shot.png || return
  local colours
  colours=$(python3 "$scripts/colours.py" shot.png) && ((colours > 100)) || { echo "The picture is blank: $colours colours."; return 1; }
}

# The self-contained build must stand on its own: elsewhere on the disk, and with no .NET to be found.
published_game_runs() (
  system=linux-$(uname -m | sed 's/x86_64/x64/; s/aarch64/arm64/')
  scripts/publish.sh "$system" || exit
  elsewhere=$(mktemp -d)
  trap 'rm -rf "$elsewhere"' EXIT
  cp -r "artifacts/publish/voxmire-$system" "$elsewhere/game" && cd "$elsewhere" || exit
  plays_a_world timeout 120 xvfb-run -a env -u DOTNET_ROOT PATH=/nowhere game/voxmire
)

# The Windows build, as a player would run it under Wine: one virtual screen and one fresh Wine folder for all its runs.
windows_game_runs_under_wine() (
  scripts/publish.sh win-x64 || exit
  elsewhere=$(mktemp -d)
  Xvfb -displayfd 3 -screen 0 1280x720x24 3>"$elsewhere/display" 2>/dev/null &
  screen=$!
  export WINEPREFIX=$elsewhere/wine WINEDEBUG=-all
  trap 'wineserver --kill && wineserver --wait; kill $screen; rm -rf "$elsewhere"' EXIT
  for _ in {1..50}; do [[ -s $elsewhere/display ]] && break; sleep 0.1; done
  export DISPLAY=:$(<"$elsewhere/display")
  cp -r artifacts/publish/voxmire-win-x64 "$elsewhere/game" && cd "$elsewhere" || exit

  # Without the .NET and browser engines that Wine would offer to download.
  WINEDLLOVERRIDES='mscoree,mshtml=' timeout 120 wineboot --init && timeout 60 wineserver --wait || exit
  plays_a_world timeout 120 env -u DOTNET_ROOT wine game/voxmire.exe 2> >(grep -v '^ALSA lib' >&2)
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
  if [[ $(uname -m) == x86_64 ]] && check "Wine" install_wine; then
    if command -v wine >/dev/null; then
      check "The Windows build runs under Wine" windows_game_runs_under_wine
    else
      echo "Without Wine, the Windows build is not run."
    fi
  fi
fi

finish
