/*
 * Sorts the club's members when the screen opens and lets the scroll view ask for its rows one at
 * a time. Open stores SortMemberList and FirstTeamMemberCount before it reloads, because
 * OnContractItem hands both to UIFollowItem.Show for each row. RowCount adds the headers to the
 * members.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The fans list: the club's members by game type under a header row, each group by fans, most first.</summary>
public sealed class UIShowFollows : UIBase
{
    public UIScrollView2? _fansScrollView;
    public Label? _title;
    public Button? _closeBtn;

    [NonSerialized]
    public List<EMTeamMember> SortMemberList = new();

    [NonSerialized]
    public int FirstTeamMemberCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        _fansScrollView?.Init(OnContractItem);
        UIShell.Bind(_closeBtn, () => UIShell.HideStack(UIModelName.ShowFollows));
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        // Game type is the first sort key, since the rows need each group in one unbroken run. The
        // sort is stable, so members with equal fans keep the club's order; no club gives an empty
        // list.
        SortMemberList = (game.GetPlayerClub()?.GetAllMember() ?? new List<EMTeamMember>())
            .OrderByDescending(m => m._data.game).ThenByDescending(m => m.Followers).ToList();
        FirstTeamMemberCount = 0;
        var teams = game.GetPlayerTeams();
        if (teams.Count != 1)
        {
            FirstTeamMemberCount = SortMemberList.Count(m => m._data.game == EMGameType.MOBA);
            _fansScrollView?.Reload(SortMemberList.Count + 2);
        }
        else if (game.GetTeam(teams[0])?._data.game == EMGameType.MOBA)
        {
            FirstTeamMemberCount = SortMemberList.Count(m => m._data.game == EMGameType.MOBA);
            _fansScrollView?.Reload(SortMemberList.Count + 1);
        }
        if (_title != null)
        {
            _title.Text = UIText.GetText("word.fansnum");
        }
    }

    /// <summary>
    /// One team gives one header, any other count two: 5 members make 6 or 7 rows.
    /// </summary>
    public int RowCount => SortMemberList.Count + (UIShell.RunningGame?.GetPlayerTeams().Count == 1 ? 1 : 2);

    public bool OnContractItem(bool init, int index, GameObject row)
    {
        if (init || index >= RowCount)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        row.GetComponent<UIFollowItem>()?.Show(index, FirstTeamMemberCount, SortMemberList);
        return true;
    }
}
