using System.Globalization;

namespace VantrelGame;

/// <summary>A coach's effect on a member as the training screens print it: guided members and the share added.</summary>
public static class TrainingCoachText
{
    public static string Effect(EMStaffCoach coach, EMTeamMember member, int guided) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText("STRINGS.UI.TRAINING.COACHEFFECT"), guided,
            (TrainingData.CoachEffect(coach, member, guided) * 100f).ToString("0.0", CultureInfo.InvariantCulture));
}
