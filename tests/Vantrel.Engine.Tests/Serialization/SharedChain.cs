namespace Vantrel.Engine.Tests.Serialization;

/// <summary>An unshared link that may hold a shared member.</summary>
public sealed class SharedChain
{
    public SharedChain? Next;
    public SharedMember? Member;
}
