/*
 * Opening with a team id builds parallel lists of teams and pending copies, in which one index
 * means the same club. The page slots, the name field and the picture list work on the pending
 * copy at the current index, and club records are written in ApplyEdit alone. The base editor
 * reaches this class through PerPage, EntryCount, Selection and ShowSlots. Closing without
 * applying therefore leaves the clubs as they were, and the next opening with a valid id starts
 * from new copies.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Renames the clubs of a league and gives them logo pictures from the player's club picture folder, page by page.
/// Everything is held in pending copies; apply writes every club or, when any name is refused, none.
/// </summary>
public sealed partial class UITeamEdit : UIPagedEditor
{
    public const string PictureFolder = "ClubData";

    public InputField? _Name;
    public List<UIClubIcon> _teamIconList = new();
    public GameObject? _teamSelect;
    public UIScrollView2? _clubIconScrollView;
    public Button? _applay;
    public Button? _cancel;

    /// <summary>
    /// Index into the team and pending lists across all pages, not the slot on the visible page;
    /// the slot is this value modulo PerPage.
    /// </summary>
    public int _currentTeamIndex;

    [NonSerialized]
    public List<string> _clubIconPath = new();

    [NonSerialized]
    public PlayerPictures _clubIconSprite = PlayerPictures.None;

    [NonSerialized]
    public List<EMTeam> _modifyTeams = new();

    [NonSerialized]
    public List<TeamModifyData> _modifyDataList = new();

    /// <summary>
    /// What the editor shows and changes, in the order of _modifyTeams; both lists have to be
    /// rebuilt together or names land on the wrong club.
    /// </summary>
    [NonSerialized]
    public List<TeamModifyData> _modifyDataListNew = new();

    protected override int PerPage => _teamIconList.Count;

    protected override int EntryCount => _modifyTeams.Count;

    protected override int Selection
    {
        get => _currentTeamIndex;
        set => _currentTeamIndex = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_applay, ApplyEdit);
        UIShell.Bind(_cancel, Cancel);
        for (var i = 0; i < _teamIconList.Count; i++)
        {
            _teamIconList[i].GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            EventTriggerListener.Get(_teamIconList[i].GameObject).onClick = OnClickClubIcon;
        }
        _clubIconScrollView?.Init(OnClubIconItemUpdate);
        _Name?.OnValueChanged.AddListener(OnTextChangedNickName);
    }

    /// <summary>Arguments: [team id]; the clubs of that team's league season are edited, or its club alone outside a league.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (argument is not { Count: > 0 } || UIShell.RunningGame is not { } game)
        {
            return;
        }
        if (UITeam.FindTeam(game, argument[0]) is not { } team)
        {
            Cancel();
            return;
        }
        var season = team.GetCurrentLeague()?.GetCurrentSeason();
        // Ids that resolve to no team are dropped here, so an index in this list can differ from
        // the index in season.teams.
        _modifyTeams = season == null ? [team] : season.teams.Select(game.GetTeam).OfType<EMTeam>().ToList();
        // FindIndex gives -1 when the opened team is missing from the season list; Max turns that
        // into the first entry.
        var start = Math.Max(0, _modifyTeams.FindIndex(t => t._data.id == team._data.id));
        _modifyDataList = new List<TeamModifyData>();
        _modifyDataListNew = new List<TeamModifyData>();
        foreach (var club in _modifyTeams.Select(t => t.GetClub()))
        {
            // A team without a club still gets an entry with empty texts, which keeps the lists
            // the same length.
            var data = new TeamModifyData { name = club?._data.name ?? "", figure = club?._data.figure ?? "" };
            _modifyDataList.Add(data);
            _modifyDataListNew.Add(data.Clone());
        }
        Select(start);
        var pictures = PlayerPictures.Load(PictureFolder);
        // Names and pictures come from the same load, so a picture's index in the scroll view also
        // finds its file name in OnHeadSelect.
        _clubIconPath = pictures.Names;
        _clubIconSprite = pictures;
        ShowPictures(_clubIconSprite.Count, _clubIconScrollView);
    }

    protected override void ShowSlots() => ShowTeam();

    public void ShowTeam() => FillSlots(_teamIconList, (logo, entry) => logo.ShowIcon(_modifyDataListNew[entry].figure), OnClickClubIcon);

    public void OnClickClubIcon(GameObject logo)
    {
        if (ClickedEntry(logo) is not { } entry)
        {
            return;
        }
        // The index moves before the name field is filled: if setting the text raises the change
        // listener, the name is written back to its own entry and not to the previous club.
        _currentTeamIndex = entry;
        if (_teamSelect?.Transform is RectTransform marker && logo.Transform is RectTransform place)
        {
            marker.AnchoredPosition = place.AnchoredPosition;
        }
        Show(_currentTeamIndex);
    }

    public void Show(int index)
    {
        if (_Name != null)
        {
            _Name.Text = _modifyDataListNew[index].name;
        }
    }

    public void OnTextChangedNickName(string text)
    {
        // Before the first opening the list is empty and index 0 fails this test, so early text
        // changes are ignored.
        if (_currentTeamIndex < _modifyDataListNew.Count)
        {
            _modifyDataListNew[_currentTeamIndex].name = _Name?.Text ?? text;
        }
    }

    public bool OnClubIconItemUpdate(bool initial, int row, GameObject item) =>
        UITeamEditClubItemBig.Fill(initial, row, item, _clubIconSprite, OnHeadSelect);

    public void OnHeadSelect(int index)
    {
        if (index < 0 || index >= _clubIconPath.Count || _currentTeamIndex >= _modifyDataListNew.Count)
        {
            return;
        }
        _clubIconScrollView?.Refresh();
        _modifyDataListNew[_currentTeamIndex].figure = _clubIconPath[index];
        // A template without icon slots gives PerPage 0, and the modulo below would divide by
        // zero. With 8 slots, entry 10 repaints slot 2.
        if (PerPage > 0)
        {
            _teamIconList[_currentTeamIndex % PerPage].ShowIcon(_clubIconPath[index]);
        }
    }

    /// <summary>Every name is tested first; the first refused one is selected with the refusal in its field and nothing is written.</summary>
    public void ApplyEdit()
    {
        for (var i = 0; i < _modifyTeams.Count; i++)
        {
            if (EditorNames.Refusal(_modifyDataListNew[i].name) is { } refusal)
            {
                Select(i);
                EditorNames.ShowRefusal(_Name, refusal, OnTextChangedNickName);
                return;
            }
        }
        // Writing waits until the loop above has passed every name, which is what keeps a refusal
        // from leaving half the league renamed.
        for (var i = 0; i < _modifyTeams.Count; i++)
        {
            if (_modifyTeams[i].GetClub() is { } club)
            {
                club._data.name = EditorNames.Written(_modifyDataListNew[i].name);
                club._data.figure = _modifyDataListNew[i].figure;
            }
        }
        UIManager.Instance?.RefreshActiveUI();
        Cancel();
    }

    /// <summary>
    /// Also the normal way out after applying; it only hides the screen, so nothing has to be
    /// undone.
    /// </summary>
    public void Cancel() => UIShell.Hide(_modleName, _canvasType);
}
