namespace Vantrel.Engine.Input;

/// <summary>How a cursor picture is shown: as the platform's cursor, or drawn by the game above everything.</summary>
public enum CursorMode
{
    Auto = 0,
    ForceSoftware = 1,
}
