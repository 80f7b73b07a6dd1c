using System.Numerics;
using Vantrel.Engine.Input;

namespace VantrelGame;

/// <summary>
/// One step of the player's journey. <see cref="Point"/> is in window pixels, y downwards, as the operating
/// system's pointer has it; <see cref="Name"/> says which step of the journey it belongs to.
/// </summary>
public sealed record JourneyStep(JourneyStepKind Kind, string Name)
{
    public Vector2 Point { get; init; }

    public string Text { get; init; } = string.Empty;

    public Key Key { get; init; }

    public Func<bool>? Until { get; init; }

    public int MaxFrames { get; init; }

    /// <summary>What a failed wait tells besides the step and the screens: the control it waited for and what covers it.</summary>
    public Func<string>? Detail { get; init; }
}
