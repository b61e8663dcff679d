namespace Voxmire.Showcase;

/// <summary>Plain things at known places before a camera that looks along +z, so that a test can read the picture by its pixels.</summary>
internal static class TestCard
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public static void Build()
    {
        int held = Layers.Define("Held");
        int close = Layers.Define("Close");
        var eye = new SceneObject("Eye");
        eye.Add(new Camera { FieldOfView = 90f, ForegroundLayers = 1 << held, ClearedLayers = 1 << close, ClearRadius = 1f, ClearFade = 1f });
        eye.Add<InputEcho>();
        (Atmosphere.FogEnabled, Atmosphere.FogStart, Atmosphere.FogEnd) = (true, 20f, 60f);
        Atmosphere.FogColor = new Color(0f, 0f, 0.5f);
        Atmosphere.Ambient = Grey;

        // Red and green below, blue and a hole above.
        var flag = new Texture(2, 2) { [0, 0] = new(255, 0, 0), [1, 0] = new(0, 255, 0), [0, 1] = new(0, 0, 255) };
        Place("Flag", 0f, 0f, 5f, new Material(Surface.Cutout, flag) { Lit = false });
        Place("Right", 0.6f, 0f, 5f, Material.Flat(new Color(1f, 1f, 0f)));
        Place("Turned away", -0.6f, 0f, 5f, Material.Flat(Color.White)).Transform.Turn(0f, 180f, 0f);
        Place("In fog", 0f, 0.5f, 36f, Material.Flat(Color.White));
        Place("Glass", 0.6f, 0.5f, 5f, Material.Flat(Color.White with { A = 0.5f }));
        Place("Wall", -0.6f, 0.5f, 1f, Material.Flat(Color.White));
        Place("Held behind the wall", -0.6f, 0.5f, 3f, Material.Flat(new Color(1f, 0f, 1f))).Layer = held;
        Place("In shade", -0.6f, -0.5f, 5f, new Material());
        Place("By a lamp", 0.6f, -0.5f, 5f, new Material())
            .AddChild("Lamp", new Vector3(0f, 0f, -0.2f))
            .Add(new Light { Color = new Color(1f, 0.3f, 0f), Intensity = 4f, Range = 4f });

        // Up at the eye, on a layer that the camera sees past: a solid, one by a lamp, a flag with its red texel in the way and a
        // pane of glass, each in front of something above, and half way out of that, a green square that shows in part.
        Place("Solid at the eye", 0f, 0.5f, 0.5f, Material.Flat(Color.White)).Layer = close;
        SceneObject lamplit = Place("Lamplit at the eye", -0.6f, -0.5f, 0.5f, new Material());
        lamplit.AddChild("Lamp", new Vector3(0f, 0f, -0.2f)).Add(new Light { Color = Color.White, Intensity = 4f, Range = 1f });
        lamplit.Layer = close;
        Place("Flag at the eye", 0.7f, 0.6f, 0.5f, new Material(Surface.Cutout, flag) { Lit = false }).Layer = close;
        Place("Glass at the eye", -0.6f, 0f, 0.5f, Material.Flat(Color.White with { A = 0.5f })).Layer = close;
        Place("Fading at the eye", 0f, -0.5f, 1.5f / MathF.Sqrt(1.25f), Material.Flat(new Color(0f, 1f, 0f))).Layer = close;
        AddButton();
    }

    private static void AddButton()
    {
        UiImage face = UiRoot.Create("Interface").AddUi<UiImage>("Button").At(UiAnchor.Bottom).Sized(300f, 150f);
        face.Color = Color.Black;
        face.Owner.Add<UiButton>().Clicked += () => Console.WriteLine("Clicked");

        // The character for "one" is a single level stroke, which tells a real glyph from a box that stands in for a missing one.
        UiText text = face.AddUi<UiText>("Caption").Fill();
        text.Text = "一";
        text.FontSize = 100f;
    }

    /// <summary>A square at a given slope from the eye, of a size that looks the same at any depth.</summary>
    private static SceneObject Place(string name, float right, float up, float depth, Material material)
    {
        var square = new SceneObject(name);
        square.Transform.Position = new Vector3(right, up, 1f) * depth;
        square.Transform.LocalScale = new Vector3(0.4f * depth);
        square.Add<MeshView>().Show(MeshBuilder.UnitQuad(), material);
        return square;
    }
}
