/*
 * The root of the snapshot tests' graph. Seasons and Recent can hold the same SharedSeason
 * instances, so sharing across lists can be checked.
 */
namespace Vantrel.Engine.Tests.Serialization;

public sealed class SampleLeague
{
    public string Name = string.Empty;
    public List<SharedSeason> Seasons = new();
    public Dictionary<int, SampleRecord> Records = new();
    public List<SharedTeam> Teams = new();
    public SampleRecord? Missing;
    public PlainNote? Note;
    public List<SharedSeason> Recent = new();
    public OrderedDictionary<int, SampleRecord> Ordered = new();
}
