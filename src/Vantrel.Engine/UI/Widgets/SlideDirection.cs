namespace Vantrel.Engine.UI;

/// <summary>The way a slider's or scroll bar's value grows on screen.</summary>
public enum SlideDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
