/*
 * Prices a member under contract and lets the player buy him if a club requirement, the fund, the
 * cup points and the roster allow it. Open does all the judging: it enables the offer button, then
 * runs checks that can only disable it, and stores the price in _cost and _cupPointsCost. Refuse
 * collects the failures in _response, which ContractReply shows once the checks that set it are
 * done. OnClickOffer relies on the button's state as the result of those checks and charges the
 * stored prices.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Buying a member of another club: his club asks money and cup points and states one requirement on the player's
/// team. He moves with the contract he has; his old club receives a newly generated member in his place. The offer
/// pays and completes at once.
/// </summary>
public sealed class UIContractTransfer : UIBase
{
    public const string FeeTitleKey = "STRINGS.UI.CONTRACT.TRANSFERFEE";
    public const string InfluenceKey = "STRINGS.UI.BUSINESS.INFLUENCE_CLUB";
    public const string TeamFullKey = "STRINGS.UI.CONTRACTPLAYER.TEAMISFULL";
    public const string OfferKey = "STRINGS.UI.CONTRACTPLAYER.OFFER";
    /// <summary>
    /// Added to the league level to form a claim id, which ClubClaimId then limits to the range
    /// below. Level 1 gives 10000 and is raised to 10001, level 3 gives 10002, and level 5 gives
    /// 10004 and is lowered to 10003.
    /// </summary>
    public const int RequirementBase = 9999;
    public const int FirstClubClaim = 10001;
    public const int LastClubClaim = 10003;
    /// <summary>The money price is this share of the member's value before the listing and impression factors.</summary>
    public const double PriceShare = 0.2;
    public const string PriceNoteKey = "STRINGS.UI.CONTRACTTRANSFER.PRICENOTE";
    public const string ListedPriceNoteKey = "STRINGS.UI.CONTRACTTRANSFER.PRICENOTELISTED";

    /// <summary>
    /// Requirement rows, reused between openings. At least one has to exist, as further rows are
    /// cloned from this list.
    /// </summary>
    public List<UIContractPlayerItem> _requires = new();
    public Label? _contractStartTime;
    public Label? _contractEndTime;
    public Label? _contractSalary;
    public Label? _contractSignfee;
    public Label? _contractTransferFee;
    public Label? _contractPenalty;
    public Label? _contractMatchBonus;
    public Label? _contractSeasonBonus;
    public Label? _moneyCost;
    public Label? _cupCost;
    public GameObject? _moneyCostTip;
    public GameObject? _cupCostTip;
    public UITextEffect? _talkMessage;
    public Image? _attitudeIcon;
    public UIClubIcon? _club;
    public Label? _clubName;
    public Label? _priceNote;
    public UIHintCustom? _cupHint;
    public UITeamMemberItemBaseinfo? _memberInfo;
    public Button? _closeBtn;
    public Button? _btnOffer;
    public Button? _btnCancel;

    [NonSerialized]
    public EMTeamMember? _member;

    /// <summary>
    /// Set by Open with the listing and impression factors included, and charged unchanged by
    /// OnClickOffer, so the player pays the price he was shown.
    /// </summary>
    [NonSerialized]
    public long _cost;

    [NonSerialized]
    public int _cupPointsCost;

    /// <summary>
    /// Starts as ClubInterested on each valid opening; the first failure replaces it.
    /// </summary>
    [NonSerialized]
    public NegotiateContractResponseType _response;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
        UIShell.Bind(_btnOffer, OnClickOffer);
        UIShell.Bind(_btnCancel, BtnClose);
    }

    /// <summary>Argument: the member bought.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // Member and button are cleared before the arguments are checked, so an opening that
        // returns early cannot leave an offer for the previous member active.
        _member = null;
        if (_btnOffer != null)
        {
            _btnOffer.Interactable = false;
        }
        // Only a member under contract with a club in a league can be bought: the buttons that open this ask it first.
        if (argument is not { Count: > 0 } || argument[0] is not EMTeamMember member || UIShell.RunningGame is not { } game
            || member.CurrentContract is not { } contract || member.GetTeam()?.GetCurrentLeague() is not { } league)
        {
            return;
        }
        _member = member;
        ShowContract(member, contract);
        if (_btnOffer != null)
        {
            // Enabled ahead of the checks, which only switch it off. Moving this below them would
            // undo their refusals.
            _btnOffer.Interactable = true;
        }
        TextExtends.ShowText(_btnOffer?.GameObject.GetComponentInChildren<Label>(true), OfferKey);
        // Has to be reset before the first check, because Refuse records a failure only while the
        // response is still ClubInterested.
        _response = NegotiateContractResponseType.ClubInterested;
        ShowRequirements(member, game, league.Const.level + RequirementBase);
        var factor = ListingFactor(member);
        // A value of 1,000,000 for an unlisted member gives a base price of 200,000. A transferAdd
        // of 1.25 then adds 50,000, so _cost becomes 250,000; without an impression level nothing
        // is added.
        var basePrice = factor * (member.PlayerValue * PriceShare);
        var impression = CfgManager.Instance.GetImpressionLevelByValue(game._mediaPublicityManager.GetImpression((int)EMMediaAudience.Club));
        var add = basePrice * ((impression?.transferAdd ?? 1f) - 1d);
        _cost = (long)(basePrice + add);
        // Reads _cost for the text and the fund check, so it has to follow the assignment.
        ShowMoneyPrice((long)add, game);
        // The exact comparison works because ListingFactor returns the literal 1 for an unlisted
        // member. Otherwise the note also names the factor, with at most two decimals.
        SetText(_priceNote, factor == 1d
            ? string.Format(UIText.GetText(PriceNoteKey), MemberPayment.Money(member.PlayerValue))
            : string.Format(UIText.GetText(ListedPriceNoteKey), MemberPayment.Money(member.PlayerValue), factor.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)));
        if (_cupHint != null)
        {
            _cupHint._content = UIText.GetText(UIGameMain.CupPointsHintKey);
        }
        // The listing factor applies to cup points too, but the impression does not. The cast
        // drops fractions: 75 points at a factor of 1.5 give 112.
        _cupPointsCost = (int)(factor * member.GetTransferCupPoints());
        SetText(_cupCost, _cupPointsCost.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var cupShort = game._finance.CupPoints < _cupPointsCost;
        Utility.SetActive(_cupCostTip, cupShort);
        if (cupShort)
        {
            Refuse(NegotiateContractResponseType.CupPointsShortage);
        }
        // Shown after the requirement, money and cup point checks, so the reply reflects the first
        // of them that failed.
        ContractReply.Show(_response, _attitudeIcon, _talkMessage);
        _club?.ShowIcon(member.GetClub());
        SetText(_clubName, member.GetClub()?._data.name ?? string.Empty);
        _memberInfo?.Show(member);
        // A full roster blocks the offer through the button and its caption alone; the club's
        // reply stays as it was, since the obstacle is not on the club's side.
        if ((game.GetPlayerTeam()?._data.members.Count ?? 0) >= EMClub.GetPlayerNumber() && _btnOffer != null)
        {
            _btnOffer.Interactable = false;
            TextExtends.ShowText(_btnOffer.GameObject.GetComponentInChildren<Label>(true), TeamFullKey);
        }
    }

    /// <summary>
    /// Pays the fee and the cup points, then the member leaves for the player's team with his contract, and only
    /// then his old team receives his replacement, so neither roster ever holds more than its limit.
    /// </summary>
    public void OnClickOffer()
    {
        // The button's state is tested here as well, so a call that does not come from a click
        // still respects the checks in Open. The old team is captured now because GetTeam would no
        // longer return it after the transfer.
        if (_member is not { } member || UIShell.RunningGame is not { } game || member.GetTeam() is not { } oldTeam
            || game.GetPlayerTeam() is not { } playerTeam || _btnOffer is not { Interactable: true })
        {
            return;
        }
        game._finance.Expense(game.CurrentDate, FeeTitleKey, -_cost, TransactionItem.ExpensesType.TransferExpenses);
        game._finance.CupPoints -= _cupPointsCost;
        // Generated from the member while he is still in his old team, but placed there only after
        // he has left.
        var replacement = game._regenManager.CreateTeamMember(member);
        member.TransferWithContract(playerTeam._data.id, _cost);
        // The replacement joins with zero seasons, no fee and no contract passed.
        replacement.TransferToTeam(oldTeam._data.id, 0, false, 0, null);
        UIManager.Instance?.RefreshActiveUI();
        BtnClose();
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.ContractTransfer);

    /// <summary>A listed member's club asks more, by a factor fixed per member so every opening shows the same price.</summary>
    public static double ListingFactor(EMTeamMember member)
    {
        if (member.ContractStatus != ContractStatus.Listing)
        {
            return 1d;
        }
        var range = CfgManager.Instance.GetAIListingPrice();
        // Seeding a new generator with the member's id makes the first draw repeatable for the
        // same price range. A shared generator would change the price with each opening, and the
        // note and the charge depend on it.
        return Utility.Random(new Random(member._data.id), range[0], range[1]);
    }

    /// <summary>The requirement of a league level: levels 1 and 2 ask the first club claim, 3 the second, 4 and above the third.</summary>
    public static int ClubClaimId(int requirement) => Math.Clamp(requirement, FirstClubClaim, LastClubClaim);

    private void ShowContract(EMTeamMember member, ContractPlayerData contract)
    {
        SetText(_contractStartTime, GameConst.CurrentTimeFormat(contract.startDate, false));
        SetText(_contractEndTime, GameConst.CurrentTimeFormat(contract.EndDate, false));
        SetText(_contractSalary, Utility.GetMoneyWithSymbolNoFormat(contract.salary));
        SetText(_contractSignfee, Utility.GetMoneyWithSymbolNoFormat(contract.signOnFee));
        SetText(_contractPenalty, Utility.GetMoneyWithSymbolNoFormat(contract.penalty));
        SetText(_contractMatchBonus, Utility.GetMoneyWithSymbolNoFormat(contract.matchBonus));
        SetText(_contractSeasonBonus, Utility.GetMoneyWithSymbolNoFormat(contract.seasonBonus));
        // The member's own transaction fee, shown with his contract; the price charged here is
        // _cost.
        SetText(_contractTransferFee, Utility.GetMoneyWithSymbolNoFormat(member.TransactionFee));
    }

    private void ShowRequirements(EMTeamMember member, EMGame game, params int[] requirements)
    {
        for (var i = 0; i < requirements.Length && _requires.Count > 0; i++)
        {
            // Existing rows are used first, and a new one is cloned when there are more
            // requirements than rows.
            var row = i < _requires.Count ? _requires[i] : UIItemPool.Clone(_requires);
            row.GameObject.SetActive(true);
            var claim = CfgManager.Instance.GetTeamMemberClaim(ClubClaimId(requirements[i]));
            // A claim that cannot be found counts as unmet, so it blocks the offer and its row has
            // an empty text.
            var met = claim != null && member.IsClaimAchieve(member, game.GetPlayerTeam(), claim);
            row.Show(claim?.GetDesc(game.gameType, member._data.nation) ?? string.Empty, met);
            if (!met)
            {
                if (_btnOffer != null)
                {
                    _btnOffer.Interactable = false;
                }
                Refuse(NegotiateContractResponseType.ClubNotClaim);
            }
        }
        // Hides rows left over from an opening with more requirements.
        for (var i = requirements.Length; i < _requires.Count; i++)
        {
            _requires[i].GameObject.SetActive(false);
        }
    }

    private void ShowMoneyPrice(long add, EMGame game)
    {
        if (_moneyCost != null)
        {
            _moneyCost.Text = TextJoin.WithImpression(MemberPayment.Money(_cost), add);
            var hint = _moneyCost.GameObject.GetComponent<UIHintCustom>() ?? _moneyCost.GameObject.AddComponent<UIHintCustom>();
            hint._content = add == 0 ? string.Empty : TextJoin.Aside(UIText.GetText(InfluenceKey), Utility.GetMoneyWithoutSymbol(add));
        }
        // A price of zero is never short, even if the fund is negative. A fund equal to the price
        // is enough.
        var moneyShort = _cost > 0 && _cost > game._finance.CirculatingFund;
        Utility.SetActive(_moneyCostTip, moneyShort);
        // The price note and the shortage tip replace each other, so one of them is visible at a
        // time.
        Utility.SetActive(_priceNote?.GameObject, !moneyShort);
        if (moneyShort)
        {
            Refuse(NegotiateContractResponseType.ClubMoneyShortage);
        }
    }

    /// <summary>The first failure found names the reply; every failure disables the offer.</summary>
    private void Refuse(NegotiateContractResponseType failure)
    {
        if (_btnOffer != null)
        {
            _btnOffer.Interactable = false;
        }
        // Keeps the first failure, so the order of checks in Open sets the priority: requirement,
        // money, cup points. With an unmet requirement and too few cup points, the reply stays
        // ClubNotClaim.
        if (_response == NegotiateContractResponseType.ClubInterested)
        {
            _response = failure;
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
