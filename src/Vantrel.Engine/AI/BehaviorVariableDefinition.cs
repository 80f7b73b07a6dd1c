namespace Vantrel.Engine.AI;

/// <summary>A shared variable declared by a tree file, with its type and starting value.</summary>
public sealed record BehaviorVariableDefinition(string Name, Type ValueType, object? Initial);
