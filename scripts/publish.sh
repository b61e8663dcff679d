#!/usr/bin/env bash
# Makes self-contained builds in artifacts/publish, which need no .NET on the player's machine.
# Arguments pick the systems, as in: scripts/publish.sh linux-x64
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh

systems=("$@")
((${#systems[@]})) || systems=(linux-x64 win-x64 osx-arm64 osx-x64)

for system in "${systems[@]}"; do
  folder=artifacts/publish/voxmire-$system
  rm -rf "$folder"

  # Its own intermediate folder, so that the next ordinary build does not have to restore and compile again.
  dotnet publish src/desktop -c Release -r "$system" --self-contained -v q -o "$folder" \
    --artifacts-path "$PWD/artifacts/publish/work" --disable-build-servers \
    -p:PublishReadyToRun=true -p:DebugType=embedded -p:DisableTransitiveFrameworkReferenceDownloads=true
  cp NOTICES.md "$folder"
  echo "$folder ($(du -sm "$folder" | cut -f1) MB)"
done
