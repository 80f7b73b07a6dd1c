namespace Vantrel.Engine.Tween;

/// <summary>How a <see cref="TweenCurve"/> fills the space between two keys.</summary>
public enum CurveInterpolation
{
    Linear,

    /// <summary>A cubic through the keys whose slopes follow the neighbouring keys.</summary>
    Smooth,
}
