/*
 * Runs the logo as a small sequence: Open stores the callback, OnStart picks the animator and
 * shows its parent, and OnFrame polls until the normalised time reaches 1.
 */
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The start-logo screen: plays the logo animation once, then hides itself and calls back.</summary>
public sealed class UIStartGame : UIBase
{
    public UIScreenAnimator? _firstLogoAnimator;
    public UIScreenAnimator? _startLogoAnimator;

    [NonSerialized]
    public UIScreenAnimator? _animator;

    [NonSerialized]
    public Action? OnAnimationEnd;

    protected override void OnStart()
    {
        UIShell.PlayUISound(AudioEnum.gamelogo);
        _animator = _startLogoAnimator;
        _animator?.GameObject.Parent?.SetActive(true);
    }

    /// <summary>Arguments: [callback without arguments].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // Anything but a plain Action leaves this null, and the screen then ends without telling
        // anyone.
        OnAnimationEnd = argument is { Count: > 0 } && argument[0] is Action callback ? callback : null;
    }

    protected override void OnFrame()
    {
        if (_animator == null || _animator.NormalizedTime < 1f)
        {
            return;
        }
        // Hidden before the callback, so whatever it opens does not start with the logo still
        // showing.
        GameObject.SetActive(false);
        OnAnimationEnd?.Invoke();
    }
}
