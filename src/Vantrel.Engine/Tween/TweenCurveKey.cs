namespace Vantrel.Engine.Tween;

/// <summary>One key of a <see cref="TweenCurve"/>: the eased value at a time of the cycle (0..1).</summary>
public readonly record struct TweenCurveKey(float Time, float Value);
