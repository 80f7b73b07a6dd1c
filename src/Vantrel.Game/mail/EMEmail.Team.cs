using System.Globalization;

namespace VantrelGame;

/// <summary>The team mails of training, training camps, team building, research and new staff positions.</summary>
public partial class EMEmail
{
    private const string TeamBuildingKeys = "STRINGS.UI.EMAIL.TEAMBUILDING.";
    private const int CharacterActivity = 1;
    private const int MoraleActivity = 201;
    private const int DefaultActivityDays = 7;

    public void SendPlayerTrainingResult(List<EmailData.AttributeData> AttData) =>
        Send(EmailType.PlayerTrainingResult, EmailCategory.Team, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.TRAIN.TRAININGREPORT",
            "STRINGS.UI.EMAIL.TRAIN.TRAININGREPORTCONTENT", true, new EmailData.TrainingReport { _attributes = AttData });

    public void SendQuickTrainingEnd(List<QuickTrainingData> data) =>
        Send(EmailType.QuickTrainingEnd, EmailCategory.Team, EmailData.SecretarySender, "STRINGS.UI.EMAIL.TRAIN.QUICKTRAININGEND", "", true,
            new EmailData.QuickTrainingResults { _camps = data });

    /// <summary>A character activity's result; without a plan, the first activity for the whole team.</summary>
    public void SendCharacterMission(EMStaffManager.TeamBuildingPlan? plan, float changeRandom, bool success)
    {
        var snapshot = Utility.Clone(plan ?? TeamPlan(CharacterActivity))!;
        SendTeamBuilding(EmailType.TeamBuildResult_Character, snapshot, success,
            new EmailData.ComprehensiveCharacter { isSuccess = success, random = changeRandom, plan = snapshot });
    }

    public void SendMoodMission(EMStaffManager.TeamBuildingPlan plan, EMTeamMember.EventEmotion? emotion, int param, bool isSucceed, bool isBig)
    {
        var snapshot = Utility.Clone(plan)!;
        SendTeamBuilding(EmailType.TeamBuildResult_Mood, snapshot, isSucceed,
            new EmailData.ComprehensiveMood { plan = snapshot, emotion = emotion, param = param, _isSucced = isSucceed, _isBig = isBig });
    }

    /// <summary>A morale activity's result; without a plan, the morale activity for the whole team, every member from bad to high.</summary>
    public void SendMoralission(EMStaffManager.TeamBuildingPlan? plan, bool isSucceed, List<MoraleState>? befroe, List<MoraleState>? after, List<int>? decay)
    {
        var snapshot = Utility.Clone(plan ?? TeamPlan(MoraleActivity))!;
        if (plan == null)
        {
            befroe = snapshot.members.Select(_ => MoraleState.Bad).ToList();
            after = snapshot.members.Select(_ => MoraleState.High).ToList();
        }
        SendTeamBuilding(EmailType.TeamBuildResult_Morale, snapshot, isSucceed, new EmailData.ComprehensiveMoral
        {
            plan = snapshot, _isSucceed = isSucceed, _before = befroe ?? new List<MoraleState>(), _after = after ?? new List<MoraleState>(),
            _decay = decay ?? new List<int>(),
        });
    }

    /// <summary>
    /// A finished skill research, with every hero it raises and that hero's level before: the result's hero, or
    /// for a character result each hero of the character still below the result's star.
    /// </summary>
    public void SendPlayerHeroSkillResearchFinished(EMResearchManager.ResearchNew research)
    {
        var payload = new EmailData.ResearchResult { _research = Utility.Clone<EMResearchManager.Research>(research) };
        if (research.result is { } result && GameManager.Instance!._gameData!.GetTeamMember(research.member) is { } member)
        {
            var heroes = result.hero == 0 ? CfgManager.Instance.GetHeroByCharacter(result.character) : [result.hero];
            foreach (var hero in heroes)
            {
                var level = member.GetHeroSkillLevel(hero);
                if (level < result.star)
                {
                    payload._heroes.Add(hero);
                    payload._levels.Add(level);
                }
            }
        }
        Send(EmailType.PlayerResearch, EmailCategory.Player, StaffSender + research.coach.ToString(CultureInfo.InvariantCulture),
            "STRINGS.UI.EMAIL.PLAYER.SKILLRESEARCHCOMPLETE", "", true, payload);
    }

    public void SendPlayerHeroUnderstandResearchFinished(EMResearchManager.Research research) =>
        Send(EmailType.PlayerResearch, EmailCategory.Player, MemberSender + research.member.ToString(CultureInfo.InvariantCulture),
            "STRINGS.UI.EMAIL.PLAYER.UNDERSTANDINGRESEARCHCOMPLETE", "", true, new EmailData.ResearchResult { _research = Utility.Clone(research) });

    /// <summary>New staff positions of a kind; none on a new game or the day after the start.</summary>
    public void SendStaffPositionUnlock(EMStaffType staffType, List<int> positions)
    {
        if (IsFirstStaffDay())
        {
            return;
        }
        Send(EmailType.StaffPositionUnlock, EmailCategory.Team, EmailData.SecretaryKey, StaffKeys + "CANRECRUITMORETITLE", "", true,
            new EmailData.StaffPositionUnlockData { _type = staffType, _param = new List<int>(positions) }, StaffTypeKey(staffType));
    }

    /// <summary>The first day's staff step finds the unlocks a new club starts with; they are not announced.</summary>
    private static bool IsFirstStaffDay()
    {
        var game = GameManager.Instance!._gameData!;
        return game.IsNewGameFile || game.CurrentDate.Date == game._startDate.Date.AddDays(1);
    }

    /// <summary>The text key of a staff kind: "STRINGS.UI.STAFF." and the kind in upper case.</summary>
    public static string StaffTypeKey(EMStaffType type) => "STRINGS.UI.STAFF." + type.ToString().ToUpperInvariant();

    /// <summary>Every kind of activity uses the character activity's titles, with the activity's name.</summary>
    private void SendTeamBuilding(EmailType type, EMStaffManager.TeamBuildingPlan plan, bool success, EmailPayload payload)
    {
        var title = TeamBuildingKeys + (success ? "CHARACTERMISSIONSUCCESS" : "CHARACTERMISSIONFAIL");
        var name = CfgManager.Instance.GetCfgTeamBuilding(plan.id)?.name ?? "";
        Send(type, EmailCategory.Team, EmailData.SecretaryKey, title, "", true, payload, name);
    }

    private static EMStaffManager.TeamBuildingPlan TeamPlan(int activity) =>
        new(activity, new List<int>(GameManager.Instance!._gameData!.GetPlayerTeam()?._data.members ?? new List<int>()), DefaultActivityDays);
}
