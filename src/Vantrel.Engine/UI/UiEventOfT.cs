/*
 * Calls its listeners synchronously in the order they were added, handing a listener's exception
 * to World.ReportHandlerFault so that the rest still run.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>An event with one argument (a toggle's or slider's new value); copies start with no listeners.</summary>
public sealed class UiEvent<T> : IInstanceCopy
{
    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    /// <summary>
    /// Takes out one matching entry: a listener added twice is still called once afterwards.
    /// </summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        // Walks a snapshot, since a listener may add or remove listeners; such changes count from
        // the next Invoke.
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                World.ReportHandlerFault("UI event listener", e);
            }
        }
    }

    public object CopyForInstance(Func<object?, object?> remap) => new UiEvent<T>();
}
