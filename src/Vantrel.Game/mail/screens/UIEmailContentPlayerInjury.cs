/*
 * Presents an injury mail for the member its payload names first. When that member can't be found,
 * the base text is shown and no member screen opens. Confirming goes on to the training screen in
 * either case.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>An injury: the member's screen opens over the mailbox, and confirming leads to training.</summary>
public sealed class UIEmailContentPlayerInjury : UIEmailContentItemText
{
    public const string ChangeTrainingKey = "word.changetraining";

    [NonSerialized]
    public EMTeamMember? Member;

    public override void ShowContentCustom()
    {
        Member = UIEmailContentPlayerEmail.PayloadMember(_data);
        if (Member == null || _data == null)
        {
            base.ShowContentCustom();
            return;
        }
        _baseContent?._sender?.Show(_data.GetTitle(), _data.sender, null);
        UIShell.ShowStack(UIModelName.TeamMember, Member._data.id);
        if (_describe != null)
        {
            // The nickname fills the placeholder of the localized body text.
            _describe.Text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(_data.content), Member._data.nickName);
        }
        if (ConfirmLabel is { } label)
        {
            label.Text = UIText.GetText(ChangeTrainingKey);
        }
    }

    public override void OnClickConfirm()
    {
        // The base confirmation runs first, so the mail is dealt with before the training screen
        // is stacked on top.
        base.OnClickConfirm();
        UIShell.ShowStack(UIModelName.Training);
    }
}
