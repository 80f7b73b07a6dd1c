using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The club's observer positions, the running observer recruitment and the buttons to seek and to recruit.</summary>
public sealed class UITransferObserver : UIStaffSlots
{
    public const string NeedObserverKey = "STRINGS.UI.TRANSFER.TRANSFER_FREE_MARKET.NEEDOBSERVER";

    public UITransferObserverItem[] _observers = [];
    public Button? _seekPlayerBtn;
    public Button? _seekObserverBtn;

    protected override EMStaffType Kind => EMStaffType.Observer;

    protected override IEnumerable<UIStaffSlotItem> Items => _observers;

    protected override int RecruitTime(EMStaffManager staff) => staff.ObserverRecruitTime;

    protected override int RecruitID(EMStaffManager staff) => staff.ObserverRecruitID;

    protected override void OnCreate()
    {
        _seekPlayerBtn?.OnClick.AddListener(SeekPlayer);
        _seekObserverBtn?.OnClick.AddListener(SeekObserver);
    }

    /// <summary>The seek page of the task panel; without an observer, a message says one is needed.</summary>
    public void SeekPlayer()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        if (UIShell.RunningGame?._staffManager.observers is not { Count: > 0 })
        {
            UIShell.Dialog("", NeedObserverKey, UIDialogBtnStat.ok, null);
            return;
        }
        UIShell.ShowStack(UIModelName.ObserverTaskPanel, UIObserverTaskPanel.TaskType.Seek);
    }

    public void SeekObserver() => SeekStaff();
}
