namespace Vantrel.Engine.UI;

/// <summary>What a scroll view does when its content is moved past the viewport's edges.</summary>
public enum MovementType
{
    /// <summary>The content goes anywhere.</summary>
    Unrestricted,

    /// <summary>The content may be pulled past an edge against a growing resistance and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at the edges.</summary>
    Clamped,
}
