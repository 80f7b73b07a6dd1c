namespace Vantrel.Engine.AI;

/// <summary>
/// When a composite looks again at its condition children while other work runs. Self: while one of its own
/// later children runs. LowerPriority: while a later sibling of the composite runs. A changed answer aborts
/// the running work and resumes at the changed condition.
/// </summary>
[Flags]
public enum AbortType
{
    None = 0,
    Self = 1,
    LowerPriority = 2,
    Both = Self | LowerPriority,
}
