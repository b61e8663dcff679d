namespace Voxmire.Platform;

/// <summary>A rectangle of a texture, as the UI shows it.</summary>
/// <param name="area">In pixels of the texture, from its bottom left corner.</param>
public sealed class Sprite(Texture texture, Rect area)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; init; } = texture.Name;

    public Texture Texture { get; } = texture;

    public Rect Area { get; } = area;

    /// <summary>The margins that keep their size when the sprite is sliced, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many of its pixels go to a canvas unit in those margins.</summary>
    public float PixelsPerUnit { get; init; } = 1f;

    /// <summary>The same picture with fewer pixels, which an image shows instead when it is small on the screen.</summary>
    public Sprite? Reduced { get; init; }

    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>The area in texture coordinates, 0 to 1.</summary>
    public Rect Uv => new(Area.X / Texture.Width, Area.Y / Texture.Height, Area.Width / Texture.Width, Area.Height / Texture.Height);
}
