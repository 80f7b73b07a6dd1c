/*
 * Fills the mail that reports how a character activity went. OnCreate prepares the participant
 * heads, and ShowContent runs after the base class has shown its own part of the mail. A mail
 * without the expected payload or plan returns early and leaves these fields as they were.
 * Otherwise the plan supplies the activity, the builder and the joiners, while the result supplies
 * the outcome sentence and the relation change.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A character activity's result: whether it worked, how the members' relations moved, and who took part.</summary>
public sealed class UIEmailContentCharacteMission : UIEmailContentItem
{
    public const int Cells = 25;
    public const float FullChange = 150f;

    public Label? _dialog;
    public Label? _changeText;
    public Image? _changeColor;
    public UIExpBar? _sizeBar;
    public Label? _activityName;
    public Image? _activityIcon;
    public UITeamMemberHead? _builder;
    public UITeamMemberHead? _joiners;
    public GameObject? Building;
    public List<UITeamMemberHead> _joinersList = new();

    protected override void OnCreate() => TeamBuildingMail.StartWith(_joinersList, _joiners);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        if (data.data is not EmailData.ComprehensiveCharacter result || result.plan is not { } plan)
        {
            return;
        }
        var activity = TeamBuildingMail.Activity(plan);
        if (_dialog != null)
        {
            _dialog.Text = TeamBuildingMail.WithActivity(TeamBuildingMail.Keys + (result.isSuccess ? "MISSIONSUCCESS" : "MISSIONFAILED"), activity);
        }
        // The sign is inverted from what one might expect: a negative value is the good outcome
        // and a positive one the bad.
        var (key, color) = result.random switch
        {
            < 0 => ("GOOD", TeamBuildingMail.Green),
            0 => ("NOCHANGE", TeamBuildingMail.Gray),
            _ => ("BAD", TeamBuildingMail.Red),
        };
        TextExtends.ShowText(_changeText, TeamBuildingMail.Keys + key);
        if (_changeColor != null)
        {
            _changeColor.Color = color;
        }
        // The bar shows size only, since the label and colour carry the direction. A change of -60
        // gives 60 * 25 / 150 = 10 of 25 cells.
        _sizeBar?.ShowBar(Math.Abs(result.random) * Cells / FullChange, Cells);
        TeamBuildingMail.ShowActivity(activity, _activityName, _activityIcon);
        if (TeamBuildingMail.Member(plan, 0) is { } builder)
        {
            _builder?.Show(builder);
        }
        TeamBuildingMail.ShowParticipants(_joinersList, plan, (head, member, _) => head.Show(member));
    }
}
