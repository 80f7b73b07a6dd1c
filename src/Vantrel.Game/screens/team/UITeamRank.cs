using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Every team of a game type by ranking points, most first, with one team highlighted and brought into view.</summary>
public sealed class UITeamRank : Component
{
    public UIScrollView2? _rank;

    [NonSerialized]
    public EMTeam? _team;

    [NonSerialized]
    public List<EMTeam> _rankTeams = new();

    protected override void OnCreate() => _rank?.Init(OnRankItem);

    public void Show(EMTeam? team)
    {
        if (team == null || UIShell.RunningGame is not { } game)
        {
            return;
        }
        _team = team;
        // The model ranks from the fewest points; the ranking reads from the most.
        _rankTeams = game.GetTeamRank(team._data.game);
        _rankTeams.Reverse();
        _rank?.Reload(_rankTeams.Count);
        var index = _rankTeams.IndexOf(team);
        if (index >= 0)
        {
            _rank?.SetPosition(index + 1);
        }
    }

    public bool OnRankItem(bool initial, int index, GameObject row)
    {
        if (initial || index >= _rankTeams.Count)
        {
            return false;
        }
        var team = _rankTeams[index];
        row.GetComponent<UITeamRankItem>()?.Show(index, team, team._data.id == _team?._data.id);
        return true;
    }
}
