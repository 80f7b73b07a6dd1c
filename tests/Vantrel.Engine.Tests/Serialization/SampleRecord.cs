/*
 * Gathers the member kinds the serializer tests need in one type: numbers, enums, nullables,
 * arrays, nested collections, polymorphic effects and a child of its own type. Attributes mark the
 * members that depart from plain public fields.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public sealed class SampleRecord
{
    public int Id;
    /// <summary>
    /// Starts at a value other than zero, so an unset Level differs from default(int).
    /// </summary>
    public int Level = 5;
    public string? Name;
    public string? Nothing;
    public long Fund;
    public float Ratio;
    public float NotANumber;
    public double Precise;
    public bool Flag;
    public Mood Mood;
    public Mood? MaybeMood;
    public DateTime Date;
    public Vector2 Position;
    public List<int> Numbers = new();
    public int[] Fixed = [];
    public int[][] Jagged = [];
    public List<List<string>> Nested = new();
    public Dictionary<int, string> ByInt = new();
    public Dictionary<Mood, int> ByMood = new();
    public Dictionary<string, List<int>> ByName = new();
    public HashSet<string> Tags = new();
    public List<SampleEffect> Effects = new();
    public SampleEffect? MainEffect;
    public SampleRecord? Child;
    /// <summary>
    /// The list is readonly, so callers add to it and do not assign a new one.
    /// </summary>
    public readonly List<int> Kept = new();

    [NonSerialized]
    public int Transient = 7;

    [SerializeField]
    private int _secret;

    public SampleRecord()
    {
    }

    [Saved]
    public string Title { get; set; } = string.Empty;

    /// <summary>
    /// A public property without the Saved attribute that Title carries.
    /// </summary>
    public string NotSaved { get; set; } = "default";

    public int Secret
    {
        get => _secret;
        set => _secret = value;
    }
}
