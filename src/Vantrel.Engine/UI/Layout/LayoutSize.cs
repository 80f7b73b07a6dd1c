namespace Vantrel.Engine.UI;

/// <summary>What layout knows of one object along one axis: its minimum, preferred and flexible size.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible);
