using System.Collections;
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A new player's first days as steps that the hands playing them carry out: the headless tests put each step into
/// the engine's input queue, the window's journey asks the operating system for it. The steps find each control on
/// the live screen, so a control that is hidden, covered or dead stops the journey with the step's name.
/// </summary>
public sealed partial class PlayerJourney
{
    public const string ClubName = "Bravo Owls";

    /// <summary>The club's name as the name field keeps it: without its space.</summary>
    public const string KeptName = "BravoOwls";

    /// <summary>Frames a control may take to appear and settle: a few seconds of the window.</summary>
    public const int ControlWait = 600;

    /// <summary>Frames a stretch of play (a run of days, a loading, a save) may take.</summary>
    public const int PlayWait = 30_000;

    private const int SettledFrames = 3;

    private readonly int _language;

    /// <param name="language">The index of <see cref="LanguageChoice.Names"/> chosen on the title's options before founding.</param>
    public PlayerJourney(int language = LanguageChoice.EnglishIndex) => _language = language;

    /// <summary>The career as it was saved; the resume compares the loaded career with it.</summary>
    public JourneyRecord? Saved { get; private set; }

    /// <summary>What the journey met that the game offers only at times (a team-fight choice); logged, not failed.</summary>
    public List<string> Notes { get; } = new();

    private static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>From the title through the founding, the days to the first match day, that day and the rest of the first week to a save from the pause menu and a quit.</summary>
    public IEnumerable<JourneyStep> FirstDays() => Flatten(FirstDaysPlan());

    /// <summary>A new process on the same data folder: the title's Continue loads the slot, which must match <paramref name="saved"/>, and a day is played.</summary>
    public IEnumerable<JourneyStep> Resume(JourneyRecord saved) => Flatten(ResumePlan(saved));

    private IEnumerable<object> FirstDaysPlan()
    {
        yield return Founding();
        yield return DaysToTheMatch();
        yield return MatchDay();
        yield return ResultMail();
        yield return RestOfTheWeek();
        yield return SaveAndQuit();
    }

    private static IEnumerable<JourneyStep> Flatten(IEnumerable plan)
    {
        foreach (var item in plan)
        {
            if (item is JourneyStep step)
            {
                yield return step;
            }
            else if (item is IEnumerable nested)
            {
                foreach (var inner in Flatten(nested))
                {
                    yield return inner;
                }
            }
        }
    }

    private static JourneyStep Wait(string step, Func<bool> until, int maxFrames = ControlWait, Func<string>? detail = null) =>
        new(JourneyStepKind.Wait, step) { Until = until, MaxFrames = maxFrames, Detail = detail };

    private static JourneyStep Frame(string step) => Wait(step, Frames(1), 3);

    /// <summary>Frames before a picture, so that fades and tints have ended when it is taken.</summary>
    private const int ShotFrames = 20;

    private static IEnumerable<object> Shot(string name)
    {
        yield return Wait("Picture " + name + ": the screen settles", Frames(ShotFrames), ShotFrames + 2);
        yield return new JourneyStep(JourneyStepKind.Shot, name) { Text = name };
    }

    private static JourneyStep Type(string step, string text) => new(JourneyStepKind.Type, step) { Text = text };

    private static JourneyStep PressKey(string step, Key key) => new(JourneyStepKind.Key, step) { Key = key };

    /// <summary>True from the given number of calls on: a wait that ends after that many frames at most.</summary>
    private static Func<bool> Frames(int count)
    {
        var calls = 0;
        return () => ++calls > count;
    }

    /// <summary>Waits until the control is shown, reachable and still, then clicks its centre: moved to, pressed and released as separate steps, or as one instant tap.</summary>
    private static IEnumerable<object> Click(string step, Func<GameObject?> find, int maxFrames = ControlWait, bool instant = false)
    {
        GameObject? target = null;
        var last = new Vector2(float.NaN);
        var still = 0;
        yield return Wait(step, () =>
        {
            target = find();
            if (target == null || !JourneyControls.Reachable(target))
            {
                still = 0;
                return false;
            }
            var point = JourneyControls.WindowPoint(target);
            still = point == last ? still + 1 : 0;
            last = point;
            return still >= SettledFrames;
        }, maxFrames, () => Describe(target, find));
        var at = JourneyControls.WindowPoint(target!);
        if (instant)
        {
            yield return new JourneyStep(JourneyStepKind.Click, step) { Point = at };
            yield break;
        }
        yield return new JourneyStep(JourneyStepKind.Move, step) { Point = at };
        yield return new JourneyStep(JourneyStepKind.Down, step) { Point = at };
        yield return new JourneyStep(JourneyStepKind.Up, step) { Point = at };
    }

    private static IEnumerable<object> Click(string step, UIModelName screen, string path, int maxFrames = ControlWait, bool instant = false) =>
        Click(step, () => JourneyControls.Find(screen, path), maxFrames, instant);

    private static string Describe(GameObject? last, Func<GameObject?> find)
    {
        var target = find() ?? last;
        if (target == null)
        {
            return "the control is not shown; controls that take clicks: " + JourneyControls.Clickable();
        }
        if (target.GetComponent<Selectable>() is { } selectable && !selectable.IsInteractable())
        {
            return target.Path + " does not take clicks";
        }
        return JourneyControls.TopHit(target) is { } hit && !JourneyControls.Reachable(target)
            ? target.Path + " is covered by " + hit.Path
            : target.Path + " did not settle";
    }
}
