/*
 * Drives the schedule tab through a chain of selections. Show loads the cup and picks a stage,
 * OnPhaseChanged rebuilds the group choice for it, OnGroupChanged stores the group, and Refresh
 * draws the result. The dropdown listeners enter the same chain part-way. _cup, _phaseIndex and
 * _groupIndex carry the state between the steps, so Show has to find a cup before the later steps
 * do anything.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The cup screen's schedule tab: a stage and group choice and the group drawn by its phase type as a round-robin
/// table, a knock-out bracket or a double-elimination pair of brackets.
/// </summary>
public sealed class UICupSchedule : Component
{
    public const string GroupKey = "STRINGS.UI.CHAMPION.GROUP";

    public static readonly float RoundRectWidth = 420;
    public static readonly float RoundRectHeight = 250;

    public UICup? _uiCup;
    public Dropdown? _phase;
    public Dropdown? _group;
    public UICupRoundRobin? _roundRobin;
    public UICupKnockOut? _knockOut;
    public UICupKnockOut? _DETWinner;
    public UICupKnockOutDETLoser? _DETLoser;
    public GameObject? _DETView;
    public UITipsElement? _tips;

    [NonSerialized]
    public EMCup? _cup;

    [NonSerialized]
    public CFGCup? _cfgCup;

    [NonSerialized]
    public int _phaseIndex;

    [NonSerialized]
    public int _groupIndex;

    private bool _init;

    /// <summary>The running cup's group when the stage and the group are built, else none.</summary>
    public static EMCup.EMCupPhaseGroup? BuiltGroup(EMCup cup, int phaseIndex, int groupIndex) =>
        phaseIndex < cup.phases.Count && groupIndex < cup.phases[phaseIndex]._group.Count ? cup.phases[phaseIndex]._group[groupIndex] : null;

    public void Init()
    {
        // Show calls this each time; without the guard every opening would add the listeners again
        // and one choice would redraw repeatedly.
        if (_init)
        {
            return;
        }
        _init = true;
        _phase?.OnValueChanged.AddListener(OnPhaseChanged);
        _group?.OnValueChanged.AddListener(OnGroupChanged);
    }

    public void Show()
    {
        Init();
        _cup = EMCup.GetCup(_uiCup?.Id ?? 0);
        // With _cup null, later dropdown events return early too.
        if (_cup == null)
        {
            EngineLog.Error("No running cup " + (_uiCup?.Id ?? 0));
            return;
        }
        _cfgCup = _cup.Const;
        _tips?.SetTipContent(string.Empty, string.Empty, _cfgCup.descriptionRule);
        // Opens on the newest built stage: three phases give index 2, and none gives 0 rather than
        // -1.
        var latest = Math.Max(0, _cup.phases.Count - 1);
        if (_phase != null)
        {
            _phase.ClearOptions();
            _phase.AddOptions(_cfgCup.phaseName.Select(UIText.GetText));
            // Set silently, since the direct call below runs the handler exactly once, even when
            // the value is unchanged or there is no dropdown.
            _phase.SetValueWithoutNotify(latest);
        }
        OnPhaseChanged(latest);
    }

    public void OnPhaseChanged(int value)
    {
        if (_cup == null)
        {
            return;
        }
        _phaseIndex = value;
        // Read from the configuration, not from the built phases, so a stage not yet built can be
        // chosen; BuiltGroup returns null for such a stage.
        var ids = _cup.Const.phase[value];
        // With fewer than two groups there is nothing to choose, so the group is fixed at 0 and
        // drawn directly.
        if (ids.Length < 2)
        {
            _group?.GameObject.SetActive(false);
            _groupIndex = 0;
            Refresh();
            return;
        }
        // The last group is preselected: four ids select index 3.
        var last = ids.Length - 1;
        if (_group != null)
        {
            _group.ClearOptions();
            _group.AddOptions(ids.Select((id, i) => GroupName(_cup.PhaseConst(id), i)));
            _group.GameObject.SetActive(true);
            _group.SetValueWithoutNotify(last);
        }
        OnGroupChanged(last);
    }

    public void OnGroupChanged(int value)
    {
        _groupIndex = value;
        Refresh();
    }

    /// <summary>
    /// A configured groupName wins over the shared group text with the index appended.
    /// </summary>
    public static string GroupName(CFGCupPhase phase, int index) =>
        phase.groupName.Length > 0 ? UIText.GetText(phase.groupName) : UIText.GetText(GroupKey) + index;

    public void Refresh()
    {
        if (_cup == null)
        {
            return;
        }
        var type = _cup.GroupConst(_phaseIndex, _groupIndex).type;
        var det = type is EMCupCompetitionType.DET or EMCupCompetitionType.TIDET;
        var knockOut = type == EMCupCompetitionType.KnockOut;
        // Round-robin is the fallback for every type other than KnockOut, DET and TIDET. The three
        // views are switched together so that one is visible at a time.
        _roundRobin?.GameObject.SetActive(!det && !knockOut);
        _knockOut?.GameObject.SetActive(knockOut);
        _DETView?.SetActive(det);
        if (det)
        {
            // Both brackets receive the same stage and group, as they show two halves of one
            // competition.
            _DETWinner?.Show(_cup, _phaseIndex, _groupIndex);
            _DETLoser?.Show(_cup, _phaseIndex, _groupIndex);
        }
        else if (knockOut)
        {
            _knockOut?.Show(_cup, _phaseIndex, _groupIndex);
        }
        else
        {
            _roundRobin?.Show(_cup, _phaseIndex, _groupIndex);
        }
    }
}
