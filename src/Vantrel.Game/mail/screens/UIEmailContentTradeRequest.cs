/*
 * Shows a club's trade request and maps its state onto the buttons of the base class. The
 * overrides read _tradeData on each access, so ShowContent sets it before calling ShowButtons, and
 * a changed state shows in them without a copy to update.
 */
namespace VantrelGame;

/// <summary>A club's trade request: its row with the club and how long it stays open, Later, Refuse and the trade's details.</summary>
public sealed class UIEmailContentTradeRequest : UIEmailContentRequest
{
    public UICommunicationNewTradeItem? _trade;

    [NonSerialized]
    public EMCommunication.CommunicationTrade? _tradeData;

    protected override bool Waiting => _tradeData?._state == EMCommunication.CommunicationTradeState.Waiting;

    protected override bool Refused => _tradeData?._state == EMCommunication.CommunicationTradeState.Refused;

    protected override Vantrel.Engine.UI.Button? Detail => _trade?._detailButton;

    /// <summary>
    /// Any state but Agreed, a refusal included, gets the Later text.
    /// </summary>
    protected override string AnsweredConfirmKey => _tradeData?._state == EMCommunication.CommunicationTradeState.Agreed ? AgreedKey : LaterKey;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _tradeData = (data.data as EmailData.TradeRequest)?._trade;
        Utility.SetActive(_trade?.GameObject, _tradeData != null);
        if (_tradeData == null)
        {
            ShowInvalid();
            return;
        }
        _trade?.Show(_tradeData, data);
        ShowButtons(baseContent, data, "STRINGS.UI.EMAIL.TRADE.CONTENT");
    }

    protected override void RefuseRequest()
    {
        // Writes into the request object the mail itself holds, so the refusal outlasts this view.
        // Needs _tradeData to be set.
        _tradeData!._beRead = true;
        _tradeData._state = EMCommunication.CommunicationTradeState.Refused;
        // Redraws the row, since it was last drawn with the state before the refusal.
        _trade?.Show(_tradeData, null);
    }
}
