using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The cup tab: the cup's badge, the match's round and the series score with one row per game played.</summary>
public sealed class UIPerGameCup : Component
{
    public UICupIcon? _cupIcon;
    public GameObject? _sponsorCover;
    public UIScrollView2? _recordScroll;
    public Label? _score;
    public Label? _round;

    private bool _init;
    private EMMatch? _match;
    private int _recordCount;

    public void Show(EMMatch match)
    {
        if (!_init && _recordScroll != null)
        {
            _recordScroll.Init(OnRecordUpdate);
            _init = true;
        }
        _match = match;
        _cupIcon?.Show(match._cupID);
        var cup = EMCup.GetCup(match._cupID);
        if (_round != null)
        {
            // The label draws no tab stops, so the place's parts are spaced instead.
            _round.Text = (cup?.GetMatchRoundIndexStr(match) ?? "").Replace("\t", "  ");
        }
        Utility.SetActive(_sponsorCover, cup?.sponsorLocked ?? false);
        var result = match._result;
        if (_score != null)
        {
            _score.Text = result != null ? result.scroe[0] + " - " + result.scroe[1] : "0 - 0";
        }
        _recordCount = result?.history.Count ?? 0;
        _recordScroll?.Reload(_recordCount);
    }

    public bool OnRecordUpdate(bool init, int index, GameObject item)
    {
        if (init || _match == null || index >= _recordCount)
        {
            return false;
        }
        item.GetComponent<UIPerGameCupRecordItem>()?.Show(_match, index);
        return true;
    }
}
