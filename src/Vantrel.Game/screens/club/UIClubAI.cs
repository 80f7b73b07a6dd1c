/*
 * Shows one club at a time beside a ranking from which another can be picked. Open takes a
 * snapshot of all clubs sorted by reputation, and RefreshTeamInfo then sets _club, fills the facts
 * and team buttons, and selects the first team. Clicking a ranking row leads back to
 * RefreshTeamInfo, while a team button only swaps the member list through ChangeTeamIndex. The two
 * list callbacks read _rankClubs and _members by index, so those lists must be filled before their
 * views are reloaded.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Any club of the world: its logo and facts, the ranking of all clubs by reputation, and the members of one of its teams.</summary>
public sealed class UIClubAI : UIBase
{
    public const string FramePath = "UIPrefabs/Base/UICenter";

    public UIClubIcon? _icon;
    public Label? _clubName;
    public Label? _founded;
    public Label? _nationName;
    public Image? _nation;
    public Label? _region;
    public Label? _fans;
    public Label? _reputation;
    public UIScrollView2? _rank;
    public UIScrollView2? _teams;
    public List<Button> _teamBtns = new();

    [NonSerialized]
    public EMClub? _club;

    [NonSerialized]
    public List<EMClub> _rankClubs = new();

    [NonSerialized]
    public int _curTeamIndex;

    private List<EMTeamMember> _members = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Template.Load(World, FramePath) is { } frame)
        {
            var center = frame.Instantiate(GameObject);
            center.SetSiblingIndex(0);
            if (center.GetComponent<UICenter>() is { } ui)
            {
                UIShell.Bind(ui._close, BtnClose);
                TextExtends.ShowText(ui._title, "word.club");
                ui.ShowTime(false);
            }
        }
        _rank?.Init(OnRankItem);
        _teams?.Init(OnTeamItem);
        for (var i = 0; i < _teamBtns.Count; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, so capturing it would
            // make every button ask for the index after the last one.
            var index = i;
            // Bound without a sound because ChangeTeamIndex plays the click itself; a sound here
            // would be a second one.
            UIShell.Bind(_teamBtns[i], () => ChangeTeamIndex(index), VantrelFramework.Runtime.AudioEnum.None);
        }
    }

    /// <summary>Arguments: [the club's id, as a number or its text]; without one the screen keeps what it showed.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // Going through text lets 12 and "12" both work; a missing, null or non-numeric argument
        // returns before anything is changed.
        if (argument is not { Count: > 0 } || !int.TryParse(argument[0]?.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            || UIShell.RunningGame is not { } game)
        {
            return;
        }
        // The order is fixed at opening; clubs with equal reputation keep the order in which the
        // game's collection yields them.
        _rankClubs = game._club.Values.OrderByDescending(c => c._data.reputation).ToList();
        RefreshTeamInfo(id);
        _rank?.Reload(_rankClubs.Count);
        // RefreshTeamInfo has already scrolled, but before the reload above; this call sets the
        // position again on the reloaded list.
        ScrollToClub();
    }

    public void RefreshTeamInfo(int id)
    {
        _club = UIShell.RunningGame?.GetClub(id);
        // With an unknown id _club is already null at this point, while the labels keep the facts
        // of the club shown before.
        if (_club == null)
        {
            return;
        }
        var data = _club._data;
        _icon?.ShowIcon(_club);
        Set(_clubName, data.name);
        Set(_founded, Utility.FormatStoredDate(data.founded));
        // A nation without a configuration entry is shown by its bare value.
        Set(_nationName, CfgManager.Instance.GetNationData(data.nation.ToString())?.Nation ?? data.nation.ToString());
        if (_nation != null)
        {
            _nation.Sprite = ResourceManager.FindSprite("UI/nation", data.nation.ToString());
        }
        Set(_region, RegionName.Of(data.region));
        Set(_fans, data.Follower.ToString(CultureInfo.InvariantCulture));
        Set(_reputation, data.reputation.ToString(CultureInfo.InvariantCulture));
        ScrollToClub();
        for (var k = 0; k < _teamBtns.Count; k++)
        {
            // Buttons beyond the club's teams get null and are hidden: with three buttons and two
            // teams, the third disappears.
            var team = k < data.teams.Count ? UIShell.RunningGame!.GetTeam(data.teams[k]) : null;
            _teamBtns[k].GameObject.SetActive(team != null);
            if (team != null && _teamBtns[k].GameObject.GetComponentInChildren<Label>() is { } caption)
            {
                caption.Text = UIText.GetText(TextJoin.TeamKey(team._data.game));
            }
        }
        ChangeTeamIndex(0);
    }

    public bool OnRankItem(bool init, int index, GameObject row)
    {
        // Returns false for the init call and for an index past the list, leaving the row
        // untouched.
        if (init || index >= _rankClubs.Count)
        {
            return false;
        }
        // The index is stored in the row's name because ShowTeam reads it from there when clicked;
        // renaming rows elsewhere would break the picking of a club.
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        row.GetComponent<UIClubHomeRankItem>()?.Show(index, _rankClubs[index], _rankClubs[index] == _club);
        UIShell.Bind(row.GetComponent<Button>(), () => ShowTeam(row));
        return true;
    }

    public void ShowTeam(GameObject row)
    {
        if (int.TryParse(row.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) && index < _rankClubs.Count)
        {
            RefreshTeamInfo(_rankClubs[index]._data.id);
            // Redraws the rows so that the highlight, decided by comparing each club with _club,
            // moves to the one just picked.
            _rank?.Refresh();
        }
    }

    public void ChangeTeamIndex(int i)
    {
        UIShell.PlayUISound(VantrelFramework.Runtime.AudioEnum.click1);
        for (var k = 0; k < _teamBtns.Count; k++)
        {
            // The chosen team's button is disabled, which marks it and prevents choosing it again;
            // the others become clickable.
            _teamBtns[k].Interactable = k != i;
        }
        _curTeamIndex = i;
        var teams = _club?._data.teams ?? new List<int>();
        // A missing club, team index, game or team ends in an empty list, so the reload below
        // clears the rows instead of keeping the former team's members.
        _members = i < teams.Count ? UIShell.RunningGame?.GetTeam(teams[i])?.GetAllTeamMember() ?? new List<EMTeamMember>() : new List<EMTeamMember>();
        // One row per member (a team has at most ten); the selection is cleared by the reload.
        _teams?.Reload(_members.Count);
    }

    public bool OnTeamItem(bool init, int index, GameObject row)
    {
        if (init || index >= _members.Count)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        row.GetComponent<UIClubHomeTeamMemberItem>()?.Show(_members[index], index);
        return true;
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.ClubAI);

    private void ScrollToClub()
    {
        // No club, or one absent from the ranking, gives -1 and leaves the list where it is. The
        // position passed on is one above the index: the first club gives 1, the fifth gives 5.
        var index = _club == null ? -1 : _rankClubs.IndexOf(_club);
        if (index >= 0)
        {
            _rank?.SetPosition(index + 1);
        }
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
