using System.Numerics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tween;

/// <summary>
/// Tweens of a transform's pose, targeted at the transform, so killing by the transform stops them and
/// destroying its object ends them quietly. UI types add their shortcuts the same way.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves in world space.</summary>
    public static ValueTweener<Vector3> DoMove(this Transform transform, Vector3 to, float duration) =>
        Tweens.To(() => transform.Position, v => transform.Position = v, to, duration).SetTarget(transform);

    /// <summary>Moves in the parent's space.</summary>
    public static ValueTweener<Vector3> DoLocalMove(this Transform transform, Vector3 to, float duration) =>
        Tweens.To(() => transform.LocalPosition, v => transform.LocalPosition = v, to, duration).SetTarget(transform);

    public static ValueTweener<Vector3> DoScale(this Transform transform, Vector3 to, float duration) =>
        Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, to, duration).SetTarget(transform);

    public static ValueTweener<Vector3> DoScale(this Transform transform, float to, float duration) =>
        transform.DoScale(new Vector3(to), duration);

    /// <summary>Rotates in world space, in degrees; no wrapping, so 0 to 360 turns once.</summary>
    public static ValueTweener<float> DoRotate(this Transform transform, float degrees, float duration) =>
        Tweens.To(() => transform.Rotation, v => transform.Rotation = v, degrees, duration).SetTarget(transform);

    /// <summary>Rotates in the parent's space, in degrees; no wrapping, so 0 to 360 turns once.</summary>
    public static ValueTweener<float> DoLocalRotate(this Transform transform, float degrees, float duration) =>
        Tweens.To(() => transform.LocalRotation, v => transform.LocalRotation = v, degrees, duration).SetTarget(transform);
}
