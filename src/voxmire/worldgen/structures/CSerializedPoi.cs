namespace Voxmire;

/// <summary>A structure template: its lowest and highest corner, then its cells, as 21-byte little-endian records.</summary>
public sealed class CSerializedPoi : JsonSerializableBase
{
    public const int BLOCK_SIZE = 21;

    /// <summary>The index of the first record that is a cell and not a corner.</summary>
    public const int FIRST_CELL = 2;

    public CPosition3[] _k = [];
    public SBlockInfo[] _v = [];

    public CSerializedPoi() => binnary = true;

    /// <summary>Makes a template of what stands on the editor's floor, from each chunk's cells and its origin.</summary>
    public CSerializedPoi(List<Dictionary<CPosition3, CBlock>> pBlocks, List<CPosition3> pChunkPos) : this()
    {
        var min = new CPosition3(int.MaxValue, int.MaxValue, int.MaxValue);
        var max = new CPosition3(int.MinValue, int.MinValue, int.MinValue);
        List<CPosition3> positions = [];
        List<SBlockInfo> cells = [];
        for (int i = 0; i < pBlocks.Count; i++)
        {
            foreach ((CPosition3 local, CBlock block) in pBlocks[i])
            {
                CPosition3 at = pChunkPos[i] + local;
                SBlockInfo cell = block.blockInfo;
                if (at.y == 0 || cell.t == EBlockType.None)
                    continue;

                positions.Add(at);
                cells.Add(cell);
                min = new CPosition3(Math.Min(min.x, at.x), Math.Min(min.y, at.y), Math.Min(min.z, at.z));
                max = new CPosition3(Math.Max(max.x, at.x), Math.Max(max.y, at.y), Math.Max(max.z, at.z));
            }
        }

        _k = [min, max, .. positions];
        _v = [default, default, .. cells];
    }

    /// <summary>Reads the byte resource of this path; null when there is none.</summary>
    public static CSerializedPoi? Load(string pFilePath) => Assets.ReadBytes(pFilePath + ".bytes") is { } bytes ? Decode(bytes) : null;

    /// <summary>Reads whole records and ignores any bytes after them.</summary>
    public static CSerializedPoi Decode(byte[] pBytes)
    {
        int count = pBytes.Length / BLOCK_SIZE;
        var poi = new CSerializedPoi { _k = new CPosition3[count], _v = new SBlockInfo[count] };
        using var reader = new BinaryReader(new MemoryStream(pBytes));
        for (int i = 0; i < count; i++)
        {
            poi._k[i] = new CPosition3(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            poi._v[i] = new SBlockInfo(
                (EBlockType)reader.ReadByte(),
                (EDirection)reader.ReadByte(),
                (EDirection)reader.ReadByte(),
                (ERotation)reader.ReadUInt16(),
                (ERotation)reader.ReadUInt16(),
                reader.ReadInt16());
        }

        return poi;
    }

    public byte[] Encode()
    {
        byte[] bytes = new byte[_k.Length * BLOCK_SIZE];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        foreach ((CPosition3 at, SBlockInfo cell) in _k.Zip(_v))
        {
            writer.Write(at.x);
            writer.Write(at.y);
            writer.Write(at.z);
            writer.Write((byte)cell.t);
            writer.Write((byte)cell.f);
            writer.Write((byte)cell.y);
            writer.Write((ushort)cell.x);
            writer.Write((ushort)cell.z);
            writer.Write(cell.h);
        }

        return bytes;
    }

    public override void Save(string pFilePath) => Files.Replace(pFilePath, Encode());
}
