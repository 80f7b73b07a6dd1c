/*
 * Lets the player pick team members for a league season and answers the mail once enough are
 * picked. ShowContent resolves the season from the payload, finds the team playing it and resets
 * the pick. Row toggles and buttons both end in Pick, while Autopick writes the whole pick at
 * once; each then updates the count and redraws the rows. The roster, the selection flags and the
 * picked ids share one index, and SelectedNum must equal the number of flags set.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The invitation to play a league with one of the club's teams: the league's facts and a pick of the members who
/// take part. The mail is answered only with at least five members picked; fewer leave it open with the reason shown.
/// </summary>
public sealed class UIEmailContentJoinLeagueGame : UIEmailContentItem
{
    public const int MinPicked = 5;
    public const int MaxSelectedNum = 10000;
    public const string PlayerSelectionKey = "word.playerselection";
    public const string TeamsCountKey = "word.teamscount";
    public const string AutoPickKey = "word.autopick";
    public const string LeagueDetailKey = "word.leaguedetail";
    public const string TooFewKey = "word.lowthanfive";

    public UIEmaiJoinGameItem? _playerRow;
    public Label? _competitionDialog;
    public Label? _haveSelectedNum;
    public Label? _totleTeamNum;
    public Label? _teamsNum;
    public Label? _prizePool;
    public Label? _tips;
    public RichTextLabel? _competitionDetail;
    public UICompetitionIcon? _logo;
    public Button? _autoPickBtn;
    public float _rowHeight = 40f;

    [NonSerialized]
    public EMTeam? _team;

    [NonSerialized]
    public List<EMTeamMember> _roster = new();

    /// <summary>
    /// Parallel to _roster: entry i tells whether roster member i is picked. Whoever changes it
    /// must change PickMember and SelectedNum in the same step.
    /// </summary>
    [NonSerialized]
    public bool[] _selected = [];

    [NonSerialized]
    public int[] PickMember = [];

    [NonSerialized]
    public int SelectedNum;

    /// <summary>Whether the payload is a season of this kind of mail; a damaged mail is answered without a pick.</summary>
    [NonSerialized]
    public bool _readable;

    private MailViewRows? _rows;

    /// <summary>
    /// Created on first use, so the row height in force at that moment is the one handed to the
    /// rows.
    /// </summary>
    private MailViewRows Rows => _rows ??= new MailViewRows(_rowHeight);

    public IEnumerable<UIEmaiJoinGameItem> ShownRows =>
        Rows.Rows.Where(r => r.ActiveSelf).Select(r => r.GetComponent<UIEmaiJoinGameItem>()!);

    public override void Init()
    {
        base.Init();
        ShowParentText(_totleTeamNum, PlayerSelectionKey);
        ShowParentText(_teamsNum, TeamsCountKey);
        if (_autoPickBtn?.GameObject.Children.FirstOrDefault()?.GetComponent<Label>() is { } autoPick)
        {
            autoPick.Text = UIText.GetText(AutoPickKey);
        }
        UIShell.Bind(_autoPickBtn, Autopick);
    }

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        var game = GameManager.Instance?._gameData;
        // The first id of the payload is the season; another payload type or an empty list gives
        // null, which makes the mail unreadable.
        var seasonId = data.data is EmailData.IdList { _ids.Length: > 0 } ids ? ids._ids[0] : (int?)null;
        _readable = seasonId != null;
        // Picks the player's team whose current league season is the invited one, and falls back
        // to the player's main team when none matches or the season is unknown.
        _team = game?.GetPlayerTeams().Select(game.GetTeam).OfType<EMTeam>()
            .FirstOrDefault(t => seasonId != null && t.GetCurrentLeague()?.GetCurrentSeason()?.EMSeasonId == seasonId) ?? game?.GetPlayerTeam();
        // An unreadable mail gets an empty roster, so no rows appear and nothing can be picked.
        _roster = _readable ? _team?.GetAllTeamMember() ?? new List<EMTeamMember>() : new List<EMTeamMember>();
        _selected = new bool[_roster.Count];
        PickMember = new int[_roster.Count];
        SelectedNum = 0;
        MailViewRows.SetText(_competitionDialog, UIText.GetText(_readable ? data.content : UIEmailContentGameResult.OtherPayloadKey));
        MailViewRows.SetText(_totleTeamNum, "/" + MinPicked.ToString(CultureInfo.InvariantCulture));
        ShowLeague(game, seasonId);
        Utility.SetActive(_tips?.GameObject, false);
        ShowCount();
        RefreshRows();
    }

    /// <summary>A row's button flips its member: picked members are unpicked and the others picked.</summary>
    public void BtnClick(int index)
    {
        if (index < _selected.Length)
        {
            Pick(index, !_selected[index]);
        }
    }

    public void Autopick()
    {
        if (_data is not { WaitsForAnswer: true })
        {
            return;
        }
        // Replaces any earlier pick with the first members in roster order. With seven members the
        // count is 7, so all are flagged, their ids stored and SelectedNum set to 7.
        var count = Math.Min(_roster.Count, MaxSelectedNum);
        for (var i = 0; i < _roster.Count; i++)
        {
            _selected[i] = i < count;
            PickMember[i] = i < count ? _roster[i]._data.id : 0;
        }
        SelectedNum = count;
        Utility.SetActive(_tips?.GameObject, false);
        ShowCount();
        RefreshRows();
    }

    /// <summary>Confirming answers the mail only with five members picked; otherwise it stays open and says why.</summary>
    public override void OnClickConfirm()
    {
        if (_data is not { WaitsForAnswer: true })
        {
            return;
        }
        // An unreadable mail skips the minimum, because its empty roster could never reach five
        // and the mail could not be answered.
        if (_readable && SelectedNum < MinPicked)
        {
            MailViewRows.SetText(_tips, UIText.GetText(TooFewKey));
            Utility.SetActive(_tips?.GameObject, true);
            return;
        }
        base.OnClickConfirm();
        Utility.SetActive(_tips?.GameObject, false);
        // Redrawn after the base call so that the rows and the auto-pick button take their enabled
        // state from the mail as it stands after confirming.
        RefreshRows();
    }

    /// <summary>The picked members' ids in roster order, 0 for the places not picked.</summary>
    public List<int> GetPickMembers() => PickMember.ToList();

    private void Pick(int index, bool picked)
    {
        // An answered mail or an unchanged state alters nothing, but the rows are still redrawn
        // from _selected. Returning before the count changes keeps a repeated event from counting
        // a member twice.
        if (_data is not { WaitsForAnswer: true } || _selected[index] == picked)
        {
            RefreshRows();
            return;
        }
        _selected[index] = picked;
        // The id stays at the member's roster place and 0 marks an unpicked one, so picking only
        // the third of three members gives 0, 0 and that id.
        PickMember[index] = picked ? _roster[index]._data.id : 0;
        SelectedNum = Math.Max(0, SelectedNum + (picked ? 1 : -1));
        Utility.SetActive(_tips?.GameObject, false);
        ShowCount();
        RefreshRows();
    }

    private void ShowCount() => MailViewRows.SetText(_haveSelectedNum, SelectedNum.ToString(CultureInfo.InvariantCulture));

    private void ShowLeague(EMGame? game, int? seasonId)
    {
        // An unreadable mail or an unknown season leaves the league null, and the texts below are
        // then blanked so nothing from an earlier mail remains.
        var season = seasonId is { } id ? game?.GetSeason(id) : null;
        var league = season?.GetCompetitionConst();
        MailViewRows.SetText(_teamsNum, league?.teamCount.ToString(CultureInfo.InvariantCulture) ?? string.Empty);
        MailViewRows.SetText(_prizePool, league != null ? MemberPayment.Money(league.bonus, withSign: true) : string.Empty);
        Utility.SetActive(_logo?.GameObject, season != null);
        if (season != null)
        {
            _logo?.Show(season._competitionId);
        }
        // Leagues without a logo picture show no empty frame.
        Utility.SetActive(_logo?._logo?.GameObject, _logo?._logo?.Sprite != null);
        if (_competitionDetail != null)
        {
            _competitionDetail.Text = season != null ? UIRichTextSelector.Link(UIRichTextSelector.LeagueKind, season.EMSeasonId, UIText.GetText(LeagueDetailKey)) : string.Empty;
        }
    }

    private void RefreshRows()
    {
        var open = _data is { WaitsForAnswer: true };
        for (var i = 0; i < _roster.Count; i++)
        {
            if (Rows.Row(_playerRow?.GameObject, i)?.GetComponent<UIEmaiJoinGameItem>() is not { } row)
            {
                continue;
            }
            row.GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            row.Show(i, _roster[i], _selected[i]);
            // Rows are reused on each redraw, so the handler is removed before it is added;
            // otherwise one toggle would call Pick several times.
            row.OnSelectedChange -= Pick;
            row.OnSelectedChange += Pick;
            if (row.MemberToggle != null)
            {
                row.MemberToggle.Interactable = open;
            }
            if (row.BTN != null)
            {
                row.BTN.Interactable = open;
                // The loop variable is shared by all closures and would equal the roster count by
                // the time a button is clicked, so each row captures its own copy.
                var index = i;
                // Clearing old listeners matters because BtnClick flips the state: two bindings
                // would pick the member and unpick him again in one click.
                row.BTN.OnClick.RemoveAllListeners();
                UIShell.Bind(row.BTN, () => BtnClick(index));
            }
        }
        // Rows beyond the roster can remain from a mail with a longer one, and are hidden here.
        Rows.HideFrom(_roster.Count);
        if (_autoPickBtn != null)
        {
            _autoPickBtn.Interactable = _readable && open;
        }
        MailViewHeight.Fit(GameObject, _playerRow?.GameObject.Parent, _roster.Count, _rowHeight, 24f);
    }

    /// <summary>
    /// The caption is a label on the parent of the number label, so it is reached through the
    /// number; a parent without a label is skipped.
    /// </summary>
    private static void ShowParentText(Label? label, string key)
    {
        if (label?.GameObject.Parent?.GetComponent<Label>() is { } caption)
        {
            caption.Text = UIText.GetText(key);
        }
    }
}
