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

    [Fact]
    public void Many_writes_at_once_on_a_machine_with_too_few_cores_each_give_the_items_in_order()
    {
        // More writes than cores: helpers are held off and their parts are taken over by the writing threads.
        var records = Enumerable.Range(0, 10 * Count).Select(Record).ToList();
        var expected = "[" + string.Join(",", records.Select(r => Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(r)))) + "]";
        var written = new string[2 * Environment.ProcessorCount];

        Parallel.For(0, written.Length, new ParallelOptions { MaxDegreeOfParallelism = written.Length },
            i => written[i] = Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(records)));

        Assert.All(written, text => Assert.Equal(expected, text));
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
