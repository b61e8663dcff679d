namespace Voxmire;

/// <summary>How a binary chunk file is packed.</summary>
public enum CompressionMethod
{
    None = 0,
    Gzip = 1,

    /// <summary>LZ4 blocks in segments.</summary>
    ZL4 = 2,
}
