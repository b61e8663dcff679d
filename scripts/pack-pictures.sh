#!/bin/sh
# Photographs the same hillside in each texture pack, for the carousel of the create-world screen. Needs ImageMagick.
set -eu
cd "$(dirname "$0")/.."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

dotnet build -c Release -v q src/desktop
for pack in Normal Realistic Savanna; do
    # Touch play has no aim dot, and the cut leaves out the HUD round the edges.
    dotnet artifacts/bin/Voxmire.Desktop/release/voxmire.dll --headless --touch --data-dir "$work/$pack" --size 1920x1080 \
        --new Picture --mode creative --seed 4 --pack "$(echo "$pack" | tr '[:upper:]' '[:lower:]')" \
        --pref RenderDistance=120 --debug noWeather --debug noGenerateEnemies --frames 60 --screenshot "$work/$pack.png"
    convert "$work/$pack.png" -crop 1440x667+200+130 +repage -resize 648x300 -strip "PNG24:content/TexturePacks/$pack/Picture.png"
done
