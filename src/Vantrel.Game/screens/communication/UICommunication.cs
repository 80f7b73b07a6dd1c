/*
 * Lists the clubs that share the player's current league season and fills a detail panel for the
 * selected one. Open builds _clubs and selects the first row; a click parses the index from the
 * row's name, and both end in ShowClubDetail, which looks the club up in _clubs by that index. The
 * list, the row names and the selection therefore have to refer to the same order. Relation and
 * training rows are cloned from the first element of their lists when more are needed, then kept
 * for later clubs. Reopen refreshes the view without rebuilding _clubs.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The other clubs of the player's league and, for the selected one, what decides a deal with it: its cups, its
/// interests, its relation to the player's club and to the other clubs, and what its coaches give each position.
/// </summary>
public sealed class UICommunication : UIBase
{
    private const int Positions = 5;
    private const float RelationBarHalf = 255f;
    /// <summary>
    /// The relation value at which the marker reaches the end of the bar. RelationX scales and
    /// clamps by it: 75 gives 127.5, and -200 stops at -255.
    /// </summary>
    private const float RelationEnd = 150f;

    public Label? _avaliableTimes;
    public UIScrollView2? _scroll;
    public UIContentResize? _scrollContent;
    public Label? _thisMonthCup;
    public List<UICommunicationPlanItem> _interestPlan = new();
    public List<UICommunicationPlanItem> _noInterestPlan = new();
    public RectTransform? _playerRelationPosition;
    public List<UICommunicationTeamInfo> _otherRelations = new();
    public int _otherRelationCountPerLine = 4;
    public float _otherRelationGapHorizontal;
    public float _otherRelationGapVertical;
    public List<UICommunicationTrainItem> _trainingItems = new();
    public float _trainItemGap = 5f;

    [NonSerialized]
    public bool _init;

    [NonSerialized]
    public List<EMClub> _clubs = new();

    [NonSerialized]
    public UICenter? _center;

    /// <summary>
    /// The null-forgiving mark only silences the compiler, so every use of this property needs a
    /// running game.
    /// </summary>
    private static EMGame Career => UIShell.RunningGame!;

    /// <summary>Where the relation marker stands on the bar for a relation value.</summary>
    public static float RelationX(float value) => Math.Clamp(value / RelationEnd, -1f, 1f) * RelationBarHalf;

    protected override void OnCreate()
    {
        base.OnCreate();
        _center = UIWindowFrame.CreateCenter(this, "word.teamcommunication", BtnClose);
    }

    public void Init()
    {
        if (_init)
        {
            return;
        }
        // The flag keeps the row callback from being handed to the list again on later openings.
        _init = true;
        _scroll?.Init(OnScrollUpdate);
    }

    public override void Open(List<object?>? argument)
    {
        Init();
        base.Open(argument);
        ShowTimes();
        var player = Career.GetPlayerTeam();
        // A missing player team, league or season gives an empty list, which also means the filter
        // below never runs with a null player. Ids that resolve to no team or club drop out at
        // OfType.
        _clubs = (player?.GetCurrentLeague()?.GetCurrentSeason()?._teams ?? new List<int>())
            .Where(id => id != player!._data.id)
            .Select(id => Career.GetTeam(id)?.GetClub())
            .OfType<EMClub>()
            .ToList();
        _scroll?.Reload(_clubs.Count);
        _scrollContent?.Init();
        if (_scroll != null)
        {
            _scroll.SelectedIndex = 0;
        }
        ShowClubDetail(0);
    }

    public override void Reopen()
    {
        base.Reopen();
        ShowTimes();
        _scroll?.Refresh();
        var selected = _scroll?.SelectedIndex ?? 0;
        if (_scroll != null)
        {
            _scroll.SelectedIndex = selected;
        }
        // A negative selection, meaning no row is chosen, falls back to the first club;
        // ShowClubDetail ignores the index if the list is empty.
        ShowClubDetail(Math.Max(0, selected));
    }

    public bool OnScrollUpdate(bool init, int index, GameObject row)
    {
        if (init)
        {
            // The listener captures the row object, not an index. The click reads the row's name
            // at that moment, so a row that has been refilled for another club still reports the
            // club it now shows.
            row.GetComponent<Button>()?.OnClick.AddListener(() => ClickScrollItem(row));
            return false;
        }
        if (index >= _clubs.Count)
        {
            return false;
        }
        // The name carries the index for ClickScrollItem, so it has to be written on each fill and
        // in the same invariant format that is parsed there.
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        row.GetComponent<UICommunicationTeamInfo>()?.Show(_clubs[index], null);
        return true;
    }

    public void ClickScrollItem(GameObject row)
    {
        if (!int.TryParse(row.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            return;
        }
        if (_scroll != null)
        {
            _scroll.SelectedIndex = index;
        }
        ShowClubDetail(index);
    }

    public void ShowClubDetail(int index)
    {
        if (index < 0 || index >= _clubs.Count)
        {
            return;
        }
        var club = _clubs[index];
        var cups = club.joinCupID ?? new List<int>();
        // The cup label is hidden when the club has joined no cup; a null list counts as none.
        Utility.SetActive(_thisMonthCup?.GameObject, cups.Count > 0);
        if (cups.Count > 0 && _thisMonthCup != null)
        {
            var names = string.Join(",", cups.Select(id => UIText.GetText(CfgManager.Instance.GetCup(id)?.name ?? string.Empty)));
            _thisMonthCup.Text = UICommunicationTrainItemTip.Format("communication.joincup{0:S}", names);
        }
        for (var i = 0; i < _interestPlan.Count; i++)
        {
            if (i < club.interest.Count)
            {
                _interestPlan[i].Show(club.interest[i]);
            }
            if (i < _noInterestPlan.Count && i < club.uninterest.Count)
            {
                _noInterestPlan[i].Show(club.uninterest[i]);
            }
        }
        if (_playerRelationPosition != null)
        {
            _playerRelationPosition.AnchoredPosition = new Vector2(RelationX(club.relationData.relationValue), 0f);
        }
        // Hiding every relation row first returns it to the pool, since GetOtherRelationItem hands
        // out inactive rows before it clones.
        _otherRelations.ForEach(item => item.GameObject.SetActive(false));
        foreach (var other in _clubs.Where(c => c != club))
        {
            // Only relations that differ from Normal take a row, so the number of rows varies from
            // club to club.
            if (club.relationData.GetRelationState(other, club) != ClubRelation.RelationState.Normal)
            {
                GetOtherRelationItem()?.Show(other, club);
            }
        }
        ShowTraining(club);
    }

    /// <summary>
    /// Returns the first inactive row, or a clone of row 0 when all are in use. An empty list has
    /// no template to copy and gives null, which the caller skips.
    /// </summary>
    public UICommunicationTeamInfo? GetOtherRelationItem()
    {
        if (_otherRelations.FirstOrDefault(i => !i.GameObject.ActiveSelf) is { } free)
        {
            return free;
        }
        if (_otherRelations.Count == 0)
        {
            return null;
        }
        var first = _otherRelations[0];
        var clone = GameObject.Instantiate(first.GameObject, first.GameObject.Parent, false).GetComponent<UICommunicationTeamInfo>()!;
        _otherRelations.Add(clone);
        var k = _otherRelations.Count - 1;
        // At least one per line, because the value is used as a divisor below.
        var per = Math.Max(1, _otherRelationCountPerLine);
        var origin = first.rectTransform.AnchoredPosition;
        var scale = first.Transform.LocalScale.X;
        clone.Transform.LocalScale = first.Transform.LocalScale;
        // The step is the gap plus the size after scaling, as the clones share the first row's
        // scale. Lines run downwards, hence the subtraction on Y.
        clone.rectTransform.AnchoredPosition = new Vector2(
            origin.X + (_otherRelationGapHorizontal + scale * first.rectTransform.Width) * (k % per),
            origin.Y - (_otherRelationGapVertical + scale * first.rectTransform.Height) * (k / per));
        return clone;
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.ClubCommunication);

    private void ShowTimes()
    {
        SetText(_avaliableTimes, UICommunicationTrainItemTip.Format("word.weekavaliablecommunicatetimes{0:S}",
            Career.communicationTimes.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Nothing is drawn without a template row or when the club has no communication entry. That
    /// entry holds two keys, one for the experience table and one for the skill table.
    /// </summary>
    private void ShowTraining(EMClub club)
    {
        if (_trainingItems.Count == 0 || club.GetCommunication() is not { } row)
        {
            return;
        }
        var exp = CfgManager.Instance.GetCfgCommunicationExp(row.exp);
        var skill = CfgManager.Instance.GetCfgCommunicationSkill(row.skill);
        var first = _trainingItems[0];
        var origin = ((RectTransform)first.Transform).AnchoredPosition;
        var height = ((RectTransform)first.Transform).Height;
        // Tops the list up to one row per position; once it holds five, later calls only refill
        // them. The count before adding is the new row's index, so the second row sits one height
        // plus gap below the first.
        while (_trainingItems.Count < Positions)
        {
            var clone = GameObject.Instantiate(first.GameObject, first.GameObject.Parent, false);
            clone.Transform.LocalScale = Vector3.One;
            ((RectTransform)clone.Transform).AnchoredPosition = new Vector2(origin.X, origin.Y - (height + _trainItemGap) * _trainingItems.Count);
            _trainingItems.Add(clone.GetComponent<UICommunicationTrainItem>()!);
        }
        for (var i = 0; i < Positions; i++)
        {
            // The loop index is passed on as the position, so the order of the rows is the order
            // of positions in the tables.
            _trainingItems[i].Show(i, exp, skill);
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
