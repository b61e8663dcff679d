namespace Voxmire.Showcase;

/// <summary>
/// The creatures side by side on a lawn, held at one moment of an animation: --debug state=Run --debug at=0.25.
/// The numbers first and count choose among them, turn and distance set the view, coat the colouring and blend=1 makes it night;
/// rows repeats the line into the distance, to see what a crowd costs.
/// </summary>
internal static class CreatureParade
{
    private const float Spacing = 2.1f;
    private const int LawnRadius = 24;

    private static readonly ENpcType[] Kinds =
    [
        ENpcType.Chicken, ENpcType.Pig, ENpcType.Sheep, ENpcType.Doe, ENpcType.Cow, ENpcType.Horse, ENpcType.Camel, ENpcType.Bear,
        ENpcType.FingerDog, ENpcType.ZombieSpider, ENpcType.ZombieBee,
        ENpcType.Zombie, ENpcType.ZombieBasicPro, ENpcType.ZombieFatBoy, ENpcType.Skeleton,
    ];

    /// <param name="number">Gives a setting by name, or else the fallback.</param>
    public static void Build(Func<string, float, float> number, string state)
    {
        ENpcType[] shown = [.. Kinds.Skip((int)number("first", 0)).Take((int)number("count", Kinds.Length))];
        for (int i = 0; i < shown.Length * number("rows", 1); i++)
        {
            (int row, int place) = Math.DivRem(i, shown.Length);
            var root = new SceneObject(shown[place].ToString());
            root.Transform.Position = new Vector3((place - (shown.Length - 1) / 2f) * Spacing, 0f, row * 2f * Spacing);
            root.Transform.Angles = new Vector3(0f, number("turn", 145f), 0f);
            StateAnimator animator = CreatureModels.Build(shown[place], root, (int)number("coat", 0)).Animator;
            animator.Speed = 0f;
            animator.JumpTo(MotionId.Of(state), number("at", 0f));
        }

        AddLawn();
        Valley.SetDaylight(number("blend", 0f), sunHeight: 50f);
        float distance = number("distance", 20f);
        var eye = new SceneObject("Eye");
        eye.Transform.Position = new Vector3(0f, 1f + distance * 0.14f, -distance);
        eye.Transform.Angles = new Vector3(8f, 0f, 0f);
        eye.Add(new Camera { FieldOfView = number("fov", 60f), Far = 120f });
    }

    private static void AddLawn()
    {
        var lawn = new MeshBuilder();
        var grass = new Rect(1 / 16f, 1 / 16f, 1 / 16f, 1 / 16f);
        for (int x = -LawnRadius; x < LawnRadius; x++)
        {
            for (int z = -LawnRadius; z < LawnRadius; z++)
                lawn.Quad(new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z), Color.White, grass);
        }

        var material = Material.ForAtlas(Surface.Solid, Texture.Require("TexturePacks/Normal/AtlasBlocks"));
        new SceneObject("Lawn").Add<MeshView>().Show(lawn.Build(), material);
    }
}
