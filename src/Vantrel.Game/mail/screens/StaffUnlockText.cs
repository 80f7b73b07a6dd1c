using System.Globalization;

namespace VantrelGame;

/// <summary>The body of a staff unlock mail: its sentence about the kind, and for coaches and scouts the line on recruiting them.</summary>
public static class StaffUnlockText
{
    public const string RecruitCoachKey = "STRINGS.UI.EMAIL.STAFF.RECRUITCOACH";
    public const string RecruitAnalystKey = "STRINGS.UI.EMAIL.STAFF.RECRUITANALYST";

    public static string Of(string key, EMStaffType kind)
    {
        var text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(key), UIText.GetText(EMEmail.StaffTypeKey(kind)));
        return kind switch
        {
            EMStaffType.Coach => text + "\n" + UIText.GetText(RecruitCoachKey),
            EMStaffType.Observer => text + "\n" + UIText.GetText(RecruitAnalystKey),
            _ => text,
        };
    }
}
