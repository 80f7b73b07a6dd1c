using System.Globalization;
using Vantrel.Engine.Input;
using Vantrel.Engine.Hosting;

namespace VantrelGame;

/// <summary>
/// Plays the player's journey on a headless host: each pointer, key and text step goes into the engine's input queue
/// and the frame loop runs it through the event system; a wait steps frames until its condition holds or fails the
/// journey with the step's name and the screens shown.
/// </summary>
public static class HeadlessJourneyPlayer
{
    /// <summary>Plays the steps up to their end or to a restart; true when a restart was asked for.</summary>
    public static bool Play(HeadlessHost host, IEnumerable<JourneyStep> steps)
    {
        var input = host.World.Input;
        foreach (var step in steps)
        {
            switch (step.Kind)
            {
                case JourneyStepKind.Move:
                    input.Enqueue(InputEvent.Move(step.Point.X, step.Point.Y));
                    host.Step();
                    break;
                case JourneyStepKind.Down:
                    input.Enqueue(InputEvent.Down());
                    host.Step();
                    break;
                case JourneyStepKind.Up:
                    input.Enqueue(InputEvent.Up());
                    host.Step();
                    break;
                case JourneyStepKind.Click:
                    input.Enqueue(InputEvent.Move(step.Point.X, step.Point.Y));
                    input.Enqueue(InputEvent.Down());
                    input.Enqueue(InputEvent.Up());
                    host.Step();
                    break;
                case JourneyStepKind.Type:
                    var characters = StringInfo.GetTextElementEnumerator(step.Text);
                    while (characters.MoveNext())
                    {
                        Type(host, characters.GetTextElement());
                    }
                    break;
                case JourneyStepKind.Key:
                    input.Enqueue(InputEvent.Press(step.Key));
                    host.Step();
                    input.Enqueue(InputEvent.Release(step.Key));
                    host.Step();
                    break;
                case JourneyStepKind.Wait:
                    Wait(host, step);
                    break;
                case JourneyStepKind.Restart:
                    return true;
            }
        }
        return false;
    }

    /// <summary>One character as a keyboard sends it: its key down, its text, its key up (a key only for a letter, a digit or a space).</summary>
    private static void Type(HeadlessHost host, string character)
    {
        var input = host.World.Input;
        var key = KeyOf(character);
        if (key != Key.None)
        {
            input.Enqueue(InputEvent.Press(key));
        }
        input.Enqueue(InputEvent.Typed(character));
        host.Step();
        if (key != Key.None)
        {
            input.Enqueue(InputEvent.Release(key));
            host.Step();
        }
    }

    private static Key KeyOf(string character) => character switch
    {
        " " => Key.Space,
        [var c] when char.IsAsciiLetter(c) => Key.A + (char.ToUpperInvariant(c) - 'A'),
        [var c] when char.IsAsciiDigit(c) => Key.D0 + (c - '0'),
        _ => Key.None,
    };

    private static void Wait(HeadlessHost host, JourneyStep step)
    {
        for (var frame = 0; frame < step.MaxFrames; frame++)
        {
            if (step.Until!())
            {
                return;
            }
            host.Step();
            if (GameManager.Instance?._saveSystem?.status is SaveSystem.Status.Saving or SaveSystem.Status.Loading)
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
