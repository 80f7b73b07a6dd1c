/*
 * Shows a running BanPickPhase and passes the player's input to it. Open creates the phase from
 * the match, builds the rows on the first opening and draws; OnFrame then advances the phase and
 * redraws, while button handlers change the phase and redraw at once. ResetScrollMember is the
 * common drawing path and reads its state from the phase, so handlers seldom touch widgets
 * themselves. A null _phase means no ban/pick is running, and the handlers then do nothing. Once
 * the phase is Ready, the step button starts the game instead of skipping.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The ban/pick screen before a game of the player's team: both sides' rows and bans, the count, the three mode
/// buttons, skip and start, the choice dialog for blue's hand steps and the swap panel after the last pick. The
/// phase itself (<see cref="BanPickPhase"/>) runs apart from the widgets; this screen feeds it frames and draws it.
/// </summary>
public sealed class UIHeroBanPick : UIBase
{
    public UIClubIcon? _teamIconBlue;
    public UIClubIcon? _teamIconRed;
    public Label? _nameBlue;
    public Label? _nameRed;
    public UIHeroBanPickMember? _playerMember;
    public UIHeroBanPickMember? _AIMember;
    public GameObject? _playMemberScrollContent;
    public GameObject? _AIMemberScrollContent;
    public Label? _textBlue;
    public Label? _textRed;
    public Image? _bgBlue;
    public Image? _bgRed;
    public Label? _timeText;
    public Label? _tips;
    public List<HeroIcon> _banHeroBlue = new();
    public List<HeroIcon> _banHeroRed = new();
    public Button? _handBtn;
    public Button? _autoBtn;
    public Button? _customBtn;
    public Button? _stepBtn;
    public Button? _restraintBtn;
    public UIHeroBanPickDialog? _dialog;
    public BPHeroChangedHero? ChangedHeroPanel;

    /// <summary>The centre's status while no hero grid is there: whose turn it is and who decides for the team.</summary>
    public Label? _waiting;
    public Button? ChangedHeroBtn;
    public UIHeroBanPickChange? HeroChangeList;
    public UIHeroMemberScroll? ShowSkillPanel;
    public Button? _skillClose;

    /// <summary>
    /// Rows are created once and reused by later openings; a row's index in the list is its
    /// position in the phase's data for that side.
    /// </summary>
    private readonly List<UIHeroBanPickMember> _playerScrollMembers = new();
    private readonly List<UIHeroBanPickMember> _AIScrollMembers = new();
    private BanPickPhase? _phase;
    /// <summary>
    /// Key of the dialog content drawn last, compared in DrawDialog; empty while no dialog is
    /// shown.
    /// </summary>
    private string _dialogShown = string.Empty;

    public BanPickPhase? Phase => _phase;

    public IReadOnlyList<UIHeroBanPickMember> BlueRows => _playerScrollMembers;

    public IReadOnlyList<UIHeroBanPickMember> RedRows => _AIScrollMembers;

    /// <summary>
    /// Assumes a loaded game: without a GameManager instance or its game data, reading this throws.
    /// </summary>
    private static EMGame Game => GameManager.Instance!._gameData!;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_handBtn, OnHandButtonClick);
        UIShell.Bind(_autoBtn, OnAutoButtonClick);
        UIShell.Bind(_customBtn, OnCustomAutoButtonClick);
        UIShell.Bind(_stepBtn, OnStepButtonClick);
        UIShell.Bind(_restraintBtn, OpenRestraint);
        UIShell.Bind(ChangedHeroBtn, ShowChangedHeroPanel);
        UIShell.Bind(_skillClose, () => ShowSkillPanel?.Hide());
    }

    /// <summary>Arguments: [the match, optionally whether blue starts in place of the coin].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        Utility.SetActive(ChangedHeroPanel?.GameObject, false);
        Utility.SetActive(ChangedHeroBtn?.GameObject, false);
        HeroChangeList?.Hide();
        ShowSkillPanel?.Hide();
        if (ChangedHeroPanel != null)
        {
            // Clears the position left over from an earlier opening, so the swap panel does not
            // start with a row of the previous match chosen.
            ChangedHeroPanel.ChangeHeroPersonIndex = -1;
        }
        _dialog?.Hide();
        // Cleared together with hiding the dialog. If the old key stayed, a new match that
        // produced the same key would be taken as already drawn and its dialog would not be
        // filled.
        _dialogShown = string.Empty;
        // Dropped before the arguments are checked, so that each early return below leaves the
        // screen idle and not running the previous match's phase.
        _phase = null;
        if (argument is not { Count: > 0 } || argument[0] is not EMMatch match)
        {
            EngineLog.Error("The ban/pick screen opened without a match.");
            return;
        }
        // Only a bool as second argument fixes the start: [match, true] lets blue begin, while
        // [match] or [match, null] draws the coin.
        var blueStarts = argument.Count > 1 && argument[1] is bool fixedCoin ? fixedCoin : BanPickPhase.DrawCoin();
        try
        {
            _phase = new BanPickPhase(match, Game._bpStep, blueStarts);
        }
        catch (InvalidOperationException e)
        {
            EngineLog.Error("The ban/pick could not start: " + e.Message);
            // When the phase cannot be built, the game starts without a ban/pick, so the player is
            // not held on a screen that has nothing to run. _phase is still null here, which keeps
            // OnFrame idle.
            PerGame?.StartTrueGame();
            return;
        }
        _teamIconBlue?.ShowIcon(_phase.BlueTeam.GetClub());
        _teamIconRed?.ShowIcon(_phase.RedTeam.GetClub());
        if (_nameBlue != null)
        {
            _nameBlue.Text = _phase.BlueTeam.GetName();
        }
        if (_nameRed != null)
        {
            _nameRed.Text = _phase.RedTeam.GetName();
        }
        // Must come before the binding loop and the first draw, which both walk the row lists.
        MakeRows();
        foreach (var row in _playerScrollMembers)
        {
            // The rows outlive a match but the phase does not, so each opening has to bind them to
            // the new phase.
            row._heroMove?.Bind(_phase, ResetScrollMember);
        }
        foreach (var button in new[] { _handBtn, _autoBtn, _customBtn })
        {
            Utility.SetActive(button?.GameObject, true);
            if (button != null)
            {
                // Undoes the disabling done by a skip in an earlier match. Enabled is separate
                // from Interactable, which ButtonChange sets on each draw.
                button.Enabled = true;
            }
        }
        TextExtends.ShowText(StepText, "STRINGS.UI.MOBA_BP.PASS");
        ResetScrollMember();
    }

    protected override void OnFrame()
    {
        if (_phase == null)
        {
            return;
        }
        // The phase advances first, so the drawing below shows this frame's state. Redrawing every
        // frame is affordable for the dialog because DrawDialog compares a key before rebuilding
        // it.
        _phase.Tick(Time.DeltaTime);
        ResetScrollMember();
    }

    public void OnHandButtonClick() => SetMode(BPStepType.Hand);

    public void OnAutoButtonClick() => SetMode(BPStepType.FullAuto);

    public void OnCustomAutoButtonClick() => SetMode(BPStepType.CustomAuto);

    public void SetMode(BPStepType mode)
    {
        if (_phase == null)
        {
            return;
        }
        // Stored twice on purpose: the running phase follows its own Mode, while the game's value
        // is what Open passes to the next phase.
        Game._bpStep = mode;
        _phase.Mode = mode;
        ResetScrollMember();
    }

    /// <summary>Skip during the phase (every remaining choice made at once), start after it.</summary>
    public void OnStepButtonClick()
    {
        if (_phase == null)
        {
            return;
        }
        // Ready decides the button's meaning. The return matters, because a finished phase must
        // not be skipped as well.
        if (_phase.Ready)
        {
            StartGame();
            return;
        }
        _phase.Skip();
        foreach (var button in new[] { _handBtn, _autoBtn, _customBtn })
        {
            if (button != null)
            {
                // After a skip the remaining choices are no longer the player's, so the mode can't
                // be changed until Open enables the buttons again.
                button.Enabled = false;
            }
        }
        ResetScrollMember();
    }

    public void StartGame()
    {
        // The match starts only if the phase accepts the start; when it returns false the screen
        // stays as it is.
        if (_phase != null && _phase.StartGame())
        {
            PerGame?.StartTrueGame();
        }
    }

    public void ShowChangedHeroPanel()
    {
        if (_phase is { Ready: true } && ChangedHeroPanel != null)
        {
            ChangedHeroPanel.Show(_phase, ResetScrollMember);
        }
    }

    /// <summary>
    /// A blue row's skill button after the picks: lists the member's skills for his hero with the current one
    /// marked; a choice becomes the skill he takes into the game. A second press closes the list.
    /// </summary>
    public void ChangeSkill(int index)
    {
        if (_phase is not { Ready: true } || ShowSkillPanel == null || index is < 0 or >= BanPickPhase.SideSize)
        {
            return;
        }
        // The open list closes whichever row was pressed, so moving from one row's list to
        // another's takes two presses.
        if (ShowSkillPanel.GameObject.ActiveSelf)
        {
            ShowSkillPanel.Hide();
            return;
        }
        ShowSkillPanel.GameObject.SetActive(true);
        ShowSkillPanel.Show(_phase.BlueData[index], index);
    }

    /// <summary>The open ban/pick screen, for the widgets that change one of its rows.</summary>
    public static UIHeroBanPick? BPManagerInstance =>
        UIManager.Exists && UIManager.Instance!.UIExists(UIModelName.BanPicksiMulation)
        && UIManager.Instance.GetUI<UIHeroBanPick>(UIModelName.BanPicksiMulation, UIManager.CanvasType.normal) is { GameObject.ActiveSelf: true } screen
            ? screen
            : null;

    /// <summary>Redraws one blue row after its member's skill changed.</summary>
    public void Refresh(int index)
    {
        // Checks the row count and not the side size, because the list stays empty when the row
        // template or its parent is not set.
        if (_phase != null && index >= 0 && index < _playerScrollMembers.Count)
        {
            _playerScrollMembers[index].Show(_phase.BlueData[index], index, _phase);
        }
    }

    /// <summary>Escape closes the skill list, the swap panel or the older swap list before anything else; true when one was open.</summary>
    public bool CloseTopPanel()
    {
        // Closes one panel per call in a fixed order: the older swap list, then the skill list,
        // then the swap panel. With two of them open, two calls are needed, and the caller may
        // treat Escape as unused only on false.
        if (HeroChangeList is { GameObject.ActiveSelf: true })
        {
            HeroChangeList.Hide();
            return true;
        }
        if (ShowSkillPanel is { GameObject.ActiveSelf: true })
        {
            ShowSkillPanel.Hide();
            return true;
        }
        if (ChangedHeroPanel is { GameObject.ActiveSelf: true })
        {
            ChangedHeroPanel.Close();
            return true;
        }
        return false;
    }

    /// <summary>Moves the dialog to a row of either side; during a ban step it shows that member's pool.</summary>
    public void ShowDialogFor(BPData row)
    {
        // After the phase is ready the dialog stays hidden, so a new target would have no effect.
        // Before that, the redraw shows the new row at once, because the member's id is part of
        // the dialog's key.
        if (_phase != null && !_phase.Ready)
        {
            _phase.DialogTarget = row;
            ResetScrollMember();
        }
    }

    private void MakeRows()
    {
        // Runs for the first opening only. A second run would add five-position duplicates under
        // the same parents and attach further listeners, so the blue list's count serves as the
        // mark that both sides are built.
        if (_playerScrollMembers.Count == 0)
        {
            MakeRows(_playerMember, _playMemberScrollContent, _playerScrollMembers, true);
            MakeRows(_AIMember, _AIMemberScrollContent, _AIScrollMembers, false);
        }
    }

    private void MakeRows(UIHeroBanPickMember? template, GameObject? parent, List<UIHeroBanPickMember> rows, bool blue)
    {
        if (template == null || parent == null)
        {
            return;
        }
        for (var k = 0; k < BanPickPhase.SideSize; k++)
        {
            // Each row is a copy of the template, which is switched off after the loop so that it
            // does not appear as an extra row. The copy is activated explicitly and so does not
            // depend on the template's own state.
            var row = GameObject.Instantiate(template.GameObject, parent, keepWorldPose: false).GetComponent<UIHeroBanPickMember>()!;
            row._blueTeam = blue;
            row.GameObject.SetActive(true);
            // The skill listener needs its own copy; k is shared by the loop and would be SideSize
            // by the time of a click.
            var position = k;
            if (blue)
            {
                row.ChangeSkillBtn?.OnClick.AddListener(() => ChangeSkill(position));
                if (row._heroMove != null)
                {
                    // The list is still being filled at this point, so the mover has to look at
                    // this same list later to see all rows of the side. Red rows get no such
                    // wiring, as only blue's can be rearranged by the player.
                    row._heroMove.Members = rows;
                    row._heroMove._member = row;
                }
            }
            if (row.GameObject.GetComponent<Button>() is { } click)
            {
                click.OnClick.AddListener(() =>
                {
                    // Read at the time of the click, since the reused row shows different data
                    // after a new opening and has none before its first draw.
                    if (row.bpData != null)
                    {
                        ShowDialogFor(row.bpData);
                    }
                });
            }
            rows.Add(row);
        }
        template.GameObject.SetActive(false);
    }

    /// <summary>Draws both sides' member rows again from the phase.</summary>
    private void ResetScrollMember()
    {
        // Draws more than the member rows: the ban slots, both headers, the count, the tip, the
        // buttons and the dialog follow from the same phase, so one call after a change brings the
        // whole screen up to date.
        var phase = _phase;
        if (phase == null)
        {
            return;
        }
        for (var k = 0; k < BanPickPhase.SideSize; k++)
        {
            if (k < _playerScrollMembers.Count)
            {
                _playerScrollMembers[k].Show(phase.BlueData[k], k, phase);
            }
            if (k < _AIScrollMembers.Count)
            {
                _AIScrollMembers[k].Show(phase.RedData[k], k, phase);
            }
        }
        // The last argument marks the next free slot, and only for the side whose ban is running;
        // at most one side gets true, and neither does during picks or once the phase is ready.
        DrawBans(_banHeroBlue, phase.BanBlue, phase.State == BPState.Ban && phase.currentBanIsBlue && !phase.Ready);
        DrawBans(_banHeroRed, phase.BanRed, phase.State == BPState.Ban && !phase.currentBanIsBlue && !phase.Ready);
        DrawSideHeader(_textBlue, phase, phase.ActingBlue);
        DrawSideHeader(_textRed, phase, !phase.ActingBlue);
        ResetTeamTextBg(phase.ActingBlue);
        if (_timeText != null)
        {
            // A hand step waits for the player, so a count that stands still would only mislead: it goes.
            _timeText.Text = phase.Ready || phase.WaitsForPlayer ? string.Empty : phase.TimeLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (_tips != null)
        {
            // The first case that applies wins: the end text, then the warning about an unplayed
            // hero, then the plain tip, and last the tip with the position's translated name put
            // in.
            _tips.Text = phase.Ready ? UIText.GetText("STRINGS.UI.MOBA_BP.BPEND")
                : UnknownHeroWarning(phase) is { } warning ? warning
                : phase.TipPosition == null ? UIText.GetText(phase.TipKey)
                : string.Format(UIText.GetText(phase.TipKey), UIText.GetText(phase.TipPosition));
        }
        ButtonChange(phase);
        // Must stay after the tip is written, because the waiting text drawn with the dialog
        // copies the text of _tips.
        DrawDialog(phase);
    }

    /// <summary>The acting side's header counts its bans in the round, so a player knows whether his next choice bans or picks.</summary>
    private static void DrawSideHeader(Label? header, BanPickPhase phase, bool acting)
    {
        if (header == null)
        {
            return;
        }
        if (phase.State == BPState.Ban && acting && !phase.Ready)
        {
            // The pair fills the text's two placeholders in order, the running ban first and the
            // number of bans in the round second.
            var (number, of) = phase.ActingBan;
            header.Text = string.Format(UIText.GetText(BanOfKey), number, of);
            return;
        }
        // In a ban step this is reached only by the side that is not acting, which gets the plain
        // ban title; in picks and after the end both sides show the pick title.
        TextExtends.ShowText(header, phase.State == BPState.Ban && !phase.Ready ? "STRINGS.UI.MOBA_BP.BAN" : "STRINGS.UI.MOBA_BP.PICK");
    }

    public const string UnknownHeroKey = "STRINGS.UI.MOBA_BP.UNKNOWNHERO_0S_1S";

    /// <summary>
    /// A chosen tile of a hero the picking member has never played warns before the pick: he would play it at
    /// Rank 0, with no skill for it.
    /// </summary>
    private string? UnknownHeroWarning(BanPickPhase phase)
    {
        var select = _dialog?._select;
        // Every condition must hold: a pick step that waits for the player, a chosen tile whose
        // level is 0, a target row and a known hero. If one fails, null lets the caller go on to
        // the ordinary tip.
        if (phase.State != BPState.Pick || !phase.WaitsForPlayer || select is not { Num: > 0, PickData: { level: 0 } chosen }
            || phase.DialogTarget is not { } row || CfgManager.Instance.CfgGetHeroData(chosen.id) is not { } hero)
        {
            return null;
        }
        return string.Format(UIText.GetText(UnknownHeroKey), row.member._data.nickName, UIText.GetText(hero.name));
    }

    public const string BanOfKey = "STRINGS.UI.MOBA_BP.BANOF_0S_1S";

    private void ButtonChange(BanPickPhase phase)
    {
        var modes = new[] { (_handBtn, BPStepType.Hand), (_autoBtn, BPStepType.FullAuto), (_customBtn, BPStepType.CustomAuto) };
        foreach (var (button, mode) in modes)
        {
            if (button == null)
            {
                continue;
            }
            Utility.SetActive(button.GameObject, !phase.Ready);
            // The button of the current mode can't be pressed again and carries the select mark;
            // the other two stay open to a click.
            button.Interactable = phase.Mode != mode;
            Utility.SetActive(button.GameObject.FindChild("select"), phase.Mode == mode);
        }
        if (_stepBtn != null)
        {
            // Blocked only between a skip and the ready state, so a second press can't skip again;
            // it opens once more as the start button.
            _stepBtn.Interactable = phase.Ready || !phase.Skipped;
            TextExtends.ShowText(StepText, phase.Ready ? "STRINGS.UI.MOBA_BP.STARTMATCH" : "STRINGS.UI.MOBA_BP.PASS");
        }
        Utility.SetActive(ChangedHeroBtn?.GameObject, phase.ChangeButtonsShown);
        foreach (var row in _playerScrollMembers)
        {
            // A row without data gives null, and null > 0 is false, so the skill button is hidden
            // both for an undrawn row and for one with no hero yet.
            Utility.SetActive(row.ChangeSkillBtn?.GameObject, phase.ChangeButtonsShown && row.bpData?.hero > 0);
        }
    }

    /// <summary>
    /// Bans fill the slots in order. With two bans, slots 0 and 1 show their heroes, slot 2 carries
    /// the mark if this side is filling, and later slots stay blank. Slots from BanCount on are
    /// switched off.
    /// </summary>
    private void DrawBans(List<HeroIcon> slots, List<int> bans, bool filling)
    {
        for (var k = 0; k < slots.Count; k++)
        {
            var slot = slots[k];
            slot.GameObject.SetActive(k < BanPickPhase.BanCount);
            var banned = k < bans.Count;
            Utility.SetActive(slot.Icon?.GameObject, banned);
            if (banned)
            {
                slot.Show(bans[k]);
            }
            Utility.SetActive(slot._select, !banned && filling && k == bans.Count);
        }
    }

    /// <summary>The dialog is drawn again only when what it shows changed: its row, the taken heroes, the step.</summary>
    private void DrawDialog(BanPickPhase phase)
    {
        if (_dialog == null)
        {
            return;
        }
        var target = phase.Ready ? null : phase.DialogTarget;
        Utility.SetActive(_dialog.GameObject, target != null);
        ShowWaiting(phase, target == null);
        // The key joins the values that decide the content, for example "12,3,Ban,True,False,3"
        // for member 12 after three steps with three bans made. The call comes every frame, so an
        // equal key skips the rebuild. Anything new the dialog shows from the phase must be added
        // here, or its change will not be drawn.
        var key = target == null ? string.Empty
            : string.Join(",", target.member._data.id, phase.StepsDone, phase.State, phase.IsBlue, phase.IsAutoBP, phase.BanBlue.Count + phase.BanRed.Count);
        if (key == _dialogShown)
        {
            return;
        }
        // Set before either branch, so that hiding is also done once per change; without a target
        // the key is empty, which forces a full draw when a target returns.
        _dialogShown = key;
        if (target == null)
        {
            _dialog.Hide();
            return;
        }
        _dialog.Show(phase, target);
    }

    private void ShowWaiting(BanPickPhase phase, bool shown)
    {
        Utility.SetActive(_waiting?.GameObject, shown);
        if (_waiting != null && shown)
        {
            // Only the two automatic modes have a hint. Hand mode gives an empty string, which the
            // line below uses to show the status alone.
            var mode = phase.Mode switch
            {
                BPStepType.FullAuto => "STRINGS.UI.MOBA_BP.FULLAUTOHINT",
                BPStepType.CustomAuto => "STRINGS.UI.MOBA_BP.CUSTOMAUTOHINT",
                _ => "",
            };
            // Taken from the tip label, which ResetScrollMember has already written in this pass;
            // without that label the status is empty.
            var status = _tips?.Text ?? string.Empty;
            _waiting.Text = phase.Ready || mode.Length == 0 ? status : status + "\n\n" + UIText.GetText(mode);
        }
    }

    private void ResetTeamTextBg(bool isBlueTeam)
    {
        // The acting side is drawn fully opaque and the other at 0.3, so exactly one side stands
        // out at a time.
        SetAlpha(_textBlue, isBlueTeam ? 1f : 0.3f);
        SetAlpha(_bgBlue, isBlueTeam ? 1f : 0.3f);
        SetAlpha(_textRed, isBlueTeam ? 0.3f : 1f);
        SetAlpha(_bgRed, isBlueTeam ? 0.3f : 1f);
    }

    private static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic != null)
        {
            var c = graphic.Color;
            // The colour is rebuilt with its own red, green and blue, so a side's tint survives
            // the change of opacity.
            graphic.Color = new Vantrel.Engine.Rendering.Color(c.R, c.G, c.B, alpha);
        }
    }

    /// <summary>
    /// Found by the child's name, so renaming "Text" under the step button would leave its caption
    /// unchanged without an error.
    /// </summary>
    private Label? StepText => _stepBtn?.GameObject.FindChild("Text")?.GetComponent<Label>();

    /// <summary>
    /// Null when there is no UI manager, so callers use ?. and the start is then silently left out.
    /// </summary>
    private static UIPerGame? PerGame => UIManager.Instance?.GetUI<UIPerGame>(UIModelName.PerGame, UIManager.CanvasType.normal);

    /// <summary>The skill restraint help, over the ban/pick, where the counters it explains decide the lanes.</summary>
    public void OpenRestraint() => UIShell.Show(UIModelName.HeroSkillRestraint, UIManager.CanvasType.top);
}
