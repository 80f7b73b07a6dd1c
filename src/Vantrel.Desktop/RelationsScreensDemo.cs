/*
 * Takes a career that stands on the main screen to one of the relations views, as a routine which
 * ScreenshotScript runs. Show first prepares the data a case needs, then presses its way through
 * the screens with a frame between presses, so that each screen is up before it is looked up.
 * ShowPanel draws the plan Show has just started; ShowMail makes a plan of its own, sends the
 * result mail for it and opens that mail's row. The plan and mail cases use the first three
 * members, so they need a roster of at least three.
 */
using System.Collections;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The relations screens for "--open-screen", from the main screen's relations button: Relations (the first member
/// picked), RelationsTarget (a member of another club as target), RelationsActivity (a running plan of the first
/// member), TeamBuilding (the first member's team-building screen, the first activity chosen and one teammate ticked),
/// the result mails TeamBuildingCharacterMail, TeamBuildingMoodMail and TeamBuildingMoraleMail, read in the mailbox, and in
/// developer mode TeamBuildingPanel, the running-plan panel that no screen opens, over the relations screen.
/// </summary>
public static class RelationsScreensDemo
{
    /// <summary>
    /// Names the panel screen in every mode; whether it may be shown is decided by Owns.
    /// </summary>
    public static readonly string[] Screens =
        ["Relations", "RelationsTarget", "RelationsActivity", "TeamBuilding", "TeamBuildingCharacterMail", "TeamBuildingMoodMail", "TeamBuildingMoraleMail", PanelScreen];

    public const string PanelScreen = "TeamBuildingPanel";

    /// <summary>
    /// Turns the panel down outside developer mode, so that the script falls through to its error
    /// case instead of calling Show.
    /// </summary>
    public static bool Owns(string screen) => Screens.Contains(screen) && (screen != PanelScreen || DeveloperMode.Enabled);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        // OfType drops ids whose lookup gives no member, so the indices below count found members
        // only.
        var roster = game.GetPlayerTeam()!._data.members.Select(game.GetTeamMember).OfType<EMTeamMember>().ToList();
        switch (screen)
        {
            case "RelationsTarget":
                // The filter on the member count guards the read of members[0] in the next step.
                var other = game._team.Values.First(t => !t.IsPlayerTeam() && t._data.members.Count > 0);
                ui.Command(UIOperation.ShowStack, UIModelName.TeamRelationManager, UIManager.CanvasType.normal, [other._data.id, game.GetTeamMember(other._data.members[0])]);
                yield break;
            case "RelationsActivity" or PanelScreen:
                // Started before the relations screen is opened, so that the screen finds the plan
                // when it is built.
                game._staffManager.StartTeamBuildingPlan(game._staffManager._teamBuildingAvaliable[0], [roster[0]._data.id, roster[1]._data.id, roster[2]._data.id], 1);
                break;
            case "TeamBuildingCharacterMail" or "TeamBuildingMoodMail" or "TeamBuildingMoraleMail":
                yield return ShowMail(ui, game, roster, screen);
                yield break;
        }
        ui.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)?.GameObject.FindChild("Side/Buttons/teamrelationmanager")?.GetComponent<Button>()?.Press();
        yield return null;
        if (screen == PanelScreen)
        {
            ShowPanel(ui, game);
            yield break;
        }
        // Relations and RelationsActivity are complete once the relations screen is up; only
        // TeamBuilding goes on.
        if (screen != "TeamBuilding")
        {
            yield break;
        }
        var relations = ui.GetUI<UITeamRelationManager>(UIModelName.TeamRelationManager, UIManager.CanvasType.normal)!;
        relations._relation?._activityBtn?.Press();
        yield return null;
        var building = ui.GetUI<UITeamBuilding>(UIModelName.TeamBuilding, UIManager.CanvasType.normal)!;
        building._activities[0].GetComponent<Button>()?.Press();
        yield return null;
        // Slots without a player are inactive and passed over; the first active one is ticked.
        building._players.FirstOrDefault(p => p.GameObject.ActiveSelf)?._button?.Press();
    }

    /// <summary>
    /// Needs the relations screen open, as the panel is hung below it, and a running plan at index
    /// 0.
    /// </summary>
    private static void ShowPanel(UIManager ui, EMGame game)
    {
        var relations = ui.GetUI<UITeamRelationManager>(UIModelName.TeamRelationManager, UIManager.CanvasType.normal)!;
        var panel = Template.Load(World.Current, UITeamRelationTeamBuildingPanel.TemplatePath)!.Instantiate(relations.GameObject)
            .GetComponent<UITeamRelationTeamBuildingPanel>()!;
        // This is the plan Show started a moment ago, provided that the career had none running
        // before.
        var plan = game._staffManager._teamBuildingPlan[0];
        plan.time = 1;
        panel.Show(plan, new Vector2(-190, 200));
    }

    private static IEnumerator ShowMail(UIManager ui, EMGame game, List<EMTeamMember> roster, string screen)
    {
        // Built by hand and given only to the mail sender, not started as a running plan.
        var plan = new EMStaffManager.TeamBuildingPlan(game._staffManager._teamBuildingAvaliable[0], [roster[0]._data.id, roster[1]._data.id, roster[2]._data.id], 0);
        // The type serves twice: it picks the sender here and finds the mail's row at the end. The
        // default arm stands for the morale mail, the only other name Show passes on.
        var type = screen switch
        {
            "TeamBuildingCharacterMail" => EmailType.TeamBuildResult_Character,
            "TeamBuildingMoodMail" => EmailType.TeamBuildResult_Mood,
            _ => EmailType.TeamBuildResult_Morale,
        };
        switch (type)
        {
            case EmailType.TeamBuildResult_Character:
                game.emailManager.SendCharacterMission(plan, -12f, true);
                break;
            case EmailType.TeamBuildResult_Mood:
                var emotion = new EMTeamMember.EventEmotion { type = EventEmotionType.MatchAmount, waitAndSee = true };
                game.emailManager.SendMoodMission(plan, emotion, 14, true, false);
                break;
            default:
                // Both state lists have three entries, as many as the plan has members.
                game.emailManager.SendMoralission(plan, true, [MoraleState.Normal, MoraleState.Bad, MoraleState.Good], [MoraleState.Good, MoraleState.Normal, MoraleState.High], [roster[1]._data.id]);
                break;
        }
        ui.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)?.GameObject.FindChild("Top/Mail")?.GetComponent<Button>()?.Press();
        yield return null;
        // Looked up by type, not by place, because the new career's other mail is in the list too.
        ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.ShownRows.FirstOrDefault(r => r._data?.tpye == type)?._showDetails?.Press();
    }
}
