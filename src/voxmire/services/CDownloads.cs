using System.Text;

namespace Voxmire;

/// <summary>Fetches what is outside input: bounded in size and time, and off the main thread. Null stands for any failure.</summary>
public static class CDownloads
{
    public const int MAX_TEXT_BYTES = 128 * 1024;
    public const int MAX_PICTURE_BYTES = 2 * 1024 * 1024;
    public const int MAX_PICTURE_SIDE = 2048;

    public static TimeSpan Timeout => TimeSpan.FromSeconds(15);

    /// <summary>HTTPS, or anything on this machine: an answer sent in the clear can be changed on its way.</summary>
    public static bool IsTrusted(Uri pAddress) => pAddress.Scheme == Uri.UriSchemeHttps || pAddress.IsLoopback;

    /// <param name="pMayVisit">Asked of the address and of every address that it redirects to.</param>
    public static async Task<string?> Text(string pAddress, TimeSpan pTimeout, Func<Uri, bool>? pMayVisit = null) =>
        await Bytes(pAddress, MAX_TEXT_BYTES, pTimeout, pMayVisit).ConfigureAwait(ConfigureAwaitOptions.ForceYielding) is { } body
            ? Encoding.UTF8.GetString(body).TrimStart('\uFEFF')
            : null;

    public static async Task<Texture?> Picture(string pAddress, TimeSpan pTimeout, Func<Uri, bool>? pMayVisit = null) =>
        await Bytes(pAddress, MAX_PICTURE_BYTES, pTimeout, pMayVisit).ConfigureAwait(ConfigureAwaitOptions.ForceYielding) is { } body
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

    private static async Task<byte[]?> Bytes(string pAddress, int pLimit, TimeSpan pTimeout, Func<Uri, bool>? pMayVisit)
    {
        WebResult result = await Web.Get(pAddress, pLimit, pTimeout, pMayVisit).ConfigureAwait(false);
        if (result.Error != null)
            Log.Info($"A download failed: {result.Error}");
        return result.Body;
    }
}
