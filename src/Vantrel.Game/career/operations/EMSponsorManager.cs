namespace VantrelGame;

/// <summary>
/// The club's sponsors: one league contract at a time, chosen from offers that arrive by mail, and two cup sponsor
/// slots (region types 1 and 2), each filled from its list of offers. The money is booked when the mails are answered.
/// </summary>
[Serializable]
public partial class EMSponsorManager
{
    private const int MaxOfferId = 100;
    private const int MonthsPerSeason = 6;

    public int _sponsorWeightIndex;
    public int _sponsorContractLevel;
    public int _sponsorContractId;
    public DateTime _sponsorStartDate;
    public DateTime _sponsorEndDate;
    public float _leagueSponsorAttractive;
    public bool[]? _firstChooseCup;
    public CupSponsorData[]? _cupSponsors;
    public int _cupSponsorSelectIndex = -1;
    public List<int>? _refreshCupsponsors1;
    public List<int>? _refreshCupsponsors2;
    public bool _couldRefresh1;
    public bool _couldRefresh2;
    public Dictionary<int, long> _bonusCupSponsor = new();

    [Serializable]
    public class CupSponsorData
    {
        public int id;
        public int level;
        public int _leftCount;
        public DateTime _finishTime;
    }

    public void NewGame(NewGameData newData)
    {
        _sponsorWeightIndex = newData.financeLevel;
        _sponsorContractLevel = 0;
        _sponsorContractId = 0;
        _cupSponsors = [new CupSponsorData(), new CupSponsorData()];
        _refreshCupsponsors1 = new List<int>();
        _refreshCupsponsors2 = new List<int>();
        _firstChooseCup = [true, true];
        _cupSponsorSelectIndex = -1;
    }

    /// <summary>After a load: whatever the saved record lacks of the cup slots, offer lists and first-choice flags.</summary>
    public void Init()
    {
        if (_cupSponsors is not { Length: 2 })
        {
            _cupSponsors = [new CupSponsorData(), new CupSponsorData()];
            _cupSponsorSelectIndex = -1;
        }
        _refreshCupsponsors1 ??= new List<int>();
        _refreshCupsponsors2 ??= new List<int>();
        _firstChooseCup ??= [true, true];
    }

    public CupSponsorData[] CupSponsors
    {
        get
        {
            Init();
            return _cupSponsors!;
        }
    }

    /// <summary>
    /// League offers while no contract runs (none while an offer waits); cup offers monthly for empty slots, and a
    /// reminder only when some were drawn. Nothing before the player's team plays in a league.
    /// </summary>
    public void Continue()
    {
        var game = GameManager.Instance!._gameData!;
        var today = game.CurrentDate;
        var playing = game.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason() != null;
        if (playing && (_sponsorContractLevel == 0 || today > _sponsorEndDate) && !game._emailManager.HasWaitingLeagueOffer())
        {
            SendSponsorContractLeague();
        }
        if (!playing)
        {
            return;
        }
        Init();
        var refreshed = false;
        if (today.Day == 1)
        {
            for (var slot = 0; slot < 2; slot++)
            {
                if (_cupSponsors![slot]._leftCount == 0)
                {
                    Offers(slot + 1).Clear();
                    _cupSponsors[slot] = new CupSponsorData { _finishTime = _cupSponsors[slot]._finishTime };
                    RefreshCupSponsor(slot + 1, false);
                    refreshed = true;
                }
            }
        }
        var bare = (_refreshCupsponsors1!.Count == 0 && _cupSponsors![0].id == 0) || (_refreshCupsponsors2!.Count == 0 && _cupSponsors![1].id == 0);
        if (bare && today.Month == 1)
        {
            RefreshCupSponsor(1, false);
            RefreshCupSponsor(2, false);
            refreshed = true;
        }
        if (refreshed && (_refreshCupsponsors1!.Count > 0 || _refreshCupsponsors2!.Count > 0))
        {
            SendSponsorContractCup();
        }
    }

    /// <summary>
    /// Signs an offer of a league offer mail: the one the player selected, else the best-paying; books its first
    /// money. Nothing when the mail holds no offer.
    /// </summary>
    public void SignLeagueOffer(List<EmailData.SponsorData> offers, EmailData mail)
    {
        var offer = offers.FirstOrDefault(o => o.selected) ?? offers.OrderByDescending(OfferMoney).FirstOrDefault();
        if (offer == null || CfgManager.Instance.GetSponsorContract(offer.level, offer.id) is not { } contract)
        {
            return;
        }
        offer.selected = true;
        _sponsorContractLevel = offer.level;
        _sponsorContractId = offer.id;
        _leagueSponsorAttractive = offer.sponsorImpressionBonusAdd;
        _sponsorStartDate = mail.time.Date;
        _sponsorEndDate = _sponsorStartDate.AddMonths(contract.seasonCount * MonthsPerSeason);
        GameManager.Instance!._gameData!._finance.Income(mail.time, "STRINGS.UI.SPONSOR.SPONSOR", OfferMoney(offer),
            TransactionItem.IncomeType.Sponsoring, mail.seasonId);
    }

    /// <summary>The first money of an offer: (the finance level's weight + the offer's bonus) x the contract's money.</summary>
    public long OfferMoney(EmailData.SponsorData offer)
    {
        var contract = CfgManager.Instance.GetSponsorContract(offer.level, offer.id);
        return contract == null ? 0 : (long)Math.Round((Weight + offer.sponsorImpressionBonusAdd) * contract.money, MidpointRounding.ToEven);
    }

    /// <summary>A running contract's money for the coming season: the finance level's weight x its money.</summary>
    public long LeagueSponsorMoney(int level, int id)
    {
        var contract = CfgManager.Instance.GetSponsorContract(level, id);
        return contract == null ? 0 : Weighted(contract.money);
    }

    /// <summary>A configured amount at the club's sponsor weight, rounded half to even.</summary>
    public long Weighted(int amount) => (long)Math.Round(Weight * amount, MidpointRounding.ToEven);

    private float Weight
    {
        get
        {
            var weights = CfgManager.Instance.AllSponsors.SponsorWeight;
            return _sponsorWeightIndex >= 0 && _sponsorWeightIndex < weights.Length ? weights[_sponsorWeightIndex] : 0f;
        }
    }

    private List<int> Offers(int slotType) => slotType == 1 ? _refreshCupsponsors1 ??= new List<int>() : _refreshCupsponsors2 ??= new List<int>();
}
