using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A page of the task panel: one selector per hired observer, at most one chosen, and OK to give him the task.</summary>
public abstract class UIObserverSelectView : Component
{
    public UITransferObserverSeekItem[] _observerSelecters = [];
    public int _selectedIdx = -1;
    public Button? _btnOk;

    [NonSerialized]
    public List<EMStaffObserver> _observers = new();

    protected abstract UITransferObserverSeekItem.Type TaskKind { get; }

    protected override void OnCreate() => UIShell.Bind(_btnOk, Confirm);

    protected override void OnFrame()
    {
        if (_btnOk != null)
        {
            _btnOk.Interactable = _selectedIdx != -1;
        }
    }

    protected void ShowObservers()
    {
        _observers = new List<EMStaffObserver>();
        var game = UIShell.RunningGame;
        var hired = game?._staffManager.observers ?? new List<int>();
        for (var i = 0; i < _observerSelecters.Length; i++)
        {
            var selector = _observerSelecters[i];
            selector._observerInvestigatePlayer = this;
            if (i < hired.Count && game!.GetStaff(hired[i]) is EMStaffObserver observer)
            {
                _observers.Add(observer);
                selector.Show(observer, _observers.Count - 1, TaskKind);
            }
            else
            {
                selector.GameObject.SetActive(false);
            }
        }
        GameObject.SetActive(true);
        UpdateSelect(-1);
    }

    public void UpdateSelect(int idx)
    {
        _selectedIdx = idx;
        foreach (var selector in _observerSelecters)
        {
            selector.Selected(idx != -1 && selector._idx == idx && selector.GameObject.ActiveSelf);
        }
    }

    public const string ConfirmKey = "STRINGS.UI.STAFF_DETAIL.TASKCONFIRM";

    /// <summary>Why the observer cannot take the task (a text key), or null when he can.</summary>
    protected abstract string? Refusal(EMStaffObserver observer);

    /// <summary>Gives the observer the task.</summary>
    protected abstract void Assign(EMStaffObserver observer);

    /// <summary>The days the task takes.</summary>
    protected abstract int TaskDays { get; }

    /// <summary>A refusal keeps the panel open; otherwise the task's days, its cost and his free day are asked first.</summary>
    private void Confirm()
    {
        if (_selectedIdx < 0 || _selectedIdx >= _observers.Count || UIShell.RunningGame is not { } game)
        {
            return;
        }
        var observer = _observers[_selectedIdx];
        if (Refusal(observer) is { } refusal)
        {
            UIShell.Dialog("", refusal, UIDialogBtnStat.ok, null);
            return;
        }
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, UIText.GetText(ConfirmKey), UIText.GetText(observer._data.name),
            TaskDays, MemberContractText.Date(game.CurrentDate.Date.AddDays(TaskDays)));
        UIShell.Dialog("", text, UIDialogBtnStat.ok_cancel, stat =>
        {
            if (stat != UIDialogBtnStat.ok)
            {
                return;
            }
            Assign(observer);
            UIShell.HideStack(UIModelName.ObserverTaskPanel);
            UIManager.Instance?.RefreshActiveUI();
        });
    }
}
