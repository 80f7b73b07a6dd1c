namespace VantrelGame;

/// <summary>What one step of the player's journey asks of the hands that play it, or of the frame loop.</summary>
public enum JourneyStepKind
{
    /// <summary>The pointer to a window point.</summary>
    Move,
    Down,
    Up,
    /// <summary>The pointer to a window point, pressed and released at once (a tap: within one frame of the window).</summary>
    Click,
    /// <summary>Text typed, one character after the other.</summary>
    Type,
    /// <summary>A key pressed and released.</summary>
    Key,
    /// <summary>A picture of the window, checked not to be blank.</summary>
    Shot,
    /// <summary>Frames run until a condition holds.</summary>
    Wait,
    /// <summary>The process ends and a new one starts on the same data folder.</summary>
    Restart,
}
