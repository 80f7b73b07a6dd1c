using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The line of the gold graph through the drawn points, latest minute first.</summary>
public sealed class UIDrawPlanes : Component
{
    public UITeamMobaEconomicItem? _EconomicItem;
    public PointLineChart? _lineChart;

    [NonSerialized]
    public List<Vector2> MyPoints = new();

    public void ShowPanels()
    {
        MyPoints = (_EconomicItem?._pointsList ?? new List<Vector2>()).OrderByDescending(p => p.X).ToList();
        if (_lineChart != null)
        {
            _lineChart.Points = new List<Vector2>(MyPoints);
        }
    }
}
