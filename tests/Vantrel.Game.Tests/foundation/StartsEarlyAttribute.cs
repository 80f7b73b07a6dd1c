namespace Vantrel.Game.Tests;

/// <summary>
/// Marks a test class that runs far longer than most (a career played for seasons, a theory of whole-content checks):
/// its tests run one after another, so it starts before the others instead of trailing the run.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartsEarlyAttribute : Attribute;
