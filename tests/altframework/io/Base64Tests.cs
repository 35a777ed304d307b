/*
 * Compares Base64Stream with Convert in both directions and checks which texts and calls it
 * refuses. Chunks of one to eight bytes split the groups of three bytes and four characters across
 * calls.
 */
using System.Text;
using Modules.Dravo.Io.Base64;

namespace Velmara.AltFramework.Tests;

public sealed class Base64Tests
{
    [Fact]
    public void Random_data_in_random_chunks_agrees_with_the_standard_library()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(7);
        for (var length = 0; length < 300; length++)
        {
            var data = new byte[length];
            random.NextBytes(data);
            var text = new MemoryStream();
            using (var encoder = new Base64Stream(text, Base64StreamMode.Encode))
            {
                foreach (var chunk in data.Chunk(random.Next(1, 9)))
                {
                    encoder.Write(chunk);
                    // A flush may fall inside a three-byte group and must leave no padding in the
                    // middle of the final text.
                    if (random.Next(2) == 0)
                        encoder.Flush();
                }
            }

            Assert.Equal(Convert.ToBase64String(data), Encoding.ASCII.GetString(text.ToArray()));
            // Position stays in front of a padded last group: 4 bytes give 8 characters but
            // position 4.
            Assert.Equal(length / 3 * 4, text.Position);
            Assert.Equal(data, Decode(Convert.ToBase64String(data), random.Next(1, 9)));
        }
    }

    /// <summary>
    /// A text that stops inside a group of four ends too early. A foreign character, padding in the
    /// first two places, or anything after padding is a format error.
    /// </summary>
    [Theory]
    [InlineData("QUJ", typeof(EndOfStreamException))]
    [InlineData("QU D", typeof(FormatException))]
    [InlineData("====", typeof(FormatException))]
    [InlineData("Q===", typeof(FormatException))]
    [InlineData("QQ=A", typeof(FormatException))]
    [InlineData("QQ==QUJD", typeof(FormatException))]
    public void A_broken_text_is_refused(string text, Type error) => Assert.Throws(error, () => Decode(text, 8));

    [Fact]
    public void A_stream_works_in_its_own_direction_only()
    {
        Assert.Throws<NotSupportedException>(() =>
            new Base64Stream(new MemoryStream(), Base64StreamMode.Encode).ReadByte()
        );
        Assert.Throws<NotSupportedException>(() =>
            new Base64Stream(new MemoryStream(), Base64StreamMode.Decode).WriteByte(1)
        );
    }

    static List<byte> Decode(string text, int chunkSize)
    {
        using var decoder = new Base64Stream(new MemoryStream(Encoding.ASCII.GetBytes(text)), Base64StreamMode.Decode);
        var (bytes, chunk) = (new List<byte>(), new byte[chunkSize]);
        // A read may fill only part of the chunk; zero marks the end.
        while (decoder.Read(chunk) is > 0 and var count)
            bytes.AddRange(chunk[..count]);
        return bytes;
    }
}
