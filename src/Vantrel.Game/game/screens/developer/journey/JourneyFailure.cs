namespace VantrelGame;

/// <summary>A step of the player's journey that could not be taken: its name, what was on screen, what was expected.</summary>
public sealed class JourneyFailure(string message) : Exception(message);
