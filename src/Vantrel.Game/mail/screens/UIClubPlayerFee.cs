using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A money line of a mail: its name and the amount, green from one upwards and red otherwise.</summary>
public sealed class UIClubPlayerFee : Component
{
    public static readonly Color IncomeColor = new(166f / 255f, 240f / 255f, 101f / 255f);
    public static readonly Color ExpenseColor = new(253f / 255f, 110f / 255f, 110f / 255f);

    public Label? _name;
    public Label? _fee;

    public void Show(string name, long fee)
    {
        if (_name != null)
        {
            _name.Text = name;
        }
        if (_fee != null)
        {
            _fee.Text = MemberPayment.Money(fee, withSign: true);
            _fee.Color = fee >= 1 ? IncomeColor : ExpenseColor;
        }
    }
}
