namespace Vantrel.Engine.Scene;

/// <summary>Marks a non-public component field as part of the component's authored state (copied on instantiate, filled by templates).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
