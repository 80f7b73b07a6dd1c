/*
 * Hosts two pages and shows at most one of them. Open picks the page from the first argument, and
 * Reopen redraws whichever page is still active. _teammemberId keeps the investigated member's id
 * between the two, because Reopen gets no arguments.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The observer task panel: pick the observer who seeks free agents or who investigates a member.</summary>
public sealed class UIObserverTaskPanel : UIBase
{
    public enum TaskType
    {
        Seek = 0,
        Investigate = 1,
        /// <summary>
        /// Has no case in Open, where it serves as the fallback that leaves both pages hidden.
        /// </summary>
        SelectCoach = 2,
    }

    public UITransferObserverInvestigatePlayer? _investigate;
    public UITransferObserverSeekPlayer? _seek;
    public Button? _close;
    public Button? _cancelInvestigate;
    public int _teammemberId;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_close, BtnClose);
        UIShell.Bind(_cancelInvestigate, BtnClose);
    }

    /// <summary>Arguments: [task kind, member id for an investigation].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // Both pages are hidden first because Reopen goes by what is active; a page left over from
        // an earlier Open would otherwise be redrawn.
        Utility.SetActive(_investigate?.GameObject, false);
        Utility.SetActive(_seek?.GameObject, false);
        // Going through text lets the caller pass the enum value, its name or its number: "Seek"
        // and "0" both open the seek page.
        var kind = argument is { Count: > 0 } && Enum.TryParse<TaskType>(argument[0]?.ToString(), out var parsed) ? parsed : TaskType.SelectCoach;
        switch (kind)
        {
            case TaskType.Seek:
                _seek?.Show();
                break;
            // This kind can only come from a parsed argument, so the list is not null here. A
            // missing or non-numeric id matches no case and shows no page.
            case TaskType.Investigate when argument!.Count > 1 && int.TryParse(argument[1]?.ToString(), out var member):
                _teammemberId = member;
                _investigate?.Show(member);
                break;
        }
    }

    public override void Reopen()
    {
        base.Reopen();
        if (_investigate is { GameObject.ActiveSelf: true })
        {
            _investigate.Show(_teammemberId);
        }
        else if (_seek is { GameObject.ActiveSelf: true })
        {
            _seek.Show();
        }
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.ObserverTaskPanel);
}
