using System.Globalization;

namespace VantrelGame;

/// <summary>A member's mail: his screen opens over the mailbox (not for a retired member) and the body names him in full.</summary>
public sealed class UIEmailContentPlayerEmail : UIEmailContentItemText
{
    public const string RetiredKey = "STRINGS.UI.EMAIL.PLAYER.RETIREMEMBER";

    [NonSerialized]
    public EMTeamMember? Member;

    public override void ShowContentCustom()
    {
        Member = PayloadMember(_data);
        if (Member == null || _data == null)
        {
            base.ShowContentCustom();
            return;
        }
        if (_data.title != RetiredKey)
        {
            UIShell.ShowStack(UIModelName.TeamMember, Member._data.id);
        }
        if (_describe != null)
        {
            _describe.Text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(_data.content), Member._data.fullname);
        }
    }

    /// <summary>The member a mail's payload names first.</summary>
    public static EMTeamMember? PayloadMember(EmailData? mail) =>
        mail?.data is EmailData.IdList { _ids.Length: > 0 } ids ? UIShell.RunningGame?.GetTeamMember(ids._ids[0]) : null;
}
