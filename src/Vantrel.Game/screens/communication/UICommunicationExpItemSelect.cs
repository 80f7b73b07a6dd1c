/*
 * Lets the player offer a number of experience points from a giver to a receiver and adds the
 * result to the open trade. Choosing a giver resets the offer to 0 and runs ShowOfferExp, which
 * limits the offer, sets the buttons and calls the base ShowTeam2; that picks a receiver and comes
 * back through ShowPreview. The plus and minus buttons take the same path after each step. Confirm
 * builds the item from the current giver, receiver and offer.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Whole experience points of one member for the member of his position on the other side.</summary>
public sealed class UICommunicationExpItemSelect : UICommunicationMemberItemSelect
{
    public UIExpBar? _expBar;
    public Label? _offerExpValue;
    public Button? _btnAddOfferExp;
    public Button? _btnReduceOfferExp;
    public GameObject? _warning;
    public UICommunicationTradeItemExp? _tradeExp;

    /// <summary>
    /// Held as a float but moved in steps of 1 and limited to a whole maximum, so the cast to int
    /// in Build drops nothing.
    /// </summary>
    [NonSerialized]
    public float _offerExp;

    protected override UIModelName Screen => UIModelName.CommunicationExpItemSelect;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnAddOfferExp, AddOfferExp);
        UIShell.Bind(_btnReduceOfferExp, ReduceOfferExp);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // The base call has to come first: it lays out the heads and names them by index, and the
        // selection below reads that name.
        _playerTargetIndex = 0;
        if (_memberSourceList.Count > 0)
        {
            SelectTeam1Member(_memberSourceList[0].GameObject);
        }
    }

    public override void SelectTeam1Member(GameObject head)
    {
        MarkSource(head);
        // The limit belongs to the giver, so an offer made for the previous one cannot carry over.
        _offerExp = 0;
        ShowOfferExp();
    }

    /// <summary>The member's whole points not yet offered by this side.</summary>
    public int MaxCanOfferExp()
    {
        if (Giver is not { } member)
        {
            return 0;
        }
        var offered = (_tradeList ?? new List<CommunicationTradeItem>()).Where(i => i.teamMember1Id == member._data.id).Sum(i => i.exp);
        // Rounded down after subtracting what is already in the trade: 12.7 points with 5 offered
        // leave 7. The result is never below 0.
        return Math.Max(0, (int)Math.Floor(member.experienceCurrent - offered));
    }

    public void ShowOfferExp()
    {
        SetInteractable(_btnAddOfferExp, true);
        SetInteractable(_btnReduceOfferExp, true);
        var max = MaxCanOfferExp();
        // Both buttons were switched on above and each limit switches one off. With a maximum of 0
        // both tests hold, so neither button works and the warning appears.
        if (_offerExp >= max)
        {
            _offerExp = max;
            SetInteractable(_btnAddOfferExp, false);
        }
        if (_offerExp <= 0)
        {
            _offerExp = 0;
            SetInteractable(_btnReduceOfferExp, false);
        }
        _expBar?.ShowCostBar(_offerExp, max, _offerExp);
        if (_offerExpValue != null)
        {
            _offerExpValue.Text = _offerExp.ToString(CultureInfo.InvariantCulture);
        }
        SetInteractable(_btnConfirm, _offerExp != 0);
        Utility.SetActive(_warning, _offerExp == 0 && max == 0);
        // Comes last because it may overrule the confirm button set above: without a matching
        // receiver the base class disables it.
        ShowTeam2();
    }

    public void AddOfferExp()
    {
        if (_offerExp < MaxCanOfferExp())
        {
            _offerExp += 1;
            ShowOfferExp();
        }
    }

    public void ReduceOfferExp()
    {
        if (_offerExp > 0)
        {
            _offerExp -= 1;
            ShowOfferExp();
        }
    }

    public void InitOfferExp()
    {
        _offerExp = 0;
        ShowOfferExp();
    }

    public override void Confirm()
    {
        if (Build() is not { } item || _team1 == null)
        {
            return;
        }
        // Build leaves the giving team out, so it is filled in here before the item reaches the
        // trade.
        item.team1Id = _team1._data.id;
        _tradeExp?.Show(item);
        AddToTrade(item);
        Close();
    }

    protected override void ShowPreview(EMTeamMember? receiver)
    {
        if (receiver == null)
        {
            Utility.SetActive(_tradeExp?.GameObject, false);
            return;
        }
        _tradeExp?.Show(Build());
        // The base class only disables confirm, so it is set again here once there is a receiver;
        // an offer of 0 keeps it off.
        SetInteractable(_btnConfirm, _offerExp != 0);
    }

    /// <summary>
    /// Gives null unless both a giver and a receiver are chosen, which makes Confirm do nothing.
    /// </summary>
    private CommunicationTradeItem? Build() => Giver is { } member && Receiver is { } receiver
        ? new CommunicationTradeItem(member) { type = CommunicationResourceType.Exp, exp = (int)_offerExp, teamMember1Id = member._data.id, teamMember2Id = receiver._data.id }
        : null;

    private static void SetInteractable(Button? button, bool on)
    {
        if (button != null)
        {
            button.Interactable = on;
        }
    }
}
