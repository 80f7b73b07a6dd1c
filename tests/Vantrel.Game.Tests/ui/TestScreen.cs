/*
 * Appends a word to Calls for each Open, Reopen, Close and Hide, so tests can compare the exact
 * order of calls.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

/// <summary>A screen that records how the manager drives it.</summary>
public class TestScreen : UIBase
{
    public List<string> Calls { get; } = new();

    public List<object?>? LastArgument { get; private set; }

    public int Count(string call) => Calls.Count(c => c == call);

    public override void Open(List<object?>? argument)
    {
        // The base runs first, so a call that throws there is not recorded.
        base.Open(argument);
        LastArgument = argument;
        Calls.Add("Open");
    }

    public override void Reopen()
    {
        base.Reopen();
        Calls.Add("Reopen");
    }

    public override void Close(List<object?>? argument)
    {
        base.Close(argument);
        // Keeps a null argument apart from a list, because tests tell the two ways of closing by
        // it.
        Calls.Add(argument == null ? "Close(null)" : "Close");
    }

    /// <summary>
    /// The base is not called, so Hide leaves nothing but the record.
    /// </summary>
    public override void Hide() => Calls.Add("Hide");
}
