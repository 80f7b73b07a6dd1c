namespace VantrelGame;

/// <summary>The club's side of the bargaining, as the screen shows it: its valuation, its answer and its counter-offer.</summary>
public sealed partial class UICommunicationTrade
{
    private CommunicationTradeValuation? Valuation =>
        _selfTeam == null ? null : new CommunicationTradeValuation(_club, _selfTeam, _opTeam);

    /// <summary>The list's worth to the club: as what it receives (the player's side) or what it gives.</summary>
    public float GetTrandeValue(bool mine, List<CommunicationTradeItem> list) => Valuation?.Value(mine, list) ?? 0f;

    public void RefreshAttitude()
    {
        var their = _theirTradeList;
        var mine = _mineTradeList;
        var answer = Valuation?.AnswerTo(their, mine) ?? new CommunicationTradeValuation.Attitude(false, false, "communication.start1");
        SetInteractable(_ask, their.Count > 0);
        SetInteractable(_confirm, answer.Confirm);
        SetInteractable(_give, answer.Give);
        ShowWords(UIText.GetText(answer.Words));
    }

    /// <summary>Replaces the player's side by the least the club would take, or lets the club say why it cannot.</summary>
    public void Ask()
    {
        if (Valuation is not { } valuation)
        {
            return;
        }
        var counter = valuation.CounterOffer(_theirTradeList, _mineTradeList, Career._finance.CirculatingFund, out var refusal);
        if (counter == null)
        {
            if (refusal != null)
            {
                ShowWords(UIText.GetText(refusal));
            }
            return;
        }
        _mineTradeList = counter;
        ShowProposal(true, true);
        RefreshAttitude();
    }

    private static void SetInteractable(Vantrel.Engine.UI.Button? button, bool on)
    {
        if (button != null)
        {
            button.Interactable = on;
        }
    }
}
