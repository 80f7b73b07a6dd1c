using Vantrel.Engine.Tween;

namespace VantrelGame;

/// <summary>The ease and loop numbers that templates store, as the engine's eases and loop modes.</summary>
public static class TweenEaseNumbers
{
    /// <summary>The number of <see cref="MyTween"/>'s ease list whose key curve drives move tweens.</summary>
    public const int CurveEase = 22;

    private static readonly Ease[] MyTweenEases =
    [
        Ease.InQuad, Ease.OutQuad, Ease.InOutQuad, Ease.InCubic, Ease.OutCubic, Ease.InOutCubic,
        Ease.InQuart, Ease.OutQuart, Ease.InOutQuart, Ease.InQuint, Ease.OutQuint, Ease.InOutQuint,
        Ease.InSine, Ease.OutSine, Ease.InOutSine, Ease.InExpo, Ease.OutExpo, Ease.InOutExpo,
        Ease.InCirc, Ease.OutCirc, Ease.InOutCirc, Ease.Linear, Ease.OutBack, Ease.InBounce,
        Ease.OutBounce, Ease.InOutBounce, Ease.InBack, Ease.OutBack, Ease.InOutBack, Ease.InElastic,
        Ease.OutElastic, Ease.InOutElastic, Ease.OutElastic,
    ];

    private static readonly Ease[] OnEnableEases =
    [
        Ease.OutQuad, Ease.Linear, Ease.InSine, Ease.OutSine, Ease.InOutSine, Ease.InQuad, Ease.OutQuad,
        Ease.InOutQuad, Ease.InCubic, Ease.OutCubic, Ease.InOutCubic, Ease.InQuart, Ease.OutQuart, Ease.InOutQuart,
        Ease.InQuint, Ease.OutQuint, Ease.InOutQuint, Ease.InExpo, Ease.OutExpo, Ease.InOutExpo, Ease.InCirc,
        Ease.OutCirc, Ease.InOutCirc, Ease.InElastic, Ease.OutElastic, Ease.InOutElastic, Ease.InBack, Ease.OutBack,
        Ease.InOutBack, Ease.InBounce, Ease.OutBounce, Ease.InOutBounce,
    ];

    /// <summary>0 to 32, 21 linear; unknown numbers run linear.</summary>
    public static Ease ForMyTween(int number) => Pick(MyTweenEases, number);

    /// <summary>0 is the default out-quad, 1 linear; unknown numbers run linear.</summary>
    public static Ease ForOnEnable(int number) => Pick(OnEnableEases, number);

    /// <summary><see cref="MyTween"/>'s loop numbers: 0 none, 1 loop, 2 ping-pong.</summary>
    public static LoopType LoopForMyTween(int number) => number == 2 ? LoopType.Yoyo : LoopType.Restart;

    /// <summary><see cref="MyTweenOnEnable"/>'s loop numbers: 0 restart, 1 back and forth, 2 incremental.</summary>
    public static LoopType LoopForOnEnable(int number) => number switch
    {
        1 => LoopType.Yoyo,
        2 => LoopType.Incremental,
        _ => LoopType.Restart,
    };

    private static Ease Pick(Ease[] eases, int number) => number >= 0 && number < eases.Length ? eases[number] : Ease.Linear;
}
