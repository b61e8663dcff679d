namespace Voxmire.Platform;

/// <summary>What a material does with alpha.</summary>
public enum Surface
{
    /// <summary>Hides what is behind it. It blends only while its colour or its view's tint is faded.</summary>
    Solid,

    /// <summary>Solid, with holes where the texture's alpha is below a half.</summary>
    Cutout,

    /// <summary>Mixed with what is behind it by its alpha.</summary>
    Blended,

    /// <summary>Adds its light to what is behind it.</summary>
    Glowing,
}
