using System.Collections;
using Vantrel.Engine.Scene;
using Waits = VantrelFramework.Runtime.Utility.WaitFor;

namespace VantrelGame;

/// <summary>
/// The day loop of the next-day panel: one pass per game day, advanced frame by frame. It stops for the player
/// (dialog events, mail to answer, a match of the player's team), auto-saves at the chosen cadence, rolls the
/// seasons over on their configured days and goes on unless the manager button asked it to stop. A day step that
/// throws closes the loop and fails the frame, so the player meets it as any other fault (the message, the kept
/// career, the title) instead of days going on half done.
/// </summary>
public sealed class NextDayRunner : Component
{
    public const int RefreshStep = 13;
    private const int DaysInLongestYear = 366;

    public int _simDayCount = 30;
    public int _totalStep = 13;
    public int _currentStep;
    public DateTime _startDate;
    public bool _bPause;
    public bool _needReload;
    public int _daysForAutoSave;
    public int _mounthsForAutoSave;
    public bool _saveShown;

    private object _stepYield = Waits.Second_0_1;

    /// <summary>A due auto-save found the previous one still being written; it is taken at the first free moment.</summary>
    private bool _saveWaiting;
    private Routine? _gameSim;

    /// <summary>The loop closed; the continue action is available again.</summary>
    public event Action? Closed;

    /// <summary>The loop stopped on a match of the player's team, for the pre-match screen.</summary>
    public event Action<EMMatch>? PreMatchRequested;

    /// <summary>An auto-save of the given game date has been taken; the save slot writes it and reports a failure.</summary>
    public event Action<DateTime>? AutoSaved;

    /// <summary>Every open screen re-reads the model.</summary>
    public event Action? RefreshActiveUI;

    public bool IsRunning { get; private set; }

    private static GameManager Manager => GameManager.Instance!;

    private static EMGame Game => Manager._gameData!;

    public void Open()
    {
        _stepYield = Waits.Second_0_1;
        _bPause = false;
        _startDate = Game.CurrentDate;
        _needReload = false;
        _saveShown = false;
        IsRunning = true;
        // A put-off save not yet taken is taken at a day's end of this run of days.
        Manager._saveSystem?.CancelWaitingSave();
        _gameSim = StartRoutine(GameSim());
    }

    /// <summary>Finish the current day one frame per step, then stop.</summary>
    public void OnClickManager()
    {
        _bPause = true;
        _stepYield = Waits.EndOfFrame;
    }

    private void BtnClose()
    {
        IsRunning = false;
        if (_gameSim != null)
        {
            StopRoutine(_gameSim);
            _gameSim = null;
        }
        if (_saveWaiting && Manager._saveSystem is { } saves)
        {
            // The days stopped between two days: the put-off save is taken as soon as the writer is free.
            var date = Game.CurrentDate;
            saves.SaveWhenFree(() => Saved(date));
        }
        Closed?.Invoke();
    }

    private IEnumerator GameSim()
    {
        while (true)
        {
            var game = Game;
            // The player's going on acknowledges what only informs; a career without a mailbox has its own answers below.
            if (UnansweredChoices.HasMailbox())
            {
                game._emailManager.ConfirmInformative();
            }
            if ((game._dialogEventManager._dialogEvents.Count > 0 || game._emailManager.GetEmaiUnRespondCount() > 0) && UnansweredChoices.Settle(game))
            {
                BtnClose();
                yield break;
            }
            if (Manager._simPlayMatch && game.GetPlayerTeamMatch(game.CurrentDate) is { } match)
            {
                StopForMatch(match);
                yield break;
            }
            EMMatch? bracketMatch = null;
            if (!TryStep(() => game.SimCupKnockOut(m => bracketMatch = m)))
            {
                yield break;
            }
            if (bracketMatch != null)
            {
                StopForMatch(bracketMatch);
                yield break;
            }
            if (!TryStep(() => game.SimAddDay()))
            {
                yield break;
            }
            _currentStep = 0;
            if (!TryStep(() => game.SimResearch()))
            {
                yield break;
            }
            var steps = SwitchedSteps(game);
            for (var i = 0; i < steps.Length; i++)
            {
                if (!steps[i].On)
                {
                    continue;
                }
                yield return _stepYield;
                _currentStep = i + 1;
                if (!TryStep(steps[i].Run))
                {
                    yield break;
                }
            }
            if (!TryStep(() => game.SimCommunication()) || (Manager._simTutorial && !TryStep(() => game.SimTutorial())))
            {
                yield break;
            }
            yield return _stepYield;
            _currentStep = RefreshStep;
            RefreshScreens();
            yield return MoveNextDay();
            if (!_nextDayGoesOn)
            {
                yield break;
            }
        }
    }

    /// <summary>Set by <see cref="MoveNextDay"/>: whether the loop goes on with the next day.</summary>
    private bool _nextDayGoesOn;

