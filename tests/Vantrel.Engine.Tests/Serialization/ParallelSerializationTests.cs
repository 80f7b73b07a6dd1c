using System.Text;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class ParallelSerializationTests
{
    private const int Count = 300;

    public static TheoryData<string> Shapes => new() { "list", "array", "map" };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_long_collection_written_in_parts_is_the_items_written_one_by_one(string shape)
    {
        var records = Enumerable.Range(0, Count).Select(Record).ToList();
        var items = records.Select(r => Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(r))).ToList();

        var (written, expected) = shape switch
        {
            "list" => (ObjectSerializer.SerializeCompact(records), "[" + string.Join(",", items) + "]"),
            "array" => (ObjectSerializer.SerializeCompact(records.ToArray()), "[" + string.Join(",", items) + "]"),
            _ => (ObjectSerializer.SerializeCompact(records.ToDictionary(r => r.Id * 7)),
                "{" + string.Join(",", records.Select((r, i) => $"\"{r.Id * 7}\":{items[i]}")) + "}"),
        };

        Assert.Equal(expected, Encoding.UTF8.GetString(written));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_long_collection_read_in_parts_is_the_collection_read_in_line(string shape)
    {
        var records = Enumerable.Range(0, Count).Select(Record).ToList();
        var (written, read) = shape switch
        {
            "list" => (ObjectSerializer.SerializeCompact(records), ReadBothWays<List<SampleRecord>>),
            "array" => (ObjectSerializer.SerializeCompact(records.ToArray()), ReadBothWays<SampleRecord[]>),
            _ => (ObjectSerializer.SerializeCompact(records.ToDictionary(r => r.Id * 7)), (Func<byte[], (string, string)>)ReadBothWays<Dictionary<int, SampleRecord>>),
        };

        var (inParts, inLine) = read(written);

        Assert.Equal(inLine, inParts);
        Assert.Equal(Encoding.UTF8.GetString(written), inParts);
    }

    [Fact]
    public void Input_the_parts_cannot_read_is_read_in_line_with_the_same_outcome()
    {
        var text = Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(Enumerable.Range(0, Count).Select(Record).ToList()));
        // An id on an item of a class that is not shared: read in line it is only registered.
        var withId = ReplaceItem(text, 200, "{\"Id\":200,", "{\"$id\":1,\"Id\":200,");
        var damaged = ReplaceItem(text, 200, "\"Id\":200,", "\"Id\":\"two hundred\",");

        Assert.Equal(
            ObjectSerializer.SerializeToText(ObjectSerializer.Deserialize<List<SampleRecord>>(withId)),
            ObjectSerializer.SerializeToText(ObjectSerializer.DeserializeLarge<List<SampleRecord>>(Encoding.UTF8.GetBytes(withId))));
        var inLine = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.Deserialize<List<SampleRecord>>(damaged));
        var inParts = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.DeserializeLarge<List<SampleRecord>>(Encoding.UTF8.GetBytes(damaged)));
        Assert.Equal(inLine.Message, inParts.Message);
        Assert.Equal("$[200].Id", inParts.Path);
    }

    [Fact]
    public void Items_that_can_hold_a_shared_instance_are_written_in_line_and_stay_shared()
    {
        var captain = new SharedMember { Name = "captain" };
        var teams = Enumerable.Range(0, Count).Select(_ => new SharedTeam { Captain = captain, Members = [captain] }).ToList();

        var loaded = ObjectSerializer.Deserialize<List<SharedTeam>>(ObjectSerializer.SerializeCompact(teams));

        Assert.Equal(Count, loaded.Count);
        Assert.All(loaded, team => Assert.Same(loaded[0].Captain, team.Members[0]));
        Assert.All(loaded, team => Assert.Same(loaded[0].Captain, team.Captain));
    }

    [Fact]
    public void A_failure_in_one_part_names_its_item()
    {
        var records = Enumerable.Range(0, Count).Select(Record).ToList();
        records[250].Effects.Add(new UndeclaredEffect());

        var error = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.SerializeCompact(records));

        Assert.Equal("$[250].Effects[1]", error.Path);
    }

    /// <summary>The graph read in parts and read in line, each written again compact.</summary>
    private static (string InParts, string InLine) ReadBothWays<T>(byte[] written) =>
        (Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(ObjectSerializer.DeserializeLarge<T>(written))),
            Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(ObjectSerializer.Deserialize<T>(written))));

    private static string ReplaceItem(string text, int id, string find, string replacement)
    {
        var at = text.IndexOf("{\"Id\":" + id + ",", StringComparison.Ordinal);
        var found = text.IndexOf(find, at, StringComparison.Ordinal);
        return text[..found] + replacement + text[(found + find.Length)..];
    }

    private static SampleRecord Record(int i) => new()
    {
        Id = i,
        Name = "Member " + i,
        Ratio = i / 7f,
        Numbers = [i, i * 2],
        ByInt = { [i] = "n" + i },
        Effects = [i % 2 == 0 ? new DamageEffect { Power = i } : new HealEffect { Power = -i }],
    };
}
