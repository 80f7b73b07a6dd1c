using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A mail of the day under its day in the next-day strip: its title.</summary>
public sealed class UINextDayItemMessage : Component
{
    public enum NextDayItemMessageType
    {
        email = 0,
    }

    public Image? _typeIcon;
    public Label? _content;

    public void ShowMail(EmailData mail)
    {
        if (_content != null)
        {
            _content.Text = mail.GetTitle();
        }
    }
}
