using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Chooses the cursor shown over the control it is placed on.</summary>
public sealed class CursorOptions : Component
{
    public CursorState state = CursorState.Unavailable;
}
