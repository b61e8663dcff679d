namespace Voxmire.Platform;

/// <summary>
/// The look of a mesh or of particles: texture × colour × vertex colour, lit and fogged. Further values go by name;
/// the names that the renderer understands are the constants here.
/// </summary>
public sealed class Material(Surface surface = Surface.Solid, Texture? texture = null) : ITinted
{
    /// <summary>The name of <see cref="Texture"/>.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>
    /// A texture read with a mesh's light coordinates plus this property's offset. Its colour is added to the light, and
    /// its left edge must be black.
    /// </summary>
    public const string LightMap = "_LightMap";

    /// <summary>On the sky: 0 is clear day, 1 is night.</summary>
    public const string Blend = "_Blend";

    /// <summary>A number that scales the alpha; 1 unless set.</summary>
    public const string TintWeight = "_TintWeight";

    /// <summary>On a blended or glowing surface, only the part whose u is below this number shows; 1 unless set.</summary>
    public const string FillAmount = "_FillAmount";

    private Dictionary<string, Property> properties = [];

    public string Name { get; set; } = "";

    public Surface Surface { get; set; } = surface;

    /// <summary>None shows the plain colours.</summary>
    public Texture? Texture { get; set; } = texture;

    public Color Color { get; set; } = Color.White;

    /// <summary>Off, the colours show as they are, by day and by night.</summary>
    public bool Lit { get; set; } = true;

    public bool Fogged { get; set; } = true;

    /// <summary>Whether the backs of triangles are drawn too.</summary>
    public bool TwoSided { get; set; }

    /// <summary>The number of tiles along each side when the texture is an atlas; tiles never bleed into each other.</summary>
    public int AtlasTiles { get; set; } = 1;

    /// <summary>The material of blocks: a 16 by 16 atlas, and torch light through the light map.</summary>
    public static Material ForAtlas(Surface surface, Texture? atlas = null, Texture? lightMap = null)
    {
        var material = new Material(surface, atlas) { AtlasTiles = 16 };
        material.SetTexture(LightMap, lightMap);
        return material;
    }

    /// <summary>One unlit colour, blended when it is not opaque.</summary>
    public static Material Flat(Color color) => new(color.A < 1f ? Surface.Blended : Surface.Solid) { Color = color, Lit = false };

    public float GetNumber(string name, float fallback = 0f) => properties.GetValueOrDefault(name).Number ?? fallback;

    public void SetNumber(string name, float value) => properties[name] = properties.GetValueOrDefault(name) with { Number = value };

    public Texture? GetTexture(string name) => name == MainTexture ? Texture : properties.GetValueOrDefault(name).Texture;

    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTexture)
            Texture = value;
        else
            properties[name] = properties.GetValueOrDefault(name) with { Texture = value };
    }

    public Vector2 GetOffset(string name) => properties.GetValueOrDefault(name).Offset;

    /// <summary>Shifts the coordinates with which the named texture is read.</summary>
    public void SetOffset(string name, Vector2 value) => properties[name] = properties.GetValueOrDefault(name) with { Offset = value };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.properties = new Dictionary<string, Property>(properties);
        return copy;
    }

    public override string ToString() => Name;

    private readonly record struct Property(float? Number, Texture? Texture, Vector2 Offset);
}
