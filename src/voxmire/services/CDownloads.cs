using System.Text;

namespace Voxmire;

/// <summary>Fetches what is outside input: bounded in size and time, and off the main thread. Null stands for any failure.</summary>
public static class CDownloads
{
    public const int MAX_TEXT_BYTES = 128 * 1024;
    public const int MAX_PICTURE_BYTES = 2 * 1024 * 1024;
    public const int MAX_PICTURE_SIDE = 2048;

    public static TimeSpan Timeout => TimeSpan.FromSeconds(15);

    public static async Task<string?> Text(string pAddress, TimeSpan pTimeout) =>
        await Bytes(pAddress, MAX_TEXT_BYTES, pTimeout).ConfigureAwait(ConfigureAwaitOptions.ForceYielding) is { } body
            ? Encoding.UTF8.GetString(body).TrimStart('\uFEFF')
            : null;

    public static async Task<Texture?> Picture(string pAddress, TimeSpan pTimeout) =>
        await Bytes(pAddress, MAX_PICTURE_BYTES, pTimeout).ConfigureAwait(ConfigureAwaitOptions.ForceYielding) is { } body
            ? Decode(body)
            : null;

    public static Texture? Decode(byte[] pFile)
    {
        try
        {
            return Png.Decode(pFile, TextureFilter.Smooth, MAX_PICTURE_SIDE);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static async Task<byte[]?> Bytes(string pAddress, int pLimit, TimeSpan pTimeout)
    {
        WebResult result = await Web.Get(pAddress, pLimit, pTimeout).ConfigureAwait(false);
        if (result.Error != null)
            Log.Info($"A download failed: {result.Error}");
        return result.Body;
    }
}
