using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Another club's team in the centred window frame. Its first tab is the team's home, filled on every opening and
/// refresh; its second the ranking of every team of the game type by points.
/// </summary>
public sealed class UITeamAI : UIBase
{
    public const string FramePath = "UIPrefabs/Base/UICenter";
    public const string TitleKey = "word.team";
    public const string TeamTabKey = "STRINGS.UI.TEAMAI.TABTEAM";
    public const string RankTabKey = "STRINGS.UI.TEAMAI.TABRANK";

    public UITeamAIHome? _home;
    public UITeamRank? _rank;

    [NonSerialized]
    public UICenter? _center;

    [NonSerialized]
    public EMTeam? _team;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Template.Load(World, FramePath) is not { } frame)
        {
            return;
        }
        var center = frame.Instantiate(GameObject);
        center.SetSiblingIndex(0);
        _center = center.GetComponent<UICenter>();
        if (_center == null)
        {
            return;
        }
        UIShell.Bind(_center._close, BtnClose);
        TextExtends.ShowText(_center._title, TitleKey);
        _center._tabsName = [TeamTabKey, RankTabKey];
        _center._tabsView = new List<Component?> { _home, _rank }.Select(view => view?.Transform).OfType<RectTransform>().ToList();
        _center.ShowTime(false);
    }

    /// <summary>Arguments: [team id]; without one the screen shows the team of its last opening.</summary>
    public override void Open(List<object?>? argument)
    {
        if (argument is { Count: > 0 } && UIShell.RunningGame is { } game)
        {
            if (UITeam.FindTeam(game, argument[0]) is not { } team)
            {
                return;
            }
            _team = team;
        }
        if (_team == null)
        {
            return;
        }
        base.Open(argument);
        _center?.ShowView(0);
        Fill();
    }

    public override void Reopen()
    {
        base.Reopen();
        Fill();
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.TeamAI);

    private void Fill()
    {
        _home?.Show(_team);
        _rank?.Show(_team);
    }
}
