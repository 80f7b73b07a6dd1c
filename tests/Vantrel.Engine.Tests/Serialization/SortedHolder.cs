namespace Vantrel.Engine.Tests.Serialization;

/// <summary>A collection class a snapshot does not copy.</summary>
public sealed class SortedHolder
{
    public SortedSet<int> Values = new();
}
