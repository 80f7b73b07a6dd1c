/*
 * Edits a team's tactic data directly from its controls, with no separate save step. OnCreate
 * fills the dropdowns and attaches the handlers; Show stores the team and brings the bans,
 * attitudes, ban/pick toggles and roster rows in line with it. The handlers write to _team or to
 * GameManager's isHand, so they depend on an earlier Show. For a swap, whoever opens the line-up
 * list first sets _currentPlayerIndex, and OnLineupSelected then exchanges that slot with the
 * picked one and shows the panel anew.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// A MOBA team's tactic panel: the player's ban list, the jungle and lane attitudes written into the team's
/// instructions at once, the manual or automatic ban/pick, the roster rows and the way to the match tactic settings.
/// </summary>
public sealed class UITeamTacticMOBA : Component
{
    public const string HandToggleName = "Hand";
    public const int AttitudeCount = 3;
    public const int InstructionCount = 4;

    public RectTransform? _banSelect;
    public Dropdown? _gankJungleDrop;
    public Label? _gankJungleText;
    public Dropdown? _laneTopDrop;
    public Label? _laneTopText;
    public GameObject? _handAuto;
    public GameObject? _noRegisterHint;
    public GameObject? _shineText;
    public Button? _btnTacticSettingDetail;
    public UITeamTacticLineupSelect? _lineupSelect;
    public UIScrollView2? _players;

    [NonSerialized]
    public EMTeam? _team;

    [NonSerialized]
    public bool _checkRegister;

    [NonSerialized]
    public int _currentPlayerIndex;

    /// <summary>
    /// Keeps ShowPlayers from registering the row callback more than once; later calls only reload.
    /// </summary>
    private bool _playersInit;

    protected override void OnCreate()
    {
        _btnTacticSettingDetail?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, OnDetailClick);
        foreach (var toggle in Toggles())
        {
            toggle.OnValueChanged.AddListener(ToggleChange);
        }
        _gankJungleDrop?.ClearOptions();
        _gankJungleDrop?.AddOptions(MobaAttitudeTexts.JungleOptionKeys.Select(UIText.GetText));
        _laneTopDrop?.ClearOptions();
        _laneTopDrop?.AddOptions(MobaAttitudeTexts.LaneOptionKeys.Select(UIText.GetText));
        // Attached after the options are filled, so clearing and adding options cannot reach the
        // handlers.
        _gankJungleDrop?.OnValueChanged.AddListener(OnGankJungleChanged);
        _laneTopDrop?.OnValueChanged.AddListener(OnLaneTopChanged);
    }

    public void Show(EMTeam team, bool checkRegister)
    {
        Utility.SetActive(_shineText, false);
        _lineupSelect?.SetShown(false);
        _checkRegister = checkRegister;
        // Set before the attitude handlers are called below, since they return at once without a
        // team.
        _team = team;
        ShowBans();
        Utility.SetActive(_noRegisterHint, false);
        // Without line-up data only the bans are refreshed; the attitudes, toggles and roster rows
        // are left as they are.
        if (team._data.mobaLineupData == null)
        {
            return;
        }
        _gankJungleDrop?.SetValueWithoutNotify(team._data.Attitude_Jungle);
        _laneTopDrop?.SetValueWithoutNotify(team._data.Attitude_Lane);
        // The value was set without notifying, so the handler is called by hand to bring the
        // description text up to date; it also writes the dropdown's value back to the team.
        OnGankJungleChanged(_gankJungleDrop?.Value ?? team._data.Attitude_Jungle);
        OnLaneTopChanged(_laneTopDrop?.Value ?? team._data.Attitude_Lane);
        // The toggles show the mode in force, so the panel never claims a mode the ban/pick will not use.
        var hand = GameManager.Instance?.isHand ?? false;
        foreach (var toggle in Toggles())
        {
            // Reads as (name is Hand) == hand. With hand false, the Hand toggle gives true ==
            // false and goes off, while the other gives false == false and goes on.
            toggle.SetIsOnWithoutNotify(toggle.GameObject.Name == HandToggleName == hand);
        }
        ShowPlayers();
    }

    public void OnGankJungleChanged(int index)
    {
        // Only 0 to 2 pass; the check stands before the write and also guards the lookup in the
        // description keys.
        if (_team?._data.mobaLineupData == null || index < 0 || index >= AttitudeCount)
        {
            return;
        }
        _team._data.Attitude_Jungle = index;
        TextExtends.ShowText(_gankJungleText, MobaAttitudeTexts.JungleDescriptionKeys[index]);
    }

    public void OnLaneTopChanged(int index)
    {
        if (_team?._data.mobaLineupData == null || index < 0 || index >= AttitudeCount)
        {
            return;
        }
        _team._data.Attitude_Lane = index;
        TextExtends.ShowText(_laneTopText, MobaAttitudeTexts.LaneDescriptionKeys[index]);
    }

    public void ToggleChange(bool isOn)
    {
        // Looks at the toggles themselves and not at isOn, because the one switched off reports
        // here as well; while none is on, the mode stays unchanged.
        if (Toggles().FirstOrDefault(t => t.IsOn) is { } on && GameManager.Instance is { } manager)
        {
            manager.isHand = on.GameObject.Name == HandToggleName;
        }
    }

    public void OnDetailClick() =>
        UIManager.Instance?.Command(UIOperation.ShowStack, UIModelName.MobaTacticSettings, UIManager.CanvasType.normal, UIManager.EmptyArgument);

    public void OnLineupSelected(int playerIndex)
    {
        if (_team == null)
        {
            return;
        }
        var count = _team._data.members.Count;
        // Both indexes must lie inside the member list; otherwise nothing is exchanged and the
        // panel is only shown again.
        if (playerIndex >= 0 && playerIndex < count && _currentPlayerIndex >= 0 && _currentPlayerIndex < count)
        {
            _team.ExchangeMembers(playerIndex, _currentPlayerIndex);
        }
        Show(_team, false);
        _lineupSelect?.SetShown(false);
    }

    /// <summary>
    /// An instruction slider named after its entry writes value × 4 there; only the four entries exist, and the two
    /// attitudes keep to their three steps.
    /// </summary>
    public void OnTeamInstruction1ValueChanged(Slider slider)
    {
        var instruction = _team?._data.mobaLineupData?.teamInstruction;
        // The slider's object name is the entry to write; the smaller of the two limits also
        // covers an array shorter than four.
        if (instruction == null || !int.TryParse(slider.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var entry)
            || entry < 0 || entry >= Math.Min(InstructionCount, instruction.Length))
        {
            return;
        }
        var value = (int)(slider.Value * 4);
        // The cast drops the fraction: 0.6 gives 2.4 and so 2. A slider at 1 gives 4, which
        // entries 0 and 1 cut to 2 while the later entries keep it.
        instruction[entry] = entry <= 1 ? Math.Clamp(value, 0, AttitudeCount - 1) : value;
    }

    private void ShowBans()
    {
        if (_banSelect == null)
        {
            return;
        }
        // Bans come from the player's own team and not from _team, and count as empty while there
        // is no such team.
        var bans = UIShell.RunningGame?.GetPlayerTeam()?._data.getBanList ?? [];
        var slots = _banSelect.GameObject.Children;
        for (var k = 0; k < slots.Count; k++)
        {
            // The hero picture is a slot's second child, so a slot with fewer than two children is
            // left alone.
            if (slots[k].Children.Count < 2)
            {
                continue;
            }
            var hero = slots[k].Children[1];
            hero.SetActive(false);
            // A slot past the end of the bans, or one holding 0, keeps its picture hidden.
            if (k < bans.Length && bans[k] != 0)
            {
                hero.SetActive(true);
                hero.GetComponent<HeroIcon>()?.Show(bans[k]);
            }
        }
    }

    private void ShowPlayers()
    {
        if (_players == null || _team == null)
        {
            return;
        }
        if (!_playersInit)
        {
            _players.Init(ShowPlayer);
            _playersInit = true;
        }
        _players.Reload(_team.GetAllTeamMember().Count);
    }

    private bool ShowPlayer(bool init, int index, GameObject item)
    {
        var members = _team?.GetAllTeamMember();
        // Members are fetched anew for each row, so an index past a roster that has since shrunk
        // is turned down.
        if (init || members == null || index >= members.Count || item.GetComponent<UITeamTacticMOBAPlayerItem>() is not { } row)
        {
            return false;
        }
        row.Show(index, _team!, members[index]);
        return true;
    }

    /// <summary>
    /// Children without a Toggle yield null, and OfType drops them; without the container the
    /// sequence is empty.
    /// </summary>
    private IEnumerable<Toggle> Toggles() =>
        _handAuto?.Children.Select(c => c.GetComponent<Toggle>()).OfType<Toggle>() ?? [];
}
