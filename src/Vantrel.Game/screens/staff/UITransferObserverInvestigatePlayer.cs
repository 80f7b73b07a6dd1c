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

    protected override int TaskDays => CfgManager.Instance.GetInvestigateCostTime();

    /// <summary>An observer with three investigations is told so; a member already under investigation gets no second one.</summary>
    protected override string? Refusal(EMStaffObserver observer) =>
        !observer.CanInvestigate ? BusyKey
        : UIShell.RunningGame?._staffManager.MemberIsInvestigating(_teammemberId) == true ? AlreadyKey
        : null;

    protected override void Assign(EMStaffObserver observer) => observer.StartInvestigate(_teammemberId);

    public void ShowTeammember() => UIShell.ShowStack(UIModelName.TeamMember, _teammemberId);
}
