/*
 * Pins down the bytes that the binary serializer and the text cipher produce, and checks that they
 * read back. The serializer's methods are called without a class name through the static using.
 * Expected bytes are written out as hex, since a round trip alone would not notice a changed
 * format.
 */
using System.Security.Cryptography;
using static BrennEngine.CBinarySerializer;

namespace BrennEngine.Tests;

public sealed class SerializationTests
{
    /// <summary>
    /// Key and vector have 16 characters of one byte each, as AES needs for a 128 bit key and its
    /// block.
    /// </summary>
    private const string Key = "sixteen byte key";
    private const string Vector = "0123456789abcdef";

    [Fact]
    public void Lists_and_records_are_little_endian_bytes_and_read_back()
    {
        var vector = new SVector3(1f, 2f, -0.5f);

        // A list starts with its count in four bytes, lowest first: 2, then 1, then -2 as
        // FEFFFFFF. A record, below, has no count and is just its fields.
        Assert.Equal("0200000001000000FEFFFFFF", Convert.ToHexString(WriteToStream([1, -2])));
        Assert.Equal("0000803F00000040000000BF", Convert.ToHexString(WriteClassToStream(vector)));
        // The three bytes after the counted items are ignored.
        Assert.Equal([1, -2], ReadListFromStream([.. WriteToStream([1, -2]), 0, 0, 0]));
        Assert.Empty(ReadListFromStream(WriteToStream([])));
        Assert.Equal(vector, ReadClassFromStream<SVector3>(WriteClassToStream(vector)));
        Assert.Equal([vector, default], ReadListFromStream<SVector3>(WriteToStream<SVector3>([vector, default])));
        Assert.Null(ReadListFromStream<SVector3>(null));
    }

    /// <summary>
    /// In order: a count of 2147483647 with four bytes behind it, a count of 2 with too little
    /// data, a count that is itself cut short, and -1. The first must fail by running out of data,
    /// not by reserving room for them all.
    /// </summary>
    [Theory]
    [InlineData("FFFFFF7F01000000", typeof(EndOfStreamException))]
    [InlineData("0200000001000000", typeof(EndOfStreamException))]
    [InlineData("0100", typeof(EndOfStreamException))]
    [InlineData("FFFFFFFF", typeof(ArgumentOutOfRangeException))]
    public void A_count_that_the_data_cannot_honour_fails(string hex, Type error)
    {
        Assert.Throws(error, () => ReadListFromStream(Convert.FromHexString(hex)));
        Assert.Throws(error, () => ReadListFromStream<SVector3>(Convert.FromHexString(hex)));
    }

    // RFC 3602, section 4, case 3: its plain text is ASCII and fills three blocks.
    [Fact]
    public void The_cipher_matches_a_published_vector()
    {
        const string text = "This is a 48-byte message (exactly 3 AES blocks)";
        byte[] key = Convert.FromHexString("6c3ea0477630ce21a2ce334aa746c2cd");
        byte[] vector = Convert.FromHexString("c782dc4c098c66cbd9cd27d825682c81");
        string data = Convert.ToBase64String(Convert.FromHexString(
            "d0a02b3836451753d493665d33f0e8862dea54cdb293abc7506939276772f8d5021c19216bad525c8579695d83ba2684"));

        // The text is 48 bytes and so is the expected result, so a full last block gets no further
        // block of padding.
        Assert.Equal(data, CCrypt.GetCrypted(text, key, vector));
        Assert.Equal(text, CCrypt.GetDecrypted(data, key, vector));
    }

    /// <summary>
    /// Sizes are of the UTF-8 bytes, rounded up to 16: the last text has 26 and takes 32. Padding
    /// is zero characters, so a text that ends in one loses it, as the third does.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("short", 16)]
    [InlineData("ends in nothing\0", 16)]
    [InlineData("žluťoučký 方块世界", 32)]
    public void Texts_are_padded_to_whole_blocks_and_come_back_without_the_padding(string text, int bytes)
    {
        string data = CCrypt.GetCrypted(text, Key, Vector);

        Assert.Equal(bytes, Convert.FromBase64String(data).Length);
        Assert.Equal(text.TrimEnd('\0'), CCrypt.GetDecrypted(data, Key, Vector));
    }

    [Fact]
    public void Enciphering_throws_and_deciphering_answers_null()
    {
        string data = CCrypt.GetCrypted("text", Key, Vector);

        Assert.Throws<CryptographicException>(() => CCrypt.GetCrypted("text", "short", Vector));
        Assert.Null(CCrypt.GetDecrypted("not base 64!", Key, Vector));
        // This is proper base 64, but its three bytes are not a whole cipher block.
        Assert.Null(CCrypt.GetDecrypted("AAAA", Key, Vector));
        Assert.Null(CCrypt.GetDecrypted(data, "short", Vector));
        Assert.Null(CCrypt.GetDecrypted(data, Key, "short"));
    }
}
