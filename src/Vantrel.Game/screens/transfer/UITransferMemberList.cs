using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A sortable member list of the transfer screen: market rows in a recycling list, column titles named after their
/// sort keys with one direction flag for all of them, and the asking values cached once a game day.
/// </summary>
public abstract class UITransferMemberList : Component
{
    public const string CountKey = "STRINGS.UI.TRANSFER.TRANSFER_MARKET.SEARCHRESULT_PLAYERCOUNT";
    public const string NoMembersKey = "STRINGS.UI.TRANSFER.TRANSFER_MARKET.NOMEMBERS";

    public Label? _totalPlayer;
    public UIScrollView2? _membersScrollView;
    public GameObject? _titleButton;
    public Color[] _bgColor = [];
    public Label? _noMembersText;

    [NonSerialized]
    public List<EMTeamMember> _members = new();

    [NonSerialized]
    public List<EMTeamMember> _resultMembers = new();

    private string _emptyKey = string.Empty;
    private string _countKey = CountKey;

    [NonSerialized]
    public List<Button> _titleButtonList = new();

    [NonSerialized]
    public Button? _currentBtnTitle;

    [NonSerialized]
    public bool _bAscending = true;

    [NonSerialized]
    public DateTime _refreshPlayerValueData = DateTime.UnixEpoch;

    [NonSerialized]
    protected bool _membersBuilt;

    private bool _listBound;

    protected static EMGame? Game => UIShell.RunningGame;

    protected static EMGameType PlayerGameType => Game?.GetPlayerTeam()?._data.game ?? EMGameType.MOBA;

    /// <summary>The turn of the sorted column's arrow for the direction the flag holds.</summary>
    protected abstract float ArrowAngle(bool ascending);

    protected override void OnHidden() => _refreshPlayerValueData = DateTime.UnixEpoch;

    protected void BindList()
    {
        if (_listBound)
        {
            return;
        }
        _listBound = true;
        _membersScrollView?.Init(OnMemberItemUpdate);
        _titleButtonList = new List<Button>();
        foreach (var child in _titleButton?.Children ?? [])
        {
            if (child.GetComponent<Button>() is not { } title)
            {
                continue;
            }
            _titleButtonList.Add(title);
            Utility.SetActive(Arrow(title), false);
            UIShell.Bind(title, () => OnClickResultTitle(title));
        }
    }

    /// <summary>Every member of the world who has not retired, and the sort back at the first column ascending.</summary>
    protected void BuildMembers()
    {
        _members = Game?._teamMember.Values.Where(m => m.ContractStatus != ContractStatus.Retired).ToList() ?? new List<EMTeamMember>();
        _membersBuilt = true;
        _bAscending = true;
        _currentBtnTitle = _titleButtonList.FirstOrDefault();
    }

    /// <summary>The members of the player's game type, their asking values cached at most once a game day.</summary>
    protected List<EMTeamMember> MembersOfPlayerGame()
    {
        var game = PlayerGameType;
        var members = _members.Where(m => m._data.game == game).ToList();
        if (Game is { } running && _refreshPlayerValueData != running.CurrentDate)
        {
            foreach (var member in members)
            {
                member._playerValueTemp = member.Knowledge == 1f ? member.PlayerValue : 0;
            }
            _refreshPlayerValueData = running.CurrentDate;
        }
        return members;
    }

    /// <summary>Lists the result from the top, writes the count and sorts by the current column.</summary>
    /// <summary>The day the transfer window opens next, for the texts that say it is closed.</summary>
    [NonSerialized]
    public string _windowOpens = string.Empty;

    protected void ShowResult(List<EMTeamMember> result, string emptyKey, string countKey = CountKey)
    {
        _resultMembers = result;
        _emptyKey = emptyKey;
        _countKey = countKey;
        ShowResultTexts();
        // The sort lists the rows from the top; without one they are listed as found.
        if (_currentBtnTitle == null || !SortByTitle(_currentBtnTitle))
        {
            _membersScrollView?.Reload(_resultMembers.Count);
        }
    }

    /// <summary>The count and the empty note of the shown result in the current language.</summary>
    protected void ShowResultTexts()
    {
        if (_noMembersText != null)
        {
            _noMembersText.Text = UIText.GetText(_emptyKey).Replace("{1}", _windowOpens, StringComparison.Ordinal);
        }
        if (_totalPlayer != null)
        {
            _totalPlayer.Text = UIText.GetText(_countKey).Replace("{0}", _resultMembers.Count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", _windowOpens, StringComparison.Ordinal);
        }
    }

    public bool OnMemberItemUpdate(bool init, int index, GameObject item)
    {
        if (init)
        {
            if (item.GetComponent<Button>() is { } click)
            {
                UIShell.Bind(click, () => OnClickMemberItem(item));
            }
            return false;
        }
        if (index >= _resultMembers.Count)
        {
            item.SetActive(false);
            return false;
        }
        var member = _resultMembers[index];
        item.GetComponent<UITeamMemberItem>()?.Show(member);
        item.GetComponent<UITransferMarketResultItem>()?.Show(member);
        if (item.GetComponent<Image>() is { } background && _bgColor.Length > 2)
        {
            background.Color = index == _membersScrollView?.SelectedIndex ? _bgColor[2] : _bgColor[index % 2];
        }
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        item.SetActive(true);
        return true;
    }

    public void OnClickMemberItem(GameObject item)
    {
        if (!int.TryParse(item.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index < 0 || index >= _resultMembers.Count)
        {
            return;
        }
        if (_membersScrollView != null)
        {
            _membersScrollView.SelectedIndex = index;
            _membersScrollView.Refresh();
        }
        UIShell.ShowStack(UIModelName.TeamMember, _resultMembers[index]._data.id);
    }

    public void OnClickResultTitle(Button title) => SortByTitle(title);

    public bool SortResult(string key)
    {
        if (!MarketMemberSort.Sort(_resultMembers, key, _bAscending, PlayerGameType))
        {
            return false;
        }
        _membersScrollView?.Reload(_resultMembers.Count);
        return true;
    }

    /// <summary>Sorts by the title's key in the direction of the shared flag, turns its arrow, then flips the flag; false for a title that is no key.</summary>
    private bool SortByTitle(Button title)
    {
        _currentBtnTitle = title;
        if (!SortResult(title.GameObject.Name))
        {
            return false;
        }
        foreach (var other in _titleButtonList)
        {
            Utility.SetActive(Arrow(other), false);
        }
        if (Arrow(title) is { } arrow)
        {
            arrow.SetActive(true);
            arrow.Transform.LocalRotation = ArrowAngle(_bAscending);
        }
        _bAscending = !_bAscending;
        return true;
    }

    /// <summary>The ids of the transfer pool of the player's game type and league level; none when the key is missing.</summary>
    protected static HashSet<int> PlayerPool()
    {
        if (Game is not { } game || game.GetPlayerTeam() is not { } team || team.GetCurrentLeague() is not { } league)
        {
            return new HashSet<int>();
        }
        var key = EMTransferManager.PoolKey(team._data.game, league.Const.level);
        return game._transferManager._transferPool.TryGetValue(key, out var ids) ? ids.ToHashSet() : new HashSet<int>();
    }

    private static GameObject? Arrow(Button title) => title.GameObject.Children.FirstOrDefault();
}
