using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>The free market tab: the free agents of the player's pool whom the club's scouts have found. No filter rows apply.</summary>
public sealed class UITransferFreeMarket : UITransferMemberList
{
    protected override void OnCreate() => BindList();

    public void Show()
    {
        BindList();
        BuildMembers();
        ShowSearchResualt();
    }

    public void ShowSearchResualt()
    {
        if (!_membersBuilt)
        {
            return;
        }
        var members = MembersOfPlayerGame();
        var pool = PlayerPool();
        EngineLog.Debug("free market pool level " + (Game?.GetPlayerTeam()?.GetCurrentLeague()?.Const.level ?? 0));
        var result = members.Where(m => m._bySeeked && pool.Contains(m._data.id) && m.IsFreeAgent()).ToList();
        ShowResult(result, result.Count == 0 ? NoMembersKey : string.Empty);
    }

    protected override float ArrowAngle(bool ascending) => ascending ? -90f : 90f;
}