    /// <summary>
    /// The end of the day: the strip's window moved when due, the auto-save, the seasons rolled; the loop goes on
    /// unless a step failed or the manager button asked to stop.
    /// </summary>
    private IEnumerator MoveNextDay()
    {
        _nextDayGoesOn = false;
        var game = Game;
        if (_needReload)
        {
            _startDate = game.CurrentDate;
            _needReload = false;
        }
        var today = game.CurrentDate;
        yield return AutoSave(today);
        if (!TryStep(() => RollSeasons(game, today)))
        {
            yield break;
        }
        if ((game.CurrentDate - _startDate).Days > _simDayCount - 6)
        {
            _needReload = true;
        }
        if (_bPause)
        {
            BtnClose();
            yield break;
        }
        _nextDayGoesOn = true;
    }

    private static (bool On, Action Run)[] SwitchedSteps(EMGame game)
    {
        var m = Manager;
        return
        [
            (m._simCompetition, () => game.SimCompetition()),
            (m._simFacility, () => game.SimFalicity()),
            (m._simTraining, () => game.SimTraining()),
            (m._simFinance, () => game.SimFinance()),
            (m._simTeam, () => game.SimTeam()),
            (m._simTeamMember, () => game.SimTeamMember()),
            (m._simTransfer, () => game.SimTransfer()),
            (m._simPeripheralProduct, () => game.SimPeripheralProduct()),
            (m._simMediaPublicity, () => game.SimMediaPublicity()),
            (m._simSponsor, () => game.SimSponsor()),
            (m._simStaff, () => game.SimStaff()),
            (m._simEvent, () => game.SimEvent()),
        ];
    }

    private void StopForMatch(EMMatch match)
    {
        BtnClose();
        PreMatchRequested?.Invoke(match);
    }

    /// <summary>Runs one step; a failure closes the loop, whose later steps of the day do not run, and goes to the frame guard.</summary>
    private bool TryStep(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            BtnClose();
            World.ReportHandlerFault("The day's step " + _currentStep, e);
            return false;
        }
    }

    private void RefreshScreens()
    {
        try
        {
            RefreshActiveUI?.Invoke();
        }
        catch (Exception e)
        {
            Utility.LogError(e.ToString());
        }
    }

    /// <summary>Both counters always count; only the chosen cadence's counter is reset by its save.</summary>
    private IEnumerator AutoSave(DateTime date)
    {
        _daysForAutoSave += 1;
        if (date.AddDays(-1).Month != date.Month)
        {
            _mounthsForAutoSave += 1;
        }
        var cadence = GameConst.CurrentAutoSaveType();
        var due = AutoSavePeriod(cadence) is { } period && AutoSaveCounter(cadence) >= period;
        var saves = Manager._saveSystem;
        if (!(due || _saveWaiting) || saves == null)
        {
            yield break;
        }
        // A due save that finds the previous one still being written is put off to the end of the next day, or to
        // the moment the writer is free when the days stop first: days played faster than the slot writes are not
        // held for it.
        if (saves.IsSaving())
        {
            _saveWaiting = true;
            yield break;
        }
        _saveShown = true;
        yield return Waits.EndOfFrame;
        saves.Update();
        // The graph is captured here; the slot's worker writes the file while the days go on, and its
        // completion (or failure message) comes through the slot's own update.
        saves.Save();
        Saved(date);
    }

    /// <summary>An auto-save was started: the chosen cadence's counter starts again.</summary>
    private void Saved(DateTime date)
    {
        _saveWaiting = false;
        AutoSaved?.Invoke(date);
        var cadence = GameConst.CurrentAutoSaveType();
        // A save put off while the previous one was written keeps the cadence's days: the next one falls due where it
        // would have, at the earliest a day later, so days played faster than the slot writes lose no save.
        var period = AutoSavePeriod(cadence) ?? 1;
        var carried = Math.Clamp(AutoSaveCounter(cadence) - period, 0, period - 1);
        if (cadence <= 2)
        {
            _daysForAutoSave = carried;
        }
        else
        {
            _mounthsForAutoSave = carried;
        }
    }

    /// <summary>Days (cadences 0–2) or months (3–4) between auto-saves; null when auto-saving is off.</summary>
    private static int? AutoSavePeriod(int cadence) => cadence switch
    {
        0 => 1,
        1 => 7,
        2 => 14,
        3 => 1,
        4 => 12,
        _ => null,
    };

    private int AutoSaveCounter(int cadence) => cadence <= 2 ? _daysForAutoSave : _mounthsForAutoSave;

    /// <summary>On a season end day every league starts its next season from the first start day on or after it; without start days nothing starts.</summary>
    private static void RollSeasons(EMGame game, DateTime date)
    {
        var calendar = CfgManager.Instance.AllCompetitions;
        if (!calendar.CfgSeasonEndDay.Contains(date.DayOfYear))
        {
            return;
        }
        if (calendar._cfgSeasonStartDay.Count == 0)
        {
            Utility.LogError("Season end day " + date.DayOfYear + " has no season start day to roll over to.");
            return;
        }
        var start = date;
        for (var days = 0; !calendar._cfgSeasonStartDay.Contains(start.DayOfYear); days++)
        {
            if (days > DaysInLongestYear)
            {
                Utility.LogError("No season start day follows the season end day " + date.DayOfYear + ".");
                return;
            }
            start = start.AddDays(1);
        }
        foreach (var competition in game._competition.Values)
        {
            competition.NewSeason(start);
        }
        game._transferManager.NewSeason(0, false);
    }
}
