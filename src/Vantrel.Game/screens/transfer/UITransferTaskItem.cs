/*
 * Fills one row for an observer and spreads his investigation slots according to how many are
 * open. UITransferTask calls Show when a row is filled; the portrait and seek parts draw
 * themselves, while the slots are switched, filled and moved here.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One observer at work in the task tab: his portrait, his seek, and his open investigations placed by their number.</summary>
public sealed class UITransferTaskItem : Component
{
    public UIStaffHead? _staffHead;
    public UIStaffObserverSeek? _taskSeek;
    public UIStaffObserverInvestigateItem[] _taskInvestigate = [];
    public float[] _oneInvestigate = [];
    public float[] _twoInvestigate = [];
    public float[] _threeInvestigate = [];

    [NonSerialized]
    public RectTransform[]? _taskInvestigateRect;

    public void Show(EMStaffObserver observer)
    {
        _staffHead?.Show(observer);
        _taskSeek?.Show(observer);
        if (_taskInvestigate.Length == 0)
        {
            return;
        }
        // The transforms are looked up on the first Show and kept for later ones.
        _taskInvestigateRect ??= _taskInvestigate.Select(slot => (RectTransform)slot.Transform).ToArray();
        // The count picks the set of heights. With two investigations slots 0 and 1 go to the two
        // entries of _twoInvestigate, and a third slot is hidden.
        var places = observer._investigateTask.Count switch
        {
            1 => _oneInvestigate,
            2 => _twoInvestigate,
            3 => _threeInvestigate,
            _ => null,
        };
        if (places == null)
        {
            return;
        }
        for (var k = 0; k < _taskInvestigate.Length; k++)
        {
            var used = k < observer._investigateTask.Count;
            Utility.SetActive(_taskInvestigate[k].GameObject, used);
            if (!used)
            {
                continue;
            }
            _taskInvestigate[k].Show(observer);
            // A slot beyond the configured heights keeps its present place.
            if (k < places.Length)
            {
                var rect = _taskInvestigateRect[k];
                rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, places[k]);
            }
        }
    }
}
