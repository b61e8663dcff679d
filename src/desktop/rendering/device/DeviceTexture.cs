/*
 * Keeps one GL texture in step with its source by comparing version numbers whenever it is bound.
 * Both bind methods start with Refresh, which binds the handle and uploads changed pixels, and end
 * with Apply, which sets the sampling of that bound texture. In between, BindScenery builds the
 * smaller levels if they are outdated or were made for another tile count.
 */
using Silk.NET.OpenGL;

namespace Voxmire.Desktop;

/// <summary>The GL copy of a <see cref="Texture"/>. It gets smaller levels only once it is used on scenery.</summary>
internal sealed class DeviceTexture(GlDevice device, Texture source) : DeviceObject(device)
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const float MaxAnisotropy = 8f;

    private readonly uint handle = device.Gl.GenTexture();
    /// <summary>
    /// Below zero until the first upload, which has to allocate the full image before rows in it
    /// can be replaced.
    /// </summary>
    private int version = -1;
    private int levelsTiles;
    private int lastLevel;
    private Sampling? sampling;
    private HoleMap? holes;

    /// <summary>Which tiles need the slow shader that can leave pixels out.</summary>
    public HoleMap Holes(int tiles)
    {
        // The map is replaced only when the tile count or the pixels change, because DeviceMesh
        // compares the reference and repacks its mesh for a new one.
        if (holes == null || holes.Tiles != tiles || holes.Version != source.Version)
            holes = new HoleMap(source, tiles);
        return holes;
    }

    /// <summary>Binds it at full size only: for the interface, and for tables such as the light map.</summary>
    public void BindPlain(TextureFilter filter)
    {
        Refresh();
        Apply(new Sampling(filter, source.Repeats, 0, 0, false));
    }

    /// <summary>Binds it with the smaller levels that keep it calm in the distance.</summary>
    public void BindScenery(int tiles)
    {
        Refresh();
        if (levelsTiles != tiles)
            UploadLevels(tiles);

        // Slanted filtering reads across the borders of tiles.
        bool slanted = Device.HasAnisotropy && tiles == 1 && Quality.Anisotropy != Anisotropy.Off;
        // A reduction of 6 with a last level of 4 is held to 4, so the first level read is one
        // that was uploaded.
        Apply(new Sampling(source.Filter, source.Repeats, Math.Clamp(Quality.TextureReduction, 0, lastLevel), lastLevel, slanted));
    }

    public override void Delete() => Gl.DeleteTexture(handle);

    private void Refresh()
    {
        Gl.BindTexture(Target, handle);
        if (version == source.Version)
            return;

        (int first, int count) = source.TakeChangedRows();
        if (version < 0)
        {
            Upload(0, source);
        }
        else if (count > 0)
        {
            // The span runs on to the end of the picture, but GL reads only count rows from it.
            ReadOnlySpan<Pixel> rows = source.Pixels[(first * source.Width)..];
            Gl.TexSubImage2D(Target, 0, 0, first, (uint)source.Width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        }

        version = source.Version;
        // Zero marks the levels as outdated, so the next BindScenery makes them again from the new
        // pixels.
        levelsTiles = 0;
    }

    private void UploadLevels(int tiles)
    {
        levelsTiles = tiles;
        // An atlas 256 texels square with 16 tiles a side gets levels of 128, 64, 32 and 16, so
        // this ends at 4.
        lastLevel = 0;
        foreach (Texture level in TextureLevels.Below(source, tiles))
            Upload(++lastLevel, level);
    }

    private void Upload(int level, Texture picture)
    {
        (uint width, uint height) = ((uint)picture.Width, (uint)picture.Height);
        ReadOnlySpan<Pixel> pixels = picture.Pixels;
        Gl.TexImage2D(Target, level, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    private void Apply(Sampling sampling)
    {
        if (this.sampling == sampling)
            return;

        this.sampling = sampling;
        bool crisp = sampling.Filter == TextureFilter.Crisp;
        GLEnum enlarge = crisp ? GLEnum.Nearest : GLEnum.Linear;
        // With full size alone there is no level to choose. A software renderer reads just the
        // nearest level, which spares it the texels of a second.
        GLEnum shrink = (sampling.LastLevel, Device.IsSoftware) switch
        {
            (0, _) => enlarge,
            (_, true) => crisp ? GLEnum.NearestMipmapNearest : GLEnum.LinearMipmapNearest,
            _ => crisp ? GLEnum.NearestMipmapLinear : GLEnum.LinearMipmapLinear,
        };
        GLEnum wrap = sampling.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)enlarge);
        Gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);
        Gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        Gl.TexParameter(Target, TextureParameterName.TextureBaseLevel, sampling.FirstLevel);
        Gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, sampling.LastLevel);
        if (Device.HasAnisotropy)
            Gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, sampling.Slanted && !crisp ? MaxAnisotropy : 1f);
    }

    private readonly record struct Sampling(TextureFilter Filter, bool Repeats, int FirstLevel, int LastLevel, bool Slanted);
}
