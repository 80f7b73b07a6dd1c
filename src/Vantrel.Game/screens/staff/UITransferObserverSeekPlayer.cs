using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The task panel's seek page: the observer chosen to search his areas for free agents.</summary>
public sealed class UITransferObserverSeekPlayer : UIObserverSelectView
{
    protected override UITransferObserverSeekItem.Type TaskKind => UITransferObserverSeekItem.Type.Seek;

    public void Show() => ShowObservers();

    protected override int TaskDays => CfgManager.Instance.GetSeekCostTime();

    protected override string? Refusal(EMStaffObserver observer) => observer.IsSeeking ? UIStaffObserverSeek.BusyKey : null;

    protected override void Assign(EMStaffObserver observer) => observer.StartSeek();
}
