/*
 * Chooses what the box shows for a member and fills it from his running plan. Show first sets the
 * empty and locked boxes from the target alone, then looks up the plan and its activity, and
 * returns early when either is missing. _members, _relations and _originator are matched by index,
 * and the last two may be shorter than the first. curPlan keeps the plan found by the latest Show.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The picked member's team-building box: his running plan with its participants and days left, an empty box, or a locked one.</summary>
public sealed class UITeamRelationActivityItem : Component
{
    public const string InitiatorLabel = "STRINGS.UI.TEAMRELATION.INITIATOR";
    public const string SelfLabel = "STRINGS.UI.TEAMRELATION.SELF";

    public GameObject? _empty;
    public GameObject? _doing;
    public GameObject? _locked;
    public GameObject? _emptyAdd;
    public Label? _name;
    public Image? _icon;
    public UITeamMemberHead[] _members = [];
    public UITeamRelationText[] _relations = [];
    public GameObject[] _originator = [];
    public Label? _time;

    [NonSerialized]
    public EMStaffManager.TeamBuildingPlan? curPlan;

    public void Show(EMTeamMember? target)
    {
        // A null target counts as not foreign, so it gets the empty box rather than the locked
        // one.
        var foreign = target != null && !target.IsPlayerMember();
        Utility.SetActive(_empty, !foreign);
        Utility.SetActive(_locked, foreign);
        // Cleared before the early return, so that the plan of the previous target does not
        // linger.
        curPlan = null;
        var game = UIShell.RunningGame;
        if (target == null || game == null)
        {
            Utility.SetActive(_doing, false);
            return;
        }
        curPlan = game._staffManager.GetTeamBuildingPlan(target._data.id);
        // When the plan exists but its id has no activity, the box shows as empty although curPlan
        // stays set.
        if (curPlan == null || CfgManager.Instance.GetCfgTeamBuilding(curPlan.id) is not { } activity)
        {
            Utility.SetActive(_empty, !foreign);
            Utility.SetActive(_doing, false);
            return;
        }
        if (_icon != null && ResourceManager.FindSprite("UI", activity.icon) is { } icon)
        {
            _icon.Sprite = icon;
        }
        TextExtends.ShowText(_name, activity.name);
        if (_time != null)
        {
            _time.Text = CountText.Format(UIStaffSlots.LeftDaysKey, curPlan.time);
        }
        for (var i = 0; i < _members.Length; i++)
        {
            var slot = _members[i].GameObject.Parent;
            // A slot beyond the participants, or one whose id finds no member, is hidden; the loop
            // goes on, so later slots are still filled.
            if (i >= curPlan.members.Count || game.GetTeamMember(curPlan.members[i]) is not { } member)
            {
                Utility.SetActive(slot, false);
                continue;
            }
            _members[i].Show(member);
            var label = i < _originator.Length ? _originator[i] : null;
            var marker = i < _relations.Length ? _relations[i] : null;
            // The target gets a label in place of a relation marker. At index 0 it reads
            // InitiatorLabel, at index 2, for example, SelfLabel.
            if (member == target)
            {
                Utility.SetActive(label, true);
                TextExtends.ShowText(label?.GetComponentInChildren<Label>(true), i == 0 ? InitiatorLabel : SelfLabel);
                Utility.SetActive(marker?.GameObject, false);
            }
            else
            {
                // The state is asked of the target about the member, not the other way round.
                marker?.Show(target.PeekTeamMemberRelationState(member));
                Utility.SetActive(label, false);
                Utility.SetActive(marker?.GameObject, true);
            }
            Utility.SetActive(slot, true);
        }
        // The empty box gives way only here, once the plan and the activity are both known.
        Utility.SetActive(_empty, false);
        Utility.SetActive(_doing, true);
    }
}
