using System.Globalization;

namespace VantrelGame;

/// <summary>
/// A mail's sender code read as the row and the reader header read it: a member, a staff member or a club by id,
/// the secretary, or any other text shown as it is.
/// </summary>
public readonly record struct EmailSender(EmailSender.Kind SenderKind, int Id, string Code)
{
    public const string UnknownKey = "STRINGS.UI.EMAIL.COMMON.UNKNOWNSENDER";

    public enum Kind
    {
        Member,
        Staff,
        Club,
        Secretary,
        Other,
    }

    /// <param name="secretaryFirst">The header tests for the secretary before the prefixes, the row after them.</param>
    public static EmailSender Parse(string? code, bool secretaryFirst)
    {
        code ??= string.Empty;
        var secretary = code.Length == 0 || code.Contains("Secretary", StringComparison.Ordinal) || code.Contains("SECRETARY", StringComparison.Ordinal);
        if (secretaryFirst && secretary)
        {
            return new EmailSender(Kind.Secretary, 0, code);
        }
        foreach (var (prefix, kind) in new[] { ("Member", Kind.Member), ("Staff", Kind.Staff), ("Club", Kind.Club) })
        {
            if (code.StartsWith(prefix, StringComparison.Ordinal))
            {
                var id = int.TryParse(code.AsSpan(prefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
                return new EmailSender(kind, id, code);
            }
        }
        return new EmailSender(secretary ? Kind.Secretary : Kind.Other, 0, code);
    }

    public EMTeamMember? Member => SenderKind == Kind.Member ? UIShell.RunningGame?.GetTeamMember(Id) : null;

    public EMStaff? Staff => SenderKind switch
    {
        Kind.Staff => UIShell.RunningGame?.GetStaff(Id),
        Kind.Secretary => UIShell.RunningGame?.Secretary,
        _ => null,
    };

    public EMClub? Club => SenderKind == Kind.Club ? UIShell.RunningGame?.GetClub(Id) : null;

    /// <summary>The name shown for the sender; one that no longer exists is named unknown rather than left stale.</summary>
    public string Name(bool fullMemberName) => SenderKind switch
    {
        Kind.Member => Member is { } member ? fullMemberName ? member._data.fullname : member._data.name : UIText.GetText(UnknownKey),
        Kind.Staff or Kind.Secretary => Staff is { } staff ? UIText.GetText(staff._data.name) : UIText.GetText(UnknownKey),
        Kind.Club => Club?._data.name ?? UIText.GetText(UnknownKey),
        _ => UIText.GetText(Code),
    };

    /// <summary>The staff portrait from the staff picture folders.</summary>
    public Vantrel.Engine.Rendering.Sprite? Portrait => Staff is { } staff ? ResourceManager.GetPlayerLogo(UIStaffHead.PictureFolder(staff._data.type), staff._data.head) : null;
}
