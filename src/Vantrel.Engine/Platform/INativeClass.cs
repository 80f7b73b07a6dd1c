namespace Vantrel.Engine.Platform;

/// <summary>A desktop stand-in for one native class: it answers the static methods called on it.</summary>
public interface INativeClass
{
    /// <summary>The text answer of the method, or null for none; an unknown method is logged and answers null.</summary>
    string? Invoke(string method, object?[] args);
}
