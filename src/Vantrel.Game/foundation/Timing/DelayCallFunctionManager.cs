/*
 * Counts down delayed callbacks in OnFrame and runs each one when its time is used up.
 * StartDelayCallFunction fills a free slot or adds one, and the slot is freed after its turn or by
 * a stop call. Freed slots stay in the list for reuse, so SlotCount also includes idle ones.
 */
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>Runs a callback for a target object after a delay in game seconds, in reusable slots.</summary>
public sealed partial class DelayCallFunctionManager : SpawningSingleton<DelayCallFunctionManager>
{
    private List<DelayCallFunction> _delayCallFunctions = new();

    public int SlotCount => _delayCallFunctions.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        _delayCallFunctions = new List<DelayCallFunction>(20);
    }

    public void StartDelayCallFunction(GameObject? target, Action function, float time)
    {
        var slot = _delayCallFunctions.Find(s => s._free);
        if (slot == null)
        {
            slot = new DelayCallFunction();
            _delayCallFunctions.Add(slot);
        }
        slot.Word(target, function, time);
    }

    /// <summary>
    /// Frees only the first match, so the same pair started twice needs two stops.
    /// </summary>
    public void StopDelayCallFunction(GameObject? target, Action function) =>
        _delayCallFunctions.Find(s => !s._free && SameTarget(s._target, target) && Equals(s._function, function))?.Free();

    public void StopAllDelayCallFunction()
    {
        foreach (var slot in _delayCallFunctions)
        {
            slot.Free();
        }
    }

    protected override void OnFrame()
    {
        var delta = World.Clock.DeltaTime;
        // Indexing, unlike foreach, lets a callback start a call that adds a slot to this list.
        for (var i = 0; i < _delayCallFunctions.Count; i++)
        {
            var slot = _delayCallFunctions[i];
            if (slot._free)
            {
                continue;
            }
            // With _time at 0.5 and frames of 0.2 it falls to 0.3, 0.1, then -0.1, and fires on
            // the third.
            slot._time -= delta;
            if (slot._time > 0f)
            {
                continue;
            }
            try
            {
                // A null or destroyed target skips the callback; the slot is freed either way,
                // even if the callback throws.
                if (IsAlive(slot._target))
                {
                    slot._function?.Invoke();
                }
            }
            finally
            {
                slot.Free();
            }
        }
    }

    private static bool IsAlive(GameObject? target) => target is { IsDestroyed: false };

    /// <summary>Two gone targets (destroyed or none) count as the same.</summary>
    private static bool SameTarget(GameObject? a, GameObject? b) =>
        IsAlive(a) || IsAlive(b) ? ReferenceEquals(a, b) : true;
}
