namespace Vantrel.Engine.UI;

/// <summary>How a grid decides its number of columns and rows.</summary>
public enum GridConstraint
{
    /// <summary>As many cells along the start axis as fit the rectangle.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
