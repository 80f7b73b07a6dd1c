/*
 * Shows a running plan at a given position. The plan holds the days left and the activity holds
 * the full duration, so the progress needs both. Show activates the panel only for a non-null
 * plan, and Hide deactivates it.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A running plan in detail: its activity's card, how far it has come, the days left and the participants.</summary>
public sealed class UITeamRelationTeamBuildingPanel : Component
{
    public const string TemplatePath = "UIPrefabs/Relations/TeamBuildingPanel";

    public UITeamRelationActivity? _activity;
    public RectTransform? _progress;
    public Label? _time;
    public List<UITeamMemberHead> _members = new();

    private RectTransform? _rectTransform;

    public void Show(EMStaffManager.TeamBuildingPlan? plan, Vector2 pos)
    {
        _rectTransform ??= (RectTransform)Transform;
        if (plan == null)
        {
            // A null plan changes nothing: a panel that is already open stays open with its old
            // contents.
            return;
        }
        var activity = CfgManager.Instance.GetCfgTeamBuilding(plan.id);
        // Passing false leaves the card's selection mark as it is.
        _activity?.Show(activity, false);
        if (_progress != null)
        {
            // An activity without days has no progress to show.
            var done = activity is { time: > 0 } ? (activity.time - plan.time) / (float)activity.time : 0f;
            // The bar is scaled along x by the finished share: with 4 of 10 days left it is 0.6.
            _progress.LocalScale = new Vector3(done, 1, 1);
        }
        if (_time != null)
        {
            _time.Text = CountText.Format(UIStaffSlots.LeftDaysKey, plan.time);
        }
        var game = UIShell.RunningGame;
        for (var i = 0; i < _members.Count; i++)
        {
            // An index beyond the participants, an id without a member and a missing running game
            // all give null, which hides the head below.
            var member = i < plan.members.Count ? game?.GetTeamMember(plan.members[i]) : null;
            if (member != null)
            {
                _members[i].Show(member);
            }
            _members[i].GameObject.SetActive(member != null);
        }
        _rectTransform.AnchoredPosition = pos;
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
