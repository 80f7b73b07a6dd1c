/*
 * Fills the overview from one match through Show, which either swaps the content for the no-match
 * hint or draws the match row and two scroll lists. Show stores the predictions and past meetings
 * in fields before reloading their lists, because the row callbacks read those fields by index.
 * Each scroll list gets its callback once, on the first Show that finds it, and is only reloaded
 * after that.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The overview tab: the match row, the media's predictions and the past meetings of the two teams, newest first.</summary>
public sealed class UIPerGameOverviewMoba : Component
{
    public GameObject? _noMatch;
    public GameObject? _content;
    public UICompetitionScheduleItem? _matchItem;
    public UIScrollView2? _pastRecord;
    public GameObject? _noRecord;
    public UIScrollView2? _mediaPredication;

    private List<EMMatch> _pastRecordMatches = new();
    private List<EMMediaPredictionData> _mediaPreditionDatas = new();
    private bool _init;
    private bool _predictionInit;

    public IReadOnlyList<EMMediaPredictionData> Predictions => _mediaPreditionDatas;

    /// <summary>
    /// Kept in the order GetPastRecordMatch returned, so the newest meeting is the last entry, the
    /// reverse of the rows on screen.
    /// </summary>
    public IReadOnlyList<EMMatch> PastMeetings => _pastRecordMatches;

    public void Show(EMMatch? match)
    {
        var game = GameManager.Instance?._gameData;
        if (match?.Team1 == null || match.Team2 == null || game == null)
        {
            Utility.SetActive(_content, false);
            Utility.SetActive(_noMatch, true);
            return;
        }
        Utility.SetActive(_content, true);
        Utility.SetActive(_noMatch, false);
        _matchItem?.ShowMatch(null, match);
        _mediaPreditionDatas = EMMediaPrediction.GetMediaPrediction(match);
        if (_mediaPredication != null)
        {
            if (!_predictionInit)
            {
                _mediaPredication.Init(OnMediaPredicationItemUpdate);
                _predictionInit = true;
            }
            _mediaPredication.Reload(_mediaPreditionDatas.Count);
        }
        // When the first team is not the player's, the second is taken as the near side without a
        // further check.
        var mine = game.IsPlayerTeam(match.Team1Id) ? match.Team1 : match.Team2;
        var other = mine == match.Team1 ? match.Team2 : match.Team1;
        // A meeting counts whichever side each team played on, so a return match finds the first one.
        _pastRecordMatches = mine.GetPastRecordMatch(other._data.id);
        if (!_init && _pastRecord != null)
        {
            _pastRecord.Init(OnPastRecordItemUpdate);
            _init = true;
        }
        // Reloaded when empty too: a first meeting must not keep the last opponent's cards.
        _pastRecord?.Reload(_pastRecordMatches.Count);
        Utility.SetActive(_noRecord, _pastRecordMatches.Count == 0);
    }

    public bool OnMediaPredicationItemUpdate(bool init, int index, GameObject item)
    {
        if (init || index >= _mediaPreditionDatas.Count)
        {
            return false;
        }
        item.GetComponent<UIMediaPredictionItem>()?.Show(_mediaPreditionDatas[index]);
        return true;
    }

    public bool OnPastRecordItemUpdate(bool init, int index, GameObject item)
    {
        if (init || index >= _pastRecordMatches.Count)
        {
            return false;
        }
        // Reads the list from its end to put the newest on top: with 3 meetings, row 0 shows entry
        // 2 and row 2 shows entry 0.
        item.GetComponent<UICompetitionScheduleItem>()?.ShowMatch(null, _pastRecordMatches[_pastRecordMatches.Count - 1 - index]);
        return true;
    }
}
