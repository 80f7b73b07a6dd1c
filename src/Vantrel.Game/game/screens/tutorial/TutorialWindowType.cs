namespace VantrelGame;

/// <summary>How a tutorial window step ends: by a click on the highlighted element, or by the window's own button.</summary>
public enum TutorialWindowType
{
    Action = 0,
    Dialog = 1,
}
