/*
 * Checks the compact form, which leaves out a field when its value equals the one a new instance
 * already has. Reading starts from a new instance, so an omitted field comes back by itself, and a
 * zero or null that differs from the instance's own value must be written. The tests look both at
 * the written text and at the record read back from it.
 */
using System.Text;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class CompactSerializationTests
{
    [Fact]
    public void A_compact_graph_leaves_out_defaults_a_new_instance_holds_and_reads_back_the_same()
    {
        // Id is 0 in a new instance too, while Level starts at 5 and Numbers as an empty list, so
        // the same kind of value is omitted in one field and needed in another.
        var record = new SampleRecord
        {
            Id = 0,
            Level = 0,
            Ratio = -0f,
            Numbers = null!,
            Child = new SampleRecord { Id = 3, Name = "child", Mood = Mood.Angry },
        };

        var compact = ObjectSerializer.SerializeCompact(record);
        var text = Encoding.UTF8.GetString(compact);

        // Comparing the full text of both records covers every saved field, including those the
        // compact bytes left out.
        Assert.Equal(ObjectSerializer.SerializeToText(record), ObjectSerializer.SerializeToText(ObjectSerializer.Deserialize<SampleRecord>(compact)));
        Assert.True(compact.Length < ObjectSerializer.Serialize(record).Length);
        // Left out: zero and null where a new instance holds them too.
        Assert.DoesNotContain("\"Id\":0", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\"Nothing\"", text, StringComparison.Ordinal);
        // Kept: a zero where a new instance holds five, a null list a new instance fills, and negative zero.
        Assert.Contains("\"Level\":0", text, StringComparison.Ordinal);
        Assert.Contains("\"Numbers\":null", text, StringComparison.Ordinal);
        // Negative zero equals zero under ==, so a plain comparison with the default would drop it
        // and lose the sign.
        Assert.Contains("\"Ratio\":-0", text, StringComparison.Ordinal);
        Assert.Contains("\"Id\":3", text, StringComparison.Ordinal);
    }

    [Fact]
    public void Scalars_at_their_limits_keep_their_written_form_and_read_back()
    {
        // The smallest int and long have no positive counterpart in their type, so a writer that
        // negates first and then prints the digits would fail on them.
        var record = new SampleRecord
        {
            Id = int.MinValue,
            Level = int.MaxValue,
            Fund = long.MinValue,
            Flag = true,
            Ratio = float.NegativeInfinity,
            NotANumber = float.NaN,
            Precise = double.Epsilon,
        };

        var compact = ObjectSerializer.SerializeCompact(record);
        var text = Encoding.UTF8.GetString(compact);
        var loaded = ObjectSerializer.Deserialize<SampleRecord>(compact);

        Assert.Contains("\"Id\":-2147483648,\"Level\":2147483647,", text, StringComparison.Ordinal);
        // JSON has no numbers for infinity and NaN, so they are written as strings; 5E-324 is the
        // shortest text that reads back as double.Epsilon.
        Assert.Contains("\"Fund\":-9223372036854775808,\"Ratio\":\"-Infinity\",\"NotANumber\":\"NaN\",\"Precise\":5E-324,\"Flag\":true,", text, StringComparison.Ordinal);
        Assert.Equal((int.MinValue, int.MaxValue, long.MinValue, true), (loaded.Id, loaded.Level, loaded.Fund, loaded.Flag));
        Assert.Equal(float.NegativeInfinity, loaded.Ratio);
        // NaN is unequal to itself under ==, hence the test with IsNaN.
        Assert.True(float.IsNaN(loaded.NotANumber));
        Assert.Equal(double.Epsilon, loaded.Precise);
    }
}
