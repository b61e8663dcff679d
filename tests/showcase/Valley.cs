/*
 * Grows a landscape of blocks in an array, turns it into chunk meshes and adds torches, animals,
 * daylight, an eye and, if asked for, rain. Build keeps a strict order: Grow fills the blocks and
 * PlaceTorches the list of torches before AddChunk reads both, to choose the visible faces and to
 * store torch light in each vertex. Ground depends on x and z alone, so the terrain, torches, herd
 * and eye agree on the surface without asking the array. SetDaylight uses no blocks, and
 * CreatureParade calls it too.
 */
namespace Voxmire.Showcase;

/// <summary>Wooded hills of blocks with a lake, torches and a herd: about as much to draw as the game at its usual view distance.</summary>
internal sealed class Valley
{
    /// <summary>
    /// Must divide both Side and Height, or the integer divisions would leave cells at the far
    /// edges without a chunk. Here that gives 15 by 15 columns of 4 chunks.
    /// </summary>
    private const int ChunkSize = 10;
    private const int Radius = 75;
    private const int Side = 2 * Radius;
    private const int Columns = Side / ChunkSize;
    private const int Height = 40;
    private const int WaterLevel = 8;

    private readonly Block[,,] blocks = new Block[Side, Height, Side];
    private readonly List<Vector3> torches = [];

    /// <summary>
    /// The order matters: Air is the value of a fresh array, and AddBlock takes everything up to
    /// Water as see-through.
    /// </summary>
    private enum Block : byte
    {
        Air,
        Water,
        Grass,
        Sand,
        Log,
        Leaves,
    }

    /// <param name="number">Gives a setting by name, or else the fallback.</param>
    public static void Build(Func<string, float, float> number)
    {
        float blend = number("blend", 0f);
        Texture atlas = Texture.Require("TexturePacks/Normal/AtlasBlocks");
        Texture lightMap = Texture.Require("Textures/LightMap");
        Material[] materials = [Material.ForAtlas(Surface.Cutout, atlas, lightMap), Material.ForAtlas(Surface.Blended, atlas, lightMap)];
        // Shifts the light map's horizontal coordinate, which holds the torch light, by -0.5 at
        // blend 0 and by nothing at blend 1, so the meshes needn't change with the time of day.
        foreach (Material material in materials)
            material.SetOffset(Material.LightMap, new Vector2((blend - 1f) / 2f, 0f));

        var valley = new Valley();
        valley.Grow();
        valley.PlaceTorches(2f * blend);
        // Counts x fastest, then z, then y, over 900 chunks. For i = 241 that is x = 1, y = 241 /
        // 225 = 1 and z = 16 % 15 = 1, so the origin is (10, 10, 10).
        for (int i = 0; i < Columns * Columns * Height / ChunkSize; i++)
            valley.AddChunk(new Vector3(i % Columns, i / (Columns * Columns), i / Columns % Columns) * ChunkSize, materials);
        AddHerd((int)number("herd", 30));
        SetDaylight(blend, number("sun", 50f));

        var eye = new SceneObject("Eye");
        eye.Transform.Position = new Vector3(Radius, Ground(Radius, Radius) + number("height", 4f), Radius);
        eye.Transform.Angles = new Vector3(number("pitch", 0f), number("yaw", 60f), 0f);
        eye.Add(new Camera { FieldOfView = 85f, Far = 120f });
        eye.Add(new Turntable { DegreesPerFrame = number("spin", 0f) });
        if (number("rain", 0f) > 0f)
            AddRain(eye.Transform.Position);
    }

    /// <summary>
    /// The y of the highest solid cell in a column: broad hills, with noise cells about 48 blocks
    /// wide, plus small bumps about 9 blocks wide. The cast drops the fraction.
    /// </summary>
    private static int Ground(int x, int z) =>
        (int)(2f + 20f * Perlin.At(x * 0.021f + 3.3f, z * 0.021f + 1.7f) + 2f * Perlin.At(x * 0.11f, z * 0.11f));

