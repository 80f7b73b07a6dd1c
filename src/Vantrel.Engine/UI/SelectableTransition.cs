namespace Vantrel.Engine.UI;

/// <summary>How a selectable shows its state on its target graphic.</summary>
public enum SelectableTransition
{
    None,
    ColorTint,
    SpriteSwap,
}
