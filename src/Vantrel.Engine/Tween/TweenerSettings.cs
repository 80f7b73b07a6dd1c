namespace Vantrel.Engine.Tween;

/// <summary>
/// Chained settings for every kind of tween; each returns the tween itself with its own type, so
/// <c>Tweens.To(...).SetTarget(image).SetDelay(0.2f).SetEase(Ease.OutBack)</c> reads in one line.
/// Setting a callback replaces the one set before.
/// </summary>
public static class TweenerSettings
{
    /// <summary>The object the tween belongs to, for <see cref="Tweens.Kill"/> and for ending quietly when it is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tweener
    {
        tween.Target = target;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tweener
    {
        tween.Delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Number of cycles (-1 for no end, 0 counts as 1) and how they follow each other.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tweener
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(loops, 1);
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>Runs the tween on unscaled time, so it plays while the game's time scale is 0.</summary>
    public static T SetIgnoreTimeScale<T>(this T tween, bool ignore = true) where T : Tweener
    {
        tween.IgnoresTimeScale = ignore;
        return tween;
    }

    /// <summary>Called when the delay is over and the tween begins, and again after each restart.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tweener
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Called every time the tween has set its value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tweener
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Called at the end of every cycle, the last included.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback) where T : Tweener
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    /// <summary>Called once when the last cycle ends (also by a kill with completion); never for an endless tween that is not completed.</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tweener
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Called once when the tween goes, whether it completed, was killed or its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tweener
    {
        tween.KillCallback = callback;
        return tween;
    }
}
