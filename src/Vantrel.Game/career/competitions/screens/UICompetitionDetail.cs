/*
 * Shows a league season on four tabs that share _season and _competition. Open first shows the
 * player's current league season, then fills the chooser, then moves to the season given as
 * argument, if any. ShowCompetitionDetail sets both shared fields and ends on the home tab, so a
 * change of season or league leads back there. A tab method fills its panel from those fields when
 * called, and ShowTab then makes that panel the visible one.
 */
using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The league screen: one season of one league on four tabs (home, schedule, statistics, about). Opened with a
/// season id, or without one for the player's league; a league chooser switches to another league's current season.
/// </summary>
public sealed class UICompetitionDetail : UIBase
{
    public const string CompetitionKey = "STRINGS.UI.LEAGUE_DETAIL.COMPETITION";

    public UICompetitionHome? _home;
    public UICompetitionSchedule? _schedule;
    public UICompetitionStatAll? _stat;
    public UICompetitionAbout? _about;
    public Label? SName;
    public Button[] ChooseBtn = [];
    public GameObject[] SelectImg = [];
    public Dropdown? _chooser;
    public Button? _close;

    [NonSerialized]
    public EMCompetition? _competition;

    [NonSerialized]
    public EMSeason? _season;

    [NonSerialized]
    public List<EMCompetition> _competitions = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The order must match ChooseBtn, SelectImg and the index each tab method passes to
        // ShowTab; otherwise a button would open one tab and mark another.
        Action[] tabs = [Home, Schdule, Stat, About];
        for (var i = 0; i < ChooseBtn.Length && i < tabs.Length; i++)
        {
            UIShell.Bind(ChooseBtn[i], tabs[i]);
        }
        UIShell.Bind(_close, BtnClose);
        if (_chooser != null)
        {
            // Clearing first leaves OnSeledctCompetition as the single listener, so one choice is
            // handled once.
            _chooser.OnValueChanged.RemoveAllListeners();
            _chooser.OnValueChanged.AddListener(OnSeledctCompetition);
        }
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (GameManager.Instance?._gameData is not { } game)
        {
            return;
        }
        // This runs before the argument is read, so a missing or unreadable season id still leaves
        // the player's league on screen. Without a current season an error is logged, and the
        // chooser and the argument are still handled.
        if (game.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason() is { } current)
        {
            ShowCompetitionDetail(current.EMSeasonId);
        }
        else
        {
            Utility.LogError("Invalid Competition!");
        }
        _competitions = game._competition.Values.ToList();
        // The call above may have looked up its league in the list of an earlier opening, or in an
        // empty one, so the chooser's selection is set again here from the new list.
        FillChooser();
        if (argument is { Count: > 0 } && int.TryParse(argument[0]?.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seasonId))
        {
            ShowCompetitionDetail(seasonId);
        }
    }

    public void ShowCompetitionDetail(int seasonId)
    {
        // Needs a loaded game: Open checks for one before calling, and the chooser's list is
        // filled only after that check.
        var game = GameManager.Instance!._gameData!;
        // An unknown id returns before any field is set, so the season shown so far stays.
        if (game.GetSeason(seasonId) is not { } season)
        {
            Utility.LogError("No season " + seasonId);
            return;
        }
        _season = season;
        _competition = season.GetCompetition();
        var row = season.GetCompetitionConst();
        if (SName != null)
        {
            // The authored abbreviations are codes for the badge; the heading names the league.
            SName.Text = UIText.GetText(row.name.Length > 0 ? row.name : CompetitionKey);
        }
        if (_chooser != null && _competition != null)
        {
            // Set without notice because OnSeledctCompetition would otherwise answer by opening
            // the league's current season, replacing a past season asked for by id. IndexOf gives
            // -1 for a league not in the list, which Math.Max turns into the first option.
            _chooser.SetValueWithoutNotify(Math.Max(0, _competitions.IndexOf(_competition)));
        }
        Home();
    }

    public void OnSeledctCompetition(int index)
    {
        UIShell.PlayUISound(AudioEnum.click1);
        // The option index is used directly as an index into _competitions, so FillChooser must
        // add the options in that list's order. A league without a current season leaves the
        // screen unchanged.
        if (index >= 0 && index < _competitions.Count && _competitions[index].GetCurrentSeason() is { } season)
        {
            ShowCompetitionDetail(season.EMSeasonId);
        }
    }

    public void Home()
    {
        // Without a season the panel is still brought up, just not filled.
        if (_season != null)
        {
            _home?.Show(_season);
        }
        ShowTab(0, _home);
    }

    public void Schdule()
    {
        if (_season != null)
        {
            _schedule?.Show(_season);
        }
        ShowTab(1, _schedule);
    }

    public void Stat()
    {
        if (_season != null)
        {
            _stat?.Show(_season);
        }
        ShowTab(2, _stat);
    }

    public void About()
    {
        EngineLog.Debug("About called");
        if (_competition != null)
        {
            _about?.Show(_competition);
        }
        ShowTab(3, _about);
    }

    /// <summary>Hides the four panels and shows every tab's marker.</summary>
    public void HideAllShow()
    {
        foreach (var panel in new Component?[] { _home, _schedule, _stat, _about })
        {
            panel?.GameObject.SetActive(false);
        }
        foreach (var marker in SelectImg)
        {
            marker.SetActive(true);
        }
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.CompetitionDetail);

    private void ShowTab(int index, Component? panel)
    {
        HideAllShow();
        panel?.GameObject.SetActive(true);
        if (index < SelectImg.Length)
        {
            // The marker works in reverse: it is active on the tabs not chosen and hidden on the
            // open one, which is why HideAllShow turns them all on first.
            SelectImg[index].SetActive(false);
        }
    }

    private void FillChooser()
    {
        if (_chooser == null)
        {
            return;
        }
        // Open calls this each time it finds a game, so without clearing, the leagues would be
        // listed again after the old ones and the indexes would no longer fit _competitions.
        _chooser.ClearOptions();
        _chooser.AddOptions(_competitions.Select(c => UIText.GetText(c.Const.name)));
        _chooser.SetValueWithoutNotify(_competition == null ? 0 : Math.Max(0, _competitions.IndexOf(_competition)));
    }
}