    /// <summary>
    /// Takes blend from 0 for day to 1 for night; at 0.5 the ambient light is 0.45 and the sun's
    /// intensity 0.3. Each call creates another sun, so a scene calls it once.
    /// </summary>
    public static void SetDaylight(float blend, float sunHeight)
    {
        (Atmosphere.FogEnabled, Atmosphere.FogStart, Atmosphere.FogEnd, Atmosphere.SceneryRadius) = (true, 60f, 123f, Radius);
        Atmosphere.FogColor = Color.Blend(Color.FromBytes(178, 205, 215), Color.FromBytes(9, 7, 17), blend);
        Atmosphere.Ambient = Color.White.Scaled(float.Lerp(0.8f, 0.1f, blend));
        Atmosphere.Sky = new Material();
        Atmosphere.Sky.SetNumber(Material.Blend, blend);
        var sun = new SceneObject("Sun");
        sun.Transform.Angles = new Vector3(sunHeight, -90f, 0f);
        sun.Add(new Light { Kind = LightKind.Sun, Color = new Color(1f, 0.96f, 0.86f), Intensity = 0.6f * (1f - blend) });
    }

    private static void AddHerd(int count)
    {
        Color wool = Color.Hex(0xe8e2d4);
        Mesh body = new MeshBuilder()
            .Box(new(0f, 0.8f, 0f), new(0.8f, 0.7f, 1.2f), wool)
            .Box(new(0f, 1.15f, 0.75f), new(0.45f), wool.Scaled(0.5f))
            .BoxPair(new(0.3f, 1.3f, 0.7f), new(0.2f, 0.08f, 0.1f), wool.Scaled(0.4f))
            .Build();
        Mesh leg = new MeshBuilder().Box(new(0f, -0.25f, 0f), new(0.2f, 0.5f, 0.2f), wool.Scaled(0.4f)).Build();
        var material = new Material();
        for (int i = 0; i < count; i++)
        {
            (int x, int z) = (Radius + Rng.Int(-40, 40), Radius + Rng.Int(-40, 40));
            var animal = new SceneObject("Animal");
            // Cells are centred on whole numbers, so the top face of the ground lies half a unit
            // above its cell, and the legs reach down to the animal's origin.
            animal.Transform.Position = new Vector3(x, Ground(x, z) + 0.5f, z);
            animal.Transform.Turn(0f, i * 47f, 0f);
            MeshView view = animal.Add<MeshView>().Show(body, material);
            // The low bit of corner picks the side and the high bit front or back: corner 3 stands
            // at x = 0.25, z = 0.4. The leg mesh hangs below its own origin, which puts the pivot
            // at the hip.
            for (int corner = 0; corner < 4; corner++)
                view.AddPart(leg, animal.AddChild("Leg", new Vector3(corner % 2 * 0.5f - 0.25f, 0.5f, corner / 2 * 0.8f - 0.4f)).Transform);
        }
    }

    private static void AddRain(Vector3 around)
    {
        var cloud = new SceneObject("Rain");
        cloud.Transform.Position = around + new Vector3(0f, 9f, 0f);
        Color drop = new(0.8f, 0.87f, 1f, 0.45f);
        var style = new ParticleStyle
        {
            Loops = true,
            PerSecond = 1400f,
            Limit = 1600,
            Area = new Vector3(24f, 2f, 24f),
            Velocity = new Vector3(1f, -15f, 0f),
            Size = (0.02f, 0.03f),
            StreakLength = 0.6f,
            Colors = (drop, drop),
        };
        cloud.Add(new ParticleEmitter { Style = style, PlaysWhenEnabled = true });
    }

    /// <summary>
    /// Picks the atlas tile, one of 16 by 16, for a block's face, given its outward direction. Only
    /// grass looks different from above; leaves take the last case.
    /// </summary>
    private static Rect Tile(Block block, Vector3 face)
    {
        (int x, int y) = block switch
        {
            Block.Grass => face.Y > 0f ? (1, 1) : (0, 0),
            Block.Sand => (8, 5),
            Block.Water => (5, 6),
            Block.Log => (2, 0),
            _ => (2, 1),
        };
        return new Rect(x / 16f, y / 16f, 1 / 16f, 1 / 16f);
    }

    private void Grow()
    {
        for (int i = 0; i < Side * Side; i++)
        {
            (int x, int z) = (i % Side, i / Side);
            int ground = Ground(x, z);
            // Ground of 5 gives sand up to 5 and water from 6 to 8, while ground of 9 is a dry
            // beach and grass starts at 10.
            for (int y = 0; y <= Math.Max(ground, WaterLevel); y++)
                blocks[x, y, z] = y > ground ? Block.Water : ground > WaterLevel + 1 ? Block.Grass : Block.Sand;
            // Keeps trunks within 3 to 146, so that a crown reaching 2 cells sideways stays inside
            // the array.
            if (ground > WaterLevel + 1 && Math.Min(x, z) > 2 && Math.Max(x, z) < Side - 3 && Rng.Int(0, 130) == 0)
                GrowTree(x, ground, z);
        }
    }

