/*
 * Composes the menu's three islands block by block and hands them out as meshes. DrawAhead starts
 * the work as a task, and Take collects its result or does the work itself. Each island fills its
 * own Diorama, beginning with Rock, on which the other helpers build. Later steps overwrite
 * earlier ones or first ask whether a cell is empty, so their order shapes the result. Disc
 * supplies the round outlines, and Scatter a repeatable number from 0 to 1048575, whose remainders
 * are therefore not negative.
 */
using static Voxmire.EBlockType;

namespace Voxmire;

/// <summary>The main menu's islands: a homestead, and a scrap each of desert and tundra. The ground is at height 0.</summary>
public static class Islands
{
    /// <summary>
    /// Cottage also builds the chimney from this: cut to whole numbers it gives bricks at heights 7
    /// to 9, whose top at 9.5 lies just under the smoke. It does not follow the cottage if that is
    /// moved.
    /// </summary>
    public static readonly Vector3 Chimney = new(-6f, 9.6f, 4f);

    /// <summary>Where the brook leaves the homestead.</summary>
    public static readonly Vector3 Waterfall = new(3.5f, -1f, -12.6f);

    /// <summary>
    /// Rock draws a number from 0 to 69 and uses it as an index here, so each entry has a chance of
    /// 1 in 70 and Coal, listed twice, has 2.
    /// </summary>
    private static readonly EBlockType[] Ores = [Coal, Coal, Iron, Gold, Diamond, Ruby];
    private static readonly EBlockType[] Weeds = [SaplingOak, MushroomRed, WheatStage4, SaplingOak, MushroomBrown];

    private static Task<(Mesh, Mesh, Mesh)>? drawing;

    /// <summary>Starts drawing up the islands on another thread, for a main menu that is sure to come.</summary>
    public static void DrawAhead() => drawing = Task.Run(DrawAll);

    /// <summary>The homestead, the desert and the tundra: those drawn ahead, or else drawn now.</summary>
    public static (Mesh Homestead, Mesh Desert, Mesh Tundra) Take()
    {
        Task<(Mesh, Mesh, Mesh)>? drawn = drawing;
        // Emptied so that a task's meshes are handed out once; a further Take without a new
        // DrawAhead draws fresh ones.
        drawing = null;
        // Blocks until the task is done and rethrows its own exception if it failed. The right
        // side runs only when there was no task.
        return drawn?.GetAwaiter().GetResult() ?? DrawAll();
    }

    private static (Mesh, Mesh, Mesh) DrawAll() => (Homestead(), Desert(), Tundra());

    private static Mesh Homestead()
    {
        var island = new Diorama(pReach: 16, pHalfHeight: 18);
        Rock(island, pRadius: 12.5f, pDepth: 14f, Grass, Ground);
        Hill(island, 5, 6);
        Pond(island);
        Cottage(island, -8, 0);
        // The 3 is the height of the hill's middle, so the tower's lowest course lies at 4.
        Tower(island, 5, 3, 6);
        Tree(island, Oak, Leafs2, -2, 9, pHeight: 8, pCrown: 3.3f);
        Tree(island, Birch, Leafs2, -11, -3, pHeight: 4, pCrown: 1.8f);
        Tree(island, BigOak, Leafs3, 10, -2, pHeight: 5, pCrown: 2.6f);
        island.Fill(Ground, (-3, 0, -9), (-1, 0, -6));
        island.Fill(WheatStage7, (-3, 1, -9), (-1, 1, -6));
        island.Set(Melon, -4, 1, -9);
        // The path starts in front of the cottage's door at (-5, 1, 0), then bends towards the
        // pond.
        island.Fill(Sand02, (-5, 0, -3), (-5, 0, -1));
        island.Fill(Sand02, (-4, 0, -3), (-1, 0, -3));
        // Comes last, since a weed needs Grass at height 0 with nothing above it. That keeps weeds
        // off the field, path, pond, hill and buildings, and means that fewer than 26 may grow.
        for (int i = 0; i < 26; i++)
        {
            (int x, int z) = (Scatter(i, 1, 0) % 21 - 10, Scatter(i, 2, 0) % 21 - 10);
            if (island.Has(Grass, x, 0, z) && island.IsEmpty(x, 1, z))
                island.Set(Weeds[i % Weeds.Length], x, 1, z);
        }

        return island.Build(nameof(Homestead));
    }

    private static Mesh Desert()
    {
        var island = new Diorama(pReach: 6, pHalfHeight: 8);
        Rock(island, pRadius: 3.8f, pDepth: 5f, Sand, SandStones);
        island.Fill(Cactus, (1, 1, -1), (1, 3, -1));
        island.Fill(SandBricks, (-2, 1, 1), (-2, 3, 1));
        island.Set(SandBricks01, -2, 4, 1);
        island.Set(SandBricks, 0, 1, 2);
        island.Set(Deadbush, -1, 1, -2);
        return island.Build(nameof(Desert));
    }

