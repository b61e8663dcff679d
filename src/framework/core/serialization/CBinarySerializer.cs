/*
 * Every write runs a callback against a BinaryWriter over memory, and the reads mirror it through
 * ReadList and ReadRecord. The bytes carry no type or version, so the caller must read with the
 * same type that was written. Records control their own layout through IBinaryStreamable, and
 * SVector3 is one such record.
 */
namespace BrennEngine;

/// <summary>Turns records and lists into little-endian bytes and back. A list is its count, then its items; there is no header.</summary>
public static class CBinarySerializer
{
    /// <summary>A record that writes and reads itself, in one byte or more.</summary>
    public interface IBinaryStreamable
    {
        void Serialize(BinaryWriter pWriter);

        /// <summary>
        /// Must consume exactly the bytes Serialize wrote, in the same order: list items lie end to
        /// end, so a mismatch shifts each later item.
        /// </summary>
        void Deserialize(BinaryReader pReader);
    }

    public static byte[] WriteToStream(List<int> pList) => WriteList(pList, (pWriter, pItem) => pWriter.Write(pItem));

    public static byte[] WriteToStream<T>(List<T> pList) where T : IBinaryStreamable =>
        WriteList(pList, (pWriter, pItem) => pItem.Serialize(pWriter));

    public static byte[] WriteClassToStream<T>(T pRecord) where T : IBinaryStreamable => Write(pRecord.Serialize);

    public static List<int> ReadListFromStream(byte[] pData) => ReadList(pData, sizeof(int), pReader => pReader.ReadInt32());

    /// <summary>No data gives no list.</summary>
    public static List<T>? ReadListFromStream<T>(byte[]? pData) where T : IBinaryStreamable, new() =>
        pData is null ? null : ReadList(pData, pLeastItemSize: 1, ReadRecord<T>);

    public static T ReadClassFromStream<T>(byte[] pData) where T : IBinaryStreamable, new()
    {
        using var reader = new BinaryReader(new MemoryStream(pData));
        return ReadRecord<T>(reader);
    }

    private static byte[] Write(Action<BinaryWriter> pWrite)
    {
        var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        pWrite(writer);
        return buffer.ToArray();
    }

    private static byte[] WriteList<T>(List<T> pList, Action<BinaryWriter, T> pWriteItem) => Write(pWriter =>
    {
        pWriter.Write(pList.Count);
        foreach (T item in pList)
            pWriteItem(pWriter, item);
    });

    private static List<T> ReadList<T>(byte[] pData, int pLeastItemSize, Func<BinaryReader, T> pReadItem)
    {
        using var reader = new BinaryReader(new MemoryStream(pData));
        // Throws EndOfStreamException when there are fewer than four bytes. For int items, 16
        // bytes leave room for (16 - 4) / 4 = 3, so a count of 3 passes the check below and 4 is
        // refused.
        int count = reader.ReadInt32();

        // A damaged count must not get to reserve gigabytes.
        if (count > (pData.Length - sizeof(int)) / pLeastItemSize)
            throw new EndOfStreamException($"{pData.Length} bytes cannot hold {count} items.");

        var list = new List<T>(count);
        for (int i = 0; i < count; i++)
            list.Add(pReadItem(reader));
        // Bytes left after the last item are ignored.
        return list;
    }

    private static T ReadRecord<T>(BinaryReader pReader) where T : IBinaryStreamable, new()
    {
        var record = new T();
        // The call goes through the type parameter, so a struct record is filled in place, not as
        // a boxed copy.
        record.Deserialize(pReader);
        return record;
    }

    /// <summary>A vector as three floats.</summary>
    public struct SVector3(float pX, float pY, float pZ) : IBinaryStreamable
    {
        public float x = pX;
        public float y = pY;
        public float z = pZ;

        public SVector3(Vector3 pVector) : this(pVector.X, pVector.Y, pVector.Z)
        {
        }

        public readonly Vector3 Vector => new(x, y, z);

        /// <summary>
        /// Arguments are evaluated left to right, so the twelve bytes are read as x, y, z, the
        /// order Serialize writes.
        /// </summary>
        public static SVector3 GetFromStream(BinaryReader pReader) => new(pReader.ReadSingle(), pReader.ReadSingle(), pReader.ReadSingle());

        public readonly void Serialize(BinaryWriter pWriter)
        {
            pWriter.Write(x);
            pWriter.Write(y);
            pWriter.Write(z);
        }

        public void Deserialize(BinaryReader pReader) => this = GetFromStream(pReader);
    }
}
