using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One monthly cost: whose or which room, the amount, and a bar as wide as its share of the month's total.</summary>
public sealed class UIFinanceCostItem : Component
{
    public Label? _title;
    public Label? _value;
    public Image? _image;

    private Vector2? _oriSize;

    protected override void OnCreate() => Remember();

    public void Show(EMTeamMember member, long total) => Show(member._data.nickName, member.GetSalary(), total);

    public void Show(EMStaff staff, long total) => Show(staff._data.name, EMFinance.StaffSalary(staff), total);

    /// <summary>A room: its name, the upkeep it is charged at its level (nothing unbuilt) and its bar.</summary>
    public void Show(int room, int level, long total)
    {
        var row = CfgManager.Instance.GetFacilityRoomData(room, Math.Max(level, 1));
        Show(UIText.GetText(row.name), EMFinance.RoomUpkeep(room, level), total);
    }

    private void Show(string title, long cost, long total)
    {
        if (_title != null)
        {
            _title.Text = title;
        }
        // A room without upkeep costs nothing, not "minus nothing".
        _value?.SetMarkup((cost > 0 ? "-" : string.Empty) + Utility.GetMoneyWithSymbol(cost, (CurrencyType)GameConst.CurrencyType(), false));
        Remember();
        if (_image?.Transform is RectTransform bar && _oriSize is { } size)
        {
            bar.SizeDelta = new Vector2(total > 0 ? size.X * cost / total : 0f, size.Y);
        }
    }

    private void Remember()
    {
        if (_oriSize == null && _image?.Transform is RectTransform bar)
        {
            _oriSize = bar.SizeDelta;
        }
    }
}