    private static Mesh Tundra()
    {
        var island = new Diorama(pReach: 6, pHalfHeight: 9);
        Rock(island, pRadius: 3.6f, pDepth: 5f, SnowGround, Ground);
        island.Fill(Spruce, (0, 1, 0), (0, 2, 0));
        // Pairs of height and leaf radius; the radius shrinks, widens and shrinks again to form
        // tiers, and 0 leaves a single cell as the tip.
        foreach ((int y, float radius) in (ReadOnlySpan<(int, float)>)[(3, 2.3f), (4, 1.5f), (5, 2f), (6, 1f), (7, 1f), (8, 0f)])
            Disc(0, 0, radius, (x, z, _) => island.Set(SnowLeaf, x, y, z));
        island.Set(TundraPlant2, 2, 1, -1);
        return island.Build(nameof(Tundra));
    }

    /// <summary>A ragged disc of soil on a rock that tapers downward.</summary>
    private static void Rock(Diorama pIsland, float pRadius, float pDepth, EBlockType pTop, EBlockType pSoil) =>
        Disc(0, 0, pRadius + 1.5f, (x, z, distance) =>
        {
            // Runs from 1 in the middle to 0 at the rim, which the noise pushes in or out. With
            // radius 12.5, noise 0.5 and distance 5 it is 1 - 5 / 12.5 = 0.6.
            float inward = 1f - distance / (pRadius + 3f * (Perlin.At(x * 0.21f + 7.3f, z * 0.21f + 4.1f) - 0.5f));
            if (inward < 0f)
                return;

            // Continuing with 0.6, depth 14 and noise 0.5: 14 * 0.648 * 0.95 is 8.6, cut to 8, so
            // the column reaches down to -9.
            int bottom = -1 - (int)(pDepth * MathF.Pow(inward, 0.85f) * (0.6f + 0.7f * Perlin.At(x * 0.45f + 20.5f, z * 0.45f + 30.5f)));
            // Soil is one or two cells thick beneath the top, depending on the column.
            int soil = -1 - Scatter(x, 0, z) % 2;
            for (int y = bottom; y <= 0; y++)
            {
                int luck = Scatter(x, y, z) % 70;
                pIsland.Set(y == 0 ? pTop : y >= soil ? pSoil : luck < Ores.Length ? Ores[luck] : Stones, x, y, z);
            }
        });

    private static void Hill(Diorama pIsland, int pX, int pZ) => Disc(pX, pZ, 6.2f, (x, z, distance) =>
    {
        int top = distance < 3.7f ? 3 : distance < 5f ? 2 : 1;
        // The hill's disc can reach past the ragged rim, where a column would hang in the air.
        if (pIsland.IsEmpty(x, 0, z))
            return;
        pIsland.Fill(Ground, (x, 0, z), (x, top - 1, z));
        pIsland.Set(Grass, x, top, z);
    });

    private static void Pond(Diorama pIsland)
    {
        const int X = 4, Z = -5;
        Disc(X, Z, 3.9f, (x, z, distance) => pIsland.Set(distance < 2.9f ? Water01 : Sand, x, 0, z));
        int edge = (int)MathF.Ceiling(Waterfall.Z);
        // Lays a stone lip first; the channel then cuts through its upper middle, leaving stone as
        // bed and banks. The edge is -12, from -12.6 rounded up, so the fall hangs one cell
        // further out at -13.
        pIsland.Fill(Stones, (2, -1, edge), (5, 0, edge + 1));
        pIsland.Fill(Water01, (3, 0, edge), (4, 0, Z));
        pIsland.Fill(Water01, (3, -7, edge - 1), (4, 0, edge - 1));
        pIsland.Fill(Water01, (3, -9, edge - 1), (3, -8, edge - 1));
    }

