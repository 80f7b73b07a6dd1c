using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The task panel's investigation page: the member and the observer chosen to investigate him.</summary>
public sealed class UITransferObserverInvestigatePlayer : UIObserverSelectView
{
    public const string BusyKey = "staff.observerisbusyforinvestigating";
    public const string AlreadyKey = "STRINGS.UI.STAFF_DETAIL.ALREADYINVESTIGATING";

    public UITeamMemberItemBaseinfo? _teammemberInfo;
    public Button? _btnShowMember;
    public int _teammemberId;

    protected override UITransferObserverSeekItem.Type TaskKind => UITransferObserverSeekItem.Type.Investiage;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnShowMember, ShowTeammember);
    }

    public void Show(int teammemberId)
    {
        _teammemberId = teammemberId;
        _teammemberInfo?.Show(UIShell.RunningGame?.GetTeamMember(teammemberId));
        ShowObservers();
    }

    /// <summary>An observer with three investigations is told so; a member already under investigation gets no second one.</summary>
    protected override bool Give(EMStaffObserver observer)
    {
        if (!observer.CanInvestigate)
        {
            UIShell.Dialog("", BusyKey, UIDialogBtnStat.ok, null);
            return false;
        }
        if (UIShell.RunningGame?._staffManager.MemberIsInvestigating(_teammemberId) == true)
        {
            UIShell.Dialog("", AlreadyKey, UIDialogBtnStat.ok, null);
            return false;
        }
        observer.StartInvestigate(_teammemberId);
        return true;
    }

    public void ShowTeammember() => UIShell.ShowStack(UIModelName.TeamMember, _teammemberId);
}
