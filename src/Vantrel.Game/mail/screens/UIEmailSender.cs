/*
 * Fills a mail's header with its title, its sender line and at most one sender picture. Show
 * parses the sender string once; the resulting kind picks which picture object is switched on, and
 * the same result supplies the name. Every widget is optional and skipped when it is not assigned.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The reader's header: the mail's title and "From: name" with the sender's head, portrait or club logo.</summary>
public sealed class UIEmailSender : Component
{
    public const string AddresserKey = "STRINGS.UI.EMAIL.COMMON.ADDRESSER";

    public Label? _emailTitle;
    public Image? _iconOhter;
    public UITeamMemberHead? _iconMember;
    public UIStaffHead? _iconStaff;
    public UIClubIcon? _iconClub;
    public Label? _sender;

    public void Show(string emailtitle, string sender, Sprite? sendericon)
    {
        if (_emailTitle != null)
        {
            _emailTitle.Text = emailtitle;
        }
        var code = EmailSender.Parse(sender, secretaryFirst: true);
        // All four pictures go off first, so a header shown again for another kind of sender does
        // not keep the earlier one beside the new.
        Utility.SetActive(_iconOhter?.GameObject, false);
        Utility.SetActive(_iconMember?.GameObject, false);
        Utility.SetActive(_iconStaff?.GameObject, false);
        Utility.SetActive(_iconClub?.GameObject, false);
        switch (code.SenderKind)
        {
            case EmailSender.Kind.Member:
                Utility.SetActive(_iconMember?.GameObject, true);
                // The head is switched on by kind alone; filling it needs a member that was
                // actually found.
                if (code.Member is { } member)
                {
                    _iconMember?.Show(member);
                }
                break;
            case EmailSender.Kind.Staff or EmailSender.Kind.Secretary:
                Utility.SetActive(_iconStaff?.GameObject, true);
                if (code.Staff is { } staff)
                {
                    _iconStaff?.Show(staff);
                }
                break;
            case EmailSender.Kind.Club:
                Utility.SetActive(_iconClub?.GameObject, true);
                _iconClub?.ShowIcon(code.Club);
                break;
            default:
                // The caller's sprite counts only for senders that are no member, staff, secretary
                // or club; without one the image stays hidden.
                Utility.SetActive(_iconOhter?.GameObject, sendericon != null);
                if (_iconOhter != null && sendericon != null)
                {
                    _iconOhter.Sprite = sendericon;
                }
                break;
        }
        if (_sender != null)
        {
            _sender.Text = UIText.GetText(AddresserKey) + ": " + code.Name(fullMemberName: true);
        }
    }
}
