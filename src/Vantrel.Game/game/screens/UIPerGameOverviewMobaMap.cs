using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The line-up tab's map: each side's members named beside it, one label per slot in roster order.</summary>
public sealed class UIPerGameOverviewMobaMap : Component
{
    public Label[] _name1 = [];
    public Label[] _name2 = [];

    public void Show(EMTeam team1, EMTeam team2)
    {
        ShowNames(_name1, team1);
        ShowNames(_name2, team2);
    }

    private static void ShowNames(Label[] labels, EMTeam team)
    {
        var members = team.GetAllTeamMember();
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i].Text = i < members.Count ? members[i]._data.nickName : string.Empty;
        }
    }
}
