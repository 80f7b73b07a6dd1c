using System.Text.Json;

namespace Vantrel.Engine.AI;

/// <summary>One node of a tree file: the task it names, its label, abort type, field values and children.</summary>
public sealed record BehaviorNodeDefinition(
    string Task,
    string? Label,
    AbortType Abort,
    IReadOnlyDictionary<string, JsonElement> Fields,
    IReadOnlyList<BehaviorNodeDefinition> Children);
