/*
 * Lets the player choose one hired observer and confirm. A derived page supplies TaskKind and
 * Give, and calls ShowObservers to fill the selectors and clear the choice. UpdateSelect then
 * stores the chosen index, OnFrame enables OK from it, and Confirm passes that observer to Give.
 * Indexes refer to _observers, not to selector positions.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A page of the task panel: one selector per hired observer, at most one chosen, and OK to give him the task.</summary>
public abstract class UIObserverSelectView : Component
{
    public UITransferObserverSeekItem[] _observerSelecters = [];
    /// <summary>
    /// -1 means that nothing is chosen.
    /// </summary>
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
            // The list of hired ids is non-empty only when a game is running, so game is not null
            // once the count check passes.
            if (i < hired.Count && game!.GetStaff(hired[i]) is EMStaffObserver observer)
            {
                _observers.Add(observer);
                // The index is the place in _observers. If the second hired id is not an observer,
                // the third selector gets index 1, not 2.
                selector.Show(observer, _observers.Count - 1, TaskKind);
            }
            else
            {
                selector.GameObject.SetActive(false);
            }
        }
        GameObject.SetActive(true);
        // Done after filling, so that an index chosen from the previous list does not carry over
        // to the new one.
        UpdateSelect(-1);
    }

    public void UpdateSelect(int idx)
    {
        _selectedIdx = idx;
        foreach (var selector in _observerSelecters)
        {
            // The active check matters because a hidden selector can still hold an index from an
            // earlier fill.
            selector.Selected(idx != -1 && selector._idx == idx && selector.GameObject.ActiveSelf);
        }
    }

    /// <summary>Gives the chosen observer the task; false keeps the panel open.</summary>
    protected abstract bool Give(EMStaffObserver observer);

    private void Confirm()
    {
        // Give is called only for an index within _observers, and its refusal returns before the
        // panel is hidden.
        if (_selectedIdx >= 0 && _selectedIdx < _observers.Count && !Give(_observers[_selectedIdx]))
        {
            return;
        }
        UIShell.HideStack(UIModelName.ObserverTaskPanel);
        UIManager.Instance?.RefreshActiveUI();
    }
}
