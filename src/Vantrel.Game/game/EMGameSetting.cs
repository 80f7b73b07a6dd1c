namespace VantrelGame;

/// <summary>The player's mail settings: which mail types are sent and which confirm themselves when shown.</summary>
[Serializable]
public class EMGameSetting
{
    private static readonly EmailType[] AutoConfirmedByDefault =
    [
        EmailType.TeamBuildResult_Character,
        EmailType.TeamBuildResult_Mood,
        EmailType.TeamBuildResult_Morale,
        EmailType.ClubFacilityRomeLevelUp,
        EmailType.ClubPublicityResult,
        EmailType.ClubEndorsementResult,
        EmailType.CupSecretaryEnd,
        EmailType.StaffPositionUnlock,
        EmailType.StaffRecruitStyleUnlock,
    ];

    public Dictionary<EmailType, bool>? _emailEnable;
    public Dictionary<EmailType, bool>? _emailAuto;

    public EMGameSetting()
    {
        foreach (var type in AutoConfirmedByDefault)
        {
            SetEmailAuto(type, true);
        }
    }

    public void SetEmailEnable(EmailType type, bool value) => (_emailEnable ??= new())[type] = value;

    public void SetEmailAuto(EmailType type, bool value) => (_emailAuto ??= new())[type] = value;

    /// <summary>Whether mails of the type are sent; a type never set is sent.</summary>
    public bool GetEmailEnable(EmailType type) => (_emailEnable ??= new()).GetValueOrDefault(type, true);

    /// <summary>Whether a mail of the type confirms itself; a type never set does not.</summary>
    public bool GetEmailAuto(EmailType type) => (_emailAuto ??= new()).GetValueOrDefault(type, false);
}
