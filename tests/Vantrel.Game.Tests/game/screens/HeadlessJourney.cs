using System.Globalization;
using Vantrel.Engine.Input;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>
/// Plays the player's journey on a headless host: each pointer, key and text step goes into the engine's input queue
/// and the frame loop runs it through the event system; a wait steps frames until its condition holds or fails the
/// journey with the step's name and the screens shown.
/// </summary>
internal static class HeadlessJourney
{
    /// <summary>Plays the steps up to their end or to a restart; true when a restart was asked for.</summary>
    public static bool Play(ShellFixture shell, IEnumerable<JourneyStep> steps)
    {
        var input = shell.Host.World.Input;
        foreach (var step in steps)
        {
            switch (step.Kind)
            {
                case JourneyStepKind.Move:
                    input.Enqueue(InputEvent.Move(step.Point.X, step.Point.Y));
                    shell.Host.Step();
                    break;
                case JourneyStepKind.Down:
                    input.Enqueue(InputEvent.Down());
                    shell.Host.Step();
                    break;
                case JourneyStepKind.Up:
                    input.Enqueue(InputEvent.Up());
                    shell.Host.Step();
                    break;
                case JourneyStepKind.Click:
                    input.Enqueue(InputEvent.Move(step.Point.X, step.Point.Y));
                    input.Enqueue(InputEvent.Down());
                    input.Enqueue(InputEvent.Up());
                    shell.Host.Step();
                    break;
                case JourneyStepKind.Type:
                    var characters = StringInfo.GetTextElementEnumerator(step.Text);
                    while (characters.MoveNext())
                    {
                        Type(shell, characters.GetTextElement());
                    }
                    break;
                case JourneyStepKind.Key:
                    shell.PressKey(step.Key);
                    break;
                case JourneyStepKind.Wait:
                    Wait(shell, step);
                    break;
                case JourneyStepKind.Restart:
                    return true;
            }
        }
        return false;
    }

    /// <summary>One character as a keyboard sends it: its key down, its text, its key up (a key only for a letter, a digit or a space).</summary>
    private static void Type(ShellFixture shell, string character)
    {
        var input = shell.Host.World.Input;
        var key = KeyOf(character);
        if (key != Key.None)
        {
            input.Enqueue(InputEvent.Press(key));
        }
        input.Enqueue(InputEvent.Typed(character));
        shell.Host.Step();
        if (key != Key.None)
        {
            input.Enqueue(InputEvent.Release(key));
            shell.Host.Step();
        }
    }

    private static Key KeyOf(string character) => character switch
    {
        " " => Key.Space,
        [var c] when char.IsAsciiLetter(c) => Key.A + (char.ToUpperInvariant(c) - 'A'),
        [var c] when char.IsAsciiDigit(c) => Key.D0 + (c - '0'),
        _ => Key.None,
    };

    private static void Wait(ShellFixture shell, JourneyStep step)
    {
        for (var frame = 0; frame < step.MaxFrames; frame++)
        {
            if (step.Until!())
            {
                return;
            }
            shell.Host.Step();
            if (shell.Manager._saveSystem?.status is SaveSystem.Status.Saving or SaveSystem.Status.Loading)
            {
                Thread.Sleep(1);
            }
        }
        if (!step.Until!())
        {
            throw new JourneyFailure($"{step.Name}: not after {step.MaxFrames} frames; {step.Detail?.Invoke() ?? "the condition did not hold"}; screens: {JourneyControls.Stack()}");
        }
    }
}
