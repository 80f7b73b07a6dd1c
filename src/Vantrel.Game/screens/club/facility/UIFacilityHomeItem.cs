using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One room of the home list: name, level, upkeep and its construction state with the days run as a bar.</summary>
public sealed class UIFacilityHomeItem : Component
{
    public const float BarWidth = 160f;

    public Label? _name;
    public Label? _state;
    public Label? _level;
    public Label? _fee;
    public GameObject? _upgrading;
    public RectTransform? _progress;

    public void Show(int id, int level)
    {
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        var row = CfgManager.Instance.GetFacilityRoomData(id, level == 0 ? 1 : level);
        TextExtends.ShowText(_name, row.name);
        SetText(_level, level.ToString(CultureInfo.InvariantCulture));
        SetText(_fee, Utility.GetMoneyWithSymbol(level == 0 ? 0 : row.cost3, (CurrencyType)GameConst.CurrencyType(), false));
        var building = game._roomBuilding == id;
        if (building)
        {
            TextExtends.ShowText(_state, level > 0 ? "STRINGS.UI.FACILITY.UPGRADING" : "STRINGS.UI.FACILITY.BUILDING");
            SetBar(game._roomBuildingDays, CfgManager.Instance.GetFacilityRoomData(id, level + 1).cost1);
        }
        else
        {
            TextExtends.ShowText(_state, level <= 0 ? "STRINGS.UI.FACILITY.NOBUILD" : "STRINGS.UI.FACILITY.RUNNING");
        }
        Utility.SetActive(_upgrading, building);
    }

    /// <summary>The share of the construction done; a construction of no days is shown done rather than divided by zero.</summary>
    private void SetBar(int daysLeft, int totalDays)
    {
        if (_progress != null)
        {
            var done = totalDays > 0 ? Math.Clamp(1f - (float)daysLeft / totalDays, 0f, 1f) : 1f;
            _progress.SizeDelta = new Vector2(done * BarWidth, _progress.SizeDelta.Y);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
