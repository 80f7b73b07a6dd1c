using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The first screen of every run: plays its animation once, then hides itself and calls back.</summary>
public sealed class UISplash : UIBase
{
    public GameObject? _splash;

    [NonSerialized]
    public UIScreenAnimator? _animatior;

    [NonSerialized]
    public Action? OnAnimationEnd;

    protected override void OnCreate() => _animatior = _splash?.GetComponent<UIScreenAnimator>();

    protected override void OnStart() => UIShell.PlayUISound(AudioEnum.pelliwick);

    /// <summary>Arguments: [callback without arguments].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        OnAnimationEnd = argument is { Count: > 0 } && argument[0] is Action callback ? callback : null;
    }

    protected override void OnFrame()
    {
        if (_animatior == null || _animatior.NormalizedTime < 1f)
        {
            return;
        }
        GameObject.SetActive(false);
        OnAnimationEnd?.Invoke();
    }
}
