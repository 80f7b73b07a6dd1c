/*
 * Lists the matches of a chosen phase and round of a league. Control runs one way: Show fills the
 * phase drop-down and calls OnPhaseChange, which fills the round drop-down and calls
 * OnRoundChange, which picks the matches and reloads the list; a user's choice enters the same
 * chain at its own step. _dropIndexToPhase ties the phase options to phases and has to be built
 * before SelectedPhase is read.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The league screen's schedule tab: a phase (regular season, the promotion play-off held by the league above, the
/// relegation play-off) and one of its rounds are chosen in two drop-downs, and the round's matches are listed.
/// </summary>
public sealed class UICompetitionSchedule : Component
{
    public const string StageKey = "STRINGS.UI.LEAGUE_DETAIL.STAGE_";
    public const string RoundKey = "STRINGS.UI.LEAGUE_DETAIL.ROUND_0D";

    public UIScrollView2? _scheduleView;
    public Dropdown? _schedulePhase;
    public Dropdown? _scheduleRound;

    [NonSerialized]
    public EMSeason? _season;

    [NonSerialized]
    public EMSeason? _higherSeason;

    [NonSerialized]
    public List<EMMatch> _matches = new();

    /// <summary>
    /// The options depend on the league, so an index has no fixed phase: without a promotion
    /// play-off, index 1 is Relegation, and with one it is Promotion.
    /// </summary>
    [NonSerialized]
    public Dictionary<int, CompetitionPhase> _dropIndexToPhase = new();

    protected override void OnCreate()
    {
        _schedulePhase?.OnValueChanged.AddListener(OnPhaseChange);
        _scheduleRound?.OnValueChanged.AddListener(OnRoundChange);
    }

    /// <summary>
    /// A missing drop-down counts as index 0, and an index without an entry falls back to the
    /// regular season.
    /// </summary>
    public CompetitionPhase SelectedPhase =>
        _dropIndexToPhase.GetValueOrDefault(_schedulePhase?.Value ?? 0, CompetitionPhase.Regular);

    public void Show(EMSeason season)
    {
        _season = season;
        _higherSeason = season.GetHighLevelCompetitionSeason();
        _scheduleView?.Init(OnScheduleItem);
        var league = season.GetCompetitionConst();
        var phases = new List<CompetitionPhase> { CompetitionPhase.Regular };
        if (league.promotionGame == 1)
        {
            phases.Add(CompetitionPhase.Promotion);
        }
        if (league.relegationGame == 1)
        {
            phases.Add(CompetitionPhase.Relegation);
        }
        _dropIndexToPhase = phases.Select((phase, i) => (phase, i)).ToDictionary(p => p.i, p => p.phase);
        if (_schedulePhase != null)
        {
            _schedulePhase.ClearOptions();
            _schedulePhase.AddOptions(phases.Select(p => UIText.GetText(StageKey + p.ToString().ToUpperInvariant())));
            // Set without notifying, so the chain below runs once by the direct call and not also
            // through the listener.
            _schedulePhase.SetValueWithoutNotify(0);
        }
        OnPhaseChange(_schedulePhase?.Value ?? 0);
    }

    public void OnPhaseChange(int value)
    {
        // The phase comes from the drop-down through SelectedPhase, not from the argument.
        // Promotion takes its number of rounds from the higher season's relegation days, as both
        // leagues share that play-off; no higher season gives 0 rounds.
        var rounds = SelectedPhase switch
        {
            CompetitionPhase.Regular => _season?._regularRoundDayOfYear.Count ?? 0,
            CompetitionPhase.Promotion => (_higherSeason = _season?.GetHighLevelCompetitionSeason())?._relegationRoundDayOfYear.Count ?? 0,
            CompetitionPhase.Relegation => _season?._relegationRoundDayOfYear.Count ?? 0,
            _ => 0,
        };
        if (_scheduleRound != null)
        {
            _scheduleRound.ClearOptions();
            _scheduleRound.AddOptions(Enumerable.Range(1, rounds).Select(r => string.Format(UIText.GetText(RoundKey), r)));
            _scheduleRound.SetValueWithoutNotify(0);
        }
        OnRoundChange(_scheduleRound?.Value ?? 0);
    }

    public void OnRoundChange(int value)
    {
        // The round index is checked against the same list of days that gave the options, so index
        // 0 with no rounds yields an empty list. Promotion asks the higher season for its
        // Relegation matches.
        _matches = SelectedPhase switch
        {
            CompetitionPhase.Regular when _season != null && value < _season._regularRoundDayOfYear.Count => _season.GetMatchs(CompetitionPhase.Regular, value),
            CompetitionPhase.Relegation when _season != null && value < _season._relegationRoundDayOfYear.Count => _season.GetMatchs(CompetitionPhase.Relegation, value),
            CompetitionPhase.Promotion when _higherSeason != null && value < _higherSeason._relegationRoundDayOfYear.Count => _higherSeason.GetMatchs(CompetitionPhase.Relegation, value),
            _ => new List<EMMatch>(),
        };
        _scheduleView?.Reload(_matches.Count);
    }

    public bool OnScheduleItem(bool init, int index, GameObject item)
    {
        if (init || index >= _matches.Count)
        {
            return false;
        }
        // The row gets this league's season even for a promotion match held by the higher one;
        // ShowRelegation uses that difference to tell which league is being viewed.
        item.GetComponent<UICompetitionScheduleItem>()?.ShowMatch(_season, _matches[index]);
        return true;
    }
}
