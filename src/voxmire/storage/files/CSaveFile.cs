using System.Buffers;
using System.Numerics;
using Microsoft.Win32.SafeHandles;

namespace Voxmire;

/// <summary>The files of a world. Whenever the game or the machine stops, each is wholly old or wholly new.</summary>
internal static class CSaveFile
{
    public const string TEMP_SUFFIX = "_tmp";

    // Neither may look like a chunk to whoever lists "chunk_*". Files are written one at a time, so one name serves all chunks.
    public const string CHUNK_TEMP_NAME = "chunk.tmp";
    public const string DAMAGED_PREFIX = "damaged_";
    private const int MIN_BUFFER = 4096;

    // The chunks written one after another are nearly always of one folder.
    [ThreadStatic]
    private static string? lastChunkTemporary;

    [ThreadStatic]
    private static CFileBuffer? fileBuffer;

    // What stood at the chunks' temporary name when they last had to go round it, so that it is told once.
    [ThreadStatic]
    private static string? blockedChunkTemporary;

    static CSaveFile() => Statics.OnReset(() => BeforeOperation = null);

    public enum EOperation
    {
        Read,
        Create,
        Write,
        Flush,
        Rename,
    }

    /// <summary>Told of each step and the file it serves. Tests fail or hold up a step from here.</summary>
    public static Action<EOperation, string>? BeforeOperation { get; set; }

    /// <exception cref="InvalidDataException">The file is larger than the limit.</exception>
    public static byte[] Read(string pPath, int pMaxSize = 1 << 28)
    {
        byte[]? content = null;
        Read(pPath, pMaxSize, ref content, pExactly: true);
        return content!;
    }

    /// <summary>As <see cref="Read(string, int)"/>, into a buffer of the caller's, which grows when the file does not fit.</summary>
    /// <exception cref="InvalidDataException">The file is larger than the limit.</exception>
    public static ReadOnlySpan<byte> Read(string pPath, int pMaxSize, ref byte[]? pBuffer)
    {
        int length = Read(pPath, pMaxSize, ref pBuffer, pExactly: false);
        return pBuffer.AsSpan(0, length);
    }

    private static int Read(string pPath, int pMaxSize, ref byte[]? pBuffer, bool pExactly)
    {
        BeforeOperation?.Invoke(EOperation.Read, pPath);
        using SafeFileHandle file = Files.OpenToRead(pPath);
        long size = RandomAccess.GetLength(file);
        if (size > pMaxSize)
            throw new InvalidDataException("The file is too large.");

        if (pExactly && pBuffer?.Length != size)
            pBuffer = new byte[size];
        else if (pBuffer is null || pBuffer.Length < size)
            pBuffer = new byte[BitOperations.RoundUpToPowerOf2((uint)Math.Max(size, MIN_BUFFER))];
        Span<byte> content = pBuffer.AsSpan(0, (int)size);
        for (int filled = 0; filled < content.Length;)
        {
            int count = RandomAccess.Read(file, content[filled..], filled);
            filled += count > 0 ? count : throw new IOException("The file shrank while it was being read.");
        }

        return content.Length;
    }

    public static void Write(string pPath, ReadOnlySpan<byte> pContent)
    {
        string temporary = Create(pPath, out SafeFileHandle file);
        using (file)
        {
            BeforeOperation?.Invoke(EOperation.Write, pPath);
            RandomAccess.Write(file, pContent, 0);
            Flush(pPath, file);
        }

        Replace(pPath, temporary);
    }

    /// <summary>The same for content that <paramref name="pWrite"/> makes piece by piece: each piece goes to the file as it comes.</summary>
    public static void Write<TState>(string pPath, TState pState, Action<IBufferWriter<byte>, TState> pWrite)
    {
        string temporary = Create(pPath, out SafeFileHandle file);
        using (file)
        {
            BeforeOperation?.Invoke(EOperation.Write, pPath);
            CFileBuffer output = fileBuffer ??= new CFileBuffer();
            try
            {
                pWrite(output.Into(file), pState);
                output.WriteOut();
            }
            finally
            {
                output.Into(null);
            }

            Flush(pPath, file);
        }

        Replace(pPath, temporary);
    }

