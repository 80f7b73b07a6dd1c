/*
 * Draws one row per configured demand, in the order of the member's list. Show counts the rows it
 * fills, takes existing ones first and lets AddRow clone the first when they run out. Rows left
 * over from an earlier, longer list are hidden before Init runs on the content.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's demands on his team, each with a face telling whether the player's team meets it today.</summary>
public class UITeamMemberClaim : Component
{
    public UIContentResize? _content;
    public List<UIContractPlayerItem> _claims = new();

    public void Show(EMTeamMember member)
    {
        if (_claims.Count == 0)
        {
            return;
        }
        var team = UIShell.RunningGame?.GetPlayerTeam();
        var shown = 0;
        foreach (var id in member._data.TeamClaim)
        {
            if (CfgManager.Instance.GetTeamMemberClaim(id) is not { } row)
            {
                continue;
            }
            // With 2 rows and 3 demands, shown is 2 at the third, so AddRow appends _claims[2] and
            // later members reuse it.
            var item = shown < _claims.Count ? _claims[shown] : AddRow();
            item.GameObject.SetActive(true);
            item.Show(row.GetDesc(member._data.game, member._data.nation), member.IsClaimAchieve(team, id));
            // Only a drawn demand counts; counting a skipped id would leave a stale row between
            // the others.
            shown++;
        }
        for (var i = shown; i < _claims.Count; i++)
        {
            _claims[i].GameObject.SetActive(false);
        }
        _content?.Init();
    }

    private UIContractPlayerItem AddRow()
    {
        var first = _claims[0].GameObject;
        var copy = GameObject.Instantiate(first, first.Parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        var row = copy.GetComponent<UIContractPlayerItem>()!;
        _claims.Add(row);
        return row;
    }
}
