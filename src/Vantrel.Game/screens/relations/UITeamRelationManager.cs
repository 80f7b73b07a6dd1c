using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The relations screen: how the player's members feel about a picked member, or about another club's member.</summary>
public sealed class UITeamRelationManager : UIBase
{
    public UITeamRelation? _relation;
    public Button? _closeBtn;

    [NonSerialized]
    public EMTeam? _team;

    /// <summary>Arguments: [team id (not read), member]; the member is the target, another club's or one of ours.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (_closeBtn != null)
        {
            _closeBtn.OnClick.RemoveAllListeners();
            UIShell.Bind(_closeBtn, BtnClose);
        }
        _team = UIShell.RunningGame?.GetPlayerTeam();
        EMTeamMember? target = null;
        if (argument is { Count: >= 2 } && argument[1] != null)
        {
            if (argument[1] is not EMTeamMember member)
            {
                return;
            }
            target = member;
        }
        _relation?.Show(target);
    }

    /// <summary>Another club's target stays on display; one of ours gives way to the first roster member again.</summary>
    public override void Reopen()
    {
        base.Reopen();
        var target = _relation?._lastTarget;
        _relation?.Show(target != null && !target.IsPlayerMember() ? target : null);
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.TeamRelationManager);
}
