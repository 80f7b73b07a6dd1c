/*
 * Binds one MobaTaskUnit to a row's controls and writes it back on SaveData. Show resets the
 * controls through InitUIData and then fills in the unit's type, target, positions and manner; a
 * new type in the dropdown runs InitUIData again. Deleting and moving act at once, on the chunk's
 * task list or the sibling order, and tell the parent chunk item to refresh its order and buttons.
 * OnFrame only reads the running task, to light the effects.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// One task row of the tactic script editor: a fixed lane or tower task, or an editable kill task with its
/// target, the positions that carry it out and its manner; while a match runs it marks whether the task is active
/// and who carries it out.
/// </summary>
public sealed class UITeamTacticMOBADynamicTaskItem : Component
{
    public const string WordKey = "word.mcm_";
    /// <summary>
    /// The type dropdown starts at this type, so its entry 0 is TaskKill and the type is the entry
    /// plus this number.
    /// </summary>
    public const int FirstEditableType = (int)MOBATaskType.TaskKill;

    public GameObject? _taskTypeFixed;
    public GameObject? _taskTargetFixed;
    public Dropdown? _taskTypeDD;
    public Dropdown? _targetDD;
    public List<Toggle> _actionPlayersDDs = new();
    public Dropdown? _mannerDD;
    public Button? _upBtn;
    public Button? _downBtn;
    public Button? _deleteItemBtn;
    public GameObject? _activeEffect;
    public GameObject[] _excutorEffect = [];

    [NonSerialized]
    public bool _isInited;

    [NonSerialized]
    public MOBATaskType _mobaTaskType;

    [NonSerialized]
    public MobaTaskUnit? _taskUnit;

    [NonSerialized]
    public MobaTaskChunk? _taskChunk;

    public MOBATaskType MobaTaskType => _mobaTaskType;

    public int TargetIndex => _targetDD?.Value ?? 0;

    /// <summary>
    /// Toggle i stands for position i, five at most; with toggles 0 and 3 on, the result holds
    /// positions 0 and 3.
    /// </summary>
    public List<MobaPlayerPosition> ActionPlayerPositions =>
        Enumerable.Range(0, Math.Min(5, _actionPlayersDDs.Count)).Where(i => _actionPlayersDDs[i].IsOn).Select(i => (MobaPlayerPosition)i).ToList();

    public int MannerTypeIndex => _mannerDD?.Value ?? (int)MOBATaskExecuteMannerType.Normal;

    /// <summary>
    /// Looked up through the parent each time, so a row has to be a direct child of its chunk item;
    /// otherwise the refresh calls are skipped.
    /// </summary>
    private UITeamTacticMOBADynamicChunkItem? Chunk => GameObject.Parent?.GetComponent<UITeamTacticMOBADynamicChunkItem>();

    /// <summary>
    /// A fixed task cannot be deleted, and SaveData leaves its type and target alone.
    /// </summary>
    private static bool IsFixed(MOBATaskType type) => type is MOBATaskType.TaskProtectTower or MOBATaskType.TaskPushLane;

    protected override void OnCreate()
    {
        _deleteItemBtn?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, OnItemDel);
        _upBtn?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, UpStep);
        _downBtn?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, DownStep);
        _taskTypeDD?.OnValueChanged.AddListener(OnTaskTypeChanged);
    }

    public void Show(MobaTaskUnit unit, MobaTaskChunk chunk)
    {
        // Activated before the chunk's refresh, which would otherwise treat the row as hidden and
        // move it to the end.
        GameObject.SetActive(true);
        Chunk?.CheakTaskItemBtnState();
        _taskUnit = unit;
        _taskChunk = chunk;
        // Resets positions and manner to their defaults, so it has to run before the unit's own
        // values are set further down.
        InitUIData(unit._taskType);
        // All four parts are hidden first because a reused row may have shown the other kind of
        // task before.
        foreach (var part in new[] { _taskTypeDD?.GameObject, _taskTypeFixed, _targetDD?.GameObject, _taskTargetFixed })
        {
            Utility.SetActive(part, false);
        }
        switch (unit._taskType)
        {
            case MOBATaskType.TaskPushLane:
                ShowFixed(_taskTypeFixed, unit._taskType.ToString());
                // A target that is not a number counts as lane 0.
                var lane = int.TryParse(unit._targetStr, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : 0;
                ShowFixed(_taskTargetFixed, ((MobaCoreLane)lane).ToString());
                Utility.SetActive(_deleteItemBtn?.GameObject, false);
                break;
            case MOBATaskType.TaskProtectTower:
                // No target is shown for this type; both target parts stay hidden from the loop
                // above.
                ShowFixed(_taskTypeFixed, unit._taskType.ToString());
                Utility.SetActive(_deleteItemBtn?.GameObject, false);
                break;
            default:
                Utility.SetActive(_taskTypeDD?.GameObject, true);
                Utility.SetActive(_targetDD?.GameObject, true);
                Utility.SetActive(_deleteItemBtn?.GameObject, true);
                // Has to precede the target: setting the type dropdown can run OnTaskTypeChanged,
                // which rebuilds the target list and puts it back to 0.
                SetTaskTypeData(unit._taskType);
                if (int.TryParse(unit._targetStr, NumberStyles.Integer, CultureInfo.InvariantCulture, out var target))
                {
                    _targetDD?.SetValueWithoutNotify(target);
                }
                break;
        }
        // Positions without a toggle are skipped, since they would index past the list.
        foreach (var position in unit._mustExcutePlayers.Where(p => (int)p < _actionPlayersDDs.Count))
        {
            _actionPlayersDDs[(int)position].SetIsOnWithoutNotify(true);
        }
        // The manner is stored by name; if the name cannot be parsed, the Normal set by
        // SetMannerData stays.
        if (Enum.TryParse<MOBATaskExecuteMannerType>(unit._mannerTypeStr, out var manner))
        {
            _mannerDD?.SetValueWithoutNotify((int)manner);
        }
    }

    public void InitUIData(MOBATaskType type)
    {
        _mobaTaskType = type;
        SetTargetData(type);
        SetActionPlayersData();
        SetMannerData();
        _isInited = true;
    }

    public void SetTargetData(MOBATaskType type)
    {
        // Types up to and including TaskUseCanAdd get no target list, and the dropdown's old
        // options are left in place.
        if ((int)type <= (int)MOBATaskType.TaskUseCanAdd || _targetDD == null)
        {
            return;
        }
        _targetDD.ClearOptions();
        _targetDD.AddOptions(Words(MobaTaskSequence.GetMOBATaskTargetList(type) ?? []));
        _targetDD.SetValueWithoutNotify(0);
    }

    public void SetActionPlayersData()
    {
        foreach (var toggle in _actionPlayersDDs)
        {
            toggle.SetIsOnWithoutNotify(false);
        }
    }

    public void SetMannerData()
    {
        if (_mannerDD == null)
        {
            return;
        }
        _mannerDD.ClearOptions();
        _mannerDD.AddOptions(Words(MobaTaskSequence.GetMOBATaskMannerList()));
        _mannerDD.SetValueWithoutNotify((int)MOBATaskExecuteMannerType.Normal);
    }

    public void SetTaskTypeData(MOBATaskType type)
    {
        if (_taskTypeDD == null)
        {
            return;
        }
        _taskTypeDD.ClearOptions();
        _taskTypeDD.AddOptions(Words(MobaTaskSequence.GetMOBATaskTypeList()));
        // Reverses the sum in OnTaskTypeChanged: TaskKill gives 0, the type numbered one higher
        // gives 1.
        _taskTypeDD.Value = (int)type - FirstEditableType;
    }

    /// <summary>
    /// Targets depend on the type, so the whole row is reset, positions and manner included; the
    /// unit itself changes only on SaveData.
    /// </summary>
    public void OnTaskTypeChanged(int value) => InitUIData((MOBATaskType)(value + FirstEditableType));

    public void UpStep() => Step(-1);

    public void DownStep() => Step(1);

    public void OnItemDel()
    {
        if (IsFixed(_mobaTaskType))
        {
            return;
        }
        if (_taskUnit != null)
        {
            _taskChunk?.DynamicMobaTask.Remove(_taskUnit);
        }
        // With no unit SaveData returns null, and the hidden row is free for the chunk item to
        // reuse. Hiding comes before the refresh so that the row is sorted behind the visible
        // ones.
        _taskUnit = null;
        GameObject.SetActive(false);
        Chunk?.CheakTaskItemBtnState();
    }

    /// <summary>The edited unit, or none when an editable task has no position left and the row deletes itself.</summary>
    public MobaTaskUnit? SaveData()
    {
        if (_taskUnit == null)
        {
            return null;
        }
        // The type and target dropdowns are hidden for a fixed task and do not hold its values, so
        // they must not be written back.
        if (!IsFixed(_mobaTaskType))
        {
            _taskUnit._taskType = _mobaTaskType;
            // Saved as the index in the target list, which Show parses back: the third choice is
            // stored as "2".
            _taskUnit._targetStr = TargetIndex.ToString(CultureInfo.InvariantCulture);
        }
        _taskUnit._mustExcutePlayers = ActionPlayerPositions;
        _taskUnit._mannerTypeStr = ((MOBATaskExecuteMannerType)MannerTypeIndex).ToString();
        // Checked after the positions are written, because the count is that of the toggles now
        // on; the caller leaves out a null result.
        if ((int)_mobaTaskType > (int)MOBATaskType.TaskUseCanAdd && _taskUnit._mustExcutePlayers.Count == 0)
        {
            OnItemDel();
            return null;
        }
        return _taskUnit;
    }

    protected override void OnFrame()
    {
        // Everything is switched off each frame before the current state is lit, so no mark
        // outlasts the task or player it stood for.
        Utility.SetActive(_activeEffect, false);
        foreach (var effect in _excutorEffect)
        {
            Utility.SetActive(effect, false);
        }
        // Stops here without a unit, without a running task or its data, or while the task's state
        // is other than active.
        if (_taskUnit?._mobaTask?._taskData is not { _assignStatValue: MobaTaskAssignStat.active } data)
        {
            return;
        }
        Utility.SetActive(_activeEffect, true);
        foreach (var player in data._excutePlayers)
        {
            var position = (int)player._playerPosition;
            // A position beyond the effect array lights nothing.
            if (position < _excutorEffect.Length)
            {
                Utility.SetActive(_excutorEffect[position], true);
            }
        }
    }

    public static List<string> Words(IEnumerable<string> names) => names.Select(n => UIText.GetText(WordKey + n)).ToList();

    private void Step(int by)
    {
        // Math.Max keeps an up step at place 0 from going to -1; the refresh after it sorts the
        // chunk's list again and puts the add button back at the bottom.
        GameObject.SetSiblingIndex(Math.Max(0, GameObject.SiblingIndex + by));
        Chunk?.CheakTaskItemBtnState();
    }

    private static void ShowFixed(GameObject? target, string name)
    {
        Utility.SetActive(target, true);
        // A null target makes this comparison false, so a missing object or one without children
        // gets no text.
        if (target?.Children.Count > 0)
        {
            TextExtends.ShowText(target.Children[0].GetComponent<Label>(), UIText.GetText(WordKey + name));
        }
    }
}
