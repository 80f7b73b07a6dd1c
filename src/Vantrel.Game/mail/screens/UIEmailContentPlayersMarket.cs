using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A scout's report of the members a seek or an investigation found, as a table sorted by its column titles; a row
/// opens the member's card, a button the transfer screen, and an unanswered seek report offers a fresh seek by the
/// same scout for a rewarded advert.
/// </summary>
public sealed class UIEmailContentPlayersMarket : UIEmailContentSortedList
{
    public const string SeekTitleKey = "STRINGS.UI.EMAIL.STAFF.OBSERVERSEEKFINISH";
    public const string RefreshKey = "STRINGS.ADS.REFRESHPLAYER";
    public const string RefreshTipKey = "STRINGS.ADS.REFRESHPLAYERTIP";
    public const string RefreshTitleKey = "STRINGS.ADS.REFRESHMARKET";
    public const string RefreshTextKey = "STRINGS.ADS.REFRESHMARKETDES";
    private const string StaffPrefix = "Staff";

    public UIScrollViewLayoutGroup? _contractItem;
    public Label? _descripetion;
    public Button? _marketBtn;

    [NonSerialized]
    public List<int> _transferPool = new();

    [NonSerialized]
    public Dictionary<int, EMTeamMember> _retiredMember = new();

    [NonSerialized]
    public List<EMTeamMember> _resultMembers = new();

    [NonSerialized]
    public Button? _btnAds;

    protected override UIScrollViewLayoutGroup? List => _contractItem;

    protected override int Count => _resultMembers.Count;

    protected override float AscendingTurn => -90f;

    protected override void OnCreate() => UIShell.Bind(_marketBtn, ShowMarket);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _btnAds = null;
        if (data.WaitsForAnswer && data.title == SeekTitleKey)
        {
            _btnAds = MailAdvert.AdvertButton(baseContent, RefreshKey, OnClickAds, true);
            MailAdvert.ShowTip(baseContent, RefreshTipKey);
        }
        ShowTitles();
        _transferPool = data.data is EmailData.IdList ids ? ids._ids.ToList() : new List<int>();
        _retiredMember = new Dictionary<int, EMTeamMember>();
        foreach (var id in _transferPool)
        {
            if (UIShell.RunningGame?.GetTeamMember(id) is { } member)
            {
                _retiredMember.TryAdd(id, member);
            }
        }
        _resultMembers = _retiredMember.Values.ToList();
        _contractItem?.Init(OnContractItem, _resultMembers.Count);
        MailViewRows.SetText(_descripetion, string.Format(CultureInfo.InvariantCulture, UIText.GetText(data.content), _resultMembers.Count));
        SortByFirstTitle();
    }

    /// <summary>Answers the report; it shows again without the fresh-seek offer.</summary>
    public override void OnClickConfirm()
    {
        base.OnClickConfirm();
        if (_baseContent != null && _data != null)
        {
            ShowContent(_baseContent, _data);
        }
    }

    protected override bool Reorder(string key, bool ascending)
    {
        if (PlayersMarketSort.Sort(key, _resultMembers, ascending) is not { } sorted)
        {
            return false;
        }
        _resultMembers = sorted;
        return true;
    }

    /// <summary>A found member's card and, as on the market, his favourite mark and negotiate button.</summary>
    protected override void ShowRow(int index, GameObject row)
    {
        row.GetComponent<UITeamMemberItem>()?.Show(_resultMembers[index]);
        row.GetComponent<UITransferMarketResultItem>()?.Show(_resultMembers[index]);
    }

    protected override int MemberId(int index) => _resultMembers[index]._data.id;

    public void ShowMarket() => UIShell.ShowStack(UIModelName.Transfer);

    public void OnClickAds() => MailAdvert.Offer(RefreshTitleKey, RefreshTextKey, adsCallCB);

    /// <summary>A watched advert: the scout's investigations of the listed members end and a fresh seek replaces the list.</summary>
    public void adsCallCB()
    {
        if (_data is not { WaitsForAnswer: true } || _baseContent == null)
        {
            return;
        }
        var id = _data.sender.StartsWith(StaffPrefix, StringComparison.Ordinal)
            && int.TryParse(_data.sender.AsSpan(StaffPrefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        if (UIShell.RunningGame?.GetStaff(id) is not EMStaffObserver observer)
        {
            Utility.LogError("The scout of a report (" + _data.sender + ") is no longer with the club; no fresh seek.");
            return;
        }
        foreach (var member in _retiredMember.Keys)
        {
            observer.CancelInvestiage(member);
        }
        _data.data = new EmailData.IdList { _ids = observer.ReSeekPlayers(_transferPool).ToArray() };
        ShowContent(_baseContent, _data);
    }
}
