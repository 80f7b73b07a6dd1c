using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Another club's team in brief: its facts, the roster as a list of member cards, the next match and the standings.</summary>
public sealed class UITeamAIHome : UITeamHomePanel
{
    public UIScrollView2? _players;

    protected override void OnCreate()
    {
        base.OnCreate();
        _players?.Init(OnPlayerItemUpdate);
    }

    public void Show(EMTeam? team)
    {
        if (team == null)
        {
            return;
        }
        _team = team;
        // Generated teams carry no founding text of their own: they show their club's.
        ShowTeamInfo(team._data.founded is { Length: > 0 } founded ? founded : team.GetClub()?._data.founded ?? string.Empty, team._data.nation);
        _players?.Reload(team._data.members.Count);
        ShowRosterCount();
        ShowNextMatch();
        ShowStandings(scrollToTeam: false);
    }

    public bool OnPlayerItemUpdate(bool initial, int index, GameObject row)
    {
        if (initial || _team == null || index >= _team._data.members.Count
            || UIShell.RunningGame?.GetTeamMember(_team._data.members[index]) is not { } member)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        UIShell.Bind(row.GetComponent<Button>(), () => OnClickPlayerItem(row));
        row.GetComponent<UITeamMemberItem>()?.Show(member);
        return true;
    }

    public void OnClickPlayerItem(GameObject row)
    {
        if (int.TryParse(row.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot) && _players != null)
        {
            _players.SelectedIndex = slot;
            OpenMember(slot);
        }
    }
}
