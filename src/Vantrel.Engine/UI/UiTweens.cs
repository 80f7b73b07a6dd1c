using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Tween;

namespace Vantrel.Engine.UI;

/// <summary>
/// Tween shortcuts for UI objects, each targeted at the object it animates, so <see cref="Tweens.Kill"/> on it (or
/// on its game object) stops them and destroying it ends them quietly. Scale and rotation of a rectangle use the
/// transform shortcuts (<see cref="TransformTweens.DoScale(Scene.Transform, Vector3, float)"/>, <see cref="TransformTweens.DoLocalRotate"/>).
/// </summary>
public static class UiTweens
{
    public static ValueTweener<Vector2> DoAnchorPos(this RectTransform rect, Vector2 to, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration).SetTarget(rect);

    public static ValueTweener<float> DoAnchorPosX(this RectTransform rect, float to, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y), to, duration).SetTarget(rect);

    public static ValueTweener<float> DoAnchorPosY(this RectTransform rect, float to, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y), to, duration).SetTarget(rect);

    public static ValueTweener<Vector2> DoSizeDelta(this RectTransform rect, Vector2 to, float duration) =>
        Tweens.To(() => rect.SizeDelta, v => rect.SizeDelta = v, to, duration).SetTarget(rect);

    public static ValueTweener<Color> DoColor(this Graphic graphic, Color to, float duration) =>
        Tweens.To(() => graphic.Color, c => graphic.Color = c, to, duration).SetTarget(graphic);

    /// <summary>Tweens the graphic's alpha, leaving its colour.</summary>
    public static ValueTweener<float> DoFade(this Graphic graphic, float to, float duration) =>
        Tweens.ToAlpha(() => graphic.Color, c => graphic.Color = c, to, duration).SetTarget(graphic);

    public static ValueTweener<float> DoFade(this CanvasGroup group, float to, float duration) =>
        Tweens.To(() => group.Alpha, a => group.Alpha = a, to, duration).SetTarget(group);
}
