namespace Vantrel.Engine.Text;

/// <summary>Drop the lines that do not fit the rectangle's height, or show them all.</summary>
public enum VerticalWrapMode
{
    Truncate,
    Overflow,
}
