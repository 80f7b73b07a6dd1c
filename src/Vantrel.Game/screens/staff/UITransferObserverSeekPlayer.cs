using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The task panel's seek page: the observer chosen to search his areas for free agents.</summary>
public sealed class UITransferObserverSeekPlayer : UIObserverSelectView
{
    protected override UITransferObserverSeekItem.Type TaskKind => UITransferObserverSeekItem.Type.Seek;

    public void Show() => ShowObservers();

    protected override bool Give(EMStaffObserver observer)
    {
        if (observer.IsSeeking)
        {
            UIShell.Dialog("", UIStaffObserverSeek.BusyKey, UIDialogBtnStat.ok, null);
            return false;
        }
        observer.StartSeek();
        return true;
    }
}
