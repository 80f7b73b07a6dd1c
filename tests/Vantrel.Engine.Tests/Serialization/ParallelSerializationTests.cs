/*
 * Checks that writing to a buffer, where long collections may be split among helper threads, gives
 * the same bytes as writing in line. WrittenOnHelpers takes the buffer overload of
 * SerializeCompact, and the expected text comes from the overload that returns an array. Record
 * and League build the same content for the same input, so runs can be compared byte by byte.
 * Values that may hold shared instances need care, since a reference has to find its first
 * occurrence wherever that was written.
 */
using System.Buffers;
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
        // Each record is written alone, and joining the pieces with commas gives what the parts
        // must add up to.
        var items = records.Select(r => Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(r))).ToList();

        // The map uses the keys 0, 7, 14 and so on, so a key cannot be mistaken for the position
        // of its item.
        var (written, expected) = shape switch
        {
            "list" => (WrittenOnHelpers(records), "[" + string.Join(",", items) + "]"),
            "array" => (WrittenOnHelpers(records.ToArray()), "[" + string.Join(",", items) + "]"),
            _ => (WrittenOnHelpers(records.ToDictionary(r => r.Id * 7)),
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
        // Each write stores its text in its own slot, so the threads need no lock; the 3000
        // records are only read.
        var written = new string[2 * Environment.ProcessorCount];

        Parallel.For(0, written.Length, new ParallelOptions { MaxDegreeOfParallelism = written.Length },
            i => written[i] = Encoding.UTF8.GetString(WrittenOnHelpers(records)));

        Assert.All(written, text => Assert.Equal(expected, text));
    }

    [Fact]
    public void Items_that_can_hold_a_shared_instance_are_written_in_line_and_stay_shared()
    {
        var captain = new SharedMember { Name = "captain" };
        var teams = Enumerable.Range(0, Count).Select(_ => new SharedTeam { Captain = captain, Members = [captain] }).ToList();

        var loaded = ObjectSerializer.Deserialize<List<SharedTeam>>(WrittenOnHelpers(teams));

        Assert.Equal(Count, loaded.Count);
        // One captain stands in 300 teams; if parts were written without knowing of each other,
        // teams from different parts would come back with different captains.
        Assert.All(loaded, team => Assert.Same(loaded[0].Captain, team.Members[0]));
        Assert.All(loaded, team => Assert.Same(loaded[0].Captain, team.Captain));
    }

    [Fact]
    public void A_failure_in_one_part_names_its_item()
    {
        var records = Enumerable.Range(0, Count).Select(Record).ToList();
        records[250].Effects.Add(new UndeclaredEffect());

        var error = Assert.Throws<ObjectSerializerException>(() => WrittenOnHelpers(records));

        // The index counts from the start of the whole list, not of the part. Record already gave
        // the item one effect, so the added one is at index 1.
        Assert.Equal("$[250].Effects[1]", error.Path);
    }

    [Fact]
    public void A_graph_whose_unshared_values_are_written_on_helpers_is_the_same_bytes_as_written_in_line_and_stays_shared()
    {
        var league = League();

        var written = WrittenOnHelpers(league);
        var loaded = ObjectSerializer.Deserialize<SampleLeague>(written);

        // Both overloads must agree to the byte, so how the work was divided leaves no trace in
        // the output.
        Assert.Equal(Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(league)), Encoding.UTF8.GetString(written));
        // Recent lists the seasons in the order 2, 1, so its first entry must be the third season
        // itself and not a copy.
        Assert.Same(loaded.Seasons[2], loaded.Recent[0]);
        Assert.Same(loaded.Seasons[1], loaded.Recent[1]);
        // Teams 3 and 11 both have members, and the same captain is Captain in the first and
        // Members[0] in the last.
        Assert.Same(loaded.Teams[3].Captain, loaded.Teams[^1].Members[0]);
    }

    [Fact]
    public void A_failure_below_a_value_written_on_a_helper_names_the_whole_path()
    {
        var league = League();
        // Season 1 has 100 + 60 = 160 records, so index 70 exists. The path must join the part
        // above the value handed to a helper with the part below it.
        league.Seasons[1].Records[70].Effects.Add(new UndeclaredEffect());

        var error = Assert.Throws<ObjectSerializerException>(() => WrittenOnHelpers(league));

        Assert.Equal("$.Seasons[1].Records[70].Effects[1]", error.Path);
    }

    [Fact]
    public void A_cycle_through_unshared_objects_that_may_hold_shared_ones_fails_on_the_depth_guard_as_in_line()
    {
        var loop = new SharedChain();
        // The object refers to itself but is not tracked by identity, so writing would go on
        // without end; the depth limit stops it with its own message.
        loop.Next = loop;

        var error = Assert.Throws<ObjectSerializerException>(() => WrittenOnHelpers(new List<SharedChain> { new(), loop }));

        Assert.Contains("nested more than", error.Message);
    }

    /// <summary>Shared seasons with long lists, a long map, teams with and without shared members, seasons met again later, a null member.</summary>
    private static SampleLeague League()
    {
        var captain = new SharedMember { Name = "captain" };
        // The seasons get 100, 160 and 220 records, and each has 150 scores of which every third
        // carries a list and the rest null.
        var seasons = Enumerable.Range(0, 3).Select(y => new SharedSeason
        {
            Year = 2020 + y,
            Records = Enumerable.Range(y * 100, 100 + 60 * y).Select(Record).ToList(),
            Scores = Enumerable.Range(0, 150).Select(i => new ScoreRow { Id = i, Kills = i % 6, Extra = i % 3 == 0 ? [i] : null }).ToList(),
        }).ToList();
        return new SampleLeague
        {
            Name = "league",
            Seasons = seasons,
            Records = Enumerable.Range(0, Count).ToDictionary(i => i * 3, Record),
            // Teams without members hold nothing shared and are left to helpers between those that do.
            Teams = Enumerable.Range(0, 12).Select(i => i % 4 != 3 ? new SharedTeam { NoteA = new PlainNote { Text = "note " + i } } : new SharedTeam
            {
                Captain = i == 3 ? captain : new SharedMember { Name = "c" + i, Mentor = captain },
                Members = [captain, new SharedMember { Name = "m" + i }],
            }).ToList(),
            Recent = [seasons[2], seasons[1]],
        };
    }

    private static byte[] WrittenOnHelpers<T>(T value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        ObjectSerializer.SerializeCompact(buffer, value);
        // Copies just the written part, as the buffer may have more capacity than content.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Everything follows from i: even numbers get a DamageEffect and odd ones a HealEffect with
    /// negative power, so neighbours differ in type. The ByInt entry is added to the map that a new
    /// record already holds.
    /// </summary>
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
