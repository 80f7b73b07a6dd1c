/*
 * Fills an experience row: the base class stores the item and activates the row, then the amount
 * and both members' heads are drawn from it.
 */
using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Experience points moving from one member to another.</summary>
public sealed class UICommunicationTradeItemExp : UICommunicationTradeItemBase
{
    public UITeamMemberHead? _playerSource;
    public UITeamMemberHead? _playerTarget;
    public Label? _offerExpValue;

    public override void Show(CommunicationTradeItem? data)
    {
        base.Show(data);
        // With null the row is active but keeps its former amount and heads.
        if (data == null)
        {
            return;
        }
        if (_offerExpValue != null)
        {
            _offerExpValue.Text = data.exp.ToString(CultureInfo.InvariantCulture);
        }
        ShowMembers(data, _playerSource, _playerTarget);
    }
}
