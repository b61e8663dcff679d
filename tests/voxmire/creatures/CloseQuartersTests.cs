namespace Voxmire.Tests;

/// <summary>
/// What the player sees of a monster that fights him at close quarters: it may come up to his face, but the picture shows past
/// what comes too near his eyes, and never the inside of its head.
/// </summary>
public sealed class CloseQuartersTests(ITestOutputHelper output)
{
    // The body boxes may touch the player's capsule, but not sink into it.
    private const float DEEPEST_TOUCH = 0.1f;

    // The most of the picture that a monster may cover at any moment, so that he always sees past it: a belly that presses on him
    // may take most of it, but a face at his eyes, drawn, would take all.
    private const float MOST_COVERED = 0.97f;

    private const float PLAYER_RADIUS = 0.35f;
    private const float PLAYER_HEIGHT = 1.8f;

    private static readonly Vector2[] Pictures = [new(1280, 720), new(960, 720)];

    /// <summary>How the player goes about it.</summary>
    public enum Way
    {
        Stands,
        StepsIn,
        StandsAbove,
        FightsFromBelow,
        BacksAway,
    }

    public static TheoryData<ENpcType, Way> Fights()
    {
        var fights = new TheoryData<ENpcType, Way>();
        ENpcType[] melee = [ENpcType.Zombie, ENpcType.ZombieBasicPro, ENpcType.ZombieFatBoy, ENpcType.Bear, ENpcType.FingerDog,
            ENpcType.ZombieSpider, ENpcType.ZombieBee];
        foreach (ENpcType kind in melee)
        {
            foreach (Way way in Enum.GetValues<Way>())
                fights.Add(kind, way);
        }
        return fights;
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_monster_at_his_face_never_fills_the_picture_and_he_sees_what_strikes_him(ENpcType kind, Way way)
    {
        using TestGame game = TestGame.OnFlatGround(radius: 16, holding: EBlockType.StoneSword);
        int rise = way switch { Way.StandsAbove => 1, Way.FightsFromBelow => -1, _ => 0 };
        if (rise != 0)
        {
            int near = rise > 0 ? -16 : 1, far = rise > 0 ? 0 : 16;
            game.Fill(EBlockType.Ground, new CPosition3(-16, TestGame.FloorY + 1, near), new CPosition3(16, TestGame.FloorY + 1, far));
        }
        if (way == Way.BacksAway)
        {
            // Uneven ground behind him, a step up every other block.
            for (int z = -2; z >= -12; z -= 2)
                game.Fill(EBlockType.Ground, new CPosition3(-3, TestGame.FloorY + 1, z), new CPosition3(3, TestGame.FloorY + 1, z));
        }

        bool fights = way is Way.StepsIn or Way.FightsFromBelow or Way.BacksAway;
        game.Position = new Vector3(0f, TestGame.FloorY + 1.5f + Math.Max(rise, 0), 0f);
        if (fights)
            game.Game.dayController.Init(game.Game.dayController.totalSeconds * 0.95f, false, 1, null);
        game.StepSeconds(1f);

        var monster = (CEnemyNpc)game.Spawn(kind, 0f, 2.5f, Math.Max(-rise, 0));
        monster.Transform.Position = monster.Transform.Position with { Z = 1f + monster.damageRange };
        monster.StartFollowPlayer();
        Camera eyes = game.Game.playeraCamera3D;
        Assert.True(Layers.InMask(monster.meshRenderer.Owner.Layer, eyes.ClearedLayers), "A creature is not seen past.");

        // One who backs away waits for the first blow, and then gives ground as he swings, and the monster comes after him.
        Key[] keys = way == Way.BacksAway ? [Key.S, Key.MouseLeft] : [Key.W, Key.MouseLeft];
        if (way == Way.BacksAway)
            game.StepUntil(() => game.Player.damageHandler!.Health < 100, 10f);
        (int strikes, int seenStriking, float mostCovered) = (0, 0, 0f);
        for (int frame = 0; frame < 600 && game.Player.alive && monster.alive; frame++)
        {
            game.LookAt(monster.centerPosition);
            // He presses on a third of a second at a time, as one does who swings and steps.
            if (fights && frame % 20 == 0)
                Array.ForEach(keys, game.KeyDown);
            else if (fights && frame % 20 == 10)
                Array.ForEach(keys, game.KeyUp);
            game.Step();

            float touch = Clearance(monster, game.Position);
            Assert.True(touch > -DEEPEST_TOUCH, $"Frame {frame}: the {kind} is {-touch:0.00} into the player.");
            if (frame % 4 != 0)
                continue;

            float covered = Pictures.Max(size => Covered(eyes, size, monster));
            mostCovered = MathF.Max(mostCovered, covered);
            Assert.True(covered <= MOST_COVERED, $"Frame {frame}: the {kind} covers {covered:P0} of the picture.");
            if (monster.movingState == EMovingState.Attacking && game.Player.damageHandler!.Health < 100)
                (strikes, seenStriking) = (strikes + 1, seenStriking + (covered > 0f ? 1 : 0));
        }

        output.WriteLine($"{kind} {way}: at most {mostCovered:P0} covered; seen in {seenStriking} of {strikes} looks while it struck");
        Assert.True(fights || strikes > 0, $"The {kind} never struck.");
        Assert.Equal(strikes, seenStriking);
    }

    /// <summary>
    /// The share of a picture of this size that shows the monster, from rays through a grid of its pixels: each counts when it meets
    /// a face turned to it that is drawn at least half where it is met.
    /// </summary>
    private static float Covered(Camera eyes, Vector2 size, CNpcBase monster)
    {
        const int across = 32;
        int down = (int)(across * size.Y / size.X);
        List<Triangle> faces = Faces(monster);
        Vector3 eye = eyes.Transform.Position;
        float halfHeight = MathF.Tan(float.DegreesToRadians(eyes.FieldOfView) / 2f);
        Vector2 half = new(halfHeight * size.X / size.Y, halfHeight);
        int shown = 0;
        for (int x = 0; x < across; x++)
        {
            for (int y = 0; y < down; y++)
            {
                Vector2 slope = (new Vector2((x + 0.5f) / across, (y + 0.5f) / down) * 2f - Vector2.One) * half;
                Vector3 direction = Vector3.Normalize(Vector3.Transform(new Vector3(slope, 1f), eyes.Transform.Rotation));
                shown += faces.Any(face => face.Meet(eye, direction) is var at && at > eyes.Near && eyes.ShareShownAt(at) >= 0.5f) ? 1 : 0;
            }
        }
        return shown / (float)(across * down);
    }

    private static List<Triangle> Faces(CNpcBase monster)
    {
        var faces = new List<Triangle>();
        MeshView view = monster.meshRenderer;
        Add(view.Mesh, view.Transform.DrawMatrix);
        foreach (MeshView.Part part in view.Parts)
            Add(part.Mesh, part.Joint.DrawMatrix);
        return faces;

        void Add(Mesh? mesh, Matrix4x4 place)
        {
            if (mesh is null)
                return;
            ReadOnlySpan<Vector3> corners = mesh.Positions;
            ReadOnlySpan<int> indices = mesh.Indices;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                faces.Add(new Triangle(
                    Vector3.Transform(corners[indices[i]], place),
                    Vector3.Transform(corners[indices[i + 1]], place),
                    Vector3.Transform(corners[indices[i + 2]], place)));
            }
        }
    }

