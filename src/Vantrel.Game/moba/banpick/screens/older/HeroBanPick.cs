/*
 * Walks through OlderBanPickStep.All by an index: Announce starts a step, OnFrame counts it down,
 * and the step is settled either by ChooseAutomatically or by ChooseByHand, which the dialog
 * opened by DoHand calls. Both put their heroes through Record, which keeps TotleBan and the two
 * pick lists in line with the slots shown, and Announce then moves on until Finish. Open has to
 * come first, as it resets this state and checks that the teams and the hero table suffice. After
 * Finish nothing runs until Pass writes the picks to the rosters and starts the match.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The older ban/pick: the player's team is blue and acts first, three bans each, then five picks each in groups;
/// every step is announced for 2 seconds and counted from 5, and a step whose count runs out is chosen from the
/// side's stored lists, else drawn from the heroes still free. Hand or auto at any time; pass completes every step.
/// </summary>
public sealed class HeroBanPick : UIBase
{
    public const float AnnounceSeconds = 2f;
    public const int CountSeconds = 5;
    public const int SideSize = 5;
    public const int BanSteps = 6;

    public static readonly Color SideGreen = new(0.64705884f, 0.9372549f, 0.3882353f, 1f);
    public const float WaitingAlpha = 0.19607843f;

    public UIClubIcon? _blueTeam;
    public UIClubIcon? _redTeam;
    public List<HeroPickItem> _blueBan = new();
    public List<HeroPickItem> _redBan = new();
    public List<HeroPickItem> _bluePick = new();
    public List<HeroPickItem> _redPick = new();
    public Button? _handBtn;
    public Button? _autoBtn;
    public Button? _passBtn;
    public GameObject? _TipPanel;
    public Label? _tipText;
    public Label? _banText;
    public Label? _pickText;
    public Image? _blueBG;
    public Image? _redBG;
    public Label? _blueText;
    public Label? _redText;
    public GameObject? _selectHeroTip;
    public Label? _time;

    /// <summary>
    /// Bans of both sides in the order made; half its count, rounded down, is the ban slot in turn,
    /// which holds while blue and red alternate with one ban each.
    /// </summary>
    public List<int> TotleBan = new();
    public List<int> _bluePickList = new();
    public List<int> _redPickList = new();
    public bool _isHand;
    public EMTeam? EnemyTeam;
    public EMTeam? PlayerTeam;
    public List<int> AITeamBan = new();
    /// <summary>
    /// The enemy's pick lists by roster slot, 0 to 4, copied on opening; blue's lists are read from
    /// the team's record at each choice instead.
    /// </summary>
    public Dictionary<int, List<int>> PickAITeam = new();
    public List<int> PoolHeros = new();

    /// <summary>
    /// An index past the last step means that no step runs, so OnFrame does nothing before Open and
    /// after Finish.
    /// </summary>
    private int _stepIndex = OlderBanPickStep.All.Length;
    private float _announceLeft;
    /// <summary>
    /// The part of the current second gathered so far; SecondsLeft falls by one each time it
    /// reaches 1.
    /// </summary>
    private float _secondTimer;
    private bool _started;

    /// <summary>The step now running, none before opening, after the last step or when the opening was refused.</summary>
    public OlderBanPickStep? CurrentStep => _stepIndex < OlderBanPickStep.All.Length ? OlderBanPickStep.All[_stepIndex] : null;

    public int SecondsLeft { get; private set; } = CountSeconds;

    public bool Refused { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>True while blue's step waits for the player's dialog.</summary>
    public bool WaitsForPlayer => CurrentStep is { IsBlue: true } && _isHand && _announceLeft <= 0f;

    private static System.Random Generator => GameManager.Instance!._random;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_handBtn, Hand);
        UIShell.Bind(_autoBtn, Auto);
        UIShell.Bind(_passBtn, Pass);
        foreach (var slot in _blueBan.Concat(_bluePick))
        {
            UIShell.Bind(slot._addBTN, DoHand);
        }
    }

    /// <summary>Arguments: [the match]. A team under five members or a hero table too small for every step is refused.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        TotleBan = new List<int>();
        _bluePickList = new List<int>();
        _redPickList = new List<int>();
        AITeamBan = new List<int>();
        PickAITeam = new Dictionary<int, List<int>>();
        PoolHeros = CfgManager.Instance.AllHeros.Champions.Keys.Where(id => id > 0).ToList();
        // Set before the checks below, so that a refused opening leaves no step running from an
        // earlier use.
        _stepIndex = OlderBanPickStep.All.Length;
        _started = false;
        Finished = false;
        Refused = false;
        _isHand = GameManager.Instance!.isHand;
        Utility.SetActive(_TipPanel, false);
        Utility.SetActive(_selectHeroTip, false);
        TextExtends.ShowText(_passBtn?.GameObject.FindChild("Text")?.GetComponent<Label>(), "word.pass");
        foreach (var slot in _blueBan.Concat(_redBan).Concat(_bluePick).Concat(_redPick))
        {
            slot.ShowHero(0);
            slot.Highlight(false);
            Utility.SetActive(slot._tip, false);
            Utility.SetActive(slot._change, false);
            SetInteractable(slot, false);
        }
        if (argument is not { Count: > 0 } || argument[0] is not EMMatch match || match.Team1 == null || match.Team2 == null)
        {
            Refuse("The older ban/pick opened without a match.");
            return;
        }
        // The player's team is put on the blue side; if both teams or neither belong to the
        // player, Team1 is blue.
        var playerSecond = match.Team2.IsPlayerTeam() && !match.Team1.IsPlayerTeam();
        PlayerTeam = playerSecond ? match.Team2 : match.Team1;
        EnemyTeam = playerSecond ? match.Team1 : match.Team2;
        _blueTeam?.ShowIcon(PlayerTeam.GetClub());
        _redTeam?.ShowIcon(EnemyTeam.GetClub());
        if (PlayerTeam.GetAllTeamMember().Count < SideSize || EnemyTeam.GetAllTeamMember().Count < SideSize)
        {
            Refuse("A team of the match has fewer than five members.");
            return;
        }
        // Each slot of each step uses up one hero, so with at least this many in the table
        // SelectFormPool cannot run dry.
        if (PoolHeros.Count < OlderBanPickStep.All.Sum(s => s.Slots.Length))
        {
            Refuse("The hero table has too few heroes for six bans and ten picks.");
            return;
        }
        ShowMembers(PlayerTeam, _bluePick);
        ShowMembers(EnemyTeam, _redPick);
        AITeamBan = EnemyTeam._data.getBanList.ToList();
        for (var p = 0; p < SideSize; p++)
        {
            PickAITeam[p] = EnemyTeam._data.GetPosHerosPick(p).ToList();
        }
        ShowModeMarkers();
        Announce(0);
    }

    protected override void OnFrame()
    {
        if (CurrentStep is not { } step)
        {
            return;
        }
        // The announcement holds back both the count and the player's choice; on the frame it
        // ends, the code below already runs.
        if (_announceLeft > 0f)
        {
            _announceLeft -= Time.DeltaTime;
            if (_announceLeft > 0f)
            {
                return;
            }
        }
        // A step played by hand has no time limit: the count stands still here and resumes from
        // SecondsLeft if Auto is pressed.
        if (step.IsBlue && _isHand)
        {
            ShowBtnTip(step, true);
            return;
        }
        ShowBtnTip(step, false);
        ShowText(_time, SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _secondTimer += Time.DeltaTime;
        if (_secondTimer < 1f)
        {
            return;
        }
        // Subtracting keeps the remainder, so a frame that reaches 1.02 starts the next second at
        // 0.02 and the count does not drift.
        _secondTimer -= 1f;
        SecondsLeft--;
        // The label shows 5 down to 1; on reaching 0 the step is chosen and the next one announced
        // in the same frame, so an automatic step takes about 7 seconds with its announcement.
        if (SecondsLeft <= 0)
        {
            ChooseAutomatically(step);
            Announce(_stepIndex + 1);
        }
    }

    public void Hand()
    {
        // Also works in the middle of a count: on blue's step, once the announcement is over, the
        // next OnFrame stops counting and enables the buttons.
        _isHand = true;
        ShowModeMarkers();
    }

    public void Auto()
    {
        _isHand = false;
        ShowModeMarkers();
        if (CurrentStep is { IsBlue: true } step)
        {
            // The count goes on from the seconds left; a choice still open in the dialog would come too late.
            UIShell.Hide(UIModelName.HeroBanSelect, UIManager.CanvasType.top);
            ShowBtnTip(step, false);
        }
    }

    /// <summary>The first press chooses every remaining step at once, the second starts the match.</summary>
    public void Pass()
    {
        if (Refused)
        {
            return;
        }
        if (Finished)
        {
            AfterSelectCompelete();
            return;
        }
        UIShell.Hide(UIModelName.HeroBanSelect, UIManager.CanvasType.top);
        // Steps are chosen without Announce, so no waiting comes between them; the index ends past
        // the last step, which leaves OnFrame idle.
        while (CurrentStep is { } step)
        {
            ShowBtnTip(step, false);
            ChooseAutomatically(step);
            _stepIndex++;
        }
        Finish();
    }

    /// <summary>A choose button of blue's slots: opens the dialog for blue's waiting step.</summary>
    public void DoHand()
    {
        // HeroBanSelect.Open starts with an empty choice, so opening it again while it is visible
        // would discard what the player has already placed.
        if (!WaitsForPlayer || HeroBanSelect.IsVisible)
        {
            return;
        }
        var step = CurrentStep!;
        // HeroBanSelect.Open reads the first two arguments by position and finds this screen by
        // its type.
        UIShell.Show(UIModelName.HeroBanSelect, UIManager.CanvasType.top, step.IsBan, step.Slots.Length, step.Slots, this);
    }

    /// <summary>The dialog's confirm: the player's heroes for blue's waiting step; false when they do not fit it.</summary>
    public bool ChooseByHand(IReadOnlyList<int> heroes)
    {
        // The whole choice is checked before anything is recorded, so a refusal changes nothing:
        // for a two-hero step, [12, 12] fails as a duplicate and [12] for its length.
        if (!WaitsForPlayer || CurrentStep is not { } step || heroes.Count != step.Slots.Length
            || heroes.Any(h => h <= 0 || IsTaken(h)) || heroes.Distinct().Count() != heroes.Count)
        {
            return false;
        }
        // Comes before Record, because ShowBtnTip finds the ban slot from TotleBan.Count, which
        // Record raises.
        ShowBtnTip(step, false);
        foreach (var hero in heroes)
        {
            Record(step, hero);
        }
        Announce(_stepIndex + 1);
        return true;
    }

    /// <summary>Banned, or picked by either side.</summary>
    public bool IsTaken(int hero) => TotleBan.Contains(hero) || HaveSelect(hero);

    public bool HaveSelect(int id) => _bluePickList.Contains(id) || _redPickList.Contains(id);

    /// <summary>
    /// A hero neither banned nor picked, drawn from the shared generator over every free hero of the table, the last
    /// one included; 0 only when none is free, which the opening's check rules out.
    /// </summary>
    public int SelectFormPool()
    {
        var candidates = PoolHeros.Where(h => !IsTaken(h)).ToList();
        if (candidates.Count == 0)
        {
            EngineLog.Error("The older ban/pick has no free hero left.");
            return 0;
        }
        return candidates[Utility.Random(Generator, 0, candidates.Count)];
    }

    private void ChooseAutomatically(OlderBanPickStep step)
    {
        var team = step.IsBlue ? PlayerTeam! : EnemyTeam!;
        foreach (var slot in step.Slots)
        {
            var list = step.IsBan
                ? (step.IsBlue ? team._data.getBanList.ToList() : AITeamBan)
                : (step.IsBlue ? team._data.GetPosHerosPick(slot) : PickAITeam[slot]);
            // With the list 0, 7, 9 and hero 7 banned, 9 is chosen; if 9 is gone too,
            // FirstOrDefault gives 0 and a free hero is drawn. As each hero is recorded before the
            // next slot is handled, one step cannot choose the same hero twice.
            var hero = list.FirstOrDefault(h => h > 0 && PoolHeros.Contains(h) && !IsTaken(h));
            Record(step, hero > 0 ? hero : SelectFormPool());
        }
    }

    private void Record(OlderBanPickStep step, int hero)
    {
        if (hero <= 0)
        {
            return;
        }
        if (step.IsBan)
        {
            // The slot is worked out before the hero is added: counts 0 and 1 give slot 0 of blue
            // and red, 2 and 3 give slot 1. A missing slot only goes undrawn; the ban still
            // counts.
            var slot = (step.IsBlue ? _blueBan : _redBan).ElementAtOrDefault(TotleBan.Count / 2);
            TotleBan.Add(hero);
            slot?.ShowHero(hero);
            return;
        }
        var picks = step.IsBlue ? _bluePickList : _redPickList;
        var pickSlot = (step.IsBlue ? _bluePick : _redPick).ElementAtOrDefault(picks.Count);
        // Picks are appended, so a hero's place in the list is its roster slot as long as the
        // steps go through the slots in order; AfterSelectCompelete relies on this.
        picks.Add(hero);
        pickSlot?.ShowHero(hero);
    }

    private void Announce(int index)
    {
        foreach (var slot in _blueBan.Concat(_redBan).Concat(_bluePick).Concat(_redPick))
        {
            slot.Highlight(false);
        }
        _stepIndex = index;
        if (CurrentStep is not { } step)
        {
            Finish();
            return;
        }
        _announceLeft = AnnounceSeconds;
        _secondTimer = 0f;
        SecondsLeft = CountSeconds;
        var slots = step.IsBan ? (step.IsBlue ? _blueBan : _redBan) : (step.IsBlue ? _bluePick : _redPick);
        // A ban lights up the slot Record will fill next, while a pick group lights up all its
        // slots at once.
        foreach (var k in step.IsBan ? [TotleBan.Count / 2] : step.Slots)
        {
            slots.ElementAtOrDefault(k)?.Highlight(true);
        }
        ShowTip(step.IsBan ? (step.IsBlue ? "word.blueban" : "word.redban") : (step.IsBlue ? "word.bluepick" : "word.redpick"));
        SideChangeColor(step.IsBan, step.IsBlue);
        ShowText(_time, "--");
    }

    private void Finish()
    {
        Finished = true;
        Utility.SetActive(_time?.GameObject, false);
        foreach (var slot in _bluePick)
        {
            Utility.SetActive(slot._change, true);
        }
        TextExtends.ShowText(_passBtn?.GameObject.FindChild("Text")?.GetComponent<Label>(), "word.startmatch");
        ShowTip("word.changeheros");
    }

    /// <summary>Writes the picks into both rosters in slot order and starts the match once.</summary>
    private void AfterSelectCompelete()
    {
        if (_started || PlayerTeam == null || EnemyTeam == null)
        {
            return;
        }
        _started = true;
        foreach (var (team, picks) in new[] { (PlayerTeam, _bluePickList), (EnemyTeam, _redPickList) })
        {
            var roster = team.GetAllTeamMember();
            // Needs five members in each team, which Open checked, and five picks in each list,
            // which the finished steps supply.
            for (var i = 0; i < SideSize; i++)
            {
                roster[i].mobaGameUseHero = picks[i];
            }
        }
        UIManager.Instance?.GetUI<UIPerGame>(UIModelName.PerGame, UIManager.CanvasType.normal)?.StartTrueGame();
    }

    private void ShowBtnTip(OlderBanPickStep step, bool on)
    {
        // Works on blue's slots whichever side acts, but only blue's waiting step switches them
        // on. Skip and Take tolerate a missing ban slot, whereas _bluePick must hold each slot
        // index of a pick step.
        var slots = step.IsBan ? _blueBan.Skip(TotleBan.Count / 2).Take(1) : step.Slots.Select(k => _bluePick[k]);
        foreach (var slot in slots)
        {
            SetInteractable(slot, on);
            Utility.SetActive(slot._tip, on);
        }
        Utility.SetActive(_selectHeroTip, on);
    }

    private void ShowModeMarkers()
    {
        Utility.SetActive(_handBtn?.GameObject.FindChild("select"), _isHand);
        Utility.SetActive(_autoBtn?.GameObject.FindChild("select"), !_isHand);
    }

    private void SideChangeColor(bool isBan, bool isBlue)
    {
        Utility.SetActive(_banText?.GameObject, isBan);
        Utility.SetActive(_pickText?.GameObject, !isBan);
        // The side not acting gets the same colours at WaitingAlpha, while both labels name the
        // current phase.
        var waiting = new Color(1f, 1f, 1f, WaitingAlpha);
        var waitingText = new Color(SideGreen.R, SideGreen.G, SideGreen.B, WaitingAlpha);
        if (_blueBG != null)
        {
            _blueBG.Color = isBlue ? Color.White : waiting;
        }
        if (_redBG != null)
        {
            _redBG.Color = isBlue ? waiting : Color.White;
        }
        if (_blueText != null)
        {
            _blueText.Color = isBlue ? SideGreen : waitingText;
        }
        if (_redText != null)
        {
            _redText.Color = isBlue ? waitingText : SideGreen;
        }
        TextExtends.ShowText(_blueText, isBan ? "word.blueban" : "word.bluepick");
        TextExtends.ShowText(_redText, isBan ? "word.redban" : "word.redpick");
    }

    private static void ShowMembers(EMTeam team, List<HeroPickItem> slots)
    {
        var roster = team.GetAllTeamMember();
        // Reads roster entries up to slot 4, so Open calls this only after the member check.
        for (var i = 0; i < slots.Count && i < SideSize; i++)
        {
            slots[i].GameObject.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            ShowText(slots[i]._name, roster[i]._data.nickName);
            TextExtends.ShowText(slots[i]._playerPosition, BanPickPhase.PositionKey(i));
        }
    }

    private void Refuse(string reason)
    {
        EngineLog.Warning(reason);
        // Makes Pass do nothing; with _stepIndex already past the end, the screen stays idle until
        // it is opened again.
        Refused = true;
        Utility.SetActive(_TipPanel, true);
        TextExtends.ShowText(_tipText, "word.bpteamshort");
    }

    private void ShowTip(string key)
    {
        Utility.SetActive(_TipPanel, true);
        TextExtends.ShowText(_tipText, key);
    }

    private static void SetInteractable(HeroPickItem slot, bool on)
    {
        if (slot._addBTN != null)
        {
            slot._addBTN.Interactable = on;
        }
    }

    private static void ShowText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
