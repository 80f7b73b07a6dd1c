using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// An event with run-time listeners (a button's click). A copy made by instantiating its object starts with no
/// listeners, so copies never share them. A failing listener is logged and the others still run.
/// </summary>
public sealed class UiEvent : IInstanceCopy
{
    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                World.ReportHandlerFault("UI event listener", e);
            }
        }
    }

    public object CopyForInstance(Func<object?, object?> remap) => new UiEvent();
}
