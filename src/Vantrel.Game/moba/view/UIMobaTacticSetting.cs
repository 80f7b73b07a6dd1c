/*
 * Keeps the tactic widgets and one team's instruction record in step. OnCreate fills the dropdowns
 * and attaches the listeners; Show then picks the team and pushes its stored values into the
 * widgets, and from there each listener writes the player's edit back to that team. For a team
 * with no lineup record the handlers store nothing.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Edits a team's MOBA instructions: lane attitude, jungle attitude, and standard or custom lanes. Every change
/// goes into the team's record at once, which the match model reads when it simulates.
/// </summary>
public sealed class UIMobaTacticSetting : Component
{
    public const string WarningKey = "STRINGS.UI.SIM_MOBA.TACTICSETTING.LANE_WARNING";

    public Dropdown? _laneDrop;
    public Dropdown? _gankDrop;
    public Label? _laneDropText;
    public Label? _gankDropText;
    public Toggle? _toggleCommon;
    public Toggle? _toggleCustom;
    public GameObject? _panelCommon;
    public GameObject? _panelCustom;
    public GameObject[] _togglePositions = [];
    public Label? _laneWarningText;

    private EMTeam? _team;
    private MobaLaneGrid? _grid;

    public EMTeam? Team => _team;

    public MobaLaneGrid? Grid => _grid;

    public string Warning => _laneWarningText?.Text ?? string.Empty;

    protected override void OnCreate()
    {
        ShowOptions();
        _laneDrop?.OnValueChanged.AddListener(OnLaneAttitudeChanged);
        _gankDrop?.OnValueChanged.AddListener(OnJungleChanged);
        _toggleCommon?.OnValueChanged.AddListener(OnToggleCommonChange);
        // The grid is built only when the number of wired objects equals MobaLaneGrid.Lanes;
        // otherwise _grid stays null and custom lanes cannot be edited here, though Show still
        // fills the warning from the stored ones.
        if (_togglePositions.Length == MobaLaneGrid.Lanes)
        {
            _grid = new MobaLaneGrid(_togglePositions, OnToggleLanePositinChanged);
        }
    }

    /// <summary>Shows a team's instructions; the player's team when none is given.</summary>
    public void Show(EMTeam? team = null)
    {
        _team = team ?? GameManager.Instance?._gameData?.GetPlayerTeam();
        if (_team?._data.mobaLineupData == null)
        {
            return;
        }
        var data = _team._data;
        // The option lists come first, as a dropdown's value is an index into them.
        ShowOptions();
        if (_laneDrop != null)
        {
            _laneDrop.Value = data.Attitude_Lane;
        }
        if (_gankDrop != null)
        {
            _gankDrop.Value = data.Attitude_Jungle;
        }
        // Called directly so that the descriptions are refreshed even if the dropdown already held
        // this value and reports no change. Without a dropdown the stored attitude is written back
        // unchanged.
        OnJungleChanged(_gankDrop?.Value ?? data.Attitude_Jungle);
        OnLaneAttitudeChanged(_laneDrop?.Value ?? data.Attitude_Lane);
        var custom = data.IsCustomLane;
        // Both toggles are set silently and one direct call then switches the panels. For a team
        // with custom lanes that call gets false, hides the common panel, shows the custom one and
        // stores IsCustomLane as true again.
        _toggleCommon?.SetIsOnWithoutNotify(!custom);
        _toggleCustom?.SetIsOnWithoutNotify(custom);
        OnToggleCommonChange(!custom);
        var lanes = data.CustomLane;
        _grid?.Show(lanes);
        SetWarning(lanes);
    }

    /// <summary>The options in the language chosen now: the player may have switched it since the last showing.</summary>
    private void ShowOptions()
    {
        foreach (var (drop, keys) in new[] { (_laneDrop, MobaAttitudeTexts.LaneOptionKeys), (_gankDrop, MobaAttitudeTexts.JungleOptionKeys) })
        {
            if (drop == null)
            {
                continue;
            }
            drop.ClearOptions();
            drop.AddOptions(keys.Select(UIText.GetText));
            drop.RefreshShownValue();
        }
    }

    /// <summary>
    /// Only the common toggle is listened to, so its state decides both panels; they switch even
    /// without a lineup record.
    /// </summary>
    public void OnToggleCommonChange(bool on)
    {
        Utility.SetActive(_panelCommon, on);
        Utility.SetActive(_panelCustom, !on);
        if (_team?._data.mobaLineupData != null)
        {
            _team._data.IsCustomLane = !on;
        }
    }

    public void OnLaneAttitudeChanged(int index)
    {
        if (_team?._data.mobaLineupData == null)
        {
            return;
        }
        _team._data.Attitude_Lane = index;
        // The index is already stored as given; this check only guards the text lookup, and an
        // index with no description leaves the label as it was.
        if (_laneDropText != null && index >= 0 && index < MobaAttitudeTexts.LaneDescriptionKeys.Length)
        {
            _laneDropText.Text = UIText.GetText(MobaAttitudeTexts.LaneDescriptionKeys[index]);
        }
    }

    public void OnJungleChanged(int index)
    {
        if (_team?._data.mobaLineupData == null)
        {
            return;
        }
        _team._data.Attitude_Jungle = index;
        if (_gankDropText != null && index >= 0 && index < MobaAttitudeTexts.JungleDescriptionKeys.Length)
        {
            _gankDropText.Text = UIText.GetText(MobaAttitudeTexts.JungleDescriptionKeys[index]);
        }
    }

    /// <summary>
    /// The flag is not used: the grid returns the whole lane list, which replaces the stored one
    /// and decides the warning.
    /// </summary>
    public void OnToggleLanePositinChanged(bool on)
    {
        if (_grid == null || _team?._data.mobaLineupData == null)
        {
            return;
        }
        var lanes = _grid.OnChanged();
        _team._data.CustomLane = lanes;
        SetWarning(lanes);
    }

    private void SetWarning(IReadOnlyList<int> lanes)
    {
        if (_laneWarningText != null)
        {
            _laneWarningText.Text = MobaLaneGrid.Warning(lanes, WarningKey);
        }
    }
}
