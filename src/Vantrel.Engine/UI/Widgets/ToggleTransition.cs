namespace Vantrel.Engine.UI;

/// <summary>How a toggle's check graphic follows its state.</summary>
public enum ToggleTransition
{
    /// <summary>At once.</summary>
    None,

    /// <summary>Cross-fading its opacity over a tenth of a second.</summary>
    Fade,
}