    /// <summary>Seven cells wide and five deep, from this corner.</summary>
    private static void Cottage(Diorama pIsland, int pX, int pZ)
    {
        (int right, int back) = (pX + 6, pZ + 4);
        pIsland.Fill(StoneBrick, (pX, 1, pZ), (right, 1, back));
        pIsland.Fill(PlankBirch, (pX, 2, pZ), (right, 4, back));
        foreach ((int x, int z) in (ReadOnlySpan<(int, int)>)[(pX, pZ), (right, pZ), (pX, back), (right, back)])
            pIsland.Fill(Spruce, (x, 1, z), (x, 4, z));
        // Each step raises both roof slopes by one and brings them one cell inward, with planks
        // closing the gap between. After four steps a single column is left open at the top for
        // the ridge at height 8.
        for (int step = 0; step < 4; step++)
        {
            pIsland.Fill(RedBrick, (pX - 1 + step, 4 + step, pZ - 1), (pX - 1 + step, 4 + step, back + 1));
            pIsland.Fill(RedBrick, (right + 1 - step, 4 + step, pZ - 1), (right + 1 - step, 4 + step, back + 1));
            pIsland.Fill(PlankBirch, (pX + step, 4 + step, pZ), (right - step, 4 + step, back));
        }

        pIsland.Fill(RedBrick, (pX + 3, 8, pZ - 1), (pX + 3, 8, back + 1));
        pIsland.Fill(GreyBrick, ((int)Chimney.X, 7, (int)Chimney.Z), ((int)Chimney.X, (int)Chimney.Y, (int)Chimney.Z));
        pIsland.Fill(PlankSpruce, (pX + 3, 1, pZ), (pX + 3, 2, pZ));
        foreach ((int x, int y, int z) in (ReadOnlySpan<(int, int, int)>)[(1, 3, 0), (5, 3, 0), (3, 5, 0), (0, 2, 2), (6, 2, 2), (3, 3, 4)])
            pIsland.Set(Water01, pX + x, y, pZ + z);
        pIsland.Set(CraftingTable, right, 1, pZ - 1);
        pIsland.Set(Furnace, right + 1, 1, pZ);
        pIsland.Set(Chest, pX + 1, 1, pZ - 1);
    }

    private static void Tower(Diorama pIsland, int pX, int pY, int pZ)
    {
        const int HEIGHT = 8;
        // Moss thins out upward: a course is mossy where a number from 0 to 7 exceeds its height,
        // so 6 of 8 values at height 1 and none from 7 on.
        for (int y = 1; y <= HEIGHT; y++)
            Disc(pX, pZ, 1.5f, (x, z, _) => pIsland.Set(Scatter(x, y, z) % HEIGHT > y ? StoneBrickMossy : StoneBrick, x, pY + y, z));
        pIsland.Fill(StoneBrick, (pX - 2, pY + HEIGHT, pZ - 2), (pX + 2, pY + HEIGHT, pZ + 2));
        Disc(0, 0, 3f, (x, z, distance) =>
        {
            // Keeps the even offsets except the middle: 8 battlements round the edge of the 5 by 5
            // platform.
            if (distance > 0f && x % 2 == 0 && z % 2 == 0)
                pIsland.Set(StoneBrick, pX + x, pY + HEIGHT + 1, pZ + z);
        });
        pIsland.Fill(DarkMaterial, (pX, pY + 1, pZ - 1), (pX, pY + 2, pZ - 1));
        // Runs right through the tower, so one call marks two opposite walls; the next does the
        // same the other way.
        pIsland.Fill(DarkMaterial, (pX - 1, pY + 5, pZ), (pX + 1, pY + 5, pZ));
        pIsland.Fill(DarkMaterial, (pX, pY + 6, pZ - 1), (pX, pY + 6, pZ + 1));
    }

    private static void Tree(Diorama pIsland, EBlockType pTrunk, EBlockType pLeaves, int pX, int pZ, int pHeight, float pCrown)
    {
        // Stacks slices of a ball, each with radius sqrt(crown² - rise²): for a crown of 3.3,
        // about 3.14 at rise -1 and 1.37 at rise 3. The crown must be at least 1, or the first
        // root is of a negative number.
        for (int rise = -1; rise <= pCrown; rise++)
        {
            Disc(pX, pZ, MathF.Sqrt(pCrown * pCrown - rise * rise), (x, z, _) =>
            {
                if (pIsland.IsEmpty(x, pHeight + rise, z))
                    pIsland.Set(pLeaves, x, pHeight + rise, z);
            });
        }

        // Goes in after the leaves, since they fill only empty cells while the trunk replaces what
        // is there.
        pIsland.Fill(pTrunk, (pX, 1, pZ), (pX, pHeight, pZ));
    }

    /// <summary>Visits the columns within a radius, with their distance from the middle.</summary>
    private static void Disc(int pX, int pZ, float pRadius, Action<int, int, float> pVisit)
    {
        // A radius of 1.5 visits a full 3 by 3 square, as its corners are 1.41 away; a radius of 0
        // visits the middle alone.
        for (int x = -(int)pRadius; x <= pRadius; x++)
        {
            for (int z = -(int)pRadius; z <= pRadius; z++)
            {
                if (MathF.Sqrt(x * x + z * z) is var distance && distance <= pRadius)
                    pVisit(pX + x, pZ + z, distance);
            }
        }
    }

    /// <summary>A number that looks random but is the same for a cell at every start.</summary>
    private static int Scatter(int x, int y, int z) => (int)((uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791) * 2654435761u >> 12);
}
