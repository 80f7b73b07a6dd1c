using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A row of the season report: a ledger type and its season's sum, green for money in, red for money out.</summary>
public sealed class UIClubFinanceIncomeItem : Component
{
    public Label? _title;
    public Label? _value;
    public Color _red = UISeasonFinanceReport.LossColor;
    public Color _green = UISeasonFinanceReport.GainColor;

    public void Show(string title, long sum)
    {
        if (_title != null)
        {
            _title.Text = UIText.GetText(title);
        }
        if (_value == null)
        {
            return;
        }
        _value.SetMarkup(Utility.GetMoneyWithSymbol(sum, (CurrencyType)GameConst.CurrencyType()));
        if (sum != 0)
        {
            _value.Color = sum > 0 ? _green : _red;
        }
    }
}
