using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tween;

/// <summary>
/// Tweens on the current world (<see cref="World.Current"/>), whose <see cref="TweenSystem"/> is added on first use.
/// <para>
/// Extension point: a shortcut for any type is a one-line extension method over <see cref="To{T}"/> (or one of the
/// typed overloads) with the object as target, for example
/// <c>public static ValueTweener&lt;Vector2&gt; DoAnchorPos(this RectTransform rect, Vector2 to, float duration) =&gt;
/// Tweens.To(() =&gt; rect.AnchoredPosition, v =&gt; rect.AnchoredPosition = v, to, duration).SetTarget(rect);</c>
/// Setting the target is what makes <see cref="Kill"/> find the tween and what ends it quietly when the
/// component is destroyed.
/// </para>
/// </summary>
public static class Tweens
{
    public static TweenSystem System
    {
        get
        {
            var world = World.Current;
            var system = world.GetSystem<TweenSystem>();
            if (system == null)
            {
                system = new TweenSystem();
                world.AddSystem(system);
            }
            return system;
        }
    }

    public static ValueTweener<T> To<T>(Func<T> getter, Action<T> setter, T to, float duration, ITweenArithmetic<T> arithmetic) =>
        System.To(getter, setter, to, duration, arithmetic);

    public static ValueTweener<float> To(Func<float> getter, Action<float> setter, float to, float duration) =>
        System.To(getter, setter, to, duration, FloatArithmetic.Instance);

    public static ValueTweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        System.To(getter, setter, to, duration, Vector2Arithmetic.Instance);

    public static ValueTweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        System.To(getter, setter, to, duration, Vector3Arithmetic.Instance);

    public static ValueTweener<Color> To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        System.To(getter, setter, to, duration, ColorArithmetic.Instance);

    /// <summary>Tweens a whole number: the value runs smoothly and the setter gets it rounded.</summary>
    public static ValueTweener<float> To(Func<int> getter, Action<int> setter, int to, float duration) =>
        System.To(() => getter(), v => setter((int)MathF.Round(v)), to, duration, FloatArithmetic.Instance);

    /// <summary>Tweens only the alpha of a colour, leaving the other components as they are at each step.</summary>
    public static ValueTweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float to, float duration) =>
        System.To(() => getter().A, a => setter(getter().WithAlpha(a)), to, duration, FloatArithmetic.Instance);

    public static TweenSequence Sequence() => System.Sequence();

    /// <summary>Kills every tween of the target (of a game object: also those of its components), completing them first when asked; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    public static int KillAll(bool complete = false) => System.KillAll(complete);

    public static bool IsTweening(object target) => System.IsTweening(target);
}