    /// <summary>How far the monster's body box keeps outside the player's capsule, across the ground, where their heights meet.</summary>
    private static float Clearance(CNpcBase monster, Vector3 player)
    {
        BoxCollider hull = monster.mainCollider;
        Vector3 local = monster.Transform.PointToLocal(player) - hull.Center;
        if (MathF.Abs(local.Y) > (hull.Size.Y + PLAYER_HEIGHT) / 2f)
            return float.MaxValue;
        Vector2 halfSize = new Vector2(hull.Size.X, hull.Size.Z) / 2f;
        Vector2 outside = Vector2.Max(Vector2.Abs(new Vector2(local.X, local.Z)) - halfSize, Vector2.Zero);
        return outside.Length() - PLAYER_RADIUS;
    }

    /// <summary>A face, seen from the side of (b − a) × (c − a) only.</summary>
    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>How far along the ray it is met, or NaN when it is not or is turned away.</summary>
        public float Meet(Vector3 origin, Vector3 direction)
        {
            Vector3 ab = B - A, ac = C - A;
            Vector3 normal = Vector3.Cross(ab, ac);
            if (Vector3.Dot(direction, normal) >= 0f)
                return float.NaN;
            Vector3 p = Vector3.Cross(direction, ac);
            float determinant = Vector3.Dot(ab, p);
            Vector3 fromA = origin - A;
            float u = Vector3.Dot(fromA, p) / determinant;
            Vector3 q = Vector3.Cross(fromA, ab);
            float v = Vector3.Dot(direction, q) / determinant;
            float t = Vector3.Dot(ac, q) / determinant;
            return u >= 0f && v >= 0f && u + v <= 1f && t > 0f ? t : float.NaN;
        }
    }
}
