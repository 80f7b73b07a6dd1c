namespace Vantrel.Bench;

/// <summary>A small saved record of the kind a career holds by the thousand.</summary>
public sealed class BenchRecord
{
    public int Id;
    public string Name = string.Empty;
    public float Rating;
    public long Fund;
    public bool Active;
    public List<int> History = new();
    public Dictionary<string, int> Stats = new();
}
