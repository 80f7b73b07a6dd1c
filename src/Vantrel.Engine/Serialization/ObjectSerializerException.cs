namespace Vantrel.Engine.Serialization;

/// <summary>A graph that cannot be written or data that cannot be read; the message names the place.</summary>
public sealed class ObjectSerializerException : Exception
{
    private readonly List<string> _path = new();
    private readonly string _reason;

    public ObjectSerializerException(string reason, Exception? inner = null)
        : base(reason, inner)
    {
        _reason = reason;
    }

    /// <summary>Where in the graph it happened, as "$.clubs[2].name"; "$" for the root.</summary>
    public string Path => "$" + string.Concat(Enumerable.Reverse(_path));

    /// <summary>Byte offset in the input where reading stopped; -1 when writing.</summary>
    public long BytePosition { get; internal set; } = -1;

    public override string Message =>
        BytePosition >= 0 ? $"{Operation}{_reason} (at {Path}, byte {BytePosition})" : $"{Operation}{_reason} (at {Path})";

    /// <summary>What was being done, as "Cannot read EMGame: ", set where the call entered the serializer.</summary>
    internal string Operation { get; set; } = string.Empty;

    internal ObjectSerializerException Within(string segment)
    {
        _path.Add(segment);
        return this;
    }
}
