/*
 * Edits one MobaTaskChunk through a dropdown per position and a pool of task rows that are hidden
 * and reused, not destroyed. Show binds the chunk, resets the controls through Init and adds a row
 * for each task; SaveData writes the dropdowns and visible rows back. The rows find this component
 * through their parent and call CheakTaskItemBtnState after being shown, moved or deleted, which
 * sorts _taskItems by sibling order. That order is the priority SaveData stores.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// One chunk of a team's tactic script in the editor: the back-base manner of each position and the task rows in
/// priority order; adding and deleting change the chunk at once, every other edit on <see cref="SaveData"/>.
/// </summary>
public sealed class UITeamTacticMOBADynamicChunkItem : Component
{
    public const int Positions = 5;

    public List<Dropdown> _mobaPlayerBackBses = new();
    public Button? _btnAddTask;
    public GameObject? _tacticActived;
    public UITeamTacticMOBADynamicTaskItem? _defaultTaskItem;

    [NonSerialized]
    public bool _isInited;

    [NonSerialized]
    public MobaTaskChunk? _taskChunk;

    /// <summary>
    /// Holds visible and hidden rows alike; a hidden one is free for GetTaskItem to hand out again.
    /// The template row is the first entry.
    /// </summary>
    [NonSerialized]
    public List<UITeamTacticMOBADynamicTaskItem>? _taskItems;

    private GameObject? AddRow => _btnAddTask?.GameObject.Parent;

    protected override void OnCreate()
    {
        _btnAddTask?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, OnClickAddTaskItem);
        _taskItems = _defaultTaskItem != null ? [_defaultTaskItem] : [];
    }

    protected override void OnStart()
    {
        // Skipped if Show has already run Init, because another pass would hide the rows it filled
        // and reset the dropdowns.
        if (!_isInited)
        {
            Init(false);
        }
    }

    protected override void OnHidden()
    {
        // After hiding, SaveData and the add button do nothing until Show binds a chunk again, so
        // unsaved edits are dropped.
        _isInited = false;
        _taskChunk = null;
    }

    public void Init(bool actived)
    {
        var manners = UITeamTacticMOBADynamicTaskItem.Words(MobaTaskSequence.GetMOBATaskMannerList());
        foreach (var drop in _mobaPlayerBackBses)
        {
            drop.ClearOptions();
            drop.AddOptions(manners);
            drop.SetValueWithoutNotify((int)MOBATaskExecuteMannerType.Normal);
        }
        _isInited = true;
        Utility.SetActive(_tacticActived, actived);
        // Hiding the rows returns them to the pool, and the next Show refills them.
        foreach (var row in _taskItems ?? [])
        {
            row.GameObject.SetActive(false);
        }
    }

    public void Show(List<MobaTaskChunk> chunks, int index, bool actived)
    {
        // Bound before the rows are added, because AddTaskItem does nothing without a chunk; Init
        // follows at once since it would wipe anything filled in earlier.
        _taskChunk = chunks[index];
        Init(actived);
        for (var i = 0; i < _mobaPlayerBackBses.Count; i++)
        {
            _mobaPlayerBackBses[i].SetValueWithoutNotify((int)_taskChunk.GetMobaPlayerBackBaseMannerType(i));
        }
        foreach (var unit in _taskChunk.DynamicMobaTask)
        {
            AddTaskItem(unit);
        }
    }

    public void SaveData()
    {
        if (!_isInited || _taskChunk == null)
        {
            return;
        }
        // Entry i belongs to position i, and the manner is stored by its enum name, not its
        // number.
        _taskChunk._mobaPlayerBackMannerStrs = _mobaPlayerBackBses.Select(d => ((MOBATaskExecuteMannerType)d.Value).ToString()).ToList();
        _taskChunk._dynamicMobaTask = new List<MobaTaskUnit>();
        // ToList takes a copy because a row's SaveData may delete the row, which reorders
        // _taskItems; looping over the live list would then throw.
        foreach (var row in (_taskItems ?? []).Where(r => r.GameObject.ActiveSelf).ToList())
        {
            if (row.SaveData() is { } unit)
            {
                _taskChunk._dynamicMobaTask.Add(unit);
            }
        }
    }

    public void OnClickAddTaskItem()
    {
        if (_taskChunk == null)
        {
            return;
        }
        var unit = new MobaTaskUnit(MOBATaskType.TaskKill, "0", new List<MobaPlayerPosition>(), MOBATaskExecuteMannerType.Normal);
        // Goes into the chunk at once, before any SaveData, so that a delete finds it there to
        // remove.
        _taskChunk.DynamicMobaTask.Add(unit);
        AddTaskItem(unit);
    }

    public void AddTaskItem(MobaTaskUnit unit)
    {
        if (_taskChunk != null)
        {
            GetTaskItem()?.Show(unit, _taskChunk);
        }
    }

    public UITeamTacticMOBADynamicTaskItem? GetTaskItem()
    {
        // Hidden rows are moved last first, so the row reused below appears under the visible
        // ones: A, hidden B, C becomes A, C, B, and B is handed out.
        UpdateTaskItemPosition();
        if (_taskItems?.FirstOrDefault(r => !r.GameObject.ActiveSelf) is { } free)
        {
            return free;
        }
        if (_defaultTaskItem == null)
        {
            return null;
        }
        var copy = GameObject.Instantiate(_defaultTaskItem.GameObject, GameObject, keepWorldPose: false);
        copy.Name = _defaultTaskItem.GameObject.Name + _taskItems!.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        copy.Transform.LocalScale = Vector3.One;
        // The copy has just been added under the same parent, so the add button's row is pushed
        // below it again.
        AddRow?.SetSiblingIndex(int.MaxValue);
        var row = copy.GetComponent<UITeamTacticMOBADynamicTaskItem>()!;
        AddTaskItems(row);
        return row;
    }

    public void AddTaskItems(UITeamTacticMOBADynamicTaskItem row) => (_taskItems ??= new List<UITeamTacticMOBADynamicTaskItem>()).Add(row);

    /// <summary>Hidden rows go last, the list follows the sibling order, and the add button stays below every row.</summary>
    public void UpdateTaskItemPosition()
    {
        if (_taskItems == null)
        {
            return;
        }
        // Copied with ToList because the loop removes from and adds to the list it filters.
        foreach (var hidden in _taskItems.Where(r => !r.GameObject.ActiveSelf).ToList())
        {
            hidden.GameObject.SetSiblingIndex(int.MaxValue);
            _taskItems.Remove(hidden);
            _taskItems.Add(hidden);
        }
        _taskItems.Sort((a, b) => a.GameObject.SiblingIndex.CompareTo(b.GameObject.SiblingIndex));
        AddRow?.SetSiblingIndex(int.MaxValue);
    }

    public void CheakTaskItemBtnState()
    {
        // Sorted first because k is taken as the row's place: after a step, the row that reached
        // place 0 loses its up button and the one it passed gets its own back.
        UpdateTaskItemPosition();
        var rows = _taskItems ?? [];
        for (var k = 0; k < rows.Count; k++)
        {
            if (rows[k]._upBtn is { } up)
            {
                up.Interactable = k != 0;
            }
            if (rows[k]._downBtn is { } down)
            {
                down.Interactable = k != rows.Count - 1;
            }
        }
    }
}
