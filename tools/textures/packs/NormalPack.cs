/*
 * Paints the natural surfaces of the 32-pixel pack: ground, rock, sand, snow, bark, leaves and
 * water. Most methods fill a tile with soft noise and then set small details at the points Scatter
 * returns, where luck picks each detail's size, tone or kind. The numbers passed last to Noise,
 * Cell and Scatter are seeds, kept different so that the layers of a tile do not line up.
 */
using static Voxmire.Content.Pattern;
using static Voxmire.Content.Shape;

namespace Voxmire.Content;

/// <summary>Storybook pixel art: calm grounds with a few hand-sized clusters, in fresh colours.</summary>
public sealed class NormalPack() : Pack("Normal", 32, new Palette())
{
    public override Tile Grass()
    {
        Tile tile = Blank().Fill(Colours.Grass, (x, y) => -0.15f + 0.6f * Noise(x, y, 9, 9, 1));
        foreach (var (x, y, luck) in Scatter(5, 6, 2))
        {
            float height = luck > 0f ? 4f : 3f;
            Shape blades = Box(x, y - height, 1, height) | Box(x - 1, y - 1, 3, 1) | Box(x - 2, y - 2, 1, 1) | Box(x + 2, y - 3, 1, 2);
            // Unlucky tufts become a flat dark patch without a shadow. Others get a dark row under
            // the foot, and above 0.5 also bright tips: a luck of 0.6 gives a blade 4 high whose
            // part above y - 2 has tone 2.
            if (luck < -0.35f)
            {
                tile.Paint(blades, Colours.Grass, -1f);
                continue;
            }

            tile.Paint(Box(x - 1, y, 3, 1), Colours.Grass, -1f)
                .Paint(blades, Colours.Grass, (_, tip) => luck > 0.5f && tip < y - 2f ? 2f : 1f);
        }

        return tile;
    }

    public override Tile Soil(Ramp ramp)
    {
        Tile tile = Blank().Fill(ramp, (x, y) => 0.8f * Noise(x, y, 5, 8, 4));
        foreach (var (x, y, luck) in Scatter(4, 4, 5))
        {
            if (luck > 0.72f)
            {
                tile.Raised(Oval(x, y + 0.5f, 2.2f, 1.6f), Colours.Mortar, -1.8f);
                continue;
            }

            Shape clod = Oval(x, y, 2.8f + luck, 1.7f);
            // The shifted dark copy goes first, so that only a sliver at the lower right of the
            // clod remains visible.
            tile.Paint(clod.Moved(1, 1), ramp, -1f).Paint(clod, ramp, (_, at) => at < y ? 1f : 0f);
        }

        return tile;
    }

    public override Tile Rock(Ramp ramp) => Blank().Fill(ramp, (x, y) => 0.55f * Noise(x, y, 5, 9, 6))
        .Mosaic((x, y) => Cell(x, y, 2, 4, 8).Id, 0.4f, -1.45f, edge: 0.9f);

    public override Tile Sand(Ramp ramp)
    {
        Tile tile = Ripples(Blank().Fill(ramp, (_, _) => 0f), 4, 0.55f,
            (x, y) => 1.7f * Wave(x / 32f + y / 32f) + 1.3f * Noise(x, y, 3, 4, 9))
            .Shade((x, y) => 0.3f * Noise(x, y, 4, 4, 10));
        foreach (var (x, y, luck) in Scatter(3, 4, 11))
        {
            tile.Paint(Box(x, y, 1, 1), ramp, luck > 0f ? 2f : -1f);
        }

        return tile;
    }

    public override Tile Snow()
    {
        Tile tile = Blank().Fill(Colours.Snow, (_, _) => 0f).Emboss(2.6f, (x, y) => Noise(x, y + 1.5f * Wave(x / 16f), 4, 5, 12));
        foreach (var (x, y, luck) in Scatter(3, 4, 13))
        {
            tile.Paint(luck > 0.5f ? Diamond(x + 0.5f, y + 0.5f, 1.2f, 1.2f) : Box(x, y, 1, 1), Colours.Snow, 3f);
        }

        return tile;
    }

    /// <summary>
    /// Cell receives y before x, which turns its pattern a quarter round, so the plates run along
    /// the trunk and not across it as in Rock.
    /// </summary>
    public override Tile Bark(Ramp ramp, int seed) => Blank().Fill(ramp, (x, y) => 0.2f + 0.7f * Noise(x, y, 16, 4, seed))
        .Mosaic((x, y) => Cell(y, x, 2, 6, seed).Id, 0.5f, -2f);

    public override Tile Leaves(Ramp ramp, int seed, bool open = false)
    {
        // An open crown keeps the bare tile between its leaves; a closed one gets a dark ground,
        // so its gaps look deep and not empty.
        Tile tile = open ? Blank() : Blank().Fill(ramp, (_, _) => -2f);
        foreach (var (count, tone) in new[] { (open ? 4 : 5, -1.2f), (4, 0.3f) })
        {
            // The cast cuts -1.2 to -1 and 0.3 to 0, so the dark back layer and the light front
            // layer scatter from different seeds. Two tones that cut to the same number would
            // share a seed.
            foreach (var (x, y, luck) in Scatter(count, 4, seed + (int)tone))
            {
                Shape sprig = Leaf(x, y - 1, -5, 5, 3.8f) | Leaf(x, y - 1, 5, 4 + luck, 3.8f);
                tile.Raised(luck > -0.2f ? sprig : Leaf(x, y - 2, 1, 8, 4.6f), ramp, tone + 0.6f * luck);
            }
        }

        return tile;
    }

    public override Tile Water() => Blank().Fill(Colours.Water.WithAlpha(0.8f, 0.76f, 0.86f), (x, y) =>
    {
        // Bending the coordinates with waves turns the straight cell borders into curves. Points
        // near a border become the light lines, and those deep inside a cell become the dark
        // patches.
        float inset = Cell(x + 1.2f * Wave(y / 16f), y + 1.2f * Wave(x / 16f), 3, 4, 14).Inset;
        return inset < 0.11f ? (Noise(x, y, 4, 4, 15) > 0.35f ? 2f : 1f) : inset > 0.62f ? -1f : 0f;
    });

    protected override float GrassFringe(float x) => 12f + 1.8f * Wave(x * 6f / 32f) + 2f * Noise(x, 0f, 7, 1, 16);
}
