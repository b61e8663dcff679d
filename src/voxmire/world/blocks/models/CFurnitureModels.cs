using static Voxmire.CModelBuilder;
using static Voxmire.CModelTiles;

namespace Voxmire;

/// <summary>The meshes of the objects that the player places. Unturned, the player looks at them along +z.</summary>
internal static class CFurnitureModels
{
    /// <summary>The door stands on the near edge of its cell, hinged on the right, so that it opens away and stays in the cell.</summary>
    public static readonly Vector3 DoorHinge = new Vector3(7f, 0f, -7f) / BLOCK;

    private static readonly CPosition2 BannerTileOffset = new(14, 1);
    private static readonly float[] BothSides = [-1f, 1f];

    public static Mesh Door()
    {
        CModelBuilder door = InCell();

        // A rim round the edge gives the leaf its thickness; the pictures lie just inside it.
        door.Box(Iron, new(-8, 0, -8), new(-7.5f, 16, -6)).Box(Iron, new(-8, 16, -8), new(-7.5f, 32, -6));
        door.Box(Iron, new(7.5f, 0, -8), new(8, 16, -6)).Box(Iron, new(7.5f, 16, -8), new(8, 32, -6));
        door.Box(Iron, new(-7.5f, 0, -8), new(7.5f, 0.5f, -6)).Box(Iron, new(-7.5f, 31.5f, -8), new(7.5f, 32, -6));
        foreach ((CPosition2 tile, float y) in new[] { (DoorLower, 0f), (DoorUpper, BLOCK) })
        {
            SQuad half = new(new(7.9f, y, -7), new(7.9f, y + BLOCK, -7), new(-7.9f, y + BLOCK, -7), new(-7.9f, y, -7));
            door.Picture(new Rect(tile.x, tile.y, 1f, 1f), half, new Vector3(0f, 0f, 0.6f));
        }

        return door.Box(Iron, new(-6, 13, -8.6f), new(-5, 18, -5.4f)).Build("Door");
    }

    public static Mesh Bed()
    {
        CModelBuilder bed = InCell();
        foreach (float side in BothSides)
        {
            bed.Sweep(DarkWood, Level(0, 1, 1, side * 7, -7), Level(9, 1, 1, side * 7, -7), Level(10, 0.4f, 0.4f, side * 7, -7));
            bed.Sweep(DarkWood, Level(0, 1, 1, side * 7, 23), Level(14, 1, 1, side * 7, 23), Level(15, 0.4f, 0.4f, side * 7, 23));
        }

        return bed
            .Box(Wood, new(-6, 2, -7.5f), new(6, 8, -6.5f))
            .Box(Wood, new(-6, 2, 22.5f), new(6, 12, 23.5f))
            .Box(DarkWood, new(-6, 12, 22.25f), new(6, 13, 23.75f))
            .Box(DarkWood, new(-7.25f, 2, -6), new(7.25f, 4, 22))
            .Box(Linen, new(-7, 4, 13), new(7, 7, 22))
            .Box(Blanket, new(-7.5f, 3.5f, -6.25f), new(7.5f, 7.5f, 8))
            .Box(Blanket, new(-7.5f, 3.5f, 8), new(7.5f, 7.5f, 11))
            .Box(Linen, new(-7.75f, 3.75f, 11), new(7.75f, 7.9f, 14))
            .Sweep(Linen, Level(7, 4.5f, 2.5f, z: 18.5f), Level(8, 5.5f, 3, z: 18.5f), Level(9.5f, 4.5f, 2.2f, z: 18.5f))
            .Build("Bed");
    }

    public static Mesh Table()
    {
        CModelBuilder table = InCell().Box(Planks, new(-8, 14, -8), new(8, 16, 8)).Box(DarkWood, new(-6, 12, -6), new(6, 14, 6));
        foreach (float x in BothSides)
        {
            foreach (float z in BothSides)
                table.Sweep(DarkWood, Level(0, 0.8f, 0.8f, x * 6.2f, z * 6.2f), Level(14, 1.25f, 1.25f, x * 5.5f, z * 5.5f));
            table.Box(Wood, new(x * 6 - 0.5f, 4, -6), new(x * 6 + 0.5f, 5.5f, 6));
        }

        return table.Box(Wood, new(-5.5f, 4.25f, -0.75f), new(5.5f, 5.25f, 0.75f)).Build("Table");
    }

