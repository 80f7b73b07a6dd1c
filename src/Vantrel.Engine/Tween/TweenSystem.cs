using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tween;

/// <summary>
/// Steps every tween of a world once per frame, after frame hooks and routines, each on scaled or unscaled
/// time. A tween whose target was destroyed is killed before it would set a value again; a tween whose
/// setter or callback throws is logged and dropped so the others go on.
/// </summary>
public sealed class TweenSystem : IWorldSystem
{
    private readonly List<Tweener> _tweens = new();

    /// <summary>Tweens stepped on their own (not those inside sequences), finished ones not counted.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _tweens)
            {
                if (IsRoot(tween))
                {
                    count++;
                }
            }
            return count;
        }
    }

    /// <summary>
    /// The general tween: any value reachable by a getter and a setter. Shortcuts for engine and UI types are
    /// one-line extension methods on top of it (see <see cref="TransformTweens"/>).
    /// </summary>
    public ValueTweener<T> To<T>(Func<T> getter, Action<T> setter, T to, float duration, ITweenArithmetic<T> arithmetic) =>
        new(this, getter, setter, to, duration, arithmetic);

    public TweenSequence Sequence() => new(this);

    public void AfterFrame(World world) => Update(world.Clock.DeltaTime, world.Clock.UnscaledDeltaTime);

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsRoot(tween))
            {
                Step(tween, deltaTime, unscaledDeltaTime);
            }
        }
        _tweens.RemoveAll(static t => !IsRoot(t));
    }

    /// <summary>
    /// Kills the tweens of the target; returns how many. A game object as target also takes the tweens
    /// of its components (its transform, its graphics), so "every tween of the object" stops.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsRoot(tween) && BelongsTo(tween, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public int KillAll(bool complete = false)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsRoot(tween))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in _tweens)
        {
            if (IsRoot(tween) && BelongsTo(tween, target))
            {
                return true;
            }
        }
        return false;
    }

    internal void Register(Tweener tween) => _tweens.Add(tween);

    private static bool BelongsTo(Tweener tween, object target) =>
        Equals(tween.Target, target)
        || (target is GameObject gameObject && tween.Target is Component component && component.GameObject == gameObject);

    private static bool IsRoot(Tweener tween) => !tween.IsKilled && tween.Owner == null;

    private static void Step(Tweener tween, float deltaTime, float unscaledDeltaTime)
    {
        try
        {
            if (tween.IsTargetGone)
            {
                tween.Kill();
                return;
            }
            tween.Advance(deltaTime, unscaledDeltaTime);
            if (tween.IsComplete)
            {
                tween.Kill();
            }
        }
        catch (Exception e)
        {
            tween.Abandon();
            World.ReportHandlerFault($"A tween of {tween.Target?.ToString() ?? "no target"} (dropped)", e);
        }
    }
}