    /// <summary>Renames a file that cannot be understood, never over an earlier one, and gives its new path.</summary>
    public static string SetAside(string pPath)
    {
        string first = Path.Join(Path.GetDirectoryName(pPath), DAMAGED_PREFIX + Path.GetFileName(pPath));
        string aside = first;
        for (int n = 2; Path.Exists(aside); n++)
            aside = FormattableString.Invariant($"{first}.{n}");

        BeforeOperation?.Invoke(EOperation.Rename, pPath);
        File.Move(pPath, aside);
        return aside;
    }

    public static bool IsMissing(Exception pError) => pError is FileNotFoundException or DirectoryNotFoundException;

    public static bool HasContent(string pPath) => new FileInfo(pPath) is { Exists: true, Length: > 0 };

    private static string Create(string pPath, out SafeFileHandle pFile)
    {
        // What the game did not put at a file's name is left there, and the write fails until the player moves it.
        if (Path.Exists(pPath) && !Files.IsOrdinary(pPath))
            throw new NotAFileException(pPath);

        string temporary = TemporaryNameFor(pPath);
        BeforeOperation?.Invoke(EOperation.Create, pPath);
        try
        {
            pFile = Files.CreateNew(temporary);
        }
        catch (NotAFileException blocked) when (IsChunk(pPath))
        {
            // Every chunk of the folder goes through the one name, and not one of them should be lost to what stands there.
            if (blocked.Path != blockedChunkTemporary)
                Log.Warning($"{blocked.Message} The chunks beside it are written through names of their own.");
            blockedChunkTemporary = blocked.Path;
            temporary = Path.Join(Path.GetDirectoryName(pPath), $"{CHUNK_TEMP_NAME}.{Path.GetFileName(pPath)}");
            pFile = Files.CreateNew(temporary);
        }

        return temporary;
    }

    private static void Flush(string pPath, SafeFileHandle pFile)
    {
        // Fresh terrain is most of what is written, and can be made again; it is spared the wait for the disk.
        if (!IsChunk(pPath) || File.Exists(pPath))
        {
            BeforeOperation?.Invoke(EOperation.Flush, pPath);
            RandomAccess.FlushToDisk(pFile);
        }
    }

    private static void Replace(string pPath, string pTemporary)
    {
        BeforeOperation?.Invoke(EOperation.Rename, pPath);
        File.Move(pTemporary, pPath, overwrite: true);
    }

    private static bool IsChunk(string pPath) =>
        Path.GetFileName(pPath.AsSpan()).StartsWith(CChunk.SAVE_FILE_PREFIX, StringComparison.Ordinal);

    private static string TemporaryNameFor(string pPath)
    {
        if (!IsChunk(pPath))
            return pPath + TEMP_SUFFIX;

        ReadOnlySpan<char> folder = Path.GetDirectoryName(pPath.AsSpan());
        if (lastChunkTemporary is { } known && Path.GetDirectoryName(known.AsSpan()).SequenceEqual(folder))
            return known;
        return lastChunkTemporary = Path.Join(folder, CHUNK_TEMP_NAME);
    }

    /// <summary>Gathers what is put into it in one buffer, and writes the buffer out to the file whenever it runs short.</summary>
    private sealed class CFileBuffer : IBufferWriter<byte>
    {
        private byte[] buffer = new byte[1 << 14];
        private SafeFileHandle? file;
        private long written;
        private int filled;

        public CFileBuffer Into(SafeFileHandle? pFile)
        {
            (file, written, filled) = (pFile, 0, 0);
            return this;
        }

        public void Advance(int count) => filled += count;

        public Memory<byte> GetMemory(int sizeHint = 0)
        {
            if (buffer.Length - filled < Math.Max(sizeHint, 1))
            {
                WriteOut();
                if (buffer.Length < sizeHint)
                    buffer = new byte[sizeHint];
            }

            return buffer.AsMemory(filled);
        }

        public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

        public void WriteOut()
        {
            RandomAccess.Write(file!, buffer.AsSpan(0, filled), written);
            written += filled;
            filled = 0;
        }
    }
}
