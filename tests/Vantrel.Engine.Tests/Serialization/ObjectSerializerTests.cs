/*
 * Checks the full JSON form of the object serializer: round trips, identity of shared instances,
 * choice of derived types, errors, cloning and streams. BuildSample supplies one record with many
 * shapes filled in, which several tests write, read back and compare. The failure tests expect
 * ObjectSerializerException with a path such as $.Numbers[2] that leads to the offending value.
 * Identity is kept for some types only: SharedMember survives sharing and cycles, while PlainNote
 * is written out again at each place.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class ObjectSerializerTests
{
    private static SampleRecord BuildSample()
    {
        // Most values differ from what a new record holds, so a field that is skipped shows up
        // after reading. Transient and NotSaved are set as well, to show that their values do not
        // travel.
        var record = new SampleRecord
        {
            Id = 42,
            Level = 9,
            Name = "Team 中文 ÄÖ",
            Fund = 9_000_000_000L,
            Ratio = 0.1f,
            NotANumber = float.NaN,
            Precise = Math.PI,
            Flag = true,
            Mood = Mood.Angry,
            MaybeMood = Mood.Glad,
            Date = new DateTime(2016, 11, 1, 13, 5, 0, DateTimeKind.Utc),
            Position = new Vector2(1.5f, -2f),
            Numbers = [3, 1, 2],
            Fixed = [9, 8],
            Jagged = [[1], [], [2, 3]],
            Nested = [["a", "b"], []],
            Tags = ["x", "y"],
            Effects = [new DamageEffect { Power = 3, Element = "ice" }, new HealEffect { Power = 4, OverTime = true }],
            MainEffect = new HealEffect { Power = 1 },
            Child = new SampleRecord { Id = 7, Name = null },
            Transient = 99,
            Secret = 11,
            Title = "saved property",
            NotSaved = "changed",
        };
        // The keys go in unsorted, so a map that comes back in the order 5, -1, 3 has kept its
        // insertion order and was not sorted.
        record.ByInt[5] = "five";
        record.ByInt[-1] = "minus one";
        record.ByInt[3] = "three";
        record.ByMood[Mood.Glad] = 1;
        record.ByMood[Mood.Calm] = 2;
        record.ByName["z"] = [1];
        record.ByName["a"] = [];
        record.Kept.Add(17);
        return record;
    }

    [Fact]
    public void FieldsReadBeforeAndAfterTheirGettersAreCompiledWriteTheSame()
    {
        var sample = new ReadOftenSample { Count = 3, Position = new Vector2(1.5f, -2f), MaybeMood = Mood.Glad, Name = "名前", Hidden = -9 };
        sample.Kept.Add(4);
        // These first bytes are the yardstick for the 100 writes below, so a change in how the
        // fields are fetched along the way must not alter the output.
        var first = ObjectSerializer.Serialize(sample);

        for (var write = 0; write < 100; write++)
        {
            Assert.Equal(first, ObjectSerializer.Serialize(sample));
        }
        // Changed after the repeated writes, to show that later output follows the current values
        // of the instance and nothing remembered from before.
        sample.Count = 8;
        sample.MaybeMood = null;
        var loaded = ObjectSerializer.Deserialize<ReadOftenSample>(ObjectSerializer.Serialize(sample));

        Assert.Equal((8, new Vector2(1.5f, -2f), (Mood?)null, "名前", -9L), (loaded.Count, loaded.Position, loaded.MaybeMood, loaded.Name, loaded.Hidden));
        Assert.Equal([4], loaded.Kept);
    }

    [Fact]
    public void RoundTripRestoresEveryShapeAndWritesTheSameBytesAgain()
    {
        var bytes = ObjectSerializer.Serialize(BuildSample());
        var loaded = ObjectSerializer.Deserialize<SampleRecord>(bytes);

        // Writing the loaded record again must give identical bytes, which also covers order and
        // number formats that the single assertions below do not look at.
        Assert.Equal(bytes, ObjectSerializer.Serialize(loaded));
        Assert.Equal("Team 中文 ÄÖ", loaded.Name);
        Assert.Null(loaded.Nothing);
        Assert.Equal(9_000_000_000L, loaded.Fund);
        Assert.Equal(0.1f, loaded.Ratio);
        Assert.True(float.IsNaN(loaded.NotANumber));
        Assert.Equal(Math.PI, loaded.Precise);
        Assert.Equal(Mood.Glad, loaded.MaybeMood);
        Assert.Equal(new DateTime(2016, 11, 1, 13, 5, 0, DateTimeKind.Utc), loaded.Date);
        Assert.Equal(new Vector2(1.5f, -2f), loaded.Position);
        Assert.Equal([3, 1, 2], loaded.Numbers);
        Assert.Equal([2, 3], loaded.Jagged[2]);
        Assert.Equal(["a", "b"], loaded.Nested[0]);
        Assert.Equal([5, -1, 3], loaded.ByInt.Keys);
        Assert.Equal([Mood.Glad, Mood.Calm], loaded.ByMood.Keys);
        Assert.Equal(["z", "a"], loaded.ByName.Keys);
        Assert.Equal("ice", Assert.IsType<DamageEffect>(loaded.Effects[0]).Element);
        Assert.True(Assert.IsType<HealEffect>(loaded.Effects[1]).OverTime);
        Assert.Equal(7, loaded.Child!.Id);
        Assert.Equal([17], loaded.Kept);
        Assert.Equal(11, loaded.Secret);
        Assert.Equal("saved property", loaded.Title);
        // The sample held 99 here and "changed" in NotSaved; both come back as the values of a new
        // record because neither was written.
        Assert.Equal(7, loaded.Transient);
        Assert.Equal("default", loaded.NotSaved);
    }

    [Fact]
    public void TextKeepsCjkUnescapedAndEnumsAsNumbers()
    {
        var text = ObjectSerializer.SerializeToText(BuildSample());

        Assert.Contains("中文", text);
        Assert.Contains("\"Mood\":3", text);
        // JSON keys must be strings, so enum keys are written as quoted numbers: Glad as "7", then
        // Calm as "0", in insertion order.
        Assert.Contains("\"ByMood\":{\"7\":1,\"0\":2}", text);
        Assert.DoesNotContain("Transient", text);
        Assert.DoesNotContain("NotSaved", text);
    }

    [Fact]
    public void SharedInstancesStaySharedAndCyclesSurvive()
    {
        var first = new SharedMember { Name = "first" };
        var second = new SharedMember { Name = "second", Mentor = first };
        // Closes the loop between the two members; it has to be set afterwards, since each needs
        // the other to exist.
        first.Mentor = second;
        var note = new PlainNote { Text = "same note" };
        var team = new SharedTeam { Members = [first, second], Captain = first, NoteA = note, NoteB = note };

        var loaded = ObjectSerializer.Clone(team);

        // Captain and the first member were one object before the clone and must be one new object
        // after it.
        Assert.Same(loaded.Members[0], loaded.Captain);
        Assert.Same(loaded.Members[1], loaded.Members[0].Mentor);
        Assert.Same(loaded.Members[0], loaded.Members[1].Mentor);
        Assert.NotSame(first, loaded.Captain);
        // The same note sat in both fields, but its type is not tracked by identity, so each field
        // gets a copy of its own with equal text.
        Assert.NotSame(loaded.NoteA, loaded.NoteB);
        Assert.Equal("same note", loaded.NoteB!.Text);
    }

    [Fact]
    public void DerivedPayloadIsChosenByItsDeclaredDiscriminator()
    {
        // The discriminator is the declared short name "damage" and not a .NET type name; it
        // selects the class before the other fields are read.
        var text = """{"MainEffect":{"$type":"damage","Power":6,"Element":"wind"}}""";

        var loaded = ObjectSerializer.Deserialize<SampleRecord>(text);

        Assert.Equal("wind", Assert.IsType<DamageEffect>(loaded.MainEffect).Element);
        Assert.Equal(6, loaded.MainEffect!.Power);
    }

    [Theory]
    [InlineData("""{"MainEffect":{"$type":"System.IO.FileInfo"}}""", "not a saved derived type", "$.MainEffect")]
    [InlineData("""{"MainEffect":{"Power":1}}""", "abstract", "$.MainEffect")]
    [InlineData("""{"Id":"text"}""", "Expected a number", "$.Id")]
    [InlineData("""{"Numbers":[1,2,"x"]}""", "Expected a number", "$.Numbers[2]")]
    [InlineData("""{"ByInt":{"1":"a","1":"b"}}""", "appears twice", "$.ByInt[1]")]
    [InlineData("""{"Level":99999999999}""", "does not fit", "$.Level")]
    [InlineData("""{"Id":1} {}""", "", "$")]
    [InlineData("""{"Id":1,"Name":"cut""", "", "$")]
    [InlineData("not json at all", "", "$")]
    [InlineData("", "", "$")]
    [InlineData("null", "holds null", "$")]
    public void BadInputFailsWithTheReasonAndPlace(string text, string reason, string path)
    {
        // The name of a real .NET type is refused because only declared derived types count. An
        // abstract field without $type has nothing to create. Paths lead to the exact element,
        // counted from 0, so the third number is $.Numbers[2]. Text that is cut off, followed by a
        // second value or not JSON at all is reported at the root, $.
        var error = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.Deserialize<SampleRecord>(text));

        Assert.StartsWith("Cannot read SampleRecord: ", error.Message);
        Assert.Contains(reason, error.Message);
        Assert.Equal(path, error.Path);
        Assert.True(error.BytePosition >= 0);
    }

    [Fact]
    public void TruncatedSaveFailsInsteadOfLoadingPartly()
    {
        var bytes = ObjectSerializer.Serialize(BuildSample());

        // Tries the lengths 0, 37, 74 and so on, stopping short of the full length. Each prefix
        // lacks at least the closing brace, so none may yield a record.
        for (var length = 0; length < bytes.Length; length += 37)
        {
            Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.Deserialize<SampleRecord>(bytes.AsSpan(0, length)));
        }
    }

    [Fact]
    public void UnknownFieldsAreIgnoredAndMissingOnesKeepTheirDefaults()
    {
        // The unknown AddedLater holds nested values and stands before Name, so the reader must
        // skip it whole to find Name again.
        var text = """{"Id":3,"AddedLater":{"deep":[1,{"x":null}]},"Name":"n","RemovedField":[]}""";

        var loaded = ObjectSerializer.Deserialize<SampleRecord>(text);

        Assert.Equal(3, loaded.Id);
        Assert.Equal("n", loaded.Name);
        // Level is missing from the text and keeps the 5 of a new record, not the 0 of its type.
        Assert.Equal(5, loaded.Level);
        Assert.Empty(loaded.Numbers);
        Assert.Equal(7, loaded.Transient);
    }

    [Fact]
    public void CloneIsIndependentOfTheOriginal()
    {
        var original = BuildSample();

        var copy = ObjectSerializer.Clone(original);
        // Changes a list, a map, a derived object and a child in the copy; if any of them were
        // shared, the matching value in the original would change too.
        copy.Numbers.Add(100);
        copy.ByInt[5] = "changed";
        ((DamageEffect)copy.Effects[0]).Element = "changed";
        copy.Child!.Id = 1000;

        Assert.Equal([3, 1, 2], original.Numbers);
        Assert.Equal("five", original.ByInt[5]);
        Assert.Equal("ice", ((DamageEffect)original.Effects[0]).Element);
        Assert.Equal(7, original.Child!.Id);
        // Cloning null gives null, whereas reading the text "null" as a record fails.
        Assert.Null(ObjectSerializer.Clone<SampleRecord?>(null));
    }

    [Fact]
    public void StreamsCarryTheGraphThroughGZip()
    {
        using var file = new MemoryStream();
        // The inner block disposes the zip before the data is read, because GZipStream writes its
        // last bytes on disposal; leaveOpen keeps the memory stream usable after that.
        using (var zip = new GZipStream(file, CompressionLevel.Fastest, leaveOpen: true))
        {
            ObjectSerializer.Write(zip, BuildSample());
        }
        // Writing left the position at the end, so reading must go back to the start.
        file.Position = 0;
        using var unzip = new GZipStream(file, CompressionMode.Decompress);

        var loaded = ObjectSerializer.Read<SampleRecord>(unzip);

        Assert.Equal(42, loaded.Id);
        Assert.Equal("Team 中文 ÄÖ", loaded.Name);
    }

    [Fact]
    public void GraphsThatCannotBeSavedFailNamingTheField()
    {
        // Making the types ready beforehand passes over what cannot be saved; the write still fails where it meets it.
        ObjectSerializer.Prepare(typeof(CallbackHolder));
        ObjectSerializer.Prepare(typeof(SampleRecord));
        // The first effect is declared and the second is not, so the path must point at index 1.
        var undeclared = Assert.Throws<ObjectSerializerException>(
            () => ObjectSerializer.Serialize(new SampleRecord { Effects = [new HealEffect(), new UndeclaredEffect()] }));
        var callback = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.Serialize(new CallbackHolder()));
        var note = new PlainNote();
        // A note that refers to itself cannot be written by repetition and its type has no
        // identity tracking, so it must fail with the cycle message, unlike the mentor loop of
        // SharedMember.
        note.Next = note;
        var cycle = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.Serialize(note));

        Assert.Contains("UndeclaredEffect is not a saved derived type", undeclared.Message);
        Assert.Equal("$.Effects[1]", undeclared.Path);
        Assert.Contains("[NonSerialized]", callback.Message);
        Assert.Equal("$.OnChanged", callback.Path);
        Assert.Contains("cycle", cycle.Message);
    }

    [Fact]
    public void ConcurrentSavesOfSeparateGraphsAgree()
    {
        var expected = ObjectSerializer.Serialize(BuildSample());

        // Each call builds its own graph, so the writes share nothing but the serializer's
        // internal state.
        var results = Enumerable.Range(0, 8).AsParallel().Select(_ => ObjectSerializer.Serialize(BuildSample())).ToList();

        // Compared as text, so that a mismatch is shown in readable form.
        Assert.All(results, r => Assert.Equal(Encoding.UTF8.GetString(expected), Encoding.UTF8.GetString(r)));
    }
}
