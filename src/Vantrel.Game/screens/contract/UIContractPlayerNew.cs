/*
 * Turns a member's expected salary into option amounts for seven drop-downs and the chosen entries
 * into a contract. Open stores the member and the negotiation type, then Show fills the option
 * arrays and fees, the header, the clause texts and the fee warning, in that order, as each later
 * step reads what the first one set. BuildOffer reads the same arrays through Chosen when an offer
 * is made. Transfer then opens the payment window with SignPlayer as its callback, and SignPlayer
 * books the fees and signs, or ends the talks. The arrays hold salaries before the club's
 * impression is applied, so each reader of a salary has to apply _salaryImpressionInfluence
 * itself.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The contract talks with a member: a new contract that brings a free agent (or a member whose club lets him go)
/// into the player's team, or the renewal of one of the player's own members. Seven clauses; an accepted offer is
/// paid through the payment window (signing fee, then transfer fee) and signed there.
/// </summary>
public sealed class UIContractPlayerNew : UIContractNegotiation
{
    public const string OfferKey = "STRINGS.UI.CONTRACTPLAYER.OFFER";
    public const string MoneyShortKey = "STRINGS.UI.CONTRACTPLAYER.MONEYNOTENOUGHPAYSIGN";
    public const string TeamFullKey = "STRINGS.UI.CONTRACTPLAYER.TEAMISFULL";
    public const string StarterKey = "STRINGS.UI.CONTRACTPLAYER.MAINFORCE";
    public const string SubstituteKey = "STRINGS.UI.CONTRACTPLAYER.SUBSTITUTION";
    public const string NoneFeeKey = "STRINGS.UI.CONTRACTPLAYER.NONEFEE";
    public const string SignOnFeeKey = "STRINGS.UI.CONTRACTPLAYER.SIGNONFEE";
    public const string TransferFeeKey = "STRINGS.UI.CONTRACTPLAYER.TRANSFERFEE";
    public const string FailedTitleKey = "STRINGS.UI.CONTRACTPLAYER.TRANSACTIONFAILED";
    public const string FailedTextKey = "STRINGS.UI.CONTRACTPLAYER.FAILTOFULFILLOFFER";
    public const string InfluenceKey = "STRINGS.UI.BUSINESS.INFLUENCE_PLAYER";
    public const string UnknownKey = "STRINGS.UI.CONTRACTPLAYER.UNKNOWN";
    public const string ValueFellKey = "STRINGS.UI.CONTRACTPLAYER.VALUEFELL";
    /// <summary>
    /// Height of the fee block while the fund warning is visible; PlainFeeY is its height without
    /// the warning. PayFeeWarning switches between the two.
    /// </summary>
    public const float WarningFeeY = -394f;
    public const float PlainFeeY = -405.4f;
    /// <summary>
    /// Has to match the number of lists OptionTexts returns. The drop-down order is 0 line-up, 1
    /// salary, 2 seasons, 3 release penalty, 4 signing fee, 5 match bonus, 6 season bonus, and the
    /// indexes given to Chosen rely on it.
    /// </summary>
    private const int Clauses = 7;

    public UITeamMemberHead? _head;
    public RectTransform? _feeTrans;
    public Label? _signFeeText;
    public Label? _transferFeeText;
    public Label? _totalFeeText;
    public Button? _btnCancel;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public ContractPlayerData? _playerContractData;

    /// <summary>
    /// Amounts in the order of the entries in drop-down 4, so the selected index is also the index
    /// here. The two bonus arrays below pair with drop-downs 5 and 6 in the same way.
    /// </summary>
    [NonSerialized]
    public long[] _signingBonus = [];

    [NonSerialized]
    public long[] _singleGameVictoryBonus = [];

    [NonSerialized]
    public long[] _seasonPromotedBonus = [];

    /// <summary>
    /// The impression's salary factor minus one: a salaryAdd of 1.25 is stored as 0.25 and turns an
    /// option of 10,000 into a salary of 12,500. Zero means no influence, and a factor below 1
    /// gives a negative value that lowers the pay.
    /// </summary>
    [NonSerialized]
    public float _salaryImpressionInfluence;

    /// <summary>
    /// The full fee to pay, with _addTransferFee already inside it; zero for free agents and
    /// renewals.
    /// </summary>
    [NonSerialized]
    public long _transferFee;

    /// <summary>
    /// The impression's part of _transferFee, kept for the text and hint. Adding it to a total
    /// again would count it twice.
    /// </summary>
    [NonSerialized]
    public long _addTransferFee;

    protected override string NegotiatorName => _member?._data.nickName ?? string.Empty;

    protected override int FullPatience => _member?._data.patience ?? 0;

    /// <summary>
    /// Patience and earlier offers are read from the member himself, so they belong to him and not
    /// to one opening of the window.
    /// </summary>
    protected override int PatienceLeft => _member?._patienceCurrent ?? 0;

    protected override List<List<int>> EarlierOffers => _member?._attitudeValue ?? new List<List<int>>();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnCancel, BtnClose);
        // The new index is ignored because the handler recalculates from the current values of the
        // drop-downs, whichever one changed.
        foreach (var dropDown in _dropDown)
        {
            dropDown.OnValueChanged.AddListener(_ => OnDropDownValueChange());
        }
    }

    /// <summary>Arguments: the member, then optionally the negotiation type (a value or its name; a new contract without it).</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (argument is not { Count: > 0 } || argument[0] is not EMTeamMember member)
        {
            return;
        }
        _member = member;
        // Going through text accepts both the enum value and its name. Text that does not parse
        // also falls back to NewPlayer. The type has to be set before Show, which picks fees and
        // salary floors by it.
        _negotatiationType = argument.Count > 1 && Enum.TryParse<NegotatiationType>(argument[1]?.ToString(), out var type) ? type : NegotatiationType.NewPlayer;
        Show();
    }

    public override void Transfer()
    {
        Utility.SetActive(_agreePanel, false);
        if (_member == null || _playerContractData == null)
        {
            return;
        }
        var name = _member._data.nickName;
        // Expenses are negative: a signing fee of 50,000 and a transfer fee of 200,000 are listed
        // as -50,000 and -200,000. Nothing is booked yet; that waits for SignPlayer.
        var lines = new List<TransactionItem>
        {
            new(TextJoin.Titled(name, UIText.GetText(SignOnFeeKey)), -_playerContractData.signOnFee),
            new(TextJoin.Titled(name, UIText.GetText(TransferFeeKey)), -_transferFee),
        };
        UIShell.Show(UIModelName.FinanceExpense, UIManager.CanvasType.top, lines, new UIFinanceExpense.UIFinanceExpenseCallBack(SignPlayer));
    }

    /// <summary>The payment's answer: confirmed books the fees and signs; cancelled ends the talks for a while.</summary>
    public void SignPlayer(int stat)
    {
        if (_member is not { } member || _playerContractData is not { } contract || UIShell.RunningGame is not { } game)
        {
            return;
        }
        // Zero is the confirmation, and any other value counts as cancelled. This branch returns
        // before the bookings, so a cancelled payment costs no money and signs nothing.
        if (stat != 0)
        {
            member.CanceledNegotiation();
            SpendOffer();
            UIShell.Dialog(FailedTitleKey, UIText.GetText(FailedTextKey), UIDialogBtnStat.ok, null);
            UIManager.Instance?.RefreshActiveUI();
            return;
        }
        var today = game.CurrentDate;
        // The two fees are booked as separate expense types, and a fee of zero leaves no entry in
        // the books.
        if (_transferFee > 0)
        {
            game._finance.Expense(today, member._data.nickName, -_transferFee, TransactionItem.ExpensesType.TransferExpenses);
        }
        if (contract.signOnFee != 0)
        {
            game._finance.Expense(today, member._data.nickName, -contract.signOnFee, TransactionItem.ExpensesType.Contract);
        }
        if (_negotatiationType == NegotatiationType.RenewPlayer)
        {
            member.NewContractPlayer(contract.seasons, contract);
        }
        else
        {
            // Asked before TransferToTeam, because the transfer gives him a team and the answer
            // would no longer describe how he arrived.
            if (member.IsFreeAgent())
            {
                game.achivementManager.SignFreeMember();
            }
            // The fee passed on is everything paid for him: 200,000 transfer fee plus 50,000
            // signing fee gives 250,000.
            member.TransferToTeam(contract.teamId, contract.seasons, true, _transferFee + contract.signOnFee, contract);
        }
        UIShell.ShowStack(UIModelName.TeamMember, member._data.id);
        UIManager.Instance?.RefreshActiveUI();
        BtnClose();
    }

    protected override void Refill() => _member?.ResetContract();

    protected override void Restart()
    {
        if (_member != null)
        {
            // Reopening runs the whole of Show again, so options and fees are rebuilt. The type
            // has to be passed along, since Open would otherwise treat a renewal as a new
            // contract.
            Open([_member, _negotatiationType]);
        }
    }

    protected override void ConsumePatience() => _member?.ConsumeContractPatience();

    /// <summary>
    /// Needs a member: unlike the properties above, which fall back to empty values, this throws
    /// when _member is null. ClaimText, BuildOffer and Show have the same precondition.
    /// </summary>
    protected override NegotiateContractResponseType AskResponse() => _member!.GetContractResponse(_negotatiationType);

    protected override DateTime? RenewalOpensOn() => _member?.RenewalTalksOpenOn();

    protected override bool ClaimMet(CFGTeamMemberClaim claim) => _member!.IsClaimAchieve(_member, UIShell.RunningGame?.GetPlayerTeam(), claim);

    protected override string ClaimText(CFGTeamMemberClaim claim) => claim.GetDesc(_member!._data.game, _member._data.nation);

    protected override void BuildOffer()
    {
        var member = _member!;
        // A renewal keeps the member's own team id, while a new contract takes the player's team.
        // The line-up type is the drop-down index itself, 0 for starter and 1 for substitute. The
        // salary gets the impression factor here, as in the option text, so the signed amount
        // equals the displayed one.
        _playerContractData = new ContractPlayerData
        {
            teamId = _negotatiationType == NegotatiationType.RenewPlayer ? member._data.teamId : UIShell.RunningGame!.GetPlayerTeam()!._data.id,
            memberId = member._data.id,
            lineUpType = _dropDown[0].Value,
            salary = Whole(Chosen(_salaryNum, 1) * (1d + _salaryImpressionInfluence)),
            seasons = _seasonCount.ElementAtOrDefault(_dropDown[2].Value),
            penalty = Chosen(_liquidatedDamage, 3),
            signOnFee = Chosen(_signingBonus, 4),
            matchBonus = Chosen(_singleGameVictoryBonus, 5),
            seasonBonus = Chosen(_seasonPromotedBonus, 6),
        };
    }

    /// <summary>
    /// The caption goes back to the offer text whether he is willing or not.
    /// </summary>
    protected override void OnReply(bool willing) => Caption(OfferKey);

    private void Show()
    {
        var member = _member!;
        var game = UIShell.RunningGame!;
        ResetFeeItemGroup(member, game);
        ShowHeader(member);
        _cfgTeamMemberContractAttitude = CfgManager.Instance.GetTeamMemberContractClauseAttitude(member._data.contractAttitude);
        // OfType drops the ids for which no claim is found, so the list holds no null entries.
        _cfgTeamMemberClaim = member._data.TeamClaim.Select(id => CfgManager.Instance.GetTeamMemberClaim(id)).OfType<CFGTeamMemberClaim>().ToList();
        var known = member.ContractClaimClear;
        // Until his claims are clear to the player, each attitude reads as unknown. Once they are,
        // a missing attitude gives an empty text.
        var attitudes = Enumerable.Range(0, Clauses)
            .Select(i => UIText.GetText(known ? _cfgTeamMemberContractAttitude?.attitude.ElementAtOrDefault(i) ?? string.Empty : UnknownKey))
            .ToList();
        ShowClauses(OptionTexts(), attitudes, known);
        // Comes last because it reads the selected entries of the drop-downs.
        PayFeeWarning();
    }

    /// <summary>The option values of the seven clauses and the fee his club asks, scaled by the club's impression on players.</summary>
    private void ResetFeeItemGroup(EMTeamMember member, EMGame game)
    {
        var expected = EMDataFunctionTeamMember.GetExpectSalary(member);
        FillSharedOptions(expected);
        // The index given to OptionAmounts is one lower than the drop-down's: 3, 4 and 5 here
        // serve drop-downs 4, 5 and 6.
        _signingBonus = OptionAmounts(3, expected);
        // Done after the amounts are calculated, so that a special free member can be signed
        // without a signing fee through the first entry.
        if (member.IsSpecialFreeMember && _signingBonus.Length > 0)
        {
            _signingBonus[0] = 0;
        }
        _singleGameVictoryBonus = OptionAmounts(4, expected);
        _seasonPromotedBonus = OptionAmounts(5, expected);
        var impression = CfgManager.Instance.GetImpressionLevelByValue(game._mediaPublicityManager.GetImpression((int)EMMediaAudience.Player));
        _salaryImpressionInfluence = (impression?.salaryAdd ?? 1f) - 1f;
        if (_negotatiationType == NegotatiationType.RenewPlayer)
        {
            // The floor is divided by the factor because the options are stored before it is
            // applied. A floor of 30,000 with an influence of 0.25 becomes 24,000, which pays
            // 30,000 again once multiplied by 1.25.
            RaiseToFloor(_salaryNum, member.RenewalSalaryFloor / (1d + _salaryImpressionInfluence));
        }
        // Nobody is owed a transfer fee in these cases. Both fields are cleared so that figures
        // from an earlier opening do not remain.
        if (member.IsFreeAgent() || _negotatiationType == NegotatiationType.RenewPlayer)
        {
            _transferFee = 0;
            _addTransferFee = 0;
            return;
        }
        // A TransactionFee of 200,000 with a transferAdd of 1.25 adds 50,000, for a fee of
        // 250,000. The cast drops fractions, and without an impression level the addition is zero.
        _addTransferFee = (long)(((impression?.transferAdd ?? 1f) - 1d) * member.TransactionFee);
        _transferFee = member.TransactionFee + _addTransferFee;
    }

    /// <summary>No option pays less than the floor, so a renewal never opens below what the member earns.</summary>
    private static void RaiseToFloor(long[] options, double floor)
    {
        // Rounded up so that a fractional floor is not undercut. With a floor of 24,000, the
        // options 20,000, 24,000 and 30,000 become 24,000, 24,000 and 30,000; duplicates stay,
        // which keeps the indexes in line with the drop-down.
        var least = (long)Math.Ceiling(floor);
        for (var i = 0; i < options.Length; i++)
        {
            options[i] = Math.Max(options[i], least);
        }
    }

    private void ShowHeader(EMTeamMember member)
    {
        var contract = member.CurrentContract;
        // Full knowledge of the member decides what the header reveals; the clause attitudes
        // depend on ContractClaimClear instead.
        var known = member.Knowledge >= 1f;
        // Without full knowledge a contract is named as unknown, and a member without one gets an
        // empty text, so his free agency is not revealed. The note about a fallen value is added
        // in a renewal.
        SetText(_salary, (contract, known) switch
        {
            (null, true) => UIText.GetText("STRINGS.UI.CONTRACTPLAYER.FREEAGENT"),
            (null, false) => string.Empty,
            (_, false) => UIText.GetText("STRINGS.UI.CONTRACTPLAYER.UNKNOWNCONTRACT"),
            _ => string.Format(UIText.GetText("STRINGS.UI.CONTRACTPLAYER.SALARYUNTIL"), MemberPayment.Money(contract.salary), GameConst.CurrentTimeFormat(contract.EndDate, false))
                + (_negotatiationType == NegotatiationType.RenewPlayer && member.ValueFellBelowSalary
                    ? "\n" + string.Format(UIText.GetText(ValueFellKey), MemberPayment.Money(member.ExpectSalary))
                    : string.Empty),
        });
        SetText(_value, UIText.GetText("STRINGS.UI.CONTRACTPLAYER.PLAYERVALUE") + " " + (known ? MemberPayment.Money(member.PlayerValue) : UIText.GetText(UnknownKey)));
        _head?.Show(member);
        var club = member.GetClub();
        Utility.SetActive(_club?.GameObject, club != null);
        _club?.ShowIcon(club);
    }

    /// <summary>
    /// Returns one list per clause in drop-down order, each with its entries in the order of the
    /// amount array behind it. Reordering or filtering either side would make Chosen return a
    /// different amount from the one displayed.
    /// </summary>
    private List<IEnumerable<string>> OptionTexts()
    {
        var influence = _salaryImpressionInfluence;
        // Passes the adjusted salary and the impression's share of it: 10,000 at 0.25 gives 12,500
        // and 2,500.
        string Salary(long amount) => ContractClauseText.Salary(Whole(amount * (1d + influence)), influence == 0f ? 0 : Whole(amount * (double)influence));
        // The first bonus entry shows the "none" text in place of its amount; signing fees do not
        // use this and show each amount.
        string Bonus(long amount, int index) => index == 0 ? UIText.GetText(NoneFeeKey) : Utility.GetMoneyWithSymbolNoFormat(amount);
        var member = _member!;
        var renewal = _negotatiationType == NegotatiationType.RenewPlayer;
        return
        [
            [UIText.GetText(StarterKey), UIText.GetText(SubstituteKey)],
            _salaryNum.Select(Salary),
            _seasonCount.Select(s => ContractClauseText.Length(s, member.EndOfNewContract(s, renewal))),
            _liquidatedDamage.Select(Utility.GetMoneyWithSymbolNoFormat),
            _signingBonus.Select(Utility.GetMoneyWithSymbolNoFormat),
            _singleGameVictoryBonus.Select(Bonus),
            _seasonPromotedBonus.Select(Bonus),
        ];
    }

    private void OnDropDownValueChange()
    {
        PayFeeWarning();
        if (_dropDown.ElementAtOrDefault(1)?.CaptionText is { } caption)
        {
            // Reuses the hint already on the caption, so repeated changes do not pile up
            // components.
            var hint = caption.GameObject.GetComponent<UIHintCustom>() ?? caption.GameObject.AddComponent<UIHintCustom>();
            hint._content = _salaryImpressionInfluence == 0f ? string.Empty
                : TextJoin.Aside(UIText.GetText(InfluenceKey), Utility.GetMoneyWithoutSymbol(Whole(_salaryImpressionInfluence * (double)Chosen(_salaryNum, 1))));
        }
    }

    /// <summary>
    /// The warning when the fund cannot carry the fees and the whole team's pay to the end of the half-season (the
    /// offered salary as the contract would pay it), the fee texts, and the offer button's money and roster gates.
    /// </summary>
    private void PayFeeWarning()
    {
        if (_member == null || UIShell.RunningGame is not { } game)
        {
            return;
        }
        var fund = game._finance.CirculatingFund;
        var signFee = Chosen(_signingBonus, 4);
        var salary = Whole(Chosen(_salaryNum, 1) * (1d + _salaryImpressionInfluence));
        // Six salaries plus one of each bonus, spread over six months: a salary of 12,000 with
        // bonuses of 3,000 and 6,000 gives 81,000 / 6 = 13,500. Integer division drops the
        // remainder.
        var monthly = (6 * salary + Chosen(_singleGameVictoryBonus, 5) + Chosen(_seasonPromotedBonus, 6)) / 6;
        // With three months left, fees of 20,000 and 250,000, a monthly 13,500 and team pay of
        // 500,000, the need is 810,500. A fund of exactly that amount gives no warning.
        var need = signFee + _transferFee + ContractPlayerData.MonthsLeftInHalfSeason(game.CurrentDate.Month) * monthly + TeamPayToHalfSeason(game);
        var short_ = fund < need;
        Utility.SetActive(_warning, short_);
        if (_feeTrans != null)
        {
            _feeTrans.AnchoredPosition = _feeTrans.AnchoredPosition with { Y = short_ ? WarningFeeY : PlainFeeY };
        }
        if (_transferFeeText != null)
        {
            var hint = _transferFeeText.GameObject.GetComponent<UIHintCustom>();
            var add = Utility.GetMoneyWithoutSymbol(_addTransferFee);
            _transferFeeText.Text = TextJoin.WithImpression(MemberPayment.Money(_transferFee), _addTransferFee);
            // The hint component is created when there is an addition to explain. Otherwise an
            // existing one is emptied, so it does not keep the text of an earlier member.
            if (_addTransferFee != 0)
            {
                hint ??= _transferFeeText.GameObject.AddComponent<UIHintCustom>();
                hint._content = TextJoin.Aside(UIText.GetText(InfluenceKey), add);
            }
            else if (hint != null)
            {
                hint._content = string.Empty;
            }
        }
        SetText(_signFeeText, MemberPayment.Money(signFee));
        SetText(_totalFeeText, MemberPayment.Money(signFee + _transferFee));
        if (_btnOffer == null)
        {
            return;
        }
        // The fees alone decide whether an offer can be made; the larger need above only warns.
        // With fees of 270,000, a need of 810,500 and a fund of 300,000, the warning shows but
        // money does not block the button.
        if (fund < signFee + _transferFee)
        {
            _btnOffer.Interactable = false;
            Caption(MoneyShortKey);
        }
        else
        {
            Caption(OfferKey);
            // Follows the first drop-down, so recalculating the fees does not enable the offer
            // while that clause is locked.
            _btnOffer.Interactable = _dropDown.Length > 0 && _dropDown[0].Interactable;
        }
        // Checked last so that a full team overrides the money caption. Renewals skip it because
        // they add nobody to the roster.
        if (_negotatiationType == NegotatiationType.NewPlayer && (game.GetPlayerTeam()?._data.members.Count ?? 0) >= EMClub.GetPlayerNumber())
        {
            _btnOffer.Interactable = false;
            Caption(TeamFullKey);
        }
    }

    /// <summary>What the current contracts of the player's team still cost to the end of the half-season.</summary>
    private static long TeamPayToHalfSeason(EMGame game) =>
        game.GetPlayerTeam()?.GetAllTeamMember().Sum(m => m.CurrentContract?.GetMaxFeeForThisSeason() ?? 0) ?? 0;

    private void Caption(string key) => TextExtends.ShowText(_btnOffer?.GameObject.GetComponentInChildren<Label>(true), key);

    /// <summary>
    /// Reads the amount at the selected index of a clause's drop-down: with drop-down 4 on its
    /// third entry, the result is _signingBonus[2]. A missing drop-down counts as index 0, and an
    /// index outside the array gives 0.
    /// </summary>
    private long Chosen(long[] values, int clause) => values.ElementAtOrDefault(_dropDown.ElementAtOrDefault(clause)?.Value ?? 0);

    /// <summary>
    /// Math.Round takes exact halves to the even number, so 2.5 becomes 2 and 3.5 becomes 4. Shown
    /// and signed salaries both go through here, which keeps them equal.
    /// </summary>
    private static long Whole(double amount) => (long)Math.Round(amount);
}
