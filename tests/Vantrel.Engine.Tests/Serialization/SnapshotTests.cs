/*
 * Checks that TrySnapshot copies a graph so that the copy writes the same bytes as the original
 * did at that moment. League builds a large graph with shared instances, Change alters it by a
 * named step, and Text turns any graph into comparable compact text. One test alters the original
 * after the copy is taken. Another passes the earlier copy back in to be refilled, once for each
 * named change. The last covers graphs for which no snapshot is given.
 */
using System.Numerics;
using System.Text;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class SnapshotTests
{
    /// <summary>Changes to the original between two snapshots, each one a way an earlier copy no longer fits.</summary>
    public static TheoryData<string> Changes => new()
    {
        "nothing", "lists shrink and grow", "map keys go and come", "seasons change places", "effects change class",
        "arrays change length", "members become null and back", "a new shared season takes an old one's places",
    };

    [Fact]
    public void A_snapshot_writes_what_the_original_wrote_when_it_was_taken_however_the_original_changes_after()
    {
        var league = League();
        var before = Text(league);

        Assert.True(ObjectSerializer.TrySnapshot<SampleLeague>(league, null, out var copy));
        // All changes run on one league in the listed order, so later ones work on what earlier
        // ones left. For example, the seasons are already reversed when the new season replaces
        // the one at index 1.
        foreach (var change in Changes)
        {
            Change(league, change);
        }

        // Proves that the changes reached the written text. Without it the next line could pass on
        // a league that never changed.
        Assert.NotEqual(before, Text(league));
        Assert.Equal(before, Text(copy));
        var loaded = ObjectSerializer.Deserialize<SampleLeague>(ObjectSerializer.SerializeCompact(copy));
        // Equal text would not show that sharing survived, so identity is checked after a read.
        // League puts seasons[2] first in Recent, and one captain both leads team 3 and is first
        // among the members of team 7, the last team.
        Assert.Same(loaded.Seasons[2], loaded.Recent[0]);
        Assert.Same(loaded.Teams[3].Captain, loaded.Teams[^1].Members[0]);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_snapshot_that_fills_an_earlier_one_writes_the_original_as_it_is_now(string change)
    {
        var league = League();
        Assert.True(ObjectSerializer.TrySnapshot<SampleLeague>(league, null, out var earlier));
        Change(league, change);
        var now = Text(league);

        // Passing the earlier copy asks for it to be filled again. The test below expects that
        // very object back, so its former content is gone.
        Assert.True(ObjectSerializer.TrySnapshot(league, earlier, out var copy));

        Assert.Same(earlier, copy);
        Assert.Equal(now, Text(copy));
        // Filling the copy must not write into the original, for instance through a list held by
        // both.
        Assert.Equal(now, Text(league));
        var loaded = ObjectSerializer.Deserialize<SampleLeague>(ObjectSerializer.SerializeCompact(copy));
        // SharedSeason has no equality of its own, so Contains passes only if the season in Recent
        // is the same instance as one in Seasons.
        Assert.All(loaded.Recent, season => Assert.Contains(season, loaded.Seasons));
    }

    [Fact]
    public void A_graph_with_a_collection_class_it_does_not_know_or_one_that_cannot_be_written_gives_no_snapshot()
    {
        var sorted = new SortedHolder { Values = { 3, 1, 2 } };
        // The effect's class is not declared on SampleEffect, so there is no saved name for it.
        var undeclared = new SampleRecord { Effects = [new UndeclaredEffect()] };
        var loop = new SharedChain();
        // SharedChain is not a shared reference, so a link to itself would have to be written
        // inside itself without end. TrySnapshot must return false here and not throw or hang.
        loop.Next = loop;

        Assert.False(ObjectSerializer.TrySnapshot<SortedHolder>(sorted, null, out _));
        Assert.False(ObjectSerializer.TrySnapshot<SampleRecord>(undeclared, null, out _));
        Assert.False(ObjectSerializer.TrySnapshot<SharedChain>(loop, null, out _));
    }

    private static string Text<T>(T value) => Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(value));

    /// <summary>
    /// Applies one named change. A name without a case leaves the league as it is, which the
    /// "nothing" entry relies on; a misspelt name would do the same silently, so keep the cases in
    /// step with Changes. The indexes depend on what League builds.
    /// </summary>
    private static void Change(SampleLeague league, string change)
    {
        switch (change)
        {
            case "lists shrink and grow":
                // Season 0 falls from 100 records to 50, and season 1 grows from 100 to 140, so a
                // refilled copy has both spare and missing elements.
                league.Seasons[0].Records.RemoveRange(10, 50);
                league.Seasons[1].Records.AddRange(Enumerable.Range(900, 40).Select(Record));
                league.Teams[3].Members.Add(new SharedMember { Name = "late" });
                league.Records[3].Numbers.Clear();
                // The index is a key, not a position. Key 100 holds Record(0).
                league.Ordered[100].Numbers.AddRange([7, 8, 9]);
                break;
            case "map keys go and come":
                // Keys in Records are multiples of 3 up to 597, so 0 and 30 exist and 77,777 is
                // new.
                league.Records.Remove(0);
                league.Records.Remove(30);
                league.Records[77_777] = Record(5);
                league.Records[3].ByInt.Clear();
                league.Records[3].ByName["later"] = [4];
                league.Records[6].Tags.Remove("u");
                // RemoveAt works by position and takes out key 98. Key 5 is free, as the keys run
                // from 100 down to 61, and it goes to the front so that the order changes too.
                league.Ordered.RemoveAt(2);
                league.Ordered.Insert(0, 5, Record(55));
                break;
            case "seasons change places":
                league.Recent.Reverse();
                league.Seasons.Reverse();
                break;
            case "effects change class":
                // Key 6 holds Record(2), whose effect is a DamageEffect because 2 is even, so the
                // element changes class in place.
                league.Records[6].Effects[0] = new HealEffect { Power = 3 };
                league.Records[9].MainEffect = null;
                league.Records[12].MainEffect = new DamageEffect { Power = 12 };
                break;
            case "arrays change length":
                league.Records[3].Fixed = [1, 2, 3, 4];
                league.Records[3].Jagged = [[9]];
                // Score 4 starts with a null Extra, since only every third score gets a list.
                league.Seasons[1].Scores[4].Extra = [1, 2];
                break;
            case "members become null and back":
                league.Teams[0].NoteA = null;
                // NoteB starts as null, so the copy needs two new linked notes.
                league.Teams[1].NoteB = new PlainNote { Text = "b", Next = new PlainNote { Text = "c" } };
                league.Records[3].Child = null;
                league.Records[6].Child = Record(60);
                league.Missing = Record(1);
                break;
            case "a new shared season takes an old one's places":
                var season = new SharedSeason { Year = 1999, Records = [Record(1)] };
                league.Seasons[1] = season;
                // The new season is met three times, once in Seasons and twice in Recent, and must
                // still be a single instance after a read.
                league.Recent = [season, season, league.Seasons[0]];
                // The old captain stays in the member list, so two places that held one instance
                // now hold different ones.
                league.Teams[3].Captain = new SharedMember { Name = "new captain" };
                break;
        }
    }

    /// <summary>Shared seasons met twice, a long map of records using every kind of member, teams sharing a captain.</summary>
    private static SampleLeague League()
    {
        // This one instance is the captain of team 3, the mentor of team 7's captain and the first
        // member of both teams.
        var captain = new SharedMember { Name = "captain" };
        var seasons = Enumerable.Range(0, 3).Select(y => new SharedSeason
        {
            Year = 2020 + y,
            Records = Enumerable.Range(y * 100, 100).Select(Record).ToList(),
            Scores = Enumerable.Range(0, 60).Select(i => new ScoreRow { Id = i, Kills = i % 6, Extra = i % 3 == 0 ? [i] : null }).ToList(),
        }).ToList();
        // The key is three times the record's number, so Records[3] is Record(1). Teams 3 and 7
        // have members and the other six only a note.
        return new SampleLeague
        {
            Name = "league",
            Seasons = seasons,
            Records = Enumerable.Range(0, 200).ToDictionary(i => i * 3, Record),
            Teams = Enumerable.Range(0, 8).Select(i => i % 4 != 3 ? new SharedTeam { NoteA = new PlainNote { Text = "note " + i } } : new SharedTeam
            {
                Captain = i == 3 ? captain : new SharedMember { Name = "c" + i, Mentor = captain },
                Members = [captain, new SharedMember { Name = "m" + i }],
            }).ToList(),
            Recent = [seasons[2], seasons[1]],
            Ordered = new(Enumerable.Range(0, 40).Select(i => KeyValuePair.Create(100 - i, Record(i)))),
        };
    }

    /// <summary>
    /// Builds a record whose content follows from its number, so each is different and repeatable.
    /// Remainders decide the optional parts: multiples of 3 get a child and a main effect,
    /// multiples of 4 have no MaybeMood, and even numbers get a DamageEffect. The child is built
    /// directly and not by Record, which ends the nesting.
    /// </summary>
    private static SampleRecord Record(int i)
    {
        var record = new SampleRecord
        {
            Id = i,
            Name = "Member " + i,
            Fund = i * 1_000_000L,
            Ratio = i / 7f,
            Precise = i / 3.0,
            Flag = i % 2 == 0,
            Mood = (Mood)(i % 3),
            MaybeMood = i % 4 == 0 ? null : (Mood)(i % 2),
            Date = new DateTime(2020, 1, 1).AddDays(i),
            Position = new Vector2(i, -i),
            Numbers = [i, i * 2],
            Fixed = [i],
            Jagged = [[i], [i, i]],
            Nested = [["a" + i], []],
            ByInt = { [i] = "n" + i },
            ByMood = { [Mood.Calm] = i },
            ByName = { ["x" + i] = [i] },
            Tags = ["t" + i, "u"],
            Effects = [i % 2 == 0 ? new DamageEffect { Power = i } : new HealEffect { Power = -i }],
            MainEffect = i % 3 == 0 ? new HealEffect { Power = 1 } : null,
            Child = i % 3 == 0 ? new SampleRecord { Id = -i, Kept = { i } } : null,
            Title = "title " + i,
            Secret = i * 11,
        };
        record.Kept.Add(i);
        return record;
    }
}
