/*
 * Carries a delegate field, which the serializer refuses to write even while it is null.
 */
namespace Vantrel.Engine.Tests.Serialization;

public sealed class CallbackHolder
{
    public int Value;
    public Action? OnChanged;
}
