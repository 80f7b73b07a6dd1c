/*
 * Splits the club's observers into two scrolling lists, one for seeking and one for investigating.
 * Show rebuilds both lists from the running game and reloads the views, which call back into
 * ShowRow; that hands each observer to the row's UITransferTaskItem. The lists are snapshots, so a
 * change in an observer's work appears only after the next Show.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The task tab: the observers who are seeking and those who are investigating (one may be in both), each with his tasks.</summary>
public sealed class UITransferTask : Component
{
    public UIScrollView2? _scrollSeek;
    public UIScrollView2? _scrollInvestigate;
    public GameObject? _seekEmpty;
    public GameObject? _investigateEmpty;

    [NonSerialized]
    public List<EMStaffObserver> _seekObservers = new();

    [NonSerialized]
    public List<EMStaffObserver> _investigateObservers = new();

    [NonSerialized]
    public bool _init;

    /// <summary>
    /// Binds the row callbacks once; Show calls it first so that they are in place before any
    /// Reload.
    /// </summary>
    public void Init()
    {
        if (_init)
        {
            return;
        }
        _init = true;
        _scrollSeek?.Init(OnScrollSeekUpdate);
        _scrollInvestigate?.Init(OnScrollInvestigateUpdate);
    }

    public void Show()
    {
        Init();
        var game = UIShell.RunningGame;
        // An id without a staff entry yields null, and OfType drops it together with staff who are
        // not observers. Without a game both lists are empty.
        var observers = game?._staffManager.observers.Select(id => game._staff.GetValueOrDefault(id)).OfType<EMStaffObserver>().ToList() ?? new List<EMStaffObserver>();
        _seekObservers = observers.Where(o => o.IsSeeking).ToList();
        _investigateObservers = observers.Where(o => o.IsInvestigating).ToList();
        _scrollSeek?.Reload(_seekObservers.Count);
        _scrollInvestigate?.Reload(_investigateObservers.Count);
        Utility.SetActive(_seekEmpty, _seekObservers.Count == 0);
        Utility.SetActive(_investigateEmpty, _investigateObservers.Count == 0);
    }

    public bool OnScrollSeekUpdate(bool init, int index, GameObject item) => ShowRow(init, index, item, _seekObservers);

    public bool OnScrollInvestigateUpdate(bool init, int index, GameObject item) => ShowRow(init, index, item, _investigateObservers);

    private static bool ShowRow(bool init, int index, GameObject item, List<EMStaffObserver> observers)
    {
        if (init || index >= observers.Count)
        {
            return false;
        }
        item.GetComponent<UITransferTaskItem>()?.Show(observers[index]);
        return true;
    }
}
