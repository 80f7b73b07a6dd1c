/*
 * Checks that DeserializeLarge gives the same graph as Deserialize, and the same error on damaged
 * input. Both tests serialize the record from Sample and run the two readers over the same bytes.
 * The first compares the loaded graphs by writing them out again. The second damages the text at
 * one place and compares message, path and byte position.
 */
using System.Text;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class ReadAheadTests
{
    [Fact]
    public void A_large_read_gives_the_graph_a_read_in_line_gives()
    {
        var bytes = ObjectSerializer.SerializeCompact(Sample());

        var loaded = ObjectSerializer.DeserializeLarge<SampleRecord>(bytes);

        // Both graphs are turned into text because SampleRecord has no equality of its own.
        // Comparing the objects would compare references.
        Assert.Equal(ObjectSerializer.SerializeToText(ObjectSerializer.Deserialize<SampleRecord>(bytes)), ObjectSerializer.SerializeToText(loaded));
        Assert.Equal(Encoding.UTF8.GetString(bytes), Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(loaded)));
    }

    /// <summary>
    /// The expected path is as deep as the reader could name the place. A boolean in k700 is blamed
    /// on element [0], a stray comma on k700 itself, and a key with a raw line break only on
    /// $.ByName. Changing k700 to k10 makes a duplicate key, reported under k10.
    /// </summary>
    [Theory]
    [InlineData("\"n3\"", "3", "$.ByInt[3]")]
    [InlineData("\"Tags\":[", "\"Tags\":[7,", "$.Tags[0]")]
    [InlineData("\"Title\":\"after", "\"Title\":1,\"x\":\"after", "$.Title")]
    [InlineData("\"Title\":\"after", "\"Title\":\"\\uzzzzafter", "$")]
    [InlineData("\"k700\":[700,", "\"k700\":[true,", "$.ByName[k700][0]")]
    [InlineData("\"k700\":[700,", "\"k700\":[700,,", "$.ByName[k700]")]
    [InlineData("\"k700\":", "\"k10\":", "$.ByName[k10]")]
    [InlineData("\"k700\":[700,701]", "\"k700\":[700,701],\"x\n\":[]", "$.ByName")]
    public void Damage_in_or_after_a_collection_read_ahead_is_reported_as_by_a_read_in_line(string find, string replace, string path)
    {
        var text = Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(Sample()));
        // This takes the first match. A search text that is missing gives -1, and the slice below
        // then throws, so a stale case cannot pass undamaged.
        var index = text.IndexOf(find, StringComparison.Ordinal);
        var damaged = Encoding.UTF8.GetBytes(text[..index] + replace + text[(index + find.Length)..]);

        var inLine = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.Deserialize<SampleRecord>(damaged));
        var large = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.DeserializeLarge<SampleRecord>(damaged));

        // Pinning the path of the in-line read first keeps the next line from passing on two equal
        // but wrong errors.
        Assert.Equal(path, inLine.Path);
        Assert.Equal((inLine.Message, inLine.Path, inLine.BytePosition), (large.Message, large.Path, large.BytePosition));
    }

    /// <summary>The first collection is long, so the helper gets ahead of the calling thread to the ones after it.</summary>
    private static SampleRecord Sample()
    {
        var record = new SampleRecord
        {
            Id = 3,
            Name = "root",
            Numbers = [.. Enumerable.Range(0, 100_000)],
            Nested = [.. Enumerable.Range(0, 50).Select(i => new List<string> { "a" + i, "b" + i })],
            Effects = [.. Enumerable.Range(0, 200).Select(i => i % 2 == 0 ? (SampleEffect)new DamageEffect { Power = i } : new HealEffect { Power = i })],
            Tags = [.. Enumerable.Range(0, 100).Select(i => "tag" + i)],
            Child = new SampleRecord { Id = 4, Numbers = [1, 2] },
            Title = "after the collections",
        };
        for (var i = 0; i < 300; i++)
        {
            record.ByInt[i] = "n" + i;
        }
        // Long enough to be read in parts.
        for (var i = 0; i < 1000; i++)
        {
            record.ByName["k" + i] = [i, i + 1];
        }
        return record;
    }
}
