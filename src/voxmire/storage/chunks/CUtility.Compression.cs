namespace Voxmire;

// The streams of a chunk file.
public static partial class CUtility
{
    /// <summary>Null when the file is written as it is.</summary>
    public static Stream? GetCompressionStream(CompressionMethod pMethod, Stream pFile) =>
        IsFramed(pMethod) ? new CSegmentWriter(pFile) : null;

    /// <summary>Null when the file is read as it is.</summary>
    public static Stream? GetDecompressionStream(CompressionMethod pMethod, Stream pFile) =>
        IsFramed(pMethod) ? new CSegmentReader(pFile) : null;

    internal static bool IsFramed(CompressionMethod pMethod) =>
        pMethod == CompressionMethod.Gzip
            ? throw new NotSupportedException("Gzip saves are not supported")
            : pMethod == CompressionMethod.ZL4;
}
