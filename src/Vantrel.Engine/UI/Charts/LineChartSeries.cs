using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>One line of a <see cref="LineChart"/>: values at evenly spaced points, its colour and an optional fill under it.</summary>
[Serializable]
public sealed class LineChartSeries
{
    public List<float> Values = new();
    public Color Color = Color.White;
    public float LineWidth = 2f;
    public bool FillUnder;
    public Color FillColor = new(1f, 1f, 1f, 0.25f);
}
