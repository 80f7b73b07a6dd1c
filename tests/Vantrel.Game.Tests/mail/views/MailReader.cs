using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>Opens a mail of a type in the reader through the mailbox's rows, the newest first, and returns its view.</summary>
internal static class MailReader
{
    public static T Open<T>(ShellFixture shell, EmailType type, int row = 0) where T : UIEmailContentItem
    {
        if (!shell.Shown(UIModelName.Email))
        {
            shell.Press(UIModelName.GameMain, "Top/Mail");
        }
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.ShownRows.Where(r => r._data?.tpye == type).ElementAt(row)._showDetails!.Press();
        return (T)mailbox._content!.GetContentItem(type);
    }
}