    /// <summary>The cloth, in folds, flying from the pole towards -z.</summary>
    public static Mesh FlagBanner()
    {
        const float BOTTOM = 17.5f, TOP = 28.5f, FOLD = 3.7f;
        ReadOnlySpan<float> sway = [0f, 0.9f, 0.3f, -1.1f, -0.5f, 1.2f, 0.6f];
        float tilesPerFold = 2f / (sway.Length - 1);

        CModelBuilder banner = InCell(BannerTileOffset);
        for (int i = 1; i < sway.Length; i++)
        {
            Vector3 near = new(sway[i - 1], BOTTOM, -0.7f - (i - 1) * FOLD);
            Vector3 far = new(sway[i], BOTTOM, -0.7f - i * FOLD);
            Rect area = new(Banner.x + (i - 1) * tilesPerFold, Banner.y, tilesPerFold, 1f);
            banner.Picture(area, new SQuad(near, near with { Y = TOP }, far with { Y = TOP }, far));
        }

        return banner.Build("FlagBanner");
    }

    public static Mesh FlagPole() => InCell()
        .Sweep(Stone, Level(0, 3.5f, 3.5f), Level(1.5f, 3.5f, 3.5f), Level(3, 1.75f, 1.75f))
        .Post(DarkWood, 3, 16, 0.75f)
        .Post(DarkWood, 16, 29, 0.75f)
        .Sweep(Gold, Level(29, 0.5f, 0.5f), Level(30, 1.25f, 1.25f), Level(32, 0, 0))
        .Build("FlagPole");

    /// <summary>A tapering stick with an iron cup. Its foot is on the cell's floor, which a leaning torch sets into the wall.</summary>
    public static Mesh Torch()
    {
        CModelBuilder torch = InCell()
            .Sweep(DarkWood, Level(0, 0.6f, 0.6f), Level(8, 1, 1))
            .Sweep(Iron, Level(7.5f, 1.15f, 1.15f), Level(9.5f, 1.9f, 1.9f));

        // Drawn a whole block high and squashed, so that the flame shows its tile from the red bottom to the pale top.
        torch.placement = Matrix4x4.CreateScale(1f, 5.5f / BLOCK, 1f) * Matrix4x4.CreateTranslation(0f, 9.5f, 0f);
        return torch
            .Sweep(Flame, Level(0, 1.2f, 1.2f), Level(4, 1.7f, 1.7f), Level(9, 1.1f, 1.1f), Level(16, 0, 0, x: 0.3f))
            .Build("Torch");
    }

    public static Mesh Spikes()
    {
        const float SPACING = 5f;
        CModelBuilder spikes = InCell().Sweep(Iron, Level(0, 8, 8), Level(1, 8, 8), Level(2, 7.2f, 7.2f));
        for (int column = -1; column <= 1; column++)
        {
            for (int row = -1; row <= 1; row++)
            {
                (float x, float z) = (column * SPACING, row * SPACING);
                float height = 16f - 2f * (Math.Abs(column) + Math.Abs(row));
                spikes.Sweep(Iron, Level(2, 1.7f, 1.7f, x, z), Level(height, 0, 0, x * 1.15f, z * 1.15f));
            }
        }

        return spikes.Build("Spikes");
    }

    /// <summary>A post with two rails towards each of the given yaws, where 0 is +z and 90 is +x.</summary>
    public static Mesh Fence(params ReadOnlySpan<float> pArms)
    {
        CModelBuilder fence = InCell().Sweep(DarkWood, Level(0, 1.75f, 1.75f), Level(14, 1.75f, 1.75f), Level(16, 0.6f, 0.6f));
        foreach (float yaw in pArms)
        {
            fence.placement = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
            fence.Box(Wood, new(-0.5f, 3, 1.75f), new(0.5f, 5, 8)).Box(Wood, new(-0.5f, 9.5f, 1.75f), new(0.5f, 11.5f, 8));

            // Half a picket, which the neighbour's arm completes.
            fence.Sweep(Wood, Level(0, 0.9f, 0.75f, z: 7.25f), Level(13, 0.9f, 0.75f, z: 7.25f), Level(14.5f, 0.9f, 0, z: 8));
        }

        return fence.Build("Fence");
    }
}