    /// <summary>
    /// Rounds a cube of 5 cells a side into a crown: offset (2, 1, 1) has the squared length 6 and
    /// stays, (2, 2, 0) has 8 and goes. The crown reaches ground + 8, so ground may be at most 31.
    /// The trunk comes second because it replaces the leaves in its way.
    /// </summary>
    private void GrowTree(int x, int ground, int z)
    {
        for (int i = 0; i < 125; i++)
        {
            (int dx, int dy, int dz) = (i % 5 - 2, i / 25 - 2, i / 5 % 5 - 2);
            if (dx * dx + dy * dy + dz * dz < 7)
                blocks[x + dx, ground + 6 + dy, z + dz] = Block.Leaves;
        }

        for (int y = 1; y < 6; y++)
            blocks[x, ground + y, z] = Block.Log;
    }

    private void PlaceTorches(float intensity)
    {
        Mesh flame = new MeshBuilder().Box(Vector3.Zero, new(0.12f, 0.8f, 0.12f), Color.Hex(0xffc060)).Build();
        foreach ((int x, int z) in new[] { (Radius + 7, Radius + 2), (Radius + 12, Radius + 16), (Radius + 30, Radius + 5) })
        {
            var torch = new SceneObject("Torch");
            torches.Add(torch.Transform.Position = new Vector3(x, Ground(x, z) + 1, z));
            torch.Add<MeshView>().Show(flame, Material.Flat(Color.White));
            torch.Add(new Light { Color = Color.Hex(0xffb060), Intensity = intensity, Range = 15f });
        }
    }

    private void AddChunk(Vector3 origin, Material[] materials)
    {
        // The order matches the materials, cutout then blended, since Zip pairs them by position.
        MeshBuilder[] builders = [new(), new()];
        for (int i = 0; i < ChunkSize * ChunkSize * ChunkSize; i++)
        {
            var cell = new Vector3(i % ChunkSize, i / (ChunkSize * ChunkSize), i / ChunkSize % ChunkSize);
            if (At(origin + cell) is not Block.Air and var block)
                AddBlock(builders[block == Block.Water ? 1 : 0], block, origin, cell);
        }

        foreach ((MeshBuilder builder, Material material) in builders.Zip(materials))
        {
            Mesh mesh = builder.Build();
            // Corners are relative to the chunk but torches are in world space, hence the added
            // origin.
            Vector2[] light = [.. mesh.Positions.ToArray().Select(corner => new Vector2(TorchLightAt(origin + corner), 0.5f))];
            var lit = new Mesh();
            lit.Set(mesh.Positions, mesh.Indices, mesh.Uvs, light);
            var chunk = new SceneObject("Chunk");
            chunk.Transform.Position = origin;
            chunk.Add<MeshView>().Show(lit, material);
        }
    }

    /// <summary>
    /// The nearest torch wins: 1 at the torch, 0 at ten units and -0.5 at fifteen, with no clamping
    /// here. Max throws on an empty list, so the torches must be placed first, even by day when
    /// their lights have no intensity.
    /// </summary>
    private float TorchLightAt(Vector3 point) => torches.Max(torch => 1f - 0.1f * Vector3.Distance(torch, point));

    /// <summary>
    /// Gives a face a tile only where the neighbour is air or water and of another kind. Sand under
    /// a lake keeps its top, while water beside water or sand gets no face.
    /// </summary>
    private void AddBlock(MeshBuilder builder, Block block, Vector3 origin, Vector3 cell) =>
        builder.Box(cell, Vector3.One, Color.White, face =>
            At(origin + cell + face) is var beside && beside <= Block.Water && beside != block ? Tile(block, face) : null);

    /// <summary>
    /// Cells outside the array count as grass, which hides the outer sides and the underside of the
    /// valley.
    /// </summary>
    private Block At(Vector3 cell) =>
        cell is { X: >= 0 and < Side, Y: >= 0 and < Height, Z: >= 0 and < Side }
            ? blocks[(int)cell.X, (int)cell.Y, (int)cell.Z]
            : Block.Grass;

    /// <summary>
    /// Turns by a fixed angle per frame whatever the frame took, so the view depends on the number
    /// of frames alone.
    /// </summary>
    private sealed class Turntable : Behaviour
    {
        public float DegreesPerFrame { get; init; }

        protected override void OnFrame() => Transform.TurnAbout(Vector3.UnitY, DegreesPerFrame);
    }
}
