/*
 * One selectable teammate row. The screen calls Show to bind a member and clear the old tick; a
 * click runs Select, which adds or removes the member's id in the screen's _selected list. The
 * _warning object is both the visible mark and the rule, because Select refuses a row while it is
 * active.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>A teammate's row on the team-building screen: his head, the initiator's relation to him, and ticked, busy or not-choosable marks.</summary>
public sealed class UITeamBuildingPlayer : Component
{
    public UITeamBuilding? _teamBuilding;
    public UITeamMemberHead? _head;
    public GameObject? _select;
    public GameObject? _busy;
    public GameObject? _warning;
    public Label? _relationText;
    public Button? _button;

    /// <summary>
    /// -1 means not ticked. Otherwise it is the place in _selected at the time of ticking, which is
    /// not renumbered when an earlier pick is removed, so rely only on its sign.
    /// </summary>
    [NonSerialized]
    public int _selectIndex = -1;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public UITeamRelation? _relation;

    public bool Busy => _busy is { ActiveSelf: true };

    protected override void OnCreate() => UIShell.Bind(_button, Select, AudioEnum.None);

    public void Show(EMTeamMember m, RelationState rState)
    {
        _relation ??= UIManager.Instance?.GetUI<UITeamRelationManager>(UIModelName.TeamRelationManager, UIManager.CanvasType.normal)?._relation;
        _member = m;
        var busy = UIShell.RunningGame?._staffManager.IsMemberInTeamBuilding(m._data.id) == true;
        if (_relationText != null)
        {
            _relationText.Text = UIText.GetText(UITeamRelationText.StateKey(rState));
            if (_relation != null)
            {
                _relationText.Color = _relation.RelationColor(rState);
            }
        }
        _head?.Show(m);
        Utility.SetActive(_busy, busy);
        if (!busy)
        {
            Utility.SetActive(_warning, false);
        }
        ResetSelect();
        // Comes after the warning was cleared above, so a row reused from another activity gets a
        // mark that fits this one.
        if (_teamBuilding?.currentCfgTeamBuilding?.type == EMTeamBuildingType.Emotion && !m.HaveWaitAndSee() && !busy)
        {
            Utility.SetActive(_warning, true);
        }
    }

    public void ResetSelect()
    {
        _selectIndex = -1;
        Utility.SetActive(_select, false);
        if (_member != null)
        {
            _teamBuilding?._selected.Remove(_member._data.id);
        }
    }

    /// <summary>Ticks the row within the activity's limits, or unticks it.</summary>
    public void Select()
    {
        if (_teamBuilding?.currentCfgTeamBuilding is not { } activity || _member == null)
        {
            return;
        }
        if (_selectIndex < 0)
        {
            // The new pick is not counted yet: with a maximum of 3 the first two are accepted, and
            // the third is refused because 2 + 1 already reaches 3.
            if (_teamBuilding._selected.Count + 1 >= UITeamBuilding.MaxCount(activity))
            {
                DebugManager.Log("达到人数上限!!");
                return;
            }
            if (UIShell.RunningGame?._staffManager.IsMemberInTeamBuilding(_member._data.id) == true)
            {
                DebugManager.Log("活动中，不可参加其他团建!!");
                return;
            }
            if (_warning is { ActiveSelf: true })
            {
                DebugManager.Log("不可选择，不满足条件!!");
                return;
            }
            _selectIndex = _teamBuilding._selected.Count;
            _teamBuilding._selected.Add(_member._data.id);
            Utility.SetActive(_select, true);
        }
        else
        {
            // The id must leave the list before the marks are worked out again, so that
            // ShowCantChoose below counts the freed place.
            _teamBuilding._selected.Remove(_member._data.id);
            _teamBuilding.ShowCantReset();
            ResetSelect();
        }
        _teamBuilding.ShowCantChoose();
    }
}
