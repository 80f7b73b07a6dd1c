/*
 * A text that can point to another note, so notes form a chain that ends at null.
 */
namespace Vantrel.Engine.Tests.Serialization;

public sealed class PlainNote
{
    public string Text = string.Empty;
    public PlainNote? Next;
}
