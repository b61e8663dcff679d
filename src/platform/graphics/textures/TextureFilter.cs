namespace Voxmire.Platform;

/// <summary>How a texture looks when it is drawn larger than it is.</summary>
public enum TextureFilter
{
    /// <summary>Square texels with hard edges.</summary>
    Crisp,

    /// <summary>Blended between texels: glyphs, gradients, soft pictures.</summary>
    Smooth,
}
