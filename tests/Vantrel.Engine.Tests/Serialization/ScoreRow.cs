/*
 * A class saved as an array, so the order of its fields decides each value's place.
 */
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

[SavedAsRow]
public sealed class ScoreRow
{
    public int Id;
    public int Kills = 5;
    public string? Note;
    public List<int>? Extra;
}
