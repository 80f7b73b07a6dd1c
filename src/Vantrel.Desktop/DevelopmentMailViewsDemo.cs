using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Member development and tutorial mail views on a new career (developer mode): "EmailResearch" a finished
/// research of a character skill raising the heroes of that character, "EmailTrainingReport" a training report of
/// the team, "EmailQuickTraining" the end of a training camp with another club, "EmailTutorialSkill" and
/// "EmailTutorialSearch" the two tutorial mails, which nothing in the career sends.
/// </summary>
public static class DevelopmentMailViewsDemo
{
    public const string ResearchScreen = "EmailResearch";
    public const string TrainingReportScreen = "EmailTrainingReport";
    public const string QuickTrainingScreen = "EmailQuickTraining";
    public const string TutorialSkillScreen = "EmailTutorialSkill";
    public const string TutorialSearchScreen = "EmailTutorialSearch";

    public static readonly string[] Screens = [ResearchScreen, TrainingReportScreen, QuickTrainingScreen, TutorialSkillScreen, TutorialSearchScreen];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        game._emailManager._email.Clear();
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        var type = screen switch
        {
            ResearchScreen => EmailType.PlayerResearch,
            TrainingReportScreen => EmailType.PlayerTrainingResult,
            QuickTrainingScreen => EmailType.QuickTrainingEnd,
            TutorialSkillScreen => EmailType.Tutorial_Skill,
            _ => EmailType.Tutorial_SearchPlayer,
        };
        game.GameSetting.SetEmailAuto(type, false);
        switch (screen)
        {
            case ResearchScreen:
                SendResearch(game, members[0]);
                break;
            case TrainingReportScreen:
                game._emailManager.SendPlayerTrainingResult(members.Select(TrainingRow).ToList());
                break;
            case QuickTrainingScreen:
                SendCamp(game, members);
                break;
            default:
                SendTutorial(game, type);
                break;
        }
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.ShownRows.FirstOrDefault(r => r._data?.tpye == type)?._showDetails?.Press();
    }

    /// <summary>A fighter skill of two stars researched with the first coach: every fighter hero below two stars goes up.</summary>
    private static void SendResearch(EMGame game, EMTeamMember member)
    {
        var skill = CfgManager.Instance.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.MeleeAttack).First();
        game._emailManager.SendPlayerHeroSkillResearchFinished(new EMResearchManager.ResearchNew
        {
            member = member._data.id, coach = game._staffManager.coaches.FirstOrDefault(), time = 0, timeTotal = 10,
            materialType = nameof(EMCharacter.Fighters),
            result = new EMTeamMember.MemberSkill { type = EMMobaSkillType.MeleeAttack, star = 2, skill = skill, character = EMCharacter.Fighters },
        });
    }

    /// <summary>A member's month: gains on some abilities, none on one, and a small loss from age on another.</summary>
    private static EmailData.AttributeData TrainingRow(EMTeamMember member, int index) => new()
    {
        playerID = member._data.id,
        OriAttribute = (float[])member._data.abilityNew.Clone(),
        LastMonthAdd = member._data.abilityNew.Select((_, i) => i == index % 5 ? 0f : 0.25f * (i + 1)).ToArray(),
        LastMonthReduce = member._data.abilityNew.Select((_, i) => i == (index + 2) % 5 ? 0.12f : 0f).ToArray(),
        haveTrain = index % 2 == 0,
        trainingPlanID = index % 2 == 0 ? CfgManager.Instance.GetAllTrainingPlan(EMGameType.MOBA).First().id : 0,
    };

    private static void SendCamp(EMGame game, List<EMTeamMember> members)
    {
        var club = game._club.Keys.First(id => id != game.GetPlayerClub()?._data.id);
        var hero = CfgManager.Instance.AllHeros.Champions.Keys.First().ToString(System.Globalization.CultureInfo.InvariantCulture);
        game._emailManager.SendQuickTrainingEnd(members.Take(3).Select((m, i) => new QuickTrainingData
        {
            member = m._data.id, targetClub = club, expAdd = 12 + 3 * i,
            understands = new Dictionary<string, int> { [hero] = 4 + i, [nameof(EMCharacter.Fighters)] = 2 },
        }).ToList());
    }

    private static void SendTutorial(EMGame game, EmailType type) => game._emailManager.SendEmail(new EmailData
    {
        time = game.CurrentDate, category = EmailCategory.Team, tpye = type, sender = EmailData.SecretaryKey,
        title = type == EmailType.Tutorial_Skill ? "STRINGS.UI.EMAIL.TUTORIAL.SKILLTITLE" : "STRINGS.UI.EMAIL.TUTORIAL.SEARCHTITLE",
        content = "", bMustResponed = false,
    }, false);
}
