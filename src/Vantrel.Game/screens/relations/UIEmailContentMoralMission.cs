/*
 * Reports a morale activity with one row per participant, each showing morale before and after.
 * ShowContent returns early when the payload or its plan is missing; otherwise it writes the
 * dialog text, the activity, the builder's row and the joiners' rows. The before and after lists
 * are read by the same index as the member, with State covering indexes past their end.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A morale activity's result: whether it worked, whose gain is wearing off, and each member's morale before and after.</summary>
public sealed class UIEmailContentMoralMission : UIEmailContentItem
{
    public Label? _dialog;
    public Label? _activityName;
    public Image? _activityIcon;
    public UIEmailContentMoralItem? _builder;
    public UIEmailContentMoralItem? _joiner;
    public GameObject? Building;
    public List<UIEmailContentMoralItem> _joiners = new();

    protected override void OnCreate() => TeamBuildingMail.StartWith(_joiners, _joiner);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        if (data.data is not EmailData.ComprehensiveMoral result || result.plan is not { } plan)
        {
            return;
        }
        var activity = TeamBuildingMail.Activity(plan);
        if (_dialog != null)
        {
            _dialog.Text = DialogText(result, activity);
        }
        TeamBuildingMail.ShowActivity(activity, _activityName, _activityIcon);
        if (TeamBuildingMail.Member(plan, 0) is { } builder && _builder != null)
        {
            // The builder is member 0 of the plan, so his morale is entry 0 of both lists.
            _builder.ShowItem(builder, State(result._before, 0), State(result._after, 0));
        }
        TeamBuildingMail.ShowParticipants(_joiners, plan, (row, member, a) => row.ShowItem(member, State(result._before, a), State(result._after, a)));
    }

    /// <summary>The outcome, and on success the members whose repeated activities wear off, by nickname.</summary>
    public static string DialogText(EmailData.ComprehensiveMoral result, CFGTeamBuilding? activity)
    {
        var text = TeamBuildingMail.WithActivity(TeamBuildingMail.Keys + (result._isSucceed ? "MORALEMISSIONSUCCESS" : "MORALEMISSIONFAILED"), activity);
        if (!result._isSucceed || result._decay.Count == 0)
        {
            return text;
        }
        // Ids that lead to no member or no nickname drop out through OfType: for ids 7 and 9 with
        // 9 unknown, only the nickname of 7 is listed.
        var names = string.Join(",", result._decay.Select(id => UIShell.RunningGame?.GetTeamMember(id)?._data.nickName).OfType<string>());
        return text + "\n" + string.Format(UIText.GetText(TeamBuildingMail.Keys + "MORALEMISSIONSUCCESSDECAY"), names);
    }

    /// <summary>
    /// A list shorter than the plan counts as Normal for the rest: with two entries, index 2 gives
    /// Normal rather than an exception.
    /// </summary>
    private static MoraleState State(List<MoraleState> states, int index) => index < states.Count ? states[index] : MoraleState.Normal;
}
