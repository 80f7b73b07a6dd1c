using System.Text;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class CompactSerializationTests
{
    [Fact]
    public void A_compact_graph_leaves_out_defaults_a_new_instance_holds_and_reads_back_the_same()
    {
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

        Assert.Equal(ObjectSerializer.SerializeToText(record), ObjectSerializer.SerializeToText(ObjectSerializer.Deserialize<SampleRecord>(compact)));
        Assert.True(compact.Length < ObjectSerializer.Serialize(record).Length);
        // Left out: zero and null where a new instance holds them too.
        Assert.DoesNotContain("\"Id\":0", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\"Nothing\"", text, StringComparison.Ordinal);
        // Kept: a zero where a new instance holds five, a null list a new instance fills, and negative zero.
        Assert.Contains("\"Level\":0", text, StringComparison.Ordinal);
        Assert.Contains("\"Numbers\":null", text, StringComparison.Ordinal);
        Assert.Contains("\"Ratio\":-0", text, StringComparison.Ordinal);
        Assert.Contains("\"Id\":3", text, StringComparison.Ordinal);
    }
}
