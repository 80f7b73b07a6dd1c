using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// "--journey DIR": the player's journey in the real window, its input coming from the operating system. Each
/// pointer, key, text or picture step is written as one request line to DIR/request; tools/journey/run.sh carries it
/// out with xdotool (or takes the picture) and answers with the request's number in DIR/ack. A pointer step is done
/// when this window's input has seen it. Without DIR/record.txt it plays the first days and writes the saved career
/// there; with it, it plays the resume against it. It ends with a "done" request and quits, or a "fail" request at a
/// step it could not take; a failed step and every problem the journey met are error lines of the log.
/// </summary>
public sealed class WindowJourney : Component
{
    /// <summary>Frames the window may take to see the pointer where the script put it.</summary>
    private const int InputFrames = 600;

    private string _folder = string.Empty;
    private PlayerJourney? _journey;
    private IEnumerator<JourneyStep>? _steps;
    private JourneyStep? _step;
    private int _request;
    private bool _acknowledged;
    private int _frames;
    private bool _sawDown;
    private bool _sawUp;
    private bool _ended;
    private bool _savedWritten;
    private int _notesReported;
    private int _problemsReported;

    private string RecordPath => Path.Combine(_folder, "record.txt");

    public static void Start(World world, string folder)
    {
        var host = new GameObject("WindowJourney");
        world.Scenes.KeepAcrossLoads(host);
        host.AddComponent<WindowJourney>()._folder = Path.GetFullPath(folder);
    }

    protected override void OnStart()
    {
        Directory.CreateDirectory(_folder);
        _journey = new PlayerJourney();
        var resume = File.Exists(RecordPath);
        _steps = (resume ? _journey.Resume(JourneyRecord.Parse(File.ReadAllLines(RecordPath))) : _journey.FirstDays()).GetEnumerator();
        EngineLog.Info("Journey: " + (resume ? "the resume" : "the first days") + " in the window, requests in " + _folder);
    }

    protected override void OnFrame()
    {
        if (_ended || _steps == null)
        {
            return;
        }
        try
        {
            Advance();
        }
        catch (JourneyFailure failure)
        {
            Fail(failure.Message);
        }
    }

    private void Advance()
    {
        Report();
        if (!_savedWritten && _journey!.Saved is { } saved)
        {
            File.WriteAllLines(RecordPath, saved.Lines());
            _savedWritten = true;
        }
        for (var taken = 0; taken < 64; taken++)
        {
            if (_step == null)
            {
                if (!_steps!.MoveNext())
                {
                    End();
                    return;
                }
                _step = _steps.Current;
                _frames = 0;
                _acknowledged = false;
                _sawDown = false;
                _sawUp = false;
                File.AppendAllText(Path.Combine(_folder, "steps.txt"), _step.Kind + " " + _step.Name + Environment.NewLine);
                if (_step.Kind != JourneyStepKind.Wait)
                {
                    Ask(Request(_step));
                }
            }
            if (!Done(_step))
            {
                return;
            }
            _step = null;
        }
    }

    /// <summary>True when the step has been carried out; one frame of a wait checks its condition once.</summary>
    private bool Done(JourneyStep step)
    {
        _frames++;
        if (step.Kind == JourneyStepKind.Wait)
        {
            if (step.Until!())
            {
                return true;
            }
            if (_frames > step.MaxFrames)
            {
                throw new JourneyFailure($"{step.Name}: not after {step.MaxFrames} frames; {step.Detail?.Invoke() ?? "the condition did not hold"}; screens: {JourneyControls.Stack()}");
            }
            return false;
        }
        if (step.Kind == JourneyStepKind.Restart)
        {
            // Exit game quits the process; the script starts the next one.
            return false;
        }
        _acknowledged |= Acknowledged();
        // From the frame after the request on: this frame's events came before the script could act.
        foreach (var e in _frames > 1 ? World.Input.FrameEvents : [])
        {
            _sawDown |= e.Kind == InputEventKind.PointerDown && e.Button == PointerButton.Left;
            _sawUp |= e.Kind == InputEventKind.PointerUp && e.Button == PointerButton.Left;
        }
        var seen = _acknowledged && step.Kind switch
        {
            JourneyStepKind.Move => Vector2.Distance(World.Input.PointerPosition, step.Point) < 1.5f,
            JourneyStepKind.Down => World.Input.IsButtonDown(PointerButton.Left),
            JourneyStepKind.Up => !World.Input.IsButtonDown(PointerButton.Left),
            JourneyStepKind.Click => _sawDown && _sawUp && Vector2.Distance(World.Input.PointerPosition, step.Point) < 1.5f,
            _ => true,
        };
        if (!seen && _frames > InputFrames)
        {
            throw new JourneyFailure($"{step.Name}: the window did not see the {step.Kind} asked for (request {_request}, acknowledged: {_acknowledged}); screens: {JourneyControls.Stack()}");
        }
        return seen;
    }

    private static string Request(JourneyStep step) => step.Kind switch
    {
        JourneyStepKind.Move => FormattableString.Invariant($"move {step.Point.X:0} {step.Point.Y:0}"),
        JourneyStepKind.Down => "down",
        JourneyStepKind.Up => "up",
        JourneyStepKind.Click => FormattableString.Invariant($"click {step.Point.X:0} {step.Point.Y:0}"),
        JourneyStepKind.Type => "type " + step.Text,
        JourneyStepKind.Key => "key " + step.Key,
        JourneyStepKind.Shot => "shot " + step.Text,
        _ => "restart",
    };

    private void Ask(string request)
    {
        _request++;
        var path = Path.Combine(_folder, "request");
        File.WriteAllText(path + ".tmp", _request.ToString(CultureInfo.InvariantCulture) + " " + request + "\n");
        File.Move(path + ".tmp", path, overwrite: true);
    }

    private bool Acknowledged()
    {
        try
        {
            return File.ReadAllText(Path.Combine(_folder, "ack")).Trim() == _request.ToString(CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Each problem as an error line of the log when it is met, each note as information.</summary>
    private void Report()
    {
        for (; _notesReported < _journey!.Notes.Count; _notesReported++)
        {
            EngineLog.Info("Journey: " + _journey.Notes[_notesReported]);
        }
        for (; _problemsReported < _journey.Problems.Count; _problemsReported++)
        {
            EngineLog.Error("Journey: " + _journey.Problems[_problemsReported]);
        }
    }

    private void End()
    {
        _ended = true;
        Report();
        Ask("done");
        World.Quit();
    }

    private void Fail(string message)
    {
        _ended = true;
        EngineLog.Error("Journey failed: " + message);
        Report();
        Ask("fail " + message.ReplaceLineEndings(" "));
    }
}
