using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>The match overlays shown on a finished AI match, with a point's and a marker's details open.</summary>
public static class MatchOverlayDemo
{
    public const string EconomyPath = "UIPrefabs/Moba/UITeamEconomicDynamic";

    public static void ShowEconomy(World world, MobaGame runner)
    {
        var canvas = UIManager.Instance!.GetCanvas(UIManager.CanvasType.normal)!;
        var view = Template.Load(world, EconomyPath)!.Instantiate(canvas.GameObject).GetComponent<UITeamEconomicDynamic>()!;
        view.Show(runner);
        var pointer = EventSystem.Current!.Pointer;
        var plot = view.GameObject.FindChild("Panel/ChartArea/Viewport/Chart/Plot")!;
        var richest = view.Recycle.Where(o => o.GetComponent<PointShowEconomicDetails>() != null)
            .OrderByDescending(o => ((RectTransform)o.Transform).AnchoredPosition.Y).FirstOrDefault();
        richest?.GetComponent<PointShowEconomicDetails>()!.OnPointerEnter(pointer);
        var marker = plot.FindChild("RedStrip")!.Children.FirstOrDefault(c => c.ActiveSelf);
        marker?.GetComponent<PointShowEventDetails>()!.OnPointerEnter(pointer);
    }
}
