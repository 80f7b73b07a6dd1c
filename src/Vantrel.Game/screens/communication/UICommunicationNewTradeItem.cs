using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A club's trade request in a list: the club, the request and how long it stays open or how it ended.</summary>
public sealed class UICommunicationNewTradeItem : Component
{
    public UIClubIcon? _club;
    public Label? _contentText;
    public Label? _timeText;
    public Button? _detailButton;
    public GameObject? _red;

    [NonSerialized]
    public EMCommunication.CommunicationTrade? _tradeData;

    [NonSerialized]
    public EmailData? _emailData;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_detailButton, ShowDetail);
    }

    public void Show(EMCommunication.CommunicationTrade trade, EmailData? emailData)
    {
        (_tradeData, _emailData) = (trade, emailData);
        var club = UIShell.RunningGame!.GetClub(trade._club);
        _club?.ShowIcon(club);
        if (_contentText != null)
        {
            _contentText.Text = UIText.GetText("STRINGS.UI.COMMUNICATION.TRADE_TITLE").Replace("{0}", club?._data.name ?? string.Empty, StringComparison.Ordinal);
        }
        if (_timeText != null)
        {
            _timeText.Text = trade._state switch
            {
                EMCommunication.CommunicationTradeState.Refused => UIText.GetText("STRINGS.UI.EMAIL.TRADE.REFUSED"),
                EMCommunication.CommunicationTradeState.Agreed => UIText.GetText("STRINGS.UI.EMAIL.TRADE.AGREED"),
                _ => ValidityText(trade._time),
            };
        }
    }

    public void ShowRed(bool show) => Utility.SetActive(_red, show);

    /// <summary>A request list's row callback: the trade at the index with its unread dot; false past the list and for the first call.</summary>
    public static bool FillRow(bool init, int index, GameObject row, IReadOnlyList<EMCommunication.CommunicationTrade> trades)
    {
        if (init || index >= trades.Count)
        {
            return false;
        }
        var item = row.GetComponent<UICommunicationNewTradeItem>();
        item?.Show(trades[index], null);
        item?.ShowRed(!trades[index]._beRead);
        return true;
    }

    /// <summary>The requests still waiting for an answer, newest first.</summary>
    public static List<EMCommunication.CommunicationTrade> Waiting(EMCommunication communication) =>
        Enumerable.Reverse(communication._trades).Where(t => t._state == EMCommunication.CommunicationTradeState.Waiting).ToList();

    public void ShowDetail()
    {
        if (_tradeData != null)
        {
            UIShell.ShowStack(UIModelName.CommunicationNewTrade, _tradeData, _emailData);
        }
    }

    public static string ValidityText(int days) =>
        UIText.GetText("STRINGS.UI.COMMUNICATION.TERM_OF_VALIDITY").Replace("{0}", days.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
