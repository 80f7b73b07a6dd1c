using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class CollectionReadTests
{
    [Fact]
    public void LongAndNestedCollectionsComeBackWholeAndInOrder()
    {
        // The lengths vary on purpose of coverage: Jagged and Nested hold inner lists from length
        // 0 upwards, so empty ones are read between filled ones.
        var record = new SampleRecord
        {
            Numbers = Enumerable.Range(0, 1000).ToList(),
            Fixed = Enumerable.Range(0, 333).Select(i => -i).ToArray(),
            Jagged = Enumerable.Range(0, 40).Select(i => Enumerable.Range(i, i).ToArray()).ToArray(),
            Nested = Enumerable.Range(0, 50).Select(i => Enumerable.Range(0, i).Select(j => $"{i}.{j}").ToList()).ToList(),
            Tags = Enumerable.Range(0, 100).Select(i => "t" + i).ToHashSet(),
            Effects = Enumerable.Range(0, 70).Select(i => (SampleEffect)new HealEffect { Power = i }).ToList(),
        };

        // Reading twice on one thread reuses the scratch of the first read, which must not leak into the second.
        var first = ObjectSerializer.Clone(record);
        var second = ObjectSerializer.Clone(new SampleRecord { Numbers = [5], Effects = [new DamageEffect()] });

        Assert.Equal(record.Numbers, first.Numbers);
        Assert.Equal(record.Fixed, first.Fixed);
        Assert.Equal(record.Jagged, first.Jagged);
        Assert.Equal(record.Nested, first.Nested);
        Assert.Equal(record.Tags, first.Tags);
        // Power carries the position in the list, so a lost or swapped effect shows up as a wrong
        // number.
        Assert.Equal(Enumerable.Range(0, 70), first.Effects.Select(e => e.Power));
        Assert.Equal([5], second.Numbers);
        Assert.IsType<DamageEffect>(Assert.Single(second.Effects));
    }

    [Theory]
    [InlineData("""{"ByInt":{"7":"a"}}""", 7)]
    [InlineData("""{"ByInt":{"+7":"a"}}""", 7)]
    [InlineData("""{"ByInt":{"007":"a"}}""", 7)]
    [InlineData("""{"ByInt":{"-7":"a"}}""", -7)]
    [InlineData("""{"ByInt":{"\u0037":"a"}}""", 7)]
    public void NumberKeysReadAsBeforeInEveryWrittenForm(string text, int key)
    {
        // The key is looked up as a number, so a plus sign, leading zeros and an escaped digit
        // must all end up at 7.
        Assert.Equal("a", ObjectSerializer.Deserialize<SampleRecord>(text).ByInt[key]);
    }

    [Theory]
    [InlineData("""{"ByInt":{" 7":"a"}}""", "is not a Int32", "$.ByInt[ 7]")]
    [InlineData("""{"ByInt":{"99999999999":"a"}}""", "is not a Int32", "$.ByInt[99999999999]")]
    [InlineData("""{"ByInt":{"\u0037":"a","7":"b"}}""", "appears twice", "$.ByInt[7]")]
    [InlineData("""{"ByInt":{"7":5}}""", "Expected a string", "$.ByInt[7]")]
    public void BadMapEntriesFailNamingTheKeyAsWritten(string text, string reason, string path)
    {
        // A leading space is refused although a plus sign is not, and 99999999999 is beyond the
        // int limit of 2147483647. The escaped and the plain 7 collide because keys are compared
        // after decoding. In the last case the key is fine and the value is wrong, yet the path
        // still names the key.
        var error = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.Deserialize<SampleRecord>(text));

        Assert.Contains(reason, error.Message);
        Assert.Equal(path, error.Path);
    }
}
