using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

/// <summary>A shared instance none of whose members can hold another one.</summary>
[SharedReference]
public sealed class SharedSeason
{
    public int Year;
    public List<SampleRecord> Records = new();
    public List<ScoreRow> Scores = new();
}
